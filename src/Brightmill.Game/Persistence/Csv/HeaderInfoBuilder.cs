/*
 * Turns a table's header rows into the TableHeaderValues that column lookups use. ParsingProcess
 * offers its rows to HeaderValuesSource.TryTake, which files them by number as the layout says,
 * and calls Build after the last one. Build leaves null the parts that no row supplied. FillGroups
 * finds the column spans for the group row and for each level of the mapping.
 */
using System.Runtime.CompilerServices;
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

/// <summary>Gathers one table's header rows while it is read.</summary>
internal sealed class HeaderValuesSource(TableLayout info, int width)
{
    public TableLayout Info => info;
    public int Width => width;
    public ScriptedCell? Title { get; private set; }
    public string?[]? Names { get; private set; }
    public string?[]? Groups { get; private set; }
    public List<string?[]> Mapping { get; } = [];

    /// <summary>Whether the row of that number is a header row.</summary>
    public bool TryTake(int number, string?[] row)
    {
        // The first match takes the row, so if the layout gives two parts the same number, only
        // the part tested earlier gets it.
        if (number == info.GroupsRow)
            Groups = row;
        else if (number == info.ColumnRow)
            Names = row;
        else if (info.HasMapping && number >= info.MappingStartRow && number <= info.MappingEndRow)
            Mapping.Add(row);
        else if (number == info.TitleRow)
            Title = new ScriptedCell(row[0]);
        else
            return false;
        return true;
    }
}

internal static class HeaderInfoBuilder
{
    public static TableHeaderValues Build(HeaderValuesSource source)
    {
        var all = new Size(0, source.Width - 1);
        return new TableHeaderValues
        {
            Width = source.Width,
            Info = source.Info,
            Title = source.Title,
            Columns = source.Names is { } names ? FillColumns(names) : null,
            Groups = source.Groups is { } groups ? FillGroups(groups, all) : null,
            Mapping = source.Mapping.Count > 0 ? FillMapping(source.Mapping, 0, all) : null,
        };
    }

    private static List<TableColumnInfo> FillColumns(string?[] names) =>
        [.. names.Select((title, column) => new TableColumnInfo(title, column))];

    // A title holds for the empty cells after it, as a merged cell of a spreadsheet does.
    private static List<TableColumnGroupInfo> FillGroups(string?[] names, Size range)
    {
        List<TableColumnGroupInfo> groups = [];
        // Going from right to left, each title knows where its span ends: for A, empty, B, empty
        // over 0 to 3, B gets 2 to 3 and A gets 0 to 1. Empty cells before the first title belong
        // to no group.
        for (int column = range.End, end = range.End; column >= range.Start; column--)
        {
            if (names[column] is not { Length: > 0 } title)
                continue;
            groups.Insert(0, new TableColumnGroupInfo(title, new Size(column, end)));
            end = column - 1;
        }
        return groups;
    }

    /// <summary>
    /// Each level searches only the span of its parent, so Min may stand under both Cost and Gain;
    /// only a repeat under the same parent throws. Past the last mapping row the dictionary is
    /// empty, which ends the recursion.
    /// </summary>
    private static Dictionary<string, MappingItem> FillMapping(List<string?[]> grid, int level, Size range)
    {
        // The depth grows with the number of mapping rows; this throws a catchable exception where
        // a stack overflow would end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        Dictionary<string, MappingItem> items = [];
        foreach (TableColumnGroupInfo group in level < grid.Count ? FillGroups(grid[level], range) : [])
        {
            if (
                !items.TryAdd(
                    group.Title,
                    new MappingItem(group, level, FillMapping(grid, level + 1, group.Size))
                )
            )
                throw new FormatException($"The mapping names '{group.Title}' twice.");
        }
        return items;
    }
}
