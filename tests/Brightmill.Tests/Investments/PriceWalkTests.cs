/*
 * Tests how prices move: PriceWalk.Step advances a record along a straight line to its target or
 * makes it jump against that line, and DrawTarget picks the next target. Most tests build loose
 * records and call these directly; the later ones go through the two market controllers, whose
 * rules near a bound differ. The moves are random, so the checks repeat them and accept a range or
 * the set of outcomes seen.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Tests.Investments;

public sealed class PriceWalkTests
{
    [Theory]
    // The line runs from 1000 and stands at 1100 or 900 after the step.
    [InlineData(2000, true, 1100, 1100)]
    [InlineData(2000, false, 901, 950)]
    [InlineData(0, false, 900, 900)]
    [InlineData(0, true, 1050, 1099)]
    public void A_price_follows_its_line_or_jumps_away_from_it_by_its_tendency(
        int target,
        bool tendency,
        int least,
        int most
    )
    {
        using var sandbox = new Sandbox();
        // A step that follows the line turns the tendency in about one case of three, so 70 to 130
        // of 300 are accepted. A jump against the line turns it every time, hence exactly 300.
        int flips = 0;
        for (int i = 0; i < 300; i++)
        {
            // A new record for each round, because Step changes the price and may turn the
            // tendency.
            var stock = new Stock
            {
                CurrentPrice = 1000,
                LerpFromPrice = 1000,
                TargetPrice = target,
                TimeToReachTarget = 600,
                Tendency = tendency,
            };
            // False means that the target is not reached yet: 60 of 600 seconds have passed, a
            // tenth of the way, which puts the line at 1100 or 900.
            Assert.False(PriceWalk.Step(stock, 60));
            Assert.InRange(stock.CurrentPrice, least, most);
            flips += stock.Tendency != tendency ? 1 : 0;
        }
        Assert.InRange(flips, least == most ? 70 : 300, least == most ? 130 : 300);
    }

    [Fact]
    public void A_walk_lands_on_its_target_and_remembers_the_last_fifty_prices()
    {
        using var sandbox = new Sandbox();
        var stock = new Stock
        {
            CurrentPrice = 1000,
            LerpFromPrice = 1000,
            TargetPrice = 7000,
            TimeToReachTarget = 3600,
        };
        List<int> before = [];
        // Notes the price before each step: 3600 / 60 = 60 steps, the last of which returns true
        // and lands exactly on 7000.
        do before.Add(stock.CurrentPrice);
        while (!PriceWalk.Step(stock, 60));

        Assert.Equal((60, 7000), (before.Count, stock.CurrentPrice));
        // Step records the price it leaves, not the one it reaches, so the history holds the last
        // 50 of the 60 noted prices and not yet the 7000.
        Assert.Equal(before.Skip(10), stock.LastPrices);
    }

    [Theory]
    // A counter-move down from 10 or up from 1000, away from a line at 550.
    [InlineData(10, 400, 700, 400)]
    [InlineData(1000, 400, 700, 700)]
    [InlineData(10, 0, 0, 1)]
    public void A_jump_stays_within_the_band_or_without_one_above_a_cent(
        int price,
        int min,
        int max,
        int expected
    )
    {
        using var sandbox = new Sandbox();
        // The size of a jump is random, yet the result must be the same every time because the
        // bound cuts it off.
        for (int i = 0; i < 20; i++)
        {
            // The tendency points down from 10 and up from 1000, each time away from the line
            // between 500 and 600. With both bounds at 0 there is no band, and the price stops at
            // 1.
            var stock = new Stock
            {
                CurrentPrice = price,
                LerpFromPrice = 500,
                TargetPrice = 600,
                TimeToReachTarget = 600,
                Tendency = price > 500,
                MinPrice = min,
                MaxPrice = max,
            };
            PriceWalk.Step(stock, 60);
            Assert.Equal(expected, stock.CurrentPrice);
        }
    }

    [Fact]
    public void A_price_outside_its_band_heads_for_the_nearer_bound()
    {
        using var sandbox = new Sandbox();
        var stock = new Stock
        {
            CurrentPrice = 10,
            MinPrice = 400,
            MaxPrice = 700,
        };

        // The requested direction gives way to the band: a price below it is sent up to 400
        // although a fall is asked for, and one above it down to 700 although a rise is asked for.
        PriceWalk.DrawTarget(stock, isUp: false, 30, 180);
        Assert.Equal(400, stock.TargetPrice);
        stock.CurrentPrice = 900;
        PriceWalk.DrawTarget(stock, isUp: true, 30, 180);
        Assert.Equal(700, stock.TargetPrice);
    }

    [Fact]
    public void Near_a_bound_the_next_trend_leads_away_from_it_and_the_markets_differ_near_both()
    {
        // The game is needed only for its two controllers; the records below belong to neither
        // market. Stocks turn away from a bound sooner than coins, as 1150 and 1700 show. In the
        // band of 1000 to 1100 both bounds are near, and there stocks go up and coins go down.
        using var game = new MarketGame();
        (int Price, int Max, string Stock, string Coin)[] cases =
        [
            (1050, 2000, "up", "up"),
            (1150, 2000, "up", "either"),
            (1500, 2000, "either", "either"),
            (1700, 2000, "down", "either"),
            (1900, 2000, "down", "down"),
            (1050, 1100, "up", "down"),
        ];
        foreach ((int price, int max, string stock, string coin) in cases)
        {
            Assert.Equal(
                stock,
                Directions(
                    new Stock
                    {
                        CurrentPrice = price,
                        MinPrice = 1000,
                        MaxPrice = max,
                    },
                    game.Stocks.RecalculateTargetPrice
                )
            );
            Assert.Equal(
                coin,
                Directions(
                    new Crypto
                    {
                        CurrentPrice = price,
                        MinPrice = 1000,
                        MaxPrice = max,
                    },
                    game.Coins.RecalculateTargetPrice
                )
            );
        }
    }

    [Fact]
    public void The_shipped_markets_have_their_own_pictures_and_stay_alive_for_a_year()
    {
        using var player = new Player();
        var stocks = player.Get<StockDataController>();
        var coins = player.Get<CryptoDataController>();
        MarketRecord[] all = [.. stocks.Records, .. coins.Records];
        Assert.Equal((30, 10), (stocks.Info.Count, coins.Info.Count));
        // Each of the 30 + 10 records needs a picture, and no two may share an icon.
        Assert.Equal(
            40,
            all.Where(record => record.Sprite is not null).DistinctBy(record => record.Icon).Count()
        );

        bool wasOutOfBounds = false;
        // One step a minute, 525_600 in all. The flag is only ever set, so a single stray price
        // anywhere in the year fails the test, with room down to half the lowest and up to one and
        // a half times the highest price.
        for (int minute = 0; minute < 365 * 24 * 60; minute++)
        {
            stocks.UpdateTendency(60);
            coins.UpdateTendency(60);
            foreach (MarketRecord record in all)
                wasOutOfBounds |=
                    record.CurrentPrice < record.MinPrice / 2 || record.CurrentPrice > record.MaxPrice * 1.5;
        }
        Assert.False(wasOutOfBounds);
        // Looks at the fifty prices remembered at the year's end: at least 35 of the 40 records
        // must still be moving.
        Assert.InRange(all.Count(record => record.LastPrices.Distinct().Count() > 1), 35, 40);
    }

    /// <summary>
    /// Draws 50 targets and returns "up" or "down" when all lie on one side of the price, otherwise
    /// "either"; a target equal to the price counts as up. With both directions possible, 50 draws
    /// make it very unlikely that one goes unseen.
    /// </summary>
    private static string Directions<T>(T record, Action<T> draw)
        where T : MarketRecord
    {
        HashSet<string> seen = [];
        for (int i = 0; i < 50; i++)
        {
            draw(record);
            // The limits are given in minutes and the drawn time is in seconds; the upper limit
            // itself is never drawn.
            Assert.InRange(record.TimeToReachTarget, 30 * 60, 180 * 60 - 1);
            seen.Add(record.TargetPrice >= record.CurrentPrice ? "up" : "down");
        }
        return seen.Count == 1 ? seen.Single() : "either";
    }
}
