/*
 * Offers one-call readings, each on a ParsingProcess of its own, so no state passes between calls.
 * The ParseCSV overloads fill in what the caller leaves out and read a single table, while
 * ParseMultiCSV reads on through the text. ParseLocalization reduces the rows of one such table to
 * a dictionary.
 */
namespace Brightmill.Game.Persistence.Csv;

/// <summary>Reads tables in the game's own CSV layout, which docs/tables.md describes.</summary>
public static class CSVMaster
{
    public static ParsingProcess Parsing() => new();

    public static CSVTable ParseCSV(string csv) => ParseCSV(csv, SkipInfo.DontSkip());

    public static CSVTable ParseCSV(string csv, TableLayout layout) =>
        ParseCSV(csv, layout, SkipInfo.DontSkip());

    public static CSVTable ParseCSV(string csv, SkipInfo skip) =>
        Parsing().SetCSV(csv).SetSkip(skip).ParseTable();

    public static CSVTable ParseCSV(string csv, TableLayout layout, SkipInfo skip) =>
        Parsing().SetCSV(csv).SetCurrentLayout(layout).SetSkip(skip).ParseTable();

    public static List<CSVTable> ParseMultiCSV(string csv) => Parsing().SetCSV(csv).ParseMultiTable();

    /// <summary>One column's texts by key. The keys are always lower-cased, and the first of a repeated key holds.</summary>
    public static Dictionary<string, string?> ParseLocalization(
        string csv,
        string keyCol,
        string localeCol,
        TableLayout? layout = null
    )
    {
        Dictionary<string, string?> texts = [];
        foreach (
            TableRow row in ParseCSV(
                csv,
                layout ?? TableLayout.WithColumnNames,
                SkipInfo.NoRegionsOrEmpty()
            ).Rows
        )
        {
            // A row with a null or empty key is passed over without a log. TryAdd leaves the
            // earlier text in place: after "Play", a row "PLAY" is only logged.
            if (
                row.GetValue(keyCol) is { Length: > 0 } key
                && !texts.TryAdd(key.ToLowerInvariant(), row.GetValue(localeCol))
            )
                Log.Info("Localization contains key " + key);
        }
        return texts;
    }
}
