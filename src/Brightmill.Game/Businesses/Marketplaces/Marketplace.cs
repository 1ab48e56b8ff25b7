/*
 * Defines the marketplace as a staged business by handing StagedBusiness a Kind with its table
 * key, help page, analytics call and signals. The class adds no behaviour of its own, and its data
 * type adds no fields.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Marketplaces.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Marketplaces;

/// <summary>Founded only by merging; climbs its table of stages.</summary>
[BusinessKind(BusinessConstants.MarketplaceBusinessName, AnalyticsName = "marketplace")]
public sealed class Marketplace(BusinessIdentity identity)
    : StagedBusiness<MarketplaceData, MarketplaceView, MarketplaceInfoView>(identity, Kind)
{
    public const string UpgradeConfigKey = "MarketplaceUpgradeConfigJson";

    public static readonly StagedKind Kind = new(
        UpgradeConfigKey,
        InfoWindowKeys.Marketplace,
        "marketplace",
        (analytics, level) => analytics.SendMarketplaceUpgrade(level),
        KindSignalLink.Of<UpgradeMarketplaceSignal>(),
        KindSignalLink.Of<BoostMarketplaceUpgrade>(),
        KindSignalLink.Of<OpenMarketplaceInfoViewSignal>()
    );
}

/// <summary>
/// The stored name is spelled out and differs from the class's namespace, so it does not follow
/// when the class is moved or renamed.
/// </summary>
[StoredType("Businesses.Marketplace.MarketplaceData")]
public sealed class MarketplaceData : StagedBusinessData;
