/*
 * Defines the shop as a level business, almost wholly through data. Kind names a table for each
 * size, turns it into levels and links the signals; Shop hands it to LevelBusiness, and the two
 * shop windows read the same Kind.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Shops.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Shops;

[BusinessKind(BusinessConstants.ShopBusinessName, AnalyticsName = "shop")]
public sealed class Shop(BusinessIdentity identity)
    : LevelBusiness<ShopBusinessData, ShopView, ShopInfoView>(identity, Kind)
{
    /// <summary>
    /// The links are told apart by position: upgrade, skip, open info, close info, close window.
    /// Swapping two of the same type would still compile. A table that loads as null gives null
    /// levels.
    /// </summary>
    public static readonly LevelKind Kind = new(
        new Dictionary<string, string>
        {
            ["MiniShop"] = "BusinessMiniShopConfig",
            ["Shop"] = "BusinessShopConfig",
            ["BigShop"] = "BusinessBigShopConfig",
        },
        (tables, key) => tables.Load<ShopBusinessConfig>(key)?.ToLevels(),
        InfoWindowKeys.Retail,
        (analytics, level, size) => analytics.SendShopUpgrade(level, size),
        KindSignalLink.Of<ShopBusinessUpgradeSignal>(),
        KindSignalLink.Of<ShopBusinessUpgradeSkipSignal>(),
        KindSignalLink.Of<OpenShopInfoSignal>(),
        KindSignalLink.Of<CloseShopInfoViewSignal>(),
        PlainKindSignalLink.Of<ShopViewCloseSignal>()
    );
}

/// <summary>
/// Adds no fields; it gives the shop's record a stored name of its own.
/// </summary>
[StoredType("Businesses.Shop.ShopBusinessData")]
public sealed class ShopBusinessData : LevelBusinessData;

[BusinessTable]
public sealed class ShopBusinessConfig : LevelTable
{
    protected override bool IsSingle => true;
}
