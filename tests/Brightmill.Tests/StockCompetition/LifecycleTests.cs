/*
 * Drives the choice of event windows and the status drawn from them with a clock held in a field,
 * and checks which event is live, soon or waiting for its reward. The info manager fills the
 * windows container from the saved data and the calendar, and the status controller then reads it,
 * so the windows must be updated before a status is evaluated. Both are built anew by helpers over
 * the same data, container and calendar, which lets a test imitate a later start of the game while
 * its state stays.
 */
using Brightmill.Game.Network.Calendar;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;
using static Brightmill.Game.StockCompetition.StockCompetitionConstants;

namespace Brightmill.Tests.StockCompetition;

public sealed class LifecycleTests : IDisposable
{
    private const int Duration = 3600;

    private readonly Sandbox m_Sandbox = new();

    private readonly StockCompetitionData m_Data = new();
    private readonly StockCompetitionEventConfigsContainer m_Windows = new();
    private readonly List<EventsDataResponseDto> m_Calendar = [];
    private readonly List<string> m_Calls = [];
    /// <summary>
    /// The status controller reads this field through a lambda, so assigning it moves the time even
    /// for a controller already built; the info manager gets its time with each call.
    /// </summary>
    private long m_Now = 1_000_000;

    public void Dispose() => m_Sandbox.Dispose();

    private StockCompetitionEventInfoManager Events(bool isLocalEnabled = true) =>
        new(
            m_Data,
            new StockCompetitionDto
            {
                IsFirstLocalEventEnabled = isLocalEnabled,
                FirstEventDurationInSeconds = Duration,
            },
            m_Calendar,
            m_Windows
        );

    /// <summary>
    /// The two callbacks write to one list, so a test can compare the order of starts and ends as
    /// well as their number.
    /// </summary>
    private StockCompetitionEventStatusController Status() =>
        new(m_Data, () => m_Calls.Add("start"), () => m_Calls.Add("end"), m_Windows, () => m_Now);

    /// <summary>
    /// Leaves the clock at the given time for whatever the test does next. The controller is a new
    /// one on each call, so the status comes from the data and windows, not from an earlier
    /// evaluation.
    /// </summary>
    private string StatusAt(StockCompetitionEventInfoManager events, long now)
    {
        m_Now = now;
        events.UpdateEventInfo(now);
        return Status().Evaluate();
    }

    /// <summary>
    /// The windows are refreshed first because joining succeeds only while one of them is live at
    /// the current time.
    /// </summary>
    private void Join(StockCompetitionEventInfoManager events)
    {
        events.UpdateEventInfo(m_Now);
        Assert.True(events.Join(m_Now));
        m_Data.StartParticipation();
    }

    /// <summary>
    /// Until it is joined the local event starts at the moment of asking: 5000 gives 5000 to 8600.
    /// Joining at 7000 fixes it at 7000 to 10600, so 10599 is still live and 10600 already offers
    /// the reward.
    /// </summary>
    [Fact]
    public void The_local_first_event_moves_with_the_clock_until_joined_then_ends_in_its_end_second()
    {
        StockCompetitionEventInfoManager events = Events();
        Assert.Equal(LiveStatus, StatusAt(events, 5000));
        Assert.Equal(new StockCompetitionEventConfig(5000, 5000 + Duration, -1), m_Windows.LiveEventConfig);

        m_Now = 7000;
        Join(events);

        Assert.Equal((7000, 7000 + Duration), (m_Data.FakeFirstStartTime, m_Data.FakeFirstEndTime));
        Assert.Equal([-1], m_Data.ParticipatedEvents);
        Assert.Equal(LiveStatus, StatusAt(events, 6999 + Duration));
        Assert.Equal(GetRewardStatus, StatusAt(events, 7000 + Duration));
        Assert.Null(m_Windows.LiveEventConfig);
    }

    [Theory]
    [InlineData(-1, 1999, false)]
    [InlineData(-1, 2000, true)]
    [InlineData(40, 1999, false)]
    [InlineData(40, 2000, true)]
    public void An_event_local_or_from_the_calendar_has_ended_from_its_end_second(
        long calendarId,
        long now,
        bool ended
    ) => Assert.Equal(ended, new StockCompetitionEventConfig(1000, 2000, (int)calendarId).HasEnded(now));

    [Fact]
    public void A_joined_calendar_event_that_left_the_calendar_still_gives_its_reward_from_its_end_second()
    {
        // With the local event's reward marked as received, that event is out of the choice
        // although it is enabled, and the calendar's event 40 is the one joined.
        m_Data.FakeFirstEventRewardsReceived = true;
        m_Calendar.Add(new(1, 40, FeatureName, null, null, null, 1000, 2000));
        m_Calendar.Add(new(2, 41, FeatureName, null, null, null, 3000, 4000));
        m_Now = 1500;
        Join(Events());
        // Joining stores the window under its calendar id, which is what the reward later depends
        // on.
        Assert.Equal(new StockCompetitionEventConfig(1000, 2000, 40), m_Data.GetJoinedEvent(40));

        Assert.Equal(LiveStatus, StatusAt(Events(), 1999));
        // The calendar of a later start no longer lists the joined event.
        m_Calendar.RemoveAt(0);
        // Emptying this too leaves the saved data as the only place that still knows event 40.
        m_Windows.SetLastParticipatedEventConfig(null);
        Assert.Equal(GetRewardStatus, StatusAt(Events(), 2000));
        Assert.Equal(new StockCompetitionEventConfig(3000, 4000, 41), m_Windows.SoonEventConfig);

        // Taking the reward closes the participation, so the same second 2000 now gives the soon
        // status for event 41, which starts at 3000.
        m_Data.TakeReward(40);
        Assert.Equal(SoonStatus, StatusAt(Events(), 2000));
        Assert.Equal(
            (false, true, 40),
            (m_Data.IsParticipationStarted, m_Data.AreRewardsReceived, m_Data.LastEventWhereRewardIsReceived)
        );
    }

