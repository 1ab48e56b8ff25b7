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

    // Looks each second while something is marked, and sleeps while nothing is, so that an idle loop can rest.
    private IEnumerator ReleaseLoop()
    {
        object hasMarked = Yield.Until(() => m_AssetLoader.HasMarkedAssets);
        object second = Yield.Seconds(1);
        while (true)
        {
            if (!m_AssetLoader.HasMarkedAssets)
                yield return hasMarked;
            yield return second;
            m_AssetLoader.UnloadUnusedAssets();
        }
    }
}
