/*
 * Runs GET requests as routines, with progress reports and a limited number of tries. Request
 * starts RequestRoutine on the shared instance; each pass sends a call, lets ReportProgress run
 * until it is done, then reads the reply or decides on another try. The outcome goes to the
 * callback by way of Finish, after a reply or the last failure.
 */
namespace Brightmill.Game.Network.Web;

public sealed partial class WebManager
{
    private const string MustLoadBundlesKey = "md_must_load_bundles";
    private const float NominalFrameSeconds = 1f / 60;

    public static void Request<T>(string url, WebRequestResultCallback<T> onComplete) =>
        Instance.StartRoutine(RequestRoutine(url, onComplete));

    public static IEnumerator RequestRoutine<T>(string url, WebRequestResultCallback<T> onComplete) =>
        RequestRoutine(url, null, onComplete);

    /// <summary>A GET that is tried again at once, with a longer time-out, after each failure.</summary>
    public static IEnumerator RequestRoutine<T>(
        string url,
        WebRequestProgressCallback? onProgress,
        WebRequestResultCallback<T> onComplete
    )
    {
        for (int attempt = 1; ; attempt++)
        {
            // With a Shared.Timeout of 10 the tries get 10, 20 and 30 seconds. The floor of 1
            // covers a setting of zero.
            int timeout = Math.Max(attempt * Shared.Timeout, 1);
            (HttpCall call, WebRequestInfo info) = Send(
                HttpRequest.Get(url) with
                {
                    TimeoutSeconds = timeout,
                }
            );
            // A null onProgress simply drops out of the combined delegate, so ReportProgress can
            // call it unchecked.
            yield return ReportProgress(call, onProgress + info.InvokeOnProgress);

            if (call.Response.Error is not { } error)
            {
                yield return null;
                (object? content, string? fault) = ReadReply(call, typeof(T));
                // A reply that arrived but could not be read is reported as failed and not tried
                // again.
                Finish(
                    info,
                    fault is null,
                    () => onComplete(content is T value ? value : default, fault is null, fault ?? "")
                );
                yield break;
            }

            string failure = $"SERVER MANAGER ERROR: Request is failed by url [{error}]! by url [{url}]";
            Log.Error($"{failure} trying: {attempt}");
            if (attempt >= Shared.MaxTries)
            {
                Log.Error(failure);
                Finish(info, false, () => onComplete(default, false, error));
                if (Application.Current.Preferences.GetInt(MustLoadBundlesKey) != 0)
                    ShowNoInternetWindowWithRestartAndBlockingStartButton();
                yield break;
            }
            // Finish is not called for a try that will be repeated, so its entry has to leave the
            // active list here.
            Shared.ActiveRequests.Remove(info);
        }
    }

    // The figure creeps on towards the time-out while the transfer itself reports nothing new.
    private static IEnumerator ReportProgress(HttpCall call, WebRequestProgressCallback report)
    {
        // With a time-out of 10 seconds a frame adds 1/600, so at 60 frames a second a silent
        // transfer reaches 1 just at the time-out.
        float creep = NominalFrameSeconds / (float)call.Request.TimeoutSeconds;
        float progress = 0;
        while (!call.IsDone)
        {
            // The real figure is taken only when ahead of the one shown, so progress does not fall
            // within a try: at 0.30 shown and 0.25 real it creeps on.
            progress = call.Progress >= 0.001f && progress < call.Progress ? call.Progress : progress + creep;
            report(progress);
            yield return null;
        }
        report(1);
    }
}
