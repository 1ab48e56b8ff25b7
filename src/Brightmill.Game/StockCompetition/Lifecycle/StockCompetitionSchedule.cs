using Brightmill.Game.Network.Calendar;

namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>
/// Where no calendar lists the contest, it runs on a fixed rhythm: events of three days with one day between. An
/// event's id is the number of its period since a fixed date, so ids rise with time and every device agrees on them.
/// </summary>
public static class StockCompetitionSchedule
{
    public const long EventSeconds = 72 * 3600;
    public const long BreakSeconds = 24 * 3600;
    public const long PeriodSeconds = EventSeconds + BreakSeconds;

    /// <summary>2020-01-06 00:00 UTC, a Monday.</summary>
    public const long FirstPeriodStart = 1_578_268_800;

    private const int PastEvents = 2;
    private const int NextEvents = 3;

    /// <summary>
    /// The calendar's events of the contest when it has them, else the local schedule's. A served event whose window
    /// no contest could have is refused, each with a line that names it.
    /// </summary>
    public static List<EventsDataResponseDto> GetEvents(
        Result<List<EventsDataResponseDto>> calendarReply,
        long now
    ) => calendarReply.IsExist ? calendarReply.Object.FindAll(IsSound) : GetLocalEvents(now);

    private static bool IsSound(EventsDataResponseDto entry)
    {
        string? fault =
            entry.StartTime < 0 || entry.EndTime < 0 ? "a time below nothing"
            : entry.EndTime <= entry.StartTime ? "an end no later than its start"
            : entry.StartTime < FirstPeriodStart ? "a start before the first contest"
            : null;
        if (fault is null)
            return true;
        Log.Error(
            $"[StockCompetition] The calendar's event {entry.CalendarId} ({entry.StartTime} to {entry.EndTime}) has {fault}, and is refused."
        );
        return false;
    }

    /// <summary>The two latest events that have started, the live one among them, and the three after them.</summary>
    public static List<EventsDataResponseDto> GetLocalEvents(long now)
    {
        long current = Math.DivRem(now - FirstPeriodStart, PeriodSeconds, out long into);
        if (into < 0)
            current--;
        var events = new List<EventsDataResponseDto>();
        // Period numbers below 0 are left out: -1 is the local first event's id.
        for (long period = Math.Max(0, current - PastEvents + 1); period <= current + NextEvents; period++)
        {
            long start = FirstPeriodStart + period * PeriodSeconds;
            events.Add(
                new(
                    EventId: (int)period,
                    CalendarId: (int)period,
                    EventKey: StockCompetitionConstants.FeatureName,
                    EventName: StockCompetitionConstants.FeatureName,
                    EventParams: null,
                    ExtParams: null,
                    StartTime: start,
                    EndTime: start + EventSeconds
                )
            );
        }
        return events;
    }
}
