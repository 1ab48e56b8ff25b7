namespace Brightmill.Desktop;

/// <summary>The program cannot start, for a reason that one line explains to the player.</summary>
internal sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
