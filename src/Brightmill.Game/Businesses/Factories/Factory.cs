using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Factories.Views;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Factories;

[BusinessKind(BusinessConstants.FactoryBusinessName, AnalyticsName = "production")]
public sealed class Factory(BusinessIdentity identity)
    : LevelBusiness<FactoryBusinessData, FactoryView>(identity)
{
    protected override string? TableKey =>
        Name switch
        {
            "Factory1" => "BusinessMiniFactoryConfig",
            "Factory2" => "BusinessFactoryConfig",
            _ => null,
        };

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        SharedWindow<FactoryInfoView> info = UseInfoWindow<FactoryInfoView>();
        On<FactoryBusinessUpgradeSignal>(StartUpgrade);
        On<FactoryBusinessUpgradeSkipSignal>(Upgrade.Skip);
        On<OpenFactoryInfoSignal>(info.Open);
        On<CloseFactoryInfoViewSignal>(info.Close);
        Listener.Listen<FactoryViewCloseSignal>(MainWindow.Close);
    }

    protected override BusinessLevel[]? LoadLevels(BusinessTables tables, string tableKey) =>
        tables.Load<FactoryBusinessConfig>(tableKey)?.ToLevels();

    protected override void ReportLevel() => Services.Analytics.SendFactoryUpgrade(Level, Size);
}

[StoredType("Businesses.Factory.FactoryBusinessData")]
public sealed class FactoryBusinessData : LevelBusinessData;

public sealed class FactoryBusinessLevelConfig : LevelConfig<double>;

[BusinessTable]
public sealed class FactoryBusinessConfig : LevelTable<FactoryBusinessLevelConfig, double>;
