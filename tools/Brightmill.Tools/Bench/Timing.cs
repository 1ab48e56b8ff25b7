using System.Diagnostics;

namespace Brightmill.Tools.Bench;

internal static class Timing
{
    // Long enough for the runtime to have optimised what is hot.
    private static readonly TimeSpan s_WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>Milliseconds.</summary>
    public static double Of(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of each trial. They take turns, so that a busy machine slows them alike.</summary>
    public static double[] Medians(int rounds, params Func<double>[] trials) => Medians(rounds, 0, trials);

    /// <summary>The same, with at least that many rounds of warm-up, for code that each trial runs only once.</summary>
    public static double[] Medians(int rounds, int warmUpRounds, params Func<double>[] trials)
    {
        double[] Round() => [.. trials.Select(trial => trial())];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_WarmUp || warmUpRounds-- > 0; )
            Round();
        double[][] results = [.. Enumerable.Range(0, rounds).Select(_ => Round())];
        return [.. trials.Select((_, i) => results.Select(round => round[i]).Order().ElementAt(rounds / 2))];
    }
}
