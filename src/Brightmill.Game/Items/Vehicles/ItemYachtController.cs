namespace Brightmill.Game.Items.Vehicles;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemYachtController : VehicleController
{
    public Vehicle? MainYacht => Shelves.FirstOrDefault()?.Store.Main;
    public int YachtsCount => Shelves.FirstOrDefault()?.Owned.Count ?? 0;

    protected override string TitleKey => "items/yachts";
    protected override string PictureKey => "Icons/Items/Marina";
    protected override string ListWindowKey => "ItemYachtsView";
    protected override string ShopWindowKey => "ItemYachtsShopView";

    protected override IEnumerable<VehicleShelfPlan> ShelfPlans =>
        [
            new(
                VehicleKind.Yachts,
                nameof(ItemYachtsData),
                loader => loader.LoadLocalConfig<ItemYachtsConfig>(VehicleKind.Yachts.TableKey).Object,
                total => EventManager.Trigger<UpdateYachtPricesSignal, float>(total)
            ),
        ];

    public bool TryGetItem(ItemRarity rarity, out Vehicle? yacht)
    {
        yacht = null;
        return Shelves.FirstOrDefault()?.TryGetItem(rarity, out yacht) ?? false;
    }

    public void AddYacht(Yacht yacht) => Grant(VehicleKind.Yachts, yacht);

    public void AddYachtDiscount(string discountId, float discountValue) =>
        Shelves.FirstOrDefault()?.Discounts.Add(discountId, discountValue);

    public void RemoveYachtDiscount(string discountId) =>
        Shelves.FirstOrDefault()?.Discounts.Remove(discountId);

    public float GetTotalYachtDiscount() => Shelves.FirstOrDefault()?.Discounts.Total ?? 0;

    public BigInteger ApplyYachtDiscount(BigInteger price) =>
        Shelves.FirstOrDefault()?.Discounts.Apply(price) ?? price;

    public void CreateYachtPanelOffer(Yacht yacht) => Shelves.FirstOrDefault()?.CreatePanelOffer(yacht);

    public void RemovePanel(Yacht yacht) => Shelves.FirstOrDefault()?.RemovePanel(yacht);
}
