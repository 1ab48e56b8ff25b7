/*
 * Passes a GET or POST to the in-game server and turns its untyped reply into the typed response
 * that the caller's future awaits. Both verbs end in OnOperationComplete.
 */
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.AllianceWorld.Transport;

/// <summary>Performs one request on the server and keeps its reply only when it is what the caller expects.</summary>
public sealed class FakeWebRequest(FakeAllianceServer server)
{
    public void Get<T>(RequestParams requestParams, Future<RozedResponse<T>> future) =>
        server.Get(requestParams.Url, envelope => OnOperationComplete(envelope, future));

    public void Post<T>(RequestParams requestParams, Future<RozedResponse<T>> future) =>
        server.Post(requestParams.Url, requestParams.Body, envelope => OnOperationComplete(envelope, future));

    private static void OnOperationComplete<T>(
        RozedResponse<object> envelope,
        Future<RozedResponse<T>> future
    )
    {
        // For a class T, a failed envelope, a null reply and one of another type all become null,
        // and so a failure.
        T? reply = envelope is { Success: true, Dto: T typed } ? typed : default;
        bool success = reply is not null;
        // Completed on failure too, so the caller is not left waiting.
        future.Complete(success, new RozedResponse<T>(reply, 1, success));
    }
}
