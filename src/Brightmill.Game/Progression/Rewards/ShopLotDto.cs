using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>One lot of a shop table. In the ticket lots the id is also that of the product sold with it.</summary>
public class ShopLotDto
{
    [JsonProperty("id")]
    public int m_Id;

    [JsonProperty("item")]
    public string m_Item = "";

    /// <summary>For an item lot, the rarity of the special item.</summary>
    [JsonProperty("item-id")]
    public string? m_ItemId;

    [JsonProperty("preview")]
    public string? m_Preview;

    [JsonProperty("price")]
    public long m_Price;

    [JsonProperty("currency")]
    public string? m_Currency;

    [JsonProperty("amount")]
    public int m_Amount;

    [JsonProperty("weight")]
    public int m_Weight;
}
