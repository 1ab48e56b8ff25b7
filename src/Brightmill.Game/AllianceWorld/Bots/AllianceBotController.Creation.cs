/*
 * Creates bots and the alliances they lead, and deletes alliances again. CreateBotAlliance draws a
 * leader through CreateBotForAlliance, picks a name, puts the alliance in the world, then adds
 * further bots as members and starts their clocks. Each bot exists twice, as a record in Data.Bots
 * and as a player in World.Players, tied by player id, and DeleteAlliances removes both together.
 * The sets of used names keep new names distinct and must follow these changes. m_Service has to
 * be set before a bot is created or its clocks are started.
 */
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

public sealed partial class AllianceBotController
{
    /// <summary>
    /// Bounds the retries, so a nearly used-up name list ends in null instead of an endless loop.
    /// </summary>
    private const int NameAttempts = 100;
    private const int OfficeMembers = Alliance.MaxCountConst;

    /// <summary>A bot player in the world and its record, in no alliance yet.</summary>
    public AllianceBot? CreateBotForAlliance(Alliance? alliance)
    {
        if (m_BotNamesConfig is null)
        {
            Log.Warning("[OFFLINE_ALLIANCE] Bot names config is null, cannot create bot");
            return null;
        }
        // From here the name is already reserved in m_UsedBotNames, and both null and empty count
        // as failure.
        if (GenerateUniqueBotName() is not { Length: > 0 } name)
        {
            Log.Warning("[OFFLINE_ALLIANCE] Failed to generate unique bot name");
            return null;
        }
        string id = $"bot_{name}_{UnixTime.Now}_{AllianceWorldRandom.Source.Next(1000, 9999)}";
        var player = new Player(id, name, 1, Alliance.DefaultMoneyValue, "");
        AlliancePlayerType type = DetermineBotTypeForAlliance(alliance);
        // The money's setter writes it into the player's text too.
        var record = new AllianceBot(player, type, 0) { Money = m_Service!.GenerateRandomMoney() };
        Data.Bots.Add(record);
        World.Players.Add(player);
        return record;
    }

    /// <summary>
    /// The upper bound is exclusive, so the cast gets 0, 1, 2 or 3 with equal chance. A type
    /// numbered 4 would not be drawn until the bound is raised.
    /// </summary>
    public static AlliancePlayerType DetermineBotTypeForAlliance(Alliance? alliance) =>
        (AlliancePlayerType)AllianceWorldRandom.Source.Next(0, 4);

    public string? GenerateUniqueBotName()
    {
        if (m_BotNamesConfig is null)
            return null;
        for (int attempt = 0; attempt < NameAttempts; attempt++)
        {
            // Add returns false for a name already taken, so checking and reserving are one step.
            // An empty or repeated draw uses up an attempt.
            if (GenerateBotName() is { Length: > 0 } name && m_UsedBotNames.Add(name))
                return name;
        }
        return null;
    }

    public string? GenerateBotName()
    {
        List<string>? nicknames = m_BotNamesConfig?.Nicknames;
        List<string>? first = m_BotNamesConfig?.FirstNames;
        List<string>? second = m_BotNamesConfig?.SecondNames;
        // A draw of 0 picks a nickname, if there are any. A draw of 1, or an empty nickname list,
        // falls through to the first names.
        if (AllianceWorldRandom.Source.Next(0, 2) == 0 && nicknames is { Count: > 0 })
            return Pick(nicknames);
        if (first is { Count: > 0 })
            return second is { Count: > 0 } ? Pick(first) + " " + Pick(second) : Pick(first);
        // Reached only without first names; second names alone never make a name.
        return nicknames is { Count: > 0 } ? Pick(nicknames) : null;
    }

    /// <summary>A name that no alliance holds, alone or with a suffix; all of them again once they run out.</summary>
    public string? GenerateUniqueAllianceName()
    {
        if (m_AllianceNamesConfig?.Alliances is not { Count: > 0 } names)
            return null;
        // A suffixed name blocks its base: with "Wolves 2" in use, "Wolves" is not free. The added
        // space keeps "Wolvesbane" from blocking it as well.
        List<string> free = names.FindAll(name =>
            !m_UsedAllianceNames.Any(used =>
                used == name || used.StartsWith(name + " ", StringComparison.Ordinal)
            )
        );
        if (free.Count == 0)
        {
            Log.Info("[ALLIANCE_NAMES] All base alliance names are used, resetting used names list");
            m_UsedAllianceNames.Clear();
            // This is the config's own list, not a copy, so it may be read here but not changed.
            free = names;
        }
        string chosen = Pick(free);
        m_UsedAllianceNames.Add(chosen);
        return chosen;
    }

