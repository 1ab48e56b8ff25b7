/*
 * Keeps the dollar balance and its peak in two forms: BigInteger properties for play and byte
 * arrays for serialization. BeforeSerialize turns the properties into arrays, and OnDeserialized
 * rebuilds them, so a change to a property reaches the arrays only at the next BeforeSerialize.
 * New data and a reset share one path.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Currency;

[Controller]
public sealed class DollarCurrencyData : SaveNode, IResettableData, IMendable
{
    private byte[]? m_Value;

    [JsonProperty("MaxAvailableCurrency")]
    private byte[]? m_MaxAvailableCurrency;

    /// <summary>The balance in cents.</summary>
    [JsonIgnore]
    public BigInteger Value { get; set; }

    /// <summary>The highest balance ever reached.</summary>
    [JsonIgnore]
    public BigInteger MaxAvailableCurrency { get; set; }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => ResetData();

    public override void BeforeSerialize() =>
        (m_Value, m_MaxAvailableCurrency) = (Value.ToByteArray(), MaxAvailableCurrency.ToByteArray());

    /// <summary>Salaries may take the balance below nothing in play.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Value = mending.Total("balance", Value);
        MaxAvailableCurrency = mending.Total("highest balance", MaxAvailableCurrency);
        return mending.Changes;
    }

    public void ResetData()
    {
        (m_Value, m_MaxAvailableCurrency, WasCreatedJustNow) = (null, null, true);
        // Takes the load path with both arrays null, which leaves both totals at zero.
        OnDeserialized(default);
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        Value = new BigInteger(m_Value ??= [0]);
        // Must follow the line above, which has filled m_Value by now: a save without a peak
        // starts with the balance as its peak. With bytes E8 03 and no peak, both become 1000.
        MaxAvailableCurrency = new BigInteger(m_MaxAvailableCurrency ??= m_Value);
    }
}
