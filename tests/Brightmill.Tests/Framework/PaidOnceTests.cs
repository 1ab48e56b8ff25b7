using Brightmill.Tests.Businesses;
using Brightmill.Tests.Investments;

namespace Brightmill.Tests.Framework;

/// <summary>Whatever earns with time, with the device clock stepped back and forth between starts.</summary>
public sealed class PaidOnceTests
{
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan s_Year = TimeSpan.FromDays(365);

    public static TheoryData<string> Earners => ["shop", "boosted shop", "dividends and rent", "full world"];

    [Theory]
    [MemberData(nameof(Earners))]
    public void Time_is_paid_once_however_the_clock_moves_between_starts(string earner)
    {
        (Player player, IDisposable owner) = Start(earner);
        using (owner)
        {
            player.Play(TimeSpan.FromSeconds(12));
            BigInteger Gain(TimeSpan away)
            {
                BigInteger before = player.Dollars.Value;
                player.Restart(away);
                return player.Dollars.Value - before;
            }
            // A start a minute on is the measure: what the seconds of a start and a minute away are worth.
            BigInteger minute = Gain(TimeSpan.FromMinutes(1));
            Assert.True(minute > 0, earner);
            BigInteger Few(BigInteger gain) => BigInteger.Max(0, gain - 2 * minute);

            Assert.Equal(0, Few(Gain(-s_Day)));
            Assert.Equal(0, Few(Gain(s_Day)));
            // Only the time beyond the latest seen is paid: a year ahead pays a year, once.
            BigInteger year = Gain(s_Year);
            Assert.True(year > 100_000 * minute, $"{earner}: a year paid {year}, a minute {minute}");
            Assert.Equal(0, Few(Gain(-s_Year)));
            Assert.Equal(0, Few(Gain(s_Year)));
            Assert.Equal(0, Few(Gain(TimeSpan.Zero)));
        }
    }

    private static (Player, IDisposable) Start(string earner)
    {
        switch (earner)
        {
            case "shop":
            case "boosted shop":
                var player = new Player(BusinessPlay.SmallTables());
                player.Found("MiniShop");
                if (earner == "boosted shop")
                    player.WatchAd("income_boost");
                return (player, player);
            case "dividends and rent":
                var market = new MarketGame();
                market.Own("Alder", 1080);
                return (market.Player, market);
            default:
                Player full = FullWorld.Start();
                return (full, full);
        }
    }
}
