/*
 * Checks how CSV text becomes tables: quoting, padding, layout cells, skipped rows, regions and
 * malformed input. Most tests parse a short text and compare it with the compact form that Show
 * builds, where | parts cells, a slash parts rows and ~ marks a null cell. The last test damages a
 * valid text at random and accepts just two outcomes, a table with rows of equal width or a
 * FormatException.
 */
using Brightmill.Game.Persistence.Csv;

namespace Brightmill.Tests.Persistence.Csv;

public sealed class CsvParserTests
{
    private const string Regions = "lost,0\n##A,\na,1\n##B{rank:2},\nb,2\n##Other,\nc,3\n##C,\n";
    /// <summary>
    /// Row numbers in a layout cell count from that cell's own row as 1. In the second table, names
    /// are thus on row 2 and values start on row 3.
    /// </summary>
    private const string TwoTables =
        "##Header{Title:2|Start:3}!##,\nFirst,\na,b\n\"##Header{Columns:2|Start:3}!##\",,\nx,y,z\n1,2,3\n";

    /// <summary>
    /// Short rows are padded with null up to the table's width, so a blank line in a table of two
    /// columns gives one empty cell and one null. A comma at the very end of the text can add an
    /// empty cell beyond that width, which pads the earlier rows.
    /// </summary>
    [Theory]
    [InlineData("a,b,c\n1,2,3", "a|b|c / 1|2|3")]
    [InlineData("a,b\r\n,\r\n\r\n\"x\",\"y\"\r\n", "a|b / | / |~ / x|y")]
    [InlineData("\"a,\n\"\"b\"\"\",c", "a,\n\"b\"|c")]
    [InlineData("a,b,", "a|b|")]
    [InlineData("a,b\n1,", "a|b|~ / 1|~|")]
    [InlineData("\"5\" nail\",\"\",\"open.", "5\" nail||open")]
    [InlineData("a\n1,,\n\r", "a / 1 / ")]
    [InlineData("", "")]
    [InlineData("##Header{Columns:2|Start:4},\nx,y\nnote,\n1,2\n!##,\n", "1|2 / !##|")]
    [InlineData("##Header{Columns:3}!##,\n1,2\nx,y\n3,4", "##Header{Columns:3}!##| / 1|2 / 3|4")]
    public void ReadsCellsAndRows(string text, string rows) =>
        Assert.Equal(rows, Show(CSVMaster.ParseCSV(text)));

    [Theory]
    [InlineData("##Header{Start:2}\nno stop mark")]
    [InlineData("##Header{Start}\n!##")]
    [InlineData("##Header{Mapping:}\n!##")]
    [InlineData("##Header{Mapping:2}!##,\nsame,same")]
    [InlineData("a,b\n1,2,3")]
    public void RejectsMalformedText(string text) =>
        Assert.Throws<FormatException>(() => CSVMaster.ParseCSV(text));

    [Fact]
    public void AcceptsAThousandColumnsAndNoMore()
    {
        // 999 commas separate 1000 cells, which is the widest row accepted.
        Assert.Equal(1000, CSVMaster.ParseCSV(new string(',', 999) + "\nx").Width);
        Assert.Throws<FormatException>(() => CSVMaster.ParseCSV(new string(',', 1000) + "\nx"));
    }

    [Fact]
    public void SkippedRowsCountTowardsTheEndOfTheTable()
    {
        const string text = "a\n\nb\n\nc";
        Assert.Equal("a / b / c", Show(CSVMaster.ParseCSV(text, SkipInfo.NoEmpty())));
        // With a limit of 1 the table ends at the first blank row, leaving a. With 2 it ends at
        // the second, leaving a and b.
        Assert.Equal("a", Show(CSVMaster.ParseCSV(text, SkipInfo.NoEmpty(1))));
        Assert.Equal(
            "a / b",
            Show(CSVMaster.Parsing().SetCSV(text).SetSkip(SkipInfo.NoEmpty(2)).ParseMultiTable().Single())
        );
    }

