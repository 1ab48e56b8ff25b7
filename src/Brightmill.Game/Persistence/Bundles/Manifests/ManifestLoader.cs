/*
 * Holds the download path that the manifest loaders share. A subclass builds an address with UrlOf
 * and passes it to Download, which loads the reply through ContentLoader, lets Accept judge it,
 * saves an accepted manifest and then calls onComplete. A reply that is missing or refused gives
 * null and leaves the saved copy as it was.
 */
using Brightmill.Game.Network;
using static Brightmill.Game.Persistence.Bundles.AssetBundleConstants;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>Asks the file host for a manifest, and saves one that came with the status 0.</summary>
public abstract class ManifestLoader<T>(
    IAssetBundleUrlProvider urlProvider,
    string fileName,
    string progressName
)
    where T : class
{
    private readonly FileWriter<T> m_FileWriter = new();

    /// <summary>
    /// GetType names the subclass, so the lines of each loader can be told apart.
    /// </summary>
    protected string LogPrefix => $"[{GetType().Name}] ";

    public string GetFileName() => fileName;

    protected string UrlOf(string api, string version, bool isTesting)
    {
        // Only the version is escaped, which keeps it to one segment of the path: "1/2" becomes
        // "1%2F2".
        string path = string.Join(
            '/',
            urlProvider.GetServerUrl(),
            api,
            AppBundleName,
            PlatformHelper.GetPlatformName(),
            Uri.EscapeDataString(version)
        );
        Log.Info($"{LogPrefix}Download from: {path}");
        // The cohort parameter is sent without a value, and the test parameter is 1 or 0.
        return $"{path}?{CohortParam}=&{TestParam}={(isTesting ? 1 : 0)}";
    }

    /// <param name="onComplete">Gets null unless a manifest was accepted.</param>
    protected IEnumerator Download(string url, Action<DownloadProgress>? onProgress, Action<T?> onComplete) =>
        ContentLoader.Load<CommonResponse<T>>(
            url,
            progress => onProgress?.Invoke(new DownloadProgress(progress, progressName)),
            (reply, _, _) =>
            {
                T? manifest = reply is null ? null : Accept(reply);
                // The local server answers from the package, which needs no second copy.
                if (manifest is not null && urlProvider.GetServerUrl() != LocalServer.Address)
                    m_FileWriter.Save(manifest, fileName);
                onComplete(manifest);
            }
        );

    /// <summary>
    /// Missing data is reported before the status is looked at. With data present, status "0" is
    /// accepted, "abc" logs an error, and "5" gives null with only the response line as its trace.
    /// </summary>
    private T? Accept(CommonResponse<T> reply)
    {
        Log.Info($"{LogPrefix}response: status = {reply.Status} error = {reply.Error}");
        if (reply.Data is null)
            Log.Error(LogPrefix + "No Manifest found on server.");
        else if (!reply.GetStatus(out int status))
            Log.Error($"{LogPrefix}The status '{reply.Status}' is not a number");
        else if (status == 0)
            return reply.Data;
        return null;
    }
}
