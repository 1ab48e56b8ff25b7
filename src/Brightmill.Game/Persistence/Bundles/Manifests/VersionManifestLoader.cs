/*
 * Downloads the version manifest for the running game, whose AppVersion goes into the address. The
 * inherited Download fetches and saves it, and the callback here converts an accepted one and
 * passes it on. No manifest is kept in memory, so a failure comes with null data.
 */
namespace Brightmill.Game.Persistence.Bundles.Manifests;

public interface IVersionManifestLoader
{
    string GetFileName();

    IEnumerator DownloadManifest(
        bool isTesting,
        Action<DownloadProgress>? onBundleProgress,
        Action<VersionManifestResult> onDownloadManifest
    );
}

public sealed class VersionManifestLoader(IAssetBundleUrlProvider urlProvider)
    : ManifestLoader<VersionManifestDto>(urlProvider, FileName, "manifest-version"),
        IVersionManifestLoader
{
    public const string FileName = "VersionManifest.json";

    public IEnumerator DownloadManifest(
        bool isTesting,
        Action<DownloadProgress>? onBundleProgress,
        Action<VersionManifestResult> onDownloadManifest
    ) =>
        Download(
            UrlOf(AssetBundleConstants.ManifestApi, Application.Current.Host.Device.AppVersion, isTesting),
            onBundleProgress,
            manifest =>
            {
                if (manifest is not null)
                    Log.Info(LogPrefix + "Manifests downloaded ");
                // A manifest that lists no assets still counts as a success, with an empty list.
                onDownloadManifest(
                    manifest is null ? default : new(ConverterVersionManifest.Convert(manifest), true)
                );
            }
        );
}
