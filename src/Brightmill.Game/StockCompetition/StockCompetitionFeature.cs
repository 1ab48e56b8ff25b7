using Brightmill.Game.StockCompetition.Market;

namespace Brightmill.Game.StockCompetition;

public static class StockCompetitionFeature
{
    /// <summary>The contest's market data, idle until an event is joined.</summary>
    public static void AddStockCompetition(this Scene scene) =>
        scene.Add(new StockCompetitionStockDataController());
}
