/*
 * Checks the merge recipes against the tables they depend on: the price shown must be the price of
 * the business bought, and each condition must lie within what the fleet, factory, shop and bank
 * tables allow. Number and Price read the figures through Table, so a path that finds nothing
 * fails the test.
 */
namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Adds up the whole numbers at a path; where the path picks one value, the sum is that value.
    /// </summary>
    private static long Number(string key, string jsonPath) => Table(key, jsonPath).Sum(long.Parse);

    private static long Price(string business) =>
        Number("BusinessConfigJson", $"businesses[?(@.name == '{business}')].price");

    [Theory]
    [InlineData("MergeMarketplaceDtoJson", "Marketplace")]
    [InlineData("MergeHoldingDtoJson", "Holding")]
    [InlineData("MergeColonizationOfMarsDtoJson", "ColonizationOfMars")]
    public void AMergeShowsThePriceThatItsPurchaseSpends(string recipe, string business) =>
        Assert.Equal(Price(business), Number(recipe, "price"));

    [Fact]
    public void EveryMergeConditionCanBeReached()
    {
        // A fleet starts with five places and gains those of every capacity upgrade.
        long places = 5 + Number("TransportationUpgradeConfig", "upgrades[*].count");
        foreach (string recipe in new[] { "MergeMarketplaceDtoJson", "MergeColonizationOfMarsDtoJson" })
        {
            long intercity = Number(recipe, "intercity_car_count_condition");
            long urban = Number(recipe, "urban_car_count_condition");
            // Both kinds of car share the same places, so their sum is what must fit.
            Assert.InRange(intercity + urban, 0, places);
        }
        // A level condition may run from 1 to the number of levels in the table.
        Assert.InRange(
            Number("MergeMarketplaceDtoJson", "big_shop_level_condition"),
            1,
            Table("BusinessBigShopConfig", "levels[*]").Length
        );
        Assert.InRange(
            Number("MergeMarketplaceDtoJson", "small_factory_level_condition"),
            1,
            Table("BusinessMiniFactoryConfig", "levels[*]").Length
        );
        Assert.InRange(
            Number("MergeColonizationOfMarsDtoJson", "big_factory_level_condition"),
            1,
            Table("BusinessFactoryConfig", "levels[*]").Length
        );
        // Storage is bounded by the largest capacity that a bank level offers.
        Assert.InRange(
            Number("MergeHoldingDtoJson", "bank_storage_condition"),
            1,
            Table("BankUpgradeConfigJson", "levels[*].capacity").Max(long.Parse)
        );
        // Projects run side by side without a limit, so any sum is earned in time.
        Assert.True(
            long.Parse(Table("MergeColonizationOfMarsDtoJson", "construction_income_for_all_time")[0]) > 0
        );
        Assert.NotEmpty(Table("ConstructionProjectsConfig", "projects[*]"));
    }
}
