namespace Brightmill.Game.Offers;

/// <summary>The offers keep their dates as ticks of local game time; 0 means unset.</summary>
public static class OfferClock
{
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    public static long Now => TimeMaster.Now.Ticks;

    public static long Seconds(long seconds) => seconds * TicksPerSecond;

    /// <summary>Seconds from now until the moment, negative once it has passed.</summary>
    public static double SecondsUntil(long ticks) => (ticks - Now) / (double)TicksPerSecond;
}
