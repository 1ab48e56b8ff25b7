/*
 * Tracks requests in two stages: a first-in, first-out queue of those waiting and a list of
 * futures for those running. Neither moves entries to the other; that is up to the caller.
 */
namespace Brightmill.Game.Network.Queue;

/// <summary>The requests that wait for their turn.</summary>
public sealed class RozedRequestQueue
{
    private readonly Queue<Pair<IRozedRequestHandler, RozedCancellationToken?>> m_RequestHandlers = [];

    public int Count => m_RequestHandlers.Count;

    public void Add(IRozedRequestHandler handler, RozedCancellationToken? token) =>
        m_RequestHandlers.Enqueue(new(handler, token));

    /// <summary>Takes the oldest request out, to be started.</summary>
    public Result<Pair<IRozedRequestHandler, RozedCancellationToken?>> Enqueue() =>
        m_RequestHandlers.TryDequeue(out var oldest) ? new(oldest, true) : default;
}

/// <summary>The requests in flight.</summary>
public sealed class RozedFutureList
{
    private readonly List<ICompletable> m_Completables = [];

    public void Add(ICompletable completable) => m_Completables.Add(completable);

    public void RemoveAlreadyCompleted() => m_Completables.RemoveAll(static future => future.IsCompleted);

    /// <summary>
    /// Includes completed futures until RemoveAlreadyCompleted is called, so call that first to
    /// count what is really running.
    /// </summary>
    public int GetCount() => m_Completables.Count;
}
