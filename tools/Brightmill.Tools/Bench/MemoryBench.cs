using System.Diagnostics;

namespace Brightmill.Tools.Bench;

/// <summary>Resident memory, native buffers included, as the system counts it.</summary>
internal static class MemoryBench
{
    private const double AllowedGrowth = 0.1;

    // The first rounds still compile code and fill the price histories.
    private const int WarmUp = 3;

    public static IEnumerable<Figure> Growth() =>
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
