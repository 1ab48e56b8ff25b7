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

    /// <summary>Seconds from now until the moment, negative once it has passed.</summary>
    public static double SecondsUntil(long ticks) => (ticks - Now) / (double)TicksPerSecond;
}
