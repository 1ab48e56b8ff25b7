/*
 * Wraps a request with its parameters, requester and future, so that it can wait in a queue and be
 * started later by Run. The interface hides the reply type, which lets requests for different
 * types share one queue.
 */
namespace Brightmill.Game.Network.Queue;

/// <summary>A queued request.</summary>
public interface IRozedRequestHandler
{
    void Run();

    /// <summary>
    /// Tells when the request is over, without exposing its result type.
    /// </summary>
    ICompletable GetFuture();
}

/// <summary>Holds no token: once started, a GET runs to its end.</summary>
public sealed class RozedRequestGetHandler<T>(
    RequestParams requestParams,
    RozedWebRequester requester,
    Future<RozedResponse<T>> future
) : IRozedRequestHandler
{
    public void Run() => requester.Get(requestParams, future);

    public ICompletable GetFuture() => future;
}

public sealed class RozedRequestPostHandler<T>(
    RequestParams requestParams,
    RozedWebRequester requester,
    Future<RozedResponse<T>> future,
    RozedCancellationToken? token
) : IRozedRequestHandler
{
    /// <summary>
    /// The token goes along to the requester, so it still has a part once the request has started.
    /// </summary>
    public void Run() => requester.Post(requestParams, future, token);

    public ICompletable GetFuture() => future;
}
