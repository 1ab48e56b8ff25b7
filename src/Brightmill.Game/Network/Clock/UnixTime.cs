namespace Brightmill.Game.Network.Clock;

/// <summary>
/// Unix seconds to and from dates. "Local" is the game clock's own offset, not the time zone's for that date:
/// the clock does not jump when summer time changes, so the zone's rules would misread it by an hour.
/// </summary>
public static class UnixTime
{
    /// <summary>
    /// The current second of game time, which never goes back: while the clock reads earlier than a time already
    /// seen, it stays at that time. Whatever pays for elapsed time counts from stamps of this, so pays once.
    /// </summary>
    public static long Now => GameClock.Current.UnixNow;

    /// <summary>A time that is not of UTC kind is taken as local.</summary>
    public static long ToUnixSeconds(this DateTime time)
    {
        TimeSpan offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : GameClock.Current.UtcOffset;
        return (time - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    /// <summary>
    /// The device's UTC time at which game time reaches that second: for what the device itself fires. The two clocks' difference is taken in whole seconds, as the game's own part of a second is no news to the device.
    /// </summary>
    public static DateTime ToDeviceUtc(long unixSeconds) => GameClock.Current.ToDeviceUtc(ToUtc(unixSeconds));

    public static DateTime ToUtc(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    public static DateTime ToLocal(long unixSeconds) =>
        DateTime.SpecifyKind(ToUtc(unixSeconds) + GameClock.Current.UtcOffset, DateTimeKind.Unspecified);
}
