/*
 * Runs the periodic work of the live bot world: joining, founding, upgrading, speeding up and
 * leaving. The passes compare the present with a stored clock, act once it is due and then draw
 * the next time, so time missed is not made up here. Joins, requests and leaving go through
 * m_Service, which must exist before the first pass. An upgrade moves through AllianceUpgradeInfo:
 * a StartDate above zero without InProgress means planned, InProgress means running, and EndDate
 * says when it may be completed.
 */
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

public sealed partial class AllianceBotController
{
    /// <summary>
    /// With a joining pass every 15 seconds, the cleanup comes about every 150 seconds.
    /// </summary>
    private const int CleanupEveryPasses = 10;
    private const int ScheduleDelayMin = 120;
    private const int ScheduleDelayMax = 360;

    private void CheckBotJoiningPass()
    {
        int added = CheckAlliancesForBotJoining();
        if (added > 0)
            Log.Debug($"[JOIN] Added {added} bots/requests in regular check");
        if (++m_JoiningPasses >= CleanupEveryPasses)
        {
            CleanupOrphanedBots();
            m_JoiningPasses = 0;
        }
    }

    /// <summary>New bots join or ask; a bot leader also decides the real player's request at once.</summary>
    public int CheckAlliancesForBotJoining()
    {
        int count = 0;
        // Walks a copy, so that a change to World.Alliances during the pass cannot break the loop.
        foreach (Alliance alliance in World.Alliances.ToList())
        {
            // Comes before the bot is added, so that a waiting real player gets the last free
            // place ahead of a new bot.
            if (alliance.Type == AllianceType.Closed)
                DecideRealPlayersRequests(alliance);
            // The bot is created only once the service agrees to one. From here on it exists, so
            // each refusal below has to remove it again.
            if (!m_Service!.ShouldAddBot(alliance) || CreateBotForAlliance(alliance) is not { } bot)
                continue;
            if (alliance.Type == AllianceType.Closed)
            {
                if (m_Service.SendJoinRequest(bot.Player, alliance, bot, null, null))
                {
                    // A request counts as well as a join. Under a real leader it is left for him
                    // to decide, and CleanupOrphanedBots spares bots that are still asking.
                    count++;
                    if (alliance.GetLeader()?.Player is { IsBot: true } leader)
                        m_Service.ProcessJoinRequest(
                            leader,
                            alliance.AllianceId,
                            bot.Player.PlayerId,
                            accept: true
                        );
                }
                else
                    m_Service.RemoveBotFromMemory(bot);
            }
            else if (m_Service.JoinAlliance(bot.Player, alliance, bot, null))
                count++;
            else
                m_Service.RemoveBotFromMemory(bot);
        }
        return count;
    }

    /// <summary>A bot leader rejects the real player when the alliance is full and takes him in otherwise.</summary>
    private void DecideRealPlayersRequests(Alliance alliance)
    {
        if (alliance.GetLeader()?.Player is not { IsBot: true } leader)
            return;
        // FindAll returns its own list, so requests may leave PendingRequests during the loop.
        // IsFull is read anew for each request: with one place and two requests, the first is
        // accepted and the second rejected.
        foreach (
            JoinRequest request in alliance.PendingRequests.FindAll(held => held.Player is { IsBot: false })
        )
            m_Service!.ProcessJoinRequest(
                leader,
                alliance.AllianceId,
                request.Player!.PlayerId,
                accept: !alliance.IsFull
            );
    }

    private void CheckAllianceCreation()
    {
        long now = UnixTime.Now;
        if (now < m_NextAllianceCreationTime)
            return;
        CreateBotAlliance(0);
        // The clock moves on whether or not an alliance was founded, so a failed attempt also
        // waits a whole interval.
        SetNextAllianceCreationTime(now);
    }

    /// <summary>
    /// Completion comes first so that the later steps work with the new level and its price.
    /// Planning comes last, and its start lies at least 120 seconds ahead, so a plan never starts
    /// in the pass that made it. Alliances are checked for deletion only when a level has changed.
    /// </summary>
    private void CheckAllianceUpgradePass()
    {
        int completed = CheckCompletedUpgrades();
        ProcessScheduledUpgrades();
        CheckAllianceUpgrades();
        if (completed > 0)
            CheckAllianceToDelete();
    }

