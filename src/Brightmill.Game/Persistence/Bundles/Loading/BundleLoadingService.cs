/*
 * Answers a request from memory or a stored copy where it can, and otherwise queues it for
 * download. One Loading coroutine works through the queue: it peeks at the front request, and
 * OnComplete removes and answers it, so each pass has to reach OnComplete exactly once. A bundle
 * enters the collection before its callback runs. When the queue is empty, the listeners are told.
 */
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles.Loading;

/// <summary>Serves a bundle from memory, the package, the cache or the host. Downloads run one at a time.</summary>
/// <param name="checkNoConnection">False switches downloads off.</param>
public sealed class BundleLoadingService(
    BundleManifestData bundleManifestData,
    ICoroutineRunner coroutineRunner,
    bool checkNoConnection,
    Action<AllBundleLoadingFromServerOnlyComplete>? allBundleLoadingFromServerOnlyComplete,
    IAssetBundleUrlProvider urlProvider
) : IDisposable
{
    private readonly AssetBundleCollection m_AssetBundleCollection = new();
    private readonly StreamingAssetsService m_StreamingAssetsService = new();
    private readonly AssetBundleCache m_AssetBundleCache = new();
    private readonly LoadingQueue m_LoadingQueue = new();
    private readonly AssetBundleLoader m_AssetBundleLoader = new(
        AssetBundleConstants.Timeout,
        AssetBundleConstants.MaxTries
    );
    private Routine? m_DownloadCoroutine;
    /// <summary>
    /// True while Loading runs, so that a new request joins the queue instead of starting a second
    /// loop.
    /// </summary>
    private bool m_IsLoading;

    /// <summary>Reports once: before it returns, unless the bundle has to be downloaded.</summary>
    public void AddBundleToLoad(
        AssetDto assetDto,
        string? downloadType,
        Action<BundleComplete>? completeCallback,
        Action<DownloadProgress>? onProgress
    )
    {
        string name = assetDto.Name;
        // The host's address ends without a slash, so File has to begin with one.
        string url = urlProvider.GetServerUrl() + assetDto.File;
        AssetBundle? bundle = m_AssetBundleCollection.GetBundle(name).Object;
        if (bundle is null && IsSafe(assetDto, url))
        {
            Hash128 hash = BundleManifestData.ParseHash(assetDto.FileHash);
            Log.Info("[BundleLoadingService] start download: " + url);
            bundle = LoadStored(assetDto, downloadType);
            if (bundle is null)
            {
                Log.Info($"BundleLoadingService{name} added to loading");
                // Queued before the coroutine starts, because Loading ends as soon as it finds the
                // queue empty.
                m_LoadingQueue.Enqueue(new BundleInfo(name), url, hash, completeCallback, onProgress);
                if (!m_IsLoading)
                    m_DownloadCoroutine = coroutineRunner.StartCoroutine(Loading());
                return;
            }
            m_AssetBundleCollection.AddBundle(name, bundle, reload: false);
        }
        // Reached with a bundle from memory or storage, or with null when IsSafe refused the
        // entry.
        Log.Guard(completeCallback, new BundleComplete(bundle, name));
    }

    public bool IsBundleCachedAndHashMatches(AssetDto assetDto) =>
        m_AssetBundleCache.IsExistsInCacheAndHashMatches(assetDto.Name, assetDto.FileHash);

    public void InvokeOnAllBundleLoadingFromServerOnlyComplete(bool result) =>
        Log.Guard(allBundleLoadingFromServerOnlyComplete, new AllBundleLoadingFromServerOnlyComplete(result));

    /// <summary>Also removes the cached copy, so the next request downloads the bundle again.</summary>
    public void UnloadBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        // A bundle that isn't in memory only logs an error here; its cached copy is still removed
        // below.
        m_AssetBundleCollection.UnloadBundle(bundleName, unloadAllLoadedObjects);
        if (
            m_AssetBundleCache.IsExistsInCache(bundleName)
            && AssetBundleCache.Remove(bundleName, bundleManifestData.GetAssetBundleHash(bundleName))
        )
            Log.Info($"Bundle removed [{bundleName}]");
    }

    public bool Contains(string bundleName) => m_AssetBundleCollection.Contains(bundleName);

    public void UnloadAll() => m_AssetBundleCollection.UnloadAll();

    public void ClearAll() => m_AssetBundleCollection.ClearAll();

    public void Dispose() => coroutineRunner.StopCoroutine(m_DownloadCoroutine);

    private bool IsSafe(AssetDto assetDto, string url)
    {
        // The name and hash become parts of a path and File the tail of the URL, so a manifest
        // entry is checked before it leads to a file or the host.
        bool isSafe =
            PathHelper.StaysInside(assetDto.Name)
            && AssetBundleCache.FolderOf(assetDto.Name) is not null
            && (assetDto.FileHash == "" || PathHelper.IsPlainName(assetDto.FileHash))
            && PathHelper.StaysOnHost(url, urlProvider.GetServerUrl());
        if (!isSafe)
            Log.Error(
                $"[BundleLoadingService] The entry of [{assetDto.Name}] would leave its folder or its host"
            );
        return isSafe;
    }

    private AssetBundle? LoadStored(AssetDto assetDto, string? downloadType)
    {
        string name = assetDto.Name;
        // The package comes before the cache only for the Streaming type. Other types, and
        // packaged bundles that aren't found, go on to the cache.
        if (
            downloadType == DownloadType.Streaming
            && m_StreamingAssetsService.LoadBundleSync(name) is { } packaged
        )
        {
            Log.Info($"BundleLoadingService{name} found in streaming by download type");
            return packaged;
        }
        AssetBundle? cached = m_AssetBundleCache.LoadBundleSync(assetDto.FileHash, name);
        if (cached is not null)
            Log.Info($"BundleLoadingService{name} found in cache");
        return cached;
    }

    /// <summary>
    /// With A and B queued and the connection lost after A, A is downloaded, B gets the packaged
    /// copy or null, and the listeners are then told true once.
    /// </summary>
    private IEnumerator Loading()
    {
        m_IsLoading = true;
        // The request stays at the front while it is served. Requests added meanwhile are picked
        // up by the same loop.
        while (m_LoadingQueue.Peek().Object is { } holder)
        {
            if (checkNoConnection && ConnectionChecker.CanReach(urlProvider))
            {
                yield return m_AssetBundleLoader.DownloadBundle(
                    holder.FullUrl,
                    holder.Info.Key,
                    holder.Hash,
                    holder.OnProgress,
                    (bundle, _, _) => OnComplete(bundle)
                );
                // The loader's callback has already removed the request, so OnComplete must not
                // run again in this pass.
                continue;
            }
            // Without a host the request goes straight to the packaged copy.
            OnComplete(null);
            yield return null;
        }
        // Lowered before the listeners are told, so a request made by one of them can start a new
        // loop.
        m_IsLoading = false;
        InvokeOnAllBundleLoadingFromServerOnlyComplete(true);
    }

    private void OnComplete(AssetBundle? bundle)
    {
        // Taken off before anything is reported; left in the queue, it would be served again.
        BundleLoadHolder holder = m_LoadingQueue.Dequeue().Object;
        string name = holder.Info.Key;
        // The last resort, tried for every download type once the download has given nothing.
        if (bundle is null && (bundle = m_StreamingAssetsService.LoadBundleSync(name)) is not null)
            Log.Info(name + " error in download, but I found it in streaming");
        // Added before the report, so a callback that asks for the same bundle finds it in memory.
        if (bundle is not null)
            m_AssetBundleCollection.AddBundle(name, bundle, reload: false);
        holder.Report(bundle);
    }
}
