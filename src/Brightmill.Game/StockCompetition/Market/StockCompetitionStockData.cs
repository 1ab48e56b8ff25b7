using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;
using Newtonsoft.Json;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>The contest market's companies; rebuilt from the table at the start of every event.</summary>
[Controller]
public sealed class StockCompetitionStockData : SaveNode, IResettableData
{
    public List<Stock> Stocks { get; set; } = [];

    public void ResetData() => Stocks = [];
}

/// <summary>The player's holdings in the contest market and its totals.</summary>
[Controller]
public sealed class StockCompetitionMyStockData : HoldingsData<MyStock>
{
    public List<MyStock> Stocks { get; set; } = [];

    /// <summary>Kept for the stored form; the contest pays no bonus on its dividends.</summary>
    [field: JsonProperty(Order = 1)]
    public StockDividendMultipliers DividendMultipliers { get; set; } = [];

    public override List<MyStock> Holdings => Stocks;

    public override void ResetData()
    {
        base.ResetData();
        DividendMultipliers = [];
    }
}

public sealed class StockCompetitionStockDto : MarketDto
{
    [JsonProperty("stocks")]
    public List<StockDto> Stocks { get; init; } = [];

    public override IReadOnlyList<ListingDto> Listings => Stocks;
}
