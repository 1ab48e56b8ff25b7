/*
 * Declares the logging calls that EngineLogger carries out and LoggerDecorator forwards.
 */
namespace Brightmill.Game.Framework.Logging;

public interface ILogger
{
    void Log(LogKind kind, string message);
    void Log(string message);
    void LogWarning(string tag, string message);
    void LogError(string tag, string message);
    void LogException(Exception exception);
}
