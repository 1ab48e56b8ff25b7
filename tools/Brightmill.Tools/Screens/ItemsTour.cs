using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Vehicles.Views;

namespace Brightmill.Tools.Screens;

public sealed class ItemsTour : Tour
{
    protected override void Play()
    {
        Player.Press("tab_items");
        Shot("Page");
        Player.Press("items/shop", Player.Control("items/garage").Parent?.Parent);
        Shot("CarShopBroke");
        Player.Press(Player.Find<VehicleCard>().PriceButton);
        Shot("CarBuyBroke");
        Player.Back();
        Player.Back();

        Player.Dollars.Add(BigInteger.Pow(10, 17));
        Player.Wait(1);
        Shot("PageRich");
        Player.Press("items/shop", Player.Control("items/garage").Parent?.Parent);
        Shot("CarShop");
        Player.Press(Player.Find<VehicleCard>().PriceButton);
        Shot("CarBuy");
        Player.Press("2.0 Turbo +15%");
        Player.Press(Player.Find<VehicleBuyWindow>().BuyButton);
        Player.Back();
        Player.Press("items/garage");
        Shot("Garage");
        Player.Press(Player.Find<VehicleCard>().PriceButton);
        Shot("OwnedCar");
        Player.Back();
        Player.Back();

        Player.Press("items/shop", Player.Control("items/yachts").Parent?.Parent);
        Player.Press("items/sort/dearest");
        Shot("YachtShop");
        Player.Press("items/shop", Player.Control("items/planes").Parent?.Parent);
        Shot("PlaneShop");
    }
}
