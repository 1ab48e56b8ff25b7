/*
 * Brings alliance members, world players and bot records back into agreement, matching them by
 * player id. At start Init first trims alliances overfull with bots, then drops records without a
 * place, then gives the remaining bot members records and clocks, and last founds the alliances
 * still missing. The joining pass also runs the cleanup from time to time during play. BotsById
 * gives a snapshot, so a method that adds or removes records has to keep both it and Data.Bots up
 * to date.
 */
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The start-up repairs. Lookups go by id: there are hundreds of bots.</summary>
public sealed partial class AllianceBotController
{
    /// <summary>Keeps room for a real player in every alliance.</summary>
    public void FixAlliancesWithExcessBots()
    {
        Dictionary<string, AllianceBot> records = BotsById();
        foreach (Alliance alliance in World.Alliances.ToList())
        {
            List<AllianceMember> bots = alliance.Members.FindAll(member => member.Player?.IsBot == true);
            if (bots.Count < alliance.MaxCount)
                continue;
            // The one extra is the place kept free: with a MaxCount of 20, 20 bots lose 1 and 22
            // lose 3.
            int excess = bots.Count - alliance.MaxCount + 1;
            Log.Info(
                $"[BOT_LIMIT_FIX] Alliance '{alliance.Name}' has {bots.Count} bots, limit is {alliance.MaxCount - 1}. Removing excess bots..."
            );
            // Takes the bots from the end of the member list, so those listed earlier stay.
            foreach (AllianceMember member in bots.GetRange(bots.Count - excess, excess))
            {
                string id = member.Player!.PlayerId!;
                alliance.Members.Remove(member);
                // A bot is held in several places, so it leaves the members, the records, the
                // world's players and the used names together; a leftover would keep it half alive
                // or its name blocked.
                if (records.Remove(id, out AllianceBot? record))
                    Data.Bots.Remove(record);
                int index = World.FindPlayerIndex(id);
                if (index >= 0)
                    World.Players.RemoveAt(index);
                m_UsedBotNames.Remove(member.Player.PlayerName ?? "");
            }
            Log.Info($"[BOT_LIMIT_FIX] Removed {excess} excess bots from alliance '{alliance.Name}'.");
        }
    }

    /// <summary>Removes bot records that belong to no alliance and wait for none.</summary>
    public void CleanupOrphanedBots()
    {
        var alliances = new Dictionary<string, Alliance>();
        foreach (Alliance alliance in World.Alliances)
            alliances.TryAdd(alliance.AllianceId ?? "", alliance);
        // Membership is gathered in sets beforehand, so that testing a bot takes a few lookups
        // rather than a walk through the alliances.
        var members = new HashSet<(string? Alliance, string? Player)>();
        var anyMember = new HashSet<string?>();
        var asking = new HashSet<string?>();
        foreach (Alliance alliance in World.Alliances)
        {
            foreach (AllianceMember member in alliance.Members)
            {
                members.Add((alliance.AllianceId, member.Player?.PlayerId));
                anyMember.Add(member.Player?.PlayerId);
            }
            foreach (JoinRequest request in alliance.PendingRequests)
                asking.Add(request.Player?.PlayerId);
        }
        List<AllianceBot> orphans = Data.Bots.FindAll(bot =>
            !IsKept(bot, alliances, members, anyMember, asking)
        );
        if (orphans.Count == 0)
            return;
        Log.Debug($"[DEBUG_BOT] CleanupOrphanedBots: Removing {orphans.Count} orphaned bots");
        // Removal goes by id, so other records with the same id go too. The IsBot test below keeps
        // real players out of it.
        var removed = orphans.Select(bot => bot.Player.PlayerId).ToHashSet();
        Data.Bots.RemoveAll(bot => removed.Contains(bot.Player.PlayerId));
        World.Players.RemoveAll(player => player.IsBot && removed.Contains(player.PlayerId));
        Log.Debug(
            $"[DEBUG_BOT] CleanupOrphanedBots: Cleanup completed. Remaining bots: {Data.Bots.Count}, Players: {World.Players.Count}"
        );
    }

    private static bool IsKept(
        AllianceBot bot,
        Dictionary<string, Alliance> alliances,
        HashSet<(string?, string?)> members,
        HashSet<string?> anyMember,
        HashSet<string?> asking
    )
    {
        Player player = bot.Player;
        // Asked first, because a bot that is still waiting is in no member list yet.
        if (asking.Contains(player.PlayerId))
            return true;
        // A record may hold its own copy of the player that does not know its alliance, so being
        // listed in any alliance is enough here.
        if (!player.HasAlliance)
            return anyMember.Contains(player.PlayerId);
        // A bot that names an alliance must be listed in that very one: naming A while being a
        // member of B does not keep it.
        if (members.Contains((player.AllianceId, player.PlayerId)))
            return true;
        Log.Warning(
            alliances.ContainsKey(player.AllianceId!)
                ? "[COHORT] Bot '"
                    + player.PlayerName
                    + "' has allianceId: "
                    + player.AllianceId
                    + " but is not in alliance members"
                : "[COHORT] Bot '"
                    + player.PlayerName
                    + "' has invalid allianceId: "
                    + player.AllianceId
                    + " - alliance not found"
        );
        return false;
    }

    /// <summary>Gives every bot member a record with running clocks.</summary>
    public void InitializeBotsInClosedAlliances()
    {
        // Covers open and closed alliances alike, as the type is not tested.
        Dictionary<string, AllianceBot> records = BotsById();
        var added = new List<AllianceBot>();
        foreach (Alliance alliance in World.Alliances.ToList())
        {
            foreach (AllianceMember member in alliance.Members.ToList())
            {
                if (member.Player is not { IsBot: true } player)
                    continue;
                if (records.TryGetValue(player.PlayerId ?? "", out AllianceBot? record))
                {
                    // Zero in either clock means it is not running. Records with both set are left
                    // alone, so a restart does not begin their waits again.
                    if (record.AllianceJoinTime != 0 && record.NextInvestTime != 0)
                        continue;
                }
                else
                {
                    record = new AllianceBot(player, DetermineBotTypeForAlliance(alliance), 0);
                    // Entered at once, so that a second member with the same id finds this record
                    // instead of getting another.
                    records[player.PlayerId ?? ""] = record;
                    added.Add(record);
                }
                InitializeBotForInvestments(record, null, UnixTime.Now);
                // Synced last, so that the service sees the record with its clocks set.
                m_Service!.SyncBotDataWithServer(record);
            }
        }
        Data.Bots.AddRange(added);
    }

    public void CreateInitialAlliances()
    {
        // A target of 5 with 3 alliances founds 2; a world above the target, or no config, founds
        // none.
        int missing = Math.Max(0, (m_BotsConfig?.InitialAllianceCount ?? 0) - World.Alliances.Count);
        for (int i = 0; i < missing; i++)
            CreateBotAlliance(0);
        // LoadData drew this clock before the configs were read, so it is drawn again with their
        // interval. It also keeps the creation pass, which runs at once, from founding one more
        // straight away.
        SetNextAllianceCreationTime(UnixTime.Now);
    }

    private Dictionary<string, AllianceBot> BotsById()
    {
        // Sized at once: a catch-up makes it twice over hundreds of bots.
        var records = new Dictionary<string, AllianceBot>(Data.Bots.Count);
        // Where records share an id, the first one is used and the later ones are passed over.
        foreach (AllianceBot bot in Data.Bots)
            records.TryAdd(bot.Player.PlayerId ?? "", bot);
        return records;
    }
}
