/*
 * Shows the worth of the player's shares and their hourly dividend, with buttons into the market
 * and the list of holdings. The constructor only lays out the parts; Init gives the buttons their
 * signals and subscribes to updates. Figures are not worked out here: the view asks for them with
 * RecalculateStockPortfolioSignal and displays what IncomeUpdateSignal brings.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;
using Material.Icons;

namespace Brightmill.Game.Investments.Stocks.Views;

/// <summary>The stock tab of the Invest page.</summary>
public sealed class StockView : InvestmentPanel
{
    private readonly PortfolioCard m_Portfolio = new("stock_portfolio", helpKey: "Stocks");
    private readonly Label m_DividendIncome = Texts.Value().Colored(Theme.Gain);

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
        // SetNewAlertBadgeStatus in the base class switches this badge together with the one on
        // the tab, so the alert leads from the tab to this button.
        MarketButton.Add(MarketAlertBadge);

        Add(m_Portfolio);
        Add(MarketButton);
        Add(MyStockButton);
    }

    public InvestmentButtonView MarketButton { get; } =
        new("stock_market", "market/stock_hint", coverKey: "StockMarketCover");

    public InvestmentButtonView MyStockButton { get; } =
        new("my_stock", "market/my_stock_hint", Icons.Of(MaterialIconKind.ChartPie), Theme.Info);

    public override void Init()
    {
        MarketButton.Init(EventManager.Trigger<StockMarketOpenSignal>);
        MyStockButton.Init(EventManager.Trigger<MyStockOpenSignal>);
        // Subscribed before the refresher is added, so the view is already listening when the
        // first recalculation is asked for.
        this.Listen<IncomeUpdateSignal, IncomeUpdateEntity>(OnIncomeUpdate);
        // The markets move behind the other tabs too: the portfolio is worked out again only while it shows.
        var refresher = Add(new ViewRefresher(EventManager.Trigger<RecalculateStockPortfolioSignal>));
        this.Listen<UpdateInterfaceSignal>(refresher.Changed);
    }

    private void OnIncomeUpdate(IncomeUpdateEntity figures)
    {
        Log.Debug(
            $"[StockView] OnIncomeUpdate - StockPortfolio: {figures.StockPortfolio}, DividendPerDelay: {figures.DividendPerDelay}, LastPortfolioCost: {figures.LastPortfolioCost}"
        );
        m_Portfolio.Show(figures.StockPortfolio, figures.LastPortfolioCost);
        // DividendPerDelay covers a span of DividendHours hours, so the division gives the hourly
        // figure that the label promises.
        m_DividendIncome.Text = DollarStringFormatter.StockFormat(
            figures.DividendPerDelay / InvestmentsController.DividendHours
        );
    }
}
