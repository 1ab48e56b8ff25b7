/*
 * Plays two fleet businesses in turn, a taxi service and then a freight company, and takes a named
 * shot at each stage. Play is one long script: a press needs the control that the steps before it
 * brought up, so the order of the lines carries the state. Found, Buy and CloseWindows hold the
 * sequences that repeat.
 */
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Tools.Screens;

/// <summary>A taxi service and a freight company, from the empty fleet to one longer than the screen.</summary>
public sealed class FleetTour : Tour
{
    protected override void Play()
    {
        // Both foundings and the car purchases draw on this one sum, since no later step adds
        // money.
        Player.Dollars.AddLong(500_000_000);
        Player.Press("tab_business");
        Found("taxi/category");
        Player.Press<BusinessCreatedPanel>();
        Player.Press("help/got_it");
        Shot("EmptyTaxi");
        Player.Press("fleet/garage");
        Shot("NoCars");
        Player.Back();
        Player.Press("fleet/buy_car");
        Shot("Showroom");
        Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Orwell Sedan");
        Player.Press("amount_max");
        Shot("ChosenCar");
        Player.Press("fleet/buy");
        Player.Settle();
        Shot("TaxiView");
        Player.Press<Button>(button => button.Text == "+10");
        Player.Wait(2);
        Shot("TaxiUpgrading");
        // Bought just ahead of business_skip, and only after the running upgrade has been shot.
        Player.Tickets.BuySkipIt(2);
        Player.Press("business_skip");
        Buy("Mosca Hatch", 10);
        Player.Away(TimeSpan.FromMinutes(40));
        Player.Press("fleet/garage");
        Shot("TaxiCarsView");
        Player.Press("fleet/sort/profit_down");
        Shot("SortedByProfit");
        Player.Back();
        Player.Press("business_info");
        Shot("TaxiInfoView");
        CloseWindows();

        Found("cargo/category");
        // The taxi service is already founded by now, so the row is picked by name.
        Player.Press<BusinessCreatedPanel>(row => row.Business?.Name == "Transportation");
        Player.Press("help/got_it");
        Buy("Condor Semi", 1);
        Buy("Wren Courier", 2);
        Shot("TransportationView");
        Player.Press("fleet/buy_car");
        Player.Scroll(20);
        Shot("TransportationShowroom");
        Player.Back();
        Player.Press("fleet/garage");
        Shot("TransportationCarsView");
        Player.Back();
        Player.Press("business_info");
        Shot("TransportationInfoView");
        CloseWindows();
        Player.Press("tab_business");
        Shot("FleetRows");
    }

    private void CloseWindows()
    {
        Player.Get<IWindowsManager>().CloseAll();
        Player.Settle();
    }

    private void Found(string category)
    {
        // The cast gives the collection expression a type, which foreach needs.
        foreach (string control in (string[])["business_start", category, "business_create"])
            Player.Press(control);
    }

    private void Buy(string car, int count)
    {
        Player.Press("fleet/buy_car");
        Player.Press<FleetBuyPanel>(row => row.Config?.Name == car);
        // The chosen row counts as the first car, so the loop starts at 1: a count of 10 presses
        // fleet/add nine times, a count of 1 not at all.
        for (int i = 1; i < count; i++)
            Player.Press("fleet/add");
        Player.Press("fleet/buy");
        Player.Settle();
    }
}
