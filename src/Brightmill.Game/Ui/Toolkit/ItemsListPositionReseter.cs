namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Returns the scroll view around it to where it first stood, on request and whenever it is hidden.</summary>
public sealed class ItemsListPositionReseter : Node
{
    private float m_StartPosition;

    public void Reset() => FindInParents<ScrollView>()?.Position = m_StartPosition;

    protected override void OnCreated() => m_StartPosition = FindInParents<ScrollView>()?.Position ?? 0;

    protected override void OnDisabled() => Reset();
}
