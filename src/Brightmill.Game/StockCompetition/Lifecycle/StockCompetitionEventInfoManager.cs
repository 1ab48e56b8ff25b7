using Brightmill.Game.Network.Calendar;
using Brightmill.Game.StockCompetition.Config;
using DateConverter = Brightmill.Game.Network.Calendar.DateConverter;

namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>Chooses which event is live, which comes next and which the player joined last.</summary>
/// <param name="calendar">The contest's events in the calendar's order, read once per core scene.</param>
public sealed class StockCompetitionEventInfoManager(
    StockCompetitionData data,
    StockCompetitionDto config,
    IReadOnlyList<EventsDataResponseDto> calendar,
    StockCompetitionEventConfigsContainer container
)
{
    private const int LocalId = StockCompetitionConstants.DefaultCalendarId;

    /// <summary>Until its reward is taken, the local first event is the only one.</summary>
    public bool IsLocalEventOffered => config.IsFirstLocalEventEnabled && !data.FakeFirstEventRewardsReceived;

    public void UpdateEventInfo(long now)
    {
        if (IsLocalEventOffered)
            UpdateLocalEvent(now);
        else
            UpdateCalendarEvents(now);
    }

    /// <summary>Notes the calendar events that are over, and whether the joined local event is.</summary>
    public void UpdateEndedEvents(long now)
    {
        foreach (EventsDataResponseDto entry in calendar)
        {
            if (ToWindow(entry).HasEnded(now))
                data.AddEndedEvent(entry.CalendarId);
        }
        if (!data.FakeFirstEventEnded && data.IsParticipationStarted)
            data.FakeFirstEventEnded = new StockCompetitionEventConfig(
                data.FakeFirstStartTime,
                data.FakeFirstEndTime,
                LocalId
            ).HasEnded(now);
    }

    /// <summary>
    /// Enters the live event: fixes the local first event's window, or closes that event for good where it is off,
    /// and keeps the joined window. Returns false, changing nothing, while no event is live.
    /// </summary>
    public bool Join(long now)
    {
        if (container.LiveEventConfig is not { } live)
            return false;

        if (!data.IsParticipatedOnce && config.IsFirstLocalEventEnabled)
            (data.FakeFirstStartTime, data.FakeFirstEndTime) = (
                now,
                now + config.FirstEventDurationInSeconds
            );
        else if (!config.IsFirstLocalEventEnabled && !data.FakeFirstEventEnded)
            (data.FakeFirstStartTime, data.FakeFirstEndTime, data.FakeFirstEventEnded) = (now, now, true);

        data.SaveJoinedEvent(
            live.IsLocal ? new(data.FakeFirstStartTime, data.FakeFirstEndTime, LocalId) : live
        );
        UpdateEventInfo(now);
        return true;
    }

    private void UpdateLocalEvent(long now)
    {
        if (data.FakeFirstStartTime == 0 || data.FakeFirstEndTime == 0)
            container.SetLiveEventConfig(new(now, now + config.FirstEventDurationInSeconds, LocalId));
        else if (now < data.FakeFirstEndTime)
            container.SetLiveEventConfig(new(data.FakeFirstStartTime, data.FakeFirstEndTime, LocalId));
        else
            container.SetLiveEventConfig(null);

        if (data.IsParticipatedOnce && data.NewestParticipatedEvent == LocalId)
            container.SetLastParticipatedEventConfig(
                new(data.FakeFirstStartTime, data.FakeFirstEndTime, LocalId)
            );
    }

    private void UpdateCalendarEvents(long now)
    {
        int newest = data.NewestParticipatedEvent;
        // Set even when unknown, so that a running game holds what a start would find.
        if (data.IsParticipatedOnce && newest != LocalId)
            container.SetLastParticipatedEventConfig(
                calendar.FirstOrDefault(entry => entry.CalendarId == newest) is { } entry
                    ? ToWindow(entry)
                    : data.GetJoinedEvent(newest)
            );
        if (calendar.Count == 0)
            return;

        StockCompetitionEventConfig? live = calendar
            .Select(ToWindow)
            .FirstOrDefault(window => window.StartTime <= now && now < window.EndTime);
        container.SetSoonEventConfig(
            calendar.Select(ToWindow).FirstOrDefault(window => now < window.StartTime)
        );

        // A calendar event that was running when the local event ended is not offered.
        long localEnd = data.FakeFirstEndTime;
        if (
            config.IsFirstLocalEventEnabled
            && live is not null
            && live.StartTime < localEnd
            && localEnd < live.EndTime
        )
            live = null;
        container.SetLiveEventConfig(live);
    }

    private static StockCompetitionEventConfig ToWindow(EventsDataResponseDto entry) =>
        new(
            DateConverter.UnixTimeAsLocal(entry.StartTime),
            DateConverter.UnixTimeAsLocal(entry.EndTime),
            entry.CalendarId
        );
}
