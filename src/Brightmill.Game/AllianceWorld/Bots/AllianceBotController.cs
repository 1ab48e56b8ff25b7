using System.Numerics;
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>
/// Peoples the alliance world with bots and lets them join, invest, earn, upgrade and leave while the game runs.
/// The world and the bots' node are taken from the save at each use, since a cloud restore replaces them.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 1150)]
public sealed partial class AllianceBotController : StagedController
{
    public const string BotsConfigKey = "Alliance Bots";
    public const string AllianceConfigKey = "Alliance";
    public const string BotNamesKey = "PlayerNames";
    public const string AllianceNamesKey = "AllianceNames";
    private const long FallbackInterval = 3600;
    private const long FallbackLeaveInterval = 432000;

    private readonly HashSet<string> m_UsedBotNames = [];
    private readonly HashSet<string> m_UsedAllianceNames = [];

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly CoreLoaderController m_Loader = null!;

    private AllianceBotsConfigDto? m_BotsConfig;
    private AllianceDto? m_AllianceConfig;
    private BotNamesDto? m_BotNamesConfig;
    private AllianceNamesDto? m_AllianceNamesConfig;
    private AllianceBotDirectService? m_Service;
    private long m_NextAllianceCreationTime;
    private long m_NextBotLeaveTime;
    private int m_JoiningPasses;

    /// <summary>Null while the bots are off.</summary>
    public AllianceBotDirectService? Service => m_Service;

    public long NextAllianceCreationTime => m_NextAllianceCreationTime;

    private FakeAllianceServerData World => m_DataManager.GetData<FakeAllianceServerData>();

    private AllianceBotData Data => m_DataManager.GetData<AllianceBotData>();

    protected override void OnIniting() => Init();

    private void Init()
    {
        // The alliance table is served as a live-ops value, so the bots and the client read the same one.
        m_AllianceConfig = m_ConfigLoader.LoadConfig<AllianceDto>(AllianceConfigKey);
        if (m_AllianceConfig is not { Enabled: true })
            return;
        LoadData();
        LoadConfigs();
        Log.Info($"[INIT] BotsConfig.Enabled = {m_BotsConfig?.Enabled}");
        if (m_BotsConfig is not { Enabled: true })
        {
            Log.Info("[INIT] BotsConfig not enabled, returning");
            return;
        }
        InitializeServices();
        InitializeExistingAlliances();
        if (Data.NextBotLeaveTime != 0)
            m_NextBotLeaveTime = Data.NextBotLeaveTime;
        else
            SetNextBotLeaveTime(UnixTime.Now);
        this.Listen<BotAddedToClosedAllianceSignal, (string PlayerId, string AllianceId)>(added =>
            OnBotAddedToClosedAlliance(added.PlayerId, added.AllianceId)
        );
        // Answered as it is sent rather than at the next pass, so that a save taken meanwhile does not hold a
        // request that the next start answers at once.
        this.Listen<JoinRequestSentSignal, string>(allianceId =>
        {
            if (World.FindAlliance(allianceId) is { Type: AllianceType.Closed } alliance)
                DecideRealPlayersRequests(alliance);
        });
        FixAlliancesWithExcessBots();
        CleanupOrphanedBots();
        InitializeBotsInClosedAlliances();
        CreateInitialAlliances();
        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
        foreach ((double seconds, Action pass, bool atOnce) in Passes())
            StartRoutine(Every(seconds, pass, atOnce));
        SimulateOfflineBotJoining();
    }

    /// <summary>
    /// The live routines: the wait after each pass, the pass, and whether the first pass comes at once. The
    /// investments and income wait first: a pass before the catch-up would take each due bot's event at now and move
    /// its clock past the window, so that the catch-up would count none of the time away for it.
    /// </summary>
    private (double Seconds, Action Pass, bool AtOnce)[] Passes() =>
        [
            (15, CheckBotJoiningPass, true),
            (30, () => m_Service!.CheckBotInvestments(Data.Bots, null), false),
            (60, () => m_Service!.CheckBotIncome(Data.Bots, null), false),
            (60, CheckAllianceCreation, true),
            (30, CheckAllianceUpgradePass, true),
            (120, () => CheckBotLeaving(), true),
            (60, CheckBotSpeedUpUpgrades, true),
        ];

    /// <summary>Covers the game until the catch-up at its return is done.</summary>
    private void OnLostFocus() => m_Loader.SetActiveLoader(true, true);

    private void OnGetFocus() => CatchUp();

    /// <summary>What a return does: the catch-up, then the deletion of the alliances that grew past the level.</summary>
    public void CatchUp()
    {
        SimulateOfflineBotJoining();
        CheckAllianceToDelete();
    }

