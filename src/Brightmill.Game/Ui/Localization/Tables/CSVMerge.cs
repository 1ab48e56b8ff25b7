/*
 * Merge parses both texts into rows, indexes them by their first cell, and writes the first
 * table's rows in their order, followed by those left over from the second. Cells are paired by
 * column position and the headers are not compared, so both tables need the same column order.
 */
using RowsInfo = System.Collections.Generic.OrderedDictionary<string, string?[]>;

namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>
/// Merges two translation tables by key: the second fills the gaps of the first. A key that only the first has is
/// marked &lt;ur0&gt;, one that only the second has &lt;ur1&gt;.
/// </summary>
public sealed class CSVMerge(TextAsset csv0, TextAsset csv1)
{
    /// <exception cref="FormatException">One of the tables has a key twice.</exception>
    public string Merge()
    {
        RowsInfo first = Index(Rows(csv0), csv0.Name);
        string?[][] secondRows = Rows(csv1);
        // Logged before the second table is indexed, so the keys are in the log even if a
        // duplicate then throws.
        LogKeys([.. secondRows.Select(row => row[0])], first);
        RowsInfo second = Index(secondRows, csv1.Name);

        List<string> lines = [];
        foreach ((string key, string?[] row) in first)
        {
            // Removing each match leaves in second just the keys that the first table lacks, which
            // the last step appends.
            if (second.Remove(key, out string?[]? filler))
                lines.Add(Line(Fill(row, filler)));
            else
            {
                Log.Error($"second csv doesn't contains key [{key}]!");
                lines.Add(Line([$"<ur0>{key}", .. row[1..]]));
            }
        }
        lines.AddRange(second.Select(pair => Line([$"<ur1>{pair.Key}", .. pair.Value[1..]])));
        return string.Concat(lines);
    }

    private static string?[][] Rows(TextAsset csv) => [.. CSVReader.SplitCsvGrid(csv.Text).Rows()];

    private static void LogKeys(string?[] keys, RowsInfo known)
    {
        foreach ((int line, string? key) in keys.Index())
            Log.Info($"({line}):\t[{key}]");
        foreach ((int line, string? key) in keys.Index())
        {
            if (!string.IsNullOrEmpty(key) && !known.ContainsKey(key))
                Log.Info($"unique key i[{line}]:\t{key}");
        }
    }

    private static RowsInfo Index(string?[][] table, string name)
    {
        RowsInfo rows = [];
        foreach ((int line, string?[] row) in table.Index())
        {
            // Rows without a key are logged and dropped. The reader's spare last row, all null, is
            // one of them.
            if (row[0] is not { Length: > 0 } key)
                Log.Error($"key on line [{line}] is null or empty!");
            else if (!rows.TryAdd(key, row))
                throw new FormatException($"{name} has the key [{key}] twice.");
        }
        return rows;
    }

    /// <summary>
    /// A filled cell of the first table wins: "a,,x" with "a,b,y" gives "a,b,x,", whose last comma
    /// comes from the reader's spare column.
    /// </summary>
    private static IEnumerable<string?> Fill(string?[] row, string?[] filler) =>
        Enumerable
            .Range(0, Math.Max(row.Length, filler.Length))
            .Select(i =>
                row.ElementAtOrDefault(i) is { Length: > 0 } cell ? cell : filler.ElementAtOrDefault(i)
            );

    private static string Line(IEnumerable<string?> cells) => string.Join(',', cells.Select(Encode)) + "\n";

    private static string Encode(string? cell)
    {
        // The reader turned \n into real line breaks, which would split the row if written as they
        // are.
        string text = cell?.Replace("\n", "\\n") ?? "";
        return text.AsSpan().ContainsAny(',', '"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }
}
