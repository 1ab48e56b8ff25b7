using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Items;

public static class ItemsFeature
{
    /// <summary>The Items page, the registry of item kinds, each kind's controller and the tab's marker.</summary>
    public static void AddItems(this Scene scene, MainScreen main)
    {
        main.AddPage(MainTab.Items, new ItemsPage(main[MainTab.Items]));
        scene.Add(new ItemControllersContainer());
        ItemCarController garage = scene.Add(new ItemCarController());
        ItemYachtController yachts = scene.Add(new ItemYachtController());
        ItemPlaneController planes = scene.Add(new ItemPlaneController());
        ItemApartmentController apartments = scene.Add(new ItemApartmentController());
        ItemsController collections = scene.Add(new ItemsController());
        scene.Add(new CulturalSitesController());
        NftController nfts = scene.Add(new NftController());
        scene.Add(new ItemsTabController());

        // The special items that rewards grant, one collector for each class of reward.
        scene.Add(Vehicles<CarReward>(garage, VehicleKind.Cars, reward => reward.Rarity));
        scene.Add(Vehicles<BikeReward>(garage, VehicleKind.Bikes, reward => reward.Rarity));
        scene.Add(Vehicles<PlaneReward>(planes, VehicleKind.Planes, reward => reward.Rarity));
        scene.Add(Vehicles<YachtReward>(yachts, VehicleKind.Yachts, reward => reward.Rarity));
        scene.Add(Specials<ItemReward>(collections, reward => (reward.Item, reward.Rarity)));
        scene.Add(Specials<NftReward>(nfts, reward => (reward.Item, reward.Rarity)));
        scene.Add(
            new SpecialItemRewardCollector<ApartmentReward, Apartment>(
                reward => apartments.TryGetApartment(reward.Rarity, out Apartment? home) ? home : null,
                (home, _) => apartments.AddApartment(home)
            )
        );
    }

    // A kind that is off has no shelf, so its rewards find nothing.
    private static SpecialItemRewardCollector<TReward, Vehicle> Vehicles<TReward>(
        VehicleController controller,
        VehicleKind kind,
        Func<TReward, ItemRarity> rarityOf
    )
        where TReward : IReward =>
        new(
            reward =>
                controller.Shelf(kind) is { } shelf
                && shelf.TryGetItem(rarityOf(reward), out Vehicle? vehicle)
                    ? vehicle
                    : null,
            (vehicle, _) => controller.Grant(controller.Shelf(kind)!, vehicle)
        );

    private static SpecialItemRewardCollector<TReward, ItemData> Specials<TReward>(
        ISpecialItemSource source,
        Func<TReward, (string Category, ItemRarity Rarity)> name
    )
        where TReward : IReward =>
        new(
            reward =>
                source.TryGetItem(name(reward).Rarity, name(reward).Category, out ItemData? item)
                    ? item
                    : null,
            (item, reward) => source.BuySpecialItem(item, name(reward).Category)
        );
}
