/*
 * Answers each change of the window stack by colouring, placing and starting or ending a single
 * fade. The constructor subscribes to the manager, so the controller needs no further calls.
 * NotifyOnStackChanged hides the fade when the last window is popped, and otherwise works from the
 * new top window, if one is named. Clicks on the fade go back to the manager as a request to pop.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Service;

namespace Brightmill.Game.Ui.Windows.Background;

/// <summary>Keeps the fade behind the top window for as long as any window is open.</summary>
public sealed class UIBackgroundController : IWindowStackObserver
{
    private readonly WindowsManager m_WindowsManager;
    private readonly BackgroundConfig m_BackgroundConfig;
    private readonly DefaultFadeFactory m_DefaultFadeFactory;
    private readonly ILogger m_Logger;
    private DefaultFade? m_DefaultFade;

    public UIBackgroundController(
        WindowsManager windowsManager,
        BackgroundConfig backgroundConfig,
        DefaultFadeFactory defaultFadeFactory,
        ILogger logger
    )
    {
        m_WindowsManager = windowsManager;
        m_BackgroundConfig = backgroundConfig;
        m_DefaultFadeFactory = defaultFadeFactory;
        m_Logger = logger;
        windowsManager.StackEvents.Attach(this);
        // A dropped stack gets no fade-out; the backdrop goes at once.
        windowsManager.StackDropped += () => m_DefaultFade?.TurnOff();
    }

    public void NotifyOnStackChanged(StackOperationInfo info)
    {
        if (info is { StackOperationName: StackOperations.Pop, StackCount: 0 })
            m_DefaultFade?.Hide();
        // Closing a window under the top names none, and changes nothing here.
        if (info.TopWindow is null)
            return;
        if (m_WindowsManager.GetNode(info.TopWindow) is not { } node)
        {
            m_Logger.Log(LogKind.Error, $"Window with key '{info.TopWindow}' is not submitted yet!");
            return;
        }
        // Without a view that has a parent there is nowhere to put the fade, so it stays as it is.
        if (node.WindowController.GetAnimatableEntity() is not { Parent: { } parent } window)
            return;

        DefaultFade fade = GetFade();
        // The fade is reused from window to window, so a missing or unreadable colour must put the
        // default back, or the last window's colour would stay.
        if (Color.TryParse(node.WindowBackgroundColor, out Color color))
            fade.ChangeActiveColor(color);
        else
            fade.SetDefaultActiveColor();
        fade.ReconfigureForWindow(parent);
        // Going to the bottom first puts the fade below the window before the index is read. In
        // the order fade, A, window the window has index 2, so the fade moves to 1, between the
        // two.
        fade.SiblingIndex = 0;
        if (m_BackgroundConfig.SiblingPosition == SiblingPosition.BehindWindow)
            fade.SiblingIndex = window.GetSiblingIndex() - 1;

        bool isFirst = info is { StackOperationName: StackOperations.Push, StackCount: 1 };
        // A fade that is already lit stays so between windows, without a new fade-in. The isFirst
        // test also covers a window opened during the fade-out, when the fade is still active.
        if (isFirst || node.IsAlwaysUpdateBackground || !fade.ActiveSelf)
            fade.Show();
    }

    // The fade lives among the windows, so it goes with their scene.
    private DefaultFade GetFade()
    {
        if (m_DefaultFade is { IsDestroyed: false })
            return m_DefaultFade;
        m_DefaultFade = m_DefaultFadeFactory.Create(m_BackgroundConfig);
        m_DefaultFade.BackgroundClickEvent += m_WindowsManager.PopIfAllowed;
        return m_DefaultFade;
    }
}
