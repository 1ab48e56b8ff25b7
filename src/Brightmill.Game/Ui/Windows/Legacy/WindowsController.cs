/*
 * Keeps one Window active over a shared backdrop and brings covered ones back, the latest first.
 * The windows' events drive it: AtBecomeShow covers the active window, AtBecomeHide starts the
 * backdrop towards what comes next, and AtEndHide activates the next window. ActiveWindow is the
 * one in front, and m_ShowStack holds the covered ones, the latest last. OnPreInit has to run
 * before any of this, since it finds the windows and subscribes to them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Ui.Windows.Legacy;

public interface IInputBlocker
{
    bool BlocksClick { get; }
}

/// <summary>Stacks the <see cref="Window"/>s that are children of one root, over one backdrop.</summary>
[SceneBean]
public sealed class WindowsController(PublicBackground background, Node root)
    : StagedController,
        IInputBlocker
{
    private readonly List<Window> m_AllWindows = [];
    private readonly List<Window> m_ShowStack = [];

    public Window? ActiveWindow { get; private set; }
    public bool HasActiveWindow => ActiveWindow is not null;
    public bool CloseByBackgroundEnabled { get; set; } = true;

    /// <summary>
    /// Stays true through the closing animation, since ActiveWindow is cleared only in AtEndHide.
    /// </summary>
    bool IInputBlocker.BlocksClick => HasActiveWindow;

    public bool TryGetWindow<T>([NotNullWhen(true)] out T? window)
        where T : Window => (window = m_AllWindows.OfType<T>().FirstOrDefault()) is not null;

    protected override void OnPreInit()
    {
        // Windows added to the root after this are not picked up.
        m_AllWindows.AddRange(root.Children.OfType<Window>());
        foreach (Window window in m_AllWindows)
        {
            window.OnBecomeShow += AtBecomeShow;
            window.OnBecomeHide += AtBecomeHide;
            window.OnEndHide += AtEndHide;
        }
        background.OnClick += AtBackgroundClick;
    }

    private void AtBecomeShow(Window sender, bool enableWhileWaiting)
    {
        if (ActiveWindow is { } covered && covered != sender)
        {
            // The sender waits, paused, until the covered window's hide tween ends; this callback
            // then turns it on and plays it.
            covered.TempHide(() =>
            {
                sender.SetActive(true);
                sender.PlayTween();
            });
            if (!covered.IsNotNeedAddToStack)
                m_ShowStack.Add(covered);
            sender.PauseTween();
            sender.SetActive(enableWhileWaiting);
        }
        // HasActiveWindow still tells the earlier state here: the first window fades the backdrop
        // in from zero, a covering one from its present alpha.
        Activate(sender, fromZero: !HasActiveWindow);
    }

    private void AtBecomeHide(Window sender)
    {
        if (sender != ActiveWindow)
            return;
        // A window can be active and stacked at once: show A, then B, then A again, and [A, B]
        // waits under A. The old place must go, or A would come back after B closes.
        m_ShowStack.RemoveAll(window => window == sender);
        if (!HasAnyWindowInStack())
        {
            background.DoHide(sender.Config.ShowTime);
            return;
        }
        WindowConfig next = m_ShowStack[^1].Config;
        background.DoAlpha(next.BackAlpha, fromZero: false, useGradient: false);
        ApplyCustomBack(sender.Config);
        background.AllowCloseClick = next.AllowBackClose;
    }

    private void AtEndHide(Window sender)
    {
        if (sender != ActiveWindow)
        {
            m_ShowStack.RemoveAll(window => window == sender);
            return;
        }
        // After a normal hide the sender is already inactive and AtBecomeHide has started the
        // fade, so the check below does not start it again.
        if (!HasAnyWindowInStack())
        {
            ActiveWindow = null;
            // A forced hide reports its end first, before anything has faded the backdrop.
            if (sender.ActiveSelf)
                background.DoHide(sender.Config.ShowTime);
            return;
        }
        Window next = m_ShowStack[^1];
        // Taken off before it is activated, so that it does not wait beneath itself.
        m_ShowStack.RemoveAt(m_ShowStack.Count - 1);
        Activate(next, fromZero: false);
        next.TempUnhide();
    }

    private void AtBackgroundClick()
    {
        // Clicks are ignored until the active window's last animation is done.
        if (CloseByBackgroundEnabled && ActiveWindow is { IsPlayingShowTween: false })
            ActiveWindow.Hide();
    }

    /// <summary>Drops the top window first, if it may no longer be shown.</summary>
    private bool HasAnyWindowInStack()
    {
        if (m_ShowStack is [.., var top] && (top.IsDestroyed || !top.CanWindowOpen()))
        {
            // Removed before ForceHide, which raises the hide events and so enters AtEndHide again
            // for this window while the outer handler is still running.
            m_ShowStack.RemoveAt(m_ShowStack.Count - 1);
            top.ForceHide();
        }
        return m_ShowStack.Count > 0;
    }

    private void Activate(Window window, bool fromZero)
    {
        ActiveWindow = window;
        background.DoAlpha(window.Config.BackAlpha, fromZero, window.Config.NeedIUGradient);
        ApplyCustomBack(window.Config);
        background.AllowCloseClick = window.Config.AllowBackClose;
    }

    private void ApplyCustomBack(WindowConfig config)
    {
        if (config.GetUseCustomBack)
            background.SetCustomBack(config.GetTopColor, config.GetBottomColor);
    }
}