    [Fact]
    public void With_the_clock_set_back_the_older_event_joined_last_is_the_one_whose_reward_waits()
    {
        m_Data.FakeFirstEventRewardsReceived = true;
        m_Calendar.Add(new(1, 40, FeatureName, null, null, null, 1000, 2000));
        m_Calendar.Add(new(2, 41, FeatureName, null, null, null, 3000, 4000));
        StockCompetitionEventInfoManager running = Events();
        m_Now = 3500;
        Join(running);
        m_Data.TakeReward(41);
        // Going back to 1500 makes event 40 live again. At 2500 it has ended and 41 has not begun,
        // so 40 is the one to be found, though 41 has the higher id and the later window.
        m_Now = 1500;
        Join(running);

        Assert.Equal(GetRewardStatus, StatusAt(running, 2500));
        Assert.Equal(40, m_Windows.LastParticipatedEventConfig!.CalendarId);
        // A later start whose calendar lists neither finds the same.
        m_Calendar.Clear();
        m_Windows.SetLastParticipatedEventConfig(null);
        Assert.Equal(GetRewardStatus, StatusAt(Events(), 2500));
    }

    [Fact]
    public void After_the_local_reward_a_calendar_event_running_at_its_end_is_skipped_and_the_next_one_offered()
    {
        (m_Data.FakeFirstStartTime, m_Data.FakeFirstEndTime, m_Data.FakeFirstEventRewardsReceived) = (
            500,
            1500,
            true
        );
        // Event 40 is running when the local event ends at 1500, so at 1600 it is passed over and
        // the status is soon, for event 41 that starts at 1800.
        m_Calendar.Add(new(1, 40, FeatureName, null, null, null, 1000, 2000));
        m_Calendar.Add(new(2, 41, FeatureName, null, null, null, 1800, 4000));
        StockCompetitionEventInfoManager events = Events();

        Assert.Equal(SoonStatus, StatusAt(events, 1600));
        Assert.Equal(LiveStatus, StatusAt(events, 2000));
        Assert.Equal(41, m_Windows.LiveEventConfig!.CalendarId);
    }

    [Fact]
    public void Countdowns_start_and_end_events_and_an_unclaimed_end_repeats_only_until_its_popup_showed()
    {
        m_Windows.SetSoonEventConfig(new(2000, 3000, 7));
        m_Windows.SetLiveEventConfig(new(500, 1500, 6));
        StockCompetitionEventStatusController status = Status();

        status.SetStatus(SoonStatus);
        // Ten seconds before the start the countdown only reports the time left; the start
        // callback comes when it reaches zero at 2000.
        m_Now = 1990;
        Assert.True(status.CheckEventStatus(out float left));
        Assert.Equal((10f, 0), (left, m_Calls.Count));
        m_Now = 2000;
        status.CheckEventStatus(out _);

        status.SetStatus(LiveStatus);
        // This is the live event's end second: the check still returns true, with nothing left,
        // and calls the end callback.
        m_Now = 1500;
        Assert.True(status.CheckEventStatus(out left));
        Assert.Equal(0f, left);

        status.SetStatus(GetRewardStatus);
        Assert.False(status.CheckEventStatus(out _));
        // The check before this line added the second "end"; with the flag set the next one adds
        // none, hence two in the list.
        m_Data.EventEndPopupShowed = true;
        Assert.False(status.CheckEventStatus(out _));
        Assert.Equal(["start", "end", "end"], m_Calls);
        // The second call runs only if the first returned true, so this asserts that two calls in
        // a row do not both return true.
        Assert.False(status.UpdateStatus() && status.UpdateStatus());
    }

    [Fact]
    public void Joining_needs_a_live_event_and_with_the_local_event_off_the_first_join_closes_it()
    {
        m_Calendar.Add(new(1, 40, FeatureName, null, null, null, 1000, 2000));
        StockCompetitionEventInfoManager events = Events(isLocalEnabled: false);
        // 2500 lies past the window of 1000 to 2000, so no event is live and the refused join must
        // leave no trace in the data.
        m_Now = 2500;
        events.UpdateEventInfo(m_Now);
        Assert.False(events.Join(m_Now));
        Assert.Empty(m_Data.ParticipatedEvents);

        m_Now = 1200;
        Join(events);
        // The first join writes the local event as a window of zero length at the joining time and
        // marks it ended.
        Assert.Equal(
            (1200, 1200, true),
            (m_Data.FakeFirstStartTime, m_Data.FakeFirstEndTime, m_Data.FakeFirstEventEnded)
        );
        // Event 40 was recorded by the join, and an id is not added twice.
        Assert.False(m_Data.AddParticipatedEvent(40));

        events.UpdateEndedEvents(2000);
        Assert.Equal([40], m_Data.EndedEvents);
    }
}
