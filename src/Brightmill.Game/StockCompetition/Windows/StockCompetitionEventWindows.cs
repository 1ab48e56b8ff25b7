/*
 * Opens, fills and closes the contest's windows as the event controller directs. Create has to run
 * first, because it stores the controller and declares windows that the other methods use without
 * a null check; only the button and the results window may be missing. Status, points, progress
 * and the countdown are then pushed in from outside, and values that arrive before the core view
 * exists are kept or read again when it opens. The core, leaderboard and results paths wait
 * asynchronously, so they check afterwards whether this node still exists, and the loader's
 * closing cancels the first and last of them.
 */
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.StockCompetition.Windows;

/// <summary>
/// The contest's Earn page button and its windows: start, core with the leaderboard, loading, results, reward and
/// the event's end. They only show what the event controller holds and hand the player's choices back to it.
/// </summary>
[SceneBean]
public sealed class StockCompetitionEventWindows : Node, IStockCompetitionEventWindows
{
    // The rivals' points may take this long to catch up before a board is shown as it stands.
    private const int MostWaitSeconds = 20;

    [Inject]
    private readonly IncomeScreen m_IncomeScreen = null!;

    [Inject]
    private readonly StockCompetitionPointsController m_Points = null!;

    [Inject]
    private readonly StockCompetitionShopWindowController m_Shop = null!;

    private StockCompetitionController m_Controller = null!;
    /// <summary>
    /// Stays null when the income screen offers no parent for it; the button methods then do
    /// nothing.
    /// </summary>
    private StockCompetitionButtonView? m_Button;
    private ManagedWindow<StockCompetitionStartView> m_Start = null!;
    private ManagedWindow<StockCompetitionCoreView> m_Core = null!;
    private ManagedWindow<StockCompetitionLoadingView> m_Loading = null!;
    /// <summary>
    /// Declared only once the event has ended or the results are asked for, whichever comes first.
    /// </summary>
    private ManagedWindow<StockCompetitionResultsView>? m_Results;
    private ManagedWindow<StockCompetitionRewardView> m_Reward = null!;
    private ManagedWindow<StockCompetitionEventEndView> m_EventEnd = null!;
    /// <summary>
    /// The last progress received, kept so that a core view made later can still show it.
    /// </summary>
    private StockCompetitionEventProgressConfig? m_Progress;
    private bool m_IsCreated;
    /// <summary>
    /// The tab last handled by OnTabChanged; -1 matches none before the first opening.
    /// </summary>
    private int m_LastTab = -1;

    public bool IsButtonVisible => m_Button?.ActiveSelf == true;

    /// <summary>Cleared on every status change: the board is loaded again for the new state.</summary>
    public bool IsLeaderboardAvailable { get; private set; }

    public StockCompetitionButtonView? Button => m_Button;

    public void Create(StockCompetitionController controller)
    {
        // A second call keeps the first controller and avoids a second button and repeated window
        // declarations.
        if (m_IsCreated)
            return;
        m_IsCreated = true;
        m_Controller = controller;
        if (m_IncomeScreen.StockCompetitionButtonParent is { } parent)
        {
            m_Button = parent.Add(new StockCompetitionButtonView());
            m_Button.Init(() => controller.OpenCurrentEventWindow().Forget());
        }
        CreateStartWindow();
        CreateCoreWindow();
        // The back key leaves the loader, and then nothing opens after it.
        m_Loading = this.DeclareWindow<StockCompetitionLoadingView>("StockCompetitionLoadingView");
        // Popping is disallowed, and in this class the window closes only in TakeReward, after the
        // reward has been claimed.
        m_Reward = this.DeclareWindow<StockCompetitionRewardView>(
                "StockCompetitionRewardView",
                window => window.SetPopIsAllowed(false)
            )
            .Wiring(view => view.OnTake = TakeReward);
        m_EventEnd = this.DeclareWindow<StockCompetitionEventEndView>("StockCompetitionEventEndView");
        m_Shop.Init(controller);
    }

    public void SetButtonState(string status, bool tookPartOnce)
    {
        if (m_Button is null)
            return;
        m_Button.SetActive(true);
        m_Button.SetButtonState(status, tookPartOnce);
    }

    public void HideButton() => m_Button?.SetActive(false);

