namespace Brightmill.Engine;

/// <summary>
/// One run of the program. It owns all mutable state, so that a new application starts clean; static entry
/// points forward to <see cref="Current"/>. Everything happens on the thread that calls <see cref="Step"/>, but
/// for the work handed to a <see cref="BackgroundQueue"/>.
/// </summary>
public sealed class Application : IDisposable
{
    /// <summary>A longer gap between frames means that the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(30);

    /// <summary>The longest rest: counters that take at most a second of a frame's time stay exact.</summary>
    public static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Work due this soon after the first is done in the same frame, so that the loop wakes once for all of it.
    /// Well within a frame, so nothing is late by more than one.
    /// </summary>
    public static readonly TimeSpan Gathering = TimeSpan.FromMilliseconds(8);

    [ThreadStatic]
    private static Application? s_Current;

    private readonly MainLoopContext m_MainLoop;
    private readonly SynchronizationContext? m_OuterContext = SynchronizationContext.Current;
    private readonly StateBag m_State = new();
    private readonly List<BackgroundQueue> m_Background = [];
    private readonly Rests m_Rests = new();
    private bool m_HasQuit;
    private long m_SteppedVersion;

    public Application(Host host)
    {
        m_MainLoop = new MainLoopContext(Wake);
        Host = host;
        Time = new Timeline(host.Clock);
        MakeCurrent();
        Preferences = new Preferences(host.Files, Path.Combine(host.DataFolder, Preferences.FileName));
        Http = new HttpService(host.Http);
        Display = new Display();
        Input = new InputRouter(Display);
        Scenes = new SceneLoader(Display.Root);
    }

    public static Application Current =>
        s_Current ?? throw new InvalidOperationException("No application runs on this thread.");

    public event Action<LogEntry>? Logged;

    /// <summary>
    /// At the start of every step, minimised or not, once real time has moved and before anything else of the step
    /// runs but the loss of focus after a sleep, which belongs to the time before it: for state that the whole step,
    /// and what follows it until the next, reads as one value.
    /// </summary>
    public event Action? StepStarted;

    /// <summary>
    /// Whether the log writes entries of <see cref="LogKind.Debug"/>; off unless a developer asks for them, since
    /// they would crowd everything else out of a log of limited size. Listeners hear them all the same.
    /// </summary>
    public bool WritesDebug
    {
        get => Host.Log.WritesDebug;
        set => Host.Log.WritesDebug = value;
    }

    public Host Host { get; }
    public AssetCatalog Assets { get; } = new();
    public Preferences Preferences { get; }
    public HttpService Http { get; }
    public Display Display { get; }
    public InputRouter Input { get; }
    public SceneLoader Scenes { get; }

