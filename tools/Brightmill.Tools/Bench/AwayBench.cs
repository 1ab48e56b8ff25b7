using System.Diagnostics;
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
    private const int Rounds = 11;

    // The catch-up's code runs once a trial: enough of them for it to be optimised, as the published build's is.
    private const int WarmUpRounds = 12;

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

        // A start's catch-up: its steps, feature by feature, beyond the same steps on the save just made. A feature
        // that takes less counts nothing, so the noise of the others' steps can only add to the figure.
        TimeSpan[] spans = [TimeSpan.Zero, .. s_Absences.Select(absence => absence.Span)];
        for (int i = 0; i < WarmUpRounds; i++)
            Array.ForEach(spans, span => world.StartSteps(span));
        List<Dictionary<string, double>>[] rounds =
        [
            .. spans.Select(_ => new List<Dictionary<string, double>>()),
        ];
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < spans.Length; i++)
                rounds[i].Add(world.StartSteps(spans[i]));
        }
        Dictionary<string, double> fresh = Medians(rounds[0]);
        double[] catchUps =
        [
            .. rounds
                .Skip(1)
                .Select(trials =>
                    Medians(trials).Sum(step => Math.Max(0, step.Value - fresh.GetValueOrDefault(step.Key)))
                ),
        ];
        foreach (Figure figure in Rows("Started on a save {0} old, catch-up (full world)", catchUps))
            yield return figure;
    }

    /// <summary>Each feature's median over the trials, a missing step counting as none.</summary>
    private static Dictionary<string, double> Medians(List<Dictionary<string, double>> trials) =>
        trials
            .SelectMany(trial => trial.Keys)
            .Distinct()
            .ToDictionary(
                feature => feature,
                feature =>
                    trials
                        .Select(trial => trial.GetValueOrDefault(feature))
                        .Order()
                        .ElementAt(trials.Count / 2)
            );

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
        public void Start(TimeSpan away)
        {
            Player.App.WaitForBackground();
            Player.App.Dispose();
            Directory.Delete(Player.Host.DataFolder, recursive: true);
            Copy(m_Copy.FullName, Player.Host.DataFolder);
            Player.Host.UtcNow = m_Saved;
            GC.Collect();
            Player.Crash(away);
        }

        /// <summary>The milliseconds of each feature's start steps, each timed from its beginning to its end.</summary>
        public Dictionary<string, double> StartSteps(TimeSpan away)
        {
            var steps = new Dictionary<string, double>();
            long begun = 0;
            string feature = "";
            void Stepped(Type? started)
            {
                if (started is not null)
                {
                    feature = started.FullName!;
                    begun = Stopwatch.GetTimestamp();
                }
                else
                    steps[feature] =
                        steps.GetValueOrDefault(feature) + Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
            }
            m_Stepped = Stepped;
            try
            {
                Start(away);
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
