/*
 * Obtains one bundle as a coroutine that ends by calling onComplete, with null and false on
 * failure. A cached copy is used at once; otherwise FileHost downloads the file and passes the
 * body to Keep, which opens and then stores it.
 */
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles.Loading;

public interface IAssetBundleLoader
{
    /// <summary>Gives that version from the cache, or else downloads it into the cache.</summary>
    IEnumerator DownloadBundle(
        string fullURL,
        string bundleName,
        Hash128 hash,
        Action<DownloadProgress>? onProgress,
        ResultCallback<AssetBundle> onComplete
    );
}

public sealed class AssetBundleLoader(int timeout, int maxTries) : IAssetBundleLoader
{
    /// <summary>
    /// Limits the download to the same size as the unpacked bundle: 256 &lt;&lt; 20, or 268,435,456
    /// bytes.
    /// </summary>
    private readonly FileHost m_FileHost = new(timeout, maxTries, BundleArchive.MaxUnpackedBytes);
    private readonly AssetBundleCache m_Cache = new();

    public IEnumerator DownloadBundle(
        string fullURL,
        string bundleName,
        Hash128 hash,
        Action<DownloadProgress>? onProgress,
        ResultCallback<AssetBundle> onComplete
    )
    {
        // Keep assigns this captured variable, which is how the download's outcome reaches
        // onComplete.
        AssetBundle? bundle = null;
        if (string.IsNullOrEmpty(fullURL))
            Log.Error("[AssetBundleLoader]: Error url is null or empty with bundleName: " + bundleName);
        else if (string.IsNullOrEmpty(bundleName))
            Log.Error("[AssetBundleLoader]: Error bundleName is null or empty");
        else if ((bundle = m_Cache.LoadBundleSync($"{hash}", bundleName)) is not null)
            Log.Guard(onProgress, new DownloadProgress(1, bundleName));
        else
            yield return m_FileHost.Get(fullURL, bundleName, Report, Keep);
        onComplete(bundle, bundle is not null, "");

        void Report(float progress) => onProgress?.Invoke(new DownloadProgress(progress, bundleName));

        void Keep(HttpResponse response)
        {
            // Opening comes before storing, so a body that can't be opened is not cached. An
            // InvalidDataException from here makes FileHost try again.
            bundle = new AssetBundle(bundleName, response.Bytes);
            Log.Info($"Successful download for [{bundleName}]");
            AssetBundleCache.Store(bundleName, hash, response.Bytes);
        }
    }
}
