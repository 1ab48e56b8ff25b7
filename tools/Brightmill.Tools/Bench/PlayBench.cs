using Brightmill.Game.Economy.Clicker.Views;

namespace Brightmill.Tools.Bench;

internal static class PlayBench
{
    public static IEnumerable<Figure> Tap()
    {
        using Player late = LateGame.Start();
        using var fresh = new Player();
        double[] times = Timing.Medians(2001, Tapping(late), Tapping(fresh));
        yield return Figure.Timed("One tap, up to drawing", times[0], limit: 0.05, "new save", times[1]);
    }

    public static IEnumerable<Figure> Return()
    {
        using Player player = LateGame.Start();
        double After(TimeSpan absence)
        {
            player.Minimise();
            player.Step(absence);
            double time = Timing.Of(() =>
            {
                player.App.SetFocus(true);
                player.Frames();
            });
            player.Settle();
            return time;
        }
        double[] times = Timing.Medians(
            21,
            () => After(TimeSpan.FromDays(365)),
            () => After(TimeSpan.FromHours(1))
        );
        yield return Figure.Timed("Return after a year", times[0], limit: 50, "an hour", times[1]);
    }

    /// <summary>From the button going down, through the rules and layout, to knowing what to draw.</summary>
    private static Func<double> Tapping(Player player)
    {
        Application app = player.App;
        Vector2 coin = player.Find<ClickArea>().CanvasArea.Center;
        return () =>
        {
            player.Wait(0.25, frameSeconds: 0.125);
            if (player.Sees("skipit/prize_take"))
                player.Press("skipit/prize_take");
            return Timing.Of(() =>
            {
                app.Input.PointerDown(coin);
                app.Input.PointerUp(coin);
                _ = app.Display.NeedsDraw;
            });
        };
    }
}
