using Brightmill.Game.Alliances.Perks;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Game.Alliances;

/// <summary>
/// The player's side of the alliances: it loads his identity and the list, keeps his own alliance's view state,
/// runs the operations that the windows ask for as requests to the in-game server, and applies the perks of his
/// alliance to his economy.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 1100)]
public sealed partial class AllianceController : StagedController
{
    private const double InfoPollSeconds = 10;
    private const string Background = "#000000E6";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly FakeWebRequestController m_Requests = null!;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IncomeScreen m_IncomeScreen = null!;

    [Inject]
    private readonly ClickerController m_Clicker = null!;

    [Inject]
    private readonly BankCardController m_Cards = null!;

    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    [Inject]
    private readonly SkipItController m_SkipIt = null!;

    [Inject]
    private readonly AdsController m_Ads = null!;

    [Inject]
    private readonly TutorialController m_Tutorial = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    [Inject]
    private readonly BusinessController m_Businesses = null!;

    [Inject]
    private readonly EstateController m_Estates = null!;

    [Inject]
    private readonly StockDataController m_Stocks = null!;

    [Inject]
    private readonly ItemsController m_Items = null!;

    [Inject]
    private readonly ItemCarController m_Cars = null!;

    [Inject]
    private readonly ItemApartmentController m_Apartments = null!;

    [Inject]
    private readonly ItemPlaneController m_Planes = null!;

    [Inject]
    private readonly ItemYachtController m_Yachts = null!;

    [Inject]
    private readonly NftController m_Nfts = null!;

    [Inject]
    private readonly CulturalSitesController m_Sites = null!;

    private readonly Dictionary<string, IAlliancePerkStrategy> m_PerkStrategies = [];
    private AllianceData? m_Data;
    private AllianceNamesDto? m_Names;
    private BigInteger m_CreatePrice;
    private int m_LastLevel = -1;
    private bool m_AdStatus;
    private bool m_IsReloading;
    private bool m_IsLoaded;
    private int m_BusyRequests;
    private Routine? m_InfoPoll;
    private Routine? m_SecondRoutine;
    private AllianceIconsStorage m_Icons = null!;
    private AllianceAsyncService m_Service = null!;
    private PlayerController m_Player = null!;
    private AlliancesController m_Alliances = null!;
    private AllianceButton? m_Button;
    private ManagedWindow<AllianceView> m_ListWindow = null!;
    private ManagedWindow<MyAllianceView> m_MyWindow = null!;
    private ManagedWindow<AllianceInfoPopup> m_InfoWindow = null!;
    private ManagedWindow<AllianceInvestPopup> m_InvestWindow = null!;
    private ManagedWindow<AllianceLoaderPopup> m_Loader = null!;
    private ManagedWindow<AllianceChangeIconPopup> m_IconWindow = null!;
    private ManagedWindow<AllianceEditPopup> m_EditWindow = null!;
    private ManagedWindow<AllianceRenamePopup> m_RenameWindow = null!;
    private ManagedWindow<AllianceWelcomePopup> m_WelcomeWindow = null!;
    private ManagedWindow<AllianceAlertPopup> m_AlertWindow = null!;
    private ManagedWindow<AlliancePerksListWindow> m_PerksWindow = null!;
    private ManagedWindow<AllianceCashbackPopup> m_CashbackWindow = null!;

    /// <summary>The "Alliance" table in effect says the feature is on.</summary>
    public bool Enabled => m_Data?.AllianceDto is { Enabled: true };

    public bool WasShown => m_Data?.WasShown ?? false;

    public AllianceDto? AllianceDto => m_Data?.AllianceDto;

    public List<AlliancePerkDto> Perks => m_Data?.AlliancePerks ?? [];

    public List<AlliancePerkDto> AlliancePerks => Perks;

    public IReadOnlyDictionary<string, IAlliancePerkStrategy> PerkStrategies => m_PerkStrategies;

    public AllianceInfo? AllianceInfo { get; private set; }

    /// <summary>Whether the player record and the list have been loaded; the button answers only then.</summary>
    public bool IsLoaded => m_IsLoaded;

