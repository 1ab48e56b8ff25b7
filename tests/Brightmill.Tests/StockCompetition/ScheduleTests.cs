/*
 * Checks the contest calendar worked out from the clock alone and the choice between it and a
 * calendar that was served. The local one repeats every four days, three of contest and one of
 * pause, and gives each period a rising id. A served calendar replaces it when it holds usable
 * events for the contest, after those with impossible windows are dropped.
 */
using Brightmill.Game.Network.Calendar;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Tests.StockCompetition;

public sealed class ScheduleTests
{
    /// <summary>
    /// In seconds, as are the times of the calendar.
    /// </summary>
    private const long Day = 86_400;

    // Period 300 starts here: the times below are taken inside it.
    private const long Start = StockCompetitionSchedule.FirstPeriodStart + 300 * 4 * Day;

    /// <summary>
    /// The rows take the first and last second of the contest and of the pause. The end second is
    /// already outside the contest, but the list moves on only with the next period, so 299 stays
    /// first throughout.
    /// </summary>
    [Theory]
    [InlineData(Start, 299, true)]
    [InlineData(Start + 3 * Day - 1, 299, true)]
    [InlineData(Start + 3 * Day, 299, false)]
    [InlineData(Start + 4 * Day - 1, 299, false)]
    public void Lists_the_last_two_events_and_the_next_three_with_ids_rising_with_time(
        long now,
        int firstId,
        bool isLive
    )
    {
        List<EventsDataResponseDto> events = StockCompetitionSchedule.GetLocalEvents(now);

        Assert.Equal([firstId, 300, 301, 302, 303], events.Select(entry => entry.CalendarId));
        Assert.All(
            events,
            entry =>
                Assert.Equal((3 * Day, "StockCompetition"), (entry.EndTime - entry.StartTime, entry.EventKey))
        );
        // Each event is paired with the one after it, which shows a pause of exactly one day
        // between them.
        Assert.All(
            events.Zip(events.Skip(1)),
            pair => Assert.Equal(Day, pair.Second.StartTime - pair.First.EndTime)
        );
        Assert.Equal(isLive, events.Any(entry => entry.StartTime <= now && now < entry.EndTime));
        Assert.Equal(Start, events[1].StartTime);
    }

    [Fact]
    public void A_calendar_that_knows_the_contest_goes_first_and_no_local_id_meets_the_local_first_event()
    {
        var served = new List<EventsDataResponseDto>
        {
            new(1, 7, "StockCompetition", null, null, null, Start, Start + Day),
        };

        // The served event stands alone, with no local ones mixed in; a default response brings
        // the five local ones instead.
        Assert.Equal(served, StockCompetitionSchedule.GetEvents(new(served, true), Start));
        Assert.Equal(5, StockCompetitionSchedule.GetEvents(default, Start).Count);
        // In period 0 the event before would have id -1, which the local first event uses, so it
        // is left out. Five days earlier the clock is in period -2, whose list would run from -3
        // to 1, and only 0 and 1 remain.
        Assert.Equal(
            [0, 1, 2, 3],
            StockCompetitionSchedule
                .GetLocalEvents(StockCompetitionSchedule.FirstPeriodStart)
                .Select(entry => entry.CalendarId)
        );
        Assert.Equal(
            [0, 1],
            StockCompetitionSchedule
                .GetLocalEvents(StockCompetitionSchedule.FirstPeriodStart - 5 * Day)
                .Select(entry => entry.CalendarId)
        );
    }

    // No contest runs backwards, for no time, before there was one or before there was a clock.
    [Fact]
    public void A_served_event_whose_window_no_contest_could_have_is_refused_with_a_line_naming_it()
    {
        using var sandbox = new Sandbox();
        EventsDataResponseDto Row(int id, long start, long end) =>
            new(id, id, "StockCompetition", null, null, null, start, end);
        // Rows 1 to 4 end before they start, last no time, lie far before the first contest, and
        // start below zero. Row 6 is long over but has a possible window, so it is kept like row
        // 5: age is no ground for refusal.
        var served = new List<EventsDataResponseDto>
        {
            Row(1, Start + Day, Start),
            Row(2, Start, Start),
            Row(3, 10, 20),
            Row(4, -Day, Start),
            Row(5, Start, Start + 3 * Day),
            Row(6, Start - 8 * Day, Start - 5 * Day),
        };

        List<EventsDataResponseDto> taken = StockCompetitionSchedule.GetEvents(new(served, true), Start);

        Assert.Equal([5, 6], taken.Select(entry => entry.CalendarId));
        // Each refused event must be reported once, under its own id.
        foreach (int refused in (int[])[1, 2, 3, 4])
            Assert.Equal(1, sandbox.ExpectError($"The calendar's event {refused} ("));
    }
}
