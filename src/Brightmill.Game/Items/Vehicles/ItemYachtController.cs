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

    protected override IEnumerable<VehicleShelfSpec> Specs =>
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

    public void AddYacht(Yacht yacht) => Grant(Shelves[0], yacht);
}
