namespace Brightmill.Game.Items.Vehicles;

/// <summary>The garage: cars and bikes, of which one, car or bike, is the main vehicle.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemCarController : VehicleController
{
    public Vehicle? MainCar => Shelf(VehicleKind.Cars)?.Store.Main;
    public Vehicle? MainBike => Shelf(VehicleKind.Bikes)?.Store.Main;

    /// <summary>The main bike, or else the main car; null while neither is chosen.</summary>
    public MainTransportInfo? MainTransport =>
        (MainBike ?? MainCar) is { } main ? new(main.IconSprite, main.Price, main.Rarity) : null;

    public int CarCount => Shelf(VehicleKind.Cars)?.Owned.Count ?? 0;
    public int BikesCount => Shelf(VehicleKind.Bikes)?.Owned.Count ?? 0;

    protected override string TitleKey => "items/garage";
    protected override string PictureKey => "Icons/Items/Garage";
    protected override string ListWindowKey => "ItemCarsView";
    protected override string ShopWindowKey => "ItemCarsShopView";

    protected override IEnumerable<VehicleShelfPlan> ShelfPlans =>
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

    public void AddCar(Car car) => Grant(VehicleKind.Cars, car);

    public void AddBike(Bike bike) => Grant(VehicleKind.Bikes, bike);

    public void AddCarDiscount(string discountId, float discountValue) =>
        Shelf(VehicleKind.Cars)?.Discounts.Add(discountId, discountValue);

    public void RemoveCarDiscount(string discountId) => Shelf(VehicleKind.Cars)?.Discounts.Remove(discountId);

    public float GetTotalCarDiscount() => Shelf(VehicleKind.Cars)?.Discounts.Total ?? 0;

    public BigInteger ApplyCarDiscount(BigInteger price) =>
        Shelf(VehicleKind.Cars)?.Discounts.Apply(price) ?? price;

    public void AddBikeDiscount(string discountId, float discountValue) =>
        Shelf(VehicleKind.Bikes)?.Discounts.Add(discountId, discountValue);

    public void RemoveBikeDiscount(string discountId) =>
        Shelf(VehicleKind.Bikes)?.Discounts.Remove(discountId);

    public float GetTotalBikeDiscount() => Shelf(VehicleKind.Bikes)?.Discounts.Total ?? 0;

    public BigInteger ApplyBikeDiscount(BigInteger price) =>
        Shelf(VehicleKind.Bikes)?.Discounts.Apply(price) ?? price;

    public void CreateCarPanelOffer(Car car) => Shelf(VehicleKind.Cars)?.CreatePanelOffer(car);

    public void CreateBikePanelOffer(Bike bike) => Shelf(VehicleKind.Bikes)?.CreatePanelOffer(bike);

    public void RemovePanel(Car car) => Shelf(VehicleKind.Cars)?.RemovePanel(car);

    public void RemovePanel(Bike bike) => Shelf(VehicleKind.Bikes)?.RemovePanel(bike);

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
