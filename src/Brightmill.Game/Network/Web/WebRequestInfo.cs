/*
 * Ties the URL, the expiry and the abort action of one request to the events through which others
 * follow it.
 */
namespace Brightmill.Game.Network.Web;

/// <summary>A request of the <see cref="WebManager"/> that is in flight.</summary>
public sealed class WebRequestInfo(
    string url,
    int requestTimeout,
    Action abortRelatedWebRequest,
    DateTime nowTime
)
{
    public WebRequestInfo(HttpCall request, DateTime nowTime)
        : this(request.Request.Url, WebManager.DefaultRequestTimeout, request.Abort, nowTime) { }

    public event WebRequestProgressCallback? OnProgress;
    public event RequestResultCallback? OnRequestCompleted;

    public string Url { get; } = url;
    /// <summary>
    /// Fixed once at creation: a request stamped 12:00:00 with a timeout of 1 expires at 12:00:01.
    /// </summary>
    public DateTime RequestExpirationDate { get; } = nowTime.AddSeconds(requestTimeout);
    public float Progress { get; private set; }

    public void InvokeOnProgress(float progress)
    {
        // Stored before the event, so that a listener that reads Progress sees the new value.
        Progress = progress;
        OnProgress?.Invoke(progress);
    }

    public void InvokeOnCompleted(bool result) => OnRequestCompleted?.Invoke(result);

    public void Abort() => abortRelatedWebRequest();
}
