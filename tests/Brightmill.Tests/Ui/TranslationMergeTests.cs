/*
 * Merges two small CSV tables and checks the text that results, then reads one result back through
 * CSVReader to show that escaping survives.
 */
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Tests.Ui;

public sealed class TranslationMergeTests
{
    [Fact]
    public void TheSecondTableFillsGapsAndLoneRowsAreMarked()
    {
        using var sandbox = new Sandbox();

        string merged = Merge(
            "Key,en\nyes,Yes\nno,\nold,Old",
            "Key,en,ru\nnew,New,Новый\nno,No,Нет\nyes,Yeah,Да"
        );

        // The first table's values win, so "yes" keeps Yes and gains only Да. Rows found in one
        // table alone are marked with that table's index, 0 or 1.
        Assert.Equal("Key,en,ru,\nyes,Yes,Да,\nno,No,Нет,\n<ur0>old,Old,\n<ur1>new,New,Новый,\n", merged);
        Assert.Throws<FormatException>(() => Merge("a,1\na,2", "a,1"));
        sandbox.ExpectError("second csv doesn't contains key [old]!");
        sandbox.ExpectError("is null or empty!");
    }

    [Fact]
    public void QuotesCommasAndLineBreaksReadBackUnchanged()
    {
        using var sandbox = new Sandbox();

        // The input holds a backslash and an n, which turn into a real line break.
        string merged = Merge("Key,en", "Key,en\n\"a,b\",\"\"\"Hi\"\" there\",one\\ntwo");

        string?[,] grid = CSVReader.SplitCsvGrid(merged);
        Assert.Equal(("<ur1>a,b", "\"Hi\" there", "one\ntwo"), (grid[0, 1], grid[1, 1], grid[2, 1]));
        sandbox.ExpectError("is null or empty!");
    }

    private static string Merge(string first, string second) =>
        new CSVMerge(new TextAsset("first", first), new TextAsset("second", second)).Merge();
}
