using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>
/// The contest's private market: its companies, their walk and the player's holdings. It starts only when the
/// market controller opens it for an event in which the player takes part.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.First)]
public sealed class StockCompetitionStockDataController()
    : MarketController<Stock, MyStock>(StockCompetitionConstants.StockConfigKey)
{
    private const float NearBound = 0.2f;

    // Placeholders until the saved nodes are taken: a reset must reach the saved ones.
    private StockCompetitionStockData m_StockData = new();
    private StockCompetitionMyStockData m_MyStockData = new();
    private bool m_HasNodes;

    public override List<Stock> Records => m_StockData.Stocks;

    public override StockCompetitionMyStockData MyData => m_MyStockData;

    public StockCompetitionStockData GetStockData() => m_StockData;

    public StockCompetitionMyStockData GetMyStockData() => m_MyStockData;

    public IReadOnlyDictionary<string, Stock> GetStockInfo() => Info;

    /// <summary>Loads the market; returns false, leaving it off, when a save node is missing.</summary>
    public bool Init()
    {
        if (!TakeNodes())
            return false;
        Open<StockCompetitionStockDto>(isLiveFirst: true);
        return true;
    }

    public void SetTimeLastProfit(long unixSeconds) => m_MyStockData.TimeLastGetProfit = unixSeconds;

    public void AddToMyStockData(StockBuyEntity entity) => BookPurchase(entity.Stock, entity.Value);

    /// <summary>Takes the units off the holding; refuses, changing nothing, a sale of more than it holds.</summary>
    public bool SubToMyStockData(StockSoldEntity entity)
    {
        MyStock? holding = FindHolding(entity.Stock.CompanyName);
        if (holding is null || entity.Value <= 0 || holding.Count < entity.Value)
        {
            Log.Error(
                $"{nameof(StockCompetitionStockDataController)}: you have no stocks this type: {entity.Stock.CompanyName}"
            );
            return false;
        }
        holding.Remove(entity.Value, entity.Stock.CurrentPrice);
        return true;
    }

    /// <summary>Both nodes back to fresh, so that the next event starts at the table's prices with no holdings.</summary>
    public void ResetStockData()
    {
        if (!TakeNodes())
            return;
        m_StockData.ResetData();
        m_MyStockData.ResetData();
    }

    protected override void OnIniting() { }

    protected override bool HeadsUp(float roomAbove, float roomBelow, bool isLucky) =>
        roomBelow < NearBound || (roomAbove >= NearBound && isLucky);

    protected override Stock CreateRecord(ListingDto listing) => new((StockDto)listing);

    protected override MyStock CreateHolding(Stock record) => new() { CompanyName = record.CompanyName };

    private bool TakeNodes()
    {
        if (m_HasNodes)
            return true;
        if (
            FindNode<StockCompetitionStockData>(
                $"{nameof(StockCompetitionStockDataController)}: error with stock data. feature is off"
            )
                is not { } market
            || FindNode<StockCompetitionMyStockData>(
                $"{nameof(StockCompetitionStockDataController)}: error with MyStock data. feature is off"
            )
                is not { } holdings
        )
            return false;
        (m_StockData, m_MyStockData, m_HasNodes) = (market, holdings, true);
        return true;
    }
}
