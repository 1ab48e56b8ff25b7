/*
 * Checks the businesses twice over: their packaged tables, read with Table, must name existing
 * texts, sprites and company names, and the objects that a running player builds from its content
 * must have ordered prices and level tables that add up.
 */
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryBusinessHasItsTextsAndPicture()
    {
        AssertTexts(Table(BusinessesConfig.Key, "businesses[*]['name','display_name']"));
        AssertTexts(
            Table(
                BusinessCategoriesConfig.Key,
                "categories[*]['display_name','business_type_description','create_business_description']"
            )
        );
        AssertTexts("Minute", "Minutes", "Hour", "Hours");
        AssertSprites(
            Table(BusinessesConfig.Key, "..sprite_name")
                .Concat(Table(BusinessCategoriesConfig.Key, "..sprite_name"))
                .Select(name => "Icons/" + name)
        );
    }

    [Fact]
    public void BusinessNamesAreDrawnInEveryLanguage()
    {
        string[] categories = Table(BusinessCategoriesConfig.Key, "categories[*].name");
        // Table itself fails if either list is empty. More Russian names than English ones are
        // accepted, but a single name found in both lists is a fault.
        AssertNone(
            from category in categories
            let key = category + "NamesConfig"
            let english = Table(key, "business_names[*]")
            let russian = Table(key, "business_names_by_language.Russian[*]")
            where russian.Length < english.Length || russian.Intersect(english).Any()
            select $"{key} needs as many names in Russian as in English, none of them the same"
        );
    }

    [Fact]
    public void TheLinesOfBusinessAreOfferedCheapestFirst()
    {
        using var player = new Player();
        BigInteger[] prices =
        [
            .. player
                .Get<BusinessController>()
                .Catalogue!.StockedCategories.Select(category => category.Price),
        ];
        // Equal prices may stand side by side, as only a drop from one category to the next
        // changes the sorted order.
        Assert.Equal(prices.Order(), prices);
    }

    [Fact]
    public void LevelTablesComeOutInWholeDollarsAndAddUp()
    {
        using var player = new Player();
        foreach (BaseBusiness prototype in player.Get<BusinessController>().Businesses.Values)
        {
            // Businesses without levels have no table to add up.
            if (prototype is not ILevelBusiness { Levels: var levels })
                continue;
            // The running total starts at the purchase price and must equal each level's
            // capitalization before that level's upgrade is added. With a price of 1,000 and a
            // first upgrade of 500, the first level must show 1,000 and the second 1,500.
            BigInteger paid = prototype.Price;
            foreach (BusinessLevel level in levels)
            {
                Assert.Equal((prototype.Name, paid), (prototype.Name, level.Capitalization));
                // Amounts are in cents, so a whole dollar leaves no remainder by 100.
                Assert.All(
                    [level.Profit, level.ProfitGain, level.UpgradePrice],
                    cents => Assert.Equal(0, cents % 100)
                );
                paid += level.UpgradePrice;
            }
        }
    }
}