    public void ShowCountdown(string text, bool isOnButton)
    {
        // The flag limits only the button; an open start or core window gets the text either way.
        if (isOnButton && m_Button is { ActiveInHierarchy: true })
            m_Button.SetTimerText(text);
        if (m_Start.IsOpen)
            m_Start.View.Timer.SetTimerText(text);
        if (m_Core.IsOpen)
            m_Core.View.Timer.SetTimerText(text);
    }

    public void SecondUpdate()
    {
        // Whether points for ads are on offer can change as time passes, so the button is checked
        // again while the window is open.
        if (m_Core.IsOpen)
            UpdatePointsForAdsButton();
        m_Shop.SecondUpdate();
    }

    public void OnStatusChanged(string status)
    {
        IsLeaderboardAvailable = false;
        // Uses the view only if it exists; OpenStartWindow sets the timer's visibility again on
        // opening.
        m_Start.ViewIfMade?.Timer.SetActive(status == StockCompetitionConstants.LiveStatus);
        m_Shop.OnEventStatusChanged();
    }

    public void OpenStartWindow(bool isRequirementMet, bool showTimer)
    {
        StockCompetitionStartView view = m_Start.View;
        bool isLive = m_Controller.StatusController?.IsLiveStatus() == true;
        bool isSoon = m_Controller.StatusController?.IsSoonStatus() == true;
        bool isNoEvents = m_Controller.StatusController?.IsNoEventsStatus() == true;
        // Without events the button is hidden; otherwise it shows but works only in a live event
        // with the requirement met. A live event with too low a level therefore gives a disabled
        // button and the requirement text, while an upcoming one gives a disabled button and no
        // such text.
        view.StartButton.SetActive(!isNoEvents);
        view.StartButton.Interactable = !isSoon && isRequirementMet && isLive;
        // Before an event starts neither the level nor the end matters yet: only the time left is shown.
        view.RequirementText.SetActive(!isSoon && !isRequirementMet);
        view.Timer.Description.SetActive(isLive);
        view.Timer.SetActive(!isNoEvents && showTimer);
        // Null means there is no moment to count towards, and the timer text is left as it was.
        if (SecondsLeft() is { } seconds)
            view.Timer.SetTimerText(((float)seconds).ShortTimeFormat());
        m_Start.Open();
    }

    public void CloseStartWindow() => m_Start.Close();

    public async Task<bool> OpenCoreWindow()
    {
        m_Loading.Open();
        await FrameTask.Delay(Rng.Range(1, 3));
        // Closing the loader during the wait counts as the player backing out. The caller gets
        // false and the core window stays shut.
        if (IsDestroyed || !m_Loading.IsOpen)
            return false;
        m_Loading.Close();
        OpenCore();
        return true;
    }

    public void OpenResults() => OpenResultsAsync().Forget();

    public void OnEventEnded()
    {
        m_Start.Close();
        m_Core.Close();
        // Only declares the window; OpenResults fills and opens it.
        m_Results ??= DeclareResults();
    }

    public void OpenEventEndPopup() => m_EventEnd.Open();

    public void SetProgress(StockCompetitionEventProgressConfig progress)
    {
        // Stored even when no view exists yet, since WireCore shows it once the view is wired.
        m_Progress = progress;
        m_Core.ViewIfMade?.Stocks.Show(progress);
    }

    // The opening brings both buttons up to date.
    public void OnPointsChanged()
    {
        if (m_Core.ViewIfMade is not null)
            UpdatePointsForAdsButton();
    }

    public void OnMyStocksChanged()
    {
        if (m_Core.ViewIfMade is not null)
            UpdateMyStocksButton();
    }

    public void ConfigureShop(bool isNewEvent) => m_Shop.Configure(isNewEvent);

    public void OnGetFocus()
    {
        m_Shop.OnGetFocus();
        // The points may have moved on while the game was in the background, so a leaderboard in
        // view is loaded again.
        if (m_Core.IsOpen && m_Core.View.Tab == StockCompetitionCoreView.LeaderboardTab)
            OpenLeaderboard().Forget();
    }

    private void CreateStartWindow()
    {
        // The level and the places are read from the controller, so m_Controller must be set
        // before the view is wired.
        m_Start = this.DeclareWindow<StockCompetitionStartView>("StockCompetitionStartView")
            .Wiring(view =>
            {
                view.RequirementText.Text = LocalizeStub.Localize(
                    "event/level_required",
                    $"{m_Controller.Config.MinClickerLevelRequirement}"
                );
                view.AddPlaces(m_Controller.PlaceRewardConfigs);
            });
    }

