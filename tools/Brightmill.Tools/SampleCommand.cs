/*
 * Lists the samples when no argument is given, and otherwise runs the named one in a desktop
 * window or headlessly through its script. Both ways start from sample.Start on a headless host's
 * folder, but only the scripted run looks at the log for its exit code.
 */
using Brightmill.Samples;

namespace Brightmill.Tools;

/// <summary>Lists the samples, or runs one on a temporary data folder.</summary>
public sealed class SampleCommand : ICommand
{
    private const double SecondsPerStep = 1.1;

    public string Name => "sample";
    public string Usage => "[NAME [--png FILE | --window]]";

    public int Run(Arguments arguments)
    {
        if (arguments.IsEmpty)
        {
            foreach (Sample listed in Sample.All)
                Console.WriteLine($"{listed.Name, -14}{listed.Summary}");
            return 0;
        }
        bool inWindow = arguments.Flag("--window");
        // With --window the --png option is not read at all; an empty string stands for no
        // picture.
        string png = inWindow ? "" : arguments.Option("--png", "");
        string name = arguments.Next("NAME");
        arguments.End();
        Sample sample = Sample.Find(name) ?? throw new UsageException($"There is no sample '{name}'.");
        return inWindow ? Show(sample) : Play(sample, png);
    }

    private static int Show(Sample sample)
    {
        // Must outlive Launch, since the window runs on this host's data folder.
        using var temporary = new HeadlessHost();
        return Desktop.Program.Launch(["--data-dir", temporary.DataFolder], sample.Start);
    }

    private static int Play(Sample sample, string png)
    {
        using var player = new Player(
            new()
            {
                Prepare = application => application.Logged += Console.WriteLine,
                Start = sample.Start,
                WaitsForCore = false,
            }
        );
        // One step passes before the first tap and one after each, so a script of three captions
        // plays for 4 × 1.1 = 4.4 seconds and the picture comes a full step after the last tap.
        player.Wait(SecondsPerStep);
        foreach (string caption in sample.Script)
        {
            Console.WriteLine($"> {caption}");
            player.Tap(caption);
            player.Wait(SecondsPerStep);
        }
        if (png != "")
            player.SavePng(png);

        // Logging an error is part of what some samples show; only an exception is a failure.
        if (player.UnexpectedErrors.Any())
            player.ExpectError("");
        return player.Host.Logs.Exists(entry => entry.Kind == LogKind.Exception) ? 1 : 0;
    }
}
