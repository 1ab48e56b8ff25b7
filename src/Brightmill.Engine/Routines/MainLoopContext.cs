using System.Collections.Concurrent;

namespace Brightmill.Engine.Routines;

/// <summary>Brings awaited tasks back to the frame loop, whichever thread finished them.</summary>
internal sealed class MainLoopContext(Action wake) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Pending = new();

    public bool HasPending => !m_Pending.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        m_Pending.Enqueue((callback, state));
        wake();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        // What a callback posts waits for the next frame, so a task that keeps yielding cannot hang this one.
        for (int left = m_Pending.Count; left > 0 && m_Pending.TryDequeue(out var item); left--)
            Log.Guard(static posted => posted.Callback(posted.State), item);
    }
}
