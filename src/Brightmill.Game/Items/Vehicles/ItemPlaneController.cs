namespace Brightmill.Game.Items.Vehicles;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemPlaneController : VehicleController
{
    public Vehicle? MainPlane => Shelves.FirstOrDefault()?.Store.Main;
    public int PlanesCount => Shelves.FirstOrDefault()?.Owned.Count ?? 0;

    protected override string TitleKey => "items/planes";
    protected override string PictureKey => "Icons/Items/Hangar";
    protected override string ListWindowKey => "ItemPlanesView";
    protected override string ShopWindowKey => "ItemPlanesShopView";

    protected override IEnumerable<VehicleShelfPlan> ShelfPlans =>
        [
            new(
                VehicleKind.Planes,
                nameof(ItemPlanesData),
                loader => loader.LoadLocalConfig<ItemPlanesConfig>(VehicleKind.Planes.TableKey).Object,
                total => EventManager.Trigger<UpdatePlanePricesSignal, float>(total)
            ),
        ];

    public bool TryGetPlane(ItemRarity rarity, out Vehicle? plane)
    {
        plane = null;
        return Shelves.FirstOrDefault()?.TryGetItem(rarity, out plane) ?? false;
    }

    public void AddPlane(Plane plane) => Grant(VehicleKind.Planes, plane);

    public void AddPlaneDiscount(string discountId, float discountValue) =>
        Shelves.FirstOrDefault()?.Discounts.Add(discountId, discountValue);

    public void RemovePlaneDiscount(string discountId) =>
        Shelves.FirstOrDefault()?.Discounts.Remove(discountId);

    public float GetTotalPlaneDiscount() => Shelves.FirstOrDefault()?.Discounts.Total ?? 0;

    public BigInteger ApplyPlaneDiscount(BigInteger price) =>
        Shelves.FirstOrDefault()?.Discounts.Apply(price) ?? price;

    public void CreatePlanePanelOffer(Plane plane) => Shelves.FirstOrDefault()?.CreatePanelOffer(plane);

    public void RemovePanel(Plane plane) => Shelves.FirstOrDefault()?.RemovePanel(plane);
}
