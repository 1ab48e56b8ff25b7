/*
 * Defines the holding purely by configuration: Kind hands the staged base class the upgrade
 * table's key, the analytics call and the signals to answer, while the data class adds no fields.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Holdings.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Holdings;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.HoldingBusinessName, AnalyticsName = "holding")]
public sealed class Holding(BusinessIdentity identity)
    : StagedBusiness<HoldingData, HoldingView, HoldingInfoView>(identity, Kind)
{
    public const string UpgradeConfigKey = "HoldingUpgradeConfigJson";

    public static readonly StagedKind Kind = new(
        UpgradeConfigKey,
        InfoWindowKeys.Venture,
        "venture_investor",
        (analytics, level) => analytics.SendHoldingUpgrade(level),
        KindSignalLink.Of<UpgradeHoldingSignal>(),
        KindSignalLink.Of<BoostHoldingUpgrade>(),
        KindSignalLink.Of<OpenHoldingInfoViewSignal>()
    );
}

/// <summary>
/// This name identifies the type in saved data, so it has to stay as it is even if the class is
/// renamed or moved.
/// </summary>
[StoredType("Businesses.Holding.HoldingData")]
public sealed class HoldingData : StagedBusinessData;