    /// <summary>
    /// Gives icon numbers 2 to 72, as the upper bound is exclusive.
    /// </summary>
    public static string GenerateRandomIcon() =>
        $"alliance/icons/icon_{AllianceWorldRandom.Source.Next(2, 73)}";

    /// <summary>A bot-led alliance with its first bots; a time of 0 makes an initial alliance now.</summary>
    public void CreateBotAlliance(long creationTime)
    {
        bool isInitial = creationTime <= 0;
        long at = isInitial ? UnixTime.Now : creationTime;
        Log.Info(
            $"[CREATE_BOT_ALLIANCE] Starting alliance creation at time {creationTime}... (Initial: {isInitial})"
        );
        // Without a bots config the limit is 0, so no alliance is created.
        if (World.Alliances.Count >= (m_BotsConfig?.MaxAlliances ?? 0))
        {
            Log.Info(
                $"[CREATE_BOT_ALLIANCE] Alliance limit reached ({World.Alliances.Count}/{m_BotsConfig?.MaxAlliances})"
            );
            return;
        }
        if (CreateBotForAlliance(null) is not { } leader)
        {
            Log.Info("[CREATE_BOT_ALLIANCE] Failed to create leader bot, aborting");
            return;
        }
        if (GenerateUniqueAllianceName() is not { Length: > 0 } name)
        {
            Log.Info("[CREATE_BOT_ALLIANCE] Failed to generate unique alliance name, aborting");
            return;
        }
        AllianceType type =
            AllianceWorldRandom.Source.NextDouble() >= 0.5 ? AllianceType.Closed : AllianceType.Open;
        var alliance = new Alliance(
            name,
            1,
            GenerateRandomIcon(),
            type,
            leader.Player,
            m_AllianceConfig,
            OfficeMembers,
            m_AllianceConfig?.MaxLevel ?? 1,
            at
        );
        leader.SetAlliance(alliance);
        World.Alliances.Add(alliance);
        m_Service!.SetNextBotJoinTime(alliance, null);
        // The clocks start from the alliance's creation time, not from now, so an alliance founded
        // in the past has events due from that time on.
        InitializeBotForInvestments(leader, null, at);
        m_Service.SyncBotDataWithServer(leader);

        // The + 1 makes Max inclusive, and the inner Math.Max keeps an inverted range legal: Min 5
        // with Max 3 gives Next(5, 6), so 5. Later alliances, or a missing range, get 1 to 3 extra
        // bots.
        int extra =
            isInitial && m_AllianceConfig?.BotAllianceInitialBots is { } range
                ? AllianceWorldRandom.Source.Next(range.Min, Math.Max(range.Min, range.Max) + 1)
                : AllianceWorldRandom.Source.Next(1, 4);
        // A failed bot is skipped, not retried, so the alliance may end up smaller than drawn.
        for (int i = 1; i <= extra; i++)
        {
            if (CreateBotForAlliance(alliance) is not { } bot)
            {
                Log.Warning($"[OFFLINE_ALLIANCE] Failed to create additional bot {i} for alliance '{name}'");
                continue;
            }
            // The link is made on both sides. Deletion finds an alliance's bots through its member
            // list, so SetAlliance alone would not be enough.
            alliance.AddMember(new AllianceMember(bot.Player, AllianceRole.Member));
            bot.SetAlliance(alliance);
            InitializeBotForInvestments(bot, null, at);
            m_Service.SyncBotDataWithServer(bot);
        }
        Log.Info(
            $"[OFFLINE_ALLIANCE] Alliance creation completed successfully: {name} (members: {alliance.Count}, added {extra} additional bots)"
        );
    }

    /// <summary>Starts a bot's investment and income clocks from the given time.</summary>
    public void InitializeBotForInvestments(AllianceBot record, Alliance? alliance, long? time)
    {
        long at = time ?? UnixTime.Now;
        record.AllianceJoinTime = at;
        // With a minimum of 60 and a maximum of 90 the wait is 60 to 89 seconds; with both at 60
        // it is exactly 60. Without a type row the invest time stays as it was.
        if (m_Service!.GetTypeConfig(record) is { } row)
            record.NextInvestTime =
                at
                + Math.Max(
                    1,
                    AllianceWorldRandom.Source.Next(
                        row.InvestFrequencyMin,
                        Math.Max(row.InvestFrequencyMin + 1, row.InvestFrequencyMax)
                    )
                );
        m_Service.SetNextIncomeTime(record, at);
    }

