/*
 * Reads the packaged item tables as raw JSON and checks them against what the rest of the game
 * relies on. One test gathers the special rows of each kind and compares them with the rarities
 * that offers and the contest hand out. The other checks that percentages and car prices survive
 * conversion to whole numbers. Both find their tables through s_Kinds and Read.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Items;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Items;

/// <summary>The packaged tables hold every special that offers and the trading contest grant.</summary>
public sealed class ItemTablesTests
{
    /// <summary>
    /// The four vehicle kinds must stay first, because the coefficient test takes them by position.
    /// </summary>
    private static readonly (string Kind, string Table, string Items)[] s_Kinds =
    [
        ("Car", "ItemCarsConfigJson", "cars"),
        ("Bike", "ItemBikesConfigJson", "bikes"),
        ("Plane", "ItemPlanesConfigJson", "planes"),
        ("Yacht", "ItemYachtsConfigJson", "yachts"),
        ("Apartment", "ItemApartmentsConfigJson", "apartments"),
        ("Stamps", "ItemStampsConfig", "items"),
        ("Paintings", "ItemPaintingsConfig", "items"),
        ("Watches", "ItemWatchesConfig", "items"),
    ];

    [Fact]
    public void Every_special_that_is_granted_is_there_at_no_price_and_each_contest_rarity_belongs_to_one_kind()
    {
        Dictionary<string, List<(ItemRarity Rarity, long Price)>> specials = s_Kinds.ToDictionary(
            kind => kind.Kind,
            kind => Specials(JObject.Parse(Read(kind.Table))[kind.Items]!)
        );
        JObject nft = JObject.Parse(Read("NftConfig"));
        // NFT items are nested one level deeper, under an object keyed by collection, so the
        // collections are joined into one list.
        specials["NFT"] =
        [
            .. ((JObject)nft["collections"]!)
                .Properties()
                .SelectMany(collection => Specials(collection.Value["items"]!)),
        ];

        // One offer may grant items of several kinds, so a number can appear twice, such as 16 for
        // both cars and bikes.
        Dictionary<string, int[]> offers = new()
        {
            ["Car"] = [8, 9, 13, 16],
            ["Bike"] = [12, 16],
            ["Apartment"] = [11, 14, 17],
            ["Plane"] = [11, 12, 15, 18],
            ["Yacht"] = [10, 18],
        };
        foreach ((string kind, int[] rarities) in offers)
        {
            foreach (int rarity in rarities)
                Assert.Contains(((ItemRarity)rarity, 0L), specials[kind]);
        }

        var contest = specials
            .SelectMany(kind =>
                kind.Value.Where(special => special.Rarity >= ItemRarity.StockCompetition0)
                    .Select(special => (kind.Key, special.Rarity))
            )
            .ToList();
        // Comparing the sorted list with 20 to 31 catches a missing rarity and also a duplicate,
        // whether within one kind or across two.
        Assert.Equal(Enumerable.Range(20, 12), contest.Select(special => (int)special.Rarity).Order());
        Assert.DoesNotContain(contest, special => special.Key == "Paintings");
        foreach (string kind in new[] { "Car", "Bike", "Plane", "Yacht", "Stamps", "Watches", "NFT" })
            Assert.Contains(contest, special => special.Key == kind);
    }

    [Fact]
    public void No_option_or_table_takes_a_figure_that_truncates_a_percent_away()
    {
        // The team's share has a property name of its own, so it needs a second search of the same
        // table.
        double[] coefficients =
        [
            .. s_Kinds
                .Take(4)
                .SelectMany(kind =>
                    JObject
                        .Parse(Read(kind.Table))
                        .SelectTokens("$..price_coefficient")
                        .Concat(JObject.Parse(Read(kind.Table)).SelectTokens("$..team_price_coefficient"))
                )
                .Select(token => (double)token),
        ];
        // Prices cut a coefficient to whole percents, so each must survive that: 0.15 gives 15,
        // while 0.29 gives 28 and would fail here.
        Assert.All(
            coefficients,
            coefficient => Assert.Equal(Math.Round(coefficient * 100), (long)(coefficient * 100.0))
        );
        // Below this limit a price in dollars times 100 still fits a 32-bit integer, whose maximum
        // is 2,147,483,647.
        Assert.All(
            JObject.Parse(Read("ItemCarsConfigJson")).SelectTokens("cars[*].price"),
            price => Assert.True((long)price < 21_474_836)
        );
    }

    /// <summary>
    /// The slash before the name keeps a longer file name with the same ending from matching.
    /// Single throws if no file or more than one matches.
    /// </summary>
    private static string Read(string table) =>
        PackagedContent.Read(
            PackagedContent
                .List("config")
                .Single(path => path.EndsWith($"/{table}.json", StringComparison.Ordinal))
        );

    /// <summary>
    /// Enum.Parse throws on an unknown rarity name, so a misspelt row fails the test instead of
    /// being passed over.
    /// </summary>
    private static List<(ItemRarity, long)> Specials(JToken items) =>
        [
            .. items
                .Select(item =>
                    (Rarity: Enum.Parse<ItemRarity>((string)item["rarity"]!), Price: (long)item["price"]!)
                )
                .Where(item => ItemRarityHelper.IsSpecial(item.Rarity)),
        ];
}
