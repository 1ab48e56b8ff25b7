/*
 * Replays the bots' actions between the stored last update time and now. SimulateOfflineBotJoining
 * picks the detailed or the fast replay by the length of that window. The detailed replay sets the
 * clocks first, then runs joins, requests, money, speed-ups, new alliances, upgrades and
 * departures in turn, and moves the stored time last. The passes share the world's alliances, the
 * bot records in Data and clocks kept as Unix seconds, and change them through m_Service. The
 * order matters, since later passes work on the members, money and alliances that earlier ones
 * left behind.
 */
using System.Numerics;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>
/// The catch-up: what the bots did since the last one, in detail up to twelve hours and estimated beyond. It
/// replays played time as well, since the live routines never move its start.
/// </summary>
public sealed partial class AllianceBotController
{
    /// <summary>
    /// In seconds. A window of exactly this length still gets the detailed replay.
    /// </summary>
    public const long DetailedWindowLimit = 43200;
    /// <summary>
    /// Seconds before the window's start at which an unset or too late last join is placed.
    /// </summary>
    private const long JoinPause = 3600;

    /// <summary>The loader goes whatever happens, so that a fault never leaves it over the game.</summary>
    public void SimulateOfflineBotJoining()
    {
        try
        {
            // Leaving here or below keeps LastBotUpdateTime as it was, so the uncovered time stays
            // part of the next window.
            if (m_BotsConfig is null)
                return;
            long start = Data.LastBotUpdateTime;
            long end = UnixTime.Now;
            // Zero when called twice within a second and negative when the clock was set back;
            // either way there is nothing to replay.
            if (end - start <= 0)
                return;
            if (end - start <= DetailedWindowLimit)
                SimulateDetailedOfflineMode(start, end);
            else
                SimulateFastOfflineMode(start, end);
        }
        finally
        {
            m_Loader.SetActiveLoader(false, false);
        }
    }

    public void SimulateDetailedOfflineMode(long start, long end)
    {
        Log.Debug("[DETAILED_SIMULATION] Starting detailed offline simulation mode...");
        // Has to come before the joins, which read the join clocks that it sets.
        InitializeAllianceTimesForOfflineSimulation(start, end);
        int joined = World
            .Alliances.ToList()
            .Sum(alliance => SimulateBotJoiningForAlliance(alliance, start, end));
        Log.Debug($"[DETAILED_SIMULATION] Simulated {joined} bot additions during offline period");
        int decided = SimulateOfflineJoinRequestProcessing(start, end);
        Log.Debug($"[DETAILED_SIMULATION] Simulated {decided} join request processing during offline period");
        // Investments run before the income pass, so they cannot spend what that pass adds for the
        // same window. Alliances founded by this replay go the other way round, income first.
        int invested = m_Service!.SimulateOfflineBotInvestments(Data.Bots, start, end);
        Log.Debug($"[DETAILED_SIMULATION] Simulated {invested} bot investments during offline period");
        int earned = m_Service.SimulateOfflineBotIncome(Data.Bots, start, end);
        Log.Debug($"[DETAILED_SIMULATION] Simulated {earned} bot income during offline period");
        int speedUps = SimulateOfflineBotSpeedUpUpgrades(start, end);
        Log.Debug($"[DETAILED_SIMULATION] Simulated {speedUps} bot speed up upgrades during offline period");
        // Founding follows the general joins and money passes, so the new alliances get their bots
        // and their bots' money from the next step alone.
        int created = SimulateOfflineAllianceCreation(start, end);
        Log.Debug($"[DETAILED_SIMULATION] Simulated {created} alliance creations during offline period");
        int filled = SimulateBotJoiningForCreatedAlliances(start, end);
        Log.Debug(
            $"[DETAILED_SIMULATION] Simulated {filled} bot additions to new alliances during offline period"
        );
        // Runs after both investment passes, so the price is compared with the money each alliance
        // holds at the end. The speed-up pass is already over, so an upgrade started here gets no
        // speed-up until a later replay.
        int upgrades = SimulateOfflineAllianceUpgrades();
        Log.Info($"[OFFLINE_ALLIANCE] Simulated {upgrades} alliance upgrades during offline period");
        int left = SimulateOfflineBotLeaving(start, end);
        Log.Info($"[OFFLINE_ALLIANCE] Simulated {left} bot leaving events during offline period");
        // Written last: if a step throws, the start stays put and the next catch-up covers this
        // window again.
        Data.LastBotUpdateTime = end;
        Log.Info($"[OFFLINE_ALLIANCE] Updated LastBotUpdateTime to: {end}");
    }

