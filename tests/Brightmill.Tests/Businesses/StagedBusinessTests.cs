/*
 * Checks the businesses that grow in timed stages: the marketplace, the holding and the
 * colonization of Mars. A test founds one through the create window, pays for a stage, and lets
 * the simulated clock run or hurries the stage by an ad or a ticket. It then reads level, profit,
 * value, tickets and notices. The three kinds share one small upgrade table, so the same sums hold
 * for each. Stages complete by the clock whether or not a window is open, and a Restart replaces
 * the business objects, so they have to be fetched again from the portfolio.
 */
using Brightmill.Game.Businesses.Holdings;
using Brightmill.Game.Businesses.Marketplaces;
using Brightmill.Game.Businesses.Mars;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class StagedBusinessTests : IDisposable
{
    // One cent a second, then two, then five; each upgrade takes 1 000 s and the second costs $ 2.
    private const string ThreeStages = """
        { "upgrades": [
          { "name": "marketplace/stage_1", "description": "marketplace/stage_1/description",
            "upgrade_price": 1, "upgrade_time": 1000, "profit": 36, "capitalization": 1000 },
          { "name": "marketplace/stage_2", "description": "marketplace/stage_2/description",
            "upgrade_price": 2, "upgrade_time": 1000, "profit": 72, "capitalization": 1001 },
          { "name": "marketplace/stage_3", "description": "marketplace/stage_3/description",
            "profit": 180, "capitalization": 1003 } ] }
        """;

    /// <summary>
    /// The table is put in before the player is made, so the game starts with it and no restart is
    /// needed.
    /// </summary>
    private readonly Player m_Player = new(
        new PlayerOptions
        {
            Tables =
            {
                [Marketplace.UpgradeConfigKey] = ThreeStages,
                [Holding.UpgradeConfigKey] = ThreeStages,
                [ColonizationOfMars.UpgradeConfigKey] = ThreeStages,
            },
        }
    );

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Each row gives the name in the portfolio, the button that pays for a stage and the report
    /// sent when the stage is complete.
    /// </summary>
    public static TheoryData<string, string, string> Kinds =>
        new()
        {
            { "Marketplace", "marketplace/investments", "marketplace_upgrade" },
            { "Holding", "venture_investor/investments", "holding_upgrade" },
            { "ColonizationOfMars", "colonization_mars/investments", "colonization_of_mars_upgrade" },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_stage_counts_in_the_value_at_once_and_in_the_profit_when_the_clock_completes_it(
        string name,
        string investButton,
        string report
    )
    {
        BaseBusiness business = Found(name, "First");
        // Exactly the $ 1 of the first upgrade. The value takes the second row's 1 001 dollars at
        // once, giving 100 100 cents, while the profit stays at the first row's 36 dollars an
        // hour.
        m_Player.SetBalance(100);
        m_Player.Visit(business);
        m_Player.Press(investButton);
        Assert.Equal(
            (0, 100_100, 3_600),
            (m_Player.Balance(), (long)business.GetCapitalization(), (long)business.ModifiedProfit)
        );

        // The window is closed, and at its last second the stage is still being built.
        m_Player.CloseWindows();
        m_Player.Play(TimeSpan.FromSeconds(999));
        Assert.Equal(1, business.Level);
        m_Player.Play(TimeSpan.FromSeconds(2));
        Assert.Equal(
            (2, 7_200, 1),
            (business.Level, (long)business.ModifiedProfit, m_Player.Reported(report))
        );

        m_Player.SetBalance(200);
        m_Player.Visit(business);
        m_Player.Press(investButton);
        // The ad cuts the time left to a quarter: 1 000 s become 250, so 252 s are enough. The
        // button has to go afterwards, as a stage can be hurried only once.
        m_Player.WatchAd("upgrade_speed_up");
        Assert.False(m_Player.Sees("upgrade_speed_up"));
        m_Player.Play(TimeSpan.FromSeconds(252));
        Assert.Equal(
            (3, 18_000, 100_300),
            (business.Level, (long)business.ModifiedProfit, (long)business.GetCapitalization())
        );
        // On the last row nothing is left to buy, so the invest button has to be gone.
        Assert.True(m_Player.Sees("3 of 3") && !m_Player.Sees(investButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_across_the_end_of_a_stage_pays_each_second_once_at_its_own_rate(bool isRestarted)
    {
        BaseBusiness business = StartStage();
        long bought = UnixTime.Now;
        // Taken off below, so that only income since the purchase is compared.
        BigInteger before = business.TotalProfit;
        if (isRestarted)
            m_Player.Restart(TimeSpan.FromSeconds(3_000));
        else
            m_Player.Away(TimeSpan.FromSeconds(3_000));
        // A second return must not pay the time after the end again.
        m_Player.Away(TimeSpan.FromSeconds(1_000));

        // After a restart the old object no longer belongs to the running game.
        business = m_Player.Portfolio().CreatedBusinesses[0];
        // The first 1 000 s pay one cent each and the later ones two. For 4 000 s that is 1 000 +
        // 6 000 = 7 000, where the new rate throughout would give 8 000 and the old one 4 000. The
        // range leaves room for income not yet paid at either end, but not for such mistakes.
        long expected = 1_000 + 2 * (UnixTime.Now - bought - 1_000);
        long earned = (long)(business.TotalProfit - before);
        Assert.InRange(earned, expected - 45, expected + 15);
        Assert.Equal((2, 1), (business.Level, m_Player.Reported("marketplace_upgrade")));
    }

    [Fact]
    public void A_speed_up_spends_only_while_a_stage_is_built_and_not_yet_hurried_and_moves_the_notice()
    {
        BaseBusiness business = Found("Marketplace", "Hurried");
        m_Player.Tickets.BuySkipIt(3);
        // The signal is sent directly, without a button that could hold it back, so the code that
        // handles it must itself refuse to spend a ticket when no stage is being built.
        EventManager.Trigger<BoostMarketplaceUpgrade, BaseBusiness>(business);
        Assert.Equal(3, m_Player.Tickets.Count);

        m_Player.SetBalance(100);
        m_Player.Visit(business);
        m_Player.Press("marketplace/investments");
        m_Player.Wait(200);
        // Of 1 000 s, 200 have passed; the 800 left shrink to 200 from now. It is worked out
        // before the press, as the press moves the date.
        long end = UnixTime.Now + (1_000 - 200) / 4;
        m_Player.Press("upgrade_speed_up");
        // A second request for the same stage must neither cost a ticket nor divide the time
        // again: 3 tickets become 2, not 1.
        EventManager.Trigger<BoostMarketplaceUpgrade, BaseBusiness>(business);
        var record = (MarketplaceData)business.GetData();
        Assert.Equal((2, true), (m_Player.Tickets.Count, record.IsBusted));
        // Dates are whole seconds, so the fraction of a second at which the upgrade began may take one off.
        Assert.InRange(record.EndUpgradeDate, end - 1, end);

        m_Player.Minimise();
        // A single notice may carry this name, so the one for the old end must not remain beside
        // the new one.
        Notice notice = Assert.Single(m_Player.Host.Notices, notice => $"{notice}".Contains("Hurried"));
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(record.EndUpgradeDate).UtcDateTime, notice.DueUtc);
    }

    [Fact]
    public void With_two_of_a_kind_every_window_acts_on_the_one_it_shows()
    {
        BaseBusiness first = Found("Holding", "First");
        BaseBusiness second = Found("Holding", "Other");
        // One over, so that the last one spent does not bring the offer of packs over the windows.
        m_Player.Tickets.BuySkipIt(2);
        m_Player.SetBalance(100);
        m_Player.Visit(first);
        m_Player.Press("venture_investor/investments");
        m_Player.Press("upgrade_speed_up");
        Assert.Equal((true, false), (IsRunning(first), IsRunning(second)));
        Assert.True(((HoldingData)first.GetData()).IsBusted);

        m_Player.Press("business_info");
        // News about the other holding arrives while the first one's window is open, and the
        // window must not switch to it.
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(second);
        Assert.True(m_Player.Sees("First") && !m_Player.Sees("Other"), string.Join(" | ", m_Player.Texts));
        // Emptied so that the balance afterwards is the sale alone: half of 100 100, which already
        // counts the stage still being built.
        m_Player.SetBalance(0);
        m_Player.Press("sell");
        Assert.Equal([second], m_Player.Portfolio().CreatedBusinesses);
        Assert.Equal(100_100 / 2, m_Player.Balance());
    }

    [Fact]
    public void A_closed_window_follows_the_balance_only_once_it_shows_again()
    {
        BaseBusiness business = Found("Marketplace", "First");
        m_Player.SetBalance(0);
        m_Player.Visit(business);
        // The same button object is kept through closing and opening, which lets the test see what
        // a hidden window does.
        var invest = (Button)m_Player.Control("marketplace/investments");
        Assert.False(invest.Interactable);

        m_Player.CloseWindows();
        m_Player.SetBalance(100);
        // The dollar would be enough now, but the hidden window has not been refreshed; showing it
        // again has to do that.
        Assert.False(invest.Interactable);
        m_Player.Visit(business);
        Assert.True(invest.Interactable);
        m_Player.SetBalance(0);
        Assert.False(invest.Interactable);
    }

    [Fact]
    public void A_saved_stage_beyond_the_table_runs_at_the_last_stage()
    {
        BaseBusiness business = Found("ColonizationOfMars");
        // The table ends at level 3, and the saved upgrade is due in 10 s. Profit and value have
        // to come from the last row.
        var record = (ColonizationOfMarsData)business.GetData();
        (record.Level, record.IsUpgradeStarted, record.EndUpgradeDate) = (7, true, UnixTime.Now + 10);
        m_Player.Restart();
        business = Assert.Single(m_Player.Portfolio().CreatedBusinesses);
        Assert.Equal((18_000, 100_300), ((long)business.ModifiedProfit, (long)business.GetCapitalization()));

        m_Player.Visit(business);
        // The saved end passes while the window is open. The level has to stay 7, neither raised
        // by the finished upgrade nor cut down to 3.
        m_Player.Play(TimeSpan.FromSeconds(12));
        Assert.Equal(7, business.Level);
        Assert.True(m_Player.Sees("colonization_mars/full_upgrade/title"));
    }

    /// <summary>
    /// The cast throws for a business that has no stages, so this is only for the three kinds
    /// above.
    /// </summary>
    private static bool IsRunning(BaseBusiness business) => ((IStagedBusiness)business).Upgrade.IsRunning;

    // Merging offers the prototype to the create window; the player names and pays for it there.
    private BaseBusiness Found(string name, string? typedName = null)
    {
        BaseBusiness prototype = m_Player.Portfolio().Businesses[name];
        // Adds just the price, so that founding leaves the earlier balance as it was.
        m_Player.Dollars.Add(prototype.Price);
        EventManager.Trigger<BusinessChooseSignal, BaseBusiness>(prototype);
        if (typedName is not null)
            m_Player.Type(typedName);
        // Without a typed name the window's own suggestion is used.
        m_Player.Press("business_create");
        // New businesses are added at the end of the list.
        return m_Player.Portfolio().CreatedBusinesses[^1];
    }

    /// <summary>
    /// Leaves a marketplace with its first upgrade just begun, an empty balance and no window open.
    /// </summary>
    private BaseBusiness StartStage()
    {
        BaseBusiness business = Found("Marketplace");
        m_Player.SetBalance(100);
        m_Player.Visit(business);
        m_Player.Press("marketplace/investments");
        m_Player.CloseWindows();
        return business;
    }
}
