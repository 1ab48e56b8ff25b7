using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;
using Material.Icons;

namespace Brightmill.Game.Investments.Stocks.Views;

/// <summary>The stock tab of the Invest page.</summary>
public sealed class StockView : InvestmentPanel
{
    private const int ShownHoldings = 3;

    private readonly PortfolioCard m_Portfolio = new("stock_portfolio", helpKey: "Stocks");
    private readonly Label m_DividendIncome = Texts.Value().Colored(Theme.Gain);
    private readonly HoldingList<Stock, MyStock, StockItemSold> m_Largest = new(MyStockWindow.NoShares());

    public StockView()
        : base("stock")
    {
        m_Portfolio.Add(new Divider());
        m_Portfolio.Add(
            new Row(Space.Medium)
            {
                Texts.Body("dividend_yield_per_hour").Colored(Theme.Muted).Grow(),
                m_DividendIncome,
            }
        );
        MarketButton.TileSlot.Add(MarketAlertBadge);

        Add(m_Portfolio);
        Add(new Column(Space.Small) { MarketButton, MyStockButton });
        Add(new SectionHeader("market/largest_holdings"));
        Add(m_Largest);
    }

    public InvestmentButtonView MarketButton { get; } =
        new("stock_market", "market/stock_hint", Icons.Invest, Theme.Gain);

    public InvestmentButtonView MyStockButton { get; } =
        new("my_stock", "market/my_stock_hint", Icons.Of(MaterialIconKind.ChartPie), Theme.Info);

    public override void Init()
    {
        MarketButton.Init(EventManager.Trigger<StockMarketOpenSignal>);
        MyStockButton.Init(EventManager.Trigger<MyStockOpenSignal>);
        this.Listen<IncomeUpdateSignal, IncomeUpdateEntity>(OnIncomeUpdate);
        this.Listen<UpdateInterfaceSignal>(EventManager.Trigger<RecalculateStockPortfolioSignal>);
    }

    public void SetStocks(IEnumerable<(MyStock Holding, Stock Record)> positions) =>
        m_Largest.Show(
            positions
                .OrderByDescending(position => position.Record.CostOf(position.Holding.Count))
                .Take(ShownHoldings)
        );

    private void OnIncomeUpdate(IncomeUpdateEntity figures)
    {
        Log.Debug(
            $"[StockView] OnIncomeUpdate - StockPortfolio: {figures.StockPortfolio}, DividendPerDelay: {figures.DividendPerDelay}, LastPortfolioCost: {figures.LastPortfolioCost}"
        );
        m_Portfolio.Show(figures.StockPortfolio, figures.LastPortfolioCost);
        m_DividendIncome.Text = DollarStringFormatter.StockFormat(
            figures.DividendPerDelay / InvestmentsController.DividendHours
        );
    }
}
