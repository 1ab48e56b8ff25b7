namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>One translation table. Its first row names the language of each column.</summary>
public sealed class Translate
{
    private readonly OrderedDictionary<string, string?[]> m_AllText = [];
    private int m_LanguageIndex;

    public Translate(string?[,] grid, SystemLanguageId language)
    {
        Add(grid);
        UpdateLanguageIndex(language);
    }

    public IEnumerable<string> Keys => m_AllText.Keys;

    /// <summary>The key itself when there is no text for it.</summary>
    public string this[string key]
    {
        get
        {
            TryGetValue(key, out string value);
            return value;
        }
    }

    /// <inheritdoc cref="this[string]"/>
    public string this[SystemLanguageId language, string key]
    {
        get
        {
            if (!m_AllText.TryGetValue(key, out string?[]? row))
                return key;
            int column =
                language == TranslationManager.CurrentLanguage
                    ? m_LanguageIndex
                    : FindLanguageIndex(language);
            return row[Math.Clamp(column, 0, row.Length - 1)] ?? "";
        }
    }

    /// <summary>The grid must have this table's columns. A known key is replaced where it stands.</summary>
    public void Add(string?[,] grid)
    {
        foreach (string?[] row in grid.Rows())
        {
            if (row is [{ Length: > 0 } key, ..])
                m_AllText[key] = row;
        }
    }

    public void UpdateLanguageIndex(SystemLanguageId language) =>
        m_LanguageIndex = FindLanguageIndex(language);

    /// <summary>The leftmost column of that language, or -1.</summary>
    public int FindLanguageIndex(SystemLanguageId language)
    {
        string?[] header = m_AllText.Values.FirstOrDefault() ?? [];
        for (int column = 1; column < header.Length; column++)
        {
            if (header[column] is not { Length: > 0 } cell)
                Log.Warning($"Language at {column} is empty!");
            // Parsed through the enum's type: the generic parsing is compiled anew for each enum, at start-up.
            else if (!Enum.TryParse(typeof(LanguageISO), cell.ToUpperInvariant(), out object? code))
                Log.Warning($"Can't parse language {cell} at {column} to LanguageISO!");
            else if (LanguageConvertor.GetLanguage((LanguageISO)code) == language)
                return column;
        }
        return -1;
    }

    public bool ContainsKey(string key) => m_AllText.ContainsKey(key);

    public bool TryGetValue(string key, out string value) => TryGetCell(key, m_LanguageIndex, out value);

    public bool TryGetEnglishValue(string key, out string value) =>
        TryGetCell(key, FindLanguageIndex(SystemLanguageId.English), out value);

    /// <summary>By position in the table; the header is at 0.</summary>
    public bool TryGetValue(int index, out string value)
    {
        if (index >= 0 && index < m_AllText.Count)
            return TryGetValue(m_AllText.GetAt(index).Key, out value);
        value = $"Index [{index}] error";
        return false;
    }

    private bool TryGetCell(string key, int column, out string value)
    {
        bool found = m_AllText.TryGetValue(key, out string?[]? row) && column >= 0 && column < row.Length;
        value = found ? row![column] ?? "" : key;
        return found;
    }
}
