/*
 * Turns the arguments into a data folder and an optional reply, or throws a StartException that
 * carries the usage exit code.
 */
using Brightmill.Desktop.Services;
using Brightmill.Game;

namespace Brightmill.Desktop;

/// <param name="Reply">What to print instead of starting the game.</param>
internal sealed record CommandLine(string DataFolder, string? Reply = null)
{
    private const int UsageExitCode = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolder.Open creates
    /// it.
    /// </summary>
    private static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            BrightmillGame.Title
        );

    private static string Help =>
        $"""
            Usage: brightmill [options]

              --data-dir DIR  keep saves, settings and the log in DIR
                              (default: {DefaultFolder})
              --version       print the version
              --help          print this help
            """;

    /// <summary>
    /// Each option is laid over the result of parsing the rest, so the first of two equal options
    /// wins: "--data-dir a --data-dir b" gives a. An unknown option after --help still throws. The
    /// folder may not be empty or begin with a dash, so "--data-dir --help" is an error.
    /// </summary>
    public static CommandLine Parse(ReadOnlySpan<string> args) =>
        args switch
        {
            [] => new CommandLine(DefaultFolder),
            ["--help" or "-h", .. var rest] => Parse(rest) with { Reply = Help },
            ["--version", .. var rest] => Parse(rest) with
            {
                Reply = $"{BrightmillGame.Title} {ThisDevice.AppVersion}",
            },
            ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
            ["--data-dir", ..] => throw new StartException("--data-dir needs a folder.", UsageExitCode),
            [var unknown, ..] => throw new StartException(
                $"unknown option '{unknown}'; try --help.",
                UsageExitCode
            ),
        };
}
