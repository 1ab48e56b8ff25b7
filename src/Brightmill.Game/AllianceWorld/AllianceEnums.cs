namespace Brightmill.Game.AllianceWorld;

/// <summary>The four bot kinds choose a behaviour row of the bot table.</summary>
public enum AlliancePlayerType
{
    EconomicBot = 0,
    AverageBot = 1,
    GenerousBot = 2,
    SpecialBot = 3,
    RealPlayer = 4,
}

public enum AllianceRole
{
    Member = 0,
    Leader = 1,
}

public enum AllianceType
{
    /// <summary>Anyone joins at once.</summary>
    Open = 0,

    /// <summary>Joining goes through a request that the leader decides.</summary>
    Closed = 1,
}

/// <summary>How the player's own alliance stands, as the client shows it.</summary>
public enum AllianceState
{
    ReadyToInvest = 0,
    ReadyToUpgrade = 1,
    UpgradeInProgress = 2,
}

public enum RequestStatus
{
    Pending = 0,
    Approved = 1,
    Rejected = 2,
}

/// <summary>Lets mail and join requests be sorted together.</summary>
public interface IDateProvider
{
    long Date { get; }
}
