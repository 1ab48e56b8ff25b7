/*
 * Describes the table of businesses on offer and the settings they share. The catalogue turns each
 * row into a prototype, and a row without a price fails to be read instead of counting as free.
 */
using Brightmill.Game.Economy.Portfolio.Boosts;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Catalogue;

[BusinessTable]
public sealed record BusinessesConfig(
    [JsonProperty("common")] BusinessCommonConfig Common,
    [JsonProperty("businesses")] BusinessConfig[] Businesses
) : IBusinessTable
{
    public const string Key = "BusinessConfigJson";

    /// <summary>
    /// The tests run in order, so the count of distinct names is reached only when the list and its
    /// rows exist. Names must be unique because the catalogue is keyed by them: three rows with two
    /// names between them reject the whole table.
    /// </summary>
    public bool IsValid =>
        Common is { TotalBoostForAds: not null, BusinessBoostForAds: not null }
        && Businesses?.All(row => row is { Name: not null, Category: not null }) == true
        && Businesses.DistinctBy(row => row.Name).Count() == Businesses.Length;
}

/// <summary>
/// The business limit is a minimum, as a larger saved one wins.
/// </summary>
public sealed record BusinessCommonConfig(
    [JsonProperty("max_business_count")] int MaxBusinessCount,
    [JsonProperty("sell_percent")] int SellPercent,
    [JsonProperty("sell_for_ads_percent")] int SellForAdsPercent,
    [JsonProperty("total_boost_for_ads")] IncomeBoostConfig TotalBoostForAds,
    [JsonProperty("business_boost_for_ads")] IncomeBoostConfig BusinessBoostForAds
)
{
    public int GetSellPercent(bool isForAds) => isForAds ? SellForAdsPercent : SellPercent;
}

/// <param name="Price">In dollars.</param>
public sealed record BusinessConfig(
    [JsonProperty("name")] string Name,
    [JsonProperty("display_name")] string DisplayName,
    [JsonProperty("sprite_name")] string SpriteName,
    [JsonProperty("price", Required = Required.Always)] ulong Price,
    [JsonProperty("size")] string Size,
    [JsonProperty("category")] string Category
);