    private void CreateCoreWindow()
    {
        m_Core = this.DeclareWindow<StockCompetitionCoreView>(
                "StockCompetitionCoreView",
                window => window.SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(WireCore);
    }

    private void WireCore(StockCompetitionCoreView view)
    {
        view.ShopButton.OnClick(() =>
            EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName)
        );
        view.Stocks.StockMarketButton.OnClick(
            EventManager.Trigger<OpenStockCompetitionStockMarketWindowSignal>
        );
        view.Stocks.MyStocksButton.OnClick(EventManager.Trigger<OpenStockCompetitionMyStocksWindowSignal>);
        // The config gives whole points and PointsText wants hundredths, so 50 points are passed
        // as 5000. Config.PointsDto must be present by the time the view is wired.
        view.AdsPointsButton.Text =
            "+ "
            + StockCompetitionLook.PointsText((long)m_Controller.Config.PointsDto!.PointsRestoredPerAd * 100);
        view.AdsPointsButton.Tracking(StockCompetitionConstants.FeatureName);
        view.AdsPointsButton.SetOnClickAction(m_Points.GetPointsForAds);
        view.TabChanged += OnTabChanged;
        if (m_Progress is not null)
            view.Stocks.Show(m_Progress);
    }

    private ManagedWindow<StockCompetitionResultsView> DeclareResults()
    {
        ManagedWindow<StockCompetitionResultsView> results = this.DeclareWindow<StockCompetitionResultsView>(
            "StockCompetitionResultsView"
        );
        return results.Wiring(view =>
            view.GetRewardButton.OnClick(() =>
            {
                // The reward window opens before the results close, so one of the two is open
                // throughout.
                OpenRewardWindow();
                results.Close();
            })
        );
    }

    private void OpenCore()
    {
        UpdatePointsForAdsButton();
        UpdateMyStocksButton();
        if (SecondsLeft() is { } seconds)
            m_Core.View.Timer.SetTimerText(((float)seconds).ShortTimeFormat());
        // Set before ResetTab, so that a tab change reported for the market tab is taken as
        // already handled by OnTabChanged.
        m_LastTab = StockCompetitionCoreView.MarketTab;
        m_Core.View.ResetTab();
        m_Core.Open();
        // The rename popup is handed over as a callback, so the info window's handler decides when
        // it runs.
        EventManager.Trigger<ShowInfoWindowFirstTimeSignal, InfoWindowConfig>(
            new(
                StockCompetitionConstants.FeatureName,
                () => EventManager.Trigger<OpenRenameCardPopupSignal, bool>(true)
            )
        );
    }

    private void OnTabChanged(int tab)
    {
        // Selecting the current tab again must not reload the leaderboard or move the scroll.
        if (tab == m_LastTab)
            return;
        m_LastTab = tab;
        m_Core.View.ShowTab(tab);
        if (tab == StockCompetitionCoreView.LeaderboardTab)
        {
            m_Core.View.Scroll.Position = 0;
            OpenLeaderboard().Forget();
        }
    }

    private async Task OpenLeaderboard()
    {
        StockCompetitionCoreView view = m_Core.View;
        // The board is hidden while its data is checked, so that old rows are not taken for the
        // new standing.
        view.ShowLeaderboard(false);
        IStockCompetitionParticipantsStrategyStatus? strategy = m_Controller.StrategyStatus;
        // Without rivals there is nothing to wait for: the player's own row is the board.
        IsLeaderboardAvailable = strategy?.ContainsData != true || await CheckAvailability(strategy);
        // The check may have waited for seconds, and the window must not be touched if this node
        // was destroyed meanwhile.
        if (IsDestroyed)
            return;
        // The rows are refreshed even when the board is not available; the next call alone decides
        // whether they are seen.
        view.Panels.UpdatePanels(m_Controller.Participants, showPlayerPointsDifference: true);
        view.ShowLeaderboard(IsLeaderboardAvailable);
    }

