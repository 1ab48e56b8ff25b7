/*
 * Walks the tables of collectable items, from cars to NFTs, and checks names and icons. The tables
 * differ in shape, so each group has its own JSON paths and its own way of making a sprite key
 * from an icon.
 */
namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void ItemsHaveTextsAndPicturesOfTheirOwn()
    {
        // Each row gives the table, the folder put before its icons and the property that lists
        // the options whose names are texts.
        foreach (
            (string key, string folder, string options) in new[]
            {
                ("ItemCarsConfigJson", "Icons/ItemCars/", "equipments"),
                ("ItemBikesConfigJson", "Icons/ItemBikes/", "equipments"),
                ("ItemYachtsConfigJson", "Icons/ItemYachts/", "designs"),
                ("ItemPlanesConfigJson", "Icons/ItemPlanes/", "designs"),
            }
        )
        {
            AssertSprites(Table(key, "$..icon").Select(icon => folder + icon));
            AssertTexts(Table(key, $"$..{options}[*].name"));
            // Icons must differ within one table, options included; tables are not compared with
            // each other.
            Assert.Distinct(Table(key, "$..icon"));
        }
        AssertSprites(
            Table("ItemApartmentsConfigJson", "$..icon").Select(icon => "Icons/ItemApartments/" + icon)
        );
        AssertTexts(Table("ItemApartmentsConfigJson", "$..['name','description']"));
        // These tables hold whole sprite keys, so no folder is added.
        foreach (string key in new[] { "ItemStampsConfig", "ItemPaintingsConfig", "ItemWatchesConfig" })
        {
            AssertSprites(Table(key, "$..icon"));
            AssertTexts(Table(key, "$..name"));
            Assert.Distinct(Table(key, "$..icon"));
        }
        AssertSprites(
            Table("CulturalSitesConfig", "$..['icon','icon2']")
                .Select(icon => "Icons/ItemCulturalSites/" + icon)
        );
        AssertTexts(Table("CulturalSitesConfig", "$..['name','description']"));
        foreach (string collection in new[] { "raccoon", "robot", "trophy" })
        {
            // Single fails unless the collection names exactly one atlas, which then becomes the
            // folder of its item icons.
            string atlas = Table("NftConfig", $"collections.{collection}.icon_atlas").Single();
            AssertSprites(
                Table("NftConfig", $"collections.{collection}.items[*].icon")
                    .Select(icon => $"{atlas}/{icon}")
            );
            // The collection's own title is checked along with its items.
            AssertTexts(
                Table("NftConfig", $"collections.{collection}.items[*].name").Append($"nft/{collection}")
            );
        }
    }
}
