using Newtonsoft.Json;

namespace Brightmill.Game.Network.Calendar;

/// <summary>A scheduled event as the server sends it: times in unix seconds, parameters as JSON text.</summary>
[StartReply]
public sealed record EventsDataResponseDto(
    [property: JsonProperty("event_id")] int EventId,
    [property: JsonProperty("calendar_id")] int CalendarId,
    [property: JsonProperty("event_key")] string? EventKey,
    [property: JsonProperty("event_name")] string? EventName,
    [property: JsonProperty("event_params")] string? EventParams,
    [property: JsonProperty("ext_params")] string? ExtParams,
    [property: JsonProperty("start_time")] long StartTime,
    [property: JsonProperty("end_time")] long EndTime
);
