namespace Brightmill.Desktop;

/// <summary>The program cannot start, for a reason that one line explains to the player.</summary>
/// <param name="notice">Also shown in a message box, for a player who started the game without a terminal.</param>
internal sealed class StartException(string message, int exitCode = 1, string? notice = null)
    : Exception(message)
{
    public int ExitCode { get; } = exitCode;
    public string? Notice { get; } = notice;
}
