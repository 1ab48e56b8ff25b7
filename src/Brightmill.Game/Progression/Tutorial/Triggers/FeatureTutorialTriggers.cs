using Brightmill.Game.Alliances;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.Progression.Tutorial.Triggers;

/// <summary>
/// Tests its condition one frame after each of the signal, so that the window that the same tap opens is there
/// first. The test is dropped with the trigger's disposal or its node.
/// </summary>
public abstract class NextFrameTutorialTrigger<TSignal> : TutorialTrigger
    where TSignal : ISignal
{
    private Routine? m_Pending;

    public override void Init() => this.Listen<TSignal>(() => m_Pending = StartRoutine(RaiseNextFrame()));

    public override void Dispose()
    {
        this.StopListen<TSignal>();
        m_Pending?.Stop();
        m_Pending = null;
    }

    private IEnumerator RaiseNextFrame()
    {
        yield return null;
        if (Check())
            RaiseComplete();
    }
}

/// <summary>Holds while the alliance feature is on and whether it was shown equals the target.</summary>
public sealed class AllianceShownTrigger(AllianceController allianceController, bool targetValue)
    : NextFrameTutorialTrigger<AllianceButtonClickSignal>
{
    public override bool Check() => allianceController.Enabled && allianceController.WasShown == targetValue;
}

/// <summary>Holds while a contest event is live; tested after each tap on the contest's button.</summary>
[SceneBean]
public sealed class StockCompetitionEndTutorialTrigger
    : NextFrameTutorialTrigger<StockCompetitionButtonClickedSignal>
{
    [Inject]
    private readonly IStockCompetitionStatus? m_Status = null;

    public override bool Check() => m_Status?.IsStarted ?? false;
}

/// <summary>
/// Holds while the live event can be joined at the player's tap level, and reports the player's first event
/// start: the signal comes before the contest notes that it started once.
/// </summary>
[SceneBean]
public sealed class StockCompetitionStartTutorialTrigger : TutorialTrigger
{
    [Inject]
    private readonly IStockCompetitionTutorialStatus? m_Status = null;

    public override bool Check() => m_Status?.IsTutorialCanBeShown ?? false;

    public override void Init() =>
        this.Listen<StockCompetitionStartedSignal>(() =>
        {
            if (m_Status is { IsStartedOnce: false })
                RaiseComplete();
        });
}
