using System.Runtime.Serialization;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>The contest's life cycle across events, and the rivals' points of the current one.</summary>
[Controller]
public sealed class StockCompetitionData : SaveNode, IResettableData, IMendable, IPaysTimeAway
{
    /// <summary>Times the core window opened during the current participation.</summary>
    public int CoreWindowOpenCountOnCurrentEvent { get; set; }

    public bool IsStartedOnce { get; set; }

    /// <summary>Joined, and the reward not yet taken.</summary>
    public bool IsParticipationStarted { get; set; }

    public bool AreRewardsReceived { get; set; }

    public bool EventEndPopupShowed { get; set; }

    public bool TutorialShowed { get; set; }

    /// <summary>Unix seconds of the rivals' last growth step; 0 before the first of an event.</summary>
    public long LastBotPointsCalculationTime { get; private set; }

    public int LastEventWhereRewardIsReceived { get; set; }

    /// <summary>The rivals grow over time away as the player's income does.</summary>
    public void SkipPaid(long seconds, long until) =>
        LastBotPointsCalculationTime = TimerLimit.Skipped(LastBotPointsCalculationTime, seconds, until);

    // The stored lists: an empty entry in a damaged file is left out as the node is read, where a list of plain
    // numbers would refuse the whole node and so lose the contest entry.
    private List<int?> m_EndedEvents = [];
    private List<int?> m_ParticipatedEvents = [];

    /// <summary>Calendar events whose end has passed, each once.</summary>
    [JsonIgnore]
    public List<int> EndedEvents { get; set; } = [];

    /// <summary>Events joined, each once; the local first event as its calendar id.</summary>
    [JsonIgnore]
    public List<int> ParticipatedEvents { get; set; } = [];

    private Dictionary<string, byte[]> m_CurrentBotsPoints = [];

    /// <summary>Unix seconds; 0 until the local first event is joined.</summary>
    public long FakeFirstStartTime { get; set; }

    public long FakeFirstEndTime { get; set; }

    public bool FakeFirstEventEnded { get; set; }

    /// <summary>Some reward was taken, so the local first event is no longer offered.</summary>
    public bool FakeFirstEventRewardsReceived { get; set; }

    // The joined event's window, kept because the calendar lists only recent events: once it has dropped out, the
    // reward would otherwise never come. An end of 0 means none was joined.
    public int JoinedEventId { get; private set; }

    public long JoinedEventStartTime { get; private set; }

    public long JoinedEventEndTime { get; private set; }

    /// <summary>The joined event's portfolio was turned into points at its end, which happens once.</summary>
    public bool IsJoinedEventSettled { get; set; }

    /// <summary>The event shop's purchases of limited lots since the player last joined an event.</summary>
    public Shop.StockCompetitionShopData ShopData { get; set; } = new();

    /// <summary>The rivals' points by name, in hundredths.</summary>
    [JsonIgnore]
    public Dictionary<string, BigInteger> CurrentBotsPoints { get; private set; } = [];

    public bool IsParticipatedOnce => ParticipatedEvents.Count > 0;

    /// <summary>
    /// The event joined last; 0 before any. Not the highest id: with the clock set back, an older event can be
    /// joined after a newer one. Saves from before the joined window was kept know only the ids.
    /// </summary>
    public int NewestParticipatedEvent =>
        JoinedEventEndTime > 0 ? JoinedEventId
        : ParticipatedEvents.Count == 0 ? 0
        : ParticipatedEvents.Max();

    public override void WhenCreateNewData() => ResetData();

    /// <summary>The event windows are the clock's to bring into range.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        CoreWindowOpenCountOnCurrentEvent = mending.Clamp(
            "contest window openings",
            CoreWindowOpenCountOnCurrentEvent,
            0,
            int.MaxValue
        );
        foreach (string rival in CurrentBotsPoints.Keys.ToList())
            CurrentBotsPoints[rival] = mending.Amount("a rival's points", CurrentBotsPoints[rival]);
        return mending.Changes;
    }

    public void ResetData()
    {
        (CoreWindowOpenCountOnCurrentEvent, IsStartedOnce, IsParticipationStarted) = (0, false, false);
        (AreRewardsReceived, EventEndPopupShowed, TutorialShowed) = (false, false, false);
        (LastBotPointsCalculationTime, LastEventWhereRewardIsReceived) = (0, 0);
        (EndedEvents, ParticipatedEvents, m_CurrentBotsPoints) = ([], [], []);
        (FakeFirstStartTime, FakeFirstEndTime, FakeFirstEventEnded, FakeFirstEventRewardsReceived) = (
            0,
            0,
            false,
            false
        );
        (JoinedEventId, JoinedEventStartTime, JoinedEventEndTime, IsJoinedEventSettled) = (0, 0, 0, false);
        ShopData = new();
    }

    public override void BeforeSerialize()
    {
        m_CurrentBotsPoints = CurrentBotsPoints.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ToByteArray()
        );
        m_EndedEvents = [.. EndedEvents.Select(id => (int?)id)];
        m_ParticipatedEvents = [.. ParticipatedEvents.Select(id => (int?)id)];
    }

    public void SetLastBotPointsCalculationTime(long unixSeconds)
    {
        LastBotPointsCalculationTime = unixSeconds;
        // Moved at every step of the rivals, a catch-up's thousands included.
        Log.Debug(
            $"{nameof(StockCompetitionData)}: last bot calculation time set to {UnixTime.ToLocal(unixSeconds)}"
        );
    }

    /// <summary>Returns whether it was new.</summary>
    public bool AddEndedEvent(int calendarId) => AddOnce(EndedEvents, calendarId);

    /// <summary>Returns whether it was new.</summary>
    public bool AddParticipatedEvent(int calendarId) => AddOnce(ParticipatedEvents, calendarId);

    /// <summary>Notes the event joined with its window, which the reward needs after the calendar forgot it.</summary>
    public void SaveJoinedEvent(StockCompetitionEventConfig window)
    {
        AddParticipatedEvent(window.CalendarId);
        (JoinedEventId, JoinedEventStartTime, JoinedEventEndTime) = (
            window.CalendarId,
            window.StartTime,
            window.EndTime
        );
    }

    /// <summary>The window saved when the event was joined, if it was that one.</summary>
    public StockCompetitionEventConfig? GetJoinedEvent(int calendarId) =>
        calendarId == JoinedEventId && JoinedEventEndTime > 0
            ? new(JoinedEventStartTime, JoinedEventEndTime, JoinedEventId)
            : null;

    public void StartParticipation() => (IsParticipationStarted, AreRewardsReceived) = (true, false);

    /// <summary>Closes the joined event; the local first event is no longer offered after any reward.</summary>
    public void TakeReward(int calendarId)
    {
        (CoreWindowOpenCountOnCurrentEvent, FakeFirstEventRewardsReceived) = (0, true);
        (IsParticipationStarted, AreRewardsReceived, LastEventWhereRewardIsReceived) = (
            false,
            true,
            calendarId
        );
        SetLastBotPointsCalculationTime(0);
    }

    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // A rival without points is an empty entry, which the mending leaves out; it must not cost the entry.
        CurrentBotsPoints = (m_CurrentBotsPoints ?? [])
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => new BigInteger(entry.Value));
        EndedEvents = [.. (m_EndedEvents ?? []).OfType<int>()];
        ParticipatedEvents = [.. (m_ParticipatedEvents ?? []).OfType<int>()];
    }
}
