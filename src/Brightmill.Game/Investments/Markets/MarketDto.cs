using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Markets;

/// <summary>What the table of a market says of one company or coin. Prices are cents.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class ListingDto
{
    /// <summary>The key of the company or coin everywhere.</summary>
    public abstract string Name { get; }

    /// <summary>All the units there are, so the most that a player can hold.</summary>
    public abstract long Issued { get; }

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
public abstract class MarketDto : ICheckedConfig
{
    /// <summary>Prices stay below this many cents, where single precision still counts every cent.</summary>
    public const int PriceLimit = 16_777_216;

    /// <summary>The fewest minutes that a price takes to reach its target.</summary>
    [JsonProperty("min_time_to_change_tendency")]
    public int MinTimeChangeTendency { get; init; }

    [JsonProperty("max_time_to_change_tendency")]
    public int MaxTimeChangeTendency { get; init; }

    public abstract IReadOnlyList<ListingDto> Listings { get; }

    public void Describe(ConfigCheck check)
    {
        check.Seconds("max_time_to_change_tendency", MaxTimeChangeTendency * 60.0);
        check.Range("min_time_to_change_tendency", MinTimeChangeTendency, 1, MaxTimeChangeTendency);
        check.Each(
            "listings",
            Listings,
            listing =>
            {
                check.Required("name", listing.Name);
                check.Range("max_price", listing.MaxPrice, 1, PriceLimit - 1);
                check.Range("min_price", listing.MinPrice, 1, listing.MaxPrice);
                check.Range("start_price", listing.StartPrice, listing.MinPrice, listing.MaxPrice);
            }
        );
    }
}
