using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.AllianceWorld.Transport;

/// <summary>
/// Carries the alliance client's requests to the server inside the game, one each half second of real time, in
/// the order queued. Bodies and replies pass as objects; nothing is retried and nothing times out.
/// </summary>
[Controller(InitMethod = nameof(Init))]
public sealed class FakeWebRequestController : IRozedWebRequestController
{
    /// <summary>Our own scheme: a bare "/api/..." would be read as a file path.</summary>
    public const string BaseUrl = "local://alliance";

    public const double DelayBetweenRequests = 0.5;

    private readonly FakeRequestQueue m_RequestQueue = new();
    private readonly object m_DelayBetweenRequest = Yield.RealSeconds(DelayBetweenRequests);

    [Inject]
    private readonly FakeAllianceServer m_FakeServer = null!;

    private FakeWebRequest m_FakeWebRequest = null!;

    public void Init() => m_FakeWebRequest = new FakeWebRequest(m_FakeServer);

    public int Count => m_RequestQueue.Count;

    public Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Get(requestParams, onComplete);

    public Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Queue(onComplete, future => () => m_FakeWebRequest.Get(requestParams, future));

    public Future<RozedResponse<T>> Post<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Post(requestParams, onComplete);

    public Future<RozedResponse<T>> Post<T>(
        RequestParams requestParams,
        Action<bool, RozedResponse<T>>? onComplete
    ) => Queue(onComplete, future => () => m_FakeWebRequest.Post(requestParams, future));

    /// <summary>The pump: it sleeps until a request waits, runs it, then lets half a second pass.</summary>
    public IEnumerator HandleRequests()
    {
        object hasRequest = Yield.Until(() => m_RequestQueue.Count > 0);
        while (true)
        {
            if (m_RequestQueue.Count == 0)
                yield return hasRequest;
            if (m_RequestQueue.Enqueue() is { IsExist: true } next)
                next.Object.Run();
            yield return m_DelayBetweenRequest;
        }
    }

    private Future<RozedResponse<T>> Queue<T>(
        Action<bool, RozedResponse<T>>? onComplete,
        Func<Future<RozedResponse<T>>, Action> run
    )
    {
        var future = new Future<RozedResponse<T>>(new RozedResponse<T>(default, 0, false), onComplete);
        m_RequestQueue.Add(new FakeRequestHandler<T>(run(future), future));
        return future;
    }
}
