/*
 * Runs one check over the upgrade tables of the marketplace, the holding and the Mars colony.
 */
using Brightmill.Game.Businesses.Holdings;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Mars;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Theory]
    [InlineData(Marketplace.UpgradeConfigKey)]
    [InlineData(Holding.UpgradeConfigKey)]
    [InlineData(ColonizationOfMars.UpgradeConfigKey)]
    public void EveryStageHasItsTextsAndPicture(string table)
    {
        AssertTexts(Table(table, "upgrades[*]['name','description']"));
        // A stage's name is both its text key and its picture's file name.
        AssertSprites(Table(table, "upgrades[*].name").Select(name => "Icons/Stages/" + name));
    }
}
