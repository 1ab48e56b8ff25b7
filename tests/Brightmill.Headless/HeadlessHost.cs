namespace Brightmill.Headless;

/// <summary>
/// A machine for tests and tools: a temporary data folder, a clock moved by hand, seeded randomness, and a
/// record of all that the game sends out. It outlives the applications that run on it.
/// </summary>
public sealed class HeadlessHost : IClock, ILogSink, IShell, INotifier, IDisposable
{
    private readonly NetworkTransport m_Network = new();

    public HeadlessHost(int seed = 1, string language = "en-US")
    {
        Http = m_Network;
        Random = new Random(seed);
        Device = new DeviceInfo
        {
            Id = $"headless-{seed}",
            Platform = RuntimePlatform.Linux,
            Language = language,
            Model = "Headless",
            AppVersion = "1.0.0",
        };
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brightmill-").FullName;
    public DateTime UtcNow { get; set; } = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Not UTC, so that mixing up local and universal time shows.</summary>
    public TimeZoneInfo Zone { get; set; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(3), "Test", "Test");

    public Random Random { get; }
    public DeviceInfo Device { get; set; }
    public IFileSystem Files { get; set; } = new UnflushedFileSystem();
    public IHttpTransport Http { get; set; }
    public RecordingAudio Audio { get; } = new();
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public List<Notice> Notices { get; } = [];
    public List<LogEntry> Logs { get; } = [];

    public Host ToHost()
    {
        if (Files is UnflushedFileSystem disk)
            disk.Clock ??= () => UtcNow;
        return new()
        {
            DataFolder = DataFolder,
            Clock = this,
            Random = Random,
            Files = Files,
            Http = Http,
            Log = this,
            Audio = Audio,
            Shell = this,
            Notifier = this,
            Device = Device,
        };
    }

    /// <summary>The full path of a file in the data folder.</summary>
    public string PathOf(string relativePath) => Path.Combine(DataFolder, relativePath);

    public void Dispose()
    {
        m_Network.Dispose();
        // A game left behind by a crash may still be finishing a write on its writer's thread.
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 100)
            {
                Thread.Sleep(20);
            }
        }
    }

    /// <summary>Set as the game sets it; <see cref="Logs"/> keeps every entry, so that tests can read them.</summary>
    public bool WritesDebug { get; set; }

    void ILogSink.Write(LogEntry entry) => Logs.Add(entry);

    bool IShell.OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    void INotifier.Schedule(Notice notice)
    {
        ((INotifier)this).Cancel(notice.Id);
        Notices.Add(notice);
    }

    void INotifier.Cancel(int id) => Notices.RemoveAll(notice => notice.Id == id);

    void INotifier.CancelAll() => Notices.Clear();
}
