/*
 * Checks what shops and factories have in common: paid upgrades that end by clock, ad or ticket,
 * income boosts, pay for time away, and sales. Most tests play through the windows, while the pay
 * for time away is calculated directly from a prepared record. The figures rest on
 * BusinessPlay.SmallTables: three levels, a first upgrade at 1 250 cents that takes an hour, and
 * an income of 3 600 cents an hour at level 1 and 7 200 at level 2. StartUpgrade brings a business
 * into its first upgrade.
 */
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Tests.Businesses;

public sealed class LevelBusinessTests : IDisposable
{
    private readonly Player m_Player = new(BusinessPlay.SmallTables());

    public void Dispose() => m_Player.Dispose();

    [Theory]
    [InlineData("MiniShop", "shop_upgrade")]
    [InlineData("Factory1", "production_upgrade")]
    public void An_upgrade_is_paid_at_once_keeps_its_value_over_a_restart_and_ends_on_time(
        string name,
        string report
    )
    {
        BaseBusiness business = StartUpgrade(name);
        Assert.Equal((0, 11_275), (m_Player.Balance(), (long)business.GetCapitalization()));

        // 20 seconds short of the hour, so the level is still 1 after loading and the 21 seconds
        // played next complete it.
        m_Player.Restart(TimeSpan.FromSeconds(3_580));
        business = Assert.Single(m_Player.Portfolio().CreatedBusinesses);
        Assert.Equal((1, 11_275), (business.Level, (long)business.GetCapitalization()));
        m_Player.Play(TimeSpan.FromSeconds(21));
        Assert.Equal(
            (2, 7_200, 0),
            (business.Level, (int)business.ModifiedProfit, m_Player.Reported(report))
        );

        m_Player.SetBalance(10_000);
        m_Player.Visit(business);
        m_Player.Press("business_upgrade");
        m_Player.WatchAd("business_skip");
        // The report is sent for the upgrade skipped by an ad; the earlier one, ended by the
        // timer, left the count at 0.
        Assert.Equal((3, 1), (business.Level, m_Player.Reported(report)));
        Assert.True(m_Player.Sees("business_max_level"));
        Assert.False(m_Player.Sees("business_upgrade") || m_Player.Sees("business_skip"));
    }

    [Fact]
    public void A_saved_level_beyond_the_table_becomes_its_top_and_says_so()
    {
        // Written straight into the live record, which the restart saves and loads again.
        m_Player.Found("MiniShop").GetData().Level = int.MaxValue;
        m_Player.Restart();
        BaseBusiness shop = Assert.Single(m_Player.Portfolio().CreatedBusinesses);

        Assert.Equal(3, shop.Level);
        Assert.Contains(
            m_Player.Host.Logs,
            entry => entry.Message.Contains("level 2147483647 is beyond the table's 3")
        );
        m_Player.Visit(shop);
        Assert.True(m_Player.Sees("business_max_level"));
    }

    [Fact]
    public void A_skip_that_comes_after_the_timer_gives_no_level_and_takes_no_ticket()
    {
        BaseBusiness factory = StartUpgrade("Factory1");
        // Leaves about three seconds on the timer, so it runs out around the ad. Level 2 and not 3
        // shows that one completion counted.
        m_Player.Away(TimeSpan.FromSeconds(3_597));
        m_Player.WatchAd("business_skip");
        m_Player.Tickets.BuySkipIt(1);
        EventManager.Trigger<FactoryBusinessUpgradeSkipSignal, BaseBusiness>(factory);
        Assert.Equal((2, 1), (factory.Level, m_Player.Tickets.Count));
    }

    [Fact]
    public void A_double_click_stops_at_its_own_button_although_upgrade_and_skip_share_a_place()
    {
        BaseBusiness shop = m_Player.Found("MiniShop");
        m_Player.Tickets.BuySkipIt(1);
        m_Player.SetBalance(100_000);
        m_Player.Visit(shop);
        m_Player.Wait(1);

        // Skip takes the place of upgrade after the first click. The ticket that is left shows
        // that the second click did not fall through to it.
        m_Player.DoubleClick(m_Player.Control("business_upgrade"));
        Assert.Equal((1, 1), (shop.Level, m_Player.Tickets.Count));
        m_Player.DoubleClick(m_Player.Control("business_skip"));
        // The balance would pay for another upgrade, so a worth still at 11 275 shows that the
        // second click bought none.
        Assert.Equal((2, 11_275), (shop.Level, (long)shop.GetCapitalization()));
    }

    [Theory]
    [InlineData("business_skip")]
    [InlineData("income_boost")]
    [InlineData("sell_for_ads")]
    public void An_ad_gives_nothing_to_a_business_that_went_while_it_played(string button)
    {
        BaseBusiness shop = StartUpgrade("MiniShop");
        if (button == "sell_for_ads")
            m_Player.Press("business_info");
        m_Player.Press(button);
        // Removes the shop while the ad is open, so its reward comes for a business no longer in
        // the portfolio.
        m_Player.Portfolio().CloseBusinessAfterMerge(shop);
        m_Player.SetBalance(0);
        m_Player.FinishAd();

        Assert.Equal((1, 0, false), (shop.Level, m_Player.Balance(), ((Shop)shop).BoostStatus));
    }

