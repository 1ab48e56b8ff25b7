using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The bots and the bot world's own clocks.</summary>
[Controller]
public sealed class AllianceBotData : SaveNode, ISavedFromCopy, ITimerMendable, IPaysTimeAway
{
    private AllianceBotsConfigDto? m_BotsConfig;
    private long m_LastBotUpdateTime;
    private List<AllianceBot>? m_Bots;
    private int m_CurrentBotCount;
    private long m_LastSpawnTime;
    private bool m_GradualSpawningInitialized;
    private Dictionary<string, long>? m_AllianceTotalSpeedUpTime;
    private long m_NextAllianceCreationTime;
    private long m_NextBotLeaveTime;
    private Dictionary<string, long>? m_AllianceBotLeaveTimes;

    // The world that saves the bots' players; none until the bots have started on this node.
    [JsonIgnore]
    private FakeAllianceServerData? m_World;

    /// <summary>The table last taken, used again when live-ops gives none.</summary>
    public AllianceBotsConfigDto? BotsConfig
    {
        get => m_BotsConfig;
        set => m_BotsConfig = value;
    }

    /// <summary>Up to when the bot world was last brought; where the next catch-up starts.</summary>
    public long LastBotUpdateTime
    {
        get => m_LastBotUpdateTime;
        set => m_LastBotUpdateTime = value;
    }

    public List<AllianceBot> Bots
    {
        get => m_Bots ??= [];
        set => m_Bots = value;
    }

    public int CurrentBotCount
    {
        get => m_CurrentBotCount;
        set => m_CurrentBotCount = value;
    }

    public long LastSpawnTime => m_LastSpawnTime;
    public bool GradualSpawningInitialized => m_GradualSpawningInitialized;
    public Dictionary<string, long> AllianceTotalSpeedUpTime => m_AllianceTotalSpeedUpTime ??= [];
    public long NextAllianceCreationTime => m_NextAllianceCreationTime;

    /// <summary>0 until scheduled.</summary>
    public long NextBotLeaveTime
    {
        get => m_NextBotLeaveTime;
        set => m_NextBotLeaveTime = value;
    }

    /// <summary>Per alliance id, from when one of its bots may leave.</summary>
    public Dictionary<string, long> AllianceBotLeaveTimes => m_AllianceBotLeaveTimes ??= [];

    public override void WhenCreateNewData()
    {
        long now = UnixTime.Now;
        m_BotsConfig = null;
        m_LastBotUpdateTime = now;
        m_Bots = [];
        m_CurrentBotCount = 0;
        m_LastSpawnTime = now;
        m_GradualSpawningInitialized = false;
        m_AllianceTotalSpeedUpTime = [];
        m_NextAllianceCreationTime = 0;
        m_NextBotLeaveTime = 0;
        m_AllianceBotLeaveTimes = [];
    }

    /// <summary>The bots live through time away as the player's businesses do.</summary>
    public void SkipPaid(long seconds, long until) =>
        m_LastBotUpdateTime = TimerLimit.Skipped(m_LastBotUpdateTime, seconds, until);

    /// <summary>The world's clocks that stamp what has been done are never ahead of now.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        long unixNow = now.ToUnixSeconds();
        m_LastBotUpdateTime = TimerLimit.AtMost(m_LastBotUpdateTime, unixNow, 0, "the last update", changes);
        m_LastSpawnTime = TimerLimit.AtMost(m_LastSpawnTime, unixNow, 0, "the last spawn", changes);
        return changes;
    }

    /// <summary>
    /// Gives the records read with an id alone the world's player of that id, and drops those whose player the
    /// world no longer holds. From now on a bot whose player the world saves is saved as its id.
    /// </summary>
    public void UseWorld(FakeAllianceServerData world)
    {
        m_World = world;
        var players = new Dictionary<string, Player>();
        foreach (Player player in world.Players)
            players.TryAdd(player.PlayerId ?? "", player);
        Bots.RemoveAll(bot =>
        {
            if (!bot.NeedsPlayer)
                return false;
            if (players.TryGetValue(bot.PlayerId ?? "", out Player? player))
            {
                bot.FindPlayer(player);
                return false;
            }
            Log.Warning(
                $"AllianceBotData: bot {bot.PlayerId} is not in the world any more, so it is dropped."
            );
            return true;
        });
    }

    public override void BeforeSerialize()
    {
        var saved = new HashSet<Player>(m_World?.Players ?? [], ReferenceEqualityComparer.Instance);
        foreach (AllianceBot bot in Bots)
            bot.BeforeSerialize(saved.Contains(bot.Player));
    }

    /// <summary>The bots and clocks by value. A table is replaced when another comes, never changed, so it is shared.</summary>
    public object CopyForSave()
    {
        var copy = (AllianceBotData)MemberwiseClone();
        var players = new WorldCopy();
        copy.m_Bots = m_Bots?.ConvertAll(bot => bot.CopyForSave(players));
        copy.m_AllianceTotalSpeedUpTime = m_AllianceTotalSpeedUpTime is null
            ? null
            : new(m_AllianceTotalSpeedUpTime);
        copy.m_AllianceBotLeaveTimes = m_AllianceBotLeaveTimes is null ? null : new(m_AllianceBotLeaveTimes);
        copy.m_World = null;
        return copy;
    }
}
