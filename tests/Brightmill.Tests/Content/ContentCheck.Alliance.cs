/*
 * Checks the packaged alliance tables against the texts, pictures and limits that the game relies
 * on. Both tests fill an asset catalog with the packaged content, read the tables from it and pass
 * the keys they find or build to the shared checks. The level limit comes from the alliance table,
 * so raising it there also asks for more offices and frames here.
 */
using System.Globalization;
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Perks;
using Brightmill.Game.Content;
using Newtonsoft.Json;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void TheAlliancePerksHaveTextsPicturesAndKnownEffectsAndTheirDiscountsStayWellUnderAWhole()
    {
        var assets = new AssetCatalog();
        // The catalog has to be filled before anything is loaded from it, or the tables would not
        // be found.
        PackagedContent.AddTo(assets);
        List<AlliancePerkDto> perks = JsonConvert
            .DeserializeObject<AlliancePerksDto>(
                assets.Load<TextAsset>(AllianceConstants.PerksConfigKey)!.Text
            )!
            .Perks!;
        var config = JsonConvert.DeserializeObject<AllianceDto>(
            assets.Load<TextAsset>(AllianceConstants.AllianceConfigKey)!.Text
        )!;

        // The two dots search at any depth, so the check does not depend on how the perks are
        // nested.
        AssertTexts(Table(AllianceConstants.PerksConfigKey, "$..description"));
        AssertSprites(Table(AllianceConstants.PerksConfigKey, "$..icon"));
        Assert.Distinct(perks.Select(perk => perk.Id));
        Assert.All(
            perks,
            perk =>
            {
                // No perk may open at level 1, and one above the top level could never be reached.
                Assert.InRange(perk.UnlockLevel, 2, config.MaxLevel);
                Assert.InRange(perk.EffectValue, 0.05f, 0.5f);
                Assert.Contains(
                    perk.EffectType,
                    new[]
                    {
                        AlliancePerkStrategies.ClickerIncome,
                        AlliancePerkStrategies.AllBusinessIncome,
                        AlliancePerkStrategies.EstateIncome,
                        AlliancePerkStrategies.StockDividendIncome,
                        AlliancePerkStrategies.ItemDiscount,
                    }
                );
            }
        );
        // Every perk can be on at once, so this is the largest cut an item can get.
        float discounts = perks
            .Where(perk => perk.EffectType == AlliancePerkStrategies.ItemDiscount)
            .Sum(perk => perk.EffectValue);
        // Two discounts of 0.3 each pass the check on single perks, but their sum of 0.6 fails
        // here. With no discount perk the sum is 0, which fails as well.
        Assert.InRange(discounts, 0.05f, 0.5f);
    }

    [Fact]
    public void EveryAllianceLevelHasItsOfficeAndFrameAndTheIconsRunWithoutAGap()
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        var config = JsonConvert.DeserializeObject<AllianceDto>(
            assets.Load<TextAsset>(AllianceConstants.AllianceConfigKey)!.Text
        )!;
        string Key(string pattern, int n) => string.Format(CultureInfo.InvariantCulture, pattern, n);

        AssertSprites(
            Enumerable.Range(1, config.MaxLevel).Select(level => AllianceConstants.OfficeOf(level))
        );
        // Levels may share a frame, so each key is checked once.
        AssertSprites(
            Enumerable.Range(1, config.MaxLevel).Select(AllianceIconsStorage.BackgroundKey).Distinct()
        );
        AssertSprites(Enumerable.Range(1, 72).Select(n => Key(AllianceConstants.IconPattern, n)));
        // The missing 73rd picture pins the count: an icon added to the content fails here until
        // the number is raised with it.
        Assert.Null(assets.Load<Sprite>(Key(AllianceConstants.IconPattern, 73)));
        AssertSprites([.. AllianceConstants.RankIcons, AllianceConstants.DefaultPlayerIcon]);
        AssertSprites([AllianceConstants.ButtonIcon, AllianceConstants.ButtonLockedIcon]);

        List<string> names = JsonConvert
            .DeserializeObject<AllianceNamesDto>(
                assets.Load<TextAsset>(AllianceConstants.NamesConfigKey)!.Text
            )!
            .Alliances!;
        Assert.InRange(names.Count, 50, 80);
        Assert.Distinct(names);
        // Limits the length at both ends, so that an empty name fails too.
        Assert.All(names, name => Assert.InRange(name.Length, 3, 18));
    }
}
