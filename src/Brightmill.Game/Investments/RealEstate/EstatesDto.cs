using Newtonsoft.Json;

namespace Brightmill.Game.Investments.RealEstate;

[StartTable]
public sealed class EstatesDto
{
    /// <summary>The fraction of a property's value that a sale withholds.</summary>
    [JsonProperty("sold_taxes")]
    public float SoldTaxes { get; init; }

    /// <summary>The hours in which a property or an upgrade pays for itself.</summary>
    [JsonProperty("profit_divider")]
    public float ProfitDivider { get; init; }

    [JsonProperty("estates", Required = Required.DisallowNull)]
    public List<EstateDto> Estates { get; init; } = [];

    /// <summary>Whether there is something to sell and every price and profit can be worked out.</summary>
    public bool IsUsable() =>
        ProfitDivider > 0
        && Estates.Count > 0
        && Estates.All(estate =>
            estate is not null && estate.Upgrades.All(upgrade => upgrade is { Coefficient: > 0 })
        );
}

public sealed class EstateDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    /// <summary>In cents.</summary>
    [JsonProperty("start_price")]
    public long StartPrice { get; init; }

    [JsonProperty("city")]
    public string City { get; init; } = "";

    [JsonProperty("country")]
    public string Country { get; init; } = "";

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("profit_in_time")]
    public long ProfitInTime { get; init; }

    [JsonProperty("upgrades", Required = Required.DisallowNull)]
    public List<EstateUpgradeDto> Upgrades { get; init; } = [];
}

public sealed class EstateUpgradeDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name_key")]
    public string NameKey { get; init; } = "";

    /// <summary>The property's price divided by this is the upgrade's price.</summary>
    [JsonProperty("coefficient")]
    public float Coefficient { get; init; }

    // A table may state these three, but prices and profits come from the coefficient alone.
    [JsonProperty("price")]
    public long Price { get; init; }

    [JsonProperty("profit")]
    public long Profit { get; init; }

    [JsonProperty("cost_profit")]
    public long CostProfit { get; init; }
}
