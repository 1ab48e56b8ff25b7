/*
 * Takes the merge window from empty to the third merger: a marketplace through the developer
 * switch, then a holding, then the colonization of Mars. Configure lowers the holding's conditions
 * and turns on the cheats that Play relies on. Before each merger Play founds the source
 * businesses and adds the money, because the merge buttons and their panels depend on both. Found
 * and Buy pay for themselves, so they can be called without regard to the balance.
 */
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Tools.Screens;

/// <summary>The merge window as the sources grow, then a marketplace merged with the developer switch on.</summary>
public sealed class MergeTour : Tour
{
    /// <summary>
    /// Adds to the dictionary already in the options, which must therefore not be null. The record
    /// returned by the with expression still refers to that same dictionary, so the table goes
    /// along with the changed settings.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options)
    {
        // Within reach of a new bank's vault and a few shares, so that the badge can be seen.
        options.Tables["MergeHoldingDtoJson"] =
            """{ "bank_storage_condition": 50000000, "stock_prices_condition": 1000, "price": 50000000000 }""";
        return options with { Settings = """{ "developer": { "easyCheats": true } }""" };
    }

    protected override void Play()
    {
        Player.Press("tab_business");
        Shot("MergeButton");
        Player.Press("merge_businesses");
        Shot("MergeEmpty");
        Player.Back();

        Found("BigShop");
        Found("Factory1");
        Found("Transportation");
        Player.Press<BusinessCreatedPanel>(row => row.Business?.Name == "Transportation");
        Player.Press("help/got_it");
        Buy("Bison Hauler", 2);
        Buy("Wren Courier", 1);
        CloseWindows();
        Player.Dollars.AddLong(1_500_000_000_00);
        Player.Press("tab_business");
        Player.Press("merge_businesses");
        Shot("MergeWindow");
        Player.Scroll(60);
        Player.Press<Button>(button => button.Text == LocalizeStub.Localize("potential_effect"));
        Shot("MergeHolding");
        Player.Scroll(60);
        Shot("MergeMars");
        CloseWindows();

        // This menu depends on easyCheats from Configure. The switch lets the marketplace be
        // merged at this point in the tour.
        Player.Press("cheats");
        Player.Press("developer_merge");
        CloseWindows();
        Player.Press("tab_business");
        Player.Press("merge_businesses");
        Player.Press<Button>(button => button.Text == LocalizeStub.Localize("merge_businesses"));
        Shot("MergeMarketplaceBusinessView");
        Player.Press("merge_businesses/change");
        Shot("ChooseBusinessView");
        Player.Back();
        Player.Dollars.AddLong(3_000_000_000_00);
        Player.Press("continue");
        Shot("MarketplaceCreate");
        Player.Press("business_create");
        Player.Press("tab_business");
        Shot("Merged");

        Found("Bank");
        Stock stock = Player.Get<StockDataController>().Info.Values.First();
        // Buys just over 1,000 dollars of stock, the stock condition set in Configure. At 30,000
        // cents a share, 100,000 / 30,000 gives 3, and one more makes 4 shares for 120,000 cents.
        // A share dearer than 1,000 dollars gives 0 + 1, so one is still bought.
        long count = (long)(1_000_00 / stock.CostOf(1)) + 1;
        Player.Dollars.Add(stock.CostOf(count));
        // Raises the purchase directly instead of going through the market pages. The exact cost
        // was added just before, so the balance is left as it was.
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, count));
        Player.Press("merge_businesses");
        CloseWindows();
        // In cents, this is 50,000,000,000 dollars, the number that Configure sets as the
        // holding's price.
        Player.Dollars.AddLong(50_000_000_000_00);
        Player.Wait(1.1);
        Shot("MergeBadge");
        Player.Press("merge_businesses");
        Player.Scroll(60);
        Shot("HoldingReady");
        // Panels in this window share the button name, so the search is limited to the holding's
        // own panel.
        Player.Press("merge_businesses", Player.Find<HoldingPanel>());
        Shot("MergeHoldingBusinessView");
        Player.Press("continue");
        Player.Press("business_create");
        Player.Press("tab_business");
        Shot("HoldingMerged");

        Found("Construction");
        Found("Factory2");
        Found("Transportation");
        Player.Press("merge_businesses");
        Player.Scroll(120);
        Player.Press("merge_businesses", Player.Find<ColonizationOfMarsPanel>());
        Shot("MergeColonizationOfMarsBusinessView");
        Player.Dollars.AddLong(1_000_000_000_000_00);
        Player.Press("continue");
        Player.Press("business_create");
        Player.Press("tab_business");
        Shot("MarsMerged");
    }

    /// <summary>
    /// Adds the exact price of the business, then raises the choice by signal, which skips the
    /// category pages. Settle lets the creation window appear before its button is pressed. The
    /// name must be a key in Businesses.
    /// </summary>
    private void Found(string name)
    {
        BaseBusiness prototype = Player.Get<BusinessController>().Businesses[name];
        Player.Dollars.Add(prototype.Price);
        EventManager.Trigger<BusinessChooseSignal, BaseBusiness>(prototype);
        Player.Settle();
        Player.Press("business_create");
    }

    private void Buy(string car, int count)
    {
        Player.Dollars.AddLong(100_000_000_00);
        Player.Press("fleet/buy_car");
        Player.Press<FleetBuyPanel>(row => row.Config?.Name == car);
        // One car is chosen with the row itself, so a count of 2 presses fleet/add once.
        for (int i = 1; i < count; i++)
            Player.Press("fleet/add");
        Player.Press("fleet/buy");
        Player.Settle();
    }

    /// <summary>
    /// Closes windows by their own button, one per pass. The loop ends only if each press takes a
    /// window off the stack.
    /// </summary>
    private void CloseWindows()
    {
        while (Player.Get<IWindowsManager>().WindowsInStackCount > 0)
            Player.Press("close");
    }
}
