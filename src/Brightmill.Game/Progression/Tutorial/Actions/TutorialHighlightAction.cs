namespace Brightmill.Game.Progression.Tutorial.Actions;

/// <summary>
/// Lifts a control above the shadow, where it stays pressable, and leaves a spacer of its size so that its row
/// keeps its shape.
/// </summary>
public sealed class TutorialHighlightAction(ITutorialTargetFinder? finder)
    : TutorialAction,
        ITutorialTargetContainer
{
    private Element? m_Target;
    private Element? m_TargetParent;
    private int m_TargetSiblingIndex;
    private (Vector2 Offset, float? Width, float? Height) m_Placement;
    private Element? m_Spacer;

    public void SetTarget(Element target) => m_Target = target;

    public override void Invoke()
    {
        m_Target = TutorialTarget.Resolve(m_Target, finder);
        if (m_Target?.Parent is not Element parent || TutorialController.HighlightParent is not { } layer)
            return;
        Application.Current.Display.UpdateLayout();
        (m_TargetParent, m_TargetSiblingIndex) = (parent, m_Target.SiblingIndex);
        m_Placement = (m_Target.Offset, m_Target.Width, m_Target.Height);
        Vector2 size = m_Target.Bounds.Size;
        // Lifted first, from where it stands; then the spacer takes its place so that the row keeps its shape.
        m_Target.ReparentInPlace(layer);
        m_Spacer = new Element
        {
            Width = size.X,
            Height = size.Y,
            GrowWeight = m_Target.GrowWeight,
        };
        parent.Add(m_Spacer);
        m_Spacer.SiblingIndex = m_TargetSiblingIndex;
    }

    public override void Dispose()
    {
        Element? spacer = m_Spacer;
        m_Spacer = null;
        if (spacer is { IsDestroyed: false })
            spacer.Destroy();
        // The target or its old place may have gone with its window; then there is nothing to put back.
        if (
            m_Target is not { IsDestroyed: false } target
            || m_TargetParent is not { IsDestroyed: false } parent
        )
            return;
        target.SetParent(parent);
        target.SiblingIndex = m_TargetSiblingIndex;
        (target.Offset, target.Width, target.Height) = m_Placement;
        m_TargetParent = null;
    }
}
