/*
 * Counts down in a coroutine against FrameClock.RealTime and reports to two listener lists, one
 * for ticks and one for the end. Run reports the full duration, then starts Count, which compares
 * the clock with the next tick at each wake and calls Complete when no time is left. m_Coroutine
 * marks a countdown in progress, and m_IsPause silences Count without moving its start or
 * duration. Run, Complete and Dispose go through Stop, which clears both.
 */
namespace Brightmill.Game.Framework.Ticking;

/// <summary>A countdown in real time that reports the time left at a fixed interval.</summary>
public sealed class Timer : ITimer, IDisposable
{
    private readonly List<ITimerTickListener> m_TimerTickListeners = [];
    private readonly List<ITimerCompleteListener> m_TimerCompleteListeners = [];
    private readonly TimerArgs m_Args;
    private bool m_IsPause;
    private double m_TimeLeft;
    private Routine? m_Coroutine;

    public Timer(TimerArgs args)
    {
        // A null interval makes this comparison false, so checking every frame is accepted.
        if (args.UpdateTimerInterval > args.TickInterval)
            throw new ArgumentOutOfRangeException(nameof(TimerArgs.UpdateTimerInterval));
        if (args.TickInterval <= TimeSpan.Zero)
            throw new ArgumentException(
                "Value of TickInterval must be positive and greater thanfloat.Epsilon!"
            );
        m_Args = args;
    }

    /// <summary>
    /// A destroyed runner node counts as not running, so Stop does not call into it.
    /// </summary>
    private bool IsRunning =>
        m_Coroutine is not null && m_Args.CoroutineRunner is not Node { IsDestroyed: true };

    public void Run(TimeSpan duration)
    {
        if (duration < m_Args.TickInterval)
        {
            Log.Error(
                $"Can't run timer! Duration '{duration}' is less than tick interval '{m_Args.TickInterval}'; Initiate timer termination..."
            );
            Complete();
            return;
        }
        // Two routines would complete twice, and the first could no longer be stopped.
        Stop();
        NotifyTick(duration);
        m_Coroutine = m_Args.CoroutineRunner.StartCoroutine(
            Count(FrameClock.RealTime, duration.TotalSeconds)
        );
    }

    public void Stop()
    {
        if (!IsRunning)
            return;
        m_Args.CoroutineRunner.StopCoroutine(m_Coroutine);
        m_Coroutine = null;
        m_IsPause = false;
    }

    /// <summary>
    /// Pausing an idle timer leaves the flag false, so it cannot silence the next Run.
    /// </summary>
    public void Pause() => m_IsPause = IsRunning;

    public void Continue() => m_IsPause = false;

    public void Complete()
    {
        // Stopping first lets a listener call Run from its notice without the new countdown being
        // stopped here.
        Stop();
        // The copy lets listeners attach or detach during the loop.
        foreach (ITimerCompleteListener listener in m_TimerCompleteListeners.ToArray())
            listener.OnTimerCompleted();
    }

    public void Attach(ITimerListener? listener)
    {
        // The casts pick the single-purpose overloads; without them this method would call itself.
        Attach((ITimerTickListener?)listener);
        Attach((ITimerCompleteListener?)listener);
    }

    public void Attach(ITimerTickListener? listener)
    {
        if (listener is null)
            return;
        m_TimerTickListeners.Add(listener);
        if (m_TimeLeft > 0)
            listener.Tick(TimeSpan.FromSeconds(m_TimeLeft));
    }

    public void Attach(ITimerCompleteListener? listener)
    {
        if (listener is not null)
            m_TimerCompleteListeners.Add(listener);
    }

    public void Detach(ITimerListener listener)
    {
        m_TimerTickListeners.Remove(listener);
        m_TimerCompleteListeners.Remove(listener);
    }

    public void Detach(ITimerCompleteListener listener) => m_TimerCompleteListeners.Remove(listener);

    public void Dispose()
    {
        Stop();
        m_TimerTickListeners.Clear();
        m_TimerCompleteListeners.Clear();
    }

    // At most one tick per check, so those missed in a pause arrive one after another.
    private IEnumerator Count(double ranAt, double duration)
    {
        object? interval = m_Args.UpdateTimerInterval is { } wait
            ? Yield.RealSeconds(wait.TotalSeconds)
            : null;
        for (int ticksPassed = 0; ; )
        {
            // Tick times are multiples counted from ranAt, so late checks add no drift. The end is
            // tested only here: with a 1 s interval, a 2.5 s run ticks at 1 s and 2 s and
            // completes at 3 s, or after Continue if paused then.
            if (
                !m_IsPause
                && FrameClock.RealTime >= ranAt + m_Args.TickInterval.TotalSeconds * (ticksPassed + 1)
            )
            {
                ticksPassed++;
                m_TimeLeft = ranAt + duration - FrameClock.RealTime;
                if (m_TimeLeft <= 0)
                    break;
                NotifyTick(TimeSpan.FromSeconds(m_TimeLeft));
            }
            yield return interval;
        }
        Complete();
    }

    private void NotifyTick(TimeSpan timeLeft) =>
        m_TimerTickListeners.ForEach(listener => listener.Tick(timeLeft));
}
