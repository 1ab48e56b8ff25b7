/*
 * Maps the JSON table of stocks onto the general market types. Issued and Name pass on a company's
 * own fields, and Listings exposes Stocks without copying, since IReadOnlyList is covariant.
 */
using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Stocks;

public sealed class StockDto : ListingDto
{
    [JsonProperty("company_name")]
    public string CompanyName { get; init; } = "";

    /// <inheritdoc cref="Stock.Dividend"/>
    [JsonProperty("dividend")]
    public int Dividend { get; init; }

    [JsonProperty("stock_count")]
    public long StockCount { get; init; }

    public override long Issued => StockCount;

    public override string Name => CompanyName;
}

[StartTable]
public sealed class InvestmentDto : MarketDto
{
    /// <summary>
    /// Without this entry in the table, the list stays empty.
    /// </summary>
    [JsonProperty("stocks")]
    public List<StockDto> Stocks { get; init; } = [];

    public override IReadOnlyList<ListingDto> Listings => Stocks;
}
