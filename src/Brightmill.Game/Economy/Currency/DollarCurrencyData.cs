using System.Runtime.Serialization;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Currency;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class DollarCurrencyData : IData, IResettableData
{
    public const string Key = "DollarCurrencyData";

    [JsonProperty]
    private byte[]? m_Value;

    [JsonProperty("MaxAvailableCurrency")]
    private byte[]? m_MaxAvailableCurrency;

    public string Name => Key;

    /// <summary>The balance in cents.</summary>
    public BigInteger Value { get; set; }

    /// <summary>The highest balance ever reached.</summary>
    public BigInteger MaxAvailableCurrency { get; set; }

    [JsonProperty("m_WasCreatedJustNow")]
    public bool WasCreatedJustNow { get; set; }

    public void WhenCreateNewData() => ResetData();

    public void BeforeSerialize() =>
        (m_Value, m_MaxAvailableCurrency) = (Value.ToByteArray(), MaxAvailableCurrency.ToByteArray());

    public void ResetData()
    {
        (m_Value, m_MaxAvailableCurrency, WasCreatedJustNow) = (null, null, true);
        OnDeserialized(default);
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        Value = new BigInteger(m_Value ??= [0]);
        MaxAvailableCurrency = new BigInteger(m_MaxAvailableCurrency ??= m_Value);
    }
}
