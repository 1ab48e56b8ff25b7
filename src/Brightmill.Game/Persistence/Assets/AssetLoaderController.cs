namespace Brightmill.Game.Persistence.Assets;

/// <summary>Runs the asset loader's download and release routines for the whole run.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartResourcesLoadPhase), 0)]
[IgnoreOtherStages]
public sealed class AssetLoaderController : StagedController
{
    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    public bool IsAllLoaded() => !m_AssetLoader.IsDownloadingQueueNotEmpty();

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        StartRoutine(ReleaseLoop());
        StartRoutine(m_AssetLoader.DownloadAll());
    }

    private IEnumerator ReleaseLoop()
    {
        while (true)
        {
            yield return Yield.Seconds(1);
            m_AssetLoader.UnloadUnusedAssets();
        }
    }
}
