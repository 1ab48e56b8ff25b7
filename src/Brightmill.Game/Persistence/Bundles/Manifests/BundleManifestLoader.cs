/*
 * Downloads the bundle manifest of a given version and keeps the last accepted one in memory.
 * DownloadManifest builds the address, the inherited Download fetches, judges and saves, and the
 * callback here wraps the outcome for the caller. After one success, a later failure hands out the
 * earlier data with Result false.
 */
namespace Brightmill.Game.Persistence.Bundles.Manifests;

public interface IBundleManifestLoader
{
    string GetFileName();

    /// <summary>A failure comes with the last manifest that was accepted, if any.</summary>
    IEnumerator DownloadManifest(
        bool isTesting,
        string version,
        Action<DownloadProgress>? onBundleProgress,
        Action<BundleManifestResult> onDownloadManifest
    );
}

public sealed class BundleManifestLoader(IAssetBundleUrlProvider urlProvider)
    : ManifestLoader<BundleManifestDto>(urlProvider, FileName, "manifest"),
        IBundleManifestLoader
{
    public const string FileName = "BundleManifest.json";

    private BundleManifestData? m_BundleManifestData;

    public IEnumerator DownloadManifest(
        bool isTesting,
        string version,
        Action<DownloadProgress>? onBundleProgress,
        Action<BundleManifestResult> onDownloadManifest
    )
    {
        // There is no yield in this method, so the address is built at the call, while the request
        // waits until the returned routine runs.
        string url = UrlOf(AssetBundleConstants.BundleApi, version, isTesting);
        Log.Info($"{LogPrefix}download testing bundles: {isTesting}");
        return Download(
            url,
            onBundleProgress,
            manifest =>
            {
                // An empty manifest is logged but still replaces the kept one and counts as a
                // success.
                if (manifest is { Count: 0 })
                    Log.Error(LogPrefix + "Empty manifest ");
                if (manifest is not null)
                    m_BundleManifestData = new BundleManifestData(manifest);
                onDownloadManifest(new BundleManifestResult(m_BundleManifestData, manifest is not null));
            }
        );
    }
}
