using Brightmill.Game.Investments.Markets;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Stocks;

/// <summary>The companies of a stock market, filled from its table at start-up.</summary>
public abstract class StockListData : SaveNode, IResettableData, ISavedFromCopy
{
    public List<Stock> Stocks { get; set; } = [];

    public void ResetData() => Stocks = [];

    /// <summary>The companies by value, so that their price histories, among a save's longest texts, are written elsewhere.</summary>
    public object CopyForSave()
    {
        var copy = (StockListData)MemberwiseClone();
        copy.Stocks = Stocks.ConvertAll(stock => stock.CopyForSave());
        return copy;
    }
}

/// <summary>The holdings in a stock market.</summary>
public abstract class StockHoldingsData : HoldingsData<MyStock>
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

[Controller]
public sealed class StockData : StockListData;

[Controller]
public sealed class MyStockData : StockHoldingsData;

public sealed class StockDividendMultipliers : IncomeMultipliers;
