/*
 * Holds the data rows of one parsed table beside its header and answers lookups by position, name
 * or group. Text lookups end in GetRow and the row's indexer; the named ones first ask
 * HeaderValues for the column, and the generic ones hand the text to ParseValue.Auto.
 * ParsingProcess adds rows and regions first and sets HeaderValues last, so the header describes
 * the text only once ParseTable has returned.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

public sealed class CSVTable : IHasCSVColumns
{
    private readonly List<TableRow> m_Rows = [];
    private readonly List<TableRowRange> m_Ranges = [];

    internal CSVTable() { }

    /// <summary>Some rows of another table, under the same header and without regions.</summary>
    public CSVTable(CSVTable source, Size rows)
    {
        HeaderValues = source.HeaderValues;
        // Size includes both ends, so (2, 4) takes three rows. The TableRow objects are shared
        // with the source and were built with it as their table; a span beyond its rows throws.
        m_Rows = source.m_Rows.GetRange(rows.Start, rows.Length);
    }

    public TableHeaderValues HeaderValues { get; set; } = new();
    public IReadOnlyList<TableRow> Rows => m_Rows;
    public int RowsCount => m_Rows.Count;

    /// <summary>The regions that the reading asked for.</summary>
    public IReadOnlyList<TableRowRange> Ranges => m_Ranges;
    public TableLayout HeaderInfo => HeaderValues.Info;
    public int Width => HeaderValues.Width;
    public ScriptedCell? Title => HeaderValues.Title;
    public string Name => Title?.Name ?? "";

    /// <summary>
    /// Counts stored rows from 0, so header rows and dropped rows have no index here.
    /// </summary>
    public TableRow GetRow(int row) => m_Rows[row];

    public string? GetValue(int column, int row) => GetRow(row)[column];

    public string? GetValue(string columnName, int row) => GetValue(null, columnName, row);

    public string? GetValue(string? groupName, string columnName, int row) =>
        GetValue(GetColumnIndex(groupName, columnName), row);

    public string? GetValue(string? groupName, int columnInGroup, int row) =>
        GetValue(HeaderValues.GetColumnInGroupIndex(groupName, columnInGroup), row);

    public T? GetValue<T>(int column, int row) => ParseValue.Auto<T>(GetValue(column, row));

    public T? GetValue<T>(string columnName, int row) => ParseValue.Auto<T>(GetValue(columnName, row));

    public T? GetValue<T>(string? groupName, string columnName, int row) =>
        ParseValue.Auto<T>(GetValue(groupName, columnName, row));

    public T? GetValue<T>(string? groupName, int columnInGroup, int row) =>
        ParseValue.Auto<T>(GetValue(groupName, columnInGroup, row));

    /// <summary>The first region whose name contains the text.</summary>
    public TableRowRange? GetRowRange(string name) => m_Ranges.Find(range => range.Name.Contains(name));

    public List<T> ConvertAll<T>() => SmartFormatter.FromCSVParser<T>(this);

    /// <summary>
    /// A repeated key throws, unlike in CSVMaster.ParseLocalization, where the first one holds.
    /// </summary>
    public Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(
        Func<TableRow, TKey> keySelector,
        Func<TableRow, TValue> valueSelector
    )
        where TKey : notnull => m_Rows.ToDictionary(keySelector, valueSelector);

    public int GetColumnIndex(string columnName) => HeaderValues.GetColumnIndex(columnName);

    public int GetColumnIndex(string? groupName, string columnName) =>
        HeaderValues.GetColumnIndex(groupName, columnName);

    public int GetColumnIndexByMapping(IEnumerable<string> mappingStack) =>
        HeaderValues.GetColumnIndexByMapping(mappingStack);

    /// <summary>
    /// The new row's index is the RowsCount before the call, which PassesRegions relies on when it
    /// notes where a region starts.
    /// </summary>
    internal void AddRow(string?[] cells) => m_Rows.Add(new TableRow(this, cells));

    /// <summary>Records a region that runs to the last row so far.</summary>
    internal void AddRange(ScriptedCell title, int start) =>
        m_Ranges.Add(new TableRowRange(this, title, start, RowsCount - 1));
}
