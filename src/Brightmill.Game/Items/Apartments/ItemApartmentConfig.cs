/*
 * Holds the apartment table as read from JSON; ApartmentShelf turns its entries into the
 * apartments it offers.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Items.Apartments;

public sealed class ItemApartmentConfig
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("description")]
    public string Description { get; init; } = "";

    /// <summary>Whole dollars.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    /// <summary>
    /// A special rarity keeps the entry out of the ordinary catalogue; the shelf files it by rarity
    /// instead, where a later entry of the same rarity replaces an earlier one.
    /// </summary>
    [JsonProperty("rarity")]
    public ItemRarity Rarity { get; init; }
}

/// <summary>The order matters: apartments become available walking it from the top.</summary>
[StartTable]
public sealed class ItemApartmentsConfig
{
    /// <summary>
    /// With prices 100, 900 and 300 and a balance of 500 dollars, only the first is unlocked,
    /// because the walk ends at 900.
    /// </summary>
    [JsonProperty("apartments")]
    public List<ItemApartmentConfig> Apartments { get; init; } = [];
}
