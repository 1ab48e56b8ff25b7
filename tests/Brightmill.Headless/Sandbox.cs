namespace Brightmill.Headless;

/// <summary>
/// An application with an empty scene on a headless host, stepped by hand. Disposing it fails on any logged
/// error that <see cref="ExpectError"/> did not claim.
/// </summary>
public class Sandbox : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private readonly HashSet<LogEntry> m_Expected = new(ReferenceEqualityComparer.Instance);

    /// <param name="host">Disposed together with the sandbox.</param>
    public Sandbox(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        App = new Application(Host.ToHost());
    }

    public HeadlessHost Host { get; }
    public Application App { get; protected set; }
    public Scene Scene => App.Scenes.Active;

    /// <summary>The time that the frames have taken, whatever the host's clock says: the harness's monotonic clock.</summary>
    public TimeSpan Stepped { get; private set; }

    /// <summary>While set, frames still run but take no time.</summary>
    public bool IsTimeStopped { get; set; }

    public IEnumerable<LogEntry> UnexpectedErrors =>
        Host.Logs.Where(entry => entry.IsError && !m_Expected.Contains(entry) && !IsTolerated(entry));

    /// <summary>Errors that a harness brings about on purpose, for every run.</summary>
    protected virtual bool IsTolerated(LogEntry entry) => false;

    /// <summary>One frame of that length. Work handed off the main thread is over by its end, as in a real frame's time.</summary>
    public void Step(TimeSpan elapsed)
    {
        Host.UtcNow += elapsed;
        Stepped += elapsed;
        App.Step(elapsed);
        App.WaitForBackground();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Step(IsTimeStopped ? TimeSpan.Zero : FrameTime);
    }

    /// <summary>Lets exactly that much time pass, in ordinary frames unless a longer one is given.</summary>
    public void Wait(double seconds, double? frameSeconds = null)
    {
        TimeSpan frame = frameSeconds is { } length ? TimeSpan.FromSeconds(length) : FrameTime;
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= frame)
            Step(left < frame ? left : frame);
    }

    /// <summary>
    /// Lets that much time pass as the window's loop does: an ordinary frame when the application cannot rest,
    /// else one frame as long as its rest. Returns the frames.
    /// </summary>
    public int Rest(double seconds)
    {
        int frames = 0;
        for (double time = 0; time < seconds - 1e-9; frames++)
        {
            TimeSpan rest = App.Rest == TimeSpan.Zero ? FrameTime : App.Rest;
            Step(rest);
            time += rest.TotalSeconds;
        }
        return frames;
    }

    /// <summary>Steps until the condition holds; fails when it still doesn't after that much game time.</summary>
    public void WaitUntil(Func<bool> condition, double limitSeconds = 60)
    {
        App.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameTime.TotalSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.{DescribeErrors()}");
            Frames();
        }
    }

    /// <summary>Claims the errors logged so far that contain the text, and returns how many; fails on none.</summary>
    public int ExpectError(string text)
    {
        List<LogEntry> matches = [.. UnexpectedErrors.Where(entry => entry.Message.Contains(text))];
        if (matches.Count == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.{DescribeErrors()}");
        m_Expected.UnionWith(matches);
        return matches.Count;
    }

    public void SavePng(string path, float scale = 1)
    {
        App.MakeCurrent();
        File.WriteAllBytes(path, App.Display.Capture(scale));
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        Host.Dispose();
        if (UnexpectedErrors.Any())
            throw new InvalidOperationException($"Unexpected errors were logged.{DescribeErrors()}");
    }

    protected string DescribeErrors() =>
        string.Concat(UnexpectedErrors.Take(5).Select(entry => $"\n{entry}"));
}
