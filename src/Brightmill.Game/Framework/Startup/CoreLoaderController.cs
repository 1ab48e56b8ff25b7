/*
 * Shows a splash panel when the node is enabled and hides it in PostInit, which then announces
 * that the core scene is loaded; other code can switch the panel and its text through
 * SetActiveLoader.
 */
using Brightmill.Game.Framework.Startup.Views;

namespace Brightmill.Game.Framework.Startup;

/// <summary>Covers the core scene until its last start-up step, and whenever a feature asks.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 10000)]
public sealed class CoreLoaderController : Stack, IControlEntity
{
    private readonly Label m_LoadingText = Texts.Caption(StartSceneLoadingController.LoadingKey).Centered();
    private readonly SplashView m_LoaderPanel;

    public CoreLoaderController() => m_LoaderPanel = Add(new SplashView(m_LoadingText));

    public void SetActiveLoader(bool isActive, bool showLoadingText)
    {
        m_LoaderPanel.SetActive(isActive);
        m_LoadingText.SetActive(showLoadingText);
    }

    public OperationStatus PostInit()
    {
        SetActiveLoader(false, false);
        // Sent after the cover is hidden, because listeners run during this call.
        EventManager.Trigger<CoreLoadedSignal>();
        return OperationStatus.Done;
    }

    protected override void OnEnabled() => SetActiveLoader(true, false);
}
