namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>Something that the player pays for with a ticket or by watching an ad.</summary>
/// <param name="ModuleKey">The feature's key in the ticket configuration; null when it has no switch of its own.</param>
/// <param name="Place">With <paramref name="Reason"/>, names the watched ad in analytics.</param>
/// <param name="Grant">Runs at most once, and not at all when the player backs out.</param>
public sealed record RewardRequest(string? ModuleKey, string Place, string Reason, Action Grant)
{
    /// <summary>Whether the player is asked before a ticket is spent.</summary>
    public bool Confirm { get; init; }

    /// <summary>Asked at the start and again just before the reward, since an ad or a question takes time.</summary>
    public Func<bool> IsStillValid { get; init; } = static () => true;
}
