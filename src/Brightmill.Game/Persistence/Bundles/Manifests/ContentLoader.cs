/*
 * Gets JSON text from an address, turns it into a typed object and reports it through a callback,
 * with null for a failure. The loads share one FileHost and so the same timeout and number of
 * tries.
 */
using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>Fetches a JSON record from the file host.</summary>
public static class ContentLoader
{
    private static readonly FileHost s_FileHost = new(
        AssetBundleConstants.Timeout,
        AssetBundleConstants.MaxTries
    );

    public static IEnumerator Load<T>(string? url, ProgressCallback? onProgress, ResultCallback<T> onComplete)
        where T : class
    {
        T? content = null;
        // An empty address skips the request but still reaches onComplete, so the caller is not
        // left waiting.
        if (string.IsNullOrEmpty(url))
            Log.Error("[ContentLoader]: Error url is null or empty");
        else
            yield return s_FileHost.Get(
                url,
                url,
                onProgress,
                response => content = Parse<T>(response.Text, url)
            );
        onComplete(content, content is not null, "");
    }

    private static T? Parse<T>(string text, string url)
        where T : class
    {
        try
        {
            // A null result is thrown as a JsonException so that it is logged and ends in null
            // just as malformed text does.
            return WireJson.Read<T>(text) ?? throw new JsonException("The reply is empty");
        }
        catch (JsonException exception)
        {
            FileHost.LogTotalError(Log.Quote(exception.Message), url);
            return null;
        }
    }
}
