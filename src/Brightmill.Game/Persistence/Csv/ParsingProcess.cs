/*
 * Reads tables one after another from a text through a single CellReader. Setters return the
 * process for chaining and take effect on the parsing that follows. ParseTable settles the layout,
 * measures the width, then offers each row to the header, the region filter and the skip check
 * before storing it. The reader's position, the last layout and what is left of the skip count
 * stay in fields between calls, which lets ParseMultiTable simply repeat ParseTable.
 */
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

/// <summary>One reading of a text. Malformed text throws <see cref="FormatException"/>.</summary>
public sealed class ParsingProcess
{
    private CellReader m_Reader = new("");
    private SkipInfo m_SkipInfo = SkipInfo.DontSkip();
    private TableLayout m_CurrentLayout;
    private bool m_LayoutParsed;
    private bool m_ParsingMultiTable;
    private HashSet<string>? m_RegionsToParse;
    private (ScriptedCell Title, int Start)? m_CurrentRegion;

    /// <summary>
    /// BreackFactor is counted down across tables, so using it up ends a multi-table reading as
    /// well as the current table.
    /// </summary>
    private bool CanGoOn => m_Reader.HasText && m_SkipInfo.BreackFactor > 0;

    public ParsingProcess SetCSV(string input)
    {
        m_Reader = new CellReader(input);
        return this;
    }

    /// <summary>Holds for the next table, whose own layout cell is then an ordinary cell.</summary>
    public ParsingProcess SetCurrentLayout(TableLayout layout)
    {
        (m_CurrentLayout, m_LayoutParsed) = (layout, true);
        return this;
    }

    public ParsingProcess SetSkip(SkipInfo info)
    {
        m_SkipInfo = info;
        return this;
    }

    /// <summary>Whether a table ends where the next layout cell begins.</summary>
    public ParsingProcess SetMultiTableFlag(bool multiTable)
    {
        m_ParsingMultiTable = multiTable;
        return this;
    }

    /// <summary>Keeps only the rows from the first of these regions on. Leading '#' of a name is optional.</summary>
    public ParsingProcess SetRegionsToParse(params string[] regions)
    {
        // "Shop", "#Shop" and "##Shop" are all kept as "##Shop", the form compared with a title's
        // name.
        m_RegionsToParse = [.. regions.Select(name => CSVConst.RANGE_TAG + name.TrimStart('#'))];
        return this;
    }

    public ParsingProcess SetRegionsToParse(bool allowInsertRanges, params string[] regions) =>
        SetSkip(m_SkipInfo with { AllowInsertRanges = allowInsertRanges }).SetRegionsToParse(regions);

    public List<CSVTable> ParseMultiTable()
    {
        SetMultiTableFlag(true);
        List<CSVTable> tables = [];
        while (tables.Count == 0 ? m_Reader.HasText : CanGoOn)
            tables.Add(ParseTable());
        return tables;
    }

    /// <summary>The next table. One without a layout cell keeps the layout of the one before it.</summary>
    public CSVTable ParseTable()
    {
        // Only peeks: the layout cell stays in the text and is read again as part of row 1.
        if (!m_LayoutParsed && m_Reader.IsAtLayoutCell)
            m_CurrentLayout = TableLayout.FromScriptedCell(new ScriptedCell(m_Reader.PeekLayoutText()));
        m_LayoutParsed = false;

        var header = new HeaderValuesSource(m_CurrentLayout, m_Reader.PeekWidth());
        var table = new CSVTable();
        // Row 1 skips HasFurtherRow, which in a multi-table reading would stop at the table's own
        // layout cell and never move on.
        for (int number = 1; number == 1 ? m_Reader.HasText : HasFurtherRow(); number++)
        {
            string?[] row = m_Reader.ReadRow(header.Width);
            // PassesRegions must come last, as it opens and closes regions; header rows and rows
            // before StartRow must not reach it.
            if (
                header.TryTake(number, row)
                || number < m_CurrentLayout.StartRow
                || !PassesRegions(table, row)
            )
                continue;
            // With NoEmpty(1), the first row with an empty first cell takes the count to 0 and
            // ends the table.
            if (m_SkipInfo.SkipCheck(row))
                m_SkipInfo = m_SkipInfo with { BreackFactor = m_SkipInfo.BreackFactor - 1 };
            else
                table.AddRow(row);
        }
        // No title follows the last region, so it is closed here, at the last stored row.
        CloseRegion(table);
        table.HeaderValues = HeaderInfoBuilder.Build(header);
        return table;
    }

    private bool HasFurtherRow() => CanGoOn && !(m_ParsingMultiTable && m_Reader.IsAtLayoutCell);

    private bool PassesRegions(CSVTable table, string?[] row)
    {
        if (m_RegionsToParse is null)
            return true;
        if (!row[0].AsSpan().TrimStart('"').StartsWith(CSVConst.RANGE_TAG))
            return m_CurrentRegion is not null;
        var title = new ScriptedCell(row[0]);
        // An unlisted title is dropped but does not close the open region, so the rows under it
        // still go to that region.
        if (!m_RegionsToParse.Contains(title.Name))
            return false;
        CloseRegion(table);
        // RowsCount is the index of the next stored row: the title itself if AllowInsertRanges
        // lets it in, else the first row kept after it.
        m_CurrentRegion = (title, table.RowsCount);
        return m_SkipInfo.AllowInsertRanges;
    }

    private void CloseRegion(CSVTable table)
    {
        // Matches only when a region is open. One without stored rows gets an end just below its
        // start, such as 3 and 2.
        if (m_CurrentRegion is var (title, start))
            table.AddRange(title, start);
        m_CurrentRegion = null;
    }
}