    /// <summary>Moves the join clocks and the global leave time back to the window's start.</summary>
    public void InitializeAllianceTimesForOfflineSimulation(long start, long end)
    {
        foreach (Alliance alliance in World.Alliances)
        {
            if (m_Service!.GetJoinInterval(alliance) is not { } row)
                continue;
            // A clock already at or before the start is kept; an unset or later one is put one
            // draw before it. With a start of 100000 and a draw of 600 it becomes 99400, and the
            // join loop then adds its own draw, so the first join falls near the start. The floor
            // of 0 keeps a small start from giving a negative time.
            if (alliance.NextBotJoinTime == 0 || alliance.NextBotJoinTime > start)
                alliance.SetNextBotJoinTime(Math.Max(0, start - DrawJoin(row)));
            if (alliance.LastJoinTime == 0 || alliance.LastJoinTime > start)
                alliance.SetLastJoinTime(Math.Max(0, start - JoinPause));
        }
        // A saved leave time inside or after the window still holds; an unset or past one is
        // scheduled afresh from the start.
        if (Data.NextBotLeaveTime != 0 && Data.NextBotLeaveTime >= start)
            m_NextBotLeaveTime = Data.NextBotLeaveTime;
        else
            SetNextBotLeaveTime(start);
    }

    /// <summary>Bots join, or ask, one drawn interval after another; those waiting for the real leader stay.</summary>
    public int SimulateBotJoiningForAlliance(Alliance alliance, long start, long end)
    {
        // Alliances founded inside the window, both ends included, are left to
        // SimulateBotJoiningForCreatedAlliances, which would otherwise fill them a second time.
        if (alliance.CreationDate >= start && alliance.CreationDate <= end)
        {
            Log.Debug(
                $"DEBUG: Alliance '{alliance.Name}' was created during offline period (creationDate: {alliance.CreationDate}), skipping"
            );
            return 0;
        }
        if (alliance.IsFull || !HasBotRoom(alliance, "skipping"))
            return 0;
        if (m_Service!.GetJoinInterval(alliance) is not { } row)
            return 0;
        long time = alliance.NextBotJoinTime;
        // Zero means no join was scheduled, and a time past the end would let nobody in, so both
        // fall back to the window's start.
        if (time == 0 || time > end)
            time = start;
        int added = 0;
        while (!alliance.IsFull && HasBotRoom(alliance, "stopping"))
        {
            // The clock moves before the attempt, so a bot that could not be created or added
            // still uses up its interval.
            time += DrawJoin(row);
            if (time > end)
                break;
            if (CreateBotForAlliance(alliance) is not { } bot)
            {
                Log.Debug($"DEBUG: Failed to create bot for alliance '{alliance.Name}'");
                continue;
            }
            if (!JoinOrAsk(alliance, bot, time, out bool waits))
            {
                // A bot whose request waits for the real leader must keep its record, since the
                // request may still be accepted. Only one that was turned down is dropped from
                // memory.
                if (!waits)
                {
                    Log.Debug(
                        $"DEBUG: Failed to add bot '{bot.Player.PlayerName}' to alliance '{alliance.Name}'"
                    );
                    m_Service.RemoveBotFromMemory(bot);
                }
                continue;
            }
            added++;
            // This is the starting point for a later replay, not for the next turn of this loop,
            // which draws again from time. After a join at 1000 with a draw of 300 it stores 1300,
            // while the next bot here may come at 1250.
            alliance.SetNextBotJoinTime(time + DrawJoin(row));
        }
        return added;
    }

    /// <summary>
    /// Requests made inside the window: a full alliance rejects, a bot leader accepts, the real leader decides.
    /// </summary>
    public int SimulateOfflineJoinRequestProcessing(long start, long end)
    {
        int count = 0;
        foreach (Alliance alliance in World.Alliances.ToList())
        {
            if (
                alliance.Type != AllianceType.Closed
                || alliance.PendingRequests.Count == 0
                || alliance.GetLeader()?.Player is not { } leader
            )
                continue;
            // Oldest first, so that earlier requests get the last free places. The list is a copy
            // because answering a request can change the pending ones.
            foreach (
                JoinRequest request in alliance
                    .PendingRequests.Where(held =>
                        held.Player is not null && held.Date >= start && held.Date <= end
                    )
                    .OrderBy(held => held.Date)
                    .ToList()
            )
            {
                // Fullness is read again for each request, as the one accepted before may have
                // taken the last place. A full alliance goes on to a rejection even under a real
                // leader.
                if (!alliance.IsFull && !leader.IsBot)
                {
                    Log.Debug(
                        $"[JOIN_REQUESTS] Skipping join request from '{request.Player!.PlayerName}' to alliance '{alliance.Name}' - player leader or alliance full"
                    );
                    continue;
                }
                // Counts rejections as well as acceptances, as long as the service carried them
                // out.
                if (Decide(leader, alliance, request.Player!))
                    count++;
            }
        }
        return count;
    }

