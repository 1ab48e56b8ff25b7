using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>Speed-ups taken while the alliance stood at one level.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RewardViewedInfo : IMendable
{
    /// <summary>No level is 0, which no alliance has, so that nothing saved is below zero.</summary>
    public const int NoLevel = 0;

    [JsonProperty("m_Level")]
    public int Level { get; set; } = NoLevel;

    [JsonProperty("m_Count")]
    public int Count { get; set; }

    public void Reset() => (Level, Count) = (NoLevel, 0);

    /// <summary>A level past the table's top is brought to it, as the alliances' own are.</summary>
    public IEnumerable<string> HoldToTable(int tableTop)
    {
        var mending = new Mending();
        Level = mending.Clamp("level of the speed-ups taken", Level, NoLevel, tableTop);
        return mending.Changes;
    }

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Level = mending.Clamp("level of the speed-ups taken", Level, NoLevel, int.MaxValue);
        Count = mending.Clamp("speed-ups taken", Count, 0, int.MaxValue);
        return mending.Changes;
    }
}

/// <summary>The player's own alliance state, and the tables last received.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceData : SaveNode, IResettableData
{
    [JsonProperty("m_RewardViewedInfo")]
    public RewardViewedInfo RewardViewedInfo { get; set; } = new();

    [JsonProperty("m_RenamePopupWasShown")]
    public bool RenamePopupWasShown { get; set; }

    [JsonProperty("m_ActivePerks")]
    public List<string> ActivePerks { get; set; } = [];

    [JsonProperty("m_LastMailOpenTime")]
    public long LastMailOpenTime { get; set; }

    [JsonProperty("m_IsResetData")]
    public bool IsResetData { get; set; }

    [JsonProperty("m_WasShown")]
    public bool WasShown { get; set; }

    [JsonProperty("m_AllianceDto")]
    public AllianceDto? AllianceDto { get; set; }

    [JsonProperty("m_AlliancePerks")]
    public List<AlliancePerkDto>? AlliancePerks { get; set; }

    [JsonProperty("m_PerkInfoShown")]
    public bool PerkInfoShown { get; set; }

    public override void WhenCreateNewData()
    {
        RewardViewedInfo = new();
        ActivePerks = [];
        LastMailOpenTime = UnixTime.Now;
    }

    /// <summary>The client writes what it keeps of its view back first.</summary>
    public override void BeforeSerialize() => EventManager.Trigger<AllianceBeforeSerializeSignal>();

    // Membership lives in the shared world and "PlayerData", which a reset leaves alone.
    public void ResetData() => IsResetData = true;
}

/// <summary>
/// The alliance list as last received, so that a start without a reply still has one. Its members are the world's
/// own records, whose players the world saves: once the list knows the world, it saves those players by their id.
/// </summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AlliancesData : SaveNode, ISavedFromCopy
{
    private FakeAllianceServerData? m_World;

    // The list as the next text holds it, taken on the main thread for a text written elsewhere.
    private List<Alliance>? m_Saved;

    public List<Alliance> Alliances { get; set; } = [];

    [JsonProperty("m_Alliances")]
    private List<Alliance> SavedAlliances
    {
        get => m_Saved ?? ForSave();
        set => Alliances = value;
    }

    /// <summary>
    /// Gives the members read with an id alone the world's player of that id, and drops those whose player the
    /// world no longer holds: the next reply has them as they are now. From now on the list saves by id the
    /// players that the world saves.
    /// </summary>
    public void UseWorld(FakeAllianceServerData world)
    {
        m_World = world;
        var players = new Dictionary<string, Player>();
        foreach (Player player in world.Players)
            players.TryAdd(player.PlayerId ?? "", player);
        foreach (Alliance alliance in Alliances)
        {
            alliance.Members.RemoveAll(member =>
            {
                if (member.MissingPlayerId is not { } id)
                    return false;
                if (!players.TryGetValue(id, out Player? player))
                    return true;
                member.FindPlayer(player);
                return false;
            });
        }
    }

    /// <summary>The list holds the world's own member and request records, so it is copied as the world is.</summary>
    public object CopyForSave() => new AlliancesData { m_Saved = ForSave() };

    private List<Alliance> ForSave()
    {
        HashSet<Player>? saved = m_World is null
            ? null
            : new(m_World.Players, ReferenceEqualityComparer.Instance);
        return new WorldCopy(saved).Of(Alliances);
    }
}

/// <summary>The player's alliance identity. It travels with the save, so a restored save keeps its membership.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerData : SaveNode
{
    [JsonProperty("m_AllianceId")]
    public string AllianceId { get; set; } = "";

    /// <summary>Made once, and used for every request about this player.</summary>
    [JsonProperty("m_PlayerId")]
    public string PlayerId { get; set; } = "";
}
