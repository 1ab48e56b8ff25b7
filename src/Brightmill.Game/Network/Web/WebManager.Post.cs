/*
 * Sends JSON by POST as routines, one try each. Post reports success alone, while PostRequest also
 * reads the reply into T or into a type chosen at run time. The content is serialized before the
 * routine starts; PostRoutine or PostRequestRoutine then sends it through SendPost, waits, logs a
 * failure and gives the callback to Finish.
 */
namespace Brightmill.Game.Network.Web;

public sealed partial class WebManager
{
    /// <summary>Posts the content and reports only whether the server took it.</summary>
    public static void Post<T>(T content, string url, RequestResultCallback onComplete) =>
        Instance.StartRoutine(PostRoutine(WireJson.Write(content), url, onComplete));

    public static void PostRequest<T>(object content, string url, WebRequestResultCallback<T> onComplete)
    {
        // Made into text now, so later changes to the content do not reach the server.
        string body = WireJson.Write(content);
        Log.Info(body);
        Instance.StartRoutine(PostRequestRoutine(body, typeof(T), url, OnReply));

        // Bridges the untyped routine to the typed callback. A null reply becomes default while
        // the result passes unchanged.
        void OnReply(object? reply, Type? _, bool result, string error)
        {
            if (result)
                Log.Info($"json {Log.Quote(reply?.ToString())}");
            onComplete(reply is T value ? value : default, result, error);
        }
    }

    /// <summary>
    /// TOut is inferred from the callback, and the content travels on as a plain object.
    /// </summary>
    public static void PostRequest<TIn, TOut>(
        TIn content,
        string url,
        Action<WebRequestInfo>? getReqInfo,
        WebRequestResultCallback<TOut> onComplete
    )
        where TIn : notnull => PostRequest(content, url, onComplete);

    public static void PostRequest(
        object content,
        Type outputType,
        string url,
        WebRequestResultCallback onComplete
    ) => Instance.StartRoutine(PostRequestRoutine(WireJson.Write(content), outputType, url, onComplete));

    private static IEnumerator PostRequestRoutine(
        string body,
        Type outputType,
        string url,
        WebRequestResultCallback onComplete
    )
    {
        (HttpCall call, WebRequestInfo info) = SendPost(url, body);
        yield return call;

        if (!call.Response.IsSuccess)
            Log.Error(
                $"SERVER MANAGER ERROR: Request is failed by url [{url}]! Error: [{call.Response.Error}]"
            );
        (object? content, string? error) = call.Response.IsSuccess
            ? ReadReply(call, outputType)
            : (null, call.Response.Error);
        // A success status is not enough: a body that ReadReply cannot read brings an error and
        // makes the result false.
        bool result = error is null;
        Finish(info, result, () => onComplete(content, result ? outputType : null, result, error ?? ""));
    }

    private static IEnumerator PostRoutine(string body, string url, RequestResultCallback onComplete)
    {
        (HttpCall call, WebRequestInfo info) = SendPost(url, body);
        yield return call;

        // The status alone decides here, as the reply's body is not read.
        bool result = call.Response.IsSuccess;
        if (!result)
            Log.Info($"SERVER MANAGER LOG: Request is failed by url [{url}]! Error: [{call.Response.Error}]");
        Finish(info, result, () => onComplete(result));
    }

    /// <summary>
    /// The time-out is fixed, unlike that of a GET, which grows with each try.
    /// </summary>
    private static (HttpCall, WebRequestInfo) SendPost(string url, string body) =>
        Send(HttpRequest.Post(url, body) with { TimeoutSeconds = DefaultRequestTimeout });
}
