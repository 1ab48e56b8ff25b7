namespace Brightmill.Game.Framework.Time;

/// <summary>
/// A save node with timers that its rules keep within a span of now. A clock that was once ahead, or a
/// hand-edited save, can leave them further out; they are mended as the save is read and whenever the clock is
/// seen to move back.
/// </summary>
public interface ITimerMendable
{
    /// <summary>Brings each timer beyond its rule back to now plus its span; says what it changed, one text each.</summary>
    IEnumerable<string> MendTimers(DateTime now);
}

/// <summary>A timer that runs from its start to its end, in unix seconds.</summary>
public interface IStartedTimer
{
    long StartDate { get; set; }
    long EndDate { get; set; }
}

/// <summary>The one rule for such timers, for dates and for unix seconds alike.</summary>
public static class TimerLimit
{
    /// <summary>
    /// How far beyond its rule a timer may lie and be kept: a start reads the clock a little behind the last
    /// session's, in whole seconds, and a timer set then is no fault.
    /// </summary>
    public const long SlackSeconds = 60;

    /// <summary>The moment, or now plus the span where it lies further ahead, with the change told in changes.</summary>
    public static DateTime AtMost(
        DateTime moment,
        DateTime now,
        TimeSpan span,
        string name,
        List<string> changes
    )
    {
        DateTime limit = now + span;
        if (moment <= limit + TimeSpan.FromSeconds(SlackSeconds))
            return moment;
        changes.Add(
            $"{name} {TimeMaster.FormatDateTime(moment)} lay beyond {TimeMaster.FormatDateTime(limit)}"
        );
        return limit;
    }

    /// <inheritdoc cref="AtMost(DateTime, DateTime, TimeSpan, string, List{string})"/>
    /// <remarks>
    /// Timers in unix seconds run on game time that never goes back, so now is never earlier than the latest time
    /// seen: a stamp of what was paid for is not moved back, or a clock set back would pay it again.
    /// </remarks>
    public static long AtMost(
        long unixSeconds,
        long nowUnix,
        long spanSeconds,
        string name,
        List<string> changes
    )
    {
        long limit = Math.Max(nowUnix, ClockMark.Latest) + Math.Max(0, spanSeconds);
        if (unixSeconds <= limit + SlackSeconds)
            return unixSeconds;
        changes.Add($"{name} {unixSeconds} lay beyond {limit}");
        return limit;
    }

    /// <summary>
    /// A timer started beyond now is started now instead, its end moved with it: it keeps its length, so that it
    /// neither waits out nor pays for a gap that a wrong clock left.
    /// </summary>
    public static void StartAtMost(IStartedTimer timer, long nowUnix, string name, List<string> changes)
    {
        long start = AtMost(timer.StartDate, nowUnix, 0, name, changes);
        long moved = timer.StartDate - start;
        timer.EndDate = timer.EndDate < long.MinValue + moved ? long.MinValue : timer.EndDate - moved;
        timer.StartDate = start;
    }

    /// <summary>
    /// A stamp of what was paid, moved on by seconds already paid, no further than the end of that part and never
    /// back; 0, unset, stays so.
    /// </summary>
    public static long Skipped(long stamp, long seconds, long until) =>
        stamp <= 0 || seconds <= 0 || stamp >= until ? stamp : stamp + Math.Min(seconds, until - stamp);
}
