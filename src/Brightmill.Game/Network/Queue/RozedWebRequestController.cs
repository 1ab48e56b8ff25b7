using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Network.Queue;

public static class RozedWebRequestConstants
{
    /// <summary>Seconds of game time between the starts of two requests.</summary>
    public const float DelayBetweenRequests = 0.5f;

    /// <summary>How many requests may be in flight at once.</summary>
    public const int MaxRequestsInQueue = 3;
}

/// <summary>The throttled request queue that features share.</summary>
[Controller(InitMethod = nameof(Init))]
public sealed class RozedWebRequestController : IRozedWebRequestController
{
    [Inject]
    private readonly ISerializer m_Serializer = null!;

    private readonly RozedRequestQueue m_RozedRequestQueue = new();
    private readonly RozedFutureList m_RozedFutureList = new();
    private RozedWebRequester m_RozedWebRequester = null!;

    public void Init() => m_RozedWebRequester = new RozedWebRequester(m_Serializer);

    public Future<RozedResponse<T>> Post<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    )
    {
        Future<RozedResponse<T>> future = NewFuture(onComplete);
        Add(
            new RozedRequestPostHandler<T>(requestParams, m_RozedWebRequester, future, token),
            requestParams,
            token
        );
        return future;
    }

    public Future<RozedResponse<T>> Post<T>(
        RequestParams requestParams,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Post(requestParams, null, onComplete);

    public Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    )
    {
        Future<RozedResponse<T>> future = NewFuture(onComplete);
        Add(new RozedRequestGetHandler<T>(requestParams, m_RozedWebRequester, future), requestParams, token);
        return future;
    }

    public Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Get(requestParams, null, onComplete);

    /// <summary>
    /// The pump: it sleeps until a request waits and a place is free, starts it, then lets half a second pass
    /// before the next start. Waiting on the condition rather than the clock lets an idle loop rest.
    /// </summary>
    public IEnumerator HandleRequests()
    {
        object delay = Yield.Seconds(RozedWebRequestConstants.DelayBetweenRequests);
        object canStart = Yield.Until(CanStart);
        while (true)
        {
            // Asked first, as a yield lasts a frame and would stretch the cadence.
            if (!CanStart())
                yield return canStart;
            if (m_RozedRequestQueue.Enqueue() is { IsExist: true } next)
                Start(next.Object.Key, next.Object.Value);
            yield return delay;
        }
    }

    private void Add(IRozedRequestHandler handler, RequestParams requestParams, RozedCancellationToken? token)
    {
        if (requestParams.IsAtOnce)
            Start(handler, token);
        else
            m_RozedRequestQueue.Add(handler, token);
    }

    private bool CanStart()
    {
        if (m_RozedRequestQueue.Count == 0)
            return false;
        m_RozedFutureList.RemoveAlreadyCompleted();
        return m_RozedFutureList.GetCount() < RozedWebRequestConstants.MaxRequestsInQueue;
    }

    private static Future<RozedResponse<T>> NewFuture<T>(Action<bool, RozedResponse<T>>? onComplete) =>
        new(new RozedResponse<T>(default, 0, false), onComplete);

    private void Start(IRozedRequestHandler handler, RozedCancellationToken? token)
    {
        if (token is { IsCancelled: true })
        {
            handler.GetFuture().Complete();
            return;
        }
        m_RozedFutureList.Add(handler.GetFuture());
        handler.Run();
    }
}
