using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Currency;

/// <summary>The holding of a currency counted in whole pieces. It outlasts a progress reset.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class CountedCurrencyData(string key) : IData
{
    public string Name => key;

    [JsonProperty("m_Value")]
    public long Value { get; set; }

    [JsonProperty("m_WasCreatedJustNow")]
    public bool WasCreatedJustNow { get; set; }

    public void WhenCreateNewData() => (Value, WasCreatedJustNow) = (0, true);

    public void BeforeSerialize() { }
}

[Controller]
public sealed class GoldCurrencyData() : CountedCurrencyData(Key)
{
    public const string Key = "GoldCurrencyData";
}

[Controller]
public sealed class DiamondCurrencyData() : CountedCurrencyData(Key)
{
    public const string Key = "DiamondCurrencyData";
}
