using Brightmill.Game.Framework.Startup;

namespace Brightmill.Tools.Bench;

/// <summary>
/// Time away on the full world: a return from minimised and a new start on the save, after an hour, a day, a week
/// and a year. Each trial starts again from the same save, so that what one absence changed (alliances deleted,
/// bots gone) never reaches the next.
/// </summary>
internal static class AwayBench
{
    private const double Limit = 50;
    private const double StartLimit = 1000;
    private const int Rounds = 11;

    // A least time needs more trials than a median to settle.
    private const int StartRounds = 21;

    // The year's catch-up is held against the hour's, both a millisecond or two: more trials for those two.
    private const int CatchUpRounds = 61;

    // The catch-up's code runs once a trial: enough of them for it to be optimised, as the published build's is.
    private const int WarmUpRounds = 12;

    // Beyond the start's last warm-up on the writer, ten seconds after the first.
    private const double SettleSeconds = 15;

    private static readonly (string Name, TimeSpan Span)[] s_Absences =
    [
        ("an hour", TimeSpan.FromHours(1)),
        ("a day", TimeSpan.FromDays(1)),
        ("a week", TimeSpan.FromDays(7)),
        ("a year", TimeSpan.FromDays(365)),
    ];

    public static IEnumerable<Figure> Away()
    {
        using var world = new SavedWorld();
        double Restored(TimeSpan absence)
        {
            world.Start(TimeSpan.Zero);
            // The writer warms up in a start's first seconds. A player's first frame back never waits for it,
            // but the test host's frames wait for all background work, and a routine waits out a minimised spell.
            world.Player.Wait(SettleSeconds, frameSeconds: 1);
            world.Player.Minimise();
            world.Player.Step(absence);
            GC.Collect();
            return Timing.Of(() =>
            {
                world.Player.App.SetFocus(true);
                world.Player.Frames();
            });
        }
        double[] restores = Timing.Medians(
            Rounds,
            WarmUpRounds,
            [.. s_Absences.Select(absence => (Func<double>)(() => Restored(absence.Span)))]
        );
        foreach (Figure figure in Rows("Restored after {0} (full world)", restores))
            yield return figure;

        // A start's catch-up: its steps, feature by feature, beyond the same steps of a start on the save just made,
        // in processor time of the main thread. The two run as a pair, one after the other, so that what the
        // machine does meanwhile slows both alike, and they take turns to go first. Each feature counts the median
        // of its pairs' differences: a least time on either side is one trial's luck, and a step of 15 ms that once
        // ran a millisecond short added that millisecond to the catch-up. A feature that takes less counts
        // nothing. The returns above warmed the start up.
        List<Pair>[] pairs = [.. s_Absences.Select(_ => new List<Pair>())];
        for (int round = 0; round < CatchUpRounds; round++)
        {
            foreach ((int i, (_, TimeSpan span)) in s_Absences.Index())
            {
                if (round >= StartRounds && i != 0 && i != s_Absences.Length - 1)
                    continue;
                Dictionary<string, double> fresh,
                    away;
                if (round % 2 == 0)
                {
                    fresh = world.StartSteps(TimeSpan.Zero);
                    away = world.StartSteps(span);
                }
                else
                {
                    away = world.StartSteps(span);
                    fresh = world.StartSteps(TimeSpan.Zero);
                }
                pairs[i].Add(new Pair(fresh, away));
            }
        }
        double[] catchUps = [.. pairs.Select(CatchUp)];
        foreach ((int i, double catchUp) in catchUps.Index())
            yield return Figure.Timed(
                $"Started on a save {s_Absences[i].Name} old, catch-up (full world)",
                catchUp,
                Limit
            );
        yield return Figure.Timed(
            "Started on a save a year old, catch-up against an hour's (full world)",
            catchUps[^1],
            Limit,
            "an hour old",
            catchUps[0]
        );
        // The whole start beside the hour's, which the catch-up rows above leave out.
        yield return Figure.Timed(
            "Started on a save a year old, steps (full world)",
            Least(pairs[^1].Select(pair => pair.Away)).Values.Sum(),
            StartLimit,
            "an hour old",
            Least(pairs[0].Select(pair => pair.Away)).Values.Sum()
        );
    }

