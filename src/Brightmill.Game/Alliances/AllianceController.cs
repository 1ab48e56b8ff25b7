/*
 * Starts the client side of the alliances in a fixed order and then keeps it going with two
 * routines. OnIniting loads the tables and, with the feature on, builds the player, the list, the
 * windows and the service before LoadRoutine fetches the data. InfoPoll reloads the list or the
 * player's own alliance, and SecondUpdate watches upgrades, ads and the button. The windows draw
 * on AllianceInfo, which UpdateAllianceInfo rebuilds from the player's alliance id and the list,
 * so changes to those two come before it. Losing focus stops both routines; regaining it starts
 * them again.
 */
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.Alliances.Perks;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Alliances;

/// <summary>
/// The player's side of the alliances. It loads the tables, his identity and the list, keeps his own alliance's
/// view state and refreshes it, and leaves each operation to the flow that owns it: the list and membership, the
/// bank and upgrades, the mail and members, and the perks.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 1100)]
public sealed class AllianceController : StagedController
{
    private const double InfoPollSeconds = 10;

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

    private AllianceData? m_Data;
    private AllianceNamesDto? m_Names;
    /// <summary>
    /// True while ReloadCurrentAlliance waits for its reply or handles it; SecondUpdate leaves the
    /// upgrade check out meanwhile.
    /// </summary>
    private bool m_IsReloading;
    private bool m_IsAdStatusSet;
    private Routine? m_InfoPoll;
    private Routine? m_SecondRoutine;
    private PlayerController m_Player = null!;
    private AlliancesController m_Alliances = null!;

    public AllianceController()
    {
        // The flows are made here and not in OnIniting, which returns early with the feature off;
        // OnPostInit needs PerksFlow even then. m_Data and Windows are not set yet at this point,
        // so a flow's constructor cannot use them.
        Membership = Add(new AllianceMembershipFlow(this));
        Bank = Add(new AllianceBankFlow(this));
        Members = Add(new AllianceMembersFlow(this));
        PerksFlow = Add(new AlliancePerksFlow(this));
    }

    /// <summary>The "Alliance" table in effect says the feature is on.</summary>
    public bool Enabled => m_Data?.AllianceDto is { Enabled: true };

    public bool WasShown => m_Data?.WasShown ?? false;

    public AllianceDto? AllianceDto => m_Data?.AllianceDto;

    public List<AlliancePerkDto> Perks => m_Data?.AlliancePerks ?? [];

    public List<AlliancePerkDto> AlliancePerks => Perks;

    public IReadOnlyDictionary<string, IAlliancePerkStrategy> PerkStrategies => PerksFlow.Strategies;

    /// <summary>
    /// Null when the player has no alliance, or when the list holds none under the id he carries.
    /// </summary>
    public AllianceInfo? AllianceInfo { get; private set; }

    /// <summary>Whether the player record and the list have been loaded; the button answers only then.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>A request with the busy screen is under way.</summary>
    public bool IsBusy => Busy?.IsBusy ?? false;

    public PlayerController? Player => m_Player;

    public AlliancesController? Alliances => m_Alliances;

    public AllianceButton? Button => Windows?.Button;

    public AllianceMembershipFlow Membership { get; }
    public AllianceBankFlow Bank { get; }
    public AllianceMembersFlow Members { get; }
    public AlliancePerksFlow PerksFlow { get; }

    /// <summary>Null while the feature is off.</summary>
    internal AllianceWindows Windows { get; private set; } = null!;

    internal AllianceData? Data => m_Data;
    internal AllianceBusyScreen Busy { get; private set; } = null!;
    internal AllianceAsyncService Service { get; private set; } = null!;
    internal AllianceIconsStorage Icons { get; private set; } = null!;

    /// <summary>A skip ticket or a rewarded ad is at hand, as last told to the windows.</summary>
    internal bool AdStatus { get; private set; }

    /// <summary>The alliance level last seen, which the perks window shows.</summary>
    internal int LastLevel { get; private set; } = -1;

