/*
 * Plays one random game for each seed, several at a time, then reports which windows the games
 * reached and how many failed. Run collects each game's counts in a shared bag; TryPlay turns a
 * player's failure into a result, so the other seeds go on. ReportWindows adds up the openings
 * once all games are over.
 */
using System.Collections.Concurrent;
using Brightmill.Headless.Endurance;

namespace Brightmill.Tools;

/// <summary>Lets the random player loose on many seeds. Repeat a failed one with <c>--from SEED --seeds 1</c>.</summary>
public sealed class SoakCommand : ICommand
{
    public string Name => "soak";
    public string Usage => "[--from SEED] [--seeds N] [--actions N] [--cores N]";

    public int Run(Arguments arguments)
    {
        // The seeds run upwards from the first: --from 7 --seeds 3 plays 7, 8 and 9.
        int first = arguments.Option("--from", 1);
        int seeds = arguments.Option("--seeds", 100);
        int actions = arguments.Option("--actions", 2000);
        int cores = arguments.Option("--cores", 4);
        arguments.End();
        if (seeds < 1 || actions < 1 || cores < 1)
            throw new UsageException("The counts start at 1.");

        // Games finish on several threads, so the bag must take concurrent additions. It keeps no
        // seed order, and only totals are drawn from it.
        var runs =
            new ConcurrentBag<(int Actions, int Restarts, Dictionary<Type, int> Windows, bool HasPassed)>();
        Parallel.ForEach(
            Enumerable.Range(first, seeds),
            new ParallelOptions { MaxDegreeOfParallelism = cores },
            seed =>
            {
                var player = new RandomPlayer(seed);
                bool hasPassed = TryPlay(player, actions);
                // Recorded for failed games too, so the totals include what they did before
                // stopping.
                runs.Add((player.ActionCount, player.RestartCount, player.WindowOpenings, hasPassed));
            }
        );

        ReportWindows(runs.Select(run => run.Windows));
        int failures = runs.Count(run => !run.HasPassed);
        Console.WriteLine(
            $"{seeds} seeds, {runs.Sum(run => run.Actions)} actions, {runs.Sum(run => run.Restarts)} restarts, {failures} failures."
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Only a PlayerException counts as a failed seed. Any other exception leaves the parallel
    /// loop, and the reports are not reached.
    /// </summary>
    private static bool TryPlay(RandomPlayer player, int actions)
    {
        try
        {
            player.Play(actions);
            return true;
        }
        catch (PlayerException e)
        {
            Console.WriteLine($"{e.Message}\n");
            return false;
        }
    }

    /// <summary>
    /// How often each kind of window was opened over the run, and which were met too rarely to trust: each should
    /// be met a few hundred times.
    /// </summary>
    private static void ReportWindows(IEnumerable<Dictionary<Type, int>> runs)
    {
        const int rarely = 200;
        Dictionary<Type, int> openings = (
            from run in runs
            from pair in run
            group pair.Value by pair.Key
        ).ToDictionary(group => group.Key, group => group.Sum());
        // Starts from the window classes rather than from the openings, so that a window no game
        // opened is listed with a count of 0.
        var all = (
            from type in typeof(WindowView).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(WindowView)) && !type.IsAbstract
            let count = openings.GetValueOrDefault(type)
            orderby count descending, type.Name
            select (type.Name, Count: count)
        ).ToList();
        Console.WriteLine("Windows opened:");
        foreach ((string name, int count) in all)
            Console.WriteLine($"  {count, 8}  {name}");
        string Names(IEnumerable<(string Name, int Count)> windows) =>
            string.Join(", ", windows.Select(window => window.Name).Order());
        // The lists do not overlap: 0 openings is under never, 1 to 199 under fewer, and 200 in
        // neither.
        Console.WriteLine(
            $"{all.Count(window => window.Count > 0)} of {all.Count} windows reached. "
                + $"Never: {Names(all.Where(window => window.Count == 0))}. "
                + $"Fewer than {rarely} times: {Names(all.Where(window => window.Count is > 0 and < rarely))}."
        );
    }
}
