/*
 * Fills, opens and closes the contest's trading windows over the current market data. The market
 * controller calls Create when it opens for an event and then passes each open request on to here;
 * an opener hands the view its records first and shows the window after. m_Market doubles as the
 * mark that the windows are declared: until Create sets it, the other public calls do nothing.
 * Release only closes the windows and keeps the fields, so the same declarations serve the next
 * event.
 */
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>
/// The contest's market windows: the investments' market windows over the contest's records, its price signal and
/// its points. They are declared once per scene and kept across the events.
/// </summary>
[SceneBean]
public sealed class StockCompetitionStockWindows : Node, IStockCompetitionStockWindows
{
    [Inject]
    private readonly StockCompetitionStockDataController m_Data = null!;

    [Inject]
    private readonly StockCompetitionPointsController m_Points = null!;

    /// <summary>
    /// One adapter over the points, shared by the buy and sell views; it is built in Create because
    /// it needs the injected controller.
    /// </summary>
    private StockCompetitionPointsBalance m_Balance = null!;
    private ManagedWindow<StockCompetitionStockMarketView>? m_Market;
    /// <summary>
    /// This window and the four below are null until Create despite their types, so members test
    /// m_Market first or use a null-conditional call.
    /// </summary>
    private ManagedWindow<StockCompetitionMyStocksView> m_MyStocks = null!;
    private ManagedWindow<StockCompetitionStockInfoView> m_Info = null!;
    private ManagedWindow<StockCompetitionStockBuyView> m_Buy = null!;
    private ManagedWindow<StockCompetitionMyStockView> m_MyStock = null!;
    private ManagedWindow<StockCompetitionStockSellView> m_Sell = null!;

    public void Create()
    {
        // The market controller calls Create again for a later event, after its Dispose; without
        // this check the windows would be declared twice.
        if (m_Market is not null)
            return;
        m_Balance = new(m_Points);
        m_Market = Declare<StockCompetitionStockMarketView>("StockCompetitionStockMarketView");
        m_MyStocks = Declare<StockCompetitionMyStocksView>("StockCompetitionMyStocksView");
        m_Info = Declare<StockCompetitionStockInfoView>("StockCompetitionStockInfoView");
        m_Buy = Declare<StockCompetitionStockBuyView>("StockCompetitionStockBuyView");
        m_MyStock = Declare<StockCompetitionMyStockView>("StockCompetitionMyStockView");
        m_Sell = Declare<StockCompetitionStockSellView>("StockCompetitionStockSellView");
    }

    public void Release()
    {
        CloseTradeWindows();
        m_MyStocks?.Close();
        m_Market?.Close();
    }

    // The records are made anew for every event, so the list takes them at each opening.
    public void OpenStockMarketWindow()
    {
        if (m_Market is null)
            return;
        m_Market.View.Init(m_Data.Records);
        m_Market.Open();
    }

    public void OpenMyStocksWindow()
    {
        if (m_Market is null)
            return;
        m_MyStocks.View.Init(m_Data.Positions);
        m_MyStocks.Open();
    }

    public void OpenStockInfoWindow(Stock stock)
    {
        if (m_Market is null)
            return;
        m_Info.View.Init(stock);
        m_Info.Open();
    }

    public void OpenStockBuyWindow(Stock stock)
    {
        if (m_Market is null)
            return;
        m_Buy.View.Init(stock, m_Balance);
        m_Buy.Open();
    }

    public void OpenMyStockWindow(MyStock myStock)
    {
        // The view needs the holding and its company, so a holding whose name is not among the
        // current companies opens nothing.
        if (m_Market is null || !m_Data.Info.TryGetValue(myStock.Name, out Stock? stock))
            return;
        m_MyStock.View.Init(myStock, stock);
        m_MyStock.Open();
    }

    public void OpenStockSellWindow(MyStock myStock)
    {
        if (m_Market is null || !m_Data.Info.TryGetValue(myStock.Name, out Stock? stock))
            return;
        m_Sell.View.Init(myStock, stock, m_Balance);
        m_Sell.Open();
    }

    /// <summary>
    /// Closes all four, whichever window sent the trade; the market and holdings lists stay open
    /// beneath.
    /// </summary>
    public void CloseTradeWindows()
    {
        if (m_Market is null)
            return;
        m_MyStock.Close();
        m_Info.Close();
        m_Buy.Close();
        m_Sell.Close();
    }

    public void CloseMyStocksWindow() => m_MyStocks?.Close();

    /// <summary>
    /// Runs on price steps and points changes. A closed holdings list is skipped, as
    /// OpenMyStocksWindow fills it afresh.
    /// </summary>
    public void UpdateView()
    {
        if (m_Market is null)
            return;
        // The holdings list follows the trades as well as the prices.
        if (m_MyStocks.IsOpen)
            m_MyStocks.View.Init(m_Data.Positions);
    }

    private ManagedWindow<TView> Declare<TView>(string key)
        where TView : class, IWindowGraphics =>
        this.DeclareWindow<TView>(key, window => window.SetRemainVisibleWhenOverlaid(true));
}
