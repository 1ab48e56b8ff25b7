namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>One row per line. A cell with a comma is quoted, and a line break is written as \n.</summary>
/// <remarks>
/// Split by hand: a regular expression's matches and groups were most of a start's reading of the texts. The rules are
/// the expression's, quirks too, since the packaged tables were written against it: a line's cells follow one another
/// without a skip; a comma, <c>\r</c> or <c>\n</c> where a cell starts is an empty cell (a comma is taken with it, the
/// others are not); a quote opens a cell that runs to the last quote it can close on (a doubled quote stays inside);
/// a cell that can't close so, or that starts otherwise, runs to the next comma or line end. A comma after a cell is
/// taken with it, so a line's last comma gives no empty cell, and an empty line has none.
/// </remarks>
public static class CSVReader
{
    /// <summary>The grid is indexed by column, then row, and has one spare column and row.</summary>
    public static string?[,] SplitCsvGrid(string text, IParserArgs? args = null)
    {
        int rows = 0;
        int columns = 0;
        for (int start = 0; start <= text.Length; start = NextLine(text, start))
        {
            columns = Math.Max(columns, CountCells(Line(text, start)));
            rows++;
        }
        var grid = new string?[columns + 1, rows + 1];
        int row = 0;
        for (int start = 0; start <= text.Length; start = NextLine(text, start), row++)
        {
            ReadOnlySpan<char> line = Line(text, start);
            int position = 0;
            for (int column = 0; NextCell(line, ref position, out int from, out int length); column++)
                grid[column, row] = Unescape(line.Slice(from, length));
        }
        return grid;
    }

    /// <summary>The cells as written, doubled quotes and <c>\n</c> left as they stand.</summary>
    public static string[] SplitCsvLine(string line)
    {
        var cells = new string[CountCells(line)];
        int position = 0;
        for (int cell = 0; NextCell(line, ref position, out int from, out int length); cell++)
            cells[cell] = line.Substring(from, length);
        return cells;
    }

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

    private static ReadOnlySpan<char> Line(string text, int start)
    {
        int end = text.IndexOf('\n', start);
        return text.AsSpan(start, (end < 0 ? text.Length : end) - start);
    }

    private static int NextLine(string text, int start)
    {
        int end = text.IndexOf('\n', start);
        return end < 0 ? text.Length + 1 : end + 1;
    }

    private static int CountCells(ReadOnlySpan<char> line)
    {
        int count = 0;
        int position = 0;
        while (NextCell(line, ref position, out _, out _))
            count++;
        return count;
    }

    private static bool IsBreak(char c) => c is ',' or '\r' or '\n';

    /// <summary>The cell at <paramref name="position"/>, which is moved past it and its comma.</summary>
    private static bool NextCell(ReadOnlySpan<char> line, ref int position, out int from, out int length)
    {
        from = position;
        length = 0;
        if (position >= line.Length)
            return false;
        if (IsBreak(line[position]))
        {
            // Empty; a comma is taken with it, and a line end is stepped over.
            position++;
            return true;
        }
        if (line[position] == '"' && ClosingQuote(line, position) is var closing and >= 0)
        {
            from = position + 1;
            length = closing - from;
            position = closing + 1;
        }
        else
        {
            int end = position;
            while (end < line.Length && !IsBreak(line[end]))
                end++;
            length = end - position;
            position = end;
        }
        if (position < line.Length && line[position] == ',')
            position++;
        return true;
    }

    /// <summary>
    /// The quote that closes the one at <paramref name="open"/> around at least one character or doubled quote: the
    /// first lone quote, or, with none before the line's end, the last doubled quote's first; -1 if there is none.
    /// </summary>
    private static int ClosingQuote(ReadOnlySpan<char> line, int open)
    {
        int lastDoubled = -1;
        bool inside = false;
        int at = open + 1;
        while (at < line.Length)
        {
            if (line[at] != '"')
                at++;
            else if (at + 1 < line.Length && line[at + 1] == '"')
            {
                if (inside)
                    lastDoubled = at;
                at += 2;
            }
            else
                return inside ? at : -1;
            inside = true;
        }
        return lastDoubled;
    }

    /// <summary>A doubled quote as one, and <c>\n</c> as a line break.</summary>
    private static string Unescape(ReadOnlySpan<char> cell)
    {
        int first = 0;
        while (first < cell.Length && !IsEscape(cell, first))
            first++;
        if (first == cell.Length)
            return new string(cell);
        Span<char> buffer = cell.Length <= 256 ? stackalloc char[cell.Length] : new char[cell.Length];
        cell[..first].CopyTo(buffer);
        int written = first;
        for (int at = first; at < cell.Length; at++)
        {
            if (IsEscape(cell, at))
                buffer[written++] = cell[at++] == '"' ? '"' : '\n';
            else
                buffer[written++] = cell[at];
        }
        return new string(buffer[..written]);
    }

    private static bool IsEscape(ReadOnlySpan<char> cell, int at) =>
        at + 1 < cell.Length
        && (cell[at] == '"' && cell[at + 1] == '"' || cell[at] == '\\' && cell[at + 1] == 'n');
}
