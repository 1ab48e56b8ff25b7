namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// What a node states of its ranges as it mends, and the text of each change that it made. A value that is not a
/// number at all takes the given fallback; any other is brought to the nearer bound.
/// </summary>
public sealed class Mending
{
    /// <summary>Beyond any amount that play can reach; only a damaged file holds more.</summary>
    public static readonly BigInteger MostAmount = BigInteger.Pow(10, 60);

    private readonly List<string> m_Changes = [];

    public IReadOnlyList<string> Changes => m_Changes;

    public T Clamp<T>(string what, T value, T min, T max)
        where T : INumber<T> => Clamp(what, value, min, max, min);

    public T Clamp<T>(string what, T value, T min, T max, T ifNotANumber)
        where T : INumber<T>
    {
        T mended = T.IsNaN(value) ? ifNotANumber : T.Clamp(value, min, max);
        if (mended != value || T.IsNaN(value))
            m_Changes.Add($"{what} {Shown(value)}, now {Shown(mended)}");
        return mended;
    }

    /// <summary>An amount that only grows from nothing, such as a balance or a total.</summary>
    public BigInteger Amount(string what, BigInteger value) => Clamp(what, value, 0, MostAmount);

    /// <summary>An amount that may also be a loss, such as a business's lifetime profit after its purchases.</summary>
    public BigInteger Total(string what, BigInteger value) => Clamp(what, value, -MostAmount, MostAmount);

    /// <summary>A state that names none of its kind's becomes the fallback: states have no order to clamp to.</summary>
    public T OneOf<T>(string what, T value, Func<T, bool> isKnown, T fallback)
    {
        if (isKnown(value))
            return value;
        m_Changes.Add($"{what} {value} names nothing, now {fallback}");
        return fallback;
    }

    /// <summary>Cuts a text to what its field can show.</summary>
    public string Cut(string what, string? value, int length)
    {
        if (value is null || value.Length <= length)
            return value ?? "";
        m_Changes.Add($"{what} of {value.Length} characters, cut to {length}");
        return value[..length];
    }

    /// <summary>Leaves out the entries of a map whose key names nothing, and brings each value into range.</summary>
    public void Map<TKey, T>(string what, IDictionary<TKey, T> map, Func<TKey, bool> isKnown, T min, T max)
        where TKey : notnull
        where T : INumber<T>
    {
        List<TKey> unknown = [.. map.Keys.Where(key => !isKnown(key))];
        foreach (TKey key in unknown)
            map.Remove(key);
        if (unknown.Count > 0)
            m_Changes.Add(
                $"{what}: {unknown.Count} unknown ids left out ({string.Join(", ", unknown.Take(5))})"
            );
        foreach (TKey key in map.Keys.ToList())
            map[key] = Clamp($"{what}[{key}]", map[key], min, max);
    }

    // A number that a damaged file made huge is told by its size: writing it out whole would take long.
    private static string Shown<T>(T value)
        where T : INumber<T> =>
        value is BigInteger big && BigInteger.Abs(big) > MostAmount
            ? $"{(big.Sign < 0 ? "-" : "")}2^{BigInteger.Abs(big).GetBitLength() - 1} or more"
            : $"{value}";
}
