using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.DailyBonus;

public sealed class WeeksBonusDto
{
    /// <summary>Seconds after local midnight at which a game day begins.</summary>
    [JsonProperty("time_to_update")]
    public int TimeToUpdate;

    [JsonProperty("days_count")]
    public int DaysCount;

    [JsonProperty("weeks_count")]
    public int WeekCount;

    [JsonProperty("weeks")]
    public List<DailyBonusDto> DailyRewards = [];
}

public sealed class DailyBonusDto
{
    [JsonProperty("week_number")]
    public int WeekNumber;

    [JsonProperty("daily_rewards")]
    public List<DayBonusDto> DailyRewards = [];
}

public sealed class DayBonusDto
{
    [JsonProperty("day_number")]
    public int DayNumber;

    /// <summary>"Soft" for gold, "Hard" for diamonds.</summary>
    [JsonProperty("reward_category")]
    public string RewardCategory = "";

    /// <summary>The picture of the reward.</summary>
    [JsonProperty("reward_id")]
    public string RewardId = "";

    [JsonProperty("reward_value")]
    public long RewardValue;
}

/// <summary>Where the calendar stands. A progress reset leaves it alone.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyBonusData : SaveNode, IMendable, ITimerMendable, IPaysTimeAway
{
    [JsonProperty("m_CurrentDayIndex")]
    public int CurrentDayIndex { get; set; }

    [JsonProperty("m_CurrentWeekIndex")]
    public int CurrentWeekIndex { get; set; }

    /// <summary>The start of the next game day.</summary>
    [JsonProperty("m_DateToUpdate")]
    public RefDateTime DateToUpdate { get; set; } = new();

    [JsonProperty("m_WindowWasAlreadyOpenToday")]
    public bool WindowWasAlreadyOpenToday { get; set; }

    [JsonProperty("m_RewardWasAlreadyCollected")]
    public bool RewardWasAlreadyCollected { get; set; }

    /// <summary>The calendar is switched on.</summary>
    [JsonProperty("m_FirstTasksCompleted")]
    public bool FirstTasksCompleted { get; set; }

    [JsonProperty("m_Total7DaysReward")]
    public int Total7DaysReward { get; set; }

    [JsonProperty("m_WasCreatedJustNow")]
    public bool WasCreatedJustNow { get; set; }

    /// <summary>The calendar's length is the table's, which the calendar applies as it moves on.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        CurrentDayIndex = mending.Clamp("bonus day", CurrentDayIndex, 0, int.MaxValue);
        CurrentWeekIndex = mending.Clamp("bonus week", CurrentWeekIndex, 0, int.MaxValue);
        Total7DaysReward = mending.Clamp("week's bonus total", Total7DaysReward, 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>
    /// A game day that began only within time already paid was had already, before a time server brought the clock
    /// down: the next one begins at the next day's start after that time instead, or a server that flaps would give
    /// a day each time.
    /// </summary>
    public void SkipPaid(long seconds, long until)
    {
        DateTime due = DateToUpdate.Value;
        DateTime local = UnixTime.ToLocal(until);
        if (due == default || due > local || due <= local.AddSeconds(-seconds))
            return;
        DateToUpdate = new RefDateTime(local.Date.AddDays(1));
    }

    /// <summary>The next game day begins within a day.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        DateTime next = TimerLimit.AtMost(
            DateToUpdate.Value,
            now,
            TimeSpan.FromDays(1),
            "the next day",
            changes
        );
        if (changes.Count > 0)
            DateToUpdate = new RefDateTime(next);
        return changes;
    }

    public override void WhenCreateNewData()
    {
        WasCreatedJustNow = true;
        FirstTasksCompleted = false;
    }
}

/// <summary>Switches the calendar on.</summary>
public sealed class SetDailyBonusRewardActiveSignal : ISignal;

public sealed class OpenDailyRewardsWindowSignal : ISignal;

/// <summary>Collects today's reward.</summary>
public sealed class AddDailyRewardSignal : ISignal;

/// <summary>Carries the text of the time to the next game day.</summary>
public sealed class UpdateDailyButtonSignal : ISignal<string>;

public sealed class SetDailyBonusButtonActiveSignal : ISignal;
