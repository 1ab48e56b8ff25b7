namespace Brightmill.Game.Items;

/// <summary>
/// Named price cuts of one item kind, as fractions. Nothing of it is saved: the perks that set them add them again
/// each time the game starts.
/// </summary>
public sealed class DiscountBook(string kind, Action<float> announce)
{
    private readonly OrderedDictionary<string, float> m_Discounts = [];

    public string Kind { get; } = kind;

    /// <summary>No cap: a total of 1 or more prices an item at 0 or below.</summary>
    public float Total => m_Discounts.Values.Aggregate(0f, (total, value) => total + value);

    /// <summary>An id already present takes the new value. Announces the new total.</summary>
    public void Add(string id, float value)
    {
        m_Discounts[id] = value;
        announce(Total);
    }

    public void Remove(string id)
    {
        if (m_Discounts.Remove(id))
            announce(Total);
    }

    public BigInteger Apply(BigInteger cents) => Apply(cents, Total);

    /// <summary>The cut is whole percent, truncated in single precision.</summary>
    public static BigInteger Apply(BigInteger cents, float total)
    {
        if (total <= 0)
            return cents;
        int percent = (int)(total * 100f);
        return cents - cents * percent / 100;
    }
}
