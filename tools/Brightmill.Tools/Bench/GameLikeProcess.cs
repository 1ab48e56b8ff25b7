using System.Diagnostics;

namespace Brightmill.Tools.Bench;

/// <summary>
/// A run of one of this program's commands in a process set up as the game's own program runs: without
/// profile-guided tiers and without the background collector, so that what it measures is what players meet.
/// </summary>
internal static class GameLikeProcess
{
    public static Process Start(params string[] words)
    {
        string program = Environment.ProcessPath!;
        List<string> arguments = [.. words];
        // Under the dotnet host the program is the assembly.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments.Insert(0, typeof(GameLikeProcess).Assembly.Location);
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.Environment["DOTNET_gcConcurrent"] = "0";
        return Process.Start(start)!;
    }
}
