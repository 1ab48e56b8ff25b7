/*
 * Borrows an arrow from TutorialArrowFactory in Invoke, plays it at the target and returns it in
 * Dispose. A target set beforehand is used while it lives, else the finder's; without a target or
 * an arrow nothing is shown.
 */
using Brightmill.Game.Progression.Tutorial.Views;

namespace Brightmill.Game.Progression.Tutorial.Actions;

/// <summary>Points at a control.</summary>
public sealed class TutorialArrowAction(
    ITutorialTargetFinder? finder,
    float rotationAngle = 0,
    float offsetDistance = 240,
    bool useClickAnimation = true
) : TutorialAction, ITutorialTargetContainer
{
    private Element? m_Target;
    private TutorialArrow? m_Arrow;

    public void SetTarget(Element target) => m_Target = target;

    public override void Invoke()
    {
        m_Target = TutorialTarget.Resolve(m_Target, finder);
        if (m_Target is null || TutorialArrowFactory.GetArrow() is not { } arrow)
            return;
        m_Arrow = arrow;
        // Settles pending layout first, so that the arrow is placed by the target's current
        // position.
        Application.Current.Display.UpdateLayout();
        arrow.PlayArrow(m_Target, rotationAngle, offsetDistance, useClickAnimation);
    }

    public override void Dispose()
    {
        TutorialArrowFactory.ReturnArrow(m_Arrow);
        // Forgetting the arrow keeps a second Dispose from returning it twice.
        m_Arrow = null;
    }
}
