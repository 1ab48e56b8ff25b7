/*
 * Wraps a logger so that untagged messages gain a fixed prefix, while tagged ones and exceptions
 * pass through LoggerDecorator unchanged.
 */
namespace Brightmill.Game.Framework.Logging;

/// <summary>Prefixes the messages that carry no tag of their own.</summary>
public sealed class WithPrefixLogger(ILogger logger, string prefix) : LoggerDecorator(logger)
{
    public override void Log(LogKind kind, string message) => base.Log(kind, message.Prefix(prefix));

    /// <summary>
    /// Needs its own override, because the base method calls the wrapped logger directly and not
    /// the overload above.
    /// </summary>
    public override void Log(string message) => base.Log(message.Prefix(prefix));
}

public static class LoggerExtensions
{
    public static ILogger WithPrefix(this ILogger logger, string prefix) =>
        new WithPrefixLogger(logger, prefix);

    public static string Prefix(this string message, string prefix) => prefix + message;
}
