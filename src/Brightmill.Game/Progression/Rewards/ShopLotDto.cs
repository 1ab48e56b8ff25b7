using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>One lot of a shop table. In the ticket lots the id is also that of the product sold with it.</summary>
public class ShopLotDto
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("item")]
    public string Item = "";

    /// <summary>For an item lot, the rarity of the special item.</summary>
    [JsonProperty("item-id")]
    public string? ItemId;

    [JsonProperty("preview")]
    public string? Preview;

    [JsonProperty("price")]
    public long Price;

    [JsonProperty("currency")]
    public string? Currency;

    [JsonProperty("amount")]
    public int Amount;

    [JsonProperty("weight")]
    public int Weight;
}
