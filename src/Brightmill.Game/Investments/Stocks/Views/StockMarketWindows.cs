/*
 * Takes the player from the list of companies to an order for shares. StocksTableWindow lists
 * StockMiniView rows, and opening one raises CurrentStockWindowSignal with its Stock.
 * CurrentStockWindow shows that company's figures and raises StockBuyWindowOpenSignal, and
 * StockBuyWindow sends the chosen amount as a StockBuyEntity. These classes change neither money
 * nor holdings themselves; they hand that over by signal.
 */
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Stocks.Views;

/// <summary>A company in a market's list, by its dividend.</summary>
public abstract class StockRow : MarketRow<Stock>
{
    /// <summary>
    /// Dividend is stored in hundredths of a percent, which DividendText divides by 100: 250 reads
    /// "2.50%".
    /// </summary>
    protected override string Describe(Stock record) =>
        LocalizeStub.Localize("market/row_dividend", ViewHelper.DividendText(record));
}

/// <summary>The orders that a list of companies offers before those by price and capital.</summary>
public static class StockSorts
{
    /// <summary>
    /// Negating the key reverses the order: dividends of 120 and 500 become -120 and -500, so the
    /// larger dividend has the smaller key. Each read builds a new array.
    /// </summary>
    public static MarketSort<Stock>[] ByDividend =>
        [
            new("market/sort/dividend_down", stock => -stock.Dividend),
            new("market/sort/dividend_up", stock => stock.Dividend),
        ];
}

/// <summary>One company, its share price and the way to buy it.</summary>
public abstract class StockQuoteWindow : QuoteWindow<Stock>
{
    protected StockQuoteWindow(MarketFeed feed)
        : base(hasArrow: false, feed)
    {
        Subtitle = LocalizeStub.Localize("market/share_price");
        // The same StockCount that StockHoldingWindow adds to the player's shares to get the size
        // of the company.
        AddFigure("market/shares_offered", stock => ViewHelper.CountText(stock.StockCount));
        AddFigure("market/dividend", ViewHelper.DividendText);
    }
}

[ViewAsset("StockItem")]
public sealed class StockMiniView : StockRow
{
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
        StockSorts.ByDividend
    );

[ViewAsset("CurrentStockWindow")]
public sealed class CurrentStockWindow() : StockQuoteWindow(InvestmentMarkets.Feed)
{
    protected override void BuyWindowOpen(Stock record) =>
        EventManager.Trigger<StockBuyWindowOpenSignal, Stock>(record);
}

[ViewAsset("StockBuyWindow")]
public sealed class StockBuyWindow() : BuyWindow<Stock>(InvestmentMarkets.Feed)
{
    protected override void Send(Stock record, long amount) =>
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(record, amount));
}
