namespace Brightmill.Game.Items.Vehicles;

/// <summary>The garage: cars and bikes, of which one, car or bike, is the main vehicle.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemCarController : VehicleController
{
    public Vehicle? MainCar => Shelf(VehicleKind.Cars)?.Store.Main;
    public Vehicle? MainBike => Shelf(VehicleKind.Bikes)?.Store.Main;
    public int CarCount => Shelf(VehicleKind.Cars)?.Owned.Count ?? 0;
    public int BikesCount => Shelf(VehicleKind.Bikes)?.Owned.Count ?? 0;

    protected override string TitleKey => "items/garage";
    protected override string PictureKey => "Icons/Items/Garage";
    protected override string ListWindowKey => "ItemCarsView";
    protected override string ShopWindowKey => "ItemCarsShopView";

    protected override IEnumerable<VehicleShelfSpec> Specs =>
        [
            new(
                VehicleKind.Cars,
                nameof(ItemCarsData),
                loader => loader.LoadLocalConfig<ItemCarsConfig>(VehicleKind.Cars.TableKey).Object,
                total => EventManager.Trigger<UpdateCarPricesSignal, float>(total)
            ),
            new(
                VehicleKind.Bikes,
                nameof(ItemBikesData),
                loader => loader.LoadLocalConfig<ItemBikesConfig>(VehicleKind.Bikes.TableKey).Object,
                total => EventManager.Trigger<UpdateBikePricesSignal, float>(total)
            ),
        ];

    public bool TryGetCar(ItemRarity rarity, out Vehicle? car) => TryGet(VehicleKind.Cars, rarity, out car);

    public bool TryGetBike(ItemRarity rarity, out Vehicle? bike) =>
        TryGet(VehicleKind.Bikes, rarity, out bike);

    public void AddCar(Car car) => Grant(Shelf(VehicleKind.Cars)!, car);

    public void AddBike(Bike bike) => Grant(Shelf(VehicleKind.Bikes)!, bike);

    public override void ChooseMain(VehicleShelf shelf, Vehicle vehicle)
    {
        foreach (VehicleShelf other in Shelves.Where(other => other != shelf))
            other.ClearMain();
        base.ChooseMain(shelf, vehicle);
    }

    private bool TryGet(VehicleKind kind, ItemRarity rarity, out Vehicle? vehicle)
    {
        vehicle = null;
        return Shelf(kind)?.TryGetItem(rarity, out vehicle) ?? false;
    }
}
