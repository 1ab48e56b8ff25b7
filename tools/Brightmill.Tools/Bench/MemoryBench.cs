namespace Brightmill.Tools.Bench;

internal static class MemoryBench
{
    private const double AllowedGrowth = 0.1;

    public static IEnumerable<Figure> Growth()
    {
        yield return After("Memory after 20 scene reloads", 20, Reload);
        yield return After("Memory after 24 hours", 24, player => player.Play(TimeSpan.FromHours(1)));
    }

    private static void Reload(Player player)
    {
        Scene old = player.Scene;
        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitUntil(() => old.IsDestroyed);
        player.WaitForCore();
    }

    private static Figure After(string name, int times, Action<Player> act)
    {
        using Player player = LateGame.Start();
        long start = LiveBytes(player);
        for (int i = 0; i < times; i++)
            act(player);
        long end = LiveBytes(player);
        double growth = (double)end / start - 1;
        return new Figure(
            name,
            $"{end / 1e6:0.00} MB ({growth:+0.0%;-0.0%})",
            $"{start / 1e6:0.00} MB at the start",
            $"within {AllowedGrowth:0%}",
            growth <= AllowedGrowth
        );
    }

    private static long LiveBytes(Player player)
    {
        // The headless host keeps the log and the sounds, which the real one lets go.
        player.Host.Logs.RemoveAll(entry => !entry.IsError);
        player.Host.Logs.TrimExcess();
        player.Host.Audio.Played.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
