using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

public sealed partial class AllianceBotDirectService
{
    public bool JoinAlliance(Player bot, Alliance alliance, AllianceBot? record, long? time)
    {
        try
        {
            if (bot.HasAlliance || alliance.Type != AllianceType.Open || alliance.IsFull)
                return false;
            if (!alliance.HasRealPlayer && CountBots(alliance) >= alliance.MaxBotsCount)
            {
                Log.Info(
                    $"[COHORT] JoinAlliance: Cannot join open alliance '{alliance.Name}' - cohort bot limit reached ({CountBots(alliance)}/{alliance.MaxBotsCount})"
                );
                return false;
            }
            if (!CanBotJoin(alliance, time))
                return false;
            alliance.AddMember(new AllianceMember(bot, AllianceRole.Member));
            UpdateLastJoinTime(alliance, time);
            SetNextBotJoinTime(alliance, time);
            long at = time ?? UnixTime.Now;
            if (record is not null)
            {
                record.Type = ConvertConfigTypeToEnum(GetAvailableBotTypeForAlliance(alliance));
                record.SetAlliance(alliance);
                record.IsLeader = false;
                record.AllianceJoinTime = at;
                if (GetTypeConfig(record) is { } row)
                    record.NextInvestTime =
                        at
                        + Math.Max(
                            1,
                            AllianceWorldRandom.Source.Next(
                                row.InvestFrequencyMin,
                                Math.Max(row.InvestFrequencyMin, row.InvestFrequencyMax)
                            )
                        );
                SetNextIncomeTime(record, at);
            }
            alliance.AddMessage(
                new AllianceMailMessage(
                    AllianceMail.Joined,
                    [AllianceMessageFormatter.GetPlayerName(bot.PlayerName)],
                    at
                )
            );
            World.FindPlayer(bot.PlayerId)?.SetAlliance(alliance.AllianceId);
            return true;
        }
        catch (Exception exception)
        {
            Log.Debug($"JoinAlliance failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>A leader never leaves, and a bot stays at least a week.</summary>
    public bool LeaveAlliance(Player bot, AllianceBot? record)
    {
        try
        {
            if (
                !bot.HasAlliance
                || GetAllianceById(bot.AllianceId) is not { } alliance
                || record?.IsLeader == true
            )
                return false;
            return Leave(bot, record, alliance, alliance.FindMember(bot.PlayerId), UnixTime.Now, null);
        }
        catch (Exception exception)
        {
            Log.Debug($"LeaveAlliance failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The same for a walk over an alliance's members that makes many departures, all judged at one time. The
    /// world's record of a bot that left is only noted in the set, for the walk to remove them all at once, and a
    /// departure from this alliance is only held in <paramref name="held"/>, for <see cref="CompleteDepartures"/> to
    /// write them all in one pass: a year away sees every bot leave.
    /// </summary>
    public bool LeaveAlliance(
        AllianceMember member,
        AllianceBot record,
        Alliance alliance,
        long now,
        ISet<string> departed,
        List<Player> held
    )
    {
        if (
            member.Player is { PlayerId: { } id } player
            && player.AllianceId == alliance.AllianceId
            && !record.IsLeader
        )
        {
            if (now - member.JoinDate < MinimumStay)
                return false;
            held.Add(player);
            departed.Add(id);
            record.SetAlliance(null);
            return true;
        }
        // Any other departure writes what is held first, so that the kicks and the mail keep their order.
        CompleteDepartures(alliance, held, now);
        if (member.Player is not { } bot || bot.AllianceId != alliance.AllianceId)
            return member.Player is { } other && LeaveAlliance(other, record);
        try
        {
            return !record.IsLeader && Leave(bot, record, alliance, member, now, departed);
        }
        catch (Exception exception)
        {
            Log.Debug($"LeaveAlliance failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Writes the departures held, as leaving one after another would have: each takes the first member of its id
    /// still there and lowers its type's count, and the mail keeps only the last of its limit.
    /// </summary>
    public static void CompleteDepartures(Alliance alliance, List<Player> held, long now)
    {
        if (held.Count == 0)
            return;
        // The k-th leaver of an id takes that id's k-th member, as k kicks by id one after another would.
        List<AllianceMember> members = alliance.Members;
        var gone = new bool[members.Count];
        foreach (Player bot in held)
        {
            for (int i = 0; i < members.Count; i++)
            {
                if (
                    !gone[i]
                    && string.Equals(members[i].Player?.PlayerId, bot.PlayerId, StringComparison.Ordinal)
                )
                {
                    gone[i] = true;
                    alliance.PlayerTypeCounter.Lower(members[i].Player!.Type);
                    break;
                }
            }
        }
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (!gone[i])
                members[kept++] = members[i];
        }
        members.RemoveRange(kept, members.Count - kept);
        List<AllianceMailMessage> mail = alliance.MailMessages;
        int written = Math.Min(held.Count, Alliance.MaxMessageCount);
        for (int i = held.Count - written; i < held.Count; i++)
            mail.Add(
                new AllianceMailMessage(
                    AllianceMail.Leave,
                    [AllianceMessageFormatter.GetPlayerName(held[i].PlayerName)],
                    now
                )
            );
        if (mail.Count > Alliance.MaxMessageCount)
            mail.RemoveRange(0, mail.Count - Alliance.MaxMessageCount);
        held.Clear();
    }

    private bool Leave(
        Player bot,
        AllianceBot? record,
        Alliance alliance,
        AllianceMember? member,
        long now,
        ISet<string>? departed
    )
    {
        if (record is not null && member is not null && now - member.JoinDate < MinimumStay)
            return false;
        if (member is not null)
            alliance.KickPlayer(bot.PlayerId);
        // A bot that left belongs to no alliance: the start's repair then takes its record without taking it for
        // damage.
        record?.SetAlliance(null);
        alliance.AddMessage(
            new AllianceMailMessage(
                AllianceMail.Leave,
                [AllianceMessageFormatter.GetPlayerName(bot.PlayerName)],
                now
            )
        );
        // The world's record goes with the bot's; one left behind is taken out of the alliance.
        if (member is not null && record is not null && departed is not null)
        {
            departed.Add(bot.PlayerId ?? "");
            return true;
        }
        int index = World.FindPlayerIndex(bot);
        if (index >= 0 && member is not null && record is not null)
            World.Players.RemoveAt(index);
        else if (index >= 0)
            World.Players[index].SetAlliance("");
        return true;
    }

    public bool SendJoinRequest(
        Player bot,
        Alliance alliance,
        AllianceBot? record,
        long? requestDate,
        long? time
    )
    {
        try
        {
            if (bot.HasAlliance || alliance.Type != AllianceType.Closed || alliance.IsFull)
                return false;
            if (!IsBelowBotLimits(alliance, "SendJoinRequest: Cannot send request to"))
                return false;
            if (AllianceJoinFakeRequest.HasRequestFrom(alliance, bot.PlayerId))
                return false;
            long date = time ?? requestDate ?? UnixTime.Now;
            var request = new JoinRequest(
                bot,
                alliance.AllianceId!,
                date,
                "Bot " + bot.PlayerName + " wants to join"
            );
            request.SetRequestId($"request_{bot.PlayerId}_{alliance.AllianceId}_{date}");
            alliance.PendingRequests.Add(request);
            SetNextBotJoinTime(alliance, time);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info(
                $"Bot '{bot.PlayerName}' failed to send join request to alliance '{alliance.Name}': {exception.Message}"
            );
            return false;
        }
    }

    /// <summary>A leader's decision, by the rules of the accept route, with the bots' own limits on top.</summary>
    public bool ProcessJoinRequest(Player leader, string? allianceId, string? playerId, bool accept)
    {
        try
        {
            if (GetAllianceById(allianceId) is not { } alliance)
                return Refuse(
                    $"Leader '{leader.PlayerName}' cannot process join request - alliance {allianceId} not found"
                );
            if (alliance.GetLeader()?.Player?.PlayerId != leader.PlayerId)
                return Refuse(
                    $"Player '{leader.PlayerName}' cannot process join request - not a leader of alliance '{alliance.Name}'"
                );
            JoinRequest? request = alliance.PendingRequests.Find(held => held.Player?.PlayerId == playerId);
            if (request is null)
                return Refuse(
                    $"Leader '{leader.PlayerName}' cannot process join request - request from player {playerId} not found"
                );
            alliance.PendingRequests.Remove(request);
            if (!accept)
            {
                Log.Info(
                    $"Leader '{leader.PlayerName}' rejected join request from '{request.Player?.PlayerName}' to alliance '{alliance.Name}'"
                );
                return true;
            }
            // The request holds the asker's record, which a catch-up's many joins find without comparing ids.
            Player? player = request.Player is { } asker
                ? World.FindPlayer(asker)
                : World.FindPlayer(playerId);
            if (player is null)
                return Refuse(
                    $"Leader '{leader.PlayerName}' cannot accept join request - player {playerId} not found"
                );
            if (player.HasAlliance)
                return Refuse(
                    $"Leader '{leader.PlayerName}' cannot accept join request - player {playerId} already in alliance {player.AllianceId}"
                );
            if (alliance.IsFull)
                return Refuse(
                    $"Leader '{leader.PlayerName}' cannot accept join request - alliance '{alliance.Name}' is full ({alliance.Count}/{alliance.MaxCount})"
                );
            if (
                player.IsBot
                && !IsBelowBotLimits(alliance, $"Leader '{leader.PlayerName}' cannot accept join request to")
            )
                return false;
            alliance.AddMember(new AllianceMember(player, AllianceRole.Member));
            if (player.IsBot)
            {
                if (alliance.FindMember(player.PlayerId) is null)
                {
                    Log.Error(
                        $"Leader '{leader.PlayerName}' failed to add bot '{player.PlayerName}' to alliance '{alliance.Name}' - bot was not added"
                    );
                    return false;
                }
                player.Type = ConvertConfigTypeToEnum(GetAvailableBotTypeForAlliance(alliance));
                Log.Debug(
                    $"[JOIN_REQUESTS] Bot '{player.PlayerName}' accepted to closed alliance '{alliance.Name}' - initialization will be handled by controller"
                );
            }
            player.SetAlliance(alliance.AllianceId);
            AllianceMail.Add(
                alliance,
                AllianceMail.Joined,
                AllianceMessageFormatter.GetPlayerName(player.PlayerName)
            );
            Log.Info(
                $"Leader '{leader.PlayerName}' accepted join request from '{player.PlayerName}' to alliance '{alliance.Name}'"
            );
            if (player.IsBot)
                FakeAllianceServer.InvokeBotAddedToClosedAlliance(player.PlayerId!, alliance.AllianceId!);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"Leader '{leader.PlayerName}' failed to process join request: {exception.Message}");
            return false;
        }
    }

    /// <summary>Only the world's player goes; the record stays for the orphan clean-up.</summary>
    public bool RemoveBotFromMemory(AllianceBot? record)
    {
        if (record is null)
            return false;
        int index = World.FindPlayerIndex(record.Player);
        if (index >= 0)
            World.Players.RemoveAt(index);
        return true;
    }

    /// <summary>Brings the world's copy of a bot up to date and links the record to its alliance.</summary>
    /// <summary>The record most often holds the world's very player, which is found without comparing ids.</summary>
    public void SyncBotDataWithServer(AllianceBot record) =>
        Sync(record, () => World.FindPlayer(record.Player));

    /// <summary>
    /// Each record's world player is looked up by id in a table made once, the first of each id as a walk finds it:
    /// a walk over the world for each of some hundreds of bots was nearly half of a start's sync. The sync only adds
    /// players, at the end, so what the table holds stays first; one it lacks is walked for.
    /// </summary>
    public void SyncAllBotsDataWithServer(List<AllianceBot> records)
    {
        Log.Debug($"DEBUG: SyncAllBotsDataWithServer called for {records.Count} bots");
        var first = new Dictionary<string, Player>(World.Players.Count, StringComparer.Ordinal);
        foreach (Player player in World.Players)
        {
            if (player.PlayerId is { } id)
                first.TryAdd(id, player);
        }
        foreach (AllianceBot record in records)
            Sync(
                record,
                () =>
                    record.Player.PlayerId is { } id && first.TryGetValue(id, out Player? found)
                        ? found
                        : World.FindPlayer(record.Player.PlayerId)
            );
    }

    private void Sync(AllianceBot record, Func<Player?> findStored)
    {
        try
        {
            Player bot = record.Player;
            Player? stored = findStored();
            if (stored is not null)
            {
                stored.Money = AllianceMoney.Format(record.Money);
                stored.PlayerName = bot.PlayerName;
                stored.AllianceId = bot.AllianceId;
            }
            else
            {
                stored = NewWorldPlayer(record);
                World.Players.Add(stored);
            }
            // One record for the bot, the world and the member: what one changes, the others see.
            stored.IsBot = true;
            stored.Type = bot.Type;
            record.UsePlayer(stored);
            if (!bot.HasAlliance)
            {
                record.SetAlliance(null);
                record.IsLeader = false;
                return;
            }
            if (GetAllianceById(bot.AllianceId) is not { } alliance)
                return;
            record.SetAlliance(alliance);
            // The member shares the world's record, so that what the routes change reaches both.
            alliance.UpdatePlayer(stored);
            record.IsLeader = alliance.GetLeader()?.Player?.PlayerId == bot.PlayerId;
        }
        catch (Exception exception)
        {
            Log.Debug($"SyncBotDataWithServer failed: {exception.Message}");
        }
    }

    private static Player NewWorldPlayer(AllianceBot record) =>
        new(
            record.Player.PlayerId!,
            record.Player.PlayerName!,
            record.Player.Level,
            AllianceMoney.Format(record.Money),
            record.Player.AllianceId,
            isBot: true,
            record.Type
        );

    private static bool Refuse(string message)
    {
        Log.Info(message);
        return false;
    }
}