    /// <summary>A leader's answer by the bots' rule: reject when full, accept otherwise.</summary>
    private bool Decide(Player leader, Alliance alliance, Player requester)
    {
        bool accept = !alliance.IsFull;
        if (!accept)
            Log.Info(
                $"[JOIN_REQUESTS] Alliance '{alliance.Name}' is full, rejecting request from '{requester.PlayerName}'"
            );
        bool done = m_Service!.ProcessJoinRequest(leader, alliance.AllianceId, requester.PlayerId, accept);
        if (!done)
            Log.Info(
                $"[JOIN_REQUESTS] Failed to process join request from '{requester.PlayerName}' to alliance '{alliance.Name}'"
            );
        return done;
    }

    /// <summary>
    /// Walks each alliance's own speed-up clock through the window and returns how many speed-ups
    /// shortened an upgrade. Alliances without a speed-up rule are passed over.
    /// </summary>
    public int SimulateOfflineBotSpeedUpUpgrades(long start, long end)
    {
        if (m_AllianceConfig is null)
            return 0;
        int count = 0;
        foreach (Alliance alliance in World.Alliances)
        {
            if (SpeedUpRule(alliance) is not { } rule)
                continue;
            long time = alliance.NextBotSpeedUpTime;
            if (time == 0)
                alliance.NextBotSpeedUpTime = time = start + DrawSpeedUp(rule.Row);
            while (time <= end)
            {
                AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
                // Stops at the limit, without a running upgrade, or once the upgrade would have
                // ended by itself before this speed-up. The stored clock then keeps its last
                // value.
                if (alliance.BotSpeedUpCount >= rule.Limit || !upgrade.InProgress || time >= upgrade.EndDate)
                    break;
                long newEnd = upgrade.EndDate - m_AllianceConfig.SpeedUpSeconds;
                // With an end of 10000 and a speed-up of 600, one at 9000 moves the end to 9400.
                // One at 9500 would put the end in the past, so the upgrade finishes at once and
                // this speed-up is not counted.
                if (time >= newEnd)
                {
                    alliance.EndUpgrade();
                    break;
                }
                upgrade.EndDate = newEnd;
                alliance.UpgradeInfo = upgrade;
                alliance.BotSpeedUpCount++;
                time += DrawSpeedUp(rule.Row);
                alliance.NextBotSpeedUpTime = time;
                Log.Debug(
                    $"[BOT_SPEEDUP] Alliance '{alliance.Name}' bot speed up #{alliance.BotSpeedUpCount}/{rule.Limit}, new end date: {newEnd}, next speed up at: {time}"
                );
                count++;
            }
        }
        Log.Info($"[BOT_SPEEDUP] Total bot speed ups simulated: {count}");
        return count;
    }

    /// <summary>Each step moves the clock on by two draws; an alliance is founded at the step's start.</summary>
    public int SimulateOfflineAllianceCreation(long start, long end)
    {
        Log.Info(
            $"[OFFLINE_ALLIANCE] Starting simulation - startTime: {start}, endTime: {end}, current alliances: {World.Alliances.Count}, max alliances: {m_BotsConfig!.MaxAlliances}"
        );
        // A creation time outside the window is of no use to the loop, so it is scheduled again
        // from the start.
        if (
            m_NextAllianceCreationTime == 0
            || m_NextAllianceCreationTime < start
            || m_NextAllianceCreationTime > end
        )
            SetNextAllianceCreationTime(start);
        int count = 0;
        long time = start;
        // With a window of 0 to 1000, a first creation time of 100 and draws of 100, alliances are
        // founded at 0, 200, 400, 600 and 800, and the clock is left at 1100. It also moves on
        // while the alliance limit is reached, so skipped foundings are not made up later.
        while (time <= end && m_NextAllianceCreationTime <= end)
        {
            if (World.Alliances.Count < m_BotsConfig.MaxAlliances)
            {
                CreateBotAlliance(time);
                count++;
            }
            else
                Log.Debug(
                    $"[OFFLINE_ALLIANCE] Alliance limit reached ({World.Alliances.Count}/{m_BotsConfig.MaxAlliances}), skipping creation"
                );
            long slot = m_NextAllianceCreationTime + DrawCreation();
            m_NextAllianceCreationTime = slot + DrawCreation();
            time = slot;
        }
        Log.Info($"[OFFLINE_ALLIANCE] Simulation completed. Total alliances created: {count}");
        return count;
    }

