using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brightmill.Game.AllianceWorld.Server.Routes;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

public sealed partial class AllianceBotDirectService
{
    private const int TopInvestedLevel = 19;
    private const long MoneyGrain = 1_000_000;

    private readonly List<BigInteger> m_IncomeByLevel = [];
    private long m_IncomeBase;

    /// <summary>A new bot's money: 1 to 10 creation prices, in whole $ 10 000.</summary>
    public BigInteger GenerateRandomMoney()
    {
        long factor = (long)((AllianceWorldRandom.Source.NextDouble() * 9 + 1) * 100);
        BigInteger money = createPrice * factor / 100;
        return money / MoneyGrain * MoneyGrain;
    }

    public BigInteger CalculateInvestmentAmount(AllianceBot bot, Alliance alliance) =>
        InvestmentAt(GetTypeConfig(bot), alliance.Level, AllianceWorldRandom.Value);

    /// <summary>
    /// An investment by a bot of that type at that level, its random factor at the draw; at 0.5, what one comes to on
    /// average.
    /// </summary>
    internal BigInteger InvestmentAt(BotTypeConfig? row, int level, float draw)
    {
        if (
            botsConfig?.BaseInvestments is not { Count: > 0 } bases
            || level < 1
            || level > TopInvestedLevel
            || level > bases.Count
            || m_BaseInvestments[level - 1] is not { } baseDollars
        )
            return BigInteger.Zero;
        float coefficient = row?.InvestmentCoefficient ?? 1f;
        float random = botsConfig.RandomMin + draw * (botsConfig.RandomMax - botsConfig.RandomMin);
        var factor = (long)(coefficient * (botsConfig.GrowthRate * random) * 100f);
        return MulDiv(baseDollars * 100, factor, 100);
    }

    public BigInteger CalculateIncomeAmount(AllianceBot bot, Alliance? alliance) =>
        alliance is null || GetTypeConfig(bot) is not { } row
            ? BigInteger.Zero
            : IncomeAt(row, alliance.Level);

    /// <summary>One income of a bot of that type at that level.</summary>
    internal BigInteger IncomeAt(BotTypeConfig row, int level)
    {
        BigInteger income = IncomeAtLevel(level);
        income = MulDiv(income, (long)(row.IncomeCoefficient * 100), 100);
        income = MulDiv(income, (long)((AllianceWorldRandom.Value * 0.4f + 0.8f) * 100), 100);
        return MulDiv(income, 100, 1);
    }

    /// <summary>
    /// The value times the factor over the divisor, rounded toward zero as big numbers are. Where the product fits a
    /// long it is worked out in longs, so a return's many bots allocate less. Not in 128 bits: code over those
    /// types cannot be compiled ahead, and the runtime would compile some fifteen methods for the first return.
    /// </summary>
    internal static BigInteger MulDiv(BigInteger value, long factor, long divisor)
    {
        if (value >= long.MinValue && value <= long.MaxValue && divisor > 0)
        {
            long high = Math.BigMul((long)value, factor, out long low);
            if (high == low >> 63)
                return low / divisor;
        }
        return value * factor / divisor;
    }

    /// <summary>
    /// The base income grown by half for each level above the first, rounded down at each step. The steps are kept,
    /// since a return works them out for every bot.
    /// </summary>
    internal BigInteger IncomeAtLevel(int level)
    {
        long baseIncome = botsConfig!.BaseIncome;
        if (m_IncomeByLevel.Count == 0 || m_IncomeBase != baseIncome)
        {
            m_IncomeByLevel.Clear();
            m_IncomeByLevel.Add(baseIncome);
            m_IncomeBase = baseIncome;
        }
        while (m_IncomeByLevel.Count < level)
            m_IncomeByLevel.Add(m_IncomeByLevel[^1] * 3 / 2);
        return m_IncomeByLevel[Math.Max(1, level) - 1];
    }

    /// <summary>
    /// A time already set moves on from itself, which keeps the bot's rhythm; one that would still lie behind the
    /// check's time starts again from it, so that a bot back from time away is not a step behind at every check.
    /// </summary>
    public void SetNextInvestmentTime(AllianceBot bot, long? time)
    {
        if (GetTypeConfig(bot) is not { } row)
            return;
        bot.NextInvestTime = NextAfter(
            bot.NextInvestTime,
            time ?? UnixTime.Now,
            DrawStep(row.InvestFrequencyMin, row.InvestFrequencyMax)
        );
    }

