using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Quests;

public sealed class QuestsDto
{
    [JsonProperty("id")]
    public string? m_Id;

    [JsonProperty("enabled")]
    public bool m_IsActive;

    /// <summary>Only its amount counts: that many free tickets.</summary>
    [JsonProperty("reward")]
    public RewardDto m_Reward = new();

    [JsonProperty("quests")]
    public List<QuestDto> m_Quests = [];
}

public sealed class QuestDto
{
    /// <summary>One of <see cref="QuestsConstants"/>, and the task's key in the save.</summary>
    [JsonProperty("id")]
    public string m_Id = "";

    /// <summary>The clicker level to reach.</summary>
    [JsonProperty("target_value")]
    public int m_TargetValue;

    [JsonProperty("description")]
    public string m_Description = "";
}

public static class QuestsConstants
{
    public const string UpgradeClicker = "upgrade_clicker";
    public const string BuyBusiness = "buy_business";
    public const string BuyStock = "buy_stock";
    public const string BuyCrypto = "buy_crypto";
    public const string BuyCar = "buy_car";
}
