/*
 * Puts the investments into the game: the stock, crypto and estate controllers and then their hub
 * join the scene, and the main screen gets its Invest page, built on what that screen holds for
 * the tab.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Investments;

public static class InvestmentsFeature
{
    /// <summary>The markets, real estate, their hub and the Invest page.</summary>
    public static void AddInvestments(this Scene scene, MainScreen main)
    {
        scene.Add(new StockDataController());
        scene.Add(new CryptoDataController());
        scene.Add(new EstateController());
        scene.Add(new InvestmentsController());
        main.AddPage(MainTab.Invest, new InvestmentView(main[MainTab.Invest]));
    }
}