    /// <summary>False while minimised or quitting; nothing but the clock moves then.</summary>
    public bool HasFocus { get; private set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the last frame called <see cref="Hurry"/>.</summary>
    public bool WantsImmediateFrame { get; private set; }

    /// <summary>
    /// How long the host may wait for input before the next step: zero while anything moves, while something
    /// would move on in the next frame, and after a change since the last step (whose hover must follow);
    /// otherwise until the first routine, tween or node is due, and then until the last of those due within
    /// <see cref="Gathering"/> of it, at most <see cref="LongestRest"/>.
    /// </summary>
    public TimeSpan Rest
    {
        get
        {
            if (!HasFocus)
                return LongestRest;
            bool isPending = m_MainLoop.HasPending || Http.IsBusy || Display.Version != m_SteppedVersion;
            if (WantsImmediateFrame || isPending)
                return TimeSpan.Zero;
            m_Rests.Clear();
            Nodes.AddRests(m_Rests);
            Routines.AddRests(Time, m_Rests);
            Tweens.AddRests(Time, m_Rests);
            double rest = m_Rests.Gathered(Gathering.TotalSeconds);
            return rest < LongestRest.TotalSeconds ? TimeSpan.FromSeconds(rest) : LongestRest;
        }
    }

    /// <summary>Set by a host that rests between steps; called from any thread when work arrives between them.</summary>
    public Action? WakeHost { get; set; }

    /// <summary>Whether a tween that will end is playing.</summary>
    public bool IsAnimating => Tweens.IsAnyEnding;

    internal Timeline Time { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal NodeScheduler Nodes { get; } = new();

    /// <summary>This application's one <typeparamref name="T"/>: the replacement for a static field.</summary>
    public T State<T>()
        where T : class, new() => m_State.Get<T>();

    /// <summary>Asks the host not to pace the next frame. For work that is spread over frames, never for waiting.</summary>
    public void Hurry() => WantsImmediateFrame = true;

    /// <summary>Binds the calling thread to this application.</summary>
    public void MakeCurrent()
    {
        s_Current = this;
        SynchronizationContext.SetSynchronizationContext(m_MainLoop);
    }

    /// <summary>Runs one frame, up to and including layout. The host keeps calling it while minimised.</summary>
    public void Step(TimeSpan elapsed)
    {
        MakeCurrent();
        WantsImmediateFrame = false;
        bool slept = HasFocus && elapsed > SleepGap;
        if (slept)
            SetFocus(false);
        Time.AdvanceRealTime(elapsed.TotalSeconds);
        Log.Guard(StepStarted);
        if (slept)
            SetFocus(true);
        if (!HasFocus)
            return;

        Time.BeginFrame(slept ? 0 : elapsed.TotalSeconds);
        Scenes.Update();
        Http.Update();
        m_MainLoop.RunPending();
        Nodes.Update();
        Routines.Resume(Time, endOfFrame: false);
        Tweens.Update(Time);
        Display.UpdateLayout();
        Routines.Resume(Time, endOfFrame: true);
        Display.UpdateLayout();
        Input.Update();
        Preferences.Save();
        m_SteppedVersion = Display.Version;
    }

    /// <summary>Asks a resting host for a step. Safe from any thread.</summary>
    public void Wake() => WakeHost?.Invoke();

    /// <summary>Tells every active node. A repeat of the present state is ignored, so the notices alternate.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus || m_HasQuit)
            return;
        MakeCurrent();
        HasFocus = hasFocus;
        Input.Reset();
        Notify(node => node.OnFocusChanged(hasFocus));
    }

    /// <summary>Loses focus if it is still held, then tells every active node. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (m_HasQuit)
            return;
        MakeCurrent();
        SetFocus(false);
        m_HasQuit = true;
        Notify(node => node.OnQuit());
        foreach (BackgroundQueue queue in m_Background)
        {
            if (!queue.Wait(queue.QuitWait))
                Log.Error(
                    $"Work off the main thread was still running after {queue.QuitWait.TotalSeconds} s."
                );
        }
    }

    /// <summary>Waits for all work handed off the main thread so far, each queue for up to its quitting time.</summary>
    public void WaitForBackground()
    {
        MakeCurrent();
        foreach (BackgroundQueue queue in m_Background)
            queue.Wait(queue.QuitWait);
    }

    /// <summary>Lets go of the thread without telling any node, so nothing more is saved.</summary>
    public void Dispose()
    {
        m_HasQuit = true;
        HasFocus = false;
        Http.AbortAll();
        if (s_Current != this)
            return;
        s_Current = null;
        SynchronizationContext.SetSynchronizationContext(
            m_OuterContext is MainLoopContext ? null : m_OuterContext
        );
    }

    internal SynchronizationContext Adopt(BackgroundQueue queue)
    {
        m_Background.Add(queue);
        return m_MainLoop;
    }

    internal void Write(LogEntry entry)
    {
        Host.Log.Write(entry);
        Logged?.Invoke(entry);
    }

    private void Notify(Action<Node> notice)
    {
        foreach (Node node in Display.Root.FindAll<Node>())
        {
            if (node.ActiveInHierarchy)
                Log.Guard(notice, node);
        }
        Preferences.Save();
    }
}
