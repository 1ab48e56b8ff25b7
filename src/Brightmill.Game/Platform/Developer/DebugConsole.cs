namespace Brightmill.Game.Platform.Developer;

/// <summary>Keeps the latest log entries for the cheat panel, once it is enabled.</summary>
public sealed class DebugConsole
{
    /// <summary>Whether the log takes the diagnostic lines of the game's simulations: 1 when a developer asked.</summary>
    public const string DetailedLogKey = "developer_detailed_log";

    private const int Capacity = 100;

    private readonly Queue<LogEntry> m_Entries = new();

    public static DebugConsole Current => Application.Current.State<DebugConsole>();

    public bool IsEnabled { get; private set; }
    public IReadOnlyCollection<LogEntry> Entries => m_Entries;

    /// <summary>Asked for on this device, and only while the developer area is open on it.</summary>
    public static bool IsDetailedLogOn =>
        TestingController.TestEnable && Application.Current.Preferences.GetInt(DetailedLogKey) == 1;

    public void Enable()
    {
        if (!IsEnabled)
            Application.Current.Logged += Keep;
        IsEnabled = true;
    }

    private void Keep(LogEntry entry)
    {
        m_Entries.Enqueue(entry);
        if (m_Entries.Count > Capacity)
            m_Entries.Dequeue();
    }
}
