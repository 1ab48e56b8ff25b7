/*
 * Defines the factory business by configuration: Factory hands its Kind to LevelBusiness, along
 * with the types of its data and its two windows. Kind ties together the level tables, the info
 * window, the analytics call for upgrades and the signals.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Factories.Views;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Factories;

[BusinessKind(BusinessConstants.FactoryBusinessName, AnalyticsName = "production")]
public sealed class Factory(BusinessIdentity identity)
    : LevelBusiness<FactoryBusinessData, FactoryView, FactoryInfoView>(identity, Kind)
{
    /// <summary>
    /// The first argument maps each factory name to the key of its config table, so "Factory1"
    /// loads "BusinessMiniFactoryConfig". If Load returns null, ToLevels is skipped and the result
    /// is null.
    /// </summary>
    public static readonly LevelKind Kind = new(
        new Dictionary<string, string>
        {
            ["Factory1"] = "BusinessMiniFactoryConfig",
            ["Factory2"] = "BusinessFactoryConfig",
        },
        (tables, key) => tables.Load<FactoryBusinessConfig>(key)?.ToLevels(),
        InfoWindowKeys.Production,
        (analytics, level, size) => analytics.SendFactoryUpgrade(level, size),
        KindSignalLink.Of<FactoryBusinessUpgradeSignal>(),
        KindSignalLink.Of<FactoryBusinessUpgradeSkipSignal>(),
        KindSignalLink.Of<OpenFactoryInfoSignal>(),
        KindSignalLink.Of<CloseFactoryInfoViewSignal>(),
        PlainKindSignalLink.Of<FactoryViewCloseSignal>()
    );
}

[StoredType("Businesses.Factory.FactoryBusinessData")]
public sealed class FactoryBusinessData : LevelBusinessData;

[BusinessTable]
public sealed class FactoryBusinessConfig : LevelTable;
