using System.Collections.Concurrent;

namespace Brightmill.Engine.Routines;

/// <summary>
/// Work that runs off the main thread, one piece at a time and in the order given. What it logs, and the step
/// that follows it, come back to the main thread at the next frame. Quitting waits for what is left.
/// </summary>
public sealed class BackgroundQueue
{
    private readonly Lock m_Lock = new();
    private readonly ConcurrentQueue<(List<LogEntry> Logs, Action? Then)> m_Done = new();
    private readonly SynchronizationContext m_MainLoop;
    private Task m_Last = Task.CompletedTask;

    /// <param name="quitWait">How long quitting waits for the work that is left.</param>
    public BackgroundQueue(TimeSpan quitWait)
    {
        QuitWait = quitWait;
        m_MainLoop = Application.Current.Adopt(this);
    }

    public TimeSpan QuitWait { get; }

    /// <param name="work">Runs where no application runs: it may log, but reads nothing of the main thread's.</param>
    /// <param name="then">Runs on the main thread once the work is over.</param>
    public void Run(Action work, Action? then = null)
    {
        lock (m_Lock)
        {
            m_Last = m_Last.ContinueWith(
                _ => Finish(work, then),
                CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach,
                TaskScheduler.Default
            );
        }
    }

    /// <summary>
    /// Waits up to that long until no work is left, handing over what is done, also the work that this hands
    /// over in turn; false if some is left.
    /// </summary>
    public bool Wait(TimeSpan limit)
    {
        long deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        while (true)
        {
            Task last;
            lock (m_Lock)
                last = m_Last;
            bool isDone = last.Wait(
                TimeSpan.FromMilliseconds(Math.Max(0, deadline - Environment.TickCount64))
            );
            Deliver();
            lock (m_Lock)
            {
                if (!isDone || last == m_Last)
                    return isDone;
            }
        }
    }

    private void Finish(Action work, Action? then)
    {
        m_Done.Enqueue((Log.Kept(work), then));
        m_MainLoop.Post(static queue => ((BackgroundQueue)queue!).Deliver(), this);
    }

    private void Deliver()
    {
        while (m_Done.TryDequeue(out var done))
        {
            done.Logs.ForEach(Log.Write);
            Log.Guard(done.Then);
        }
    }
}