    public void SetNextIncomeTime(AllianceBot bot, long? time)
    {
        if (botsConfig is null)
            return;
        bot.NextIncomeTime = NextAfter(
            bot.NextIncomeTime,
            time ?? UnixTime.Now,
            DrawStep(botsConfig.IncomeFrequency, botsConfig.IncomeFrequencyMax)
        );
    }

    private static long NextAfter(long current, long time, long step)
    {
        long next = (current > 0 ? current : time) + step;
        return next > time ? next : time + step;
    }

    /// <summary>
    /// The bank takes only what its next upgrade still needs, and the bot pays only that; the rest stays with it.
    /// </summary>
    public bool InvestToAlliance(
        Player bot,
        Alliance alliance,
        BigInteger amount,
        BigInteger price,
        AllianceBot? record,
        bool skipMoneyCheck
    )
    {
        try
        {
            if (alliance.FindMember(bot.PlayerId) is not { } member)
                return false;
            if (!skipMoneyCheck && alliance.MoneyBigInt >= price)
                return false;
            if (record is not null && record.Money < amount)
                return false;
            BigInteger taken = InvestFakeRequest.Invest(alliance, member, amount, price);
            if (record is not null)
                record.Money -= taken;
            return true;
        }
        catch (Exception exception)
        {
            Log.Debug($"InvestToAlliance failed: {exception.Message}");
            return false;
        }
    }

    public int CheckBotInvestments(List<AllianceBot>? bots, long? time)
    {
        int count = 0;
        foreach (AllianceBot bot in bots ?? [])
        {
            if (!IsDue(bot, bot.NextInvestTime, time, out Alliance? alliance))
                continue;
            BigInteger amount = CalculateInvestmentAmount(bot, alliance);
            if (amount <= 0 || bot.Money < amount)
                continue;
            if (
                InvestToAlliance(
                    bot.Player,
                    alliance,
                    amount,
                    GetUpgradePrice(alliance.Level),
                    bot,
                    skipMoneyCheck: true
                )
            )
            {
                SetNextInvestmentTime(bot, time ?? UnixTime.Now);
                count++;
            }
        }
        return count;
    }

    public int CheckBotIncome(List<AllianceBot>? bots, long? time)
    {
        int count = 0;
        foreach (AllianceBot bot in bots ?? [])
        {
            if (!IsDue(bot, bot.NextIncomeTime, time, out Alliance? alliance))
                continue;
            BigInteger amount = CalculateIncomeAmount(bot, alliance);
            if (amount <= 0)
                continue;
            bot.Money += amount;
            SetNextIncomeTime(bot, time ?? UnixTime.Now);
            count++;
        }
        return count;
    }

    public int SimulateOfflineBotInvestments(List<AllianceBot>? bots, long start, long end) =>
        SumOverMembers(bots, (bot, alliance) => SimulateShortOfflineInvestments(bot, alliance, start, end));

    public int SimulateOfflineBotIncome(List<AllianceBot>? bots, long start, long end) =>
        SumOverMembers(bots, (bot, alliance) => SimulateShortOfflineIncome(bot, alliance, start, end));

    /// <summary>Pays whole mean intervals of income over the span; the income clock is left as it was.</summary>
    public int SimulateShortOfflineIncome(AllianceBot bot, Alliance alliance, long start, long end)
    {
        if (botsConfig is null)
            return 0;
        float interval = Math.Max(1f, (botsConfig.IncomeFrequency + botsConfig.IncomeFrequencyMax) * 0.5f);
        var payments = (int)((end - start) / interval);
        BigInteger amount = CalculateIncomeAmount(bot, alliance);
        if (payments <= 0 || amount <= 0)
            return 0;
        bot.Money += payments * amount;
        return payments;
    }

    private bool IsDue(AllianceBot bot, long dueTime, long? time, [NotNullWhen(true)] out Alliance? alliance)
    {
        alliance = null;
        if (!bot.Player.HasAlliance || (time ?? UnixTime.Now) < dueTime)
            return false;
        alliance = GetAllianceById(bot.Player.AllianceId);
        return alliance is not null;
    }

    private int SumOverMembers(List<AllianceBot>? bots, Func<AllianceBot, Alliance, int> simulate)
    {
        int count = 0;
        foreach (AllianceBot bot in bots ?? [])
        {
            if (bot.Player.HasAlliance && GetAllianceById(bot.Player.AllianceId) is { } alliance)
                count += simulate(bot, alliance);
        }
        return count;
    }
}
