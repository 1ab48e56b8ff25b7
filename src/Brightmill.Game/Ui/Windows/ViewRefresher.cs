namespace Brightmill.Game.Ui.Windows;

/// <summary>
/// Keeps the view that it is placed in up to date. A change refreshes the view at once while it is shown; while
/// it is hidden the change only marks it stale, and a stale view refreshes as it is shown again.
/// </summary>
public class ViewRefresher(Action refresh) : Node
{
    private bool m_IsStale = true;

    public void Changed()
    {
        m_IsStale = true;
        if (ActiveInHierarchy)
            RefreshIfStale();
    }

    protected override void OnEnabled() => RefreshIfStale();

    private void RefreshIfStale()
    {
        if (!m_IsStale)
            return;
        m_IsStale = false;
        refresh();
    }
}
