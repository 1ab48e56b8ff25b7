using Brightmill.Game.Businesses.Holdings.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Holdings;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.HoldingBusinessName, AnalyticsName = "holding")]
public sealed class Holding(BusinessIdentity identity)
    : StagedBusiness<HoldingData, HoldingView, HoldingInfoView>(identity)
{
    public const string UpgradeConfigKey = "HoldingUpgradeConfigJson";

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        On<UpgradeHoldingSignal>(StartUpgrade);
        On<BoostHoldingUpgrade>(SpeedUp);
        On<OpenHoldingInfoViewSignal>(InfoWindow.Open);
    }

    protected override StageTable? LoadTable(BusinessTables tables) =>
        tables.Load<HoldingUpgradesDto>(UpgradeConfigKey);

    protected override void ReportLevel() => Services.Analytics.SendHoldingUpgrade(Level);
}

[StoredType("Businesses.Holding.HoldingData")]
public sealed class HoldingData : StagedBusinessData;

public sealed class HoldingUpgradeDto : StageConfig;

[BusinessTable]
public sealed class HoldingUpgradesDto : StageTable<HoldingUpgradeDto>;
