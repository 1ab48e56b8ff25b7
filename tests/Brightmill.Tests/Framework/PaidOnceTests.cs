using Brightmill.Game.Economy.Portfolio;
using Brightmill.Tests.Businesses;
using Brightmill.Tests.Investments;
using Brightmill.Tests.StockCompetition;

namespace Brightmill.Tests.Framework;

/// <summary>Whatever earns with time, with the device clock stepped back and forth between starts.</summary>
public sealed class PaidOnceTests
{
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    // The contest's event ends within days, so its long step is an hour.
    public static TheoryData<string, int> Earners =>
        new()
        {
            { "shop", 365 * 24 },
            { "boosted shop", 365 * 24 },
            { "dividends and rent", 365 * 24 },
            { "contest points", 1 },
            { "full world", 365 * 24 },
        };

    [Theory]
    [MemberData(nameof(Earners))]
    public void Time_is_paid_once_however_the_clock_moves_between_starts(string earner, int longHours)
    {
        (Player player, IDisposable owner, Func<BigInteger> measure) = Start(earner);
        using (owner)
        {
            player.Play(TimeSpan.FromSeconds(12));
            BigInteger Gain(TimeSpan away)
            {
                BigInteger before = measure();
                player.Restart(away);
                return measure() - before;
            }
            // A start a minute on is the measure: what the seconds of a start and a minute away are worth.
            BigInteger minute = Gain(TimeSpan.FromMinutes(1));
            Assert.True(minute > 0, earner);
            BigInteger Few(BigInteger gain) => BigInteger.Max(0, gain - 2 * minute);
            var longStep = TimeSpan.FromHours(longHours);

            Assert.Equal(0, Few(Gain(-s_Day)));
            Assert.Equal(0, Few(Gain(s_Day)));
            // Only the time beyond the latest seen is paid: a long step ahead pays for it, once.
            BigInteger ahead = Gain(longStep);
            Assert.True(
                ahead > longHours * 20 * minute,
                $"{earner}: {longStep} paid {ahead}, a minute {minute}"
            );
            Assert.Equal(0, Few(Gain(-longStep)));
            Assert.Equal(0, Few(Gain(longStep)));
            Assert.Equal(0, Few(Gain(TimeSpan.Zero)));
        }
    }

    [Fact]
    public void A_last_payment_beyond_the_latest_time_seen_is_brought_to_it_and_what_follows_is_paid()
    {
        using var player = new Player(BusinessPlay.SmallTables());
        player.Found("MiniShop");
        player.Saved<BusinessesData>().LastGetProfit = 1L << 40;
        player.Restart();
        Assert.Contains(
            player.Host.Logs,
            entry => entry.Message.Contains("BusinessesData mended: the last payment")
        );
        long before = player.Balance();

        // No payment ever reached that far, so nothing stands still: the hour away is paid.
        player.Restart(TimeSpan.FromHours(1));

        // One cent a second.
        Assert.InRange(player.Balance() - before, 3_500, 3_700);
    }

    private static (Player, IDisposable, Func<BigInteger>) Start(string earner)
    {
        switch (earner)
        {
            case "shop":
            case "boosted shop":
                var player = new Player(BusinessPlay.SmallTables());
                player.Found("MiniShop");
                if (earner == "boosted shop")
                    player.WatchAd("income_boost");
                return (player, player, () => player.Dollars.Value);
            case "dividends and rent":
                var market = new MarketGame();
                market.Own("Alder", 1080);
                return (market.Player, market, () => market.Dollars.Value);
            case "contest points":
                var contest = new ContestGame();
                contest.Join();
                contest.Buy("Wren", 720);
                return (contest.Player, contest, () => contest.Points.Value);
            default:
                Player full = FullWorld.Start();
                return (full, full, () => full.Dollars.Value);
        }
    }
}
