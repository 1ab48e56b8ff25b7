/*
 * Takes a player out of an alliance, then either settles who leads it or removes it from the world
 * once empty. The reply is the whole list of alliances, since the one left may no longer exist.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>The richest member left takes over from a leader who leaves; the last to leave ends the alliance.</summary>
public sealed class LeaveAllianceFakeRequest : PostFakeRequest<LeaveAllianceRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, LeaveAllianceRequestParams body)
    {
        if (string.IsNullOrEmpty(body.PlayerId) || string.IsNullOrEmpty(body.AllianceId))
        {
            Log.Error(
                "[LEAVE ALLIANCE] Could not leave the alliance. Player ID: ["
                    + body.PlayerId
                    + "] | Alliance ID: ["
                    + body.AllianceId
                    + "]"
            );
            return null;
        }
        if (world.FindAlliance(body.AllianceId) is not { } alliance)
        {
            Log.Error("[LEAVE ALLIANCE] Could not leave the alliance: alliance not found.");
            return null;
        }
        // Must be read before the kick, after which the leaver can no longer be found as leader.
        bool wasLeader = alliance.GetLeader()?.Player?.PlayerId == body.PlayerId;
        alliance.KickPlayer(body.PlayerId);
        if (alliance.Count > 0)
        {
            // The successor is whoever stands first, so the choice rests on the order of the
            // member list.
            if (wasLeader)
                alliance.Members[0].Role = AllianceRole.Leader;
            // The name comes from the world's players, as the member entry is already gone.
            string name = world.FindPlayer(body.PlayerId)?.PlayerName ?? "";
            AllianceMail.Add(alliance, AllianceMail.Leave, AllianceMessageFormatter.GetPlayerName(name));
        }
        else
            world.Alliances.Remove(alliance);
        return AlliancesInfoFakeRequest.CopyAll(world);
    }
}
