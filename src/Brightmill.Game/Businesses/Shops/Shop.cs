using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Shops.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Shops;

[BusinessKind(BusinessConstants.ShopBusinessName, AnalyticsName = "shop")]
public sealed class Shop(BusinessIdentity identity) : LevelBusiness<ShopBusinessData, ShopView>(identity)
{
    protected override string? TableKey =>
        Name switch
        {
            "MiniShop" => "BusinessMiniShopConfig",
            "Shop" => "BusinessShopConfig",
            "BigShop" => "BusinessBigShopConfig",
            _ => null,
        };

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        SharedWindow<ShopInfoView> info = UseInfoWindow<ShopInfoView>();
        On<ShopBusinessUpgradeSignal>(StartUpgrade);
        On<ShopBusinessUpgradeSkipSignal>(Upgrade.Skip);
        On<OpenShopInfoSignal>(info.Open);
        On<CloseShopInfoViewSignal>(info.Close);
        Listener.Listen<ShopViewCloseSignal>(MainWindow.Close);
    }

    protected override BusinessLevel[]? LoadLevels(BusinessTables tables, string tableKey) =>
        tables.Load<ShopBusinessConfig>(tableKey)?.ToLevels();

    protected override void ReportLevel() => Services.Analytics.SendShopUpgrade(Level, Size);
}

[StoredType("Businesses.Shop.ShopBusinessData")]
public sealed class ShopBusinessData : LevelBusinessData;

public sealed class ShopBusinessLevelConfig : LevelConfig<float>;

[BusinessTable]
public sealed class ShopBusinessConfig : LevelTable<ShopBusinessLevelConfig, float>;
