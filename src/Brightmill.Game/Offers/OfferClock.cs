using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Offers;

/// <summary>The offers keep their dates as ticks of local game time; 0 means unset.</summary>
public static class OfferClock
{
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    public static long Now => TimeMaster.Now.Ticks;

    public static long Seconds(long seconds) => seconds * TicksPerSecond;

    /// <summary>A stored moment is a date or unset: below nothing is no date, and beyond the calendar's end neither.</summary>
    public static long Mended(Mending mending, string what, long ticks) =>
        mending.Clamp(what, ticks, 0, DateTime.MaxValue.Ticks);

    /// <summary>
    /// A moment that had not come when the part of a time away that was paid already began, the seconds up to
    /// <paramref name="untilUnix"/>, moves on by that part, as time that a server ahead made up did not pass for it;
    /// one unset, or come before, stays.
    /// </summary>
    public static long Skipped(long ticks, long seconds, long untilUnix) =>
        ticks > UnixTime.ToLocal(untilUnix).Ticks - Seconds(seconds) ? Moved(ticks, seconds) : ticks;

    /// <summary>A moment later by the seconds; unset stays so.</summary>
    public static long Moved(long ticks, long seconds) =>
        ticks <= 0 || seconds <= 0
            ? ticks
            : Math.Min(ticks, DateTime.MaxValue.Ticks - Seconds(seconds)) + Seconds(seconds);

    /// <summary>Seconds from now until the moment, negative once it has passed.</summary>
    public static double SecondsUntil(long ticks) => (ticks - Now) / (double)TicksPerSecond;
}
