using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Tools.Bench;

internal static class PlayBench
{
    public static IEnumerable<Figure> Save()
    {
        using Player player = LateGame.Start();
        // Until then the price histories are still growing.
        player.Play(TimeSpan.FromHours(6), frameSeconds: 10);
        var data = player.Get<MainDataManager>();
        var serializer = new JsonMemorySerializer(new StubEncoder());
        string Build() => serializer.Save(data.CreateSaveData());
        double[] times = Timing.Medians(51, () => Timing.Of(() => Build()));
        yield return Figure.Timed($"Building a save's text, {Build().Length / 1000} kB", times[0], limit: 16);
    }
}
