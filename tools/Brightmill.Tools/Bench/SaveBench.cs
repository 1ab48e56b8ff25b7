using System.Diagnostics;
using System.Globalization;

namespace Brightmill.Tools.Bench;

/// <summary>The whole path of a save as a player's machine runs it, on a real disk, and what of it the main thread pays.</summary>
internal static class SaveBench
{
    private const int FreshRuns = 5;

    /// <summary>
    /// What a main-thread share of a save is held against: not a floor but what the snapshot spares the main
    /// thread, every node's text made at once while it waits (<c>CreateSaveData</c>).
    /// </summary>
    internal const string AllText = "all text made at once";

    public static IEnumerable<Figure> Save() => new[] { BenchSave.Late, BenchSave.Full }.SelectMany(Save);

    private static IEnumerable<Figure> Save(BenchSave save)
    {
        var disk = new FlushedWhenTimed();
        using Player player = save.Starter(new PlayerOptions { Host = new HeadlessHost { Files = disk } });
        // Until then the price histories are still growing.
        player.Play(TimeSpan.FromHours(6), frameSeconds: 10);
        disk.Flushes = true;
        var data = player.Get<MainDataManager>();
        string file = player.Host.PathOf(Path.Combine("Data", SaveFolder.FileQuit));
        double[] first = [.. Enumerable.Range(0, FreshRuns).Select(_ => FirstSaveCommand.Measure(file))];
        yield return Figure.Timed(
            $"A save, main thread, first of a run ({save.Name})",
            first.Order().ElementAt(FreshRuns / 2),
            limit: 4
        );

        Application app = player.App;
        // The floor writes the bytes of a save of this moment: the file as it stood was the one before the hours
        // played, some fifth smaller on the full world.
        data.SaveByExit();
        app.WaitForBackground();
        byte[] bytes = File.ReadAllBytes(file);
        byte[] history = File.ReadAllBytes(player.Host.PathOf(Path.Combine("Data", SaveFolder.FileHistory)));
        string bare = player.Host.PathOf("bare.json");
        // The least that a save can do and still be found after a power cut: the file and the history, each whole.
        void WriteBare()
        {
            disk.Real.WriteAtomic(bare, bytes);
            disk.Real.WriteAtomic(bare + ".history", history);
        }
        double[] times = Timing.Medians(
            31,
            () =>
            {
                double time = Timing.Of(data.SaveByExit);
                app.WaitForBackground();
                return time;
            },
            () => Timing.Of(() => data.CreateSaveData()),
            () =>
                Timing.Of(() =>
                {
                    data.SaveByExit();
                    app.WaitForBackground();
                }),
            () => Timing.Of(WriteBare)
        );
        yield return Figure.Timed(
            $"A save, main thread ({save.Name})",
            times[0],
            limit: 4,
            AllText,
            times[1],
            ratio: 1
        );
        yield return Figure.Timed(
            $"A save, whole path, {bytes.Length / 1000} kB ({save.Name})",
            times[2],
            limit: 250,
            "it and its history, bare",
            times[3]
        );
    }
}

/// <summary>
/// The test host's disk, which waits for the device as the game's own does once <see cref="Flushes"/> is set: the
/// hours played before the timing save hundreds of times.
/// </summary>
internal sealed class FlushedWhenTimed : UnflushedFileSystem
{
    public DiskFileSystem Real { get; } = new();

    public bool Flushes { get; set; }

    public override void Write(string path, Action<Stream> write)
    {
        if (Flushes)
            Real.Write(path, write);
        else
            base.Write(path, write);
    }

    public override void Move(string from, string to)
    {
        if (Flushes)
            Real.Move(from, to);
        else
            base.Move(from, to);
    }
}

/// <summary>Times the main thread's part of the first save of a new run, as <c>bench</c> does in a process of its own.</summary>
public sealed class FirstSaveCommand : ICommand
{
    // Within the minute before the first of the game's own saves.
    private const double FirstSaveAfter = 30;

    public string Name => "first-save";
    public string Usage => "SAVE_FILE";

    /// <summary>Milliseconds, from a new process that starts on a copy of the save.</summary>
    public static double Measure(string saveFile)
    {
        // The game's program has no background collector: one running here would pause the first save for it.
        using Process run = GameLikeProcess.Start("first-save", saveFile);
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
    }

    public int Run(Arguments arguments)
    {
        string saveFile = arguments.Next("SAVE_FILE");
        arguments.End();
        var host = new HeadlessHost();
        Directory.CreateDirectory(host.PathOf("Data"));
        File.Copy(saveFile, host.PathOf(Path.Combine("Data", SaveFolder.FileQuit)));
        using var player = new Player(new() { Host = host });
        // The game's first save comes a minute in, after the writer's warm-ups, which wait for a calm moment.
        player.Wait(FirstSaveAfter);
        double time = Timing.Of(player.Get<MainDataManager>().SaveByExit);
        player.App.WaitForBackground();
        Console.WriteLine(time.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
