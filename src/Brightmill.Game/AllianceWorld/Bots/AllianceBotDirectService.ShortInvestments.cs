using System.Numerics;
using Brightmill.Game.AllianceWorld.Server.Routes;

namespace Brightmill.Game.AllianceWorld.Bots;

public sealed partial class AllianceBotDirectService
{
    /// <summary>
    /// A bot's investments over a span, one each mean interval from its next investment time while its money
    /// lasts. Amount and price stay the same throughout, so the walk is counted in closed form: full amounts until
    /// the bank holds the price, one part for what is left, then turns that take nothing.
    /// </summary>
    public int SimulateShortOfflineInvestments(AllianceBot bot, Alliance alliance, long start, long end)
    {
        if (GetTypeConfig(bot) is not { } row)
            return 0;
        float mean = (row.InvestFrequencyMin + row.InvestFrequencyMax) * 0.5f;
        long step = Math.Max(1, (long)mean);
        long first = Math.Max(start, bot.NextInvestTime);
        if (first > end)
            return 0;
        long estimated = (long)((end - first) / Math.Max(1f, mean)) + 1;
        BigInteger amount = CalculateInvestmentAmount(bot, alliance);
        if (amount <= 0)
            return 0;
        long turns = Math.Min(estimated, (end - first) / step + 1);
        long made = CountInvestments(bot, alliance, amount, turns, out BigInteger offered);
        if (made > 0 && alliance.FindMember(bot.Player.PlayerId) is { } member)
        {
            BigInteger taken = InvestFakeRequest.Invest(
                alliance,
                member,
                offered,
                GetUpgradePrice(alliance.Level)
            );
            bot.Money -= taken;
            SetNextInvestmentTime(bot, first + (made - 1) * step);
        }
        else if (bot.NextInvestTime <= end)
            SetNextInvestmentTime(bot, end);
        return (int)Math.Min(made, int.MaxValue);
    }

    /// <summary>How many of the turns invest, and what they offer the bank together.</summary>
    private long CountInvestments(
        AllianceBot bot,
        Alliance alliance,
        BigInteger amount,
        long turns,
        out BigInteger offered
    )
    {
        offered = 0;
        if (alliance.FindMember(bot.Player.PlayerId) is null || bot.Money < amount)
            return 0;
        BigInteger need = BigInteger.Max(0, GetUpgradePrice(alliance.Level) - alliance.MoneyBigInt);
        BigInteger full = BigInteger.Min(turns, BigInteger.Min(need / amount, bot.Money / amount));
        offered = full * amount;
        // Stopped by the turns, or by the money before the bank was full.
        if (full == turns || full < need / amount || bot.Money - offered < amount)
            return (long)full;
        // The bank's last part, then turns that take nothing while the money still covers an amount.
        offered = need;
        return bot.Money - offered >= amount ? turns : (long)full + 1;
    }
}
