using System.Globalization;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>
/// The contest's market as the event sees it: trades for points at one energy each, dividends paid in points every
/// 15 seconds and for the time away, a price step every minute, and the portfolio's figures.
/// </summary>
[SceneBean]
public sealed class StockCompetitionStockMarketController
    : Node,
        IStockCompetitionStockMarketController,
        IStockCompetitionStockStatus,
        IDisposable
{
    private const int PointsCalculationDelay = 15;
    private const int StockCalculationTime = 60;
    private const int MaxCount = 4;
    private const int DividendSeconds = 3 * 3600;
    private const int HourSeconds = 3600;
    private const int MostCatchUpSteps = 30;

    [Inject]
    private readonly StockCompetitionStockDataController m_Data = null!;

    [Inject]
    private readonly StockCompetitionPointsController m_Points = null!;

    [Inject]
    private readonly IStockCompetitionEnergyController m_Energy = null!;

    [Inject]
    private readonly InterstitialController m_Interstitial = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    [Inject]
    private readonly List<IStockCompetitionStockWindows> m_Windows = [];

    private IStockCompetitionEventConfigsContainer? m_EventConfigs;
    private Routine? m_Tick;
    private int m_MinuteCount;
    private bool m_IsInited;

    public BigInteger StockPortfolioCost { get; private set; }

    public BigInteger LastStockPortfolioCost { get; private set; }

    public BigInteger DividendCost { get; private set; }

    public bool IsInited => m_IsInited;

    public bool HasAnyStockInPortfolio => m_Data.MyData.Holdings.Exists(holding => holding.Count > 0);

    public void Init(IStockCompetitionEventConfigsContainer eventConfigs)
    {
        if (m_IsInited || !Load(eventConfigs))
            return;
        m_Windows.ForEach(windows => windows.Create());
        this.Listen<ChangeStockCompetitionPointsSignal, BigInteger>(_ => UpdateViews());
        this.Listen<UpdateStockCompetitionStockMarketSignal>(UpdateViews);
        this.Listen<OpenStockCompetitionStockMarketWindowSignal>(OpenStockMarketWindow);
        this.Listen<OpenStockCompetitionMyStocksWindowSignal>(OpenMyStocksWindow);
        this.Listen<OpenStockCompetitionStockInfoWindowSignal, Stock>(OpenStockInfoWindow);
        this.Listen<OpenStockCompetitionStockBuyWindowSignal, Stock>(OpenStockBuyWindow);
        this.Listen<OpenStockCompetitionMyStockWindowSignal, MyStock>(OpenMyStockWindow);
        this.Listen<OpenStockCompetitionStockSellWindowSignal, MyStock>(OpenStockSellWindow);
        this.Listen<StockCompetitionStockBuySignal, StockBuyEntity>(BuyStock);
        this.Listen<StockCompetitionStockSellSignal, StockSoldEntity>(SellStock);
        m_IsInited = true;
    }

    /// <summary>The records and the portfolio's figures; false, leaving the market off, when a save node is missing.</summary>
    private bool Load(IStockCompetitionEventConfigsContainer eventConfigs)
    {
        m_EventConfigs = eventConfigs;
        if (!m_Data.Init())
            return false;
        CalculatePortfolio();
        return true;
    }

    public void StartPointsCalculation()
    {
        if (!m_IsInited)
            return;
        CalculateProfitAndSaveIncomeInData(isNeed: false);
        StopPointsCalculation();
        m_Tick = StartRoutine(Tick());
    }

    public void StopPointsCalculation()
    {
        m_Tick?.Stop();
        m_Tick = null;
    }

    public void RefreshStockData()
    {
        m_Data.ResetStockData();
        m_Data.Init();
    }

    /// <summary>The event is over: the market closes and its nodes go back to fresh.</summary>
    public void Dispose()
    {
        StopListening();
        StopPointsCalculation();
        m_Data.ResetStockData();
        if (m_IsInited)
            m_Windows.ForEach(windows => windows.Release());
        m_IsInited = false;
    }

    /// <summary>
    /// The end of an event: the dividends up to its end are paid and every holding is sold at the current price, at
    /// no energy, so that the score keeps the whole portfolio. The market is disposed of right after: one not open
    /// yet is loaded for its prices alone, without the windows and the trades that it would open for the event.
    /// </summary>
    public void CloseOut(IStockCompetitionEventConfigsContainer eventConfigs)
    {
        if (!m_IsInited && !Load(eventConfigs))
            return;
        StopPointsCalculation();
        CalculateProfitAndSaveIncomeInData(isNeed: false);
        BigInteger proceeds = BigInteger.Zero;
        foreach ((MyStock holding, Stock stock) in m_Data.Positions.ToList())
        {
            long count = holding.Count;
            m_Data.MyData.SellProfit += holding.GainOf(count, stock.CurrentPrice);
            proceeds += stock.CostOf(count);
            stock.StockCount += count;
            holding.Remove(count, stock.CurrentPrice);
        }
        CalculatePortfolio();
        if (!proceeds.IsZero)
            m_Points.Add(proceeds);
    }

    public void CalculatePortfolio()
    {
        StockPortfolioCost = m_Data.GetCurrentValue();
        DividendCost = GetAllStockDividendCost();
        LastStockPortfolioCost = m_Data.GetBookValue();
    }

    /// <summary>Each holding's share is cut on its own.</summary>
    public BigInteger GetAllStockDividendCost() =>
        m_Data.Sum((holding, stock) => stock.CostOf(holding.Count) * stock.Dividend / 10000);

    public BigInteger GetAllStockBought() => m_Data.GetBookValue();

    /// <summary>Pays the whole 15-second slices since the last payment, up to the event's end.</summary>
    /// <param name="isNeed">False at the start and on return, which also moves the prices for the time away.</param>
    public void CalculateProfitAndSaveIncomeInData(bool isNeed)
    {
        long now = UnixTime.Now;
        long last = m_Data.MyData.TimeLastGetProfit;
        if (last == 0)
        {
            m_Data.SetTimeLastProfit(now);
            // A new event's market starts with half an hour of history.
            if (!isNeed)
                for (int i = 0; i < MostCatchUpSteps; i++)
                    RecalculateStockCosts(StockCalculationTime);
            return;
        }

        long end = m_EventConfigs?.LastParticipatedEventConfig?.EndTime ?? now;
        long elapsed = Math.Max(0, Math.Min(now, end) - last);
        if (!isNeed && elapsed > StockCalculationTime)
        {
            long steps = Math.Min(
                (elapsed + StockCalculationTime - 1) / StockCalculationTime,
                MostCatchUpSteps
            );
            for (int i = 0; i < steps; i++)
                RecalculateStockCosts(StockCalculationTime);
        }

        long ticks = elapsed / PointsCalculationDelay;
        BigInteger dividend = GetAllStockDividendCost();
        BigInteger perTick = dividend * PointsCalculationDelay / DividendSeconds;
        // A stamp ahead of game time was never paid up to: it is brought to now.
        m_Data.SetTimeLastProfit(now);
        if (perTick.IsZero)
        {
            // Under a point's hundredth a slice: an hour away still brings an hour's worth.
            if (!dividend.IsZero && elapsed >= HourSeconds && !(dividend / 3).IsZero)
                Credit(dividend / 3);
            return;
        }
        BigInteger profit = perTick * ticks;
        Credit(profit);
        Log.Info(
            $"{nameof(StockCompetitionStockMarketController)} offline dividend added, stock cost: {DollarStringFormatter.Format(perTick)} "
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "* ticks: {0} = profit: {1}",
                    ticks,
                    DollarStringFormatter.Format(profit)
                )
        );
    }

    public void RecalculateStockCosts(int time)
    {
        m_Data.UpdateTendency(time);
        CalculatePortfolio();
        EventManager.Trigger<UpdateStockCompetitionStockMarketSignal>();
    }

    /// <summary>One tick: a dividend slice, and a price step every fourth.</summary>
    public void CalculatePoints()
    {
        m_MinuteCount++;
        CalculateProfitAndSaveIncomeInData(isNeed: true);
        if (m_MinuteCount < MaxCount)
            return;
        m_MinuteCount = 0;
        RecalculateStockCosts(StockCalculationTime);
    }

    public void BuyStock(StockBuyEntity entity)
    {
        if (!m_Energy.HasAny())
        {
            EventManager.Trigger<OpenStockCompetitionEnergyPopupSignal>();
            return;
        }
        Stock stock = entity.Stock;
        if (
            entity.Value <= 0
            || entity.Value > stock.StockCount
            || !m_Points.Spend(stock.CostOf(entity.Value))
        )
            return;
        stock.StockCount -= entity.Value;
        m_Data.AddToMyStockData(entity);
        CalculatePortfolio();
        FinishTrade("event_stock_buy");
    }

    public void SellStock(StockSoldEntity entity)
    {
        if (!m_Energy.HasAny())
        {
            EventManager.Trigger<OpenStockCompetitionEnergyPopupSignal>();
            return;
        }
        Stock stock = entity.Stock;
        BigInteger gain =
            m_Data.FindHolding(stock.CompanyName)?.GainOf(entity.Value, stock.CurrentPrice) ?? 0;
        // The holding is checked before any points are paid.
        if (!m_Data.SubToMyStockData(entity))
            return;
        m_Points.Add(stock.CostOf(entity.Value));
        m_Data.MyData.SellProfit += gain;
        stock.StockCount += entity.Value;
        CalculatePortfolio();
        if (!HasAnyStockInPortfolio)
            m_Windows.ForEach(windows => windows.CloseMyStocksWindow());
        FinishTrade("event_stock_sell");
    }

    public void UpdateViews() => m_Windows.ForEach(windows => windows.UpdateView());

    public void OpenStockMarketWindow() => m_Windows.ForEach(windows => windows.OpenStockMarketWindow());

    public void OpenMyStocksWindow() => m_Windows.ForEach(windows => windows.OpenMyStocksWindow());

    public void OpenStockInfoWindow(Stock stock) =>
        m_Windows.ForEach(windows => windows.OpenStockInfoWindow(stock));

    public void OpenStockBuyWindow(Stock stock) =>
        m_Windows.ForEach(windows => windows.OpenStockBuyWindow(stock));

    public void OpenMyStockWindow(MyStock myStock) =>
        m_Windows.ForEach(windows => windows.OpenMyStockWindow(myStock));

    public void OpenStockSellWindow(MyStock myStock) =>
        m_Windows.ForEach(windows => windows.OpenStockSellWindow(myStock));

    protected override void OnDestroyed()
    {
        StopListening();
        StopPointsCalculation();
    }

    private void Credit(BigInteger amount)
    {
        m_Data.MyData.Income += amount;
        m_Points.Add(amount);
    }

    private void FinishTrade(string reason)
    {
        EventManager.Trigger<StockCompetitionMyStockChangedSignal>();
        m_Energy.SpendOne();
        m_Windows.ForEach(windows => windows.CloseTradeWindows());
        m_Interstitial.ShorIrurestitial(_ =>
            m_Analytics.SendAdView(AdViewTypes.Interstitial, "event_stock", reason)
        );
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Yield.RealSeconds(PointsCalculationDelay);
            CalculatePoints();
        }
    }

    private void StopListening()
    {
        this.StopListen<ChangeStockCompetitionPointsSignal>();
        this.StopListen<UpdateStockCompetitionStockMarketSignal>();
        this.StopListen<OpenStockCompetitionStockMarketWindowSignal>();
        this.StopListen<OpenStockCompetitionMyStocksWindowSignal>();
        this.StopListen<OpenStockCompetitionStockInfoWindowSignal>();
        this.StopListen<OpenStockCompetitionStockBuyWindowSignal>();
        this.StopListen<OpenStockCompetitionMyStockWindowSignal>();
        this.StopListen<OpenStockCompetitionStockSellWindowSignal>();
        this.StopListen<StockCompetitionStockBuySignal>();
        this.StopListen<StockCompetitionStockSellSignal>();
    }
}
