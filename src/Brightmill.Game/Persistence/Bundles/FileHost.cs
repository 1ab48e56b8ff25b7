using Brightmill.Game.Network;

namespace Brightmill.Game.Persistence.Bundles;

public delegate void ProgressCallback(float progress);
public delegate void ResultCallback<in T>(T? content, bool result, string error);

public static class ConnectionChecker
{
    public static bool IsConnected() => Application.Current.Host.Device.IsNetworkReachable;

    /// <summary>The local server answers without a network.</summary>
    public static bool CanReach(IAssetBundleUrlProvider host) =>
        IsConnected() || host.GetServerUrl() == LocalServer.Address;
}

/// <summary>The GET with retries by which both manifests and bundles are fetched.</summary>
/// <param name="Timeout">Of the first try, in seconds; each later try multiplies it by its number.</param>
/// <param name="MaxBytes">A longer file fails the try.</param>
internal readonly record struct FileHost(
    int Timeout,
    int MaxTries,
    long MaxBytes = HttpRequest.DefaultMaxBytes
)
{
    /// <param name="label">What the log calls the file.</param>
    /// <param name="read">Takes the body. <see cref="InvalidDataException"/> fails that try.</param>
    public IEnumerator Get(string url, string label, ProgressCallback? onProgress, Action<HttpResponse> read)
    {
        string? error = null;
        for (int attempt = 1, timeout = Timeout; attempt <= MaxTries; timeout *= ++attempt)
        {
            HttpCall call = Application.Current.Http.Send(
                HttpRequest.Get(url) with
                {
                    TimeoutSeconds = timeout,
                    MaxBytes = MaxBytes,
                }
            );
            while (!call.IsDone)
            {
                Log.Guard(() => onProgress?.Invoke(call.Progress));
                yield return null;
            }
            Log.Guard(() => onProgress?.Invoke(1));
            yield return null;

            error = call.Response.Error ?? ErrorOf(() => read(call.Response));
            if (error is null)
                yield break;
            Log.Error($"Error [{error}] while downloading [{label}] try: {attempt}");
        }
        LogTotalError(error, label);
    }

    public static void LogTotalError(string? error, string label) =>
        Log.Error($"Total error [{error}] while downloading [{label}]");

    private static string? ErrorOf(Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (InvalidDataException exception)
        {
            return exception.Message;
        }
    }
}