    /// <summary>
    /// Compares the clicker level with the table's minimum: at a minimum of 10, level 9 is locked
    /// and level 10 is not. With no table the minimum is 0.
    /// </summary>
    internal bool IsLocked => m_Clicker.Level < (AllianceDto?.MinClickerLevel ?? 0);

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<AllianceData>();
        // Comes before the Enabled check, which reads the table out of m_Data. It also builds the
        // perk strategies, which are thus there with the feature off too.
        LoadConfigs();
        if (!Enabled)
        {
            Log.Info("AllianceController: feature is disabled in config.");
            return;
        }
        HoldLevelsToTable();
        Icons = new AllianceIconsStorage(m_AssetLoader);
        m_Player = Add(new PlayerController(m_DataManager, m_Requests, m_Clicker, m_Cards, m_Dollars));
        m_Player.Init();
        m_Alliances = new AlliancesController(m_DataManager, m_Requests);
        m_DataManager.GetData<AlliancesData>().UseWorld(m_DataManager.GetData<FakeAllianceServerData>());
        Windows = new AllianceWindows(Icons, m_IncomeScreen, AllianceDto, Perks, PerksFlow.StateOf, IsLocked);
        // A view made later is told the status only if a hidden one would have been.
        Windows.Mine.Wiring(view =>
        {
            if (m_IsAdStatusSet)
                view.SetAdStatus(AdStatus);
        });
        Windows.Rename.Wiring(view =>
        {
            if (m_IsAdStatusSet)
                view.SetAdStatus(AdStatus);
        });
        Busy = new AllianceBusyScreen(this, Windows.Loader);
        // Follows the making of the player, the list and the windows, which the handlers use
        // without a null check.
        Subscribe();
        Service = new AllianceAsyncService(m_Requests);
        StartRoutine(LoadRoutine());
        m_SecondRoutine = StartRoutine(SecondUpdate());
    }

    // Saved perks keep their effect from the first frame, even with the feature off.
    protected override void OnPostInit() => PerksFlow.ActivateSaved();

    // Only the table in effect knows the top level; the world, the list as last received and the player's own
    // record are mended to it before anything shows or upgrades them.
    private void HoldLevelsToTable()
    {
        // Without a table, or with a top level below 1, nothing is mended. The pattern also names
        // the limit for the calls below.
        if (AllianceDto is not { MaxLevel: >= 1 and var top })
            return;
        var world = m_DataManager.GetData<FakeAllianceServerData>();
        foreach (Alliance alliance in world.Alliances)
            Mended(nameof(FakeAllianceServerData), alliance.HoldToTable(top));
        foreach (Alliance alliance in m_DataManager.GetData<AlliancesData>().Alliances)
            Mended(nameof(AlliancesData), alliance.HoldToTable(top));
        Mended(nameof(AllianceData), m_Data!.RewardViewedInfo.HoldToTable(top));
    }

    private static void Mended(string node, IEnumerable<string> changes)
    {
        foreach (string change in changes)
            Log.Warning($"[AllianceController] {node} mended: {change}");
    }

    private void LoadConfigs()
    {
        m_Names = AllianceTables.Load(m_ConfigLoader, m_Data!);
        // The parsed price is scaled by 100 before it is stored: 50 in the table becomes 5000.
        Membership.SetCreatePrice(AllianceMoney.Parse(m_Data!.AllianceDto?.CreatePrice) * 100);
        PerksFlow.BuildStrategies();
    }

    private void Subscribe()
    {
        this.Listen<AllianceButtonClickSignal>(OnClickAllianceButton);
        this.Listen<CloseMyAllianceView>(() =>
        {
            Windows.Mine.Close();
            UpdateAllianceButton();
        });
        this.Listen<OpenAllianceInfoPopupSignal, Alliance>(Membership.OpenInfoPopup);
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance =>
        {
            // Their opening shows the balance of the moment.
            Windows.List.ViewIfMade?.SetCurrencyValue(balance);
            if (Windows.Invest.ViewIfMade is { IsActive: true } invest)
                invest.SetCurrencyValue(balance);
        });
        Membership.Subscribe();
        Bank.Subscribe();
        Members.Subscribe();
        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        PerksFlow.Subscribe();
        this.Listen<SkipItValueChangeSignal, int>(count =>
        {
            // The ticket count is one half of the ad status, so that is worked out again before
            // the open windows get the count.
            UpdateAdStatus();
            if (Windows.Mine.IsOpen)
                Windows.Mine.View.SetSkipItCount(count);
            if (Windows.Rename.IsOpen)
                Windows.Rename.View.SetSkipItCount(count);
        });
        this.Listen<ClickerUpgradeSignal, int>(_ => Windows.Button?.SetLock(IsLocked));
        this.Listen<AllianceBeforeSerializeSignal>(BeforeSerialize);
    }

    private IEnumerator LoadRoutine()
    {
        // The player and then the list are loaded before AllianceInfo is built, since it is found
        // by looking the player's alliance id up in the list.
        yield return m_Player.Load();
        yield return m_Alliances.Load();
        Membership.ForgetMissingAlliance();
        bool locked = IsLocked;
        Windows.Button?.SetLock(locked);
        UpdateAllianceInfo();
        // The ordinary case, also for a locked player without an alliance. A locked player who has
        // one takes the other branch, which ends in ForcedLeave and does not start the poll
        // itself.
        if (!locked || !m_Player.HasAlliance)
        {
            SetUpViews();
            StartInfoPoll();
        }
        else
        {
            // Cleared directly, because UpdateAllianceButton passes over a locked button.
            Windows.Button?.UpdateNotification(false);
            SetUpViews();
            Membership.ForcedLeave();
        }
        // Set last of all: it opens the button to taps and lets BeforeSerialize store the mail
        // time.
        IsLoaded = true;
    }

    // The views are made as they are first shown; what they show is filled in as they open.
    private void SetUpViews()
    {
        Members.Init(m_Data!.LastMailOpenTime);
        Windows.List.Wiring(view =>
            view.Init(m_Names, Membership.CreatePrice, Icons, Membership.CanJoin, Membership.CanAfford)
        );
        Windows.Info.Wiring(view => view.Init(Icons, Membership.CanJoin));
        string playerId = m_Player.PlayerId;
        Windows.Mine.Wiring(view =>
            view.Init(Icons, AllianceDto?.SpeedUpSeconds ?? 0, playerId, Members, PerksFlow.HasAvailablePerk)
        );
    }

    internal void StartInfoPoll()
    {
        // Does nothing while a poll is running, so callers need not check and two polls do not
        // overlap.
        if (m_InfoPoll is { IsDone: false })
            return;
        m_InfoPoll = StartRoutine(InfoPoll());
    }

    internal void StopInfoPoll()
    {
        m_InfoPoll?.Stop();
        // Clearing the field lets the next StartInfoPoll begin a new poll, which starts with a
        // full wait.
        m_InfoPoll = null;
    }

    private IEnumerator InfoPoll()
    {
        while (true)
        {
            yield return Yield.RealSeconds(InfoPollSeconds);
            if (!m_Player.HasAlliance)
            {
                if (Windows.List.IsOpen)
                    Windows.List.View.SetActiveLoader(true);
                yield return m_Alliances.Load();
                // The list window may have been closed during the loading, so the loader is
                // switched off through ViewIfMade and not behind an IsOpen test.
                if (Windows.List.ViewIfMade is { } list)
                {
                    list.SetAlliances(m_Alliances.Alliances);
                    list.SetActiveLoader(false);
                }
                continue;
            }
            bool found = false;
            yield return ReloadCurrentAlliance(success => found = success);
            if (!found)
            {
                // One failed fetch does not settle that the alliance is gone. The full list is
                // loaded and ForgetMissingAlliance is called before AllianceInfo is rebuilt.
                yield return m_Alliances.Load();
                Membership.ForgetMissingAlliance();
                UpdateAllianceInfo();
                continue;
            }
            m_Player.SetAlliance(m_Player.AllianceId);
            // The player has an alliance while the list window is still up, so the list gives way
            // to his own alliance. AllianceInfo is rebuilt before the view is drawn from it.
            if (Windows.List.IsOpen && !Windows.Mine.IsOpen)
            {
                Windows.List.Close();
                UpdateAllianceInfo();
                UpdateMyAllianceView();
                Windows.Mine.Open();
                Windows.Mine.View.AfterOpen();
            }
        }
    }

    internal IEnumerator ReloadCurrentAlliance(Action<bool>? done = null)
    {
        m_IsReloading = true;
        if (Windows.Mine.IsOpen)
            Windows.Mine.View.SetActiveLoader(true);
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
                if (Windows.Mine.IsOpen)
                    UpdateMyAllianceView();
            }
            // Reports Success alone: a successful reply without an alliance changes nothing above,
            // yet InfoPoll takes it as found.
            done?.Invoke(reply.GetResult().Success);
        }
        finally
        {
            // Reached even if handling the reply throws. The window may have closed meanwhile, so
            // the loader is switched off on the view, if there is one.
            Windows.Mine.ViewIfMade?.SetActiveLoader(false);
            m_IsReloading = false;
        }
    }

    private IEnumerator SecondUpdate()
    {
        // Done once before the first wait, so that the status and the button are brought up to
        // date straight after a start or a return of focus.
        UpdateAdStatus();
        ShowButtonAfterTutorial();
        while (true)
        {
            yield return Yield.RealSecondsOnBeat(1);
            // While a reload is under way the alliance is about to be replaced, so the check is
            // left to a later second.
            if (!m_IsReloading)
                Bank.CheckUpgradeEnd();
            UpdateAdStatus();
            if (Windows.Mine.IsOpen && AllianceInfo?.State == AllianceState.UpgradeInProgress)
                Windows.Mine.View.UpdateTimer();
            ShowButtonAfterTutorial();
        }
    }

    private void ShowButtonAfterTutorial()
    {
        // Shows a hidden button and does not hide it again; an active button fails the pattern, so
        // the tutorial is not asked about.
        if (
            Windows.Button is { ActiveSelf: false } button
            && m_Tutorial.IsTutorialCompleted(TutorialConstants.StartTutorialKey)
        )
            button.SetActive(true);
    }

    private void UpdateAdStatus()
    {
        bool status = m_SkipIt.Count > 0 || m_Ads.IsRewardReady;
        // AdStatus starts as false, so a first result of false returns here and m_IsAdStatusSet
        // stays false. Past this point the views are told of a change.
        if (status == AdStatus)
            return;
        AdStatus = status;
        m_IsAdStatusSet = true;
        Windows.Mine.ViewIfMade?.SetAdStatus(status);
        Windows.Rename.ViewIfMade?.SetAdStatus(status);
    }

    public void UpdateAllianceInfo()
    {
        // An alliance id with no match in the list gives null too, and so counts as being outside
        // an alliance.
        Alliance? alliance = m_Player.HasAlliance ? m_Alliances.Find(m_Player.AllianceId) : null;
        if (alliance is null)
        {
            AllianceInfo = null;
            PerksFlow.DeactivateAll();
            // Nothing is new outside an alliance, so a dot left from one goes.
            UpdateAllianceButton();
            return;
        }
        AllianceInfo = AllianceInfo.Of(alliance, AllianceDto, m_Player.PlayerId);
        LastLevel = alliance.Level;
        PerksFlow.SyncWithAlliance(alliance);
        UpdateAllianceButton();
    }

    internal void UpdateAllianceButton()
    {
        // A missing or locked button is left alone. The dot stands for either a perk that can be
        // taken or new mail.
        if (Windows.Button is { IsLocked: false } button)
            button.UpdateNotification(PerksFlow.HasAvailablePerk() || Members.HasNewMails());
    }

    public void UpdateMyAllianceView()
    {
        if (AllianceInfo is not { } info)
            return;
        (int count, int limit) = Bank.SpeedUps(info);
        BigInteger invested = AllianceMoney.Parse(info.Alliance.FindMember(m_Player.PlayerId)?.Invested);
        Windows.Mine.View.UpdateInterface(info, count, limit, invested);
    }

    // The perk and mail operations as other parts call them on the controller.
    public bool HasNewMails() => Members.HasNewMails();

    public void OnActivePerk(string perkId) => PerksFlow.Activate(perkId);

    public void OnDeactivatePerk(string perkId) => PerksFlow.Deactivate(perkId);

    public void SyncPerksWithAlliance(Alliance? alliance) => PerksFlow.SyncWithAlliance(alliance);

    public bool HasAvailablePerk() => PerksFlow.HasAvailablePerk();

    private void OnClickAllianceButton()
    {
        // Taps before the player and the list are known would act on nothing.
        if (!IsLoaded)
            return;
        // Goes by the lock the button shows; without a button it is worked out from the clicker
        // level.
        if (Windows.Button?.IsLocked ?? IsLocked)
        {
            Windows.Welcome.Open();
            return;
        }
        if (!m_Player.HasAlliance)
            OpenList();
        else
            OpenMyAlliance();
        // The popup for an empty card name is asked for on the first click that gets past the
        // lock. The flag below is set whether or not it was asked for, so a player who has a name
        // by then does not get it here later.
        if (!m_Data!.RenamePopupWasShown && m_Cards.CardName.Length == 0)
            EventManager.Trigger<OpenRenameCardPopupSignal, bool>(true);
        m_Data.RenamePopupWasShown = true;
        m_Data.WasShown = true;
    }

    internal void OpenList()
    {
        Windows.List.View.SetAlliances(m_Alliances.Alliances);
        Windows.List.Open();
        Windows.List.View.AfterOpen();
        Windows.List.View.SetCurrencyValue(m_Dollars.Value);
    }

    internal void OpenMyAlliance()
    {
        UpdateAllianceInfo();
        UpdateMyAllianceView();
        Windows.Mine.Open();
        Windows.Mine.View.AfterOpen();
        Windows.Mine.View.SetSkipItCount(m_SkipIt.Count);
    }

    private void OnGetFocus()
    {
        StartInfoPoll();
        // StartInfoPoll keeps a running poll, but this routine is replaced, so the old one has to
        // be stopped to avoid two at once.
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
        // Until loading is done, SetUpViews has not given Members the saved mail time, and copying
        // its value back would overwrite the saved one.
        if (m_Data is not null && IsLoaded)
            m_Data.LastMailOpenTime = Members.LastMailOpenTime;
        m_Player.KeepSharedAlliance();
    }
}
