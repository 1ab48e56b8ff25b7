namespace Brightmill.Game.Framework.Startup;

/// <summary>Covers the core scene until its last start-up step, and whenever a feature asks.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 10000)]
public sealed class CoreLoaderController : Stack, IControlEntity
{
    private readonly Element m_LoaderPanel = new();
    private readonly Element m_LoadingText = new();

    public void SetActiveLoader(bool isActive, bool showLoadingText)
    {
        m_LoaderPanel.SetActive(isActive);
        m_LoadingText.SetActive(showLoadingText);
    }

    public OperationStatus PostInit()
    {
        SetActiveLoader(false, false);
        EventManager.Trigger<CoreLoadedSignal>();
        return OperationStatus.Done;
    }

    protected override void OnEnabled() => SetActiveLoader(true, false);
}
