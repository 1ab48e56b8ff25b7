namespace Brightmill.Game.Progression.Achievements;

/// <summary>A purchase of shares was booked.</summary>
public sealed class MyStockChangedSignal;

/// <summary>Carries (id, grades gained) of a rise while the game runs.</summary>
public sealed class AchievementUpgradedSignal;

/// <summary>Carries (id, new grade) found by a start-up check.</summary>
public sealed class AchievementSilentUpgradedSignal;

/// <summary>Carries (id, grades gained) of progress made while the game was closed.</summary>
public sealed class AchievementSilentOfflineUpgradedSignal;

public sealed class OpenAchievementsListSignal;

public sealed class CloseAchievementsListSignal;

/// <summary>Carries the id of the row tapped.</summary>
public sealed class AchievementClickedSignal;
