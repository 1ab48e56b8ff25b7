namespace Brightmill.Game.Network.Clock;

/// <summary>Unix seconds to and from dates, in the host's time zone.</summary>
public static class UnixTime
{
    /// <summary>A time that is not of UTC kind is taken as local.</summary>
    public static long ToUnixSeconds(this DateTime time) =>
        new DateTimeOffset(DeviceClock.ToUtc(time).Ticks, TimeSpan.Zero).ToUnixTimeSeconds();

    public static DateTime ToUtc(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    public static DateTime ToLocal(long unixSeconds) => DeviceClock.ToLocal(ToUtc(unixSeconds));
}
