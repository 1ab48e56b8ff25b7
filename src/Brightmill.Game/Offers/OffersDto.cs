using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.Offers;

/// <summary>The offers table.</summary>
[StartTable]
public sealed class OffersDto : ICheckedConfig
{
    /// <summary>The rotation takes priorities from 0 up; one beyond this is a typing slip.</summary>
    public const int MaxPriority = 999;

    [JsonProperty("offers")]
    public List<OfferDto> Offers { get; init; } = [];

    public void Describe(ConfigCheck check) =>
        check.Each(
            "offers",
            Offers,
            offer =>
            {
                check.Required("offer_id", offer.OfferId);
                check.Switch("is_enabled", offer.IsEnabled);
                check.Range("priority", offer.Priority, 0, MaxPriority);
                check.Seconds("duration", offer.Duration);
                check.Seconds("cooldown", offer.Cooldown);
                check.Each(
                    "rewards",
                    offer.Rewards,
                    reward =>
                    {
                        check.Required("item", reward.Key);
                        check.Amount("amount", reward.Value, kind: $"amount of {reward.Key}", least: 1);
                    }
                );
            }
        );
}

/// <summary>One offer's record.</summary>
public sealed class OfferDto
{
    /// <summary>Equals the <see cref="IOfferController.Key"/> of the offer it configures.</summary>
    [JsonProperty("offer_id")]
    public string OfferId { get; init; } = "";

    /// <summary>The catalogue product taken for the offer.</summary>
    [JsonProperty("product_id")]
    public int ProductId { get; init; }

    [JsonProperty("is_enabled")]
    public bool IsEnabled { get; init; }

    /// <summary>The offer's place in the rotation of priority offers.</summary>
    [JsonProperty("priority")]
    public int Priority { get; init; }

    // The three prices are carried for the live-ops editor; nothing here reads them.
    [JsonProperty("cost")]
    public int Cost { get; init; }

    [JsonProperty("discount")]
    public int Discount { get; init; }

    [JsonProperty("original_cost")]
    public int OriginalCost { get; init; }

    /// <summary>Seconds that one activation lasts.</summary>
    [JsonProperty("duration")]
    public int Duration { get; init; }

    /// <summary>Seconds between popups, and for a priority offer the pause after its slot.</summary>
    [JsonProperty("cooldown")]
    public int Cooldown { get; init; }

    [JsonProperty("rewards")]
    public List<RewardDto> Rewards { get; init; } = [];

    /// <summary>The rule over the collected triggers; none means that the offer always qualifies.</summary>
    [JsonProperty("triggers")]
    public OperandDto? Triggers { get; init; }
}

/// <summary>A node of a trigger rule: a trigger text, or "and", "or" or "not" over its operands.</summary>
public sealed class OperandDto
{
    [JsonProperty("key")]
    public string Key { get; init; } = "";

    /// <summary>Null for a leaf.</summary>
    [JsonProperty("operands")]
    public List<OperandDto>? Operands { get; init; }
}