    /// <summary>Alliances founded inside the window take a bot each mean join interval from their founding.</summary>
    public int SimulateBotJoiningForCreatedAlliances(long start, long end)
    {
        int total = 0;
        foreach (
            Alliance alliance in World.Alliances.FindAll(held =>
                held.CreationDate >= start && held.CreationDate <= end
            )
        )
        {
            if (m_Service!.GetJoinInterval(alliance) is not { } row)
            {
                Log.Warning(
                    "[OFFLINE_ALLIANCE] No join interval found for size type: "
                        + AllianceBotDirectService.GetAllianceSizeType(alliance).ToString().ToLowerInvariant()
                );
                continue;
            }
            // Adding as long avoids an int overflow, and the floor of 1 avoids dividing by zero
            // below. Bounds of 600 and 1800 give 1200.
            long mean = Math.Max(1, ((long)row.MinJoinInterval + row.MaxJoinInterval) / 2);
            // One place is kept empty: with room for 30 and one member, 28 bots may join. An
            // alliance founded 10000 seconds before the end with a mean of 1200 takes 8, as the
            // time allows fewer than the room does.
            long free = alliance.IsFull ? 0 : alliance.MaxCount - alliance.Count - 1;
            long bots = Math.Min((end - alliance.CreationDate) / mean, free);
            var joined = new List<AllianceBot>();
            for (long i = 1; i <= bots; i++)
            {
                if (CreateBotForAlliance(alliance) is not { } bot)
                {
                    Log.Warning($"[OFFLINE_ALLIANCE] Failed to create bot for alliance '{alliance.Name}'");
                    continue;
                }
                if (JoinOrAsk(alliance, bot, alliance.CreationDate + i * mean, out bool waits))
                    joined.Add(bot);
                else if (!waits)
                    m_Service.RemoveBotFromMemory(bot);
            }
            foreach (AllianceBot bot in joined)
                InitializeBotForInvestments(bot, null, alliance.CreationDate);
            total += joined.Count;
            if (bots <= 0)
                continue;
            // Searches all the records rather than the bots just joined, so bots that were already
            // members, such as a founder, earn and invest too. Income comes first here, so the
            // investments can draw on it.
            List<AllianceBot> members = Data.Bots.FindAll(bot =>
                bot.Player.AllianceId == alliance.AllianceId
            );
            m_Service.SimulateOfflineBotIncome(members, alliance.CreationDate, end);
            m_Service.SimulateOfflineBotInvestments(members, alliance.CreationDate, end);
        }
        Log.Info($"[OFFLINE_ALLIANCE] Bot joining simulation completed. Total bots added: {total}");
        return total;
    }

    /// <summary>Bot-led alliances that can pay start their upgrade at the window's end.</summary>
    public int SimulateOfflineAllianceUpgrades()
    {
        long now = UnixTime.Now;
        int count = 0;
        foreach (Alliance alliance in World.Alliances)
        {
            BigInteger price = m_Service!.GetUpgradePrice(alliance.Level);
            // A missing leader fails the pattern and counts as not led by a bot. Money equal to
            // the price is enough, and an alliance starts at most one upgrade in a replay.
            if (
                alliance.GetLeader()?.Player is not { IsBot: true }
                || alliance.IsMaxLevel
                || alliance.UpgradeInfo.InProgress
                || alliance.MoneyBigInt < price
            )
                continue;
            alliance.StartUpgrade(now, m_Service.GetUpgradeTime(alliance.Level), price);
            Log.Info(
                $"[UPGRADE] Started upgrade for alliance '{alliance.Name}' to level {alliance.Level + 1}"
            );
            count++;
        }
        return count;
    }