    /// <summary>A request with the busy screen is under way.</summary>
    public bool IsBusy => m_BusyRequests > 0;

    public PlayerController? Player => m_Player;

    public AlliancesController? Alliances => m_Alliances;

    public AllianceButton? Button => m_Button;

    private bool IsLocked => m_Clicker.Level < (AllianceDto?.MinClickerLevel ?? 0);

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<AllianceData>();
        LoadConfigs();
        if (!Enabled)
        {
            Log.Info("AllianceController: feature is disabled in config.");
            return;
        }
        m_Icons = new AllianceIconsStorage(m_AssetLoader);
        m_Player = Add(new PlayerController(m_DataManager, m_Requests, m_Clicker, m_Cards, m_Dollars));
        m_Player.Init();
        m_Alliances = new AlliancesController(m_DataManager, m_Requests);
        m_DataManager.GetData<AlliancesData>().UseWorld(m_DataManager.GetData<FakeAllianceServerData>());
        CreateWindows();
        Subscribe();
        m_Service = new AllianceAsyncService(m_Requests);
        StartRoutine(LoadRoutine());
        m_SecondRoutine = StartRoutine(SecondUpdate());
    }

    protected override void OnPostInit()
    {
        // Saved perks keep their effect from the first frame, even with the feature off.
        if (m_Data?.ActivePerks is { } saved)
        {
            foreach (string id in saved.ToList())
                OnActivePerk(id);
        }
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    private void LoadConfigs()
    {
        m_Names = m_ConfigLoader.LoadLocalConfig<AllianceNamesDto>(AllianceConstants.NamesConfigKey)
            is { IsExist: true } names
            ? names.Object
            : null;
        if (
            m_ConfigLoader.LoadConfigFromServer<AllianceDto>(AllianceConstants.AllianceConfigKey) is
            { IsExist: true, Object: { } served }
        )
            m_Data!.AllianceDto = served;
        else if (
            (
                m_Data!.AllianceDto is not { } kept
                || !m_ConfigLoader.IsSound(kept, AllianceConstants.AllianceConfigKey)
            )
            && m_ConfigLoader.LoadLocalConfig<AllianceDto>(AllianceConstants.AllianceConfigKey)
                is { IsExist: true, Object: { } packaged }
        )
            m_Data.AllianceDto = packaged;
        m_CreatePrice = AllianceMoney.Parse(m_Data.AllianceDto?.CreatePrice) * 100;
        if (
            m_ConfigLoader.LoadConfigFromServer<AlliancePerksDto>(AllianceConstants.PerksConfigKey) is
            { IsExist: true, Object.Perks: { } servedPerks }
        )
            m_Data.AlliancePerks = servedPerks;
        else if (
            m_Data.AlliancePerks is not { } keptPerks
            || !m_ConfigLoader.IsSound(
                new AlliancePerksDto { Perks = keptPerks },
                AllianceConstants.PerksConfigKey
            )
        )
            m_Data.AlliancePerks =
                m_ConfigLoader
                    .LoadLocalConfig<AlliancePerksDto>(AllianceConstants.PerksConfigKey)
                    .Object?.Perks
                ?? [];
        BuildPerkStrategies();
    }

    private void CreateWindows()
    {
        m_ListWindow = this.DeclareWindow<AllianceView>(
            AllianceView.Key,
            builder =>
                builder
                    .SetRemainVisibleWhenOverlaid(true)
                    .WithOpenAnimation(new EmptyAnimation())
                    .WithCloseAnimation(new EmptyAnimation())
        );
        m_MyWindow = this.DeclareWindow<MyAllianceView>(
            MyAllianceView.Key,
            builder =>
                builder
                    .SetRemainVisibleWhenOverlaid(true)
                    .WithOpenAnimation(new EmptyAnimation())
                    .WithCloseAnimation(new EmptyAnimation())
        );
        if (m_IncomeScreen.AllianceButtonParent is { } slot)
        {
            m_Button = slot.Add(new AllianceButton().Hidden());
            m_Button.Init(
                m_Icons.GetIcon(AllianceConstants.ButtonIcon),
                m_Icons.GetIcon(AllianceConstants.ButtonLockedIcon)
            );
            m_Button.SetLock(IsLocked);
        }
        m_InfoWindow = this.DeclareWindow<AllianceInfoPopup>(
            AllianceInfoPopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        m_InvestWindow = this.DeclareWindow<AllianceInvestPopup>(
            AllianceInvestPopup.Key,
            builder =>
                builder
                    .SetWindowBackgroundColor(Background)
                    .SetAlwaysUpdateBackground(true)
                    .SetRemainVisibleWhenOverlaid(true)
        );
        m_InvestWindow.View.Init(m_Icons);
        m_Loader = this.DeclareWindow<AllianceLoaderPopup>(
            AllianceLoaderPopup.Key,
            builder =>
                builder
                    .SetRemainVisibleWhenOverlaid(true)
                    .SetPopIsAllowed(false)
                    .SetWindowBackgroundColor(Background)
                    .SetAlwaysUpdateBackground(true)
                    .WithOpenAnimation(new EmptyAnimation())
                    .WithCloseAnimation(new EmptyAnimation())
        );
        m_IconWindow = this.DeclareWindow<AllianceChangeIconPopup>(
            AllianceChangeIconPopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        m_IconWindow.View.Init(m_Icons);
        m_EditWindow = this.DeclareWindow<AllianceEditPopup>(
            AllianceEditPopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        m_EditWindow.View.Init(m_Icons);
        m_RenameWindow = this.DeclareWindow<AllianceRenamePopup>(
            AllianceRenamePopup.Key,
            builder => builder.SetRemainVisibleWhenOverlaid(true)
        );
        m_WelcomeWindow = this.DeclareWindow<AllianceWelcomePopup>(AllianceWelcomePopup.Key);
        m_WelcomeWindow.View.Init(AllianceDto?.MinClickerLevel ?? 0);
        m_AlertWindow = this.DeclareWindow<AllianceAlertPopup>(
            AllianceAlertPopup.Key,
            builder => builder.SetWindowBackgroundColor(Background).SetAlwaysUpdateBackground(true)
        );
        m_PerksWindow = this.DeclareWindow<AlliancePerksListWindow>(AlliancePerksListWindow.Key);
        m_PerksWindow.View.Init(Perks, m_Data!, m_Icons);
        m_CashbackWindow = this.DeclareWindow<AllianceCashbackPopup>(
            AllianceCashbackPopup.Key,
            builder => builder.SetWindowBackgroundColor(Background).SetAlwaysUpdateBackground(true)
        );
    }

    private void Subscribe()
    {
        this.Listen<AllianceButtonClickSignal>(OnClickAllianceButton);
        this.Listen<CloseMyAllianceView>(() =>
        {
            m_MyWindow.Close();
            UpdateAllianceButton();
        });
        this.Listen<OpenAllianceInfoPopupSignal, Alliance>(OpenInfoPopup);
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance =>
        {
            m_ListWindow.View.SetCurrencyValue(balance);
            if (m_InvestWindow.View.IsActive)
                m_InvestWindow.View.SetCurrencyValue(balance);
        });
        this.Listen<CreateAllianceSignal, CreateAllianceInfo>(OnCreateAlliance);
        this.Listen<AllianceStartInvestSignal>(StartInvest);
        this.Listen<AllianceInvestSignal, BigInteger>(Invest);
        this.Listen<AllianceOpenChangeIconPopupSignal, string>(OpenChangeIconPopup);
        this.Listen<AllianceChangeIconSignal, string>(ChangeIcon);
        this.Listen<JoinAllianceSignal, Alliance>(Join);
        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        this.Listen<AllianceKickPlayerSignal, string>(KickPlayer);
        this.Listen<AllianceActivePerkSignal, string>(OnActivePerk);
        this.Listen<StartAllianceUpgradeSignal>(StartUpgrade);
        this.Listen<SkipItValueChangeSignal, int>(count =>
        {
            UpdateAdStatus();
            if (m_MyWindow.IsOpen)
                m_MyWindow.View.SetSkipItCount(count);
            if (m_RenameWindow.IsOpen)
                m_RenameWindow.View.SetSkipItCount(count);
        });
        this.Listen<SpeedUpAllianceUpgradeSignal>(OnSpeedUpUpgrade);
        this.Listen<AllianceLeaveAllianceSignal>(LeaveAlliance);
        this.Listen<AllianceStartEditSignal>(StartEdit);
        this.Listen<AllianceCompleteEditSignal, Alliance>(CompleteEdit);
        this.Listen<AllianceRenameSignal, string>(Rename);
        this.Listen<AllianceStartRenameSignal>(StartRename);
        this.Listen<ClickerUpgradeSignal, int>(_ => m_Button?.SetLock(IsLocked));
        this.Listen<OpenAlliancePerksWindowSignal>(OpenPerksWindow);
        this.Listen<AcceptJoinRequestSignal, string>(OnAcceptJoinRequest);
        this.Listen<RejectJoinRequestSignal, string>(OnRejectJoinRequest);
        this.Listen<AllianceBeforeSerializeSignal>(BeforeSerialize);
    }

    private IEnumerator LoadRoutine()
    {
        yield return m_Player.Load();
        yield return m_Alliances.Load();
        ForgetMissingAlliance();
        bool locked = IsLocked;
        m_Button?.SetLock(locked);
        UpdateAllianceInfo();
        if (!locked || !m_Player.HasAlliance)
        {
            SetUpViews();
            StartInfoPoll();
        }
        else
            ForcedLeave();
        m_IsLoaded = true;
    }

    /// <summary>Below the level again, as after a progress reset: the player leaves, without the busy screen.</summary>
    private void ForcedLeave()
    {
        m_Button?.UpdateNotification(false);
        SetUpViews();
        if (AllianceInfo is null)
            return;
        StartRoutine(
            m_Service.LeaveAlliance(
                new LeaveAllianceRequestParams(m_Player.PlayerId, AllianceInfo.Alliance.AllianceId),
                reply =>
                {
                    if (reply is not { Success: true, Dto: { } list })
                        return;
                    m_Player.SetAlliance("");
                    m_Alliances.UpdateAllAlliances(list);
                    m_Data!.RewardViewedInfo.Reset();
                    UpdateAllianceInfo();
                    UpdateAllianceButton();
                    m_Data.WasShown = false;
                }
            )
        );
    }

    private void SetUpViews()
    {
        m_ListWindow.View.Init(m_Names, m_CreatePrice, m_Icons, m_Player.PlayerId);
        m_InfoWindow.View.Init(m_Icons, m_Player.PlayerId);
        m_MyWindow.View.Init(
            m_Icons,
            AllianceDto?.SpeedUpSeconds ?? 0,
            m_Player.PlayerId,
            m_Data!.LastMailOpenTime,
            HasNewMails,
            HasAvailablePerk
        );
    }

    /// <summary>A list that was answered and lacks the player's alliance means it is gone: he is free again.</summary>
    private void ForgetMissingAlliance()
    {
        if (
            m_Alliances.LastLoadSucceeded
            && m_Player.HasAlliance
            && m_Alliances.Find(m_Player.AllianceId) is null
        )
        {
            Log.Warning(
                $"AllianceController: alliance '{m_Player.AllianceId}' is gone, the player is free again."
            );
            m_Player.SetAlliance("");
        }
    }

    private void StartInfoPoll()
    {
        if (m_InfoPoll is { IsDone: false })
            return;
        m_InfoPoll = StartRoutine(InfoPoll());
    }

    private void StopInfoPoll()
    {
        m_InfoPoll?.Stop();
        m_InfoPoll = null;
    }

    private IEnumerator InfoPoll()
    {
        while (true)
        {
            yield return Yield.RealSeconds(InfoPollSeconds);
            if (!m_Player.HasAlliance)
            {
                if (m_ListWindow.IsOpen)
                    m_ListWindow.View.SetActiveLoader(true);
                yield return m_Alliances.Load();
                m_ListWindow.View.SetAlliances(m_Alliances.Alliances);
                m_ListWindow.View.SetActiveLoader(false);
                continue;
            }
            bool found = false;
            yield return ReloadCurrentAlliance(success => found = success);
            if (!found)
            {
                yield return m_Alliances.Load();
                ForgetMissingAlliance();
                UpdateAllianceInfo();
                continue;
            }
            m_Player.SetAlliance(m_Player.AllianceId);
            if (m_ListWindow.IsOpen && !m_MyWindow.IsOpen)
            {
                m_ListWindow.Close();
                UpdateAllianceInfo();
                UpdateMyAllianceView();
                m_MyWindow.Open();
                m_MyWindow.View.AfterOpen();
            }
        }
    }

    private IEnumerator ReloadCurrentAlliance(Action<bool>? done = null)
    {
        m_IsReloading = true;
        if (m_MyWindow.IsOpen)
            m_MyWindow.View.SetActiveLoader(true);
        var reply = m_Requests.Get<Alliance>(
            PlayerController.Request(
                FakeWebRequestController.BaseUrl + AllianceRoutes.Alliance + "/" + m_Player.AllianceId,
                null
            ),
            null
        );
        yield return Yield.Until(() => reply.IsCompleted);
        try
        {
            if (reply.GetResult() is { Success: true, Dto: { } alliance })
            {
                m_Alliances.UpdateAlliance(alliance);
                UpdateAllianceInfo();
                if (m_MyWindow.IsOpen)
                    UpdateMyAllianceView();
            }
            done?.Invoke(reply.GetResult().Success);
        }
        finally
        {
            m_MyWindow.View.SetActiveLoader(false);
            m_IsReloading = false;
        }
    }

    private IEnumerator SecondUpdate()
    {
        UpdateAdStatus();
        ShowButtonAfterTutorial();
        while (true)
        {
            yield return Yield.RealSecondsOnBeat(1);
            CheckAlliance();
            UpdateAdStatus();
            if (m_MyWindow.IsOpen && AllianceInfo?.State == AllianceState.UpgradeInProgress)
                m_MyWindow.View.UpdateTimer();
            ShowButtonAfterTutorial();
        }
    }

    private void ShowButtonAfterTutorial()
    {
        if (
            m_Button is { ActiveSelf: false }
            && m_Tutorial.IsTutorialCompleted(TutorialConstants.StartTutorialKey)
        )
            m_Button.SetActive(true);
    }

    /// <summary>The client raises the level as the countdown ends, then asks the server to confirm.</summary>
    private void CheckAlliance()
    {
        if (AllianceInfo is not { State: AllianceState.UpgradeInProgress } info || m_IsReloading)
            return;
        if (info.Alliance.UpgradeInfo.EndDate >= Network.Clock.UnixTime.Now)
            return;
        if (info.Alliance.UpgradeInfo.InProgress)
        {
            info.Alliance.EndUpgrade();
            m_Alliances.UpdateAlliance(info.Alliance);
            UpdateAllianceInfo();
            UpdateMyAllianceView();
        }
        StartRoutine(ReloadCurrentAlliance());
        StopInfoPoll();
        StartInfoPoll();
    }

    private void UpdateAdStatus()
    {
        bool status = m_SkipIt.Count > 0 || m_Ads.IsRewardReady;
        if (status == m_AdStatus)
            return;
        m_AdStatus = status;
        m_MyWindow.View.SetAdStatus(status);
        m_RenameWindow.View.SetAdStatus(status);
    }

    public void UpdateAllianceInfo()
    {
        Alliance? alliance = m_Player.HasAlliance ? m_Alliances.Find(m_Player.AllianceId) : null;
        if (alliance is null)
        {
            AllianceInfo = null;
            foreach (string id in (m_Data?.ActivePerks ?? []).ToList())
                OnDeactivatePerk(id);
            EventManager.Trigger<UpdateInterfaceSignal>();
            // Nothing is new outside an alliance, so a dot left from one goes.
            UpdateAllianceButton();
            return;
        }
        AllianceInfo = AllianceInfo.Of(alliance, AllianceDto, m_Player.PlayerId);
        m_LastLevel = alliance.Level;
        SyncPerksWithAlliance(alliance);
        UpdateAllianceButton();
    }

    private void UpdateAllianceButton()
    {
        if (m_Button is { IsLocked: false })
            m_Button.UpdateNotification(HasAvailablePerk() || HasNewMails());
    }

    public bool HasNewMails()
    {
        if (AllianceInfo is not { } info)
            return false;
        long seen = m_MyWindow.View.LastMailOpenTime;
        Alliance alliance = info.Alliance;
        if (
            seen == 0
                ? alliance.MailMessages.Count > 0
                : alliance.MailMessages.Exists(mail => mail.Date > seen)
        )
            return true;
        return info.IsLeader
            && alliance.PendingRequests.Exists(request => request.Status == RequestStatus.Pending);
    }

    public void UpdateMyAllianceView()
    {
        if (AllianceInfo is not { } info)
            return;
        int count = 0;
        int limit = 0;
        if (!info.IsMaxLevel)
        {
            RewardViewedInfo viewed = m_Data!.RewardViewedInfo;
            count = viewed.Level == info.Alliance.Level ? viewed.Count : 0;
            (viewed.Level, viewed.Count) = (info.Alliance.Level, count);
            limit = AllianceDto?.RewardedCounts?.ElementAtOrDefault(info.Alliance.Level - 1) ?? 0;
        }
        BigInteger invested = AllianceMoney.Parse(info.Alliance.FindMember(m_Player.PlayerId)?.Invested);
        m_MyWindow.View.UpdateInterface(info, count, limit, invested);
    }

    private void OnClickAllianceButton()
    {
        // Taps before the player and the list are known would act on nothing.
        if (!m_IsLoaded)
            return;
        if (m_Button?.IsLocked ?? IsLocked)
        {
            m_WelcomeWindow.Open();
            return;
        }
        if (!m_Player.HasAlliance)
            OpenList();
        else
            OpenMyAlliance();
        if (!m_Data!.RenamePopupWasShown && m_Cards.CardName.Length == 0)
            EventManager.Trigger<OpenRenameCardPopupSignal, bool>(true);
        m_Data.RenamePopupWasShown = true;
        m_Data.WasShown = true;
    }

    private void OpenList()
    {
        m_ListWindow.View.SetAlliances(m_Alliances.Alliances);
        m_ListWindow.Open();
        m_ListWindow.View.AfterOpen();
        m_ListWindow.View.SetCurrencyValue(m_Dollars.Value);
    }

    private void OpenMyAlliance(bool withTickets = true)
    {
        UpdateAllianceInfo();
        UpdateMyAllianceView();
        m_MyWindow.Open();
        m_MyWindow.View.AfterOpen();
        if (withTickets)
            m_MyWindow.View.SetSkipItCount(m_SkipIt.Count);
    }

    private void OpenInfoPopup(Alliance alliance)
    {
        m_InfoWindow.View.UpdateInterface(alliance, alliance.Level == (AllianceDto?.MaxLevel ?? 0));
        m_InfoWindow.Open();
        m_InfoWindow.View.AfterOpen();
    }

    private void OpenPerksWindow()
    {
        bool first = !m_Data!.PerkInfoShown;
        m_Data.PerkInfoShown = true;
        m_PerksWindow.Open();
        m_PerksWindow.View.UpdateViewOnOpen(m_LastLevel, first);
    }

    private void OnGetFocus()
    {
        StartInfoPoll();
        m_SecondRoutine?.Stop();
        m_SecondRoutine = StartRoutine(SecondUpdate());
    }

    private void OnLostFocus()
    {
        StopInfoPoll();
        m_SecondRoutine?.Stop();
        m_SecondRoutine = null;
    }

    /// <summary>
    /// Only the mail time goes back: the money in the client's copy is older than the world's. The player's own
    /// record takes the alliance that the shared record holds, so that the save agrees with itself.
    /// </summary>
    private void BeforeSerialize()
    {
        if (m_Data is not null && m_IsLoaded)
            m_Data.LastMailOpenTime = m_MyWindow.View.LastMailOpenTime;
        m_Player.KeepSharedAlliance();
    }
}
