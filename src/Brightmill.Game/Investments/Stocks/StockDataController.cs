/*
 * Runs the stock market on top of the shared market controller, supplying its records, holdings
 * and price rule. OnIniting must attach the saved data before the table is opened. Purchases are
 * booked by the base class and announced by a signal, while sales go straight to the holding.
 * Dividend multipliers live in the holdings' data, and ApplyDividendMultiplier applies them to an
 * income.
 */
using Brightmill.Game.Investments.Markets;

namespace Brightmill.Game.Investments.Stocks;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 210)]
public sealed class StockDataController()
    : InvestmentMarketController<Stock, MyStock>("StockConfig", alertBalanceCondition: 1_600_000)
{
    private const float NearBound = 0.2f;

    private StockData m_StockData = new();
    private MyStockData m_MyStockData = new();

    public override List<Stock> Records => m_StockData.Stocks;

    public override MyStockData MyData => m_MyStockData;

    public StockData GetGeneralStockData() => m_StockData;

    public MyStockData GetMyStockData() => m_MyStockData;

    public IReadOnlyDictionary<string, Stock> GetStockInfo() => Info;

    public void SetTimeLastProfit(long unixSeconds) => m_MyStockData.TimeLastGetProfit = unixSeconds;

    /// <summary>The purchase booked last, for those that hear of it by <see cref="MyStockChangedSignal"/>.</summary>
    public StockBuyEntity? LastBooked { get; private set; }

    public void AddToMyStockData(StockBuyEntity entity)
    {
        BookPurchase(entity.Stock, entity.Value);
        // Stored before the trigger, because the signal carries no data and its listeners read the
        // purchase from here.
        LastBooked = entity;
        EventManager.Trigger<MyStockChangedSignal>();
    }

    public void SubToMyStockData(StockSoldEntity entity)
    {
        // A sale without a holding is logged and changes nothing.
        if (entity.MyStock is null)
            Log.Error($"you hav no stocks this type: {entity.Stock.CompanyName}");
        else
            entity.MyStock.Remove(entity.Value, entity.Stock.CurrentPrice);
    }

    public void AddDividendMultiplier(string id, float value)
    {
        // Adding an id that is already present replaces its value and does not stack.
        m_MyStockData.DividendMultipliers[id] = value;
        Log.Info(
            $"[StockDataController] Added dividend multiplier: {id} = {value}, Total multiplier: {GetTotalDividendMultiplier()}"
        );
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    public void RemoveDividendMultiplier(string id)
    {
        // An unknown id ends here, with no log entry and no interface update.
        if (!m_MyStockData.DividendMultipliers.Remove(id))
            return;
        Log.Info(
            $"[StockDataController] Removed dividend multiplier: {id}, Total multiplier: {GetTotalDividendMultiplier()}"
        );
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    public float GetTotalDividendMultiplier() => m_MyStockData.DividendMultipliers.GetTotal();

    public BigInteger ApplyDividendMultiplier(BigInteger income)
    {
        float total = GetTotalDividendMultiplier();
        // A total of 1 or less returns the income as it came, so a total of 0.8 does not reduce
        // it.
        if (total <= 1)
            return income;

        BigInteger result = m_MyStockData.DividendMultipliers.Apply(income);
        Log.Debug(
            $"[StockDataController] Base dividend income: {income}, Total multiplier: {total}, Final income: {result}"
        );
        return result;
    }

    protected override void OnIniting()
    {
        // Both nodes must be found before either field is assigned. If one is missing, the fields
        // keep their empty data and the market is not opened.
        if (
            FindNode<MyStockData>("error with MyStock data. feature is off") is not { } holdings
            || FindNode<StockData>("error with stock data. feature is off") is not { } market
        )
            return;
        (m_MyStockData, m_StockData) = (holdings, market);
        Open<InvestmentDto>();
    }

    /// <summary>
    /// Little room below decides first, whatever the luck: 0.5 above and 0.1 below gives true.
    /// Otherwise it takes luck and at least 0.2 above, so 0.1 above and 0.9 below gives false even
    /// when lucky.
    /// </summary>
    protected override bool HeadsUp(float roomAbove, float roomBelow, bool isLucky) =>
        roomBelow < NearBound || (roomAbove >= NearBound && isLucky);

    /// <summary>
    /// The cast holds because InvestmentDto lists only StockDto entries.
    /// </summary>
    protected override Stock CreateRecord(ListingDto listing) => new((StockDto)listing);

    protected override MyStock CreateHolding(Stock record) => new() { CompanyName = record.CompanyName };
}
