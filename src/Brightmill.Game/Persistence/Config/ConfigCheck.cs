using System.Globalization;

namespace Brightmill.Game.Persistence.Config;

/// <summary>A table that names the bounds of its entries, so that a served copy can be held to them.</summary>
public interface ICheckedConfig
{
    void Describe(ConfigCheck check);
}

/// <summary>
/// Walks a table's description twice. Over the packaged table it learns the largest amount of each kind and which
/// switches are on; over a served one it finds the first entry out of bounds. A served amount is never larger than
/// what the packaged table grants, and a served switch never turns off what the packaged table has on.
/// </summary>
public sealed class ConfigCheck
{
    /// <summary>The longest time that a table may name, in seconds: a year.</summary>
    public const long MaxSeconds = 366L * 24 * 3600;

    private readonly bool m_IsLearning;
    private readonly bool m_HasBounds;
    private readonly Dictionary<string, double> m_Largest;
    private readonly HashSet<string> m_On;
    private readonly List<string> m_Path = [];
    private readonly List<string> m_KindPath = [];

    private ConfigCheck(
        bool isLearning,
        bool hasBounds,
        Dictionary<string, double> largest,
        HashSet<string> on
    )
    {
        m_IsLearning = isLearning;
        m_HasBounds = hasBounds;
        m_Largest = largest;
        m_On = on;
    }

    /// <summary>The first entry out of bounds, with its value and bound, or null when the table holds.</summary>
    public string? Fault { get; private set; }

    /// <summary>
    /// Holds the served table to its own bounds and to what the packaged one grants; without a packaged table,
    /// which would serve instead, to its own bounds alone.
    /// </summary>
    /// <remarks>What the packaged table grants is learnt once (<see cref="Learn"/>) for any number of checks.</remarks>
    public static string? FindFault(ICheckedConfig served, Grants? packaged)
    {
        var check = new ConfigCheck(
            isLearning: false,
            packaged is not null,
            packaged?.Largest ?? [],
            packaged?.On ?? []
        );
        served.Describe(check);
        return check.Fault;
    }

    /// <summary>The largest amount of each kind and the switches that are on in a packaged table.</summary>
    public static Grants Learn(ICheckedConfig packaged)
    {
        var learnt = new ConfigCheck(isLearning: true, hasBounds: false, [], []);
        packaged.Describe(learnt);
        return new Grants(learnt.m_Largest, learnt.m_On);
    }

    /// <summary>What a packaged table grants. A check only reads it, so one serves every check of its table.</summary>
    public sealed class Grants
    {
        internal Grants(Dictionary<string, double> largest, HashSet<string> on)
        {
            Largest = largest;
            On = on;
        }

        internal Dictionary<string, double> Largest { get; }
        internal HashSet<string> On { get; }
    }

    /// <summary>Each item under its index, after their number is checked to be at least the least.</summary>
    public void Each<T>(string name, IReadOnlyList<T?>? items, Action<T> describe, int least = 1)
    {
        Count(name, items?.Count ?? 0, least);
        for (int i = 0; i < (items?.Count ?? 0); i++)
            Within(name, i.ToString(CultureInfo.InvariantCulture), items![i], describe);
    }

    /// <summary>Each value under its key, after their number is checked to be at least the least.</summary>
    public void Each<TKey, T>(
        string name,
        IReadOnlyDictionary<TKey, T>? items,
        Action<T> describe,
        int least = 1
    )
        where TKey : notnull
    {
        Count(name, items?.Count ?? 0, least);
        foreach ((TKey key, T item) in items ?? new Dictionary<TKey, T>())
            Within(name, $"{key}", item, describe);
    }

    /// <summary>An object that must be there, its entries named under it.</summary>
    public void One<T>(string name, T? item, Action<T> describe)
    {
        if (item is null)
            Fail(name, "missing");
        else
            Within(name, null, item, describe);
    }

    public void Count(string name, long count, long least = 1)
    {
        if (count < least)
            Fail(name, $"has {count}, fewer than {least}");
    }

    public void Required(string name, string? text)
    {
        if (string.IsNullOrEmpty(text))
            Fail(name, "empty");
    }

    public void Positive(string name, long value) => Range(name, value, 1, long.MaxValue);

    /// <summary>A time in seconds, above zero unless zero is allowed, and at most <see cref="MaxSeconds"/>.</summary>
    public void Seconds(string name, double seconds, bool mayBeZero = false) =>
        Range(name, seconds, mayBeZero ? 0 : 1, MaxSeconds);

    public void Range(string name, double value, double least, double most)
    {
        if (!double.IsFinite(value) || value < least || value > most)
            Fail(name, $"is {Show(value)}, outside {Show(least)} to {Show(most)}");
    }

    /// <summary>What the table grants: finite, not below zero and no more than the packaged table's largest of its kind.</summary>
    /// <param name="kind">Groups amounts that differ in meaning though they share a name; the path by default.</param>
    /// <param name="least">The smallest that the table may name, 0 unless told.</param>
    public void Amount(string name, double value, string? kind = null, double least = 0)
    {
        kind = kind is null ? KindOf(name) : $"{KindOf("")}{kind}";
        if (m_IsLearning)
        {
            if (double.IsFinite(value))
                m_Largest[kind] = Math.Max(value, m_Largest.GetValueOrDefault(kind, double.MinValue));
            return;
        }
        if (!double.IsFinite(value) || value < least)
            Fail(name, $"is {Show(value)}, not an amount of at least {Show(least)}");
        else if (!m_HasBounds)
            return;
        else if (!m_Largest.TryGetValue(kind, out double largest))
            Fail(name, $"is {Show(value)}, of a kind that the packaged table never grants");
        else if (value > largest)
            Fail(name, $"is {Show(value)}, above the packaged table's largest, {Show(largest)}");
    }

    /// <summary>An amount written as a decimal text.</summary>
    public void Amount(string name, string? text, string? kind = null, double least = 0)
    {
        if (decimal.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out decimal value))
            Amount(name, (double)value, kind, least);
        else if (!m_IsLearning)
            Fail(name, $"is \"{Log.Quote(text ?? "")}\", not a number");
    }

    public void Switch(string name, bool isOn)
    {
        string kind = KindOf(name);
        if (m_IsLearning && isOn)
            m_On.Add(kind);
        else if (!m_IsLearning && !isOn && m_On.Contains(kind))
            Fail(name, "is off, which the packaged table has on");
    }

    private void Within<T>(string name, string? key, T? item, Action<T> describe)
    {
        m_Path.Add(key is null ? name : $"{name}[{key}]");
        m_KindPath.Add(key is null ? name : $"{name}[]");
        try
        {
            if (item is null)
                Fail("", "missing");
            else
                describe(item);
        }
        finally
        {
            m_Path.RemoveAt(m_Path.Count - 1);
            m_KindPath.RemoveAt(m_KindPath.Count - 1);
        }
    }

    private string KindOf(string name) => string.Join('.', [.. m_KindPath, name]);

    private void Fail(string name, string reason)
    {
        if (m_IsLearning || Fault is not null)
            return;
        string path = string.Join('.', name.Length == 0 ? m_Path : [.. m_Path, name]);
        Fault = $"{path} {reason}";
    }

    // Whole numbers as they were written, so that a limit such as 2147483647 is recognised in the log.
    private static string Show(double value) =>
        value.ToString(
            Math.Abs(value) < 1e15 && value == Math.Floor(value) ? "0" : "G6",
            CultureInfo.InvariantCulture
        );
}
