using System.Text.RegularExpressions;

namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>One row per line. A cell with a comma is quoted, and a line break is written as \n.</summary>
public static partial class CSVReader
{
    [GeneratedRegex(
        """(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""",
        RegexOptions.ExplicitCapture
    )]
    private static partial Regex Cell { get; }

    /// <summary>The grid is indexed by column, then row, and has one spare column and row.</summary>
    public static string?[,] SplitCsvGrid(string text, IParserArgs? args = null)
    {
        string[][] lines = Array.ConvertAll(text.Split('\n'), SplitCsvLine);
        var grid = new string?[lines.Max(line => line.Length) + 1, lines.Length + 1];
        for (int row = 0; row < lines.Length; row++)
        {
            for (int column = 0; column < lines[row].Length; column++)
                grid[column, row] = lines[row][column].Replace("\"\"", "\"").Replace("\\n", "\n");
        }
        return grid;
    }

    public static string[] SplitCsvLine(string line) =>
        [.. Cell.Matches(line).Select(match => match.Groups["x"].Value)];

    public static void DebugOutputGrid(string?[,] grid) =>
        Log.Info(
            string.Concat(
                grid.Rows()
                    .SkipLast(1)
                    .Select(
                        (cells, y) =>
                            string.Concat(
                                cells.SkipLast(1).Select((cell, x) => $"x:{x}, y:{y}, result: {cell}|")
                            ) + "\n"
                    )
            )
        );
}
