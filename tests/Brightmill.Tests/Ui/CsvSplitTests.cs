/*
 * Compares the game's CSV reader with a reference built on a regular expression, once for single
 * lines and once for whole grids. Both comparisons run over the packaged tables and over random
 * texts rich in quotes, commas and line ends. Inputs that split differently are collected and
 * shown escaped.
 */
using System.Text.RegularExpressions;
using Brightmill.Game.Ui.Localization.Tables;
using Brightmill.Tests.Content;

namespace Brightmill.Tests.Ui;

/// <summary>
/// The split by hand gives the cells of the regular expression that the tables were written against, quirks
/// included: it stays here as the reference.
/// </summary>
public sealed class CsvSplitTests
{
    /// <summary>
    /// The alternatives are tried in order: an empty cell before a separator, a quoted cell, a bare
    /// run. So "a,,b" gives a, an empty cell and b, while "a," gives only a, because nothing
    /// follows the last comma.
    /// </summary>
    private static readonly Regex s_Cell = new(
        """(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""",
        RegexOptions.ExplicitCapture
    );

    [Fact]
    public void EveryPackagedTableSplitsAsTheExpressionDoes()
    {
        Assert.NotEmpty(TextFile.All);
        AssertSameLines(TextFile.All.SelectMany(file => file.Text.Split('\n')));
        AssertSameGrids(TextFile.All.Select(file => file.Text));
    }

    [Fact]
    public void RandomLinesSplitAsTheExpressionDoes()
    {
        // The fixed seed yields the same texts on each run, so a failure can be repeated.
        var random = new Random(31);
        AssertSameLines(Enumerable.Range(0, 5000).Select(_ => RandomText(random, "a\", \r", 14)));
        // Texts of several lines, with the escapes that the grid turns into a quote and a line break.
        AssertSameGrids(Enumerable.Range(0, 1000).Select(_ => RandomText(random, "a\", \r\n\\n", 24)));
    }

    private static string RandomText(Random random, string alphabet, int longest) =>
        new([
            .. Enumerable
                .Range(0, random.Next(longest + 1))
                .Select(_ => alphabet[random.Next(alphabet.Length)]),
        ]);

    private static void AssertSameLines(IEnumerable<string> lines) =>
        Assert.Empty(
            lines.Where(line => !Reference(line).SequenceEqual(CSVReader.SplitCsvLine(line))).Select(Escaped)
        );

    private static void AssertSameGrids(IEnumerable<string> texts) =>
        Assert.Empty(
            texts
                .Where(text =>
                {
                    string?[,] expected = ReferenceGrid(text);
                    string?[,] grid = CSVReader.SplitCsvGrid(text);
                    // The sizes are compared first because the cells are then flattened: a 2 by 3
                    // and a 3 by 2 grid could hold the same sequence.
                    return expected.GetLength(0) != grid.GetLength(0)
                        || expected.GetLength(1) != grid.GetLength(1)
                        || !expected.Cast<string?>().SequenceEqual(grid.Cast<string?>());
                })
                .Select(Escaped)
        );

    private static string[] Reference(string line) =>
        [.. s_Cell.Matches(line).Select(match => match.Groups["x"].Value)];

    private static string?[,] ReferenceGrid(string text)
    {
        string[][] lines = Array.ConvertAll(text.Split('\n'), Reference);
        // The grid is indexed by column, then row, and is one larger each way than the text needs:
        // "a,b" above "c" gives 3 by 3. Cells without text stay null, unlike empty cells.
        var grid = new string?[lines.Max(line => line.Length) + 1, lines.Length + 1];
        for (int row = 0; row < lines.Length; row++)
        {
            // Escapes are resolved only after the split, so an escaped line break never starts a
            // new row.
            for (int column = 0; column < lines[row].Length; column++)
                grid[column, row] = lines[row][column].Replace("\"\"", "\"").Replace("\\n", "\n");
        }
        return grid;
    }

    private static string Escaped(string text) => text.Replace("\r", "\\r").Replace("\n", "\\n\n");
}
