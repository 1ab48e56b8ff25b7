using System.Numerics;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>
/// The catch-up of a long absence, estimated from mean intervals. Its work grows with the bots and the levels, not
/// with the length of the absence.
/// </summary>
public sealed partial class AllianceBotController
{
    /// <summary>Each bot's events are walked one by one over this much of the window, and counted beyond it.</summary>
    public const long ExactEconomicsSpan = 3600;

    private const long UpgradeSlot = 28800;
    private const long HalfDay = 43200;
    private const long LeaderInvestDelay = 14400;
    private const long FallbackIncomeInterval = 1800;

    public void SimulateFastOfflineMode(long start, long end)
    {
        long duration = end - start;
        Log.Debug("[DEBUG_BOT] Starting fast offline simulation mode...");
        Log.Debug(
            $"[DEBUG_BOT] Offline duration: {duration} seconds ({duration / 3600.0:F1} hours, {duration / 86400.0:F1} days)"
        );
        InitializeAllianceTimesForOfflineSimulation(start, end);
        SimulateFastAllianceCreation(start, end);
        SimulateFastBotJoining(start, end);
        SimulateFastJoinRequestProcessing();
        SimulateFastBotEconomics(Data.Bots, start, end);
        SimulateFastAllianceUpgrades(start, end);
        CompleteAllUpgradesInOfflinePeriod(end);
        SimulateOfflineBotLeaving(start, end);
        Data.LastBotUpdateTime = end;
    }

    /// <summary>Alliances founded one mean interval apart, plus one for every two days, with only their leader.</summary>
    public int SimulateFastAllianceCreation(long start, long end)
    {
        AllianceBotsConfigDto config = m_BotsConfig!;
        int room = config.MaxAlliances - World.Alliances.Count;
        if (room <= 0)
            return 0;
        long duration = end - start;
        float mean = Math.Max(
            1f,
            ((long)config.AllianceCreationInterval + config.AllianceCreationIntervalMax) * 0.5f
        );
        long calculated = (long)(duration / mean);
        long bonus = Math.Max(1, (long)(duration / 86400f * 0.5f));
        long count = Math.Min(calculated + bonus, room);
        Log.Info(
            $"[FAST_SIMULATION] Alliance creation: duration={duration}s, current={World.Alliances.Count}, max={config.MaxAlliances}, toCreate={count}"
        );
        long step = (long)mean;
        long time = start + step;
        int created = 0;
        for (long i = 1; i <= count && time <= end; i++, time += step)
        {
            if (CreateNewAllianceWithBot(time, end, time))
                created++;
            else
                Log.Warning($"[FAST_SIMULATION] ✗ Failed to create alliance {i}/{count} at time {time}");
        }
        m_NextAllianceCreationTime = end + step;
        return created;
    }

    /// <summary>Every alliance with room takes a bot each mean join interval, from an hour after its founding.</summary>
    public int SimulateFastBotJoining(long start, long end)
    {
        long duration = end - start;
        int total = 0;
        foreach (Alliance alliance in World.Alliances.FindAll(held => !held.IsFull))
        {
            int bots = AllianceBotDirectService.CountBots(alliance);
            long slots = Math.Max(0, alliance.MaxCount - 1 - bots);
            if (!alliance.HasRealPlayer)
                slots = Math.Min(slots, Math.Max(0, alliance.MaxBotsCount - bots));
            if (slots < 1 || m_Service!.GetJoinInterval(alliance) is not { } row)
                continue;
            float mean = Math.Max(1f, ((long)row.MinJoinInterval + row.MaxJoinInterval) * 0.5f);
            long joins = Math.Min((long)(duration / mean), slots);
            if (alliance.CreationDate > end)
                continue;
            long step = (long)mean;
            long time = Math.Max(start, alliance.CreationDate + JoinPause) + step;
            int added = 0;
            for (long i = 1; i <= joins && time <= end && !alliance.IsFull; i++, time += step)
            {
                // The names may have run out: the alliance waits for the live routine.
                if (CreateBotForAlliance(alliance) is not { } bot)
                {
                    Log.Warning(
                        $"[FAST_SIMULATION] ✗ Failed to create bot for alliance '{alliance.Name}' (attempt {i}/{joins}). CreateBotForAlliance returned null"
                    );
                    break;
                }
                if (JoinOrAsk(alliance, bot, time, out _))
                    added++;
                else if (!AllianceJoinFakeRequest.HasRequestFrom(alliance, bot.Player.PlayerId))
                    m_Service.RemoveBotFromMemory(bot);
            }
            Log.Debug(
                $"[FAST_SIMULATION] Finished bot creation loop for alliance '{alliance.Name}'. Total bots added to this alliance: {added}"
            );
            total += added;
            alliance.SetNextBotJoinTime(end + DrawJoin(row));
        }
        Log.Debug(
            $"[DEBUG_BOT] SimulateFastBotJoining completed. Added {total} bots. Final player count: {World.Players.Count}"
        );
        return total;
    }

