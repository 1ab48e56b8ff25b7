namespace Brightmill.Engine.Routines;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> m_Calls = new();
    private readonly Action<Exception> m_OnFailure;
    private object? m_Awaited;
    private long m_YieldFrame;
    private double m_DueTime;

    /// <param name="onFailure">Takes the exception that ends it, instead of the log.</param>
    internal Routine(IEnumerator steps, Action<Exception>? onFailure = null)
    {
        m_OnFailure = onFailure ?? Log.Exception;
        Source = steps;
        m_Calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Source { get; }

    /// <summary>Ends the routine where it stands; its pending <c>finally</c> blocks do not run.</summary>
    public void Stop() => IsDone = true;

    internal void Resume(Timeline time, bool endOfFrame)
    {
        if (IsDone || (m_Awaited == Yield.EndOfFrame) != endOfFrame)
            return;
        try
        {
            if (endOfFrame || IsDue(time))
                Advance(time);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// Real seconds until it is due: zero if it would move on in the next frame. Whatever it waits for besides
    /// time (a condition, a routine, a tween, a task) is looked at now; only other work can change it, and a
    /// task that ends on another thread wakes the host.
    /// </summary>
    internal double Rest(Timeline time)
    {
        if (IsDone)
            return Timeline.Never;
        try
        {
            return m_Awaited switch
            {
                Yield.Delay delay => time.RealSecondsUntil(m_DueTime, delay.IsReal),
                IWaitable waitable => waitable.IsDone ? 0 : Timeline.Never,
                Task task => task.IsCompleted ? 0 : Timeline.Never,
                _ => 0,
            };
        }
        catch (Exception)
        {
            // The next frame asks again, and ends it with the failure.
            return 0;
        }
    }

    internal void Begin(Timeline time)
    {
        try
        {
            Advance(time);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        m_OnFailure(exception);
    }

    private bool IsDue(Timeline time) =>
        time.Frame > m_YieldFrame
        && m_Awaited switch
        {
            Yield.Delay delay => Now(time, delay) >= m_DueTime - Timeline.Tolerance,
            IWaitable waitable => waitable.IsDone,
            Task { Exception: { } failure } => throw failure,
            Task task => task.IsCompleted,
            _ => true,
        };

    private void Advance(Timeline time)
    {
        while (!IsDone && m_Calls.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
                m_Calls.Pop();
            else if (steps.Current is IEnumerator nested)
                m_Calls.Push(nested);
            else
            {
                m_Awaited = steps.Current;
                m_YieldFrame = time.Frame;
                if (m_Awaited is Yield.Delay delay)
                    m_DueTime =
                        Now(time, delay)
                        + (
                            delay.IsOnBeat ? time.SecondsToBeat(delay.Duration, delay.IsReal) : delay.Duration
                        );
                else if (m_Awaited is Task { IsCompleted: false } task)
                    WakeOnEnd(task);
                return;
            }
        }
        Stop();
    }

    private static void WakeOnEnd(Task task)
    {
        Application application = Application.Current;
        task.ContinueWith(
            static (_, app) => ((Application)app!).Wake(),
            application,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    private static double Now(Timeline time, Yield.Delay delay) => delay.IsReal ? time.RealTime : time.Time;
}
