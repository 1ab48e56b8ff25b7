using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Asks a closed alliance; one request per player and alliance, whatever its status.</summary>
public sealed class SendJoinRequestFakeRequest : PostFakeRequest<SendJoinRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, SendJoinRequestParams body)
    {
        Player? player = world.FindPlayer(body.PlayerId);
        if (world.FindAlliance(body.AllianceId) is not { } alliance)
            return null;
        if (player is null || player.HasAlliance || alliance.Type != AllianceType.Closed || alliance.IsFull)
            return null;
        if (AllianceJoinFakeRequest.HasRequestFrom(alliance, player.PlayerId))
            return null;
        long now = UnixTime.Now;
        string message = body.Message ?? "Player " + player.PlayerName + " wants to join";
        var request = new JoinRequest(player, alliance.AllianceId!, now, message);
        request.SetRequestId($"request_{player.PlayerId}_{alliance.AllianceId}_{now}");
        alliance.PendingRequests.Add(request);
        // The reply shows the request as sent; a bot leader's answer, which follows at once, comes by the poll.
        var reply = new Alliance(alliance);
        FakeAllianceServer.InvokeJoinRequestSent(alliance.AllianceId!);
        return reply;
    }
}
