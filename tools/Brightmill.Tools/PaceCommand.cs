using Brightmill.Headless.Pace;

namespace Brightmill.Tools;

/// <summary>Plays the game with a plain strategy for that many game days and says how soon it got where.</summary>
public sealed class PaceCommand : ICommand
{
    public string Name => "pace";
    public string Usage => "[--days N] [--seed N] [--verbose]";

    public int Run(Arguments arguments)
    {
        int days = arguments.Option("--days", 240);
        int seed = arguments.Option("--seed", 1);
        bool isVerbose = arguments.Flag("--verbose");
        arguments.End();
        if (days < 1)
            throw new UsageException("The days start at 1.");
#if DEBUG
        Console.WriteLine("This is a debug build: add -c Release for a run several times as quick.");
#endif
        new PaceRun(Console.Out, isVerbose).Run(days, seed);
        return 0;
    }
}