    /// <summary>
    /// One bot may leave each drawn interval; a refusal does not hold the clock. The week's stay is judged on the
    /// real now, so a bot drawn that has not stayed it is refused without asking.
    /// </summary>
    public int SimulateOfflineBotLeaving(long start, long end)
    {
        if (m_BotsConfig is not { BotLeaveEnabled: true } config)
            return 0;
        Dictionary<string, AllianceBot> records = BotsById();
        long now = UnixTime.Now;
        int count = 0;
        // Handed to every departure and read after the loop, so the world's player list is scanned
        // once instead of once per leaver.
        var departed = new HashSet<string>();
        var held = new List<Player>();
        foreach (Alliance alliance in World.Alliances.FindAll(held => held.Count > 1))
        {
            string id = alliance.AllianceId ?? "";
            // Each alliance has its own leave clock, kept between replays under its id; one
            // without an entry begins a draw after the window's start.
            if (!Data.AllianceBotLeaveTimes.TryGetValue(id, out long time))
                time = start + DrawLeave(config);
            List<(AllianceMember Member, AllianceBot Record)> candidates = LeaveCandidates(alliance, records);
            // The clock runs to past the end even with no candidates or only refusals, so no
            // backlog of departures builds up.
            for (; time <= end; time += DrawLeave(config))
            {
                if (candidates.Count == 0)
                    continue;
                int drawn = AllianceWorldRandom.Source.Next(candidates.Count);
                (AllianceMember member, AllianceBot bot) = candidates[drawn];
                if (now - member.JoinDate < AllianceBotDirectService.MinimumStay)
                    continue;
                if (m_Service!.LeaveAlliance(member, bot, alliance, now, departed, held))
                {
                    count++;
                    // Only the leaver has gone; the draw is uniform whatever the order.
                    candidates[drawn] = candidates[^1];
                    candidates.RemoveAt(candidates.Count - 1);
                }
            }
            AllianceBotDirectService.CompleteDepartures(alliance, held, now);
            Data.AllianceBotLeaveTimes[id] = time;
        }
        World.Players.RemoveAll(player => departed.Contains(player.PlayerId ?? ""));
        return count;
    }

    /// <summary>
    /// Sends a closed alliance a request, which a bot leader accepts at once, or joins an open one. False with
    /// <paramref name="waits"/> set when the request waits for the real leader.
    /// </summary>
    private bool JoinOrAsk(Alliance alliance, AllianceBot bot, long time, out bool waits)
    {
        // Stays false for a refusal, which tells the caller that the bot can be dropped.
        waits = false;
        if (alliance.Type != AllianceType.Closed)
            return m_Service!.JoinAlliance(bot.Player, alliance, bot, time);
        if (!m_Service!.SendJoinRequest(bot.Player, alliance, bot, time, time))
            return false;
        // An alliance without a leader lands here too, so its request also stays pending.
        if (alliance.GetLeader()?.Player is not { IsBot: true } leader)
        {
            Log.Debug($"Join request for bot '{bot.Player.PlayerName}' waiting for player leader approval");
            waits = true;
            return false;
        }
        return m_Service.ProcessJoinRequest(leader, alliance.AllianceId, bot.Player.PlayerId, accept: true);
    }

    private static bool HasBotRoom(Alliance alliance, string outcome) =>
        AllianceBotDirectService.IsBelowBotLimits(
            alliance,
            $"SimulateBotJoiningForAlliance ({outcome}): Cannot add bot to"
        );

    /// <summary>
    /// Pairs the bots among the members with their records, because a departure needs both. The
    /// leader is left out, and so is a bot whose record is not found.
    /// </summary>
    private static List<(AllianceMember Member, AllianceBot Record)> LeaveCandidates(
        Alliance alliance,
        Dictionary<string, AllianceBot> records
    )
    {
        AllianceMember? leader = alliance.GetLeader();
        List<(AllianceMember, AllianceBot)> candidates = new(alliance.Members.Count);
        foreach (AllianceMember member in alliance.Members)
        {
            if (
                member != leader
                && member.Player is { IsBot: true } player
                && records.GetValueOrDefault(player.PlayerId ?? "") is { } record
            )
                candidates.Add((member, record));
        }
        return candidates;
    }

    private static long DrawJoin(AllianceSizeJoinInterval row) =>
        AllianceBotDirectService.DrawStep(row.MinJoinInterval, row.MaxJoinInterval);

    private static long DrawSpeedUp(SpeedUpInterval row) =>
        AllianceBotDirectService.DrawStep(row.Min, row.Max);

    /// <summary>
    /// Needs m_BotsConfig to be set; SimulateOfflineBotJoining returns before any replay when it is
    /// null.
    /// </summary>
    private long DrawCreation() =>
        AllianceBotDirectService.DrawStep(
            m_BotsConfig!.AllianceCreationInterval,
            m_BotsConfig.AllianceCreationIntervalMax
        );
}
