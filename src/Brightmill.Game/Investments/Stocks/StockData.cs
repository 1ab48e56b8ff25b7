using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Stocks;

[Controller]
public sealed class StockData : SaveNode, IResettableData
{
    /// <summary>Filled from the table at start-up.</summary>
    public List<Stock> Stocks { get; set; } = [];

    public void ResetData() => Stocks = [];
}

[Controller]
public sealed class MyStockData : HoldingsData<MyStock>
{
    public List<MyStock> Stocks { get; set; } = [];

    [field: JsonProperty(Order = 1)]
    public StockDividendMultipliers DividendMultipliers { get; set; } = [];

    public override List<MyStock> Holdings => Stocks;

    public override void ResetData()
    {
        base.ResetData();
        DividendMultipliers = [];
    }
}

public sealed class StockDividendMultipliers : IncomeMultipliers;
