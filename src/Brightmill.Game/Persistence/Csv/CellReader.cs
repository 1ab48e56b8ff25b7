namespace Brightmill.Game.Persistence.Csv;

/// <summary>Cuts a text into rows of cells. Every cell read moves it on by at least one character.</summary>
internal sealed class CellReader(string input)
{
    private const int MaxWidth = 1000;
    private const char Quote = '"';
    private const char Separator = CSVConst.DEFAULT_CELL_SEPARATOR;

    private int m_Pointer;

    public bool HasText => m_Pointer < input.Length;

    public bool IsAtLayoutCell =>
        Rest.Length > CSVConst.AUTO_HEADER_TAG.Length + 1
        && Rest[..(CSVConst.AUTO_HEADER_TAG.Length + 1)]
            .TrimStart(Quote)
            .StartsWith(CSVConst.AUTO_HEADER_TAG);

    private ReadOnlySpan<char> Rest => input.AsSpan(Math.Min(m_Pointer, input.Length));

    public string PeekLayoutText() =>
        Rest.IndexOf(CSVConst.STOP_TAG) is >= 0 and int length
            ? Rest[..length].ToString()
            : throw new FormatException($"No {CSVConst.STOP_TAG} follows the layout cell.");

    /// <summary>The width of a table that starts here.</summary>
    public int PeekWidth()
    {
        int start = m_Pointer;
        int count = 0;
        for (bool endsRow = false; !endsRow && HasText; count++)
        {
            if (count == MaxWidth)
                throw new FormatException($"The first row has more than {MaxWidth} cells.");
            ReadCell(out endsRow);
        }
        m_Pointer = start;
        return input.EndsWith(Separator) ? count + 1 : count;
    }

    /// <summary>Entries that the row does not reach are null.</summary>
    public string?[] ReadRow(int width)
    {
        var row = new string?[width];
        bool endsRow = false;
        for (int column = 0; !endsRow && HasText; column++)
        {
            string cell = ReadCell(out endsRow);
            if (column < width)
                row[column] = cell;
            else if (cell != "")
                throw new FormatException($"The cell '{cell}' lies beyond the table's {width} columns.");
        }
        // The text stopped after a separator, which stands for one more empty cell.
        if (!endsRow)
            row[^1] ??= "";
        return row;
    }

    private static bool IsDelimiter(char character) => character is Separator or '\r' or '\n';

    private string ReadCell(out bool endsRow)
    {
        string cell = input[m_Pointer] == Quote ? ReadQuoted() : ReadPlain();
        endsRow = Rest is not [Separator, ..];
        m_Pointer += Rest is ['\r', ..] ? 2 : 1;
        return cell;
    }

    private string ReadPlain()
    {
        int start = m_Pointer;
        if (Rest is ['\r', not '\n', ..])
            m_Pointer++;
        while (HasText && !IsDelimiter(input[m_Pointer]))
            m_Pointer++;
        return input[start..m_Pointer];
    }

    // A stray quote is taken as text, and the text's last character closes a cell that is still open.
    private string ReadQuoted()
    {
        int start = ++m_Pointer;
        while (Rest is [char current, char next, ..] && !(current == Quote && IsDelimiter(next)))
            m_Pointer += current == Quote && next == Quote ? 2 : 1;
        int end = Math.Max(start, Math.Min(m_Pointer, input.Length - 1));
        m_Pointer++;
        return input[start..end].Replace("\"\"", "\"");
    }
}
