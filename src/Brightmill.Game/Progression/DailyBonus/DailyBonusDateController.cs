namespace Brightmill.Game.Progression.DailyBonus;

/// <summary>The rules of the game days: when the next begins, and when a missed one starts the calendar over.</summary>
public sealed class DailyBonusDateController(DailyBonusData data, WeeksBonusDto config)
{
    // Within the day, so that the next game day is never more than a day away nor already past.
    private DateTime TodaysStart =>
        TimeMaster.StartOfDay.AddSeconds(((config.TimeToUpdate % DaySeconds) + DaySeconds) % DaySeconds);

    private const int DaySeconds = 86400;

    public DateTime GetDateToNextUpdate()
    {
        DateTime start = TodaysStart;
        // Strictly ahead: an update due this very second would end its own countdown again at once.
        return start > TimeMaster.Now ? start : start.AddDays(1);
    }

    public void CreateNewDailyRewardsData()
    {
        if (data.WasCreatedJustNow)
        {
            data.Total7DaysReward = 0;
            data.WasCreatedJustNow = false;
        }
        (data.CurrentDayIndex, data.CurrentWeekIndex) = (0, 1);
        data.DateToUpdate = new RefDateTime(GetDateToNextUpdate());
        (data.WindowWasAlreadyOpenToday, data.RewardWasAlreadyCollected) = (false, false);
    }

    /// <summary>A whole game day gone by unseen starts the calendar over.</summary>
    public void CheckDailyRewardStatus()
    {
        DateTime start = TodaysStart;
        int days = (int)(start - data.DateToUpdate.Value).TotalDays;
        if (days >= 2 || (days == 1 && start < TimeMaster.Now))
            CreateNewDailyRewardsData();
        else
            data.DateToUpdate = new RefDateTime(GetDateToNextUpdate());
    }

    /// <summary>
    /// Brings a saved week and day that the table has no room for to its last, from which the next turn starts
    /// over; says what it changed.
    /// </summary>
    public IEnumerable<string> KeepWithinTable()
    {
        var mending = new Mending();
        data.CurrentWeekIndex = mending.Clamp(
            "bonus week",
            data.CurrentWeekIndex,
            1,
            Math.Max(1, config.WeekCount)
        );
        data.CurrentDayIndex = mending.Clamp(
            "bonus day",
            data.CurrentDayIndex,
            0,
            Math.Max(1, config.DaysCount)
        );
        return mending.Changes;
    }

    public void SetNextDailyRewardData()
    {
        if (data.CurrentDayIndex >= config.DaysCount)
        {
            if (data.CurrentWeekIndex >= config.WeekCount)
                (data.CurrentDayIndex, data.CurrentWeekIndex) = (1, 1);
            else
            {
                (data.CurrentDayIndex, data.CurrentWeekIndex) = (1, data.CurrentWeekIndex + 1);
                data.Total7DaysReward++;
            }
        }
        else
            data.CurrentDayIndex++;
        (data.WindowWasAlreadyOpenToday, data.RewardWasAlreadyCollected) = (false, false);
    }

    public DayBonusDto? Today() => Day(data.CurrentWeekIndex, data.CurrentDayIndex);

    public DayBonusDto? Day(int week, int day) =>
        config.DailyRewards.ElementAtOrDefault(week - 1)?.DailyRewards.ElementAtOrDefault(day - 1);
}
