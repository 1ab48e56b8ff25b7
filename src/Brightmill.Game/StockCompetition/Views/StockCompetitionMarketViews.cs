/*
 * Fits the shared stock market rows and windows to the contest. The windows are built on the one
 * StockCompetitionMarket.Feed, and a player's choice leaves as a contest signal through
 * EventManager instead of a direct call. A market row asks for the info window, the info window
 * asks for the buy window, and a row of owned shares leads to the holding window, from which the
 * player can sell or buy more. The buy and sell windows end the path by sending an order signal
 * with the stock and the amount.
 */
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Stocks.Views;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition.Views;

/// <summary>The contest's market moves on its own signal and is paid in event points.</summary>
public static class StockCompetitionMarket
{
    /// <summary>
    /// One instance is shared by the contest's windows, so a change to the signal or the balance
    /// key here reaches them all.
    /// </summary>
    public static readonly MarketFeed Feed = new(
        MarketRefresh.On<UpdateStockCompetitionStockMarketSignal>(),
        "event/points_balance"
    );
}

public sealed class StockCompetitionPointsBalance(StockCompetitionPointsController points) : IBalanceSource
{
    public BigInteger Value => points.Value;

    /// <summary>
    /// The amount carried by the signal is dropped. The callback only says that something changed,
    /// and whoever then reads Value gets the controller's figure at that moment.
    /// </summary>
    public void Listen(Node listener, Action changed) =>
        listener.Listen<ChangeStockCompetitionPointsSignal, BigInteger>(_ => changed());
}

[ViewAsset("StockCompetitionStockMiniView")]
public sealed class StockCompetitionStockMiniView : StockRow
{
    protected override void OpenWindow(Stock record) =>
        EventManager.Trigger<OpenStockCompetitionStockInfoWindowSignal, Stock>(record);
}

[ViewAsset("StockCompetitionStockMarketView")]
public sealed class StockCompetitionStockMarketView : MarketTableWindow<Stock, StockCompetitionStockMiniView>
{
    public StockCompetitionStockMarketView()
        : base(
            "event/market",
            keepsSorted: true,
            StockCompetitionMarket.Feed,
            new Row(Space.Small) { new StockCompetitionEnergyPill(), new StockCompetitionPointsPill() },
            StockSorts.ByDividend
        ) { }
}

[ViewAsset("StockCompetitionStockInfoView")]
public sealed class StockCompetitionStockInfoView() : StockQuoteWindow(StockCompetitionMarket.Feed)
{
    protected override void BuyWindowOpen(Stock record) =>
        EventManager.Trigger<OpenStockCompetitionStockBuyWindowSignal, Stock>(record);
}

[ViewAsset("StockCompetitionStockBuyView")]
public sealed class StockCompetitionStockBuyView : BuyWindow<Stock>
{
    public StockCompetitionStockBuyView()
        : base(StockCompetitionMarket.Feed) => AddAction(new StockCompetitionEnergyPill());

    /// <summary>
    /// Nothing is charged in this method: it packs the stock and amount into an order, and the
    /// signal's handler has to carry it out.
    /// </summary>
    protected override void Send(Stock record, long amount) =>
        EventManager.Trigger<StockCompetitionStockBuySignal, StockBuyEntity>(new(record, amount));
}

[ViewAsset("StockCompetitionStockItemSoldView")]
public sealed class StockCompetitionStockItemSoldView : HoldingRow<MyStock>
{
    protected override void OpenWindow(MyStock holding) =>
        EventManager.Trigger<OpenStockCompetitionMyStockWindowSignal, MyStock>(holding);
}

[ViewAsset("StockCompetitionMyStocksView")]
public sealed class StockCompetitionMyStocksView()
    : StockHoldingsWindow<StockCompetitionStockItemSoldView>(
        StockCompetitionMarket.Feed,
        "event/no_shares_hint"
    );

[ViewAsset("StockCompetitionMyStockView")]
public sealed class StockCompetitionMyStockView() : StockHoldingWindow(StockCompetitionMarket.Feed)
{
    protected override void SoldWindowOpen(MyStock holding) =>
        EventManager.Trigger<OpenStockCompetitionStockSellWindowSignal, MyStock>(holding);

    /// <summary>
    /// The same signal as in the info window, so a further purchase takes the same path as a first
    /// one.
    /// </summary>
    protected override void BuyMoreWindowOpen(Stock record) =>
        EventManager.Trigger<OpenStockCompetitionStockBuyWindowSignal, Stock>(record);
}

[ViewAsset("StockCompetitionStockSellView")]
public sealed class StockCompetitionStockSellView : SellWindow<Stock, MyStock>
{
    public StockCompetitionStockSellView()
        : base(StockCompetitionMarket.Feed) => AddAction(new StockCompetitionEnergyPill());

    /// <summary>
    /// The holding travels with the stock, so that the order also names the shares being sold from.
    /// </summary>
    protected override void Send(Stock record, long amount) =>
        EventManager.Trigger<StockCompetitionStockSellSignal, StockSoldEntity>(new(record, amount, Holding));
}
