namespace Brightmill.Game.StockCompetition.Lifecycle;

/// <summary>The contest's state as other features read it. While the feature is off every flag is false.</summary>
public interface IStockCompetitionStatus
{
    /// <summary>Start-up finished; readers ask this first.</summary>
    bool IsActive { get; }

    /// <summary>Null while the feature is off.</summary>
    IStockCompetitionEventStatusController? StatusController { get; }

    /// <summary>Null while the feature is off.</summary>
    IStockCompetitionEventConfigsContainer? EventConfigs { get; }

    /// <summary>An event is live.</summary>
    bool IsStarted { get; }

    bool IsStartedOnce { get; }

    /// <summary>Joined, and the reward not yet taken.</summary>
    bool IsParticipating { get; }

    bool IsParticipatedOnce { get; }
}

/// <summary>What the start tutorial asks of the contest.</summary>
public interface IStockCompetitionTutorialStatus
{
    bool IsStartedOnce { get; }

    /// <summary>An event is live and the clicker level allows joining it.</summary>
    bool IsTutorialCanBeShown { get; }
}

/// <summary>The test panel's switch of the rivals' log lines.</summary>
public interface IStockCompetitionControllerCheat
{
    void SetLogsStatus(bool isEnabled);
}

/// <summary>Carries the new status text.</summary>
public sealed class StockCompetitionStatusChangedSignal : ISignal<string>;

/// <summary>An event was started; the first time, <c>IsStartedOnce</c> is still false.</summary>
public sealed class StockCompetitionStartedSignal : ISignal;

/// <summary>The player asked to join the live event.</summary>
public sealed class StockCompetitionParticipationStartedSignal : ISignal;

/// <summary>The player tapped the contest's button on the Earn page, and the online check passed.</summary>
public sealed class StockCompetitionButtonClickedSignal : ISignal;
