namespace Brightmill.Game.Ui.Badges;

/// <summary>
/// The "new" and "available" markers on the top right corner of the stack that holds it. The new marker wins:
/// while it is on, a request for the other is only remembered.
/// </summary>
public sealed class AlertBadge : Stack
{
    private int m_AvailableAlertCount;

    public AlertBadge(bool hasNewAlert = true, bool hasAvailableAlert = true)
    {
        IgnoresPointer = true;
        AvailableAlert = hasAvailableAlert ? Add(new AvailableAlert().Hidden()) : null;
        NewAlert = hasNewAlert ? Add(new Badge(Theme.Info) { Text = "!" }.Hidden()) : null;
    }

    public Badge? NewAlert { get; }
    public AvailableAlert? AvailableAlert { get; }
    public bool IsNewAlertActive { get; private set; }
    public bool IsAvailableAlertActive { get; private set; }

    public void SetActiveNewAlert(bool isOn)
    {
        if (NewAlert is null)
            return;
        IsNewAlertActive = isOn;
        NewAlert.SetActive(isOn);
        // A long count would show from behind the new marker.
        AvailableAlert?.Alpha = isOn ? 0 : 1;
        TrySetActiveAvailableAlert(!isOn && IsAvailableAlertActive, m_AvailableAlertCount);
    }

    /// <summary>Whether the marker's visibility was applied. A count of 0 shows it without a counter.</summary>
    public bool TrySetActiveAvailableAlert(bool isOn, int count = 0)
    {
        if (AvailableAlert is null)
            return false;
        (IsAvailableAlertActive, m_AvailableAlertCount) = (isOn, count);
        ConfigureAvailableAlertCounter(count);
        if (IsNewAlertActive)
            return false;
        AvailableAlert.SetActive(isOn);
        return true;
    }

    public void ConfigureAvailableAlertCounter(int count)
    {
        if (count > 0)
            AvailableAlert?.SetCounter($"{count}");
        AvailableAlert?.SetCounterActive(count > 0);
    }
}