    private void LoadData()
    {
        Data.UseWorld(World);
        if (Data.LastBotUpdateTime == 0)
            Data.LastBotUpdateTime = UnixTime.Now;
        SetNextAllianceCreationTime(UnixTime.Now);
        m_UsedBotNames.Clear();
        foreach (
            string? name in Data
                .Bots.Select(bot => bot.Player.PlayerName)
                .Concat(World.Players.Select(player => player.PlayerName))
        )
        {
            if (!string.IsNullOrEmpty(name))
                m_UsedBotNames.Add(name);
        }
        m_UsedAllianceNames.Clear();
        foreach (Alliance alliance in World.Alliances)
        {
            if (!string.IsNullOrEmpty(alliance.Name))
                m_UsedAllianceNames.Add(alliance.Name);
        }
        Log.Info($"[ALLIANCE_NAMES] Initialized {m_UsedAllianceNames.Count} used alliance names");
    }

    /// <summary>A live-ops value replaces the kept copy; the packaged table only fills a node that has none.</summary>
    private void LoadConfigs()
    {
        if (
            m_ConfigLoader.LoadConfigFromServer<AllianceBotsConfigDto>(BotsConfigKey) is
            { IsExist: true } served
        )
            Data.BotsConfig = served.Object;
        else if (
            (Data.BotsConfig is not { } kept || !m_ConfigLoader.IsSound(kept, BotsConfigKey))
            && m_ConfigLoader.LoadLocalConfig<AllianceBotsConfigDto>(BotsConfigKey)
                is { IsExist: true } packaged
        )
            Data.BotsConfig = packaged.Object;
        m_BotsConfig = Data.BotsConfig;
        m_BotNamesConfig = m_ConfigLoader.LoadLocalConfig<BotNamesDto>(BotNamesKey).Object;
        m_AllianceNamesConfig = m_ConfigLoader.LoadLocalConfig<AllianceNamesDto>(AllianceNamesKey).Object;
    }

    private void InitializeServices()
    {
        BigInteger createPrice = AllianceMoney.Parse(m_AllianceConfig?.CreatePrice) * 100;
        m_Service = new AllianceBotDirectService(() => World, m_AllianceConfig, m_BotsConfig, createPrice);
        // The money was read back when the node loaded; this links each bot to the world again.
        m_Service.SyncAllBotsDataWithServer(Data.Bots);
        Log.Info($"[OFFLINE_ALLIANCE] Synced {Data.Bots.Count} bots with server");
    }

    private void InitializeExistingAlliances()
    {
        long now = UnixTime.Now;
        foreach (Alliance alliance in World.Alliances)
        {
            if (alliance.NextBotJoinTime == 0)
                alliance.SetNextBotJoinTime(
                    m_Service!.GetJoinInterval(alliance) is { } row
                        ? now
                            + AllianceWorldRandom.Source.Next(
                                row.MinJoinInterval,
                                Math.Max(row.MinJoinInterval, row.MaxJoinInterval) + 1
                            )
                        : now + FallbackInterval
                );
            if (alliance.LastJoinTime == 0)
                alliance.SetLastJoinTime(now - FallbackInterval);
        }
    }

    public void SetNextAllianceCreationTime(long time) =>
        m_NextAllianceCreationTime = m_BotsConfig is { } config
            ? time
                + AllianceBotDirectService.DrawStep(
                    config.AllianceCreationInterval,
                    config.AllianceCreationIntervalMax
                )
            : time + FallbackInterval;

    public void SetNextBotLeaveTime(long time)
    {
        m_NextBotLeaveTime = m_BotsConfig is { } config
            ? time + AllianceBotDirectService.DrawStep(config.BotLeaveIntervalMin, config.BotLeaveIntervalMax)
            : time + FallbackLeaveInterval;
        Data.NextBotLeaveTime = m_NextBotLeaveTime;
    }

    /// <summary>A bot taken into a closed alliance gets its record and fresh clocks.</summary>
    private void OnBotAddedToClosedAlliance(string playerId, string allianceId)
    {
        try
        {
            if (
                World.FindPlayer(playerId) is not { IsBot: true } player
                || World.FindAlliance(allianceId) is not { } alliance
            )
                return;
            AllianceBot? record = Data.Bots.Find(bot => bot.Player.PlayerId == playerId);
            if (record is null)
            {
                record = new AllianceBot(player, DetermineBotTypeForAlliance(alliance), 0);
                Data.Bots.Add(record);
            }
            InitializeBotForInvestments(record, null, UnixTime.Now);
            // After a restart the record holds its own copy of the player, still without the alliance.
            record.SetAlliance(alliance);
            m_Service!.SyncBotDataWithServer(record);
        }
        catch (Exception exception)
        {
            Log.Debug($"OnBotAddedToClosedAlliance failed: {exception.Message}");
        }
    }

    private IEnumerator Every(double seconds, Action pass, bool atOnce)
    {
        object wait = Yield.Seconds(seconds);
        if (!atOnce)
            yield return wait;
        while (true)
        {
            pass();
            yield return wait;
        }
    }
}
