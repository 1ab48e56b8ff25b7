using Brightmill.Game.Ui.Windows.Service;

namespace Brightmill.Game.Ui.Windows.Background;

/// <summary>
/// Keeps a snapshot of the nearest covered full-screen window under the fade. Without it the main screen would
/// show behind a dialog opened from such a window, and above the next one while that slides in.
/// </summary>
internal sealed class CoveredScreenController : IWindowStackObserver
{
    private readonly WindowsManager m_WindowsManager;
    private Snapshot? m_Snapshot;

    public CoveredScreenController(WindowsManager windowsManager)
    {
        m_WindowsManager = windowsManager;
        windowsManager.StackEvents.Attach(this);
        windowsManager.StackDropped += Clear;
    }

    public void NotifyOnStackChanged(StackOperationInfo info)
    {
        Clear();
        // The stack may already hold windows whose turn to show has not come.
        IWindowController? covered = m_WindowsManager
            .StackKeys.TakeWhile(key => key != info.TopWindow)
            .Select(key => m_WindowsManager.GetNode(key)?.WindowController)
            .LastOrDefault(window => window?.Graphics is IFullScreenGraphics);
        if (
            info.StackCount > 0
            && covered
                is { IsVisible: false, Graphics: Element { Parent: { } parent, Bounds.IsEmpty: false } view }
        )
        {
            m_Snapshot = parent.Add(new Snapshot(view));
            m_Snapshot.SiblingIndex = 0;
        }
    }

    private void Clear()
    {
        m_Snapshot?.Destroy();
        m_Snapshot = null;
    }
}
