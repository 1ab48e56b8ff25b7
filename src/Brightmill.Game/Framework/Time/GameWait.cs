using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Framework.Time;

/// <summary>
/// A routine's wait for a moment of game time. A moment already past ends the wait on the next frame and never
/// within the call that began it, so an owner that starts its next wait from the end cannot call itself back
/// without end, and at worst fires once a frame.
/// </summary>
public static class GameWait
{
    // Real seconds, as game time runs on the real clock, minimised or not, whatever the time scale.
    private static readonly object s_Second = Yield.RealSecondsOnBeat(1);

    // The game clock counts whole milliseconds.
    private const double PastTheTurn = 0.001;

    /// <param name="end">Read again after every wait, so that an end moved meanwhile is followed.</param>
    /// <param name="tick">Told the time left at once and then each second, while some is left.</param>
    public static IEnumerator Until(Func<DateTime> end, Action<TimeSpan>? tick = null)
    {
        bool hasWaited = false;
        for (TimeSpan left; (left = end() - TimeMaster.Now) > TimeSpan.Zero; hasWaited = true)
        {
            tick?.Invoke(left);
            // Without a tick the whole wait at once, so that an idle loop can rest; the end is read again after it.
            yield return tick is not null && left.TotalSeconds > 1
                ? s_Second
                : Yield.RealSeconds(left.TotalSeconds);
        }
        if (!hasWaited)
            yield return null;
    }

    /// <summary>
    /// As <see cref="Until(Func{DateTime}, Action{TimeSpan}?)"/>, told the time left each time its whole seconds
    /// change rather than on the clock's beat, for a countdown shown to the second.
    /// </summary>
    public static IEnumerator CountDown(Func<DateTime> end, Action<TimeSpan> tick)
    {
        bool hasWaited = false;
        for (TimeSpan left; (left = end() - TimeMaster.Now) > TimeSpan.Zero; hasWaited = true)
        {
            tick(left);
            // The whole seconds turn as the time left falls below the next one, so the wait ends just past it:
            // woken on it, the tick would tell the same second again and the turn would cost another frame.
            yield return Yield.RealSeconds(left.TotalSeconds % 1 + PastTheTurn);
        }
        if (!hasWaited)
            yield return null;
    }

    /// <inheritdoc cref="Until(Func{DateTime}, Action{TimeSpan}?)"/>
    public static IEnumerator UntilUnix(Func<long> endUnixSeconds, Action<TimeSpan>? tick = null) =>
        Until(() => UnixTime.ToLocal(endUnixSeconds()), tick);
}