    /// <summary>Each feature's least time over the trials, a missing step counting as none.</summary>
    private static Dictionary<string, double> Least(IEnumerable<Dictionary<string, double>> trials) =>
        trials
            .SelectMany(trial => trial.Keys)
            .Distinct()
            .ToDictionary(
                feature => feature,
                feature => trials.Min(trial => trial.GetValueOrDefault(feature))
            );

    /// <summary>
    /// The sum over the features of the median of what each pair's away start took beyond its fresh one, a missing
    /// step counting as none; a feature whose median is below nothing counts nothing.
    /// </summary>
    private static double CatchUp(IReadOnlyList<Pair> pairs) =>
        pairs
            .SelectMany(pair => pair.Away.Keys.Concat(pair.Fresh.Keys))
            .Distinct()
            .Sum(feature =>
                Math.Max(
                    0,
                    Median([
                        .. pairs.Select(pair =>
                            pair.Away.GetValueOrDefault(feature) - pair.Fresh.GetValueOrDefault(feature)
                        ),
                    ])
                )
            );

    private static double Median(double[] values)
    {
        Array.Sort(values);
        int middle = values.Length / 2;
        return values.Length % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    private static IEnumerable<Figure> Rows(string name, double[] times)
    {
        yield return Figure.Timed(string.Format(name, s_Absences[0].Name), times[0], Limit);
        for (int i = 1; i < s_Absences.Length; i++)
            yield return Figure.Timed(
                string.Format(name, s_Absences[i].Name),
                times[i],
                Limit,
                s_Absences[0].Name,
                times[0]
            );
    }

    /// <summary>The steps of a start on the save just made, and of one after the absence, taken in turn.</summary>
    private sealed record Pair(Dictionary<string, double> Fresh, Dictionary<string, double> Away);

    /// <summary>The full world's data folder as it was when the game quit, put back for each trial.</summary>
    private sealed class SavedWorld : IDisposable
    {
        private readonly DirectoryInfo m_Copy = Directory.CreateTempSubdirectory("brightmill-away-");
        private readonly DateTime m_Saved;
        private Action<Type?>? m_Stepped;

        public SavedWorld()
        {
            Player = FullWorld.Start(
                new PlayerOptions
                {
                    HasAchievements = true,
                    Prepare = _ =>
                    {
                        if (m_Stepped is { } stepped)
                            StartStepWatch.Stepped += stepped;
                    },
                }
            );
            Player.App.Quit();
            Player.App.WaitForBackground();
            m_Saved = Player.Host.UtcNow;
            Copy(Player.Host.DataFolder, m_Copy.FullName);
        }

        public Player Player { get; }

        /// <summary>A new application on the save, that long after it was made.</summary>
        /// <param name="isTimed">Whether the start is timed, and so begins with all free memory handed back.</param>
        public void Start(TimeSpan away, bool isTimed = false)
        {
            Player.App.WaitForBackground();
            Player.App.Dispose();
            Directory.Delete(Player.Host.DataFolder, recursive: true);
            Copy(m_Copy.FullName, Player.Host.DataFolder);
            Player.Host.UtcNow = m_Saved;
            // The collector hands free memory back by a schedule of its own, so that one start found its pages in
            // use and the next had to touch new ones, a millisecond and more in a step by the turn of the trial, not
            // the absence. Handing it all back first lets every timed start touch new pages alike.
            // The collections that the start itself brings about count, in whichever step they land, as a player's
            // start pays them.
            if (isTimed)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            else
                GC.Collect();
            Player.Crash(away);
        }

        /// <summary>The milliseconds of each feature's start steps, each timed from its beginning to its end.</summary>
        public Dictionary<string, double> StartSteps(TimeSpan away)
        {
            var steps = new Dictionary<string, double>();
            double begun = 0;
            string feature = "";
            void Stepped(Type? started)
            {
                if (started is not null)
                {
                    feature = started.FullName!;
                    begun = ThreadTime.Now();
                }
                else
                    steps[feature] = steps.GetValueOrDefault(feature) + ThreadTime.Now() - begun;
            }
            m_Stepped = Stepped;
            try
            {
                Start(away, isTimed: true);
            }
            finally
            {
                m_Stepped = null;
            }
            return steps;
        }

        public void Dispose()
        {
            Player.Dispose();
            m_Copy.Delete(recursive: true);
        }

        private static void Copy(string from, string to)
        {
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target, overwrite: true);
                // The game tells its saves apart by their times.
                File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(file));
            }
        }
    }
}
