namespace Brightmill.Tools.Bench;

/// <summary>The built program in its real window, each on a virtual screen of its own, beside a bare window.</summary>
internal static class WindowBench
{
    private const double IdleLimit = 0.3;

    // A new game's first screen, under the tutorial's welcome, whose hint moves for its first seconds.
    private const double NewGameIdleLimit = 0.5;
    private const double ResidentLimit = 160;
    private const double WrittenLimit = 55;
    private const double LogLinesLimit = 10;
    private const double PlayedLaunchLimit = 1;
    private const double NewGameLaunchLimit = 0.7;
    private const int Launches = 3;
    private const string NewGame = "new game";

    // More than the late game opens when it starts: offers, the daily bonus.
    private const int StartWindows = 5;

    // New games started side by side for their first minute, whose median counts: one alone is noisy.
    private const int FirstMinuteGames = 3;
    private const double FirstMinuteLimit = 0.5;

    // A new game's first minute, from when the start's own work and the writer's warm-up are over: the span of the
    // runtime's optimising of what play runs every second, and of the first save.
    private static readonly TimeSpan s_FirstMinuteFrom = TimeSpan.FromSeconds(12);

    // Long enough for the runtime to have finished compiling what the idle loop runs.
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_Minute = TimeSpan.FromMinutes(1);

    // From the idle minute's start: the disk's span holds every program's tenth save, which writes more, and at its
    // end each program has idled or been played for ten minutes at least.
    private static readonly TimeSpan s_LongSpan = TimeSpan.FromMinutes(10);

    // A player's pace on the played window: a tab, a window that it opens closed again, a few taps on the coin.
    private static readonly TimeSpan s_PlayPause = TimeSpan.FromSeconds(1.5);
    private static readonly Vector2 s_Coin = new(214, 597);

    // On the full world, what each tab shows first that opens a window: the shop, the first business, the stocks
    // owned, the garage and the achievements.
    private static readonly Vector2[] s_PageWindows =
    [
        new(48, 464),
        new(213, 307),
        new(213, 636),
        new(113, 138),
        new(199, 243),
    ];

