/*
 * Lets the player look through held shares, then sell them or buy more. MyStockWindow lists the
 * positions given to Init, and opening a row raises a signal that carries its MyStock.
 * CurrentStockSoldWindow shows a single holding and raises further signals for selling or for
 * buying more of the same company. StockSoldWindow ends the selling path by packing the record,
 * amount and holding into a StockSoldEntity. No window here calls another: EventManager signals
 * link them, and their prices come from InvestmentMarkets.Feed.
 */
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;
using Material.Icons;

namespace Brightmill.Game.Investments.Stocks.Views;

/// <summary>The companies of which a market's player holds shares.</summary>
public abstract class StockHoldingsWindow<TRow> : FullWindow, IHoldingListWindow<Stock, MyStock>
    where TRow : HoldingRow<MyStock>, new()
{
    private readonly HoldingList<Stock, MyStock, TRow> m_Holdings;

    protected StockHoldingsWindow(MarketFeed feed, string hintKey)
        : base("my_stock")
    {
        m_Holdings = new(new EmptyState(Icons.Of(MaterialIconKind.ChartPie), "market/no_shares", hintKey));
        Body = m_Holdings;
        // Ties the list's refresh to the feed's prices. UpdateInterface reads m_Holdings, so the
        // list is built before the watcher is added.
        Add(new PriceWatcher(UpdateInterface, feed.Prices));
    }

    public void Init(IEnumerable<(MyStock, Stock)> positions) => m_Holdings.Show(positions);

    public void UpdateInterface() => m_Holdings.Refresh();
}

/// <summary>One holding of shares: its value, its share of the company, and the ways to sell or buy more.</summary>
public abstract class StockHoldingWindow : HoldingWindow<Stock, MyStock>
{
    private readonly ProgressBar m_ShareSlider = new(Theme.Info);
    private readonly Label m_PartInCompany = Texts.Value();

    protected StockHoldingWindow(MarketFeed feed)
        : base(hasArrow: false, feed)
    {
        AddFigure("market/dividend", ViewHelper.DividendText);
        Row line = Table.Add("market/part_in_company", m_ShareSlider.Grow());
        line.Add(m_PartInCompany);
    }

    protected override void Show(Stock record)
    {
        base.Show(record);
        // StockCount leaves out the player's own shares, so the whole is the sum of both: 50 held
        // and 150 offered give 50 / 200 = 0.25, shown as "25.00%" with the slider at 0.25. The
        // cast to double keeps the fraction and keeps the sum from wrapping; Math.Max avoids 0 /
        // 0, so an empty company shows 0.
        double part = Holding.Count / Math.Max(1, (double)Holding.Count + record.StockCount);
        m_PartInCompany.Text = ViewHelper.PercentText(part * 100);
        m_ShareSlider.Value = (float)part;
    }
}

[ViewAsset("StockItemSold")]
public sealed class StockItemSold : HoldingRow<MyStock>
{
    protected override void OpenWindow(MyStock holding) =>
        EventManager.Trigger<CurrentStockSoldWindowSignal, MyStock>(holding);
}

[ViewAsset("MyStockWindow")]
public sealed class MyStockWindow()
    : StockHoldingsWindow<StockItemSold>(InvestmentMarkets.Feed, "market/no_shares_hint");

[ViewAsset("CurrentStockSoldWindow")]
public sealed class CurrentStockSoldWindow() : StockHoldingWindow(InvestmentMarkets.Feed)
{
    protected override void SoldWindowOpen(MyStock holding) =>
        EventManager.Trigger<StockSoldWindowOpenSignal, MyStock>(holding);

    protected override void BuyMoreWindowOpen(Stock record) =>
        EventManager.Trigger<StockBuyWindowOpenSignal, Stock>(record);
}

[ViewAsset("StockSoldWindow")]
public sealed class StockSoldWindow() : SellWindow<Stock, MyStock>(InvestmentMarkets.Feed)
{
    protected override void Send(Stock record, long amount) =>
        EventManager.Trigger<StockSoldSignal, StockSoldEntity>(new(record, amount, Holding));
}
