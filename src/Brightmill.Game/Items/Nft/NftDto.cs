using Brightmill.Game.Items.Collections;
using Newtonsoft.Json;

namespace Brightmill.Game.Items.Nft;

/// <summary>One collection: the coin it is priced in, if any, and its items in whole coins.</summary>
public sealed class NftCollectionDto
{
    /// <summary>The coin's name; empty for a collection that is only granted.</summary>
    [JsonProperty("crypto_currency")]
    public string CryptoCurrency { get; init; } = "";

    [JsonProperty("icon_atlas")]
    public string IconAtlas { get; init; } = "";

    [JsonProperty("items")]
    public List<ItemConfig> Items { get; init; } = [];

    /// <summary>Empty for an ordinary collection; "StockCompetition" for the trading contest's.</summary>
    [JsonProperty("rarity")]
    public string Rarity { get; init; } = "";
}

[StartTable]
public sealed class NftDto
{
    [JsonProperty("collections")]
    public OrderedDictionary<string, NftCollectionDto> Collections { get; init; } = [];
}
