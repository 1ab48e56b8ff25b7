/*
 * Plays one long session through the interface and checks the balance to the cent after a day
 * away. The test taps its way to a first shop, upgrades and renames it, buys and sells a second
 * shop, adds a factory, then restarts a day later and rebuilds the expected income from the rate
 * tables. The steps share one player and must keep their order, since later purchases spend what
 * earlier steps earned. Balances are in cents, while the rate tables and EarnOffline count
 * dollars.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Businesses;

public sealed class FirstDayTests
{
    [Fact]
    public void A_new_player_builds_up_from_taps_and_returns_a_day_later_to_the_right_sum()
    {
        using var player = new Player();
        TapUntilTheFirstShopIsAffordable(player);
        foreach (string boost in new[] { "clicker_boost", "auto_clicker_title" })
        {
            player.Press(boost);
            player.WaitOutAd();
        }
        long beforeAutoTaps = player.Balance();
        player.Play(TimeSpan.FromSeconds(player.Get<AutoClickerController>().Duration + 1));
        Assert.True(player.Balance() > beforeAutoTaps);

        BaseBusiness shop = player.Buy("MiniShop", "<b>Mum's");
        player.Press("<b>Mum's");
        Assert.True(player.Sees("help/retail/title"));
        player.Press("help/got_it");
        EarnOffline(player, dollars: 1_500);
        player.Press("business_upgrade");
        player.Press("business_skip");
        player.WaitOutAd();
        Assert.True(player.Sees("Level 2 of 20"));
        player.Press("business_info");
        player.Press("business_rename");
        player.App.Input.TextInput("Two Larks");
        player.PressKey(Key.Enter);
        player.CloseWindows();

        player.Buy("MiniShop");
        EarnOffline(player, dollars: 100_000);
        player.Buy("Factory1");
        // Index 1 is the second shop: the named shop was created first and the factory last.
        player.Visit(player.Portfolio().CreatedBusinesses[1]);
        player.Press("business_info");
        long beforeSale = player.Balance();
        player.Tap("sell");
        Assert.Equal(beforeSale + 125_000, player.Balance());
        player.Settle();
        player.Visit(shop);
        player.Press("income_boost");
        player.WaitOutAd();

        player.Minimise();
        BusinessesData save = player.Saved<BusinessesData>();
        (long left, long paidUntil) = (player.Balance(), save.LastGetProfit);
        long boostEnd = save.Businesses[0].IncomeBoostData.IncomeBoostEndDate;
        player.Restart(TimeSpan.FromDays(1));

        // The paid period ends at the saved payment time, so the seconds the restart itself takes
        // enter the expected sum too.
        long now = player.Saved<BusinessesData>().LastGetProfit;
        long shopRate = Rate(player, BusinessPlay.ShopTable, level: 2);
        long boosted = shopRate * (boostEnd - paidUntil) / 3600;
        // The boost adds half of the income up to its end. Each division cuts to whole cents on
        // its own: 1 001 boosted cents bring 500 more.
        long shopIncome = boosted + boosted / 2 + shopRate * (now - boostEnd) / 3600;
        long factoryIncome = Rate(player, BusinessPlay.FactoryTable, level: 1) * (now - paidUntil) / 3600;
        Assert.InRange(now - paidUntil, 86_400, 86_430);
        Assert.InRange(boostEnd - paidUntil, 7_200, 7_230);
        Assert.Equal(left + shopIncome + factoryIncome, player.Balance());
        player.Press("tab_business");
        Assert.True(player.Sees("Two Larks") && player.Sees("2/10"));
    }

    /// <summary>Four taps a second, buying every upgrade.</summary>
    private static void TapUntilTheFirstShopIsAffordable(Player player)
    {
        var clicker = player.Get<ClickerController>();
        Button upgrade = player.Get<ClickerView>().UpgradeButton;
        BigInteger price = player.Portfolio().Businesses["MiniShop"].Price;
        for (double seconds = 0; player.Balance() < price; seconds += 0.25)
        {
            // Level 1 must be left within 20 simulated seconds, at most 80 taps, and the price
            // reached within 300. The failure also ends a loop that could otherwise run on.
            Assert.True(
                seconds < (clicker.Level == 1 ? 20 : 300),
                $"Level {clicker.Level} after {seconds} s"
            );
            if (player.Sees("skipit/prize_take"))
            {
                player.Wait(1);
                seconds += 1;
                player.Press("skipit/prize_take");
            }
            else
                player.Tap(upgrade.ActiveSelf ? upgrade : clicker.ClickArea);
            player.Step(TimeSpan.FromSeconds(0.25));
        }
    }

    private static void EarnOffline(Player player, long dollars)
    {
        // For 1 500 dollars this stops at 400 000 cents, or after 24 hours without failing. The
        // balance is compared between whole hours, so it can overshoot.
        for (int hours = 0; hours < 24 && player.Balance() < (dollars + 2_500) * 100; hours++)
            player.Away(TimeSpan.FromHours(1));
    }

    /// <summary>
    /// Levels count from 1 and the table from 0. The result is in cents an hour.
    /// </summary>
    private static long Rate(Player player, string table, int level) =>
        100
        * (long)
            JObject.Parse(player.App.Assets.Load<TextAsset>(table)!.Text)["levels"]![level - 1]!["profit"]!;
}
