using Newtonsoft.Json;

namespace Brightmill.Game.Items.Collections;

/// <summary>A catalogue entry of a collection category or an NFT collection.</summary>
public sealed class ItemConfig
{
    /// <summary>The sprite's key as it stands.</summary>
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    /// <summary>A text key, and the item's identity within its category.</summary>
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    /// <summary>Whole dollars, or whole coins in an NFT collection.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    [JsonProperty("rarity")]
    public string Rarity { get; init; } = "";
}

[StartTable]
public sealed class ItemsConfig
{
    [JsonProperty("items")]
    public List<ItemConfig> Items { get; init; } = [];
}
