/*
 * Puts the economy into a scene: first its controllers, then the Earn page on the main screen. The
 * caller gets the page back to attach more to it. Controllers with a Stage attribute carry their
 * own step number, such as 20 for MoneyRefsController and 400 for IncomeController.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Currency.Views;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Economy.MoneyRefs;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Economy;

public static class EconomyFeature
{
    /// <summary>The currencies, the clicker, the income tick and the Earn page.</summary>
    public static EarnPage AddEconomy(this Scene scene, MainScreen main)
    {
        scene.Add(new MoneyRefsController());
        scene.Add(new DollarCurrencyController());
        scene.Add(new DollarCurrencyView());
        scene.Add(new GoldCurrencyController());
        scene.Add(new DiamondCurrencyController());
        scene.Add(new ResourceControllersContainer());
        scene.Add(new ClickerController());
        scene.Add(new AutoClickerController());
        scene.Add(new IncomeController());
        scene.Add(new InstantIncomeController());
        // The tab button is passed in because the page hangs an alert badge on its icon.
        return main.AddPage(MainTab.Earn, new EarnPage(main[MainTab.Earn]));
    }
}
