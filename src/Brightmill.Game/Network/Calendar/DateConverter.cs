using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Network.Calendar;

/// <summary>Conversions for the times of live-ops events.</summary>
public static class DateConverter
{
    public static long DateTimeToUnixTimeStamp(DateTime time) => time.ToUnixSeconds();

    public static DateTime UnixTimeStampToDateTime(long unixSeconds) => UnixTime.ToUtc(unixSeconds);

    /// <summary>Unix time has no zone, so the same instant keeps its number.</summary>
    public static long UnixTimeAsLocal(long unixSeconds) => unixSeconds;

    /// <summary>
    /// The instant at which local game time shows what <paramref name="unixSeconds"/> shows in UTC: by the game
    /// clock's own offset, as every local game time is.
    /// </summary>
    public static long LocalUnixTimeAsUtc(long unixSeconds) =>
        unixSeconds - (long)GameClock.Current.UtcOffset.TotalSeconds;
}
