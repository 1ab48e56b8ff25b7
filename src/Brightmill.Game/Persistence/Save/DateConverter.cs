using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Persistence.Save;

public interface IDateConverter
{
    /// <summary>Whole seconds; a time that is not marked as UTC is local time.</summary>
    long DateTimeToUnixTimeStamp(DateTime dateTime);

    /// <summary>A UTC time.</summary>
    DateTime UnixTimeStampToDateTime(long seconds);
}

public sealed class DateConverter : IDateConverter
{
    public long DateTimeToUnixTimeStamp(DateTime dateTime) => dateTime.ToUnixSeconds();

    public DateTime UnixTimeStampToDateTime(long seconds) => UnixTime.ToUtc(seconds);
}
