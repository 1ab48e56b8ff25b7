namespace Brightmill.Game.Framework.Time;

/// <summary>
/// Counts a period down frame by frame. It stands still while the game is minimised and ends with the scene,
/// so its owner makes a new one from the stored <see cref="RefTimer"/> after either.
/// </summary>
public sealed class TweenTimer
{
    private Tween m_Tween;
    private TimerStatus m_Info;
    private float m_PassedTicks;
    private float m_Passed;
    private Func<bool>? m_IsWatched;

    /// <param name="tickFrequency">Seconds between ticks; 0 or less ticks every frame.</param>
    public TweenTimer(
        RefTimer timer,
        Action? completeCallback,
        Action<TimerStatus>? tickCallback = null,
        float tickFrequency = -1
    )
    {
        Timer = timer;
        CompleteCallback = completeCallback;
        TickCallback = tickCallback;
        TickFrequency = tickFrequency;
        m_Tween = Run(timer.Passed);
    }

    public event Action<TimerStatus>? TickCallback;
    public event Action? CompleteCallback;

    public RefTimer Timer { get; }

    /// <summary>The seconds that had passed when the current round began to run.</summary>
    public float CurrentTime { get; private set; }
    public bool Repeating { get; private set; }
    public float TickFrequency { get; }
    public TimerStatus CurrentTimeStatus => m_Info;

    public float TimeScale
    {
        get => m_Tween.TimeScale;
        set => m_Tween.TimeScale = value;
    }

    public void Pause() => m_Tween.Pause();

    public void Play() => m_Tween.Play();

    public void Kill()
    {
        TickCallback = null;
        CompleteCallback = null;
        Repeating = false;
        m_Tween.Kill();
    }

    public TweenTimer SetRepeat(bool repeating)
    {
        Repeating = repeating;
        return this;
    }

    /// <summary>
    /// Lets the loop rest through the ticks while <paramref name="isWatched"/> is false, as for a countdown that only
    /// a view shows: they then come in the frames that other work brings, at least one a second.
    /// </summary>
    public TweenTimer WakesWhile(Func<bool> isWatched)
    {
        m_IsWatched = isWatched;
        return this;
    }

    private Tween Run(float from)
    {
        float total = Timer.TotalTime;
        m_PassedTicks = -1;
        m_Passed = from;
        CurrentTime = from;
        m_Info = new TimerStatus(from, total);
        // An overdue timer starts at its end: a huge start value would swamp the end value in rounding.
        float first = Math.Min(from, total);
        // The tween's value moves a second a second, so its rest is the seconds to the next thing to tell.
        return Tween
            .To(() => first, Tick, total, total - first)
            .SetEase(Ease.Linear)
            .OnComplete(Complete)
            .SetRest(SecondsToNextTick);
    }

    // Without a listener, or one that looks, only the end is news; between whole ticks there is nothing to tell.
    private double SecondsToNextTick() =>
        TickCallback is null || m_IsWatched?.Invoke() == false ? double.PositiveInfinity
        : TickFrequency > 0 ? (m_PassedTicks + 1) * TickFrequency - m_Passed
        : 0;

    private void Tick(float passed)
    {
        m_Passed = passed;
        if (TickFrequency > 0)
        {
            float ticks = MathF.Truncate(passed / TickFrequency);
            if (ticks <= m_PassedTicks)
                return;
            m_PassedTicks = ticks;
        }
        m_Info.SetTime(passed);
        TickCallback?.Invoke(m_Info);
    }

    private void Complete()
    {
        CompleteCallback?.Invoke();
        if (!Repeating)
            return;
        Timer.StartTime = TimeMaster.Now;
        m_Tween = Run(0);
    }
}
