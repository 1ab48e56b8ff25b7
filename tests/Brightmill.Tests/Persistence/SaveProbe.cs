/*
 * Reads and changes a player's balance in the running game, and the same record in a save file on
 * disk. A file is JSON whose ObjectRepositories list pairs a type name with a text that is JSON
 * again, so a balance is parsed twice: Records opens the list, BalanceIn the text.
 */
using Brightmill.Game.Economy.Currency;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Persistence;

/// <summary>Marks a save by its dollar balance, and tampers with save files.</summary>
public static class SaveProbe
{
    public const string Dollars = nameof(DollarCurrencyData);

    public static int Cents(this Player player) => (int)player.Saved<DollarCurrencyData>().Value;

    public static void SetCents(this Player player, int cents) =>
        player.Saved<DollarCurrencyData>().Value = cents;

    public static string SavePath(this Player player, string file) =>
        player.Host.PathOf(Path.Combine("Data", file));

    /// <summary>
    /// Throws if two records share a type, as ToDictionary refuses a second key.
    /// </summary>
    public static Dictionary<string, string> Records(string path) =>
        JObject.Parse(File.ReadAllText(path))["ObjectRepositories"]!.ToDictionary(
            record => (string)record["m_ObjectType"]!,
            record => (string)record["m_Object"]!
        );

    /// <summary>
    /// The cast throws an OverflowException for a balance beyond the int range.
    /// </summary>
    public static int CentsIn(string path) => (int)BalanceIn(path);

    /// <summary>
    /// Base64 gives little-endian bytes, so "AQ==" reads as 1.
    /// </summary>
    public static BigInteger BalanceIn(string path) =>
        new((byte[])JObject.Parse(Records(path)[Dollars])["m_Value"]!);

    /// <summary>Puts the record first, so that every other one follows it; null text removes it.</summary>
    public static void SetRecord(string path, string key, string? text)
    {
        Dictionary<string, string> records = Records(path);
        records.Remove(key);
        var all = records.Select(record => new { m_ObjectType = record.Key, m_Object = record.Value });
        if (text is not null)
            all = all.Prepend(new { m_ObjectType = key, m_Object = text });
        File.WriteAllText(path, JObject.FromObject(new { ObjectRepositories = all }).ToString());
    }
}