    // Long enough for a window to open, or the next in the queue to follow one that closes.
    private static readonly TimeSpan s_WindowOpening = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A minute on every page of each save, and on a new game's first screen with the tutorial's hint showing, all
    /// at once; and the memory, the disk and the log that each game uses meanwhile.
    /// </summary>
    public static IEnumerable<Figure> Idle()
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [Skipped("Idle minute in the real window", obstacle)];
        string folder = Directory.CreateTempSubdirectory("brightmill-saves-").FullName;
        var windows = new List<(string Page, string Save, RealWindow Window)>();
        try
        {
            string fullWorld = "";
            foreach (BenchSave save in BenchSave.All)
            {
                string file = save.WriteFile(folder);
                if (save == BenchSave.Full)
                    fullWorld = file;
                using Player player = save.Start();
                foreach ((string page, Vector2[] presses) in DrawingBench.VisitPages(player))
                    windows.Add((page, save.Name, Open(file, presses)));
            }
            // Every step of the tutorial that shows, each a new game left there.
            foreach ((string step, Vector2[] presses) in TutorialSteps.Reach())
            {
                RealWindow fresh = RealWindow.Game(null);
                windows.Add(($"tutorial, {step}", NewGame, fresh));
                fresh.WaitUntilReady();
                fresh.WaitForWindow();
                // The welcome's hint comes a moment after the scene.
                Thread.Sleep(s_WindowOpening);
                foreach (Vector2 press in presses)
                {
                    fresh.Click(press);
                    Thread.Sleep(TimeSpan.FromSeconds(0.7));
                }
            }
            // The full world played as a player does, beside the idle ones, for as long as they idle.
            using RealWindow played = Open(fullWorld, []);
            using var stopPlaying = new CancellationTokenSource();
            Task playing = Task.Run(() => Play(played, stopPlaying.Token));
            using RealWindow bare = RealWindow.Bare();
            bare.WaitForWindow();
            Thread.Sleep(s_Settling);
            DateTime spanStart = DateTime.UtcNow;

            double[] before = [.. windows.Select(w => w.Window.ProcessorSeconds())];
            long[] written = [.. windows.Select(w => w.Window.BytesWritten())];
            int[] logged = [.. windows.Select(w => w.Window.LogLines())];
            int playedLogged = played.LogLines();
            double bareBefore = bare.ProcessorSeconds();
            Thread.Sleep(s_Minute);
            double Share(double used) => used / s_Minute.TotalSeconds * 100;
            double floor = Share(bare.ProcessorSeconds() - bareBefore);
            double bareResident = bare.ResidentMegabytes();

            var figures = new List<Figure>();
            var used = new List<Used>();
            var shares = windows.Select((w, i) => Share(w.Window.ProcessorSeconds() - before[i])).ToList();
            int[] linesLogged = [.. windows.Select((w, i) => w.Window.LogLinesSince(logged[i]))];
            int playedLines = played.LogLinesSince(playedLogged);
            Thread.Sleep(spanStart + s_LongSpan - DateTime.UtcNow);
            stopPlaying.Cancel();
            playing.Wait();
            foreach ((int i, (string page, string save, RealWindow window)) in windows.Index())
            {
                double limit = save == NewGame ? NewGameIdleLimit : IdleLimit;
                figures.Add(
                    new Figure(
                        $"Idle minute: {page} ({save})",
                        $"{shares[i]:0.00} % of a core",
                        $"{floor:0.00} % bare window",
                        $"{limit} %",
                        shares[i] <= limit
                    )
                );
                double hourly = (window.BytesWritten() - written[i]) * (60 / s_LongSpan.TotalMinutes) / 1e6;
                used.Add(new Used(save, window.ResidentMegabytes(), hourly, linesLogged[i]));
            }
            double playedResident = played.ResidentMegabytes();
            foreach (IGrouping<string, Used> save in used.GroupBy(u => u.Save))
            {
                // The most that any of the save's programs used: each ran the same game on another page.
                double resident = save.Max(u => u.Resident);
                double hourly = save.Max(u => u.Written);
                int lines = save.Max(u => u.Logged);
                figures.Add(
                    new Figure(
                        $"Resident after 10 idle minutes ({save.Key})",
                        $"{resident:0} MB",
                        $"{bareResident:0} MB bare window",
                        $"{ResidentLimit} MB",
                        resident < ResidentLimit
                    )
                );
                figures.Add(
                    new Figure(
                        $"Written to disk in an idle hour ({save.Key})",
                        $"{hourly:0.0} MB",
                        "",
                        $"{WrittenLimit} MB",
                        hourly <= WrittenLimit
                    )
                );
                figures.Add(
                    new Figure(
                        $"Log lines in an idle minute ({save.Key})",
                        $"{lines}",
                        "",
                        $"{LogLinesLimit}",
                        lines <= LogLinesLimit
                    )
                );
            }
            figures.Add(
                new Figure(
                    $"Resident after 10 minutes of play ({BenchSave.Full.Name})",
                    $"{playedResident:0} MB",
                    $"{bareResident:0} MB bare window",
                    $"{ResidentLimit} MB",
                    playedResident < ResidentLimit
                )
            );
            figures.Add(
                new Figure(
                    $"Log lines in a minute of play ({BenchSave.Full.Name})",
                    $"{playedLines}",
                    "",
                    $"{LogLinesLimit}",
                    playedLines <= LogLinesLimit
                )
            );
            return figures;
        }
        finally
        {
            windows.ForEach(w => w.Window.Dispose());
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The share of a core that a new game takes from 12 to 72 s after its start, left on its first screen under
    /// the tutorial's welcome, beside a bare window over the same span of its own.
    /// </summary>
    public static IEnumerable<Figure> FirstMinute()
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [Skipped("First minute: new game", obstacle)];
        var games = new List<RealWindow>();
        try
        {
            for (int i = 0; i < FirstMinuteGames; i++)
                games.Add(RealWindow.Game(null));
            using RealWindow bare = RealWindow.Bare();
            RealWindow[] windows = [.. games, bare];
            double[] before = [.. windows.Select(w => ProcessorSecondsAt(w, s_FirstMinuteFrom))];
            double[] shares =
            [
                .. windows.Select(
                    (w, i) =>
                        (ProcessorSecondsAt(w, s_FirstMinuteFrom + s_Minute) - before[i])
                        / s_Minute.TotalSeconds
                        * 100
                ),
            ];
            double share = shares[..FirstMinuteGames].Order().ElementAt(FirstMinuteGames / 2);
            return
            [
                new Figure(
                    $"First minute: new game, from {s_FirstMinuteFrom.TotalSeconds:0} s",
                    $"{share:0.00} % of a core",
                    $"{shares[^1]:0.00} % bare window",
                    $"{FirstMinuteLimit} %",
                    share <= FirstMinuteLimit
                ),
            ];
        }
        finally
        {
            games.ForEach(game => game.Dispose());
        }
    }

