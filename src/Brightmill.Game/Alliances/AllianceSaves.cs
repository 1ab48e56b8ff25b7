using Brightmill.Game.AllianceWorld;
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

/// <summary>The alliance list as last received, so that a start without a reply still has one.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AlliancesData : SaveNode, ISavedFromCopy
{
    [JsonProperty("m_Alliances")]
    public List<Alliance> Alliances { get; set; } = [];

    /// <summary>The list holds the world's own member and request records, so it is copied as the world is.</summary>
    public object CopyForSave() => new AlliancesData { Alliances = new WorldCopy().Of(Alliances) };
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
