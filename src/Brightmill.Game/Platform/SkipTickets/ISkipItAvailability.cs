namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>How features see the skip tickets, each of which stands in for one rewarded ad.</summary>
public interface ISkipItAvailability
{
    /// <summary>Free and paid tickets together; 0 while tickets are switched off.</summary>
    int Count { get; }

    /// <summary><see cref="Count"/>, or -1 when tickets are off for that module.</summary>
    int CheckSkipItStatus(string key);

    /// <summary>Asks the player; on yes a ticket is spent and the action runs. False when there is no ticket.</summary>
    bool TryToUseSkipIt(Action confirm);

    /// <summary>The whole "ticket or ad" step: spends a ticket if one is held, else plays an ad, then rewards.</summary>
    void RequestReward(RewardRequest request);
}

/// <summary>A feature that shows the ticket count.</summary>
public interface ISkipItModule
{
    void InitSkipItView();
    void UpdateSkipItView(int count);
}

public enum SkipItType
{
    Free,
    Paid,
}
