/*
 * Measures what a long absence costs on each benchmark save, in two ways: bringing a minimised
 * game back into focus, and starting the game anew. A year away is timed in turn with an hour away
 * on the same player, so the hour is the yardstick. The restores run first, since the starts quit
 * the application.
 */
namespace Brightmill.Tools.Bench;

internal static class ReturnBench
{
    private static readonly TimeSpan s_Year = TimeSpan.FromDays(365);
    private static readonly TimeSpan s_Hour = TimeSpan.FromHours(1);

    public static IEnumerable<Figure> Return() => BenchSave.All.SelectMany(Return);

    private static IEnumerable<Figure> Return(BenchSave save)
    {
        using Player player = save.Start();
        double Restored(TimeSpan absence)
        {
            // Leaving and the passing of the absence stay outside the timer; only regaining focus
            // and its frames count.
            player.Minimise();
            player.Step(absence);
            double time = Timing.Of(() =>
            {
                player.App.SetFocus(true);
                player.Frames();
            });
            // Settles what the return set off before the next trial, untimed.
            player.Settle();
            return time;
        }
        double[] restores = Timing.Medians(21, () => Restored(s_Year), () => Restored(s_Hour));
        yield return Figure.Timed(
            $"Restored after a year ({save.Name})",
            restores[0],
            limit: 50,
            "an hour",
            restores[1]
        );

        // From a new application on the folder to its main scene, with the year's income paid.
        double Started(TimeSpan absence)
        {
            player.App.Quit();
            return Timing.Of(() => player.Crash(absence));
        }
        double[] starts = Timing.Medians(11, () => Started(s_Year), () => Started(s_Hour));
        yield return Figure.Timed(
            $"Started on a save a year old ({save.Name})",
            starts[0],
            limit: 1000,
            "an hour old",
            starts[1]
        );
    }
}
