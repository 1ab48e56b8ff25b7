namespace Brightmill.Game.Network.Clock;

/// <summary>
/// Unix seconds to and from dates. "Local" is the game clock's own offset, not the time zone's for that date:
/// the clock does not jump when summer time changes, so the zone's rules would misread it by an hour.
/// </summary>
public static class UnixTime
{
    /// <summary>The current second of the game clock.</summary>
    public static long Now => ServerTimeController.UtcNow.ToUnixSeconds();

    /// <summary>A time that is not of UTC kind is taken as local.</summary>
    public static long ToUnixSeconds(this DateTime time)
    {
        TimeSpan offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : ServerTimeController.UtcOffset;
        return (time - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    public static DateTime ToUtc(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    public static DateTime ToLocal(long unixSeconds) =>
        DateTime.SpecifyKind(ToUtc(unixSeconds) + ServerTimeController.UtcOffset, DateTimeKind.Unspecified);
}