    /// <summary>
    /// Takes in alliances led by real players too, since the leader is not looked at.
    /// </summary>
    public int CheckCompletedUpgrades()
    {
        long now = UnixTime.Now;
        int count = 0;
        foreach (Alliance alliance in World.Alliances)
        {
            if (alliance.UpgradeInfo is { InProgress: true } upgrade && now >= upgrade.EndDate)
            {
                alliance.EndUpgrade();
                Log.Info(
                    $"[UPGRADE] Completed upgrade for alliance '{alliance.Name}' to level {alliance.Level}"
                );
                count++;
            }
        }
        return count;
    }

    /// <summary>Alliances at the top level have nothing to upgrade, so they are passed over.</summary>
    public void ProcessScheduledUpgrades()
    {
        long now = UnixTime.Now;
        foreach (Alliance alliance in World.Alliances)
        {
            AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
            if (
                upgrade.InProgress
                || upgrade.StartDate <= 0
                || now < upgrade.StartDate
                || alliance.IsMaxLevel
            )
                continue;
            // The funds are checked again here because the money may have changed between planning
            // and start.
            System.Numerics.BigInteger price = m_Service!.GetUpgradePrice(alliance.Level);
            if (alliance.MoneyBigInt >= price)
            {
                // The running time counts from now, not from the planned date, which may have
                // passed some time ago.
                alliance.StartUpgrade(now, m_Service.GetUpgradeTime(alliance.Level), price);
                Log.Info(
                    $"[UPGRADE] Started scheduled upgrade for alliance '{alliance.Name}' to level {alliance.Level + 1}"
                );
            }
            else
            {
                // A StartDate of 0 withdraws the plan, so CheckAllianceUpgrades can make a new one
                // once the money suffices.
                alliance.UpgradeInfo = new AllianceUpgradeInfo(
                    0,
                    upgrade.EndDate,
                    upgrade.UpgradeTime,
                    inProgress: false
                );
                Log.Warning(
                    $"[UPGRADE] Cancelled scheduled upgrade for alliance '{alliance.Name}' - insufficient funds (money: {alliance.Money}, need: {price})"
                );
            }
        }
    }

    public void CheckAllianceUpgrades()
    {
        long now = UnixTime.Now;
        foreach (Alliance alliance in World.Alliances)
        {
            AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
            // Only bot leaders plan by themselves. A plan already made is left alone, or its start
            // would be pushed back at each pass.
            if (
                alliance.GetLeader()?.Player is not { IsBot: true }
                || alliance.IsMaxLevel
                || upgrade.InProgress
                || upgrade.StartDate > 0
                || alliance.MoneyBigInt < m_Service!.GetUpgradePrice(alliance.Level)
            )
                continue;
            // The upper bound is left out, so at a time of 1000 the start falls between 1120 and
            // 1359. No money is taken until then.
            long start = now + AllianceWorldRandom.Source.Next(ScheduleDelayMin, ScheduleDelayMax);
            alliance.UpgradeInfo = new AllianceUpgradeInfo(
                start,
                upgrade.EndDate,
                upgrade.UpgradeTime,
                inProgress: false
            );
        }
    }

    public void CheckBotSpeedUpUpgrades()
    {
        if (m_AllianceConfig is null)
            return;
        long now = UnixTime.Now;
        foreach (Alliance alliance in World.Alliances)
        {
            if (SpeedUpRule(alliance) is not { } rule)
                continue;
            // Zero means that no time has been drawn yet, so the first pass only sets the clock
            // and the speed-up comes at a later one.
            if (alliance.NextBotSpeedUpTime == 0)
            {
                alliance.NextBotSpeedUpTime = now + DrawSpeedUp(rule.Row);
                continue;
            }
            // An upgrade past its end has nothing left to shorten; CheckCompletedUpgrades finishes
            // it.
            if (now < alliance.NextBotSpeedUpTime || now >= alliance.UpgradeInfo.EndDate)
                continue;
            Server.Routes.SpeedUpUpgradeFakeRequest.SpeedUp(alliance, m_AllianceConfig.SpeedUpSeconds, now);
            alliance.BotSpeedUpCount++;
            alliance.NextBotSpeedUpTime = now + DrawSpeedUp(rule.Row);
        }
    }

