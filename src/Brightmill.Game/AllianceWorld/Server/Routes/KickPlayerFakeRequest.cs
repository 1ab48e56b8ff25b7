/*
 * Removes a member from an alliance for its leader, or for anyone when forced, and replies with
 * the alliance as it then stands.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Only the leader may kick, so an alliance without one refuses every kick that is not forced.</summary>
public sealed class KickPlayerFakeRequest : PostFakeRequest<KickPlayerRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, KickPlayerRequestParams body)
    {
        if (
            string.IsNullOrEmpty(body.PlayerId)
            || string.IsNullOrEmpty(body.AllianceId)
            || string.IsNullOrEmpty(body.KickPlayerId)
        )
            return null;
        if (world.FindAlliance(body.AllianceId) is not { } alliance)
            return null;
        // Without a leader the left side is null, which differs from the non-empty id checked
        // above, so the kick is refused.
        if (!body.Force && alliance.GetLeader()?.Player?.PlayerId != body.PlayerId)
            return null;
        alliance.KickPlayer(body.KickPlayerId);
        // A forced kick leaves no mail.
        if (!body.Force)
            AllianceMail.Add(alliance, AllianceMail.Excluded);
        return new Alliance(alliance);
    }
}
