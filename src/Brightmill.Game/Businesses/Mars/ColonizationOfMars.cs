/*
 * Defines the Mars business by handing one static StagedKind to StagedBusiness, which supplies the
 * behaviour; the kind bundles the table key, info window key, analytics call and three signals
 * that set this business apart.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Mars.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Mars;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.ColonizationOfMarsBusinessName, AnalyticsName = "colonization_of_mars")]
public sealed class ColonizationOfMars(BusinessIdentity identity)
    : StagedBusiness<ColonizationOfMarsData, ColonizationOfMarsView, ColonizationOfMarsInfoView>(
        identity,
        Kind
    )
{
    /// <summary>
    /// Also the merge recipe's StageTableKey, so the income on its panel comes from the table that
    /// this business climbs.
    /// </summary>
    public const string UpgradeConfigKey = "ColonizationOfMarsUpgradeConfigJson";

    public static readonly StagedKind Kind = new(
        UpgradeConfigKey,
        InfoWindowKeys.MarsColonisation,
        "colonization_mars",
        (analytics, level) => analytics.SendColonizationOfMarsUpgrade(level),
        KindSignalLink.Of<UpgradeColonizationOfMarsSignal>(),
        KindSignalLink.Of<BoostColonizationOfMarsUpgrade>(),
        KindSignalLink.Of<OpenColonizationOfMarsInfoViewSignal>()
    );
}

[StoredType("Businesses.ColonizationOfMars.ColonizationOfMarsData")]
public sealed class ColonizationOfMarsData : StagedBusinessData;
