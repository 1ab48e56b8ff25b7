/*
 * Sends single GET and POST requests and reports each through a callback. Both go through Send,
 * which applies the timeout and awaits the response; the callers get no task, so the callback is
 * their only sign of completion. The serializer passed in writes bodies and reads replies.
 */
using Brightmill.Game.Network.LiveOps.Requests;

namespace Brightmill.Game.Network.LiveOps.Presenter;

/// <summary>Single exchanges, with no retry and no log of a failed transfer.</summary>
public interface IWebManager
{
    void Get(WebRequestArgs args, Action<bool> onComplete);

    /// <summary>A readable body is handed over even with an error status.</summary>
    void Post<T>(WebRequestArgs args, Action<bool, T?> onComplete);
}

public sealed class LiveOpsJsonSerializer : HalvorJsonSerializer;

public sealed class WebManager(ISerializer serializer) : IWebManager
{
    /// <summary>
    /// Only success is reported: the response body is not read, and Data in the arguments is not
    /// sent.
    /// </summary>
    public void Get(WebRequestArgs args, Action<bool> onComplete) =>
        Send(HttpRequest.Get(args.Url), args, response => onComplete(response.IsSuccess)).Forget();

    public void Post<T>(WebRequestArgs args, Action<bool, T?> onComplete)
    {
        // Text goes out unchanged, since serializing JSON that is already written would quote it a
        // second time.
        string body = args.Data as string ?? serializer.Serialize(args.Data);
        Send(HttpRequest.Post(args.Url, body), args, Read).Forget();

        void Read(HttpResponse response)
        {
            T? reply = response.ReadOrLog(serializer.Deserialize<T>, "LiveOpsPresenter: ");
            // Success needs both a success status and a parsed reply. A 404 with a readable body
            // gives false along with that reply.
            onComplete(response.IsSuccess && reply is not null, reply);
        }
    }

    private static async Task Send(
        HttpRequest request,
        WebRequestArgs args,
        Action<HttpResponse> onResponse
    ) =>
        onResponse(
            await Application.Current.Http.Send(request with { TimeoutSeconds = args.RequestTimeout })
        );
}
