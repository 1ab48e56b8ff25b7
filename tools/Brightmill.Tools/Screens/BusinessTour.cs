/*
 * Follows a player from no business to five and then takes the last factory to its top level.
 * Money and tickets are handed out in steps, each sum chosen for the pictures that follow it.
 * Found does the later foundings without pictures, and the long upgrades are passed over by being
 * away.
 */
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Factories.Views;
using Brightmill.Game.Businesses.Shops.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Tools.Screens;

public sealed class BusinessTour : Tour
{
    protected override void Play()
    {
        var dollars = Player.Dollars;
        Player.Press("tab_business");
        Shot("NoBusinesses");
        // Enough for the small shop but not for the big one, which is pressed first to show the
        // refusal.
        dollars.AddLong(3_000_065);
        Player.Wait(1);
        Player.Press("business_start");
        Shot();
        Player.Press("shop/category");
        Shot();
        Player.Press("BigShop");
        Shot("TooDear");
        Player.Back();
        Player.Press("MiniShop");
        Player.Press("random_name");
        Shot();
        Player.Press("business_create");

        Player.Press<ShopPanel>();
        Player.Press("help/got_it");
        Shot("ShopView");
        Player.Press("business_upgrade");
        // Four tickets cover the two boosts and two skips pressed in this tour. The last skip must
        // empty them, because the Back after it closes the offer of packs.
        Player.Tickets.BuySkipIt(4);
        Player.Press("income_boost");
        Player.Wait(3);
        Shot("Upgrading");
        Player.Press("business_skip");
        Player.Press("business_info");
        Shot("ShopInfoView");
        Player.Press("business_rename");
        Shot("Rename");
        // Several windows are stacked by now, so all are closed at once instead of one Back at a
        // time.
        Player.Get<IWindowsManager>().CloseAll();
        Player.Settle();

        dollars.Add(8_200_000L);
        Found("shop/category", "Shop");
        Found("factory/category", "Factory1");
        Found("shop/category", "BigShop");
        Found("factory/category", "Factory2");
        Player.Press<FactoryPanel>();
        Player.Press("help/got_it");
        Player.Press("business_upgrade");
        Player.Back();
        Player.Wait(16);
        Shot("FiveBusinesses");

        dollars.Add(BigInteger.Pow(10, 17));
        Player.Press("income_boost");
        Player.Press<FactoryPanel>(row => row.Business?.Name == "Factory2");
        Player.Press("business_upgrade");
        Player.Press("business_skip");
        // That was the last ticket, and packs are offered for the next.
        Player.Settle();
        Player.Back();
        Shot("FactoryView");
        // Counts on Factory2, founded last, being at the end of the list; another kind of business
        // there would fail the cast.
        var factory = (Factory)Player.Get<BusinessController>().CreatedBusinesses[^1];
        // Only the top level ends this loop, so the money added above has to last for every
        // upgrade.
        while (!factory.IsMaxLevel)
        {
            Player.Tap("business_upgrade");
            // Read after the tap and before the day passes, so the picture is taken with the next
            // upgrade just asked for.
            if (factory.Level == 30)
                Shot("WellUnderWay");
            Player.Away(TimeSpan.FromDays(1));
        }
        Shot("TopLevel");
        Player.Press("business_info");
        Shot("FactoryInfoView");
        Player.Back();
        Player.Back();
        Shot("Rich");
    }

    /// <summary>
    /// Puts the choices between the two fixed presses: "shop/category" and "Shop" make four
    /// presses, from business_start to business_create. The list of businesses must be in front
    /// when it is called.
    /// </summary>
    private void Found(params string[] choices)
    {
        foreach (string control in (string[])["business_start", .. choices, "business_create"])
            Player.Press(control);
    }
}