    /// <summary>
    /// Bots speed up a running upgrade of an alliance of two or more, up to half the player's count for its level,
    /// rounded to even; null when it may take no more.
    /// </summary>
    private (int Limit, SpeedUpInterval Row)? SpeedUpRule(Alliance alliance)
    {
        // The level is used as an index from one, so it must be at least 1 and have its own entry
        // in the counts.
        if (
            m_AllianceConfig?.RewardedCounts is not { } counts
            || m_BotsConfig?.SpeedUpIntervals is not { Count: > 0 } rows
            || !alliance.UpgradeInfo.InProgress
            || alliance.Count < 2
            || alliance.Level < 1
            || counts.Count < alliance.Level
        )
            return null;
        // A count of 5 gives 2.5 and so 2, a count of 7 gives 3.5 and so 4, and a count of 1 gives
        // 0, which allows no speed-up.
        int limit = (int)Math.Round(counts[alliance.Level - 1] * 0.5, MidpointRounding.ToEven);
        if (alliance.BotSpeedUpCount >= limit)
            return null;
        // Levels beyond the table use its last row: with three rows, level 5 takes index 2.
        return (limit, rows[Math.Min(alliance.Level, rows.Count) - 1]);
    }

    /// <summary>Now and then a bot that has stayed a week leaves an alliance of more than one member.</summary>
    public int CheckBotLeaving()
    {
        if (m_BotsConfig is not { BotLeaveEnabled: true } config)
            return 0;
        long now = UnixTime.Now;
        int count = 0;
        Dictionary<string, AllianceBot> records = BotsById();
        foreach (Alliance alliance in World.Alliances.FindAll(held => held.Count > 1))
        {
            string id = alliance.AllianceId ?? "";
            // An alliance met for the first time only gets its clock; the draw is at least 1, so
            // no bot leaves in the same pass.
            if (!Data.AllianceBotLeaveTimes.TryGetValue(id, out long leaveTime))
                Data.AllianceBotLeaveTimes[id] = leaveTime = now + DrawLeave(config);
            if (now < leaveTime)
                continue;
            List<(Player Player, AllianceBot Record)> candidates = [];
            foreach (AllianceMember member in alliance.Members)
            {
                // Only the plain Member role qualifies, so a leader is never picked, and the bot
                // must have a record to hand to LeaveAlliance.
                if (
                    member is { Role: AllianceRole.Member, Player.IsBot: true }
                    && records.GetValueOrDefault(member.Player.PlayerId!) is { } record
                )
                    candidates.Add((member.Player, record));
            }
            if (candidates.Count == 0)
            {
                // With nobody to pick, the clock still moves on, so the next look comes after a
                // whole interval.
                Data.AllianceBotLeaveTimes[id] = now + DrawLeave(config);
                continue;
            }
            (Player player, AllianceBot bot) = candidates[AllianceWorldRandom.Source.Next(candidates.Count)];
            // When leaving fails the clock stays due, and the next pass picks again.
            if (m_Service!.LeaveAlliance(player, bot))
            {
                count++;
                Data.AllianceBotLeaveTimes[id] = now + DrawLeave(config);
            }
        }
        if (count > 0)
            Log.Info($"[BOT_LEAVE] {count} bots left alliances in regular check");
        return count;
    }

    /// <summary>
    /// Draws from the minimum up to just below the maximum. When the maximum is not above the
    /// minimum, the range shrinks to the minimum alone: 100 and 100 give 100. The outer Max keeps
    /// the next time ahead of now even for a minimum of 0.
    /// </summary>
    private static long DrawLeave(AllianceBotsConfigDto config) =>
        Math.Max(
            1,
            AllianceWorldRandom.Source.NextInt64(
                config.BotLeaveIntervalMin,
                Math.Max(config.BotLeaveIntervalMin + 1L, config.BotLeaveIntervalMax)
            )
        );
}
