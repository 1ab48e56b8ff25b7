using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Network.Calendar;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Windows;

namespace Brightmill.Game.StockCompetition;

/// <summary>
/// The contest's root: it starts and ends events as their countdowns run out, lets the player join, ranks him
/// against the rivals, settles the portfolio at the end and pays the place reward. The events over time, the
/// ranking, the trading and the windows are each a flow of their own; this class holds the order they run in.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.Second)]
public sealed class StockCompetitionController
    : StagedController,
        IStockCompetitionStatus,
        IStockCompetitionTutorialStatus,
        IStockCompetitionControllerCheat
{
    private const string Tag = nameof(StockCompetitionController);

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly HalvorCalendarController m_Calendar = null!;

    [Inject]
    private readonly ClickerController m_Clicker = null!;

    [Inject]
    private readonly ITutorialController m_Tutorial = null!;

    [Inject]
    private readonly BankCardController m_BankCards = null!;

    [Inject]
    private readonly RequiredInternetController m_Internet = null!;

    [Inject]
    private readonly IAnalyticsEventsStockCompetition m_Analytics = null!;

    [Inject]
    private readonly IStockCompetitionNotificationsScheduler? m_Notifications = null;

    [Inject]
    private readonly IShopFeatureStatusController? m_ShopFeatures = null;

    [Inject]
    private readonly IconController m_IconController = null!;

    [Inject]
    private readonly StockCompetitionPointsController m_Points = null!;

    [Inject]
    private readonly StockCompetitionCurrencyController m_Currency = null!;

    [Inject]
    private readonly IStockCompetitionEnergyManager m_Energy = null!;

    [Inject]
    private readonly StockCompetitionStockMarketController m_Market = null!;

    [Inject]
    private readonly List<IStockCompetitionEventWindows> m_WindowsList = [];

    private readonly StockCompetitionUserConfig m_Player = new() { IsCurrentPlayer = true };
    private StockCompetitionData m_Data = null!;
    private StockCompetitionDto m_Config = null!;

    // Made once the table and the calendar allow the contest; null while it is off.
    private StockCompetitionLifecycle m_Lifecycle = null!;
    private StockCompetitionRanking m_Ranking = null!;
    private StockCompetitionTrading m_Trading = null!;
    private StockCompetitionWindowsFlow m_WindowsFlow = null!;
    private StockCompetitionStatusLoop m_StatusLoop = null!;

    private bool m_AreClickerRequirementsMet;

    public bool IsActive { get; private set; }

    public IStockCompetitionEventStatusController? StatusController =>
        IsActive ? m_Lifecycle.StatusController : null;

    public IStockCompetitionEventConfigsContainer? EventConfigs => IsActive ? m_Lifecycle.Container : null;

    public bool IsStarted => IsActive && m_Lifecycle.Container.LiveEventConfig is not null;

    public bool IsStartedOnce => IsActive && m_Data.IsStartedOnce;

    public bool IsParticipating => IsActive && m_Data.IsParticipationStarted;

    public bool IsParticipatedOnce => IsActive && m_Data.IsParticipatedOnce;

    public bool IsTutorialCanBeShown => IsStarted && m_AreClickerRequirementsMet;

    public bool AreClickerRequirementsMet => m_AreClickerRequirementsMet;

    public StockCompetitionDto Config => m_Config;

    public StockCompetitionData Data => m_Data;

    /// <summary>By last place, the open tier last.</summary>
    public IReadOnlyList<StockCompetitionPlaceRewardConfig> PlaceRewardConfigs => m_Ranking?.Tiers ?? [];

    /// <summary>The rivals and the player, in no particular order; each carries its place.</summary>
    public IReadOnlyList<IStockCompetitionParticipantConfig> Participants => m_Ranking?.Participants ?? [];

    public StockCompetitionUserConfig PlayerConfig => m_Player;

    /// <summary>Null while the feature is off.</summary>
    public IStockCompetitionParticipantsStrategyStatus? StrategyStatus => m_Ranking?.StrategyStatus;

    public StockCompetitionStockMarketController Market => m_Market;

    /// <summary>What the player wins now: his tier's currency, nothing for a place in no tier.</summary>
    public int RewardCurrencyAmount => m_Player.PlaceRewardConfig?.RewardCurrencyAmount ?? 0;

    private IStockCompetitionEventWindows? Windows => m_WindowsList.Count > 0 ? m_WindowsList[0] : null;

    public void SetLogsStatus(bool isEnabled)
    {
        Application.Current.Preferences.SetInt(
            StockCompetitionConstants.LogsPlayerPrefsKey,
            isEnabled ? 1 : 0
        );
        Application.Current.Preferences.Save();
        m_Ranking?.SetLogsStatus(isEnabled);
    }

    /// <summary>A tap on the Earn page button.</summary>
    public Task OpenCurrentEventWindow() =>
        IsActive ? m_WindowsFlow.OpenCurrentEventWindow() : Task.CompletedTask;

    /// <summary>
    /// The reward window's take button: the tier's currency, once. A place in no tier wins nothing, and the next
    /// event can still be joined.
    /// </summary>
    public void TakeReward()
    {
        if (!IsActive || !m_Data.IsParticipationStarted || m_Data.AreRewardsReceived)
            return;
        m_Currency.Add(RewardCurrencyAmount);
        m_Analytics.SendStockCompetitionEnd(
            m_Data.CoreWindowOpenCountOnCurrentEvent,
            m_Player.Place,
            m_Currency.Value,
            m_Trading.Score / 100
        );
        m_Data.TakeReward(m_Lifecycle.Container.LastParticipatedEventConfig?.CalendarId ?? 0);
        m_Ranking.ForgetEvent();
        Refresh();
        StartNextEvent();
    }

    protected override void OnIniting()
    {
        if (!Initialize())
            return;
        Listen();
        IsActive = true;
    }

    protected override void OnPostInit()
    {
        if (!IsActive || !m_Data.IsParticipatedOnce)
            return;
        Windows?.ConfigureShop(isNewEvent: false);
        UpdateShopFeature();
    }

    protected override void OnDestroyed()
    {
        m_StatusLoop?.Stop();
        m_Ranking?.Dispose();
    }

    private bool Initialize()
    {
        if (m_DataManager.GetData(nameof(StockCompetitionData)).Object is not StockCompetitionData data)
        {
            Log.Error($"{Tag}: can't load data - feature is disabled!");
            return false;
        }
        m_Data = data;
        StockCompetitionDto? config = m_ConfigLoader.LoadConfig<StockCompetitionDto>(
            StockCompetitionConstants.CoreConfigKey
        );
        if (config is null)
        {
            Log.Error($"{Tag}: can't load config - feature is disabled!");
            return false;
        }
        if (!config.IsEnabled)
        {
            Log.Info($"{Tag}: feature is disabled in config.");
            return false;
        }
        // Energy, points, rivals and shop are all read unconditionally.
        if (!config.IsComplete)
        {
            Log.Error($"{Tag}: config misses one of its objects - feature is disabled!");
            return false;
        }
        m_Config = config;

        long now = UnixTime.Now;
        var lifecycle = new StockCompetitionLifecycle(m_Calendar, data, config, now, StartEvent, EndEvent);
        if (!lifecycle.HasEvents)
        {
            Log.Error($"{Tag}: local event is disabled, but can't load calendar - feature is disabled!");
            return false;
        }
        m_Lifecycle = lifecycle;
        m_Notifications?.SetStockCompetitionStatus(this);
        m_Trading = new(data, lifecycle.Container, m_Market, m_Points, m_Energy);
        m_Ranking = new(
            this,
            data,
            config,
            lifecycle.Container,
            m_ConfigLoader,
            m_IconController,
            m_BankCards,
            m_Player,
            () => m_Trading.Score
        );
        if (data.IsParticipationStarted)
            m_Ranking.StartStrategy();
        m_WindowsFlow = new(
            this,
            data,
            config,
            lifecycle,
            m_Ranking,
            m_Trading,
            m_Internet,
            m_Analytics,
            Windows,
            () => m_AreClickerRequirementsMet
        );

        m_StatusLoop = new(this, m_Tutorial, lifecycle, m_WindowsFlow, Windows);

        lifecycle.Open(now);
        Windows?.Create(this);
        m_StatusLoop.Start();

        m_AreClickerRequirementsMet = m_Clicker.Level >= config.MinClickerLevelRequirement;
        if (m_AreClickerRequirementsMet)
            StartOrEndByStatus();
        m_WindowsFlow.RefreshButton();
        if (data.IsParticipationStarted)
            StartPointsCalculation();
        return true;
    }

    private void Listen()
    {
        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        this.Listen<ClickerUpgradeSignal, int>(_ => OnClickerUpgrade());
        this.Listen<BankCardChangeNameSignal, string>(m_Player.SetName);
        this.Listen<StockCompetitionParticipationStartedSignal>(() => _ = StartParticipation());
        this.Listen<StockCompetitionStatusChangedSignal, string>(status => Windows?.OnStatusChanged(status));
        this.Listen<ChangeStockCompetitionPointsSignal, BigInteger>(_ =>
        {
            if (!m_Data.IsParticipationStarted)
                return;
            m_WindowsFlow.UpdateProgress();
            m_Ranking.UpdatePlaces();
            Windows?.OnPointsChanged();
        });
        this.Listen<StockCompetitionMyStockChangedSignal>(() =>
        {
            m_WindowsFlow.UpdateProgress();
            Windows?.OnMyStocksChanged();
        });
        this.Listen<UpdateStockCompetitionStockMarketSignal>(m_WindowsFlow.UpdateProgress);
    }

    /// <summary>The event windows are chosen anew, the status evaluated, and the button follows.</summary>
    private void Refresh()
    {
        m_Lifecycle.UpdateEventInfo();
        m_Lifecycle.EvaluateStatus();
        m_WindowsFlow.RefreshButton();
    }

    /// <summary>The upcoming countdown reached 0, or the clicker level now allows the event.</summary>
    private void StartEvent()
    {
        Refresh();
        // The joined event ended meanwhile, as when the clock jumps over it: its end comes first, as at a start.
        if (m_Lifecycle.IsRewardWaiting)
        {
            EndEvent();
            return;
        }
        (m_Data.EventEndPopupShowed, m_Data.TutorialShowed) = (false, false);
        if (m_Data.IsParticipationStarted)
            m_Ranking.UpdateRivals();
        EventManager.Trigger<StockCompetitionStartedSignal>();
        m_Data.IsStartedOnce = true;
    }

    /// <summary>
    /// The live countdown reached 0: the joined event's portfolio is settled into points, once, and the player is
    /// ranked on it.
    /// </summary>
    private void EndEvent()
    {
        Windows?.OnEventEnded();
        m_Lifecycle.UpdateEndedEvents();
        Refresh();
        if (m_Trading.Settle())
            m_Ranking.RankAtEnd();
        if (!m_Data.EventEndPopupShowed)
        {
            Windows?.OpenEventEndPopup();
            m_Data.EventEndPopupShowed = true;
        }
        StartNextEvent();
    }

    /// <summary>
    /// Once nothing of the last event waits, the next one starts at once, as a start-up would start it: an event
    /// that began while a reward waited gets its start, and so its end popup, all the same.
    /// </summary>
    private void StartNextEvent()
    {
        if (m_AreClickerRequirementsMet && m_Lifecycle.IsNextEventDue)
            StartEvent();
    }

    /// <summary>
    /// As a start does once the clicker level allows the contest. While a reward waits there is no event to start:
    /// a start would clear the end popup's flag, and the next start would show that end once more.
    /// </summary>
    private void StartOrEndByStatus()
    {
        StockCompetitionEventStatusController status = m_Lifecycle.StatusController;
        if (status.IsLiveStatus() || status.IsSoonStatus())
            StartEvent();
        else if (status.IsGetRewardStatus())
            EndEvent();
    }

    private async Task StartParticipation()
    {
        if (!await m_WindowsFlow.IsOnline() || IsDestroyed)
            return;
        // Without a live window there is nothing to join.
        if (m_Data.IsParticipationStarted || !m_Lifecycle.Join(UnixTime.Now))
            return;
        Windows?.ConfigureShop(isNewEvent: true);
        UpdateShopFeature();
        m_Lifecycle.EvaluateStatus();
        m_WindowsFlow.RefreshButton();
        m_Trading.ResetResources();
        m_Ranking.StartStrategy();
        m_Data.StartParticipation();
        m_Trading.OpenMarket();
        await m_WindowsFlow.OpenCoreWindow();
        if (IsDestroyed)
            return;
        Windows?.CloseStartWindow();
        StartPointsCalculation();
    }

    /// <summary>Only while the joined event runs: at its end the market waits, closed, for the reward.</summary>
    private void StartPointsCalculation()
    {
        if (!m_Trading.Resume(m_Lifecycle.IsRewardWaiting))
            return;
        m_Ranking.UpdatePlayerRecord();
        m_Ranking.UpdateRivals();
    }

    private void OnClickerUpgrade()
    {
        if (m_AreClickerRequirementsMet)
            return;
        m_AreClickerRequirementsMet = m_Clicker.Level >= m_Config.MinClickerLevelRequirement;
        UpdateShopFeature();
        if (m_AreClickerRequirementsMet)
            StartOrEndByStatus();
    }

    private void UpdateShopFeature() =>
        m_ShopFeatures?.SetFeatureStatus(StockCompetitionConstants.FeatureName, m_Data.IsParticipatedOnce);

    private void OnGetFocus()
    {
        StartPointsCalculation();
        Windows?.OnGetFocus();
        m_StatusLoop.Start();
    }

    private void OnLostFocus()
    {
        m_Trading.Pause();
        m_StatusLoop.Stop();
    }
}
