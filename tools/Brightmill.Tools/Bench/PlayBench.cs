namespace Brightmill.Tools.Bench;

/// <summary>The full world played for a long while in its real window, its memory read every minute.</summary>
internal static class PlayBench
{
    public const int DefaultMinutes = 120;

    /// <summary>The settling minutes, and two spans of ten to compare.</summary>
    public const int LeastMinutes = Settling + 2 * 10;
    private const double ResidentLimit = 160;
    private const double GrowthLimit = 2;

    // The first minutes still compile code, fill the price histories and hand back the start's memory.
    private const int Settling = 10;
    private static readonly TimeSpan s_Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The peak of the samples, and the growth after the first ten minutes: the least of the last ten minutes'
    /// samples against the least of the ten after the first, since each sample lands anywhere between two
    /// collections and only their low points show what is kept.
    /// </summary>
    public static IEnumerable<Figure> Long(int minutes)
    {
        if (RealWindow.Obstacle() is { } obstacle)
            return [new Figure("Resident through a long play", "not run", "", obstacle, true)];
        string folder = Directory.CreateTempSubdirectory("brightmill-saves-").FullName;
        try
        {
            double bareResident;
            using (RealWindow bare = RealWindow.Bare())
            {
                bare.WaitForWindow();
                Thread.Sleep(TimeSpan.FromSeconds(10));
                bareResident = bare.ResidentMegabytes();
            }
            using RealWindow played = WindowBench.Open(BenchSave.Full.WriteFile(folder), []);
            Console.Error.WriteLine($"Playing the full world for {minutes} minutes, process {played.Id}.");
            using var stopPlaying = new CancellationTokenSource();
            Task playing = Task.Run(() => WindowBench.Play(played, stopPlaying.Token));
            var resident = new List<double>();
            DateTime start = DateTime.UtcNow;
            for (int minute = 1; minute <= minutes; minute++)
            {
                Thread.Sleep(start + s_Minute * minute - DateTime.UtcNow);
                resident.Add(played.ResidentMegabytes());
                // On the error stream, so that the table on the output stays whole.
                Console.Error.WriteLine(
                    $"minute {minute, 3}: {resident[^1]:0.0} MB resident, {played.AnonymousMegabytes():0.0} MB anonymous"
                );
            }
            stopPlaying.Cancel();
            playing.Wait();
            double peak = played.PeakResidentMegabytes();
            double early = resident.Skip(Settling).Take(10).Min();
            double late = resident.TakeLast(10).Min();
            return
            [
                new Figure(
                    $"Resident through {minutes} minutes of play, peak ({BenchSave.Full.Name})",
                    $"{peak:0.0} MB",
                    $"{bareResident:0} MB bare window",
                    $"{ResidentLimit} MB",
                    peak <= ResidentLimit
                ),
                new Figure(
                    $"Resident growth after the first {Settling} minutes of play ({BenchSave.Full.Name})",
                    $"{late - early:+0.0;-0.0} MB",
                    $"{early:0.0} MB in minutes {Settling + 1}-{Settling + 10}",
                    $"{GrowthLimit} MB",
                    late - early <= GrowthLimit
                ),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
