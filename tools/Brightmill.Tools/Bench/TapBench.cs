/*
 * Compares tapping the coin on each benchmark save with the same tapping on a new save, so a tap
 * that grows dearer with progress shows as a ratio. Three measures run in turn on the same two
 * players: one tap with its animation drawn, a second of steady tapping drawn, and one tap without
 * drawing. Each trial factory finds the coin once and returns a closure, which brings the game to
 * rest untimed and then times only the taps and what follows them.
 */
using Brightmill.Game.Economy.Clicker.Views;

namespace Brightmill.Tools.Bench;

internal static class TapBench
{
    /// <summary>
    /// Odd, so the median is a real middle value: index 100 of 201 sorted times, with 100 on either
    /// side.
    /// </summary>
    private const int Rounds = 201;
    private const double Allowed = 1.5;

    // The pulse and the flying value are over by then.
    private const double PulseSeconds = 1.2;
    /// <summary>
    /// Must divide the frames a second evenly: 60 / 4 gives 15 frames a tap, but 7 taps would give
    /// 8 each and only 56 frames.
    /// </summary>
    private const int TapsASecond = 4;
    private const int FramesASecond = 60;
    private const int TappedSeconds = 61;
    private static readonly TimeSpan s_Frame = TimeSpan.FromSeconds(1.0 / FramesASecond);

    public static IEnumerable<Figure> Tap() => BenchSave.All.SelectMany(Tap);

    private static IEnumerable<Figure> Tap(BenchSave save)
    {
        using Player player = save.Start();
        using var screen = new HeadlessScreen(player.App.Display, scale: 2);
        using var fresh = new Player();
        using var freshScreen = new HeadlessScreen(fresh.App.Display, scale: 2);
        double[] pulses = Timing.Medians(Rounds, Pulsing(player, screen), Pulsing(fresh, freshScreen));
        yield return Figure.Ratio(
            $"One tap and its frames ({save.Name})",
            pulses[0],
            "new save",
            pulses[1],
            Allowed
        );

        double[] seconds = Timing.Medians(
            TappedSeconds,
            TappingASecond(player, screen),
            TappingASecond(fresh, freshScreen)
        );
        yield return Figure.Ratio(
            $"A second of four taps and its frames ({save.Name})",
            seconds[0],
            "new save",
            seconds[1],
            Allowed
        );

        double[] taps = Timing.Medians(2001, Tapping(player), Tapping(fresh));
        yield return Figure.Ratio(
            $"One tap, up to drawing ({save.Name})",
            taps[0],
            "new save",
            taps[1],
            Allowed
        );
    }

    /// <summary>The tap and every frame that it animates, each drawn as the window would.</summary>
    private static Func<double> Pulsing(Player player, HeadlessScreen screen)
    {
        Vector2 coin = player.Find<ClickArea>()!.CanvasArea.Center;
        // Draws the whole screen once, so that the trials need draw only changes.
        screen.DrawAll();
        return () =>
        {
            player.Wait(0.25, frameSeconds: 0.125);
            TakePrize(player);
            // Draws what the wait and the prize changed, which would otherwise be charged to the
            // tap.
            screen.DrawChanges();
            return Timing.Of(() =>
            {
                player.App.Input.PointerDown(coin);
                player.App.Input.PointerUp(coin);
                for (double time = 0; time < PulseSeconds; time += s_Frame.TotalSeconds)
                {
                    player.Step(s_Frame);
                    screen.DrawChanges();
                }
            });
        };
    }

    /// <summary>A second of steady tapping, four taps to it, each of its frames drawn as the window would.</summary>
    private static Func<double> TappingASecond(Player player, HeadlessScreen screen)
    {
        Vector2 coin = player.Find<ClickArea>()!.CanvasArea.Center;
        screen.DrawAll();
        return () =>
        {
            // Lets the last round's final pulse run out, so that every round starts from a still
            // screen.
            player.Wait(PulseSeconds, frameSeconds: 0.125);
            TakePrize(player);
            screen.DrawChanges();
            return Timing.Of(() =>
            {
                for (int tap = 0; tap < TapsASecond; tap++)
                {
                    player.App.Input.PointerDown(coin);
                    player.App.Input.PointerUp(coin);
                    for (int frame = 0; frame < FramesASecond / TapsASecond; frame++)
                    {
                        player.Step(s_Frame);
                        screen.DrawChanges();
                    }
                }
            });
        };
    }

    /// <summary>From the button going down, through the rules and layout, to knowing what to draw.</summary>
    private static Func<double> Tapping(Player player)
    {
        Application app = player.App;
        Vector2 coin = player.Find<ClickArea>()!.CanvasArea.Center;
        return () =>
        {
            player.Wait(0.25, frameSeconds: 0.125);
            TakePrize(player);
            return Timing.Of(() =>
            {
                app.Input.PointerDown(coin);
                app.Input.PointerUp(coin);
                // Read only for the work behind it, as the last part of the timed span; nothing is
                // drawn.
                _ = app.Display.NeedsDraw;
            });
        };
    }

    private static void TakePrize(Player player)
    {
        // The prize is not there every round, so it is looked for before it is pressed.
        if (player.Sees("skipit/prize_take"))
            player.Press("skipit/prize_take");
    }
}
