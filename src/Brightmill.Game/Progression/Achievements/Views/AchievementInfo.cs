namespace Brightmill.Game.Progression.Achievements.Views;

/// <summary>What the info panel shows of one achievement's current step.</summary>
public sealed record AchievementInfo(
    Sprite? Icon,
    string Title,
    string Goal,
    string Description,
    (BigInteger Current, BigInteger Target) Counter,
    bool IsDone
);
