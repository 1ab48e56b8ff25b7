using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tools.Bench;

/// <summary>The alliance world at its fullest: what catching it up after time away and saving it cost.</summary>
internal static class AllianceBench
{
    private const double Limit = 50;

    // Each trial runs the catch-up once: enough of them for its code to be optimised, as the published build's is.
    private const int WarmUpRounds = 30;

    private static readonly (string Name, long Seconds)[] s_Absences =
    [
        ("12 hours", 12 * 3600),
        ("3 days", 3 * 86400),
        ("a year", 365 * 86400),
    ];

    public static IEnumerable<Figure> Alliance()
    {
        using Player player = LateGame.Start();
        int bots = FullWorld.FillAlliances(player);
        var data = player.Get<MainDataManager>();
        data.GetData<AllianceBotData>().LastBotUpdateTime = UnixTime.Now;
        ObjectRepositoriesContainer full = data.CreateSaveData();

        // While the bots run, each shares its player with the world.
        double[] saves = Timing.Medians(
            31,
            () =>
            {
                double time = Timing.Of(data.SaveByExit);
                player.App.WaitForBackground();
                return time;
            },
            () => Timing.Of(() => data.CreateSaveData())
        );
        yield return Figure.Timed(
            $"A save, main thread, with {bots} alliance bots",
            saves[0],
            limit: 4,
            SaveBench.AllText,
            saves[1],
            ratio: 1
        );

        // Each return starts again from the full world, restored as a cloud copy is, as if the game had been away
        // that long: game time moves with the seconds of the run alone, so the bots' last update is put that far
        // back. Only the bots' part is timed: the game's own return has its rows.
        double Returned(long seconds)
        {
            data.SetSave(full);
            player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
            player.WaitForCore();
            data.GetData<AllianceBotData>().LastBotUpdateTime = UnixTime.Now - seconds;
            var controller = player.Get<AllianceBotController>();
            // The copies of the save that each trial makes are not the catch-up's garbage.
            GC.Collect();
            return Timing.Of(controller.CatchUp);
        }
        double[] returns = Timing.Medians(
            21,
            WarmUpRounds,
            [
                () => Returned(3600),
                .. s_Absences.Select(absence => (Func<double>)(() => Returned(absence.Seconds))),
            ]
        );
        if (data.GetData<AllianceBotData>().LastBotUpdateTime != UnixTime.Now)
            throw new InvalidOperationException("The return ran no catch-up.");
        yield return Figure.Timed($"Alliance bots caught up after an hour ({bots})", returns[0], Limit);
        foreach (((string name, _), int i) in s_Absences.Select((absence, i) => (absence, i + 1)))
            yield return Figure.Timed(
                $"Alliance bots caught up after {name}",
                returns[i],
                Limit,
                "an hour",
                returns[0]
            );
    }
}