    [Fact]
    public void The_notice_of_an_upgrade_follows_a_rename_and_outlasts_a_restart_but_not_a_sale()
    {
        // Notices are read while the game is minimised, when they are planned. The game is
        // restored afterwards so that the test can go on.
        bool IsAnnounced()
        {
            m_Player.Minimise();
            bool isPlanned = m_Player.Host.Notices.Exists(notice => $"{notice}".Contains("Nook"));
            m_Player.Restore();
            return isPlanned;
        }

        StartUpgrade("MiniShop").SetBusinessName("Nook");
        Assert.True(IsAnnounced());
        m_Player.Restart();
        Assert.True(IsAnnounced());
        m_Player.Visit(m_Player.Portfolio().CreatedBusinesses[0]);
        m_Player.Press("business_info");
        m_Player.Press("sell");
        Assert.False(IsAnnounced());
    }

    // Seconds from the last payment. The boost of all businesses adds 30 %, a business's own 50 %.
    [Theory]
    [InlineData(3_000, 0, 0, 4_800, 3_000 + 2 * 1_800)]
    [InlineData(9_000, 0, 0, 4_800, 4_800)]
    [InlineData(-10, 0, 0, 100, 2 * 100)]
    [InlineData(1_000, 2_000, 0, 3_000, 1_300 + 2_600 + 2_000)]
    [InlineData(1_000, 9_000, 400, 3_000, 780 + 780 + 5_200)]
    [InlineData(1_000, -5, 1_000, 31_536_000, 1_500 + 2 * 31_535_000)]
    public void Time_away_is_paid_once_at_the_level_and_boosts_of_each_second(
        long upgradeEnd,
        long totalBoostEnd,
        long ownBoostEnd,
        long now,
        long cents
    )
    {
        // The boosts multiply: in the fifth case 400 s × 1.3 × 1.5 = 780, then 600 s × 1.3 = 780,
        // then 2 000 s at level 2 × 1.3 = 5 200. An upgrade ending after now leaves level 1
        // throughout; one already over gives level 2 from the start.
        const long start = 1_000_000;
        BaseBusiness factory = m_Player.Found("Factory1");
        var record = (FactoryBusinessData)factory.GetData();
        (record.IsUpgradeStarted, record.UpgradeDate) = (true, start + upgradeEnd);
        record.IncomeBoostData.IncomeBoostEndDate = start + ownBoostEnd;

        Assert.Equal(cents, factory.OfflineProfit(start + now, start + totalBoostEnd, start));
        // The same sum is added to the running total, once.
        Assert.Equal(cents, factory.TotalProfit);
    }

    [Theory]
    [InlineData(1_199, 0)]
    [InlineData(1_200, 1)]
    [InlineData(11_200, 2)]
    [InlineData(999_999, 2)]
    public void The_badge_counts_the_upgrades_that_the_balance_covers_in_whole_dollars(
        long balance,
        int count
    )
    {
        var shop = (Shop)m_Player.Found("MiniShop");
        m_Player.SetBalance(balance);
        // Whole dollars are compared, so 1 200 cents already cover the price of 1 250. The second
        // upgrade counts once the balance covers both together, and beyond the top level there is
        // nothing more to count.
        Assert.Equal(count, shop.GetAvailableAlertCount());
    }

    [Fact]
    public void The_shared_windows_show_and_act_on_the_business_that_was_opened()
    {
        BaseBusiness first = m_Player.Found("MiniShop", "First");
        BaseBusiness second = m_Player.Found("MiniShop", "Second");
        // Two boosts, one skip and one sale use up exactly these four.
        m_Player.Tickets.BuySkipIt(4);
        m_Player.Visit(first);
        m_Player.Press("income_boost");
        // The first boost is 90 minutes old when the second starts, so the 29 minutes shown later
        // can only be the first shop's.
        m_Player.Away(TimeSpan.FromMinutes(90));
        m_Player.Visit(second);
        m_Player.Press("income_boost");

        m_Player.SetBalance(1_250);
        m_Player.Visit(first);
        m_Player.Press("business_upgrade");
        m_Player.Press("business_skip");
        m_Player.Wait(2);
        Assert.Equal((2, 1), (first.Level, second.Level));
        // Level 2 earns 7 200 cents an hour, and its own boost of 50 % makes that $ 108.
        Assert.True(m_Player.Sees("First") && m_Player.Sees("Boost: 29min") && m_Player.Sees("$ 108"));

        m_Player.Press("business_info");
        m_Player.Wait(2);
        m_Player.SetBalance(0);
        m_Player.Tap("sell_for_ads");
        // The sale for a ticket pays 70 % of the worth: 7 892.5 cents, cut to 7 892 by the integer
        // division.
        Assert.Equal((11_275 * 70 / 100, 0), (m_Player.Balance(), m_Player.Tickets.Count));
        Assert.Equal([second], m_Player.Portfolio().CreatedBusinesses);
        Assert.Equal("Second", Assert.Single(m_Player.Saved<BusinessesData>().Businesses).DisplayName);
    }

    /// <summary>
    /// Founds the business and pays for its first upgrade with the exact price, leaving a balance
    /// of 0. It returns at level 1 with the timer running and the business's window open.
    /// </summary>
    private BaseBusiness StartUpgrade(string name)
    {
        BaseBusiness business = m_Player.Found(name);
        m_Player.SetBalance(1_250);
        m_Player.Visit(business);
        m_Player.Press("business_upgrade");
        return business;
    }
}
