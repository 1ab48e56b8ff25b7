/*
 * Wires the portfolio into a scene: adds the name, badge and business controllers, then puts the
 * Business page on its tab. The page receives the tab's own button, because it places a badge
 * there.
 */
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Economy.Portfolio;

public static class PortfolioFeature
{
    /// <summary>The businesses, their names and badges, and the Business page.</summary>
    public static void AddPortfolio(this Scene scene, MainScreen main)
    {
        scene.Add(new RenameBusinessController());
        scene.Add(new BusinessNewAlertController());
        scene.Add(new MergeBusinessNewAlertController());
        scene.Add(new BusinessController());
        main.AddPage(MainTab.Business, new BusinessView(main[MainTab.Business]));
    }
}
