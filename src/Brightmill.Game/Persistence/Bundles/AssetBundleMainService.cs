using Brightmill.Game.Persistence.Bundles.Loading;
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles;

/// <summary>The download queue has run empty (true), or no version manifest could be had (false).</summary>
public readonly record struct AllBundleLoadingFromServerOnlyComplete(bool Result);

/// <summary>The front of the bundle service. Requests wait here until the manifests are in hand.</summary>
/// <param name="isTesting">Asks the host for the manifests under test.</param>
/// <param name="checkNoConnection">False keeps to the saved, cached and packaged copies.</param>
public sealed partial class AssetBundleMainService(
    bool isTesting,
    ICoroutineRunner coroutineRunner,
    IAssetBundleUrlProvider urlProvider,
    bool checkNoConnection
) : IDisposable
{
    private readonly List<WaitingBundles> m_WaitingBundlesList = [];
    private VersionManifestData? m_VersionManifestData;
    private BundleManifestData? m_BundleManifestData;
    private BundleLoadingService? m_AssetBundleLoadingService;
    private Action<AllBundleLoadingFromServerOnlyComplete>? m_AllBundleLoadingFromServerOnlyComplete;

    /// <summary>The completion is reported once, also when the load fails.</summary>
    public void AddBundleToDownload(
        string name,
        Action<BundleComplete>? onComplete,
        Action<DownloadProgress>? onProgress = null
    )
    {
        if (m_BundleManifestData is not null)
        {
            AddBundleToDownloadInternal(name, onComplete, onProgress);
            return;
        }
        m_WaitingBundlesList.Add(new WaitingBundles(name, onComplete, onProgress));
        DownloadVersionManifest();
    }

    public bool IsBundleCachedAndHashMatches(string name) =>
        m_BundleManifestData?.Find(name) is { } entry
        && m_AssetBundleLoadingService!.IsBundleCachedAndHashMatches(entry);

    /// <inheritdoc cref="BundleLoadingService.UnloadBundle"/>
    public void UnloadBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        if (m_AssetBundleLoadingService is null)
            Log.Error("Load bundle manifest firstly");
        else
            m_AssetBundleLoadingService.UnloadBundle(bundleName, unloadAllLoadedObjects);
    }

    public void UnloadAll() => m_AssetBundleLoadingService?.UnloadAll();

    /// <summary>Also empties the cache on disk.</summary>
    public void ClearAll() => m_AssetBundleLoadingService?.ClearAll();

    public bool Contains(string bundleName) => m_AssetBundleLoadingService?.Contains(bundleName) ?? false;

    /// <summary>Registers the callback exactly once. Only those registered before the manifests arrive are told.</summary>
    public void AddListenerToAllBundleLoadingFromServerOnlyComplete(
        Action<AllBundleLoadingFromServerOnlyComplete> callback
    )
    {
        RemoveOnAllBundleLoadingFromServerOnlyComplete(callback);
        AddOnAllBundleLoadingFromServerOnlyComplete(callback);
    }

    public void AddOnAllBundleLoadingFromServerOnlyComplete(
        Action<AllBundleLoadingFromServerOnlyComplete> callback
    ) => m_AllBundleLoadingFromServerOnlyComplete += callback;

    public void RemoveOnAllBundleLoadingFromServerOnlyComplete(
        Action<AllBundleLoadingFromServerOnlyComplete> callback
    ) => m_AllBundleLoadingFromServerOnlyComplete -= callback;

    public void Dispose()
    {
        coroutineRunner.StopCoroutine(m_DownloadCoroutine);
        m_AssetBundleLoadingService?.Dispose();
    }

    private void AddBundleToDownloadInternal(
        string name,
        Action<BundleComplete>? onComplete,
        Action<DownloadProgress>? onProgress
    )
    {
        if (m_BundleManifestData?.Find(name) is not { } entry)
        {
            Log.Error("can't find asset bundle with name: " + name);
            Log.Guard(onComplete, new BundleComplete(null, name));
            return;
        }
        string? downloadType = m_VersionManifestData!
            .Bundles.FirstOrDefault(bundle => bundle.Name == name)
            ?.DownloadType;
        m_AssetBundleLoadingService!.AddBundleToLoad(entry, downloadType, onComplete, onProgress);
    }

    private sealed record WaitingBundles(
        string Name,
        Action<BundleComplete>? CompleteCallback,
        Action<DownloadProgress>? ProgressCallback
    );
}
