/*
 * Reads and writes tables whose columns are the values of LanguageISO, so that a code serves
 * directly as a grid index. Reading is strict about members and throws on the first row that lacks
 * one.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>A table as an array of rows, each an object with a member for every <see cref="LanguageISO"/>.</summary>
public static class JsonReader
{
    public static string?[,] GetTable(string jsonText)
    {
        var rows =
            JsonConvert.DeserializeObject<List<Dictionary<LanguageISO, string?>?>>(jsonText)
            ?? throw new FormatException("The table holds no rows.");
        LanguageISO[] codes = Enum.GetValues<LanguageISO>();
        var grid = new string?[codes.Length, rows.Count];
        for (int row = 0; row < rows.Count; row++)
        {
            foreach (LanguageISO code in codes)
            {
                // A null row or an absent member throws, but a member that is present with a null
                // value is accepted as a null cell.
                if (rows[row]?.TryGetValue(code, out grid[(int)code, row]) != true)
                    throw new FormatException($"Row {row} of the table lacks {code}.");
            }
        }
        return grid;
    }

    /// <summary>
    /// Columns are named by position: column 0 becomes KEY and column 1 EN.
    /// </summary>
    public static string CreateJson(string?[,] grid) =>
        JsonConvert.SerializeObject(
            grid.Rows()
                .Select(cells =>
                    cells.Index().ToDictionary(cell => (LanguageISO)cell.Index, cell => cell.Item)
                ),
            Formatting.Indented
        );
}
