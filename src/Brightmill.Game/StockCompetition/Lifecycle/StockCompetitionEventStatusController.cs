namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>The contest's state as its windows and other features read it.</summary>
public interface IStockCompetitionEventStatusController
{
    /// <summary>Null before the first evaluation.</summary>
    string? GetStatus();

    bool IsLiveStatus();

    bool IsSoonStatus();

    bool IsGetRewardStatus();

    bool IsNoEventsStatus();
}

/// <summary>Holds the status and tells the event controller when a countdown has run out.</summary>
/// <param name="startEvent">Runs when the upcoming event's start has come.</param>
/// <param name="endEvent">Runs when the live event is over, and while an ended event's popup is due.</param>
/// <param name="clock">Unix seconds of the game clock.</param>
public sealed class StockCompetitionEventStatusController(
    StockCompetitionData data,
    Action startEvent,
    Action endEvent,
    IStockCompetitionEventConfigsContainer container,
    Func<long> clock
) : IStockCompetitionEventStatusController
{
    private string? m_Status;

    public string? GetStatus() => m_Status;

    public void SetStatus(string status) => m_Status = status;

    public bool IsNoStatus() => string.IsNullOrEmpty(m_Status);

    public bool IsLiveStatus() => m_Status == StockCompetitionConstants.LiveStatus;

    public bool IsSoonStatus() => m_Status == StockCompetitionConstants.SoonStatus;

    public bool IsGetRewardStatus() => m_Status == StockCompetitionConstants.GetRewardStatus;

    public bool IsNoEventsStatus() => m_Status == StockCompetitionConstants.NoEventsStatus;

    /// <summary>The status the windows call for now. A joined event that is over wins, so no new one is offered before its reward is taken.</summary>
    public string Evaluate()
    {
        long now = clock();
        if (
            container.LastParticipatedEventConfig is { } joined
            && joined.HasEnded(now)
            && data.IsParticipationStarted
            && !data.AreRewardsReceived
        )
            return StockCompetitionConstants.GetRewardStatus;
        if (container.LiveEventConfig is not null)
            return StockCompetitionConstants.LiveStatus;
        return container.SoonEventConfig is not null
            ? StockCompetitionConstants.SoonStatus
            : StockCompetitionConstants.NoEventsStatus;
    }

    /// <summary>Evaluates the status; returns whether it changed, so that the change is announced once.</summary>
    public bool UpdateStatus()
    {
        string status = Evaluate();
        if (status == m_Status)
            return false;
        m_Status = status;
        return true;
    }

    /// <summary>Returns whether a countdown runs; runs the start or end once its time has come.</summary>
    public bool CheckEventStatus(out float timeLeftInSeconds)
    {
        long now = clock();
        timeLeftInSeconds = 0;
        if (IsLiveStatus() && container.LiveEventConfig is { } live)
        {
            timeLeftInSeconds = live.EndTime - now;
            if (timeLeftInSeconds <= 0)
                endEvent();
            return true;
        }
        if (IsGetRewardStatus() && !data.EventEndPopupShowed)
        {
            endEvent();
            return false;
        }
        if (IsSoonStatus() && container.SoonEventConfig is { } soon)
        {
            timeLeftInSeconds = soon.StartTime - now;
            if (timeLeftInSeconds <= 0)
                startEvent();
            return true;
        }
        return false;
    }
}
