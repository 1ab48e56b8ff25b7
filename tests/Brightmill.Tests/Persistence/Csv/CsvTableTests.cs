/*
 * Checks how a parsed table is searched and turned into objects, and how the clicker sheet becomes
 * a config. The first tests share one small table whose column names repeat, so groups and mapping
 * rows are needed to tell columns apart. The nested types at the end are conversion targets, and
 * Levels flattens a config so that two of them can be compared by value.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Persistence.Csv;

namespace Brightmill.Tests.Persistence.Csv;

public sealed class CsvTableTests
{
    /// <summary>
    /// Counting the layout row as 1, rows 2 and 3 hold the mapping, row 4 the groups, row 5 the
    /// column names, and values start on row 6.
    /// </summary>
    private const string Quests = """
        "##Header{Mapping:[2,3]|Groups:4|Columns:5|Start:6}!##",,,,,
        ,Prize,,,Bonus,
        ,Coins,Lasts,,Lasts,Coins
        ,Base,,,Extra,
        Day,Amount,Time,Place,Time,Amount
        Friday,10,1h,2x3,5m,1
        Sunday,,2h,4x5,6m,2
        """;

    private readonly CSVTable m_Table = CSVMaster.ParseCSV(Quests);

    [Fact]
    public void FindsColumnsByNameGroupAndMapping()
    {
        // A group reaches over the blank cells to its right, up to the column before the next
        // group, with both bounds included.
        Assert.Equal(["Base (1:3)", "Extra (4:5)"], m_Table.HeaderValues.Groups!.Select(g => g.ToString()));
        // A bare name finds the leftmost Amount, and Sunday's empty cell converts to 0.
        Assert.Equal((10, 0), (m_Table.GetValue<int>("Amount", 0), m_Table.GetValue<int>("Amount", 1)));
        Assert.Equal(("1", "5m"), (m_Table.GetValue("Extra", "Amount", 0), m_Table.GetValue("Extra", 0, 0)));
        // The path runs from the inner mapping row to the outer one, so the reversed order finds
        // nothing.
        Assert.Equal(5, m_Table.GetColumnIndexByMapping(["Coins", "Bonus"]));
        Assert.Equal(-1, m_Table.GetColumnIndexByMapping(["Bonus", "Coins"]));
        // The size serves as an inclusive range of rows here: 1 to 1 keeps just the second row.
        Assert.Equal("Sunday", new CSVTable(m_Table, new Size(1, 1)).Rows.Single().GetValue("Day"));
    }

    [Fact]
    public void AnUnknownColumnIsAFailedLookup()
    {
        Assert.Throws<KeyNotFoundException>(() => m_Table.GetValue("day", 0));
        Assert.Equal(
            "Cant find column name [Place] in group [Extra (4:5)]",
            Assert.Throws<KeyNotFoundException>(() => m_Table.GetColumnIndex("Extra", "Place")).Message
        );
    }

    [Fact]
    public void MapsRowsToNestedRecords()
    {
        Quest quest = m_Table.ConvertAll<Quest>()[0];

        Assert.Equal((DayOfWeek.Friday, new Cell(2, 3)), (quest.Day, quest.Where));
        // Both rewards have columns named Amount and Time. The mapping rows tell them apart,
        // pairing the field's name with that of its parent, as in Coins below Prize.
        Assert.Equal((10, TimeSpan.FromHours(1)), (quest.Prize.Coins, quest.Prize.Lasts));
        Assert.Equal((1, TimeSpan.FromMinutes(5)), (quest.Bonus.Coins, quest.Bonus.Lasts));
        Assert.Throws<NotSupportedException>(m_Table.ConvertAll<ValueTuple<long>>);
    }

    [Fact]
    public void ThePackagedClickerSheetEqualsTheJsonTable()
    {
        using var player = new Player();

        Assert.Equal(
            Levels(player.Get<IConfigLoader>().LoadConfig<ClickerConfig>("ClickerConfig")!),
            Levels(player.Get<ConfigReader>().GetConfig<ClickerConfig>().Object)
        );
    }

    [Fact]
    public void TheClickerSheetRoundsTapsTruncatesPricesAndReportsDamage()
    {
        const string header = "##Header{Columns:2|Start:3},,,\nLevel,AddValue,AddValueWithAds,UpgradePrice\n";
        using var sandbox = new Sandbox();
        var parser = new ClickerConfigParser();

        // Level 1 appears twice and the later row holds. The row for level 2 follows the stop mark
        // and is ignored.
        var config = (ClickerConfig)
            parser.Parse(header + "1,9,9,9\n1,0.125,0.375,1.999\n!##\n2,1,1,1").Object;

        // Values are scaled by 100. The taps 12.5 and 37.5 round to the even neighbour, 12 and 38,
        // while the price 199.9 is cut to 199.
        Assert.Equal([(12, 38, 199)], Levels(config));
        // No table at all, a header without rows or stop mark, and a value that is not a number
        // each give no config and one logged error.
        Assert.All(
            ["<html>", header, header + "1,NaN,1,1\n!##"],
            text => Assert.False(parser.Parse(text).IsExist)
        );
        Assert.Equal(3, sandbox.ExpectError("cannot be read"));
    }

    private static List<(BigInteger, BigInteger, long)> Levels(ClickerConfig config) =>
        [
            .. Enumerable
                .Range(1, config.Count)
                .Select(level => config.GetInfo(level).Object)
                .Select(info => (info.ClickValue, info.ClickValueWithAds, info.UpgradePrice)),
        ];

    public sealed class Quest
    {
        public DayOfWeek Day;
        public Reward Prize;
        public Reward Bonus;

        /// <summary>
        /// The attribute takes the column first and the group second, the reverse of GetValue's
        /// order.
        /// </summary>
        [CSVTag("Place", "Base")]
        public Cell? Where;

        [NonSerialized]
        public int InNoColumn;
    }

    public struct Reward
    {
        public int Coins;
        public TimeSpan Lasts;
    }

    public sealed record Cell(int X, int Y)
    {
        /// <summary>
        /// The converter finds this by its attribute although it is private. It reads single digits
        /// at positions 0 and 2, so 2x3 gives 2 and 3.
        /// </summary>
        [CSVParsingMethod]
        private static Cell Parse(string text) => new(text[0] - '0', text[2] - '0');
    }
}
