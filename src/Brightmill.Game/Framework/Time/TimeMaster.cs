using System.Globalization;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Framework.Time;

/// <summary>Game time as dates: a view of the <see cref="GameClock"/>. Features read "now" here or in <see cref="UnixTime"/>.</summary>
public static class TimeMaster
{
    public const string FORMAT = "d.M.yyyy HH:mm:ss";

    public static DateTime Now => GameClock.Current.Now;
    public static DateTime UtcNow => GameClock.Current.UtcNow;

    /// <summary>Midnight of game time today: a day boundary counted by any other clock would lie days off.</summary>
    public static DateTime StartOfDay => Now.Date;

    /// <summary>Stands for "not set".</summary>
    public static DateTime Default => default;

    public static RefTimer DefaultTimer => new(0, Default);
    public static bool HasOffset => GameClock.Current.Offset != 0;

    public static TimeSpan GetOffset() => TimeSpan.FromSeconds(GameClock.Current.Offset);

    /// <inheritdoc cref="GameClock.AddOffset"/>
    public static void AddOffset(float seconds) => GameClock.Current.AddOffset(seconds);

    public static void AddOffset(TimeSpan duration) => AddOffset((float)duration.TotalSeconds);

    public static void SubstractOffset(float seconds) => AddOffset(-seconds);

    public static void SubstractOffset(TimeSpan duration) => AddOffset(-duration);

    public static void ClearOffset() => AddOffset(-GameClock.Current.Offset);

    public static string FormatDateTime(DateTime date) => date.ToString(FORMAT, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static DateTime ParseDateTime(string text) =>
        DateTime.ParseExact(text, FORMAT, CultureInfo.InvariantCulture);

    public static RefTimer GetRefTimer(float time) => new(time);

    public static RefTimer GetRefTimer(float time, DateTime startTime) => new(time, startTime);

    /// <summary>The current round of a period that has repeated since the start.</summary>
    public static RefTimer GetTimerAtDate(DateTime start, float period)
    {
        double rounds = Math.Truncate((Now - start).TotalSeconds / period);
        return new RefTimer(period, start.AddSeconds(rounds * period));
    }

    /// <summary>
    /// The current period of a cycle that begins at the first noon after the start. Until that noon the first
    /// period is stretched back to the start.
    /// </summary>
    public static ResultTimerInPeriods GenerateTimer(IReadOnlyList<float>? periods, DateTime mainStart)
    {
        if (periods.IsNullOrEmpty())
            return new ResultTimerInPeriods(null, 0);
        DateTime anchor = mainStart.Date.AddHours(mainStart.Hour < 12 ? 12 : 36);
        double elapsed = (Now - anchor).TotalSeconds;
        if (elapsed < 0)
            return new ResultTimerInPeriods(
                new RefTimer(periods[0] + (float)(anchor - mainStart).TotalSeconds, mainStart),
                0
            );

        double cycle = periods.Sum(period => (double)period);
        double cycleStart = cycle * Math.Floor(elapsed / cycle);
        double position = Math.Floor(elapsed % cycle);
        double before = 0;
        for (int i = 0; i < periods.Count; before += periods[i++])
        {
            if (before + periods[i] > position)
                return new ResultTimerInPeriods(
                    new RefTimer(periods[i], anchor.AddSeconds(cycleStart + before)),
                    i
                );
        }
        return new ResultTimerInPeriods(null, 0);
    }
}

public sealed class ResultTimerInPeriods(RefTimer? resultTimer, int period)
{
    public RefTimer? GetResultTimer() => resultTimer;

    public int GetPeriod() => period;
}