    /// <summary>The program's processor seconds once it is that old.</summary>
    private static double ProcessorSecondsAt(RealWindow window, TimeSpan age)
    {
        TimeSpan wait = age - TimeSpan.FromSeconds(window.SecondsSinceStart);
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        return window.ProcessorSeconds();
    }

    /// <summary>
    /// Goes through the tabs, opening a window on each and closing it again, and taps the coin between rounds,
    /// until told.
    /// </summary>
    public static void Play(RealWindow window, CancellationToken stop)
    {
        Vector2[] tabs =
        [
            .. Enumerable.Range(0, 5).Select(i => new Vector2(Display.Width / 5 * (i + 0.5f), 825)),
        ];
        while (!stop.IsCancellationRequested)
        {
            foreach ((Vector2 tab, Vector2 opener) in tabs.Zip(s_PageWindows))
            {
                window.Click(tab);
                stop.WaitHandle.WaitOne(s_PlayPause);
                // A window that the page opens by itself takes this click, and the back key closes it.
                window.Click(opener);
                stop.WaitHandle.WaitOne(s_PlayPause);
                window.Back();
                stop.WaitHandle.WaitOne(s_WindowOpening);
            }
            window.Click(tabs[0]);
            for (int tap = 0; tap < 6 && !stop.IsCancellationRequested; tap++)
            {
                window.Click(s_Coin);
                stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(0.4));
            }
        }
    }

    /// <summary>
    /// From starting the program to its first frame after the loading screen, on a data folder without a start-up
    /// profile, on a new game, the late game and the full world: as built here, as published for players, and as the
    /// README's way to play starts it on a built checkout.
    /// </summary>
    public static IEnumerable<Figure> Launch()
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [Skipped("Cold start", obstacle)];
        static double Median(Func<double> launch) =>
            Enumerable.Range(0, Launches).Select(_ => launch()).Order().ElementAt(Launches / 2);
        double bare = Median(() =>
        {
            using RealWindow window = RealWindow.Bare();
            window.WaitForWindow();
            return window.SecondsSinceStart;
        });
        string saves = Directory.CreateTempSubdirectory("brightmill-saves-").FullName;
        string published = RealWindow.Publish();
        // A first run after a change publishes; a player's every other run does not.
        RealWindow.PrepareLauncher();
        try
        {
            // A save of the late game or the full world, as a player months in starts on.
            (string Name, string? File, double Limit)[] games =
            [
                (NewGame, null, NewGameLaunchLimit),
                .. new[] { BenchSave.Late, BenchSave.Full }.Select(save =>
                    (save.Name, (string?)save.WriteFile(saves), PlayedLaunchLimit)
                ),
            ];
            var figures = new List<Figure>();
            foreach (
                (string build, Func<string?, RealWindow> open) in new (string, Func<string?, RealWindow>)[]
                {
                    ("as built", save => RealWindow.Game(save)),
                    ("as published", save => RealWindow.Game(save, published)),
                    ("./play", RealWindow.Played),
                }
            )
            {
                foreach ((string name, string? file, double limit) in games)
                    figures.Add(
                        Launched(
                            $"Cold start, {name}, {build}",
                            Median(() =>
                            {
                                using RealWindow game = open(file);
                                return game.WaitUntilPlayable();
                            }),
                            bare,
                            limit
                        )
                    );
            }
            return figures;
        }
        finally
        {
            Directory.Delete(published, recursive: true);
            Directory.Delete(saves, recursive: true);
        }
    }

    private static Figure Launched(string name, double seconds, double bare, double limit) =>
        new(name, $"{seconds:0.00} s", $"{bare:0.00} s bare window", $"{limit} s", seconds <= limit);

    public static RealWindow Open(string save, Vector2[] presses)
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

    /// <summary>What one program used in the idle minute: megabytes resident, megabytes an hour written, lines logged.</summary>
    private sealed record Used(string Save, double Resident, double Written, int Logged);

    private static Figure Skipped(string name, string reason) => new(name, "not run", "", reason, true);
}
