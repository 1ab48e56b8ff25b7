/*
 * Sends messages and exceptions to the engine's log; the tagged methods build their text with
 * Tagged and go through the Log overload that takes a kind.
 */
namespace Brightmill.Game.Framework.Logging;

/// <summary>Writes to the application's log.</summary>
public sealed class EngineLogger : ILogger
{
    public void Log(LogKind kind, string message) => Engine.Log.Write(new LogEntry(kind, message));

    public void Log(string message) => Log(LogKind.Log, message);

    public void LogWarning(string tag, string message) => Log(LogKind.Warning, Tagged(tag, message));

    public void LogError(string tag, string message) => Log(LogKind.Error, Tagged(tag, message));

    public void LogException(Exception exception) => Engine.Log.Exception(exception);

    /// <summary>
    /// Tag Shop and message ready give "Shop: ready"; an empty tag adds no separator.
    /// </summary>
    private static string Tagged(string tag, string message) =>
        tag.Length == 0 ? message : $"{tag}: {message}";
}
