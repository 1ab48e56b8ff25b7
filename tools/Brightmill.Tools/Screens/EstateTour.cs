/*
 * Buys the first estate on the market, looks at its upgrades and sells it, then comes back with a
 * fortune to show the dearest and a page of owned estates. The first half goes through the
 * buttons; the second buys by signal, which is quicker for so many.
 */
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.RealEstate.Views;

namespace Brightmill.Tools.Screens;

public sealed class EstateTour : Tour
{
    protected override void Play()
    {
        var dollars = Player.Dollars;
        dollars.Add(70_000L);
        Player.Wait(1);
        Player.Press("tab_invest");
        Player.Press("estate");
        Shot("Tab");
        Player.Press("help");
        Shot("Help");
        Player.Back();
        Player.Press("estate/mine");
        Shot("NothingOwned");
        Player.Press("estate/open_market");
        Shot("Market");
        Player.Press(Player.Find<EstateItem>().BuyButton);
        Shot("Buy");
        Player.Press("market/buy");

        Player.Press("estate/mine");
        Player.Press<MyEstateItem>();
        Player.Press(Player.Find<UpgradeView>().BuyButton);
        Shot("Upgrades");
        Player.Press("sell");
        Player.Press("estate/mine");
        Shot("AllSold");

        dollars.Add(BigInteger.Pow(10, 17));
        Player.Press("estate/open_market");
        Player.Press("market/sort/price_down");
        Shot("Dearest");
        // Copied to an array first, because the purchases below may change the list that is for
        // sale.
        EstateDto[] estates = [.. Player.Get<EstateController>().Catalogue.ForSale];
        // Takes a spread of the catalogue, those with an Id such as 12, 24 or 36, with its first
        // estate put in front.
        foreach (EstateDto estate in estates.Where(estate => estate.Id % 12 == 0).Prepend(estates[0]))
            EventManager.Trigger<EstateBuySignal, EstateDto>(estate);
        Player.Wait(2);
        Shot("TabWithRent");
        Player.Press("estate/mine");
        Shot("Owned");
        // Sorted dearest first, so that the press after it, which names no estate, opens the
        // dearest.
        Player.Press("market/sort/price_down");
        Player.Press<MyEstateItem>();
        Shot("DearestUpgrades");
    }
}
