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
        m_RozedRequestQueue.Add(
            new RozedRequestPostHandler<T>(requestParams, m_RozedWebRequester, future, token),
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
        m_RozedRequestQueue.Add(
            new RozedRequestGetHandler<T>(requestParams, m_RozedWebRequester, future),
            token
        );
        return future;
    }

    public Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Get(requestParams, null, onComplete);

    /// <summary>The pump: each cycle takes at most one waiting request.</summary>
    public IEnumerator HandleRequests()
    {
        object delay = Yield.Seconds(RozedWebRequestConstants.DelayBetweenRequests);
        while (true)
        {
            yield return delay;
            m_RozedFutureList.RemoveAlreadyCompleted();
            if (
                m_RozedFutureList.GetCount() < RozedWebRequestConstants.MaxRequestsInQueue
                && m_RozedRequestQueue.Enqueue() is { IsExist: true } next
            )
                Start(next.Object.Key, next.Object.Value);
        }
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
