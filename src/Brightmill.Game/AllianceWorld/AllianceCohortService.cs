using Brightmill.Game.Alliances;

namespace Brightmill.Game.AllianceWorld;

/// <summary>Draws how many bots an alliance may hold until a real player joins it.</summary>
public static class AllianceCohortService
{
    public const int DefaultMaxBotsCount = 10;

    public static int GenerateMaxBotsCount(AllianceDto? config)
    {
        if (config?.Cohorts is not { Count: > 0 } cohorts)
        {
            Log.Warning(
                $"[COHORT] No cohorts configured, using default MaxBotsCount = {DefaultMaxBotsCount}"
            );
            return DefaultMaxBotsCount;
        }
        AllianceCohortDto cohort = cohorts[AllianceWorldRandom.Source.Next(cohorts.Count)];
        int cap = AllianceWorldRandom.Source.Next(
            cohort.MinBots,
            Math.Max(cohort.MinBots, cohort.MaxBots) + 1
        );
        // The alliance's creation tells its cap.
        Log.Debug(
            $"[COHORT] Selected cohort {cohort.Id} (min: {cohort.MinBots}, max: {cohort.MaxBots}), generated MaxBotsCount: {cap}"
        );
        return cap;
    }
}
