/*
 * Checks the table formats at their edges: CSV, JSON and XML are each parsed into a grid indexed
 * by column, then row, and Translate looks texts up in such a grid. Rows() turns a grid into lists
 * that can be compared. Inputs that break a format must throw, while an unknown language heading
 * is merely logged.
 */
using Brightmill.Game.Ui.Localization.Tables;
using JsonException = Newtonsoft.Json.JsonException;

namespace Brightmill.Tests.Ui;

public sealed class TranslationTableTests
{
    /// <summary>
    /// The reader's extra last column is dropped before comparing. A closing comma adds no cell,
    /// but a carriage return adds an empty one, and an empty quoted cell reads as a single quote.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a||b")]
    [InlineData(",a", "|a")]
    [InlineData("a,b,", "a|b")]
    [InlineData("a,b\r", "a|b|")]
    [InlineData("\"one, \"\"two\"\"\",x", "one, \"two\"|x")]
    [InlineData("a,\"\"", "a|\"")]
    [InlineData(@"a,up\ndown", "a|up\ndown")]
    public void SplitsALineIntoCells(string line, string cells) =>
        Assert.Equal(cells, string.Join('|', CSVReader.SplitCsvGrid(line).Rows().First().SkipLast(1)));

    [Fact]
    public void FindsTheLanguagesColumnAndReplacesRowsInPlace()
    {
        using var box = new Sandbox();
        string?[,] grid = CSVReader.SplitCsvGrid(
            "KEY,EN,,xx,de\nhello,Hi,,,Hi\n\nbye,Bye,,,Tschüss\nhello,Hello,,,Hallo"
        );

        var table = new Translate(grid, SystemLanguageId.German);

        // The blank line gives no key, and the repeated "hello" keeps its first place while taking
        // the later value.
        Assert.Equal(["KEY", "hello", "bye"], table.Keys);
        // A missing key, or a language without a column, gives back the key itself.
        Assert.Equal(
            ("Hallo", "nothing", "hello"),
            (table["hello"], table["nothing"], table[SystemLanguageId.Thai, "hello"])
        );
        Assert.True(table.TryGetEnglishValue("bye", out string english) && english == "Bye");
        // Three keys occupy the indices 0 to 2, so 3 is just past the end.
        Assert.False(table.TryGetValue(3, out _));
        Assert.Contains(
            box.Host.Logs,
            entry => entry.Message == "Can't parse language xx at 3 to LanguageISO!"
        );
    }

    [Fact]
    public void JsonTablesSurviveARoundTripAndMustBeComplete()
    {
        // The date-like text must come back letter for letter; Json.NET would by default turn it
        // into a date.
        var grid = new string?[28, 2];
        (grid[0, 0], grid[2, 0], grid[0, 1], grid[2, 1]) = ("KEY", "RU", "date", "2027-01-04T09:00:00");
        string json = JsonReader.CreateJson(grid);
        IParser parser = Extentions.CreateParserForPath("texts.json")!;

        Assert.Equal(grid.Rows(), parser.Parse(json).Rows());
        Assert.Throws<FormatException>(() => parser.Parse("""[{"KEY":"a","EN":"b"}]"""));
        Assert.ThrowsAny<JsonException>(() => parser.Parse("[{"));
    }

    [Fact]
    public void XmlRowsNeedAKeyAndMayNotOutgrowTheHeader()
    {
        static string?[,] Read(string row) =>
            new XMLParser().Parse($"<t><r key='Key'><c>en</c></r>{row}</t>");

        Assert.Equal(
            [
                ["Key", "en"],
                ["hi", "Hello"],
            ],
            Read("<r key='hi'><c>Hello</c></r>").Rows()
        );
        Assert.Throws<FormatException>(() => Read("<r><c>Hello</c></r>"));
        // The header has one language, so a second cell has no column to go to.
        Assert.Throws<FormatException>(() => Read("<r key='hi'><c>a</c><c>b</c></r>"));
    }

    [Theory]
    [InlineData("ru-RU", SystemLanguageId.Russian)]
    [InlineData("vi", SystemLanguageId.Vietnamese)]
    [InlineData("zh-Hant-HK", SystemLanguageId.ChineseTraditional)]
    [InlineData("", SystemLanguageId.Unknown)]
    public void ReadsTheSystemsLanguageTag(string tag, SystemLanguageId language) =>
        Assert.Equal(language, SystemLanguage.FromTag(tag));
}
