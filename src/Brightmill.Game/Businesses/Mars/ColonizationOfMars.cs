using Brightmill.Game.Businesses.Mars.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Mars;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.ColonizationOfMarsBusinessName, AnalyticsName = "colonization_of_mars")]
public sealed class ColonizationOfMars(BusinessIdentity identity)
    : StagedBusiness<ColonizationOfMarsData, ColonizationOfMarsView, ColonizationOfMarsInfoView>(identity)
{
    public const string UpgradeConfigKey = "ColonizationOfMarsUpgradeConfigJson";

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        On<UpgradeColonizationOfMarsSignal>(StartUpgrade);
        On<BoostColonizationOfMarsUpgrade>(SpeedUp);
        On<OpenColonizationOfMarsInfoViewSignal>(InfoWindow.Open);
    }

    protected override StageTable? LoadTable(BusinessTables tables) =>
        tables.Load<ColonizationOfMarsUpgradesDto>(UpgradeConfigKey);

    protected override void ReportLevel() => Services.Analytics.SendColonizationOfMarsUpgrade(Level);
}

[StoredType("Businesses.ColonizationOfMars.ColonizationOfMarsData")]
public sealed class ColonizationOfMarsData : StagedBusinessData;

public sealed class ColonizationOfMarsUpgradeDto : StageConfig;

[BusinessTable]
public sealed class ColonizationOfMarsUpgradesDto : StageTable<ColonizationOfMarsUpgradeDto>;
