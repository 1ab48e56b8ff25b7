/*
 * Reads one row's cells by position or by column name, converting them on request. TableRow asks
 * its table for the column index and uses the answer on its own cells, so the two must count
 * columns alike. TableRowRange marks a titled stretch of a table's rows and copies them out when
 * asked.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

public sealed class TableRow(IHasCSVColumns table, string?[] cells) : IHasCSVColumns
{
    /// <summary>One entry for each column; those that the row did not reach are null.</summary>
    public IReadOnlyList<string?> Values => cells;

    public string? this[int column] => cells[column];

    public string? GetValue(string columnName) => GetValue(null, columnName);

    public string? GetValue(string? groupName, string columnName) =>
        cells[GetColumnIndex(groupName, columnName)];

    /// <summary>
    /// The default stands in only for the cell's text; the column lookup runs first, and what it
    /// throws passes through.
    /// </summary>
    public T? GetValue<T>(string columnName, T? defaultValue) =>
        ParseValue.Auto(GetValue(columnName), defaultValue);

    public T? GetValue<T>(string? groupName, string columnName, T? defaultValue) =>
        ParseValue.Auto(GetValue(groupName, columnName), defaultValue);

    public int GetColumnIndex(string columnName) => table.GetColumnIndex(columnName);

    public int GetColumnIndex(string? groupName, string columnName) =>
        table.GetColumnIndex(groupName, columnName);

    public int GetColumnIndexByMapping(IEnumerable<string> mappingStack) =>
        table.GetColumnIndexByMapping(mappingStack);
}

/// <summary>A region's rows, both ends included; an empty one ends just before its start.</summary>
public sealed class TableRowRange(CSVTable table, ScriptedCell title, int start, int end)
{
    public ScriptedCell Title => title;
    public string Name => title.Name;
    public int Start => start;
    public int End => end;

    /// <summary>
    /// A range's upper end is exclusive, hence the 1: start 4 and end 6 take three rows, while an
    /// empty region with end 3 becomes 4..4.
    /// </summary>
    public List<TableRow> GetRows() => [.. table.Rows.Take(start..(end + 1))];

    /// <summary>
    /// The rows are copied before the first call, so an action that changes the table's row list
    /// does not disturb the loop.
    /// </summary>
    public void ForEach(Action<TableRow> action) => GetRows().ForEach(action);
}
