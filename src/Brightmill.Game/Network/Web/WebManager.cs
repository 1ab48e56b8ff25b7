/*
 * Hands out one shared WebManager node and keeps the list of requests in flight. Send starts a
 * call and lists its record, GetAcitveRequest finds that record by URL, and Finish reports the
 * result and takes the record out again. The list, the clock and the limits live in a SharedState
 * reached through the application, so they do not hang on which node is alive.
 */
namespace Brightmill.Game.Network.Web;

/// <summary>One-off JSON calls that run as routines. A scene switch ends them without a callback.</summary>
public sealed partial class WebManager : Node
{
    public const int DefaultTries = 4;
    public const int DefaultRequestTimeout = 1;

    /// <summary>
    /// A stored node that was destroyed counts as none: the scenes are searched for another, and
    /// only if they hold none is a new one added to the active scene. Either way the result is
    /// stored for the next call.
    /// </summary>
    public static WebManager Instance =>
        Shared.Instance is { IsDestroyed: false } instance
            ? instance
            : Shared.Instance =
                Application.Current.Scenes.FindAll<WebManager>().FirstOrDefault()
                ?? Application.Current.Scenes.Active.Add(new WebManager());

    /// <summary>The clock that stamps the records of requests.</summary>
    public static WebTimeNow DateTimeNow => Shared.DateTimeNow;

    private static SharedState Shared => Application.Current.State<SharedState>();

    public static void SetDateTimeNowGetter(WebTimeNow webTimeNow) => Shared.DateTimeNow = webTimeNow;

    /// <summary>Try number k of a GET waits k times <paramref name="timeout"/> seconds.</summary>
    public static void SetValues(int timeout, int maxTries)
    {
        (Shared.Timeout, Shared.MaxTries) = (timeout, maxTries);
        Log.Info($"WebManager.SetValuesFromFlags: m_Timeout = {timeout} m_MaxTries = {maxTries}");
    }

    public static bool GetAcitveRequest(string url, out WebRequestInfo? info)
    {
        // The URL must match exactly. If two requests share it, the one sent first is returned.
        info = Shared.ActiveRequests.Find(request => request.Url == url);
        return info is not null;
    }

    public static string Combine(string url, string api) => $"{url}/{api}";

    public static void ShowNoInternetWindowWithRestartAndBlockingStartButton() =>
        Log.Error("NoInternetWindow");

    private static (HttpCall Call, WebRequestInfo Info) Send(HttpRequest request)
    {
        HttpCall call = Application.Current.Http.Send(request);
        var info = new WebRequestInfo(call, DateTimeNow());
        Shared.ActiveRequests.Add(info);
        return (call, info);
    }

    private static void Finish(WebRequestInfo info, bool result, Action callBack)
    {
        Log.Guard(callBack);
        Log.Guard(info.InvokeOnCompleted, result);
        // The record leaves the list last, after the callback and the listeners had their turn.
        Shared.ActiveRequests.Remove(info);
    }

    /// <summary>The reply's content, or the reason why it has none.</summary>
    private static (object? Content, string? Error) ReadReply(HttpCall call, Type type)
    {
        try
        {
            // An empty reply gives null for both parts, so only Error tells a failed reading from
            // a reply without content.
            return (WireJson.Read(call.Response.Text, type), null);
        }
        catch (Exception exception)
        {
            Log.Error(
                $"SERVER MANAGER ERROR: The reply of [{call.Request.Url}] is unreadable: {Log.Quote(exception.Message)}"
            );
            return (null, exception.Message);
        }
    }

    private sealed class SharedState
    {
        public WebManager? Instance { get; set; }
        public List<WebRequestInfo> ActiveRequests { get; } = [];
        public int Timeout { get; set; } = DefaultRequestTimeout;
        public int MaxTries { get; set; } = DefaultTries;
        public WebTimeNow DateTimeNow { get; set; } = () => TimeMaster.Now;
        public ConnectionStatementChanged? ConnectionListeners { get; set; }
        public Routine? ConnectionWatch { get; set; }
    }
}
