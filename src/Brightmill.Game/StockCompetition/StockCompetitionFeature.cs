/*
 * Adds the contest's controllers, windows, shop parts and tutorial triggers to a scene, a new
 * instance of each per call. The parts find one another by injection, so leaving one out here can
 * break another that asks for it.
 */
using Brightmill.Game.Progression.Tutorial.Triggers;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Windows;

namespace Brightmill.Game.StockCompetition;

public static class StockCompetitionFeature
{
    /// <summary>The contest: its resources and market data first, then the event that drives them, and its windows.</summary>
    public static void AddStockCompetition(this Scene scene)
    {
        scene.Add(new StockCompetitionEnergyPopups());
        scene.Add(new StockCompetitionEnergyController());
        scene.Add(new StockCompetitionPointsController());
        scene.Add(new StockCompetitionCurrencyController());
        scene.Add(new StockCompetitionEnergyRewardCollector());
        scene.Add(new StockCompetitionStockDataController());
        scene.Add(new StockCompetitionStockWindows());
        scene.Add(new StockCompetitionStockMarketController());
        scene.Add(new StockCompetitionShopWindowController());
        scene.Add(new StockCompetitionEventWindows());
        scene.Add(new StockCompetitionCollectionItemPanelConfigurator());
        // Injects the points, currency and market controllers added above. Its own start-up is
        // placed by its Stage attribute, at StockCompetitionInitOrder.Second.
        scene.Add(new StockCompetitionController());
        scene.Add(new StockCompetitionStartTutorialTrigger());
        scene.Add(new StockCompetitionEndTutorialTrigger());
    }
}
