using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Markets;

/// <summary>What the player owns of one company or coin. It stays in its list when sold down to nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class MarketHolding : IMendable
{
    /// <summary>The name of its market record.</summary>
    public string Name { get; protected set; } = "";

    [JsonProperty("m_Count", Order = 1)]
    public long Count { get; set; }

    /// <summary>The book price of one unit, in cents.</summary>
    [JsonProperty("m_LastPrice", Order = 1)]
    public int LastPrice { get; set; }

    /// <summary>The book price becomes the plain mean of the two prices, whatever the counts.</summary>
    public void Add(long count, int price)
    {
        LastPrice = Count > 0 ? (int)(((long)LastPrice + price) / 2) : price;
        Count += count;
    }

    /// <summary>What remains is booked at the price of the sale.</summary>
    public void Remove(long count, int price) => (Count, LastPrice) = (Count - count, price);

    /// <summary>No holding lies below nothing, nor any price.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Count = mending.Clamp("units held", Count, 0, long.MaxValue);
        LastPrice = mending.Clamp("book price", LastPrice, 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>What that many units would bring at this price over their book price.</summary>
    public BigInteger GainOf(long count, int price) => new BigInteger(count) * ((long)price - LastPrice);
}
