using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Stocks;

public sealed class Stock : MarketRecord
{
    public Stock() { }

    public Stock(StockDto company)
        : base(company, company.StockCount) => Dividend = company.Dividend;

    [JsonProperty("m_CompanyName")]
    public string CompanyName
    {
        get => Name;
        set => Name = value;
    }

    /// <inheritdoc cref="MarketRecord.Offered"/>
    [JsonProperty("m_StockCount", Order = 3)]
    public long StockCount
    {
        get => Offered;
        set => Offered = value;
    }

    /// <summary>Paid every three hours, in hundredths of a percent of the holding's value.</summary>
    [JsonProperty("m_Dividend", Order = 5)]
    public int Dividend { get; set; }

    public override void UpdateFrom(ListingDto listing)
    {
        base.UpdateFrom(listing);
        Dividend = ((StockDto)listing).Dividend;
    }

    /// <summary>For a save written off the main thread: the prices are values but for their history.</summary>
    internal Stock CopyForSave()
    {
        var copy = (Stock)MemberwiseClone();
        copy.LastPrices = [.. LastPrices];
        return copy;
    }
}

public sealed class MyStock : MarketHolding
{
    [JsonProperty("m_CompanyName")]
    public string CompanyName
    {
        get => Name;
        set => Name = value;
    }
}
