/*
 * Reads the coin table: CryptosDto hands its list on as Listings, and CryptoDto answers the shared
 * market code's Name and Issued from its own JSON fields. CryptoDataController casts the listings
 * back to CryptoDto for the supply.
 */
using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Coins;

public sealed class CryptoDto : ListingDto
{
    [JsonProperty("crypto_name")]
    public string CryptoName { get; init; } = "";

    [JsonProperty("abbreviation")]
    public string Abbreviation { get; init; } = "";

    /// <summary>The whole supply, the player's coins included.</summary>
    [JsonProperty("crypto_count")]
    public long CryptoCount { get; init; }

    public override long Issued => CryptoCount;

    public override string Name => CryptoName;
}

[StartTable]
public sealed class CryptosDto : MarketDto
{
    [JsonProperty("cryptos")]
    public List<CryptoDto> Cryptos { get; init; } = [];

    public override IReadOnlyList<ListingDto> Listings => Cryptos;
}
