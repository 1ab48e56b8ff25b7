using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Businesses.Levels;

/// <summary>What one kind with levels has of its own; the kinds share everything else.</summary>
/// <param name="TableKeys">The packaged level table of each business name that the kind knows.</param>
/// <param name="LoadLevels">Reads a table in the kind's precision.</param>
/// <param name="HelpKey">Its help page.</param>
/// <param name="ReportLevel">The analytics event of a reported level, with the level and the size.</param>
/// <param name="Upgrade">Buys the next level.</param>
/// <param name="Skip">Completes the running upgrade.</param>
/// <param name="OpenInfo">Opens the info window.</param>
/// <param name="CloseInfo">Closes the info window.</param>
/// <param name="CloseView">Closes the main window, for the business that it shows.</param>
public sealed record LevelKind(
    IReadOnlyDictionary<string, string> TableKeys,
    Func<BusinessTables, string, BusinessLevel[]?> LoadLevels,
    string HelpKey,
    Action<IAnalyticsEventsBusiness, int, string> ReportLevel,
    KindSignalLink Upgrade,
    KindSignalLink Skip,
    KindSignalLink OpenInfo,
    KindSignalLink CloseInfo,
    PlainKindSignalLink CloseView
);
