/*
 * Pins down how the text of a CSV cell becomes a typed value. ParseValue reads scalars, durations
 * and bracketed lists, with a fallback for scalars it cannot read, while ScriptedCell reads the
 * Name{key:value|...} form and can itself be a list item. The tests share no state.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Tests.Persistence.Csv;

public sealed class CsvValueTests
{
    /// <summary>
    /// The type to read is taken from the expected value. Enum names must match in case: Friday is
    /// read, while friday and the number 5 give the fallback, Monday.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", 7, -12)]
    [InlineData("1.0", 7, 7)]
    [InlineData("1.5e2", 7f, 150f)]
    [InlineData("1,500", 7d, 1500d)]
    [InlineData("many", 7d, 7d)]
    [InlineData("tRuE", false, true)]
    [InlineData("1", false, true)]
    [InlineData("yes", true, false)]
    [InlineData("", true, true)]
    [InlineData("", "unused", "")]
    [InlineData("Friday", DayOfWeek.Monday, DayOfWeek.Friday)]
    [InlineData("friday", DayOfWeek.Monday, DayOfWeek.Monday)]
    [InlineData("5", DayOfWeek.Monday, DayOfWeek.Monday)]
    public void ReadsScalars(string text, object fallback, object expected) =>
        Assert.Equal(expected, ParseValue.Object(text, expected.GetType(), fallback));

    [Fact]
    public void ReadsDurations()
    {
        Assert.Equal(new TimeSpan(1, 2, 30, 5), ParseValue.Auto<TimeSpan>("1d2h30m5s9"));
        Assert.Equal(TimeSpan.MaxValue, ParseValue.Time("1d 2h", TimeSpan.MaxValue));
        // Digits without a unit count for nothing, so this is zero and not the fallback.
        Assert.Equal(TimeSpan.Zero, ParseValue.Time("90", TimeSpan.MaxValue));
        Assert.Throws<FormatException>(() => ParseValue.Time("1dh"));
        Assert.Throws<OverflowException>(() => ParseValue.Time("2000000000d"));
    }

    [Fact]
    public void ReadsListsAndWeights()
    {
        Assert.Equal([1, 2, 9], (List<int>)ParseValue.Object("[1,2,x]", typeof(List<int>), 9)!);
        Assert.Equal([0f], ParseValue.Auto<List<float>>("[]"));
        Assert.Empty(ParseValue.Auto<List<string>>("")!);
        // A missing weight is 0, spaces are kept, and a leading colon belongs to the name.
        Assert.Equal(
            [("a", 0.5f), (" b", 0), (":c", 0)],
            ParseValue.Auto<List<(string, float)>>("[a:0.5, b,:c]")
        );
        Assert.Equal(
            [(3, 0.25f), (4, 0)],
            ParseValue
                .Auto<List<(ScriptedCell Cell, float Weight)>>("[Gem{n:3}:0.25,Key{n:4}]")!
                .Select(drop => (drop.Cell.GetValue<int>("n"), drop.Weight))
        );
        Assert.Throws<NotSupportedException>(() => ParseValue.Auto<long>("1"));
    }

    [Fact]
    public void ReadsAScriptedCell()
    {
        // A # part opens a block of its own, so the second coins is no duplicate.
        var cell = new ScriptedCell("Chest{coins:5:dropped|bad:x|#Bonus|coins:9}");

        Assert.Equal(
            ("Chest", 5, 9),
            (cell.Name, cell.GetValue<int>("coins"), cell.GetBlock("#Bonus")!.GetValue<int>("coins"))
        );
        // A key that is present but unreadable gives true and 0; the fallback is for absent keys.
        Assert.Equal((true, 0), (cell.TryGetValue("bad", 7, out int bad), bad));
        Assert.Equal((false, 7), (cell.TryGetValue("absent", 7, out int absent), absent));
        Assert.All(
            ["a{", "a}{", "a{}", "a{k}", "a{k:1|}", "a{k:1|k:2}", "a{#b|#b}"],
            text => Assert.Throws<FormatException>(() => new ScriptedCell(text))
        );
    }
}
