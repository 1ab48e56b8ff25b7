/*
 * Checks the stock contest's settings and its own stock table. The settings are deserialized from
 * the packaged content without starting a game, then their place rewards, bots and shop lots are
 * compared with what the contest's code and sprites provide; the companies and prices come through
 * Table.
 */
using Brightmill.Game.Content;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Config;
using Newtonsoft.Json;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void TheContestsTablesAreCompleteAndItsCompaniesItsOwn()
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        var config = JsonConvert.DeserializeObject<StockCompetitionDto>(
            assets.Load<TextAsset>(StockCompetitionConstants.CoreConfigKey)!.Text
        )!;
        Assert.True(config.IsEnabled && config.IsComplete);
        // Both the places and their order are fixed, with 0 as the last entry.
        Assert.Equal([1, 2, 3, 10, 50, 0], config.PlaceRewards.Select(entry => entry.Place));
        Assert.Equal(5, config.BotsDto!.StartPoints.Count);
        // Odd thousandths lose one in the rivals' rounding.
        Assert.All(
            config.BotsDto.GrowthRate,
            band => Assert.Equal(0, Math.Round(band.GrowthRate * 1000) % 2)
        );

        // Rewards without a tier, null or empty, have no icon or text material to look up.
        string[] top =
        [
            .. config.PlaceRewards.Select(entry => entry.Tier).OfType<string>().Where(tier => tier != ""),
        ];
        AssertSprites(top.Select(StockCompetitionHelper.GetRewardPlaceIconName));
        // The first set is the one allowed: each material name made from a tier must be among the
        // known looks.
        Assert.Subset(
            StockCompetitionPlaceLooks.Names.ToHashSet(),
            top.Select(StockCompetitionHelper.GetRewardPlaceTextMaterialName).ToHashSet()
        );
        // The currency icon is checked together with the lots' previews, of which null and empty
        // ones are skipped.
        AssertSprites(
            config
                .ShopDto!.Rewards.Select(lot => lot.Preview)
                .OfType<string>()
                .Where(preview => preview != "")
                .Append(StockCompetitionConstants.CurrencyIconKey)
        );

        string[] companies = Table(StockCompetitionConstants.StockConfigKey, "stocks[*].company_name");
        Assert.Equal(10, companies.Distinct().Count());
        // A company of the contest may not share its name with one on the ordinary stock market.
        Assert.Empty(companies.Intersect(Table("StockConfig", "stocks[*].company_name")));
        AssertSprites(Table(StockCompetitionConstants.StockConfigKey, "stocks[*].icon"));
        // Prices go through single floats on the walk's line, which are exact only below 2^24.
        Assert.All(
            Table(
                StockCompetitionConstants.StockConfigKey,
                "stocks[*]['min_price','start_price','max_price']"
            ),
            price => Assert.InRange(int.Parse(price), 1, (1 << 24) - 1)
        );
    }
}
