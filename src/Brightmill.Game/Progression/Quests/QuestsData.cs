using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Quests;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class QuestsData : SaveNode, IResettableData
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("is_reward_received")]
    public bool IsRewardReceived { get; set; }

    /// <summary>Whether the player was new when this node was made; only such a player gets the quests.</summary>
    [JsonProperty("is_new_user")]
    public bool IsNewUser { get; set; }

    [JsonProperty("quests")]
    public Dictionary<string, QuestData> QuestsMap { get; private set; } = [];

    /// <summary>Made in this run, not read from a save.</summary>
    public bool IsNewData { get; private set; }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData()
    {
        QuestsMap = [];
        IsRewardReceived = false;
        IsNewData = true;
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class QuestData
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("is_completed")]
    public bool IsCompleted { get; set; }
}
