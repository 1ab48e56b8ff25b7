namespace Brightmill.Game.Progression.Achievements;

/// <summary>Carries (id, grades gained) of a rise while the game runs.</summary>
public sealed class AchievementUpgradedSignal : ISignal<(int, int)>;

/// <summary>Carries (id, new grade) found by a start-up check.</summary>
public sealed class AchievementSilentUpgradedSignal : ISignal<(int, int)>;

/// <summary>Carries (id, grades gained) of progress made while the game was closed.</summary>
public sealed class AchievementSilentOfflineUpgradedSignal : ISignal<(int, int)>;

public sealed class OpenAchievementsListSignal : ISignal;

public sealed class CloseAchievementsListSignal : ISignal;

/// <summary>Carries the id of the row tapped.</summary>
public sealed class AchievementClickedSignal : ISignal<int>;
