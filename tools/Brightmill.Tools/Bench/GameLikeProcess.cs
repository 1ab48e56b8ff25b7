using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brightmill.Tools.Bench;

/// <summary>
/// A run of one of this program's commands in a process set up as the game's own program runs: with the game's
/// runtime config, so without profile-guided tiers or the background collector, and with its collector settings,
/// so that what it measures is what players meet.
/// </summary>
internal static class GameLikeProcess
{
    private const string GameConfig = "brightmill.runtimeconfig.json";

    public static Process Start(params string[] words)
    {
        string tools = typeof(GameLikeProcess).Assembly.Location;
        string config = Path.Combine(Path.GetDirectoryName(tools)!, GameConfig);
        // Some of the collector's settings are read from a runtime config alone, so the host is told to use the game's.
        var start = new ProcessStartInfo(Host(), ["exec", "--runtimeconfig", config, tools, .. words])
        {
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>The dotnet host of the runtime that runs this program.</summary>
    private static string Host()
    {
        string runtime = RuntimeEnvironment.GetRuntimeDirectory();
        string root = Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
        return Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
    }
}
