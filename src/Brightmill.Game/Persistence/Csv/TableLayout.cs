/*
 * Describes by row numbers where a table keeps its title, groups, column names, mapping and data.
 * The static factories build common arrangements, FromScriptedCell reads one from a cell, and the
 * Set methods return changed copies, so that they chain. The Index properties turn rows into
 * positions from 0; a missing row becomes -1, so the matching Has property decides whether an
 * index can be used.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

/// <summary>Which rows of a table play which role. Rows count from 1, and 0 means none.</summary>
public readonly record struct TableLayout(
    int StartRow,
    int ColumnRow = 0,
    int GroupsRow = 0,
    int MappingStartRow = 0,
    int MappingEndRow = 0
)
{
    public static TableLayout Empty => WithSkip(0);
    public static TableLayout WithColumnNames => WithColumnNamesAndSkip(0);
    public static TableLayout WithColumnGroups => WithColumnGroupsAndSkip(0);

    public int TitleRow { get; init; }

    public bool HasTitle => TitleRow > 0;
    public bool HasGroups => GroupsRow > 0;
    public bool HasColumns => ColumnRow > 0;
    /// <summary>
    /// An end before the start counts as no mapping, which is how a factory called with 0 mapping
    /// rows comes out.
    /// </summary>
    public bool HasMapping => MappingStartRow > 0 && MappingEndRow >= MappingStartRow;

    public int TitleIndex => TitleRow - 1;
    public int GroupsIndex => GroupsRow - 1;
    public int ColumnsIndex => ColumnRow - 1;
    public int MappingStartIndex => MappingStartRow - 1;
    public int MappingEndIndex => MappingEndRow - 1;
    public int StartIndex => StartRow - 1;
    public Size MappingSize => new(MappingStartIndex, MappingEndIndex);

    public static TableLayout WithSkip(int skip) => new(skip + 1);

    /// <summary>
    /// With a skip of 2, the names stand in row 3 and the data starts in row 4.
    /// </summary>
    public static TableLayout WithColumnNamesAndSkip(int skip) => new(skip + 2, skip + 1);

    public static TableLayout WithColumnGroupsAndSkip(int skip) => new(skip + 3, skip + 2, skip + 1);

    /// <summary>
    /// Two mapping rows take rows 1 and 2, the names row 3, and the data starts in row 4.
    /// </summary>
    public static TableLayout WithMappingAndColumnNames(int rows) =>
        WithColumnNamesAndSkip(rows).SetMappingSize(1, rows);

    /// <summary>
    /// Here the names come first: with two mapping rows, the names take row 1, the mapping rows 2
    /// and 3, and the data starts in row 4.
    /// </summary>
    public static TableLayout WithColumnNamesAndMapping(int rows) => new(rows + 2, 1, 0, 2, rows + 1);

    public static TableLayout WithMappingAndColumnGroups(int rows) =>
        WithColumnGroupsAndSkip(rows).SetMappingSize(1, rows);

    /// <summary>
    /// With two mapping rows: groups in row 1, names in row 2, mapping in rows 3 and 4, data from
    /// row 5.
    /// </summary>
    public static TableLayout WithColumnGroupsAndMapping(int rows) => new(rows + 3, 2, 1, 3, rows + 2);

    /// <summary>Reads a cell such as <c>##Header{Columns:2|Start:3}</c>.</summary>
    public static TableLayout FromScriptedCell(ScriptedCell cell)
    {
        // Without this key the data starts in row 1; a value that is no number gives 0.
        cell.TryGetValue(CSVConst.AUTO_HEADER_START, 1, out int start);
        // An absent key gives [0], which ends as a mapping from 0 to 0 and so as none. A key with
        // empty text gives an empty list, which the next check refuses.
        cell.TryGetValue(CSVConst.AUTO_HEADER_MAPPING, [0], out List<int>? mapping);
        if (mapping is not [int first, ..])
            throw new FormatException("The layout cell names no mapping row.");
        // An absent key reads as 0, meaning no such row. A single mapping number serves as both
        // ends, so [2] covers row 2 alone and [2,4] rows 2 to 4.
        return new TableLayout(start)
            .SetTitleRow(cell.GetValue<int>(CSVConst.AUTO_HEADER_TITLE))
            .SetColumnNamesRow(cell.GetValue<int>(CSVConst.AUTO_HEADER_COLUMNS))
            .SetGroupsRow(cell.GetValue<int>(CSVConst.AUTO_HEADER_GROUPS))
            .SetMappingSize(first, mapping.Count > 1 ? mapping[1] : first);
    }

    public TableLayout SetStartRow(int row) => this with { StartRow = row };

    public TableLayout SetTitleRow(int row) => this with { TitleRow = row };

    public TableLayout SetColumnNamesRow(int row) => this with { ColumnRow = row };

    public TableLayout SetGroupsRow(int row) => this with { GroupsRow = row };

    public TableLayout SetMappingSize(int start, int end) =>
        this with
        {
            MappingStartRow = start,
            MappingEndRow = end,
        };
}
