/*
 * Puts a player who has no alliance straight into one, mails the members about it and replies with
 * a new Alliance built from the stored one. The checks all come before the first change, so a null
 * reply means that the world was left as it was.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Joins at once; a closed alliance only while the player has no request waiting there.</summary>
public sealed class AllianceJoinFakeRequest : PostFakeRequest<AllianceJoinRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, AllianceJoinRequestParams body)
    {
        Player? player = world.FindPlayer(body.PlayerId);
        Alliance? alliance = world.FindAlliance(body.AllianceId);
        if (alliance is null || player is null || player.HasAlliance)
            return null;
        if (alliance.Type == AllianceType.Closed && HasRequestFrom(alliance, player.PlayerId))
            return null;
        if (alliance.IsFull)
            return null;
        alliance.AddMember(AllianceMail.NewMember(player));
        AllianceMail.Add(
            alliance,
            AllianceMail.Joined,
            AllianceMessageFormatter.GetPlayerName(player.PlayerName)
        );
        return new Alliance(alliance);
    }

    /// <summary>
    /// Counts a request of any status. SendJoinRequestFakeRequest uses the same test to refuse a
    /// second request.
    /// </summary>
    public static bool HasRequestFrom(Alliance alliance, string? playerId) =>
        alliance.PendingRequests.Exists(request =>
            string.Equals(request.Player?.PlayerId, playerId, StringComparison.Ordinal)
        );
}
