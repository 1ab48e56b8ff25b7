using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Ui.Toolkit;

/// <summary>The markers on the main screen's tabs that features other than the tab's own switch on.</summary>
public sealed record SectionsToggles(AvailableAlert ProfileAlert);
