using Brightmill.Game.Businesses.Marketplaces.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Marketplaces;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.MarketplaceBusinessName, AnalyticsName = "marketplace")]
public sealed class Marketplace(BusinessIdentity identity)
    : StagedBusiness<MarketplaceData, MarketplaceView, MarketplaceInfoView>(identity)
{
    public const string UpgradeConfigKey = "MarketplaceUpgradeConfigJson";

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        On<UpgradeMarketplaceSignal>(StartUpgrade);
        On<BoostMarketplaceUpgrade>(SpeedUp);
        On<OpenMarketplaceInfoViewSignal>(InfoWindow.Open);
    }

    protected override StageTable? LoadTable(BusinessTables tables) =>
        tables.Load<MarketplaceUpgradesDto>(UpgradeConfigKey);

    protected override void ReportLevel() => Services.Analytics.SendMarketplaceUpgrade(Level);
}

[StoredType("Businesses.Marketplace.MarketplaceData")]
public sealed class MarketplaceData : StagedBusinessData;

public sealed class MarketplaceUpgradeDto : StageConfig;

[BusinessTable]
public sealed class MarketplaceUpgradesDto : StageTable<MarketplaceUpgradeDto>;
