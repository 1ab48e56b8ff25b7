/*
 * Measures the drawing of the main screen's pages for the saves in BenchSave.All. FullFrames times
 * a frame that is changed, advanced and drawn, against replaying a recording of the same screen;
 * Redraws counts the frames drawn in a minute of game time and checks that each altered the
 * pixels. Both walk the pages with VisitPages, which leaves a page open while its caller measures
 * it, and then open the long property list for the late save alone.
 */
using Brightmill.Game.Ui.Main;
using SkiaSharp;

namespace Brightmill.Tools.Bench;

internal static class DrawingBench
{
    private const int Rounds = 201;
    private const double FrameLimit = 4;
    private const float ScrollStep = 23;

    public static IEnumerable<Figure> FullFrames() => BenchSave.All.SelectMany(FullFrames);

    public static IEnumerable<Figure> Redraws() => BenchSave.All.SelectMany(Redraws);

    /// <summary>Each page of the main screen, shown in turn, with the canvas points pressed to reach it.</summary>
    public static IEnumerable<(string Name, Vector2[] Presses)> VisitPages(Player player)
    {
        var screen = player.Get<MainScreen>();
        foreach (MainTab tab in Enum.GetValues<MainTab>().Where(tab => screen[tab].ActiveSelf))
        {
            // Read before the press, so the point is where the tab stood when it was pressed.
            Vector2 tabPoint = screen[tab].CanvasArea.Center;
            player.Press(screen[tab]);
            if (tab != MainTab.Invest)
            {
                yield return ($"{tab}", [tabPoint]);
                continue;
            }
            // The Invest tab gives no entry of its own, only one for each section toggle in sight,
            // with both presses needed to reach it.
            foreach (Toggle section in player.InSight<Toggle>(player.Find<Page>()))
            {
                Vector2 sectionPoint = section.CanvasArea.Center;
                player.Press(section);
                yield return ($"{tab}, {section.Find<Label>()?.Text}", [tabPoint, sectionPoint]);
            }
        }
    }

    private static IEnumerable<Figure> FullFrames(BenchSave save)
    {
        using Player player = save.Start();
        foreach ((string page, _) in VisitPages(player))
        {
            // A new padding lays the page out again, as a changed text does.
            var shown = player.Find<Page>();
            // The tuple assigns 1 and then 0, so each round changes the padding twice and ends
            // where the next can repeat it.
            yield return FullFrame(
                $"Frame: {page} ({save.Name})",
                player,
                () => (shown.Padding, shown.Padding) = (1, 0)
            );
        }
        if (save != BenchSave.Late)
            yield break;

        OpenLongestList(player);
        var list = player.Find<ScrollView>(view => view is { Axis: ScrollAxis.Vertical, MaxPosition: > 0 });
        // The remainder wraps the scroll to the top: with a maximum of 100, 92 + 23 gives 15. The
        // search above took only a list with a maximum over 0.
        yield return FullFrame(
            "Frame: 108 properties, scrolling",
            player,
            () => list.Position = (list.Position + ScrollStep) % list.MaxPosition
        );
    }

    private static IEnumerable<Figure> Redraws(BenchSave save)
    {
        using Player player = save.Start();
        foreach ((string page, _) in VisitPages(player))
            yield return Redraws($"Redrawn in a minute: {page} ({save.Name})", player);
        if (save != BenchSave.Late)
            yield break;
        OpenLongestList(player);
        yield return Redraws("Redrawn in a minute: 108 properties", player);
    }

    private static void OpenLongestList(Player player)
    {
        // Starts from the tab because the page walk ends on whichever page came last.
        player.Press("tab_invest");
        player.Press("estate");
        player.Press("estate/mine");
    }

    private static Figure FullFrame(string name, Player player, Action change)
    {
        using var screen = new HeadlessScreen(player.App.Display);
        void DrawOn(SKCanvas canvas) =>
            player.App.Display.Draw(canvas, (int)Display.Width, (int)Display.Height);
        double Live() =>
            Timing.Of(() =>
            {
                change();
                player.Frames();
                DrawOn(screen.Canvas);
            });
        // Recording stays outside the timing, so the floor is the cost of the drawing commands
        // alone.
        double Replayed()
        {
            using var recorder = new SKPictureRecorder();
            DrawOn(recorder.BeginRecording(SKRect.Create(Display.Width, Display.Height)));
            using SKPicture picture = recorder.EndRecording();
            return Timing.Of(() => screen.Canvas.DrawPicture(picture));
        }
        double[] times = Timing.Medians(Rounds, Live, Replayed);
        return Figure.Timed(name, times[0], FrameLimit, "replayed", times[1]);
    }

    private static Figure Redraws(string name, Player player)
    {
        using var screen = new HeadlessScreen(player.App.Display);
        // Draws what is already pending, so that the count starts from a finished picture.
        screen.DrawAll();
        (int drawn, int different) = (0, 0);
        for (TimeSpan time = default; time.TotalMinutes < 1; time += Sandbox.FrameTime)
        {
            player.Frames();
            if (!player.App.Display.NeedsDraw)
                continue;
            // A copy, since the next draw overwrites these pixels.
            byte[] before = screen.Pixels.ToArray();
            screen.DrawAll();
            drawn++;
            different += screen.Pixels.SequenceEqual(before) ? 0 : 1;
        }
        // Met when no draw left the pixels as they were; 0 drawn and 0 different also passes.
        return new Figure(name, $"{drawn} frames", $"{different} differ", "no others", drawn == different);
    }
}