    /// <summary>Alliances that grew to the deletion level with only bots ever in them make room for new ones.</summary>
    public void CheckAllianceToDelete()
    {
        // Without a config the level is out of reach, so nothing is deleted.
        int level = m_AllianceConfig?.AllianceDeletionLevel ?? int.MaxValue;
        // FindAll returns a separate list, so World.Alliances can shrink while this one is walked.
        List<Alliance> grown = World.Alliances.FindAll(held => held.Level >= level && !held.HasRealPlayer);
        foreach (Alliance alliance in grown)
            Log.Info(
                $"[ALLIANCE DELETE] Delete alliance [{alliance.Name}]. Has Real Player: [{alliance.HasRealPlayer}]"
            );
        DeleteAlliances(grown);
    }

    public bool DeleteAlliance(Alliance? alliance)
    {
        if (alliance is null)
        {
            Log.Warning("[DELETE_ALLIANCE] Alliance is null, cannot delete");
            return false;
        }
        DeleteAlliances([alliance]);
        // True means the deletion ran; an alliance missing from the world only logs a warning.
        return true;
    }

    /// <summary>
    /// Each alliance with its bots' records and world players. However many go, each list is walked once: after a
    /// long absence every alliance may have grown to the deletion level.
    /// </summary>
    private void DeleteAlliances(List<Alliance> alliances)
    {
        if (alliances.Count == 0)
            return;
        var botIds = new HashSet<string?>();
        var counts = new int[alliances.Count];
        foreach ((int i, Alliance alliance) in alliances.Index())
        {
            // The deletion's own line, once it is done, tells the alliance and its bots.
            Log.Debug(
                $"[DELETE_ALLIANCE] Starting deletion of alliance: {alliance.Name} (ID: {alliance.AllianceId})"
            );
            foreach (AllianceMember member in alliance.Members)
            {
                // Real players are passed over and stay in the world. Add also keeps a bot listed
                // twice from being counted twice.
                if (member.Player?.IsBot == true && botIds.Add(member.Player.PlayerId))
                    counts[i]++;
            }
            Log.Debug($"[DELETE_ALLIANCE] Found {counts[i]} bots in alliance to remove");
        }
        // Collected before either list shrinks, because the ids of the players to remove are taken
        // from these records.
        var records = new HashSet<AllianceBot>(Data.Bots.Where(bot => botIds.Contains(bot.Player.PlayerId)));
        // The world's player goes with its record.
        var recordIds = new HashSet<string?>(records.Select(record => record.Player.PlayerId));
        World.Players.RemoveAll(player => recordIds.Contains(player.PlayerId));
        Data.Bots.RemoveAll(records.Contains);
        // Compares by reference, so an alliance passed twice counts once and the check below stays
        // exact.
        var removed = new HashSet<Alliance>(alliances, ReferenceEqualityComparer.Instance);
        int before = World.Alliances.Count;
        World.Alliances.RemoveAll(removed.Contains);
        // If three were asked for and only two were in the world, 2 < 3 logs the warning; the
        // cleanup below still runs for all three.
        if (before - World.Alliances.Count < removed.Count)
            Log.Warning("[DELETE_ALLIANCE] Failed to remove alliance from server data");
        foreach ((int i, Alliance alliance) in alliances.Index())
        {
            // Frees the name for GenerateUniqueAllianceName.
            if (alliance.Name is { } name)
                m_UsedAllianceNames.Remove(name);
            Data.AllianceBotLeaveTimes.Remove(alliance.AllianceId ?? "");
            Data.AllianceTotalSpeedUpTime.Remove(alliance.AllianceId ?? "");
            Log.Info(
                $"[DELETE_ALLIANCE] Alliance '{alliance.Name}' successfully deleted. Removed {counts[i]} bots"
            );
        }
        // Recounted from the list instead of subtracted, so it matches whatever was really
        // removed.
        Data.CurrentBotCount = Data.Bots.Count;
    }

    /// <summary>
    /// The list must not be empty, or the index throws; callers check the count first.
    /// </summary>
    private static string Pick(List<string> list) => list[AllianceWorldRandom.Source.Next(list.Count)];
}
