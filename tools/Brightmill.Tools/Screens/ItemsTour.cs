/*
 * Tours the item shops twice: first without the money to buy, then rich enough to purchase a car,
 * a yacht, a plane, a bike, an apartment, a watch and a cultural site. For each purchase, Play
 * shoots the shop, the buying window or both, then opens the owned item. The pages are left with
 * Back so that the next press starts from the items page. NFT collections come last and are only
 * looked at.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments.Views;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.CulturalSites.Views;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Vehicles.Views;
using Brightmill.Game.Items.Views;

namespace Brightmill.Tools.Screens;

public sealed class ItemsTour : Tour
{
    protected override void Play()
    {
        Player.Press("tab_items");
        Shot("Page");
        // Several sections have a control called items/shop, so the second argument names the
        // section to press it in.
        Player.Press("items/shop", Player.Control("items/stamps"));
        Shot("StampsLocked");
        Player.Back();
        Player.Press("items/shop", Player.Control("items/apartments"));
        Shot("ApartmentsLocked");
        Player.Back();
        Player.Press("items/shop", Player.Control("items/sites"));
        Shot("SitesLocked");
        Player.Back();
        Player.Press("items/shop", Player.Control("items/garage"));
        Shot("CarShopBroke");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("CarBuyBroke");
        // Nothing was bought, so one Back leaves the buying window and the other the shop. After a
        // purchase below, a single Back is enough.
        Player.Back();
        Player.Back();

        // The shots of locked and unaffordable shops have to be done before this line. From here
        // on the balance covers the purchases.
        Player.Dollars.Add(BigInteger.Pow(10, 17));
        Player.Wait(1);
        Shot("PageRich");
        var garage = Player.Get<ItemCarController>();
        // Puts a prize car on offer before the car shop is opened, with its options text as its
        // description. When no car of this rarity is found, the block is skipped and the tour goes
        // on without the offer.
        if (garage.TryGetCar(ItemRarity.StockCompetition0, out Vehicle? prize))
        {
            prize!.Description = prize.OptionsText;
            garage.CreateCarPanelOffer((Car)prize);
        }
        Player.Press("items/shop", Player.Control("items/garage"));
        Shot("CarShop");
        // Index 1 is the second card in sight, so at least two must be visible. The option pressed
        // next is found by its full caption, which ties the tour to the car on this card.
        Player.Press(Player.InSight<ItemCard>()[1].Button);
        Shot("CarBuy");
        Player.Press("2.0 Turbo +15%");
        Player.Press(Player.Find<VehicleBuyWindow>().BuyButton);
        Player.Back();
        Player.Press("items/garage");
        Shot("Garage");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("OwnedCar");
        Player.Back();
        Player.Back();

        Player.Press("items/shop", Player.Control("items/yachts"));
        Player.Press("items/sort/dearest");
        Shot("YachtShop");
        Player.Press(Player.Find<ItemCard>().Button);
        // Looks for chips only inside the buying window and takes the second, so that the yacht is
        // shot with an option other than the first one pressed.
        Player.Press(Player.InSight<Chip>(Player.Find<VehicleBuyWindow>())[1]);
        Shot("YachtBuy");
        Player.Press(Player.Find<VehicleBuyWindow>().BuyButton);
        Player.Back();
        Player.Press("items/yachts");
        Shot("Yachts");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("OwnedYacht");
        Player.Back();
        Player.Back();
        Player.Press("items/shop", Player.Control("items/planes"));
        Shot("PlaneShop");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("PlaneBuy");
        Player.Press(Player.Find<VehicleBuyWindow>().BuyButton);
        Player.Back();
        Player.Press("items/planes");
        Shot("Planes");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("OwnedPlane");
        Player.Back();
        Player.Back();
        Player.Press("items/shop", Player.Control("items/garage"));
        // Bikes have no section of their own here: both the shop and the owned list are reached
        // through the garage, then switched to bikes.
        Player.Press("items/bikes");
        Shot("BikeShop");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("BikeBuy");
        Player.Press(Player.Find<VehicleBuyWindow>().BuyButton);
        Player.Back();
        Player.Press("items/garage");
        Player.Press("items/bikes");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("OwnedBike");
        Player.Back();
        Player.Back();
        Player.Press("items/shop", Player.Control("items/apartments"));
        Shot("ApartmentShop");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("ApartmentBuy");
        Player.Press(Player.Find<ItemApartmentShopView>().BuyButton);
        // Owned apartments are opened from within the shop, unlike vehicles, whose list is opened
        // from the items page after a Back.
        Player.Press("items/owned");
        Shot("ApartmentsOwned");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("ApartmentOwned");
        Player.Back();
        Player.Back();
        foreach (string collection in new[] { "items/stamps", "items/paintings", "items/watches" })
        {
            Player.Press("items/shop", Player.Control(collection));
            // The shot takes the part after the slash, so items/stamps is saved as stamps.
            Shot(collection.Split('/')[1]);
            Player.Back();
        }
        // The loop above only looked at the collections, so the watch shop is opened again to buy
        // from it.
        Player.Press("items/shop", Player.Control("items/watches"));
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("WatchBuy");
        Player.Press(Player.Find<CollectionItemWindow>().ActionButton);
        Player.Press("items/owned");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("WatchOwned");
        Player.Back();
        Player.Back();
        Player.Press("items/shop", Player.Control("items/sites"));
        Shot("Sites");
        Player.Press("items/sort/dearest");
        Shot("SitesDearest");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("SiteBuy");
        Player.Press(Player.Find<CulturalSiteWindow>().ActionButton);
        Player.Press("items/owned");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("SiteOwned");
        Player.Back();
        Player.Back();
        Player.Press("items/nft");
        Shot("NftCollections");
        Player.Press("nft/raccoon");
        Shot("Raccoons");
        Player.Press(Player.Find<ItemCard>().Button);
        Shot("RaccoonBuy");
    }
}
