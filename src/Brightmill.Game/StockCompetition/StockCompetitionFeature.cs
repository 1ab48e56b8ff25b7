using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition;

public static class StockCompetitionFeature
{
    /// <summary>The contest: its resources and market data first, then the event that drives them.</summary>
    public static void AddStockCompetition(this Scene scene)
    {
        scene.Add(new StockCompetitionEnergyController());
        scene.Add(new StockCompetitionPointsController());
        scene.Add(new StockCompetitionCurrencyController());
        scene.Add(new StockCompetitionEnergyRewardCollector());
        scene.Add(new StockCompetitionStockDataController());
        scene.Add(new StockCompetitionStockMarketController());
        scene.Add(new StockCompetitionController());
    }
}
