namespace Brightmill.Engine;

public enum LogKind
{
    Debug,
    Log,
    Warning,
    Assert,
    Error,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsError => Kind >= LogKind.Assert;

    // The enum's own ToString: interpolated, its formatting is compiled at start-up for each enum.
    public override string ToString() => $"[{Kind.ToString()}] {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>Writes to the running application's log; listen through <see cref="Application.Logged"/>.</summary>
public static class Log
{
    [ThreadStatic]
    private static List<LogEntry>? s_Kept;

    private const int QuotedCharacters = 300;

    /// <summary>The start of an outside text, short enough for a log line.</summary>
    public static string Quote(string? text) =>
        text is null || text.Length <= QuotedCharacters
            ? text ?? ""
            : $"{text[..QuotedCharacters]}… ({text.Length} characters)";

    public static void Debug(string message) => Write(new LogEntry(LogKind.Debug, message));

    public static void Info(string message) => Write(new LogEntry(LogKind.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(
            new LogEntry(
                LogKind.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                exception.ToString()
            )
        );

    public static void Write(LogEntry entry)
    {
        if (s_Kept is { } kept)
            kept.Add(entry);
        else
            Application.Current.Write(entry);
    }

    /// <summary>
    /// Runs work on a thread of its own, where no application runs, and returns what it logged, to be written
    /// with <see cref="Write"/> on the main thread. An exception is logged and ends only that work.
    /// </summary>
    public static List<LogEntry> Kept(Action work)
    {
        List<LogEntry>? outer = s_Kept;
        List<LogEntry> kept = s_Kept = [];
        try
        {
            Guard(work);
            return kept;
        }
        finally
        {
            s_Kept = outer;
        }
    }

    /// <summary>Runs a callback; an exception is logged and ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(static run => run(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
