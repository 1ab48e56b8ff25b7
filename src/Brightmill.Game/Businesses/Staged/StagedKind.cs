using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Businesses.Staged;

/// <summary>What one kind with stages has of its own; the kinds share everything else.</summary>
/// <param name="TableKey">The packaged asset of its stage table.</param>
/// <param name="HelpKey">Its help page.</param>
/// <param name="TextKey">The prefix of its window's texts: "/investments" and "/full_upgrade/title" and "/description".</param>
/// <param name="ReportLevel">The analytics event of a completed stage, with the new stage.</param>
/// <param name="Upgrade">Buys the next stage.</param>
/// <param name="SpeedUp">Speeds the running upgrade up.</param>
/// <param name="OpenInfo">Opens the info window.</param>
public sealed record StagedKind(
    string TableKey,
    string HelpKey,
    string TextKey,
    Action<IAnalyticsEventsBusiness, int> ReportLevel,
    KindSignalLink Upgrade,
    KindSignalLink SpeedUp,
    KindSignalLink OpenInfo
);
