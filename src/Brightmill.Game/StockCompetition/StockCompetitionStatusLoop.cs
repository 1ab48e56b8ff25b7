using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Windows;

namespace Brightmill.Game.StockCompetition;

/// <summary>
/// The event's round of every second: it starts and ends events as their countdowns run out and shows the
/// countdowns. It waits for the main screen's tutorial, and stops while the game is away.
/// </summary>
/// <param name="host">Runs the rounds; they end with it.</param>
public sealed class StockCompetitionStatusLoop(
    Node host,
    ITutorialController tutorial,
    StockCompetitionLifecycle lifecycle,
    StockCompetitionWindowsFlow windowsFlow,
    IStockCompetitionEventWindows? windows
)
{
    private const string MainScreenTutorial = "main_screen_tutorial";

    private bool m_IsMainTutorialCompleted;
    private Routine? m_Loop;

    /// <summary>A round at once, then one a second; a running loop starts over.</summary>
    public void Start()
    {
        Stop();
        m_Loop = host.StartRoutine(Loop());
    }

    public void Stop()
    {
        m_Loop?.Stop();
        m_Loop = null;
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            Round();
            yield return Yield.SecondsOnBeat(1);
        }
    }

    private void Round()
    {
        // Once the tutorial is done it is not asked again.
        if (
            !m_IsMainTutorialCompleted
            && !(m_IsMainTutorialCompleted = tutorial.IsTutorialCompleted(MainScreenTutorial))
        )
            return;
        windowsFlow.RefreshHiddenButton();
        if (!lifecycle.HasCountdown)
            return;
        if (lifecycle.IsRewardWaiting)
        {
            lifecycle.FollowClockWhileRewardWaits();
            return;
        }
        if (lifecycle.StatusController.CheckEventStatus(out float secondsLeft))
            windowsFlow.ShowCountdown(secondsLeft);
        lifecycle.UpdateEndedEvents();
        windows?.SecondUpdate();
    }
}
