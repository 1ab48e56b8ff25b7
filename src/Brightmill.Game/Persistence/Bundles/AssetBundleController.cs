/*
 * Connects the game to the bundle services: downloads go on to the main service, and unload
 * strategies to the unloader service. OnIniting creates both, so the methods that forward to them
 * need that stage to have run. A download added without a handler ends in OnBundleLoadComplete,
 * which stores the bundle by name for GetBundle and signals its arrival. A caller that passes its
 * own handler gets the report instead, and nothing is stored here unless that handler sees to it.
 */
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Persistence.Bundles;

/// <summary>Owns the bundle service for the whole run. The start does not wait for its manifests.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartResourcesLoadPhase), 0)]
[IgnoreOtherStages]
public sealed class AssetBundleController
    : StagedController,
        IAssetBundleController,
        ICheatAssetBundlesFacade,
        ICoroutineRunner
{
    public const string DefaultAssetsFolder = "assets/bundles/content/";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IRegionController m_RegionController = null!;

    /// <summary>
    /// Keyed by the bundle's own name, so loading a name again replaces its entry. Unloading does
    /// not take entries out; GetBundle filters them.
    /// </summary>
    private readonly Dictionary<string, IAssetBundle> m_AssetBundles = [];
    private readonly HashSet<string> m_RequiredBundles = [];
    private AssetBundleMainService m_AssetBundleMainService = null!;
    private AssetBundleUnloaderService m_AssetBundleUnloaderService = null!;

    /// <summary>
    /// True when no required bundle is still awaited, which is not the same as each having loaded:
    /// a failed one is taken off the set as well.
    /// </summary>
    public bool IsRequiredBundlesLoaded => m_RequiredBundles.Count == 0;
    public bool IsTestModeEnabled => Data.IsTestModeEnabled;

    /// <summary>
    /// Asked for on each use and not kept, so reads and writes go to the data that the manager
    /// gives at that moment.
    /// </summary>
    private AssetBundleData Data => m_DataManager.GetData<AssetBundleData>();

    /// <summary>The empty text when the bundle has no such asset.</summary>
    public static string LoadJsonTextFromBundle(
        IAssetBundle? assetBundle,
        string roomName,
        string jsonName
    ) =>
        Load<TextAsset>(
            assetBundle,
            roomName,
            jsonName,
            "LoadJsonTextFromBundle, cant load json"
        ).Object?.Text
        ?? "";

    public static Result<Sprite> LoadSpriteFromBundle(
        IAssetBundle? assetBundle,
        string roomName,
        string spriteName
    ) => Load<Sprite>(assetBundle, roomName, spriteName, "LoadSpriteFromBundle, cant load sprite");

    /// <summary>
    /// A bundle that was unloaded is still in the map but is reported as absent, just like a name
    /// that was never loaded.
    /// </summary>
    public Result<IAssetBundle> GetBundle(string bundleName) =>
        m_AssetBundles.GetValueOrDefault(bundleName) is { IsUnloaded: false } bundle
            ? new(bundle, true)
            : default;

    /// <summary>Keeps the bundle for <see cref="GetBundle"/> and raises <see cref="BundleDownloadSignal"/>.</summary>
    public void AddBundleToLoad(string bundleName) => AddBundleToLoad(bundleName, OnBundleLoadComplete);

    public void AddBundleToLoad(
        string bundleName,
        Action<BundleComplete> onComplete,
        Action<DownloadProgress>? onProgress = null
    ) => m_AssetBundleMainService.AddBundleToDownload(bundleName, onComplete, onProgress);

    public void AddBundleToLoadWithoutProgress(string bundleName, Action<BundleComplete> onComplete) =>
        AddBundleToLoad(bundleName, onComplete);

    public bool IsBundleCachedAndHashMatches(string bundleName) =>
        m_AssetBundleMainService.IsBundleCachedAndHashMatches(bundleName);

    public void AddUnloadStrategy(string bundleName, IUnloadOperation unloadOperation) =>
        m_AssetBundleUnloaderService.AddUnloadStrategy(bundleName, unloadOperation);

    public void UnloadBundlesByUsingStrategies() =>
        m_AssetBundleUnloaderService.UnloadBundlesByUsingStrategies();

    /// <summary>
    /// Changes the stored data only. The main service was handed the value when OnIniting built it,
    /// and this call does not pass it the new one.
    /// </summary>
    public void SetAssetBundleMode(bool isTestModeEnabled) => Data.IsTestModeEnabled = isTestModeEnabled;

    public void UnloadAll() => m_AssetBundleMainService.UnloadAll();

    public void ClearAll() => m_AssetBundleMainService.ClearAll();

    /// <summary>The completion handler for a required bundle.</summary>
    public void OnCurrentBundleComplete(BundleComplete report)
    {
        // Remove tells whether the bundle was awaited and stops the wait in one step. One that was
        // not required is only noted, and is then stored and signalled like the rest.
        if (!m_RequiredBundles.Remove(report.BundleName))
            Log.Info(
                $"bundle with name {report.BundleName} was loaded but not required, so we may be still in waiting"
            );
        OnBundleLoadComplete(report);
    }

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    /// <summary>
    /// A null handle is accepted and does nothing.
    /// </summary>
    public void StopCoroutine(Routine? handle) => handle?.Stop();

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        var urls = new AssetBundleUrlProvider(m_RegionController.GetRegion());
        m_AssetBundleMainService = new(IsTestModeEnabled, this, urls, checkNoConnection: true);
        // The listener is in place before the manifest download starts, so that no notice can come
        // ahead of it.
        m_AssetBundleMainService.AddListenerToAllBundleLoadingFromServerOnlyComplete(
            OnAllBundleLoadingFromServerOnlyComplete
        );
        // Built on the main service, so it has to come second.
        m_AssetBundleUnloaderService = new(m_AssetBundleMainService);
        m_AssetBundleMainService.DownloadVersionManifest();
    }

    protected override void OnDestroyed()
    {
        // There is no service when the game quits before this controller's stage.
        m_AssetBundleMainService?.UnloadAll();
        m_AssetBundleMainService?.Dispose();
    }

    /// <summary>
    /// Looks under the content folder, then the room, then the asset name. A null bundle and a
    /// missing asset take the same way out: two errors are logged, the second with the text that
    /// names the public method, and the result is empty.
    /// </summary>
    private static Result<T> Load<T>(IAssetBundle? bundle, string roomName, string assetName, string failure)
        where T : class
    {
        string path = PathHelper.Combine(DefaultAssetsFolder, roomName, assetName);
        if (bundle?.LoadAsset<T>(path) is { } asset)
            return new Result<T>(asset, true);
        Log.Error($"The bundle [{bundle?.Name}] has no {typeof(T).Name} at {path}");
        Log.Error($"[AssetBundleController] In method {failure} from bundle.");
        return default;
    }

    private static void OnAllBundleLoadingFromServerOnlyComplete(
        AllBundleLoadingFromServerOnlyComplete notice
    ) => Log.Info($"Completed! {notice.Result}");

    private void OnBundleLoadComplete(BundleComplete report)
    {
        // A report without a bundle is what counts as a failure here.
        if (report.Bundle is { } bundle)
        {
            // Stored before the signal is raised, so that a listener can fetch the bundle through
            // GetBundle at once.
            m_AssetBundles[bundle.Name] = bundle;
            Log.Info($"Complete load bundle {bundle.Name}.");
            EventManager.Trigger<BundleDownloadSignal, string>(bundle.Name);
            return;
        }
        if (string.IsNullOrEmpty(report.BundleName))
            Log.Error("bundle with null name failed");
        // A failed bundle is no longer waited for; otherwise IsRequiredBundlesLoaded would stay
        // false after the failure.
        m_RequiredBundles.Remove(report.BundleName);
        Log.Error("Show no Internet window!");
    }
}
