using System.Numerics;
using Brightmill.Game.Alliances;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

/// <summary>An alliance of the simulated world. Copies share its member, request and mail records.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Alliance : IMendable
{
    public const int MaxCountConst = 30;

    /// <summary>The most that the name field takes, and so the longest name that founding or renaming gives.</summary>
    public const int MaxNameLength = 18;

    // Far above any table's top level; only a damaged file holds more.
    private const int MostLevel = 1_000;
    public const int MaxMessageCount = 15;
    public const string DefaultMoneyValue = "0";
    private const string IdSymbols = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdLength = 10;

    [JsonProperty("alliance_id")]
    private string? m_AllianceId;

    [JsonProperty("level")]
    private int m_Level;

    [JsonProperty("name")]
    private string? m_Name;

    [JsonProperty("icon")]
    private string? m_Icon;

    [JsonProperty("type")]
    private AllianceType m_Type;

    [JsonProperty("creation_date")]
    private long m_CreationDate;

    [JsonProperty("max_count")]
    private int m_MaxCount;

    [JsonProperty("max_level")]
    private int m_MaxLevel;

    [JsonProperty("money")]
    private string? m_Money;

    [JsonProperty("upgrade_info")]
    private AllianceUpgradeInfo m_UpgradeInfo;

    [JsonProperty("members")]
    private List<AllianceMember>? m_Members;

    [JsonProperty("requests")]
    private List<JoinRequest>? m_PendingRequests;

    [JsonProperty("mails")]
    private List<AllianceMailMessage>? m_MailMessages;

    [JsonProperty("active_perks")]
    private List<string>? m_ActivePerks;

    [JsonProperty("last_join_time")]
    private long m_LastJoinTime;

    [JsonProperty("next_bot_join_time")]
    private long m_NextBotJoinTime;

    [JsonProperty("player_type_counter")]
    private AlliancePlayerTypeCounter? m_PlayerTypeCounter;

    [JsonProperty("has_real_player")]
    private bool m_HasRealPlayer;

    [JsonProperty("max_bots_count")]
    private int m_MaxBotsCount;

    [JsonProperty("bot_speed_up_count")]
    private int m_BotSpeedUpCount;

    [JsonProperty("next_bot_speed_up_time")]
    private long m_NextBotSpeedUpTime;

    // A stored alliance gets only what its text holds.
    private Alliance() { }

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        m_MaxLevel = mending.Clamp("alliance's top level", m_MaxLevel, 1, MostLevel);
        m_Level = mending.Clamp("alliance's level", m_Level, 1, m_MaxLevel);
        m_MaxCount = mending.Clamp("alliance's places", m_MaxCount, 0, MaxCountConst);
        m_Name = m_Name is null ? null : mending.Cut("alliance's name", m_Name, MaxNameLength);
        m_BotSpeedUpCount = mending.Clamp("alliance's bot speed-ups", m_BotSpeedUpCount, 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>
    /// Holds the levels to the table's top, which only the feature knows as it starts: above it an alliance has no
    /// upgrade price, speed-up count or perk of its level.
    /// </summary>
    public IEnumerable<string> HoldToTable(int tableTop)
    {
        var mending = new Mending();
        m_MaxLevel = mending.Clamp($"alliance {m_AllianceId}'s top level", m_MaxLevel, 1, tableTop);
        m_Level = mending.Clamp($"alliance {m_AllianceId}'s level", m_Level, 1, m_MaxLevel);
        return mending.Changes;
    }

    /// <summary>Founded now.</summary>
    public Alliance(
        string name,
        int level,
        string icon,
        AllianceType type,
        Player leader,
        AllianceDto? config,
        int maxCount,
        int maxLevel
    )
    {
        Found(name, level, icon, type, leader, config, maxCount, maxLevel, UnixTime.Now);
        Log.Info(
            $"[COHORT] Created alliance '{name}' with MaxBotsCount: {m_MaxBotsCount}, HasRealPlayer: {m_HasRealPlayer}"
        );
    }

    /// <summary>Founded at a simulated time.</summary>
    public Alliance(
        string name,
        int level,
        string icon,
        AllianceType type,
        Player leader,
        AllianceDto? config,
        int maxCount,
        int maxLevel,
        long creationTime
    )
    {
        Found(name, level, icon, type, leader, config, maxCount, maxLevel, creationTime);
        Log.Info(
            $"[COHORT] Created alliance '{name}' with MaxBotsCount: {m_MaxBotsCount}, HasRealPlayer: {m_HasRealPlayer}, CreationTime: {creationTime}"
        );
    }

    /// <summary>What a reply carries: new lists of the same records, without the bots' speed-up schedule.</summary>
    public Alliance(Alliance source)
    {
        ArgumentNullException.ThrowIfNull(source);
        m_AllianceId = source.m_AllianceId;
        m_Level = source.m_Level;
        m_Name = source.m_Name;
        m_Icon = source.m_Icon;
        m_Type = source.m_Type;
        m_CreationDate = source.m_CreationDate;
        m_MaxCount = source.m_MaxCount;
        m_MaxLevel = source.m_MaxLevel;
        m_Money = source.m_Money;
        m_UpgradeInfo = source.m_UpgradeInfo;
        m_LastJoinTime = source.m_LastJoinTime;
        m_NextBotJoinTime = source.m_NextBotJoinTime;
        m_HasRealPlayer = source.m_HasRealPlayer;
        m_MaxBotsCount = source.m_MaxBotsCount;
        m_Members = source.m_Members is null ? [] : [.. source.m_Members];
        m_PendingRequests = source.m_PendingRequests is null ? [] : [.. source.m_PendingRequests];
        m_MailMessages = source.m_MailMessages is null ? [] : [.. source.m_MailMessages];
        m_ActivePerks = source.m_ActivePerks is null ? [] : [.. source.m_ActivePerks];
        m_PlayerTypeCounter = source.m_PlayerTypeCounter is null ? [] : new(source.m_PlayerTypeCounter);
        SortMembers();
    }

    /// <summary>
    /// For a save written off the main thread: new lists of copied records. Mail is never changed once sent, so
    /// the copy holds the same messages.
    /// </summary>
    internal Alliance CopyForSave(WorldCopy copy)
    {
        var alliance = (Alliance)MemberwiseClone();
        alliance.m_Members = m_Members?.ConvertAll(member => member.CopyForSave(copy));
        alliance.m_PendingRequests = m_PendingRequests?.ConvertAll(request => request.CopyForSave(copy));
        alliance.m_MailMessages = m_MailMessages is null ? null : [.. m_MailMessages];
        alliance.m_ActivePerks = m_ActivePerks is null ? null : [.. m_ActivePerks];
        alliance.m_PlayerTypeCounter = m_PlayerTypeCounter is null ? null : new(m_PlayerTypeCounter);
        return alliance;
    }

    private void Found(
        string name,
        int level,
        string icon,
        AllianceType type,
        Player leader,
        AllianceDto? config,
        int maxCount,
        int maxLevel,
        long creationTime
    )
    {
        m_AllianceId = GenerateShortId();
        m_Level = level;
        m_Name = name;
        m_Icon = icon;
        m_Type = type;
        m_CreationDate = creationTime;
        m_LastJoinTime = creationTime;
        m_MaxCount = maxCount;
        m_MaxLevel = maxLevel;
        m_Money = DefaultMoneyValue;
        m_UpgradeInfo = default;
        // The leader is neither counted by kind nor sorted in.
        m_Members = [new AllianceMember(leader, AllianceRole.Leader, creationTime)];
        m_PendingRequests = [];
        m_MailMessages = [];
        m_ActivePerks = [];
        m_PlayerTypeCounter = [];
        m_MaxBotsCount = AllianceCohortService.GenerateMaxBotsCount(config);
        m_HasRealPlayer = !leader.IsBot;
    }
}
