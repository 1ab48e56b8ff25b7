using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Markets;

/// <summary>What the table of a market says of one company or coin. Prices are cents.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class ListingDto
{
    /// <summary>The key of the company or coin everywhere.</summary>
    public abstract string Name { get; }

    [JsonProperty("min_price")]
    public int MinPrice { get; init; }

    [JsonProperty("start_price")]
    public int StartPrice { get; init; }

    [JsonProperty("max_price")]
    public int MaxPrice { get; init; }

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";
}

/// <summary>The table of a market.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class MarketDto
{
    /// <summary>The fewest minutes that a price takes to reach its target.</summary>
    [JsonProperty("min_time_to_change_tendency")]
    public int MinTimeChangeTendency { get; init; }

    [JsonProperty("max_time_to_change_tendency")]
    public int MaxTimeChangeTendency { get; init; }

    public abstract IReadOnlyList<ListingDto> Listings { get; }
}
