/*
 * Settles a join request that waits in an alliance. Post finds the alliance and the request by id,
 * removes a rejected one and hands an approved one to Approve, which can also be called directly.
 * Approve makes the player a member or reports failure, and on each path it either removes the
 * request or sets it back to pending.
 */
namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>
/// The leader's answer to a join request. An approval that fails leaves no request stuck as approved: it waits
/// again while the alliance is full, and goes when the player has joined elsewhere or is not in the world.
/// </summary>
public sealed class ProcessJoinRequestFakeRequest : IFakeRequest
{
    public object? Get(FakeAllianceServerData world, string url) => null;

    public object? Post(FakeAllianceServerData world, string url, object? body)
    {
        if (
            body is not ProcessJoinRequestParams sent
            || world.FindAlliance(sent.AllianceId) is not { } alliance
        )
            return new ProcessJoinRequestResponse(null, false);
        JoinRequest? request = alliance.PendingRequests.Find(held =>
            string.Equals(held.RequestId, sent.RequestId, StringComparison.Ordinal)
        );
        // An answered request has left the list, so answering it a second time ends here with a
        // failure.
        if (request is null)
            return new ProcessJoinRequestResponse(alliance, false);
        if (!sent.IsApproved)
        {
            request.SetStatus(RequestStatus.Rejected);
            alliance.PendingRequests.Remove(request);
            // Success means that the answer was carried out, so a rejection reports true as well.
            return new ProcessJoinRequestResponse(alliance, true);
        }
        // Provisional: Approve sets it back to pending if the alliance is full.
        request.SetStatus(RequestStatus.Approved);
        return Approve(world, alliance, request);
    }

    /// <summary>The bots decide their own alliances' requests by the same rule.</summary>
    public static ProcessJoinRequestResponse Approve(
        FakeAllianceServerData world,
        Alliance alliance,
        JoinRequest request
    )
    {
        string? playerId = request.Player?.PlayerId;
        Log.Debug(
            $"[DEBUG_BOT] Looking for player '{playerId}' (Length: {playerId?.Length ?? 0}) in server data. Total players: {world.Players.Count}"
        );
        Log.Debug("[DEBUG_BOT] Request PlayerId bytes: [" + CharCodes(playerId) + "]");
        // The request supplies only the id; the record that joins is the world's own.
        Player? player = world.FindPlayer(playerId);
        if (player is null)
        {
            LogMissing(world, request);
            // Someone the world does not hold cannot join later either, so the request is dropped,
            // here without an alert text.
            alliance.PendingRequests.Remove(request);
            return new ProcessJoinRequestResponse(alliance, false);
        }
        // Tested before the free places, so a player who joined elsewhere loses the request even
        // when this alliance is full, instead of waiting on.
        if (player.HasAlliance)
        {
            alliance.PendingRequests.Remove(request);
            return Alert(alliance, AllianceMail.Threw);
        }
        if (alliance.IsFull)
        {
            // The request stays in the list, so the leader can approve it again once a place is
            // free.
            request.SetStatus(RequestStatus.Pending);
            return Alert(alliance, AllianceMail.NoPlaces);
        }
        alliance.AddMember(AllianceMail.NewMember(player));
        // Membership is kept on both sides, in the alliance's member list and on the player's
        // record; later requests are checked against the record.
        player.SetAlliance(alliance.AllianceId);
        AllianceMail.Add(
            alliance,
            AllianceMail.Joined,
            AllianceMessageFormatter.GetPlayerName(player.PlayerName)
        );
        alliance.PendingRequests.Remove(request);
        // Raised last, so whoever reacts finds the bot already a member and the request gone.
        if (player.IsBot)
            FakeAllianceServer.InvokeBotAddedToClosedAlliance(player.PlayerId!, alliance.AllianceId!);
        return new ProcessJoinRequestResponse(alliance, true);
    }

    /// <summary>
    /// A failure with a localized title and text to show; the other failures carry neither.
    /// </summary>
    private static ProcessJoinRequestResponse Alert(Alliance alliance, string messageKey) =>
        new(
            alliance,
            false,
            LocalizeStub.Localize(AllianceMail.AlertTitle),
            LocalizeStub.Localize(messageKey)
        );

    /// <summary>
    /// Only writes to the log. It looks for near misses, first a record of the same name under
    /// another id, then lists a few stored ids beside the one sought.
    /// </summary>
    private static void LogMissing(FakeAllianceServerData world, JoinRequest request)
    {
        string? id = request.Player?.PlayerId;
        Log.Debug("[DEBUG_BOT] Player " + id + " not found in server data!");
        if (world.Players.Find(player => player.PlayerName == request.Player?.PlayerName) is { } byName)
        {
            Log.Debug(
                "[DEBUG_BOT] Found player by name: " + byName.PlayerName + " (ID: " + byName.PlayerId + ")"
            );
            Log.Debug(
                "[DEBUG_BOT] Name match but ID mismatch! Request ID: '"
                    + id
                    + "' vs Server ID: '"
                    + byName.PlayerId
                    + "'"
            );
        }
        if (world.Players.Find(player => ReferenceEquals(player, request.Player)) is { } byHash)
            Log.Debug(
                "[DEBUG_BOT] Found player by hash code: "
                    + byHash.PlayerName
                    + " (ID: "
                    + byHash.PlayerId
                    + ")"
            );
        Log.Debug("[DEBUG_BOT] First 5 PlayerIds in server data:");
        // The smaller bound keeps a world of fewer than five players from being read past its end.
        for (int i = 0; i < Math.Min(5, world.Players.Count); i++)
        {
            Player player = world.Players[i];
            string? serverId = player.PlayerId;
            Log.Debug(
                $"[DEBUG_BOT]   [{i}] '{serverId}' (Length: {serverId?.Length ?? 0}) - {player.PlayerName} (Hash: {player.GetHashCode()})"
            );
            Log.Debug($"[DEBUG_BOT]   [{i}] Server PlayerId bytes: [{CharCodes(serverId)}]");
            Log.Debug(
                $"[DEBUG_BOT]   [{i}] Exact match: {serverId == id}, Length match: {serverId is not null && id is not null && serverId.Length == id.Length}"
            );
        }
        Log.Debug($"[DEBUG_BOT] Searching for '{id}' in all {world.Players.Count} players:");
        Log.Debug($"[DEBUG_BOT] PlayerId '{id}' NOT FOUND in any of the {world.Players.Count} players!");
    }

    /// <summary>
    /// Shows differences that print alike, such as a stray space: "7a" gives "55,97", and null
    /// gives an empty text.
    /// </summary>
    private static string CharCodes(string? text) =>
        string.Join(",", (text ?? "").Select(symbol => (int)symbol));
}