    [Fact]
    public void KeepsTheListedRegions()
    {
        // The names match with one leading # or none, and false leaves the marker rows out of the
        // result.
        CSVTable table = CSVMaster.Parsing().SetCSV(Regions).SetRegionsToParse(false, "#B", "C").ParseTable();

        // The row c,3 stands below ##Other, which is not listed. Its marker is dropped, but the
        // row still belongs to B, which runs on to the next listed region.
        Assert.Equal("b|2 / c|3", Show(table));
        // Both bounds are inclusive, so C with start 2 and end 1 is an empty range.
        Assert.Equal([("##B", 0, 1), ("##C", 2, 1)], table.Ranges.Select(r => (r.Name, r.Start, r.End)));
        Assert.Equal(2, table.GetRowRange("B")!.Title.GetValue<int>("rank"));
        Assert.Equal(table.Rows, table.GetRowRange("B")!.GetRows());
        Assert.Empty(table.GetRowRange("C")!.GetRows());
        Assert.Equal("##C|", Show(CSVMaster.Parsing().SetCSV(Regions).SetRegionsToParse("C").ParseTable()));
    }

    [Fact]
    public void EachLayoutCellStartsATable()
    {
        List<CSVTable> tables = CSVMaster.ParseMultiCSV(TwoTables);

        Assert.Equal([("First", "a|b"), ("", "1|2|3")], tables.Select(table => (table.Name, Show(table))));
        Assert.Equal(3, tables[1].GetValue<int>("z", 0));
    }

    [Fact]
    public void AFinalCommaDoesNotCostTheLastOfSeveralTablesItsRow() =>
        Assert.Equal("1|2|3|~ / 4|5|~|", Show(CSVMaster.ParseMultiCSV(TwoTables + "4,5,")[1]));

    [Fact]
    public void TheFirstOfARepeatedTextKeyHolds()
    {
        using var sandbox = new Sandbox();

        var texts = CSVMaster.ParseLocalization("Key,en,ru\nYes,yes,да\n,,\nYES,yeah,ага", "Key", "ru");

        // Keys are stored in lower case and compared without regard to case, so YES repeats Yes
        // and is logged. The row with an empty key is passed over without a log entry.
        Assert.Equal(new() { ["yes"] = "да" }, texts);
        Assert.Equal("Localization contains key YES", sandbox.Host.Logs.Single().Message);
    }

    [Fact]
    public void DamagedTextEndsInATableOrAFormatError()
    {
        // Joins the layout keys, groups, mapping, regions and quoted line breaks in one text, so
        // that random damage reaches each of these paths.
        const string intact =
            "\"##Header{Title:2|Mapping:[3,4]|Groups:5|Columns:6|Start:7}!##\",,\r\nT{a:1|#b|c:2},,\r\n"
            + "m,,n\nx,y,\ng,,h\nx,y,z\n##A,,\n\"q\"\"\n,\",2,3\n"
            + TwoTables;
        const string marks = "\",\r\n{}|:#![]-9x";
        var random = new Random(8);
        int read = 0;
        for (int round = 0; round < 20_000; round++)
        {
            string text = intact[..random.Next(1, intact.Length + 1)];
            // The check for an empty text is needed because removing a character from one would
            // throw in the test itself.
            for (int edits = random.Next(5); edits > 0 && text != ""; edits--)
            {
                int at = random.Next(text.Length);
                // Removes at most one character and inserts up to two copies of a mark, so an edit
                // may also change nothing.
                text = text.Remove(at, random.Next(2))
                    .Insert(at, new string(marks[random.Next(marks.Length)], random.Next(3)));
            }
            ParsingProcess process = CSVMaster
                .Parsing()
                .SetCSV(text)
                .SetSkip(SkipInfo.NoEmpty(random.Next(9)));
            if (round % 3 == 0)
                process.SetRegionsToParse("A");

            // A failed width assertion is caught here too. As it is no FormatException, the check
            // after it still fails and prints the text.
            Exception? failure = Record.Exception(() =>
            {
                foreach (
                    CSVTable table in round % 2 == 0 ? process.ParseMultiTable() : [process.ParseTable()]
                )
                    Assert.All(table.Rows, row => Assert.Equal(table.Width, row.Values.Count));
                read++;
            });
            Assert.True(failure is null or FormatException, $"{text}\n{failure}");
        }
        // Guards the test's own worth: if nearly every round parsed or nearly every round failed,
        // one of the two outcomes would hardly be exercised.
        Assert.InRange(read, 2_000, 18_000);
    }

    private static string Show(CSVTable table) =>
        string.Join(
            " / ",
            table.Rows.Select(row => string.Join('|', row.Values.Select(cell => cell ?? "~")))
        );
}
