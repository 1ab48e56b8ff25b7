/*
 * Founds a marketplace, a holding and the Mars colony in turn, and photographs their windows.
 * Found pays for each business and raises the signal that offers it; the tour then presses the
 * create button itself. Help is dismissed before a panel's other controls are used, and all
 * windows are closed before the next founding.
 */
using Brightmill.Game.Businesses.Holdings.Views;
using Brightmill.Game.Businesses.Marketplaces.Views;
using Brightmill.Game.Businesses.Mars;
using Brightmill.Game.Businesses.Mars.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Tools.Screens;

/// <summary>The businesses that merging founds, offered to the create window as merging does.</summary>
public sealed class StagedTour : Tour
{
    protected override void Play()
    {
        Player.Tickets.BuySkipIt(2);
        Found("Marketplace");
        Shot("MarketplaceCreate");
        Player.Press("business_create");
        Player.Press("tab_business");
        Player.Press<MarketplaceBusinessPanel>();
        Shot("MarketplaceHelp");
        Player.Press("help/got_it");
        Shot("MarketplaceView");
        // In cents: three billion dollars.
        Player.Dollars.Add(300_000_000_000L);
        Player.Press("marketplace/investments");
        Player.Wait(61);
        Shot("MarketplaceUpgrading");
        Player.Press("upgrade_speed_up");
        Player.Press("business_info");
        Shot("MarketplaceInfoView");
        Player.Get<IWindowsManager>().CloseAll();
        Player.Settle();

        Found("Holding");
        Player.Press("business_create");
        Player.Press<HoldingBusinessPanel>();
        Player.Press("help/got_it");
        Player.Dollars.Add(5_000_000_000_000L);
        Player.Press("venture_investor/investments");
        Player.Wait(1);
        Shot("HoldingView");
        Player.Press("business_info");
        Shot("HoldingInfoView");
        Player.Get<IWindowsManager>().CloseAll();
        Player.Settle();
        Found("ColonizationOfMars");
        Player.Press("business_create");
        Player.Wait(2);
        Shot("ThreeStaged");

        Player.Press<ColonizationOfMarsBusinessPanel>();
        Player.Press("help/got_it");
        Shot("ColonizationOfMarsView");
        // The last entry is the Mars business only because it was the latest one created.
        var mars = (ColonizationOfMars)Player.Get<BusinessController>().CreatedBusinesses[^1];
        // Each turn gives the price of the next upgrade, taps to buy it and lets a day pass, until
        // the top level ends the loop. The halfway picture is taken after the tap and before that
        // day.
        while (!mars.IsMaxLevel)
        {
            Player.Dollars.Add(mars.CurrentLevel.UpgradePrice);
            Player.Tap("colonization_mars/investments");
            if (mars.Level == 5)
                Shot("ColonizationOfMarsHalfway");
            Player.Away(TimeSpan.FromDays(1));
        }
        Shot("ColonizationOfMarsComplete");
        Player.Press("business_info");
        Shot("ColonizationOfMarsInfoView");
    }

    /// <summary>
    /// Gives exactly the price on top of the present balance, so the offer can be afforded whatever
    /// was spent before.
    /// </summary>
    private void Found(string name)
    {
        BaseBusiness prototype = Player.Get<BusinessController>().Businesses[name];
        Player.Dollars.Add(prototype.Price);
        EventManager.Trigger<BusinessChooseSignal, BaseBusiness>(prototype);
        Player.Settle();
    }
}
