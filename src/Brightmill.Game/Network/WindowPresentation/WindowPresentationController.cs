namespace Brightmill.Game.Network.WindowPresentation;

/// <summary>Shows the windows that features queued during the core scene's start-up, one after another.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 1000)]
public sealed class WindowPresentationController : StagedController
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    private readonly List<(string Key, int Priority)> m_Windows = [];
    private int m_MaxShowingWindows = -1;

    /// <summary>Queues a declared window; a lower priority number is shown earlier.</summary>
    public void AddWindow(string key, int priority)
    {
        if (m_Windows.Contains((key, priority)))
            Log.Error($"window with ket: {key} already added with priority {priority}. I'll ignore it for u");
        else
            m_Windows.Add((key, priority));
    }

    /// <summary>A negative count means no limit.</summary>
    public void SetMaxShowingWindows(int count) => m_MaxShowingWindows = count;

    protected override void OnIniting()
    {
        int limit = m_MaxShowingWindows < 0 ? m_Windows.Count : m_MaxShowingWindows;
        List<string> keys =
        [
            .. m_Windows.OrderBy(window => window.Priority).Take(limit).Select(window => window.Key),
        ];
        if (keys.Count == 0)
            return;
        foreach (string key in keys.Skip(1).Reverse())
            m_WindowsManager.AddHiddenWindow(key);
        m_WindowsManager.Open(keys[0]);
    }
}
