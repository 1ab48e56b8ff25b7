/*
 * Declares the two windows while a scene initialises and puts itself in the ads controller's
 * Windows slot, through which both can be opened. ShowDummyWindow keeps the caller's callback, and
 * the observer on that window runs it on the Closed state. The kept callback doubles as the shown
 * flag, so one request is held at a time. OnIniting must come before either show method, because
 * it fills the window fields.
 */
using Brightmill.Game.Platform.Ads.Views;

namespace Brightmill.Game.Platform.Ads;

/// <summary>Builds the scene's two ad windows and hands them to the ads controller.</summary>
[SceneBean]
[Stage(typeof(StartSceneInitPhase), -30), Stage(typeof(CoreSceneInitPhase), -30)]
[Stage(typeof(MetaSceneInitPhase), -30)]
public sealed class AdsWindowController : StagedController, IAdsWindowController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    private ManagedWindow<AdsErrorWindow> m_ErrorWindow = null!;
    private ManagedWindow<DummyAdsWindow> m_DummyWindow = null!;
    private Action? m_OnDummyClosed;

    public bool IsDummyShown => m_OnDummyClosed is not null;

    public void ShowDummyWindow(string key, Action callback)
    {
        // A request made while another is pending is dropped, and its callback does not run.
        if (IsDummyShown)
            return;
        m_OnDummyClosed = callback;
        m_DummyWindow.Open();
    }

    public void ShowErrorWindow() => m_ErrorWindow.Open();

    protected override void OnIniting()
    {
        m_ErrorWindow = this.DeclareWindow<AdsErrorWindow>(AdsErrorWindow.Key);
        m_DummyWindow = this.DeclareWindow<DummyAdsWindow>(
            DummyAdsWindow.Key,
            builder => builder.AddStatementObserver(new CloseObserver(OnDummyClosed))
        );
        m_AdsController.Windows = this;
    }

    protected override void OnDestroyed()
    {
        // Clears the slot only while it still holds this instance, so a controller that registered
        // in the meantime stays in place.
        if (m_AdsController?.Windows == this)
            m_AdsController.Windows = null;
    }

    private void OnDummyClosed()
    {
        Log.Guard(m_OnDummyClosed);
        // Cleared after the callback, so a ShowDummyWindow call made inside the callback is still
        // ignored.
        m_OnDummyClosed = null;
    }

    private sealed class CloseObserver(Action onClosed) : IWindowStatementObserver
    {
        public void NotifyOnStateChanged(string windowKey, string stateKey)
        {
            if (stateKey == WindowStates.Closed)
                onClosed();
        }
    }
}
