using System.Diagnostics;

namespace Brightmill.Tools.Bench;

/// <summary>Resident memory, native buffers included, as the system counts it.</summary>
internal static class MemoryBench
{
    private const double AllowedGrowth = 0.1;

    // The first rounds still compile code and fill the price histories.
    private const int WarmUp = 3;

    /// <summary>
    /// The rows, measured in a process of its own that runs as the game's program does: without profile-guided
    /// tiers, which compile hot code twice more, instrumented and then optimised, for hours of play, and without
    /// the background collector. Neither is the game's, so this process's own would count what players never hold.
    /// </summary>
    public static IEnumerable<Figure> Growth()
    {
        using Process run = GameLikeProcess.Start(MemoryGrowthCommand.CommandName);
        while (run.StandardOutput.ReadLine() is { } line)
            yield return MemoryGrowthCommand.Parse(line);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException(
                $"{MemoryGrowthCommand.CommandName} ended with {run.ExitCode}."
            );
    }

    /// <summary>The rows, measured in this process.</summary>
    internal static IEnumerable<Figure> GrowthHere() =>
        BenchSave.All.SelectMany(save =>
            new[]
            {
                After($"Resident after 20 scene reloads ({save.Name})", save, 20, Reload),
                After(
                    $"Resident after 24 hours ({save.Name})",
                    save,
                    24,
                    player => player.Play(TimeSpan.FromHours(1))
                ),
            }
        );

    private static void Reload(Player player)
    {
        Scene old = player.Scene;
        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitUntil(() => old.IsDestroyed);
        player.WaitForCore();
    }

    private static Figure After(string name, BenchSave save, int times, Action<Player> act)
    {
        using Player player = save.Start();
        for (int i = 0; i < WarmUp; i++)
            act(player);
        long start = ResidentBytes(player);
        for (int i = WarmUp; i < times; i++)
            act(player);
        long end = ResidentBytes(player);
        double growth = (double)end / start - 1;
        return new Figure(
            name,
            $"{end / 1e6:0.0} MB ({growth:+0.0%;-0.0%})",
            $"{start / 1e6:0.0} MB after {WarmUp}",
            $"within {AllowedGrowth:0%}",
            growth <= AllowedGrowth
        );
    }

    private static long ResidentBytes(Player player)
    {
        // The headless host keeps the log and the sounds, which the real one lets go.
        player.Host.Logs.RemoveAll(entry => !entry.IsError);
        player.Host.Logs.TrimExcess();
        player.Host.Audio.Played.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}

/// <summary>Measures the memory rows in this process and prints them for <c>bench</c>, which runs it in one of its own.</summary>
public sealed class MemoryGrowthCommand : ICommand
{
    public const string CommandName = "memory-growth";

    public string Name => CommandName;
    public string Usage => "";

    public int Run(Arguments arguments)
    {
        arguments.End();
        foreach (Figure figure in MemoryBench.GrowthHere())
        {
            Console.WriteLine(
                string.Join('\t', figure.Name, figure.Measured, figure.Floor, figure.Target, figure.IsMet)
            );
            Console.Out.Flush();
        }
        return 0;
    }

    internal static Figure Parse(string line)
    {
        string[] fields = line.Split('\t');
        if (fields.Length != 5)
            throw new FormatException($"Not a row of the memory bench: '{line}'.");
        return new Figure(fields[0], fields[1], fields[2], fields[3], bool.Parse(fields[4]));
    }
}
