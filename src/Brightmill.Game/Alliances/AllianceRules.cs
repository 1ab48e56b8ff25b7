using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances;

public static class AllianceRules
{
    /// <summary>Not full, and holding no request of this player, whatever became of it.</summary>
    public static bool CanJoin(Alliance alliance, string? playerId) =>
        alliance.Count < alliance.MaxCount
        && alliance.PendingRequests.TrueForAll(request =>
            !string.Equals(request.Player?.PlayerId, playerId, StringComparison.Ordinal)
        );
}
