using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Stocks.Views;

[ViewAsset("StockItem")]
public sealed class StockMiniView : MarketRow<Stock>
{
    protected override string Describe(Stock record) =>
        LocalizeStub.Localize("market/row_dividend", ViewHelper.DividendText(record));

    protected override void OpenWindow(Stock record) =>
        EventManager.Trigger<CurrentStockWindowSignal, Stock>(record);
}

[ViewAsset("InvestmentStockWindow")]
public sealed class StocksTableWindow()
    : MarketTableWindow<Stock, StockMiniView>(
        "stock",
        keepsSorted: true,
        InvestmentMarkets.Feed,
        new BalancePill(),
        new MarketSort<Stock>("market/sort/dividend_down", stock => -stock.Dividend),
        new MarketSort<Stock>("market/sort/dividend_up", stock => stock.Dividend)
    );

[ViewAsset("CurrentStockWindow")]
public sealed class CurrentStockWindow : QuoteWindow<Stock>
{
    public CurrentStockWindow()
        : base(hasArrow: false, InvestmentMarkets.Feed)
    {
        Subtitle = LocalizeStub.Localize("market/share_price");
        AddFigure("market/shares_offered", stock => $"{stock.StockCount}");
        AddFigure("market/dividend", ViewHelper.DividendText);
    }

    protected override void BuyWindowOpen(Stock record) =>
        EventManager.Trigger<StockBuyWindowOpenSignal, Stock>(record);
}

[ViewAsset("StockBuyWindow")]
public sealed class StockBuyWindow() : BuyWindow<Stock>(InvestmentMarkets.Feed)
{
    protected override void Send(Stock record, long amount) =>
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(record, amount));
}
