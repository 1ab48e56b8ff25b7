/*
 * Holds the three tables a mine is set up from: how profit and conditions grow, what a batch of
 * each resource holds and costs, and which customers there are. Json.NET fills each one from the
 * keys named on its properties, and the values are init-only after that. A table answers for its
 * own values through IsValid, which only reports and throws nothing for a number out of range.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Mines;

/// <summary>How profit and conditions grow from level to level. Dollars, carats and grams are whole.</summary>
[BusinessTable]
public sealed class MiningDto : IBusinessTable
{
    [JsonProperty("start_profit")]
    public long StartProfit { get; init; }

    [JsonProperty("profit_coefficient")]
    public double ProfitCoefficient { get; init; }

    [JsonProperty("start_diamonds_mining")]
    public long StartDiamondsMining { get; init; }

    [JsonProperty("base_diamonds_upgrade")]
    public double BaseDiamondsUpgrade { get; init; }

    [JsonProperty("diamonds_coefficient")]
    public double DiamondsCoefficient { get; init; }

    [JsonProperty("start_gold_mining")]
    public long StartGoldMining { get; init; }

    [JsonProperty("base_gold_upgrade")]
    public double BaseGoldUpgrade { get; init; }

    [JsonProperty("gold_coefficient")]
    public double GoldCoefficient { get; init; }

    /// <summary>
    /// A key absent from the JSON leaves 0, so a table without a coefficient fails here, while one
    /// without a start profit passes. A coefficient of 1 keeps a value level.
    /// </summary>
    public bool IsValid =>
        StartProfit >= 0
        && ProfitCoefficient >= 1
        && DiamondsCoefficient >= 1
        && GoldCoefficient >= 1
        && BaseDiamondsUpgrade >= 0
        && BaseGoldUpgrade >= 0;
}

/// <summary>One batch of each resource, as the resources window sells them.</summary>
[BusinessTable]
public sealed class MiningResourcesDto : IBusinessTable
{
    [JsonProperty("diamonds_mining")]
    public int DiamondsMining { get; init; }

    [JsonProperty("diamonds_price")]
    public long DiamondsPrice { get; init; }

    [JsonProperty("gold_mining")]
    public int GoldMining { get; init; }

    [JsonProperty("gold_price")]
    public long GoldPrice { get; init; }

    /// <summary>
    /// Zero is refused as well as negatives, so a missing key fails the table.
    /// </summary>
    public bool IsValid => DiamondsMining > 0 && DiamondsPrice > 0 && GoldMining > 0 && GoldPrice > 0;
}

/// <summary>One customer for each upgrade; their number bounds the levels.</summary>
[BusinessTable]
public sealed class CustomersDto : IBusinessTable
{
    [JsonProperty("customers")]
    public string[] Customers { get; init; } = [];

    /// <summary>
    /// An absent key leaves the empty array, which is refused.
    /// </summary>
    public bool IsValid => Customers.Length > 0;
}
