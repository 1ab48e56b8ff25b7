namespace Brightmill.Tools.Bench;

/// <summary>The built program in its real window, each on a virtual screen of its own, beside a bare window.</summary>
internal static class WindowBench
{
    private const double IdleLimit = 0.3;
    private const double ResidentLimit = 260;
    private const double LaunchLimit = 1;
    private const int Launches = 3;

    // More than the late game opens when it starts: offers, the daily bonus.
    private const int StartWindows = 5;

    // Long enough for the runtime to have finished compiling what the idle loop runs.
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_Minute = TimeSpan.FromMinutes(1);

    // Long enough for a window to open, or the next in the queue to follow one that closes.
    private static readonly TimeSpan s_WindowOpening = TimeSpan.FromSeconds(1);

    /// <summary>A minute on every page of each save, all at once; and the memory that each game holds.</summary>
    public static IEnumerable<Figure> Idle()
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [Skipped("Idle minute in the real window", obstacle)];
        string folder = Directory.CreateTempSubdirectory("brightmill-saves-").FullName;
        var windows = new List<(string Page, BenchSave Save, RealWindow Window)>();
        try
        {
            foreach (BenchSave save in BenchSave.All)
            {
                string file = save.WriteFile(folder);
                using Player player = save.Start();
                foreach ((string page, Vector2[] presses) in DrawingBench.VisitPages(player))
                    windows.Add((page, save, Open(file, presses)));
            }
            using RealWindow bare = RealWindow.Bare();
            bare.WaitForWindow();
            Thread.Sleep(s_Settling);

            double[] before = [.. windows.Select(w => w.Window.ProcessorSeconds())];
            double bareBefore = bare.ProcessorSeconds();
            Thread.Sleep(s_Minute);
            double Share(double used) => used / s_Minute.TotalSeconds * 100;
            double floor = Share(bare.ProcessorSeconds() - bareBefore);
            double bareResident = bare.ResidentMegabytes();

            var figures = new List<Figure>();
            foreach (
                ((string page, BenchSave save, RealWindow window), int i) in windows.Select((w, i) => (w, i))
            )
            {
                double share = Share(window.ProcessorSeconds() - before[i]);
                figures.Add(
                    new Figure(
                        $"Idle minute: {page} ({save.Name})",
                        $"{share:0.00} % of a core",
                        $"{floor:0.00} % bare window",
                        $"{IdleLimit} %",
                        share <= IdleLimit
                    )
                );
            }
            foreach (BenchSave save in BenchSave.All)
            {
                double resident = windows.Where(w => w.Save == save).Max(w => w.Window.ResidentMegabytes());
                figures.Add(
                    new Figure(
                        $"Resident in the real window ({save.Name})",
                        $"{resident:0} MB",
                        $"{bareResident:0} MB bare window",
                        $"{ResidentLimit} MB",
                        resident < ResidentLimit
                    )
                );
            }
            return figures;
        }
        finally
        {
            windows.ForEach(w => w.Window.Dispose());
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// From starting the program to its main scene, on a data folder without a start-up profile: as built here,
    /// and as published for players.
    /// </summary>
    public static IEnumerable<Figure> Launch()
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [Skipped("First launch", obstacle)];
        static double Median(Func<double> launch) =>
            Enumerable.Range(0, Launches).Select(_ => launch()).Order().ElementAt(Launches / 2);
        static double FirstLaunch(string? folder)
        {
            using RealWindow game = RealWindow.Game(null, folder);
            return game.WaitUntilReady();
        }
        double bare = Median(() =>
        {
            using RealWindow window = RealWindow.Bare();
            window.WaitForWindow();
            return window.SecondsSinceStart;
        });
        string published = RealWindow.Publish();
        try
        {
            return
            [
                Launched("First launch, as built", Median(() => FirstLaunch(null)), bare),
                Launched("First launch, as published", Median(() => FirstLaunch(published)), bare),
            ];
        }
        finally
        {
            Directory.Delete(published, recursive: true);
        }
    }

    private static Figure Launched(string name, double seconds, double bare) =>
        new(
            name,
            $"{seconds:0.00} s",
            $"{bare:0.00} s bare window",
            $"{LaunchLimit} s",
            seconds < LaunchLimit
        );

    private static RealWindow Open(string save, Vector2[] presses)
    {
        RealWindow window = RealWindow.Game(save);
        window.WaitUntilReady();
        window.WaitForWindow();
        // The scene is loaded a moment before the tabs take clicks.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // The windows that open by themselves at the start, one after another, and those that a page opens when
        // it is first visited, would take the clicks and hide the page. The back key closes them one at a time,
        // and does nothing on a page alone.
        CloseWindows(window, StartWindows);
        foreach (Vector2 press in presses)
        {
            window.Click(press);
            CloseWindows(window, 1);
        }
        return window;
    }

    private static void CloseWindows(RealWindow window, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Thread.Sleep(s_WindowOpening);
            window.Back();
        }
        Thread.Sleep(s_WindowOpening);
    }

    private static Figure Skipped(string name, string reason) => new(name, "not run", "", reason, true);
}
