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
        int first = arguments.Option("--from", 1);
        int seeds = arguments.Option("--seeds", 100);
        int actions = arguments.Option("--actions", 2000);
        int cores = arguments.Option("--cores", 4);
        arguments.End();
        if (seeds < 1 || actions < 1 || cores < 1)
            throw new UsageException("The counts start at 1.");

        var runs = new ConcurrentBag<(int Actions, int Restarts, HashSet<Type> Windows, bool HasPassed)>();
        Parallel.ForEach(
            Enumerable.Range(first, seeds),
            new ParallelOptions { MaxDegreeOfParallelism = cores },
            seed =>
            {
                var player = new RandomPlayer(seed);
                bool hasPassed = TryPlay(player, actions);
                runs.Add((player.ActionCount, player.RestartCount, player.SeenWindows, hasPassed));
            }
        );

        ReportWindows([.. runs.SelectMany(run => run.Windows)]);
        int failures = runs.Count(run => !run.HasPassed);
        Console.WriteLine(
            $"{seeds} seeds, {runs.Sum(run => run.Actions)} actions, {runs.Sum(run => run.Restarts)} restarts, {failures} failures."
        );
        return failures == 0 ? 0 : 1;
    }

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

    private static void ReportWindows(HashSet<Type> seen)
    {
        IEnumerable<string> unseen =
            from type in typeof(WindowView).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(WindowView)) && !type.IsAbstract && !seen.Contains(type)
            orderby type.Name
            select type.Name;
        Console.WriteLine($"{seen.Count} windows reached. Not reached: {string.Join(", ", unseen)}.");
    }
}
