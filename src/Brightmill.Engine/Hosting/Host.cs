namespace Brightmill.Engine.Hosting;

/// <summary>Everything that an application takes from the outside world.</summary>
public sealed record Host
{
    /// <summary>Full path of the folder that holds the saves, preferences and settings.</summary>
    public required string DataFolder { get; init; }
    public required IClock Clock { get; init; }
    public required Random Random { get; init; }
    public required IFileSystem Files { get; init; }
    public required IHttpTransport Http { get; init; }
    public required ILogSink Log { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IShell Shell { get; init; }
    public required INotifier Notifier { get; init; }
    public required DeviceInfo Device { get; init; }
}

public interface IClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}

public interface ILogSink
{
    /// <summary>Whether a log of limited size keeps the entries of <see cref="LogKind.Debug"/> too.</summary>
    bool WritesDebug { get; set; }

    void Write(LogEntry entry);
}

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands an https or mailto link to the system; false for any other link and on failure.</summary>
    bool OpenLink(string link);
}

public sealed record Notice(int Id, string Title, string Text, DateTime DueUtc);

/// <summary>Holds notices and shows each when it is due while the game is minimised.</summary>
public interface INotifier
{
    /// <summary>Replaces a waiting notice of the same id.</summary>
    void Schedule(Notice notice);

    void Cancel(int id);

    void CancelAll();
}
