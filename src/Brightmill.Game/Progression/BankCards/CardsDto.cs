/*
 * Holds the table of cards that BankCardController reads from JSON under its ConfigKey. The module
 * a record carries decides its kind in GetCard, and a record with none becomes a plain card.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.BankCards;

/// <summary>The card skins. Ids are 0, 1, 2... in list order, so an id is also a position; card 0 starts.</summary>
[StartTable]
public sealed class CardsDto
{
    [JsonProperty("cards")]
    public List<CardDto> Cards { get; init; } = [];

    [JsonProperty("current_card_index")]
    public int CurrentCardIndex { get; init; }
}

public sealed class CardDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    /// <summary>Shown as it stands, in both languages.</summary>
    [JsonProperty("type")]
    public string Type { get; init; } = "";

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("text_color")]
    public string TextColor { get; init; } = "#FFFFFF";

    [JsonProperty("shadow_color")]
    public string ShadowColor { get; init; } = "#000000";

    [JsonProperty("offer_module")]
    public CardOfferModuleDto? OfferModule { get; init; }

    [JsonProperty("reward_module")]
    public CardRewardModuleDto? RewardModule { get; init; }

    [JsonProperty("progress_module")]
    public CardProgressModuleDto? ProgressModule { get; init; }

    /// <summary>
    /// Loaded from Icon in BankCardController.OnIniting, before the views are set up; null until
    /// then.
    /// </summary>
    public Sprite? IconSprite { get; set; }
}

public sealed class CardOfferModuleDto
{
    [JsonProperty("key")]
    public string Key { get; init; } = "";
}

public sealed class CardRewardModuleDto
{
    /// <summary>
    /// The count a locked card starts from. It is copied to the save once, so a new amount here
    /// does not alter a count already saved.
    /// </summary>
    [JsonProperty("ad_amount")]
    public int AdAmount { get; init; }
}

public sealed class CardProgressModuleDto
{
    /// <summary>Whole dollars.</summary>
    [JsonProperty("target_balance")]
    public long TargetBalance { get; init; }
}
