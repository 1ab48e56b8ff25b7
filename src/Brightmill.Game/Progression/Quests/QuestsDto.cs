/*
 * Models the quest table read from JSON: a switch, one reward and a list of tasks with an id, a
 * target and a description. Describe passes the switch, the reward's amount and each task's id and
 * target to a ConfigCheck.
 */
using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Quests;

[StartTable]
public sealed class QuestsDto : ICheckedConfig
{
    [JsonProperty("id")]
    public string? Id;

    [JsonProperty("enabled")]
    public bool IsActive;

    /// <summary>Only its amount counts: that many free tickets.</summary>
    [JsonProperty("reward")]
    public RewardDto Reward = new();

    [JsonProperty("quests")]
    public List<QuestDto> Quests = [];

    /// <summary>
    /// The names given to the check repeat the JsonProperty names by hand, so a renamed key must
    /// change in both places.
    /// </summary>
    public void Describe(ConfigCheck check)
    {
        check.Switch("enabled", IsActive);
        check.One("reward", Reward, reward => check.Amount("amount", reward.Value));
        check.Each(
            "quests",
            Quests,
            quest =>
            {
                check.Required("id", quest.Id);
                // The kind carries the task's id, as in "target of buy_car", to tell one task's
                // target from another's.
                check.Amount("target_value", quest.TargetValue, kind: $"target of {quest.Id}");
            }
        );
    }
}

public sealed class QuestDto
{
    /// <summary>One of <see cref="QuestsConstants"/>, and the task's key in the save.</summary>
    [JsonProperty("id")]
    public string Id = "";

    /// <summary>The clicker level to reach.</summary>
    [JsonProperty("target_value")]
    public int TargetValue;

    [JsonProperty("description")]
    public string Description = "";
}

public static class QuestsConstants
{
    public const string UpgradeClicker = "upgrade_clicker";
    public const string BuyBusiness = "buy_business";
    public const string BuyStock = "buy_stock";
    public const string BuyCrypto = "buy_crypto";
    public const string BuyCar = "buy_car";
}
