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

namespace Brightmill.Game.StockCompetition;

/// <summary>
/// The contest's root: it starts and ends events as their countdowns run out, lets the player join, ranks him
/// against the rivals, settles the portfolio at the end and pays the place reward.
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
    private const string MainScreenTutorial = "main_screen_tutorial";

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

    private readonly List<IStockCompetitionParticipantConfig> m_Participants = [];
    private readonly StockCompetitionUserConfig m_Player = new() { IsCurrentPlayer = true };
    private StockCompetitionData m_Data = null!;
    private StockCompetitionDto m_Config = null!;
    private StockCompetitionEventConfigsContainer? m_Container;
    private StockCompetitionEventStatusController? m_StatusController;
    private StockCompetitionEventInfoManager m_InfoManager = null!;
    private IStockCompetitionParticipantsStrategy? m_Strategy;
    private StockCompetitionPlaceManager m_PlaceManager = null!;
    private List<StockCompetitionPlaceRewardConfig> m_Tiers = [];
    private string? m_Status;
    private bool m_AreClickerRequirementsMet;
    private bool m_IsMainTutorialCompleted;
    private bool m_IsButtonActive = true;
    private Routine? m_StatusLoop;
    private int m_CalendarCount;

    // Filled in place, so that the event windows read the refreshed list; null while a calendar lists the contest.
    private List<EventsDataResponseDto>? m_LocalSchedule;

    public bool IsActive { get; private set; }

    public IStockCompetitionEventStatusController? StatusController => IsActive ? m_StatusController : null;

    public IStockCompetitionEventConfigsContainer? EventConfigs => IsActive ? m_Container : null;

    public bool IsStarted => IsActive && m_Container?.LiveEventConfig is not null;

    public bool IsStartedOnce => IsActive && m_Data.IsStartedOnce;

    public bool IsParticipating => IsActive && m_Data.IsParticipationStarted;

    public bool IsParticipatedOnce => IsActive && m_Data.IsParticipatedOnce;

    public bool IsTutorialCanBeShown => IsStarted && m_AreClickerRequirementsMet;

    public bool AreClickerRequirementsMet => m_AreClickerRequirementsMet;

    public StockCompetitionDto Config => m_Config;

    public StockCompetitionData Data => m_Data;

    /// <summary>By last place, the open tier last.</summary>
    public IReadOnlyList<StockCompetitionPlaceRewardConfig> PlaceRewardConfigs => m_Tiers;

    /// <summary>The rivals and the player, in no particular order; each carries its place.</summary>
    public IReadOnlyList<IStockCompetitionParticipantConfig> Participants => m_Participants;

    public StockCompetitionUserConfig PlayerConfig => m_Player;

    /// <summary>Null while the feature is off.</summary>
    public IStockCompetitionParticipantsStrategyStatus? StrategyStatus =>
        m_Strategy as IStockCompetitionParticipantsStrategyStatus;

    public StockCompetitionStockMarketController Market => m_Market;

    /// <summary>What the player wins now: his tier's currency, nothing for a place in no tier.</summary>
    public int RewardCurrencyAmount => m_Player.PlaceRewardConfig?.RewardCurrencyAmount ?? 0;

    private IStockCompetitionEventWindows? Windows => m_WindowsList.Count > 0 ? m_WindowsList[0] : null;

    private bool IsLocalEventOffered => m_InfoManager.IsLocalEventOffered;

    public void SetLogsStatus(bool isEnabled)
    {
        Application.Current.Preferences.SetInt(
            StockCompetitionConstants.LogsPlayerPrefsKey,
            isEnabled ? 1 : 0
        );
        Application.Current.Preferences.Save();
        m_Strategy?.SetLogsStatus(isEnabled);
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
        StopStatusLoop();
        m_Strategy?.Dispose();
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
        Result<List<EventsDataResponseDto>> reply = m_Calendar.GetEventByKey(
            StockCompetitionConstants.FeatureName
        );
        List<EventsDataResponseDto> calendar = StockCompetitionSchedule.GetEvents(reply, now);
        if (calendar.Count == 0 && !config.IsFirstLocalEventEnabled && !m_Data.IsStartedOnce)
        {
            Log.Error($"{Tag}: local event is disabled, but can't load calendar - feature is disabled!");
            return false;
        }

        m_CalendarCount = calendar.Count;
        m_LocalSchedule = reply.IsExist ? null : calendar;
        m_Container = new();
        m_Notifications?.SetStockCompetitionStatus(this);
        BuildTiers();
        m_StatusController = new(m_Data, StartEvent, EndEvent, m_Container, () => UnixTime.Now);
        UpdatePlayerRecord();
        m_PlaceManager = new(m_Participants, m_Tiers, m_Player, config.BotsDto!.IsEnabled);
        m_Strategy = config.BotsDto.IsEnabled
            ? new StockCompetitionBotParticipantsStrategy(
                this,
                m_PlaceManager,
                m_Data,
                config,
                m_Container,
                m_ConfigLoader
            )
            : new StockCompetitionUserParticipantsStrategy();
        m_Strategy.SetLogsStatus(
            Application.Current.Preferences.GetInt(StockCompetitionConstants.LogsPlayerPrefsKey) == 1
        );
        if (m_Data.IsParticipationStarted)
            StartStrategy();

        m_InfoManager = new(m_Data, config, calendar, m_Container);
        m_InfoManager.UpdateEventInfo(now);
        EvaluateStatus();
        Windows?.Create(this);
        StartStatusLoop();

        m_AreClickerRequirementsMet = m_Clicker.Level >= config.MinClickerLevelRequirement;
        if (m_AreClickerRequirementsMet)
            StartOrEndByStatus();
        RefreshButton();
        if (m_Data.IsParticipationStarted)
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
            UpdateProgress();
            m_PlaceManager.UpdatePlaces();
            Windows?.OnPointsChanged();
        });
        this.Listen<StockCompetitionMyStockChangedSignal>(() =>
        {
            UpdateProgress();
            Windows?.OnMyStocksChanged();
        });
        this.Listen<UpdateStockCompetitionStockMarketSignal>(UpdateProgress);
    }

    private void BuildTiers()
    {
        if (m_Config.PlaceRewards.Count == 0)
        {
            Log.Error($"{StockCompetitionConstants.FeatureName}: no place-reward configs found!");
            m_Tiers = [];
            return;
        }
        m_Tiers = new StockCompetitionPlaceRewardConfigFactory(
            m_Config,
            m_IconController.LoadSprite
        ).GetAll();
    }

    private void EvaluateStatus()
    {
        if (m_StatusController is null || !m_StatusController.UpdateStatus())
            return;
        m_Status = m_StatusController.GetStatus();
        EventManager.Trigger<StockCompetitionStatusChangedSignal, string>(m_Status!);
    }

    private void UpdateEventInfo()
    {
        RefreshLocalSchedule();
        m_InfoManager.UpdateEventInfo(UnixTime.Now);
    }

    private void UpdateEndedEvents()
    {
        RefreshLocalSchedule();
        m_InfoManager.UpdateEndedEvents(UnixTime.Now);
    }

    /// <summary>
    /// The local schedule follows the clock, so that a game left running for weeks sees the events that a new start
    /// would see, rather than none once its first list has run out.
    /// </summary>
    private void RefreshLocalSchedule()
    {
        if (m_LocalSchedule is null)
            return;
        m_LocalSchedule.Clear();
        m_LocalSchedule.AddRange(StockCompetitionSchedule.GetLocalEvents(UnixTime.Now));
    }

    /// <summary>The upcoming countdown reached 0, or the clicker level now allows the event.</summary>
    private void StartEvent()
    {
        UpdateEventInfo();
        EvaluateStatus();
        RefreshButton();
        // The joined event ended meanwhile, as when the clock jumps over it: its end comes first, as at a start.
        if (IsRewardWaiting)
        {
            EndEvent();
            return;
        }
        (m_Data.EventEndPopupShowed, m_Data.TutorialShowed) = (false, false);
        if (m_Data.IsParticipationStarted && !IsRewardWaiting)
            m_Strategy?.UpdateInfo();
        EventManager.Trigger<StockCompetitionStartedSignal>();
        m_Data.IsStartedOnce = true;
    }

    private bool IsRewardWaiting => m_StatusController?.IsGetRewardStatus() == true;

    /// <summary>
    /// The live countdown reached 0: the joined event's portfolio is settled into points, once, and the player is
    /// ranked on it.
    /// </summary>
    private void EndEvent()
    {
        Windows?.OnEventEnded();
        UpdateEndedEvents();
        UpdateEventInfo();
        EvaluateStatus();
        RefreshButton();
        if (m_Data.IsParticipationStarted && !m_Data.AreRewardsReceived && m_Container is not null)
        {
            if (!m_Data.IsJoinedEventSettled)
            {
                m_Market.CloseOut(m_Container);
                m_Market.Dispose();
                m_Data.IsJoinedEventSettled = true;
            }
            UpdatePlayerRecord();
            m_Strategy?.UpdateInfo();
            m_PlaceManager.UpdatePlaces();
        }
        else
            m_Market.Dispose();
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
        // In the local event's last second its window is still live, though that event has just ended: starting
        // it again would clear its popup's flag, and the next second would show the popup twice.
        if (
            m_AreClickerRequirementsMet
            && m_StatusController is { } status
            && (
                status.IsSoonStatus()
                || status.IsLiveStatus() && m_Container?.LiveEventConfig?.EndTime > UnixTime.Now
            )
        )
            StartEvent();
    }

    private async Task StartParticipation()
    {
        if (!await m_Internet.ForceCheckInternetStatusSync() || IsDestroyed)
            return;
        long now = UnixTime.Now;
        // Without a live window there is nothing to join.
        if (m_Data.IsParticipationStarted || !m_InfoManager.Join(now))
            return;
        UpdateEventInfo();
        Windows?.ConfigureShop(isNewEvent: true);
        UpdateShopFeature();
        EvaluateStatus();
        RefreshButton();
        m_Points.ResetToDefault();
        m_Energy.ResetToDefault();
        StartStrategy();
        m_Data.StartParticipation();
        m_Data.IsJoinedEventSettled = false;
        m_Market.RefreshStockData();
        await OpenCoreWindow();
        if (IsDestroyed)
            return;
        Windows?.CloseStartWindow();
        StartPointsCalculation();
    }

    private void StartStrategy()
    {
        if (m_Strategy is null)
            return;
        m_Strategy.Init();
        m_Participants.Clear();
        m_Participants.AddRange(m_Strategy.GetParticipantConfigs());
        UpdatePlayerRecord();
    }

    private void UpdatePlayerRecord()
    {
        if (!m_Participants.Contains(m_Player))
        {
            if (m_BankCards.GetCardName() is { IsExist: true } name)
                m_Player.SetName(name.Object);
            m_Participants.Add(m_Player);
        }
        m_Player.SetPoints(m_Market.StockPortfolioCost + m_Points.Value);
    }

    private void UpdateProgress()
    {
        UpdatePlayerRecord();
        Windows?.SetProgress(
            new(
                m_Player.EventPoints,
                m_Points.Value,
                m_Market.StockPortfolioCost,
                m_Market.DividendCost,
                m_Market.LastStockPortfolioCost
            )
        );
    }

    /// <summary>Only while the joined event runs: at its end the market waits, closed, for the reward.</summary>
    private void StartPointsCalculation()
    {
        if (
            !m_Data.IsParticipationStarted
            || IsRewardWaiting
            || m_Data.IsJoinedEventSettled
            || m_Container is null
        )
            return;
        m_Market.Init(m_Container);
        m_Market.StartPointsCalculation();
        UpdatePlayerRecord();
        m_Strategy?.UpdateInfo();
    }

    private async Task OpenCoreWindow()
    {
        UpdateProgress();
        if (Windows is { } windows && !await windows.OpenCoreWindow())
            return;
        m_Data.CoreWindowOpenCountOnCurrentEvent++;
        m_Analytics.SendStockCompetitionOpen(m_Data.CoreWindowOpenCountOnCurrentEvent);
    }

    /// <summary>A tap on the Earn page button.</summary>
    public async Task OpenCurrentEventWindow()
    {
        if (!m_IsButtonActive || m_StatusController is null)
            return;
        m_IsButtonActive = false;
        try
        {
            if (!await m_Internet.ForceCheckInternetStatusSync() || IsDestroyed)
                return;
            EventManager.Trigger<StockCompetitionButtonClickedSignal>();
            if (m_StatusController.IsLiveStatus() && m_Data.IsParticipationStarted)
                await OpenCoreWindow();
            else if (
                (m_StatusController.IsLiveStatus() || m_StatusController.IsSoonStatus())
                && !m_Data.IsParticipationStarted
            )
            {
                Windows?.OpenStartWindow(
                    m_AreClickerRequirementsMet,
                    showTimer: !m_Config.IsFirstLocalEventEnabled || m_Data.FakeFirstEventEnded
                );
                await FrameTask.Delay(1);
            }
            else if (m_StatusController.IsGetRewardStatus())
                Windows?.OpenResults();
        }
        finally
        {
            m_IsButtonActive = true;
        }
    }

    /// <summary>
    /// The reward window's take button: the tier's currency, once. A place in no tier wins nothing, and the next
    /// event can still be joined.
    /// </summary>
    public void TakeReward()
    {
        if (!IsActive || !m_Data.IsParticipationStarted || m_Data.AreRewardsReceived)
            return;
        int prize = RewardCurrencyAmount;
        m_Currency.Add(prize);
        m_Analytics.SendStockCompetitionEnd(
            m_Data.CoreWindowOpenCountOnCurrentEvent,
            m_Player.Place,
            m_Currency.Value,
            (m_Points.Value + m_Market.StockPortfolioCost) / 100
        );
        m_Data.TakeReward(m_Container?.LastParticipatedEventConfig?.CalendarId ?? 0);
        m_Strategy?.Configure();
        m_Participants.Clear();
        m_Player.SetPlaceRewardConfig(null);
        UpdateEventInfo();
        EvaluateStatus();
        RefreshButton();
        StartNextEvent();
    }

    /// <summary>
    /// As a start does once the clicker level allows the contest. While a reward waits there is no event to start:
    /// a start would clear the end popup's flag, and the next start would show that end once more.
    /// </summary>
    private void StartOrEndByStatus()
    {
        if (m_StatusController!.IsLiveStatus() || m_StatusController.IsSoonStatus())
            StartEvent();
        else if (m_StatusController.IsGetRewardStatus())
            EndEvent();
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

    private void RefreshButton()
    {
        if (Windows is not { } windows)
            return;
        if (m_Status is null or StockCompetitionConstants.NoEventsStatus)
        {
            windows.HideButton();
            return;
        }
        if (IsLocalEventOffered && !m_Data.IsParticipatedOnce)
            windows.SetButtonState(
                m_AreClickerRequirementsMet ? m_Status : StockCompetitionConstants.SoonStatus,
                tookPartOnce: false
            );
        else
            windows.SetButtonState(m_Status, m_Data.IsParticipatedOnce);
    }

    private void UpdateShopFeature() =>
        m_ShopFeatures?.SetFeatureStatus(StockCompetitionConstants.FeatureName, m_Data.IsParticipatedOnce);

    private void OnGetFocus()
    {
        StartPointsCalculation();
        Windows?.OnGetFocus();
        StartStatusLoop();
    }

    private void OnLostFocus()
    {
        m_Market.StopPointsCalculation();
        StopStatusLoop();
    }

    private void StartStatusLoop()
    {
        StopStatusLoop();
        m_StatusLoop = StartRoutine(StatusLoop());
    }

    private void StopStatusLoop()
    {
        m_StatusLoop?.Stop();
        m_StatusLoop = null;
    }

    private IEnumerator StatusLoop()
    {
        while (true)
        {
            StatusRound();
            yield return Yield.SecondsOnBeat(1);
        }
    }

    private void StatusRound()
    {
        if (
            !m_IsMainTutorialCompleted
            && !(m_IsMainTutorialCompleted = m_Tutorial.IsTutorialCompleted(MainScreenTutorial))
        )
            return;
        if (Windows is { IsButtonVisible: false })
            RefreshButton();
        if (!m_Config.IsFirstLocalEventEnabled && !m_Data.IsParticipatedOnce && m_CalendarCount == 0)
            return;
        // The unjoined local event has no countdown.
        if (IsLocalEventOffered && !m_Data.IsParticipatedOnce)
            return;
        if (m_StatusController!.IsNoStatus())
            return;
        // While the reward waits no countdown runs, but events still end and begin as they would for a start-up,
        // so that the rivals' growth finds the window that a start would give it.
        if (m_StatusController.IsGetRewardStatus())
        {
            UpdateEndedEvents();
            m_InfoManager.UpdateEventInfo(UnixTime.Now);
            return;
        }
        if (m_StatusController.CheckEventStatus(out float secondsLeft))
            Windows?.ShowCountdown(
                secondsLeft.ShortTimeFormat(),
                isOnButton: m_Data.IsParticipatedOnce && m_StatusController.IsLiveStatus()
            );
        UpdateEndedEvents();
        Windows?.SecondUpdate();
    }
}
