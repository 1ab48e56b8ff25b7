namespace Brightmill.Game.Offers.Timing;

/// <summary>One timer to a stored moment; starting it again first kills the one before.</summary>
public sealed class OfferTimer
{
    private TweenTimer? m_Timer;

    /// <summary>The moment of <see cref="long.MaxValue"/> never comes, so it arms nothing.</summary>
    public void Start(
        long endTicks,
        Action complete,
        Action<TimerStatus>? tick = null,
        float tickSeconds = -1,
        Func<bool>? isWatched = null
    )
    {
        Kill();
        if (endTicks == long.MaxValue)
            return;
        // A moment already past completes on the next frame.
        float seconds = (float)Math.Max(0, OfferClock.SecondsUntil(endTicks));
        m_Timer = new TweenTimer(new RefTimer(seconds, TimeMaster.Now), complete, tick, tickSeconds);
        if (isWatched is not null)
            m_Timer.WakesWhile(isWatched);
    }

    public void Pause() => m_Timer?.Pause();

    public void Play() => m_Timer?.Play();

    public void Kill()
    {
        m_Timer?.Kill();
        m_Timer = null;
    }
}
