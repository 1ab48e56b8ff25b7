using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Ranking;

namespace Brightmill.Game.StockCompetition.Windows;

/// <summary>
/// What the event's windows are told and when they open: the Earn page button and the window that a tap on it opens
/// behind the online check, the core window with its count of openings, the countdowns and the player's progress.
/// </summary>
/// <param name="host">The event controller; nothing goes on after an await once it is destroyed.</param>
/// <param name="isRequirementMet">The clicker level allows joining.</param>
public sealed class StockCompetitionWindowsFlow(
    Node host,
    StockCompetitionData data,
    StockCompetitionDto config,
    StockCompetitionLifecycle lifecycle,
    StockCompetitionRanking ranking,
    StockCompetitionTrading trading,
    RequiredInternetController internet,
    IAnalyticsEventsStockCompetition analytics,
    IStockCompetitionEventWindows? windows,
    Func<bool> isRequirementMet
)
{
    // Keeps a second tap from opening a second window while the first one's check runs.
    private bool m_IsButtonActive = true;

    public Task<bool> IsOnline() => internet.ForceCheckInternetStatusSync();

    /// <summary>The player's score anew, for the core window.</summary>
    public void UpdateProgress()
    {
        ranking.UpdatePlayerRecord();
        windows?.SetProgress(trading.ProgressOf(ranking.Player.EventPoints));
    }

    /// <summary>The core window after the loading window's short wait; each showing is counted.</summary>
    public async Task OpenCoreWindow()
    {
        UpdateProgress();
        if (windows is not null && !await windows.OpenCoreWindow())
            return;
        data.CoreWindowOpenCountOnCurrentEvent++;
        analytics.SendStockCompetitionOpen(data.CoreWindowOpenCountOnCurrentEvent);
    }

    /// <summary>A tap on the Earn page button.</summary>
    public async Task OpenCurrentEventWindow()
    {
        if (!m_IsButtonActive)
            return;
        m_IsButtonActive = false;
        try
        {
            if (!await IsOnline() || host.IsDestroyed)
                return;
            EventManager.Trigger<StockCompetitionButtonClickedSignal>();
            StockCompetitionEventStatusController status = lifecycle.StatusController;
            if (status.IsLiveStatus() && data.IsParticipationStarted)
                await OpenCoreWindow();
            else if ((status.IsLiveStatus() || status.IsSoonStatus()) && !data.IsParticipationStarted)
            {
                windows?.OpenStartWindow(
                    isRequirementMet(),
                    showTimer: !config.IsFirstLocalEventEnabled || data.FakeFirstEventEnded
                );
                await FrameTask.Delay(1);
            }
            else if (status.IsGetRewardStatus())
                windows?.OpenResults();
        }
        finally
        {
            m_IsButtonActive = true;
        }
    }

    /// <summary>
    /// The button follows the status, and with no events it is hidden. Before the player first takes part in the
    /// local event it reads "soon" until the clicker level allows joining.
    /// </summary>
    public void RefreshButton()
    {
        if (windows is null)
            return;
        if (lifecycle.Status is null or StockCompetitionConstants.NoEventsStatus)
        {
            windows.HideButton();
            return;
        }
        if (lifecycle.IsLocalEventOffered && !data.IsParticipatedOnce)
            windows.SetButtonState(
                isRequirementMet() ? lifecycle.Status : StockCompetitionConstants.SoonStatus,
                tookPartOnce: false
            );
        else
            windows.SetButtonState(lifecycle.Status, data.IsParticipatedOnce);
    }

    /// <summary>The status loop's check of a button that is not shown.</summary>
    public void RefreshHiddenButton()
    {
        if (windows is { IsButtonVisible: false })
            RefreshButton();
    }

    /// <summary>The button shows a countdown only once the player took part, and only the live event's.</summary>
    public void ShowCountdown(float secondsLeft) =>
        windows?.ShowCountdown(
            secondsLeft.ShortTimeFormat(),
            isOnButton: data.IsParticipatedOnce && lifecycle.StatusController.IsLiveStatus()
        );
}