    private async Task<bool> CheckAvailability(IStockCompetitionParticipantsStrategyStatus strategy)
    {
        long now = UnixTime.Now;
        // Too soon after the start there is no board, and the limit itself still counts as too
        // soon: with a limit of 60, second 60 fails and second 61 passes. A missing live event
        // fails as well.
        if (
            m_Controller.EventConfigs?.LiveEventConfig is not { } live
            || now - live.StartTime <= m_Controller.Config.TimeSinceStartToLoadLeaderboard
        )
            return false;
        if (!strategy.DataReceivingInProgress)
            return true;
        // One turn waits one second. If data is still coming in after 20 of them, the answer is
        // false and the board stays hidden.
        for (int waited = 0; strategy.DataReceivingInProgress; waited++)
        {
            if (waited >= MostWaitSeconds)
            {
                Log.Error(
                    "StockCompetitionCoreWindowController calculation waiting stopped! Final leaderboard not shown!"
                );
                return false;
            }
            await FrameTask.Delay(1);
        }
        // One more second after the data has arrived; reached only when there was something to
        // wait for.
        await FrameTask.Delay(1);
        return true;
    }

    private async Task OpenResultsAsync()
    {
        // Covers a call that comes without OnEventEnded having declared the window.
        m_Results ??= DeclareResults();
        m_Loading.Open();
        IStockCompetitionParticipantsStrategyStatus? strategy = m_Controller.StrategyStatus;
        for (int waited = 0; strategy?.DataReceivingInProgress == true; waited++)
        {
            // Unlike CheckAvailability, running out of time here only ends the wait: the results
            // open with the standings held so far, so the player can still reach the reward.
            if (waited >= MostWaitSeconds)
            {
                Log.Error(
                    "StockCompetitionLoadingWindowController calculation waiting stopped! Final leaderboard now showed!"
                );
                break;
            }
            await FrameTask.Delay(1);
        }
        // A loader closed by the player during the wait means that the results do not open from
        // this call.
        if (IsDestroyed || !m_Loading.IsOpen)
            return;
        m_Loading.Close();
        m_Results.View.Panels.UpdatePanels(m_Controller.Participants, showPlayerPointsDifference: false);
        m_Results.Open();
    }

    private void OpenRewardWindow()
    {
        StockCompetitionUserConfig player = m_Controller.PlayerConfig;
        // A place in no tier still gets its window, with nothing to win, so that the next event can be joined.
        StockCompetitionPlaceRewardConfig? tier = m_Controller.PlaceRewardConfigs.FirstOrDefault(entry =>
            entry.IsPlaceInRange(player.Place)
        );
        // The view is filled before it opens; tier is null when no configured range holds the
        // player's place.
        m_Reward.View.Show(tier, player.Place, m_Controller.RewardCurrencyAmount);
        m_Reward.Open();
    }

    private void TakeReward()
    {
        m_Controller.TakeReward();
        m_Reward.Close();
    }

    private void UpdatePointsForAdsButton()
    {
        StockCompetitionCoreView view = m_Core.View;
        // The offer is stored apart from the button's visibility, because on the leaderboard tab
        // the button is hidden even while the offer stands.
        view.IsAdsPointsOffered = m_Points.IsPointsForAdsAvailable;
        view.AdsPointsButton.SetActive(
            view.IsAdsPointsOffered && view.Tab == StockCompetitionCoreView.MarketTab
        );
    }

    /// <summary>
    /// With no shares in the portfolio the button cannot be used.
    /// </summary>
    private void UpdateMyStocksButton() =>
        m_Core.View.Stocks.MyStocksButton.Interactable = m_Controller.Market.HasAnyStockInPortfolio;

    /// <summary>To the live event's end, or to the upcoming one's start.</summary>
    private long? SecondsLeft()
    {
        long now = UnixTime.Now;
        // Clamped at zero, so an event that ended 5 seconds ago, but is still marked live, gives 0
        // and not -5.
        if (
            m_Controller.StatusController?.IsLiveStatus() == true
            && m_Controller.EventConfigs?.LiveEventConfig is { } live
        )
            return Math.Max(0, live.EndTime - now);
        if (
            m_Controller.StatusController?.IsSoonStatus() == true
            && m_Controller.EventConfigs?.SoonEventConfig is { } soon
        )
            return Math.Max(0, soon.StartTime - now);
        // Neither live nor upcoming, or the matching event config is missing; callers then leave
        // the timer text alone.
        return null;
    }
}
