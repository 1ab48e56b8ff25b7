using Brightmill.Game.Network.Calendar;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>
/// The contest's events over time: the calendar, read once a start, or the local schedule, which follows the clock;
/// the event windows chosen from them; and the status they give, announced as it changes.
/// </summary>
/// <param name="startEvent">Runs when the upcoming event's start has come.</param>
/// <param name="endEvent">Runs when the live event is over, and while an ended event's popup is due.</param>
public sealed class StockCompetitionLifecycle
{
    private readonly StockCompetitionData m_Data;
    private readonly StockCompetitionDto m_Config;
    private readonly StockCompetitionEventInfoManager m_InfoManager;
    private readonly int m_CalendarCount;

    // Filled in place, so that the event windows read the refreshed list; null while a calendar lists the contest.
    private readonly List<EventsDataResponseDto>? m_LocalSchedule;

    public StockCompetitionLifecycle(
        HalvorCalendarController calendar,
        StockCompetitionData data,
        StockCompetitionDto config,
        long now,
        Action startEvent,
        Action endEvent
    )
    {
        (m_Data, m_Config) = (data, config);
        Result<List<EventsDataResponseDto>> reply = calendar.GetEventByKey(
            StockCompetitionConstants.FeatureName
        );
        List<EventsDataResponseDto> events = StockCompetitionSchedule.GetEvents(reply, now);
        m_CalendarCount = events.Count;
        m_LocalSchedule = reply.IsExist ? null : events;
        StatusController = new(data, startEvent, endEvent, Container, () => UnixTime.Now);
        m_InfoManager = new(data, config, events, Container);
    }

    public StockCompetitionEventConfigsContainer Container { get; } = new();

    public StockCompetitionEventStatusController StatusController { get; }

    /// <summary>Null before the first evaluation.</summary>
    public string? Status => StatusController.GetStatus();

    /// <summary>
    /// Whether the contest can run at all: with no event listed and no local first event, only a save that has seen
    /// an event keeps it on.
    /// </summary>
    public bool HasEvents => m_CalendarCount > 0 || m_Config.IsFirstLocalEventEnabled || m_Data.IsStartedOnce;

    public bool IsLocalEventOffered => m_InfoManager.IsLocalEventOffered;

    public bool IsRewardWaiting => StatusController.IsGetRewardStatus();

    /// <summary>
    /// Whether the status loop has a countdown to follow. The unjoined local event has none, nor has a game that
    /// never took part and finds no event listed.
    /// </summary>
    public bool HasCountdown =>
        (
            m_Data.IsParticipatedOnce
            || !IsLocalEventOffered && (m_Config.IsFirstLocalEventEnabled || m_CalendarCount > 0)
        ) && !StatusController.IsNoStatus();

    /// <summary>
    /// Whether an event is there to start now. In the local event's last second its window is still live, though that
    /// event has just ended: starting it again would clear its popup's flag, and the next second would show the popup
    /// twice.
    /// </summary>
    public bool IsNextEventDue =>
        StatusController.IsSoonStatus()
        || StatusController.IsLiveStatus() && Container.LiveEventConfig?.EndTime > UnixTime.Now;

    /// <summary>The first choice of the event windows at a start, at the moment the calendar was read.</summary>
    public void Open(long now)
    {
        m_InfoManager.UpdateEventInfo(now);
        EvaluateStatus();
    }

    /// <summary>Announces the status when it differs from the last one, and the first one.</summary>
    public void EvaluateStatus()
    {
        if (StatusController.UpdateStatus())
            EventManager.Trigger<StockCompetitionStatusChangedSignal, string>(Status!);
    }

    public void UpdateEventInfo()
    {
        RefreshLocalSchedule();
        m_InfoManager.UpdateEventInfo(UnixTime.Now);
    }

    public void UpdateEndedEvents()
    {
        RefreshLocalSchedule();
        m_InfoManager.UpdateEndedEvents(UnixTime.Now);
    }

    /// <summary>
    /// While the reward waits no countdown runs, but events still end and begin as they would for a start-up, so that
    /// the rivals' growth finds the window that a start would give it.
    /// </summary>
    public void FollowClockWhileRewardWaits()
    {
        UpdateEndedEvents();
        m_InfoManager.UpdateEventInfo(UnixTime.Now);
    }

    /// <summary>Enters the live event; false, changing nothing, while none is live.</summary>
    public bool Join(long now)
    {
        if (!m_InfoManager.Join(now))
            return false;
        UpdateEventInfo();
        return true;
    }

    /// <summary>
    /// The local schedule follows the clock, so that a game left running for weeks sees the events that a new start
    /// would see, rather than none once its first list has run out.
    /// </summary>
    private void RefreshLocalSchedule()
    {
        if (m_LocalSchedule is null)
            return;
        m_LocalSchedule.Clear();
        m_LocalSchedule.AddRange(StockCompetitionSchedule.GetLocalEvents(UnixTime.Now));
    }
}
