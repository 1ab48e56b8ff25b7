/*
 * Finds the column that a name, a group and name, or a path of mapping names stands for, from
 * header data set when the object is created. Name lookups end in the overload with a group, which
 * gets an inclusive column span from GetColumnGroupSize and scans it from the left. Mapping
 * lookups walk nested dictionaries instead, and report a miss as -1 rather than by an exception.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

/// <summary>A table's header index. A name that it does not know throws <see cref="KeyNotFoundException"/>.</summary>
public sealed class TableHeaderValues : IHasCSVColumns
{
    public int Width { get; init; }
    public IReadOnlyList<TableColumnInfo>? Columns { get; init; }
    public IReadOnlyList<TableColumnGroupInfo>? Groups { get; init; }
    public IReadOnlyDictionary<string, MappingItem>? Mapping { get; init; }
    public TableLayout Info { get; init; }
    public ScriptedCell? Title { get; init; }

    /// <summary>
    /// Both ends are included: a Width of 3 gives 0 to 2. A Width of 0 gives 0 to -1, over which a
    /// column scan runs no step.
    /// </summary>
    public Size FullSize => new(0, Width - 1);

    private IReadOnlyList<TableColumnInfo> NamedColumns =>
        Columns ?? throw new KeyNotFoundException("The table has no column names.");

    public int GetColumnIndex(string columnName) => GetColumnIndex(null, columnName);

    public int GetColumnIndex(CSVTagAttribute tag) => GetColumnIndex(tag.ColumnGroup, tag.ColumnName);

    public int GetColumnIndex(string? groupName, string columnName)
    {
        Size span = GetColumnGroupSize(groupName);
        // The leftmost match wins where a title occurs twice in the span, and case counts.
        for (int column = span.Start; column <= span.End; column++)
        {
            if (GetColumnName(column) == columnName)
                return column;
        }
        throw new KeyNotFoundException($"Cant find column name [{columnName}] in group [{groupName} {span}]");
    }

    public string? GetColumnName(int columnIndex) => NamedColumns[columnIndex].Title;

    /// <summary>A title that no group bears gives the first column alone.</summary>
    public Size GetColumnGroupSize(string? groupName) =>
        string.IsNullOrEmpty(groupName)
            ? FullSize
            : (Groups ?? throw new KeyNotFoundException("The table has no column groups."))
                .FirstOrDefault(group => group.Title == groupName)
                .Size;

    /// <summary>
    /// The offset counts from 0 at the group's first column: in a group over columns 4 to 6, offset
    /// 2 gives 6.
    /// </summary>
    public int GetColumnInGroupIndex(string? groupName, int columnInGroupIndex) =>
        GetColumnGroupSize(groupName).Start + columnInGroupIndex;

    public string? GetColumnInGroupName(string? groupName, int columnInGroupIndex) =>
        GetColumnName(GetColumnInGroupIndex(groupName, columnInGroupIndex));

    public int GetColumnIndexByMapping(IEnumerable<string> mappingStack)
    {
        IReadOnlyDictionary<string, MappingItem>? level = Mapping;
        MappingItem? item = null;
        // The names come innermost first, so they are reversed to descend from the top level. Once
        // a level is null, the names after it find nothing, and the result is -1, as it is for an
        // empty stack.
        foreach (string name in mappingStack.Reverse())
        {
            item = level?.GetValueOrDefault(name);
            level = item?.NestedItems;
        }
        return item?.Column ?? -1;
    }
}
