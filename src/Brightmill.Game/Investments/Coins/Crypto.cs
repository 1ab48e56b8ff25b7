/*
 * Holds a coin in two forms, as the market lists it and as the player owns it. The coin-specific
 * properties pass through to the base classes' Name and Offered, so shared market code and the
 * JSON keys work on the same values.
 */
using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Coins;

public sealed class Crypto : MarketRecord
{
    /// <summary>
    /// Json.NET picks this constructor when it reads a coin, then sets the properties.
    /// </summary>
    public Crypto() { }

    public Crypto(CryptoDto coin)
        : base(coin, coin.CryptoCount) => Abbreviation = coin.Abbreviation;

    [JsonProperty("m_CryptoName")]
    public string CryptoName
    {
        get => Name;
        set => Name = value;
    }

    [JsonProperty("m_Abbreviation")]
    public string Abbreviation { get; set; } = "";

    /// <inheritdoc cref="MarketRecord.Offered"/>
    [JsonProperty("m_CryptoCount", Order = 3)]
    public long CryptoCount
    {
        get => Offered;
        set => Offered = value;
    }
}

public sealed class MyCrypto : MarketHolding
{
    [JsonProperty("m_CryptoName")]
    public string CryptoName
    {
        get => Name;
        set => Name = value;
    }

    [JsonProperty("m_Abbreviation")]
    public string Abbreviation { get; set; } = "";
}