    /// <summary>A bot leader decides every request, whatever its date: the bots' and the real player's alike.</summary>
    public int SimulateFastJoinRequestProcessing()
    {
        Dictionary<string, AllianceBot> records = BotsById();
        int count = 0;
        foreach (Alliance alliance in World.Alliances.ToList())
        {
            if (
                alliance.PendingRequests.Count == 0
                || alliance.GetLeader()?.Player is not { IsBot: true } leader
            )
                continue;
            foreach (JoinRequest request in alliance.PendingRequests.FindAll(held => held.Player is not null))
            {
                Player requester = request.Player!;
                bool known = !requester.IsBot || records.ContainsKey(requester.PlayerId ?? "");
                if ((alliance.IsFull || known) && Decide(leader, alliance, requester))
                    count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Each bot earns and invests by its estimate. Under a real leader the bots together put in at most what the
    /// next level still lacks; a bot-led alliance has no such limit.
    /// </summary>
    public (long Investments, long Incomes) SimulateFastBotEconomics(
        List<AllianceBot>? bots,
        long start,
        long end
    )
    {
        if (bots is not { Count: > 0 })
            return (0, 0);
        long duration = end - start;
        long investments = 0;
        long incomes = 0;
        foreach (
            IGrouping<string, AllianceBot> group in bots.Where(bot => bot.Player.HasAlliance)
                .GroupBy(bot => bot.Player.AllianceId!)
        )
        {
            if (m_Service!.GetAllianceById(group.Key) is not { } alliance)
                continue;
            bool botLed = alliance.GetLeader()?.Player is { IsBot: true };
            BigInteger need = m_Service.GetUpgradePrice(alliance.Level) - alliance.MoneyBigInt;
            if (!botLed && need <= 0)
            {
                Log.Debug(
                    $"[FAST_SIMULATION] Alliance '{alliance.Name}' with player leader already has enough money for upgrade"
                );
                continue;
            }
            BigInteger given = 0;
            Dictionary<string, AllianceMember> members = MembersById(alliance);
            foreach (AllianceBot bot in group)
            {
                // Looked up once for the bot: the estimate asks for its type's row at every amount.
                BotTypeConfig? row = m_Service.GetTypeConfig(bot);
                FastEconomics estimate = CalculateFastBotEconomics(bot, row, alliance, duration, start);
                investments += estimate.Investments;
                incomes += estimate.Incomes;
                BigInteger amount = estimate.Amount;
                if (amount > 0 && !botLed && given + amount > need)
                    amount = need - given;
                amount = BigInteger.Max(0, amount);
                bot.Money += estimate.Income - amount;
                if (amount > 0 && FindMember(alliance, members, bot.Player.PlayerId) is { } member)
                    member.SetInvested(AllianceMoney.Format(AllianceMoney.Parse(member.Invested) + amount));
                given += amount;
                bot.NextInvestTime = end + GetNextInvestmentInterval(row);
                bot.NextIncomeTime = end + GetNextIncomeInterval();
            }
            if (given > 0)
                alliance.SetMoney(AllianceMoney.Format(alliance.MoneyBigInt + given));
        }
        return (investments, incomes);
    }

    /// <summary>
    /// One bot's income and investment events of the window, and what it earns and can put in. The first hour is
    /// walked event by event; the rest is counted in whole mean intervals, at the mean amount while money lasts.
    /// </summary>
    public FastEconomics CalculateFastBotEconomics(
        AllianceBot bot,
        Alliance alliance,
        long duration,
        long start
    ) => CalculateFastBotEconomics(bot, m_Service!.GetTypeConfig(bot), alliance, duration, start);

    private FastEconomics CalculateFastBotEconomics(
        AllianceBot bot,
        BotTypeConfig? type,
        Alliance alliance,
        long duration,
        long start
    )
    {
        if (type is not { } row || m_BotsConfig is not { } config)
            return default;
        long income = bot.NextIncomeTime == 0 ? 0 : Math.Max(0, bot.NextIncomeTime - start);
        long invest = bot.NextInvestTime == 0 ? 0 : Math.Max(0, bot.NextInvestTime - start);
        if (income == 0)
            income = DrawFirst(config.IncomeFrequency);
        if (invest == 0)
            invest = DrawFirst(row.InvestFrequencyMin);

        long exact = Math.Min(duration, ExactEconomicsSpan);
        long incomes = 0;
        var exactInvestments = 0L;
        while (Math.Min(income, invest) < exact)
        {
            long at = Math.Min(income, invest);
            if (income == at)
            {
                incomes++;
                income += AllianceBotDirectService.DrawStep(
                    config.IncomeFrequency,
                    config.IncomeFrequencyMax
                );
            }
            if (invest == at)
            {
                exactInvestments++;
                invest += AllianceBotDirectService.DrawStep(row.InvestFrequencyMin, row.InvestFrequencyMax);
            }
        }
        incomes += EventsBefore(income, duration, config.IncomeFrequency, config.IncomeFrequencyMax);
        long laterInvestments = EventsBefore(
            invest,
            duration,
            row.InvestFrequencyMin,
            row.InvestFrequencyMax
        );

        BigInteger earned = m_Service!.IncomeAt(row, alliance.Level) * incomes;
        BigInteger money = bot.Money + earned;
        BigInteger amount = 0;
        for (long i = 0; i < exactInvestments; i++)
        {
            BigInteger share = m_Service.InvestmentAt(row, alliance.Level, AllianceWorldRandom.Value);
            if (share <= 0 || money < share)
                return new(exactInvestments + laterInvestments, incomes, earned, amount);
            amount += share;
            money -= share;
        }
        BigInteger mean = m_Service.InvestmentAt(row, alliance.Level, 0.5f);
        if (mean > 0)
        {
            BigInteger affordable = BigInteger.Min(laterInvestments, money / mean);
            amount += affordable * mean;
        }
        return new(exactInvestments + laterInvestments, incomes, earned, amount);
    }

    private static long GetNextInvestmentInterval(BotTypeConfig? row) =>
        row is not null
            ? AllianceBotDirectService.DrawStep(row.InvestFrequencyMin, row.InvestFrequencyMax)
            : FallbackInterval;

    public long GetNextIncomeInterval() =>
        m_BotsConfig is { } config
            ? AllianceBotDirectService.DrawStep(config.IncomeFrequency, config.IncomeFrequencyMax)
            : FallbackIncomeInterval;

    /// <summary>
    /// Bot-led alliances that can nearly pay climb up to a level each half day of the window, one each eight hours
    /// from its start, while the money lasts and the upgrade ends inside the window.
    /// </summary>
    public int SimulateFastAllianceUpgrades(long start, long end)
    {
        if (m_AllianceConfig is not { } config)
            return 0;
        long duration = end - start;
        long halfDays = duration / HalfDay;
        long slots = duration / UpgradeSlot + 1;
        int total = 0;
        foreach (Alliance alliance in World.Alliances)
        {
            if (alliance.UpgradeInfo.InProgress)
            {
                if (alliance.UpgradeInfo.EndDate > end)
                    continue;
                alliance.EndUpgrade();
            }
            BigInteger price = m_Service!.GetUpgradePrice(alliance.Level);
            if (
                alliance.IsMaxLevel
                || price - alliance.MoneyBigInt > price / 2
                || alliance.GetLeader()?.Player is not { IsBot: true }
            )
                continue;
            long upgrades = Math.Min(
                Math.Min(slots, config.MaxLevel - alliance.Level),
                Math.Max(1, halfDays)
            );
            total += ClimbLevels(alliance, upgrades, start, end);
        }
        return total;
    }

    /// <summary>
    /// Up to that many upgrades, one each slot from the window's start, while the money lasts and each ends inside
    /// the window. The bank is counted here and written once: the alliance is left as the last upgrade leaves it.
    /// </summary>
    private int ClimbLevels(Alliance alliance, long upgrades, long start, long end)
    {
        BigInteger money = alliance.MoneyBigInt;
        int level = alliance.Level;
        (long Time, long Takes, BigInteger Price)? last = null;
        int climbed = 0;
        long time = start;
        for (long i = 0; i < upgrades && level < alliance.MaxLevel; i++, time += UpgradeSlot)
        {
            BigInteger price = m_Service!.GetUpgradePrice(level);
            long takes = UpgradeTimeAfter(level);
            if (money < price || time + takes > end)
                break;
            // Only the last upgrade's record stays, so each before it only moves the level on.
            if (last is not null)
                alliance.EndUpgrade();
            last = (time, takes, price);
            money -= price;
            level++;
            climbed++;
        }
        if (last is not { } final)
            return 0;
        alliance.SetMoney(AllianceMoney.Format(money + final.Price));
        alliance.StartUpgrade(final.Time, final.Takes, final.Price);
        alliance.EndUpgrade();
        return climbed;
    }

    /// <summary>Each member by its player's id, the first where two share one, as the search by id finds.</summary>
    private static Dictionary<string, AllianceMember> MembersById(Alliance alliance)
    {
        var members = new Dictionary<string, AllianceMember>(alliance.Count, StringComparer.Ordinal);
        foreach (AllianceMember member in alliance.Members)
        {
            if (member.Player?.PlayerId is { } id)
                members.TryAdd(id, member);
        }
        return members;
    }

    private static AllianceMember? FindMember(
        Alliance alliance,
        Dictionary<string, AllianceMember> members,
        string? playerId
    ) => playerId is null ? alliance.FindMember(null) : members.GetValueOrDefault(playerId);

    /// <summary>Every upgrade due by the end of the window ends.</summary>
    public int CompleteAllUpgradesInOfflinePeriod(long end)
    {
        int count = 0;
        foreach (Alliance alliance in World.Alliances)
        {
            if (alliance.UpgradeInfo is { InProgress: true } upgrade && upgrade.EndDate <= end)
            {
                alliance.EndUpgrade();
                Log.Debug(
                    $"[FAST_SIMULATION] Completed pending upgrade for alliance '{alliance.Name}' to level {alliance.Level}"
                );
                count++;
            }
        }
        return count;
    }

    /// <summary>The duration the fast mode gives the upgrade from a level: the table's entry for the next one.</summary>
    private long UpgradeTimeAfter(int level) =>
        m_AllianceConfig?.UpgradeTimes is { Count: > 0 } times ? times[Math.Min(level, times.Count - 1)] : 0;

    /// <summary>A first event within the first quarter of the interval, at least a second in.</summary>
    private static long DrawFirst(int interval) =>
        AllianceWorldRandom.Source.NextInt64(1, Math.Max(2, interval / 4 + 1));

    /// <summary>How many events one mean interval apart fall from the given offset to the window's end.</summary>
    private static long EventsBefore(long offset, long duration, int min, int max)
    {
        if (offset >= duration)
            return 0;
        double mean = Math.Max(1, (min + (double)Math.Max(min, max)) / 2);
        return (long)Math.Ceiling((duration - offset) / mean);
    }
}

/// <summary>One bot's estimate over a window: its events, what it earned and what it can put in.</summary>
public readonly record struct FastEconomics(
    long Investments,
    long Incomes,
    BigInteger Income,
    BigInteger Amount
);
