namespace Brightmill.Game.Items.Vehicles;

/// <summary>What tells one vehicle kind from another: its keys, texts and figures.</summary>
/// <param name="Key">The item-type key, also the prefix of its text keys in lower case.</param>
/// <param name="AlertName">The name of its shop's "new" badge.</param>
/// <param name="AlertCondition">The balance, in cents, from which new models are announced.</param>
public sealed record VehicleKind(
    string Key,
    string TableKey,
    string AlertName,
    BigInteger AlertCondition,
    string WindowKey,
    string BuyWindowKey,
    bool ListsSpecialsFirst = true
)
{
    /// <summary>A sale returns this share of what that very vehicle cost.</summary>
    public const int SalePercent = 70;

    public string TitleKey => $"items/{Key.ToLowerInvariant()}s";
    public string BuyReason => $"buy_{Key.ToLowerInvariant()}";
    public string SellReason => $"sell_{Key.ToLowerInvariant()}";

    public static readonly VehicleKind Cars = new(
        ItemsConstants.CarsName,
        "ItemCarsConfigJson",
        "Cars",
        100_000_000,
        "ItemCarView",
        "ItemCarShopView"
    );

    public static readonly VehicleKind Bikes = new(
        ItemsConstants.BikesName,
        "ItemBikesConfigJson",
        "Bikes",
        100_000_000,
        "ItemBikeView",
        "ItemBikeShopView",
        ListsSpecialsFirst: false
    );

    public static readonly VehicleKind Yachts = new(
        ItemsConstants.YachtsName,
        "ItemYachtsConfigJson",
        "Yachts",
        2_100_000_000,
        "ItemYachtView",
        "ItemYachtShopView"
    );

    public static readonly VehicleKind Planes = new(
        ItemsConstants.PlanesName,
        "ItemPlanesConfigJson",
        "Planes",
        13_500_000,
        "ItemPlaneView",
        "ItemPlaneShopView"
    );
}
