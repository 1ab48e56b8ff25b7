namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>One event's window, in unix seconds of the game clock.</summary>
public sealed record StockCompetitionEventConfig(long StartTime, long EndTime, int CalendarId)
{
    public bool IsLocal => CalendarId == StockCompetitionConstants.DefaultCalendarId;

    /// <summary>Over in its end second, when it is no longer live, whether local or from the calendar.</summary>
    public bool HasEnded(long now) => EndTime <= now;
}

/// <summary>The three event windows that the contest's parts read.</summary>
public interface IStockCompetitionEventConfigsContainer
{
    /// <summary>The event running now.</summary>
    StockCompetitionEventConfig? LiveEventConfig { get; }

    /// <summary>The next event that has not started.</summary>
    StockCompetitionEventConfig? SoonEventConfig { get; }

    /// <summary>The newest event the player joined.</summary>
    StockCompetitionEventConfig? LastParticipatedEventConfig { get; }
}

public sealed class StockCompetitionEventConfigsContainer : IStockCompetitionEventConfigsContainer
{
    public StockCompetitionEventConfig? LiveEventConfig { get; private set; }

    public StockCompetitionEventConfig? SoonEventConfig { get; private set; }

    public StockCompetitionEventConfig? LastParticipatedEventConfig { get; private set; }

    public void SetLiveEventConfig(StockCompetitionEventConfig? config) => LiveEventConfig = config;

    public void SetSoonEventConfig(StockCompetitionEventConfig? config) => SoonEventConfig = config;

    public void SetLastParticipatedEventConfig(StockCompetitionEventConfig? config) =>
        LastParticipatedEventConfig = config;

    /// <summary>Looks at the joined window first, then the live one, then the upcoming one.</summary>
    public bool GetEventByCalendarId(int calendarId, out StockCompetitionEventConfig? config)
    {
        config = new[] { LastParticipatedEventConfig, LiveEventConfig, SoonEventConfig }.FirstOrDefault(
            window => window?.CalendarId == calendarId
        );
        return config is not null;
    }
}
