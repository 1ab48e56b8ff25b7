/*
 * Turns an event as the server sends it into a record with UTC dates and with its JSON parameters
 * read into the caller's type.
 */
namespace Brightmill.Game.Network.Calendar;

/// <summary>A scheduled event with typed parameters and UTC times.</summary>
public sealed record CalendarEvent<T>(
    int EventId,
    int CalendarId,
    string? EventKey,
    string? EventName,
    T? EventParams,
    string? ExtParams,
    DateTime StartTime,
    DateTime EndTime
);

public sealed class EventDtoToCalendarEventConverter<T>
{
    public CalendarEvent<T> Convert(EventsDataResponseDto dto) =>
        new(
            dto.EventId,
            dto.CalendarId,
            dto.EventKey,
            dto.EventName,
            ReadParams(dto.EventParams ?? ""),
            dto.ExtParams,
            DateConverter.UnixTimeStampToDateTime(dto.StartTime),
            DateConverter.UnixTimeStampToDateTime(dto.EndTime)
        );

    /// <summary>
    /// Absent parameters arrive here as empty text. Whatever the read throws is logged and
    /// swallowed, so the event keeps its ids and times and has default parameters: null for a
    /// class, a zeroed value for a struct.
    /// </summary>
    private static T? ReadParams(string json)
    {
        try
        {
            return WireJson.Read<T>(json);
        }
        catch (Exception exception)
        {
            Log.Error($"cant deserialize event params! Reason: {Log.Quote(exception.Message)}");
            return default;
        }
    }
}
