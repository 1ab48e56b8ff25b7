/*
 * Forwards each call to the wrapped logger unchanged; a subclass can override only the two Log
 * overloads, since the tagged and exception methods are not virtual.
 */
namespace Brightmill.Game.Framework.Logging;

public class LoggerDecorator(ILogger logger) : ILogger
{
    public ILogger Logger { get; } = logger;

    public virtual void Log(LogKind kind, string message) => Logger.Log(kind, message);

    public virtual void Log(string message) => Logger.Log(message);

    public void LogWarning(string tag, string message) => Logger.LogWarning(tag, message);

    public void LogError(string tag, string message) => Logger.LogError(tag, message);

    public void LogException(Exception exception) => Logger.LogException(exception);
}
