using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.AllianceWorld.Transport;

/// <summary>First in, first out, with no length limit.</summary>
public sealed class FakeRequestQueue
{
    private readonly Queue<IRozedRequestHandler> m_RequestHandlers = new();

    public int Count => m_RequestHandlers.Count;

    public void Add(IRozedRequestHandler handler) => m_RequestHandlers.Enqueue(handler);

    /// <summary>Takes the oldest request out, to be started.</summary>
    public Result<IRozedRequestHandler> Enqueue() =>
        m_RequestHandlers.TryDequeue(out IRozedRequestHandler? oldest) ? new(oldest, true) : default;
}

/// <summary>One queued request, GET or POST alike.</summary>
public sealed class FakeRequestHandler<T>(Action run, Future<RozedResponse<T>> future) : IRozedRequestHandler
{
    public void Run() => run();

    public ICompletable GetFuture() => future;
}
