/*
 * Plays a mine through its windows and its saved record: resources are bought in packs, enough of
 * them opens a contract, and a finished contract raises the level and the profit. Most expected
 * figures follow from the small tables below, in which dollars, carats and the like are whole
 * units, while the code under test counts in hundredths. Tests that need a mine ready for work
 * call Signing, which fills the record directly; the others buy through BuyResources, which needs
 * the mine's own view open. Some restart the game to have a changed record read again.
 */
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Businesses.Mines.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class MiningTests : IDisposable
{
    /// <summary>A cent a second at first, doubling with each of three contracts.</summary>
    private const string Config = """
        { "start_profit": 36, "profit_coefficient": 2, "start_diamonds_mining": 0, "base_diamonds_upgrade": 10,
          "diamonds_coefficient": 2, "start_gold_mining": 20, "base_gold_upgrade": 100, "gold_coefficient": 1.5 }
        """;

    /// <summary>
    /// A pack of diamonds holds 500 hundredths and costs 100 cents; a pack of gold holds 5 000 and
    /// costs 200.
    /// </summary>
    private const string Resources =
        """{ "diamonds_mining": 5, "diamonds_price": 1, "gold_mining": 50, "gold_price": 2 }""";

    private readonly Player m_Player = new(
        new PlayerOptions
        {
            Tables =
            {
                ["MiningConfigJson"] = Config,
                ["MiningResourcesConfigJson"] = Resources,
                ["MiningCustomersConfigJson"] = """{ "customers": ["Able", "Baker", "Carver"] }""",
            },
        }
    );

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void Resources_bought_in_batches_open_a_free_contract_that_a_skip_completes_once()
    {
        var mine = (Mining)m_Player.Found("Mining");
        Assert.Equal(
            (0, 2_000, 1_000, 10_000),
            (
                (long)mine.DiamondsMining,
                (long)mine.GoldMining,
                (long)mine.DiamondsCondition,
                (long)mine.GoldCondition
            )
        );
        m_Player.SetBalance(500);
        m_Player.Visit(mine);
        // Both resources are short of their conditions: 0 of 1 000 diamonds and 2 000 of 10 000
        // gold.
        Assert.False(((Button)m_Player.Control("mining/sign")).Interactable);

        BuyResources("mining/diamonds", "2");
        Assert.Equal((300, 1_000), (m_Player.Balance(), (long)mine.DiamondsMining));
        // The maximum is what 300 cents pay for: one pack at 200, with 100 left. Gold comes to 7
        // 000, still short of 10 000.
        BuyResources("mining/gold", null);
        Assert.Equal((100, 2_000 + 50 * 100), (m_Player.Balance(), (long)mine.GoldMining));
        Assert.False(((Button)m_Player.Control("mining/sign")).Interactable);
        m_Player.SetBalance(200);
        BuyResources("mining/gold", "1");
        // The three purchases cost 200 each, and the mine's worth grows by all 600 of it.
        Assert.Equal((mine.Price + 600, 12_000), (mine.GetCapitalization(), (long)mine.GoldMining));

        m_Player.Press("mining/sign");
        // The balance was already zero, so a contract that cost anything could not have started.
        Assert.Equal((true, 0), (mine.Upgrade.IsRunning, m_Player.Balance()));
        Assert.True(m_Player.Sees("Able"));
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("business_skip");
        Assert.Equal((2, 7_200, 1), (mine.Level, (int)mine.ModifiedProfit, m_Player.Tickets.Count));
        // The same skip is sent again with no contract running. It must neither raise the level
        // nor take the ticket that is left.
        EventManager.Trigger<TrySkipMiningUpgradeSignal, BaseBusiness>(mine);
        Assert.Equal((2, 1), (mine.Level, m_Player.Tickets.Count));
        Assert.True(m_Player.Sees("Baker"));
        // Signing uses nothing up.
        Assert.Equal((1_000, 12_000), ((long)mine.DiamondsMining, (long)mine.GoldMining));
    }

    // Three contracts: level 4 has signed them all. A level from a damaged save once took a step per level.
    [Theory]
    [InlineData(int.MaxValue, 4)]
    [InlineData(4, 4)]
    [InlineData(2, 2)]
    public void A_saved_level_beyond_the_last_contract_becomes_the_one_past_it(int saved, int expected)
    {
        var mine = (Mining)m_Player.Found("Mining");
        // Changes the record behind the running mine; the level is checked only as the restart
        // reads it.
        mine.GetData().Level = saved;
        m_Player.Restart();
        var read = (Mining)m_Player.Portfolio().CreatedBusinesses[0];

        // The end is asked for only where level 4 is expected; at level 2 the second half of the
        // condition is true by itself.
        Assert.Equal((expected, true), (read.Level, read.IsAtEnd || expected < 4));
        // The profit doubles from 3 600 with each level: 7 200 at level 2 and 28 800 at level 4.
        // An uncut level would show here as a far larger figure.
        Assert.Equal(3_600 * (1L << (expected - 1)), (long)read.Profit);
        m_Player.Visit(read);
        Assert.True(m_Player.Sees<MiningView>());
    }

    // Cut at every level, as a figure shown by the level before it would be: one division for all drifts upwards.
    [Theory]
    [InlineData(null, 730_190_406L, 828_766_110L)]
    [InlineData(
        """{ "start_profit": 777, "profit_coefficient": 1.15, "start_diamonds_mining": 0, "base_diamonds_upgrade": 10, "diamonds_coefficient": 2, "start_gold_mining": 0, "base_gold_upgrade": 10, "gold_coefficient": 2 }""",
        135_896L,
        156_280L
    )]
    public void The_profit_of_each_level_is_the_one_before_it_grown_and_cut(
        string? config,
        long fifth,
        long sixth
    )
    {
        // Without a config of its own the case runs on the game's packaged table.
        using var player = new Player(
            new PlayerOptions { Tables = config is null ? [] : new() { ["MiningConfigJson"] = config } }
        );
        var mine = (Mining)player.Found("Mining");
        mine.GetData().Level = 5;
        player.Restart();
        var read = (Mining)player.Portfolio().CreatedBusinesses[0];

        // For the second case, 77 700 cents grow by 1.15 and are cut each time: 89 355, 102 758,
        // 118 171, 135 896, 156 280. Growing them in one go and cutting once would give 135 897 at
        // level 5.
        Assert.Equal((5, fifth, sixth), (read.Level, (long)read.Profit, (long)read.NextLevelProfit));
    }

    [Fact]
    public void A_closed_resources_window_shows_the_balance_again_only_as_it_opens()
    {
        BaseBusiness mine = m_Player.Found("Mining");
        m_Player.SetBalance(50);
        m_Player.Visit(mine);
        m_Player.Press("mining/buy_resources");
        var view = m_Player.Get<MiningResourcesView>();
        // Reads the labels of the hidden window as well, so that a text changed while it is closed
        // would be noticed.
        string Shown() =>
            string.Join(" ", view.FindAll<Label>(includeInactive: true).Select(label => label.Text));
        string before = Shown();

        m_Player.Back();
        m_Player.SetBalance(5_000);
        Assert.Equal(before, Shown());
        m_Player.Press("mining/buy_resources");
        Assert.NotEqual(before, Shown());
    }

    [Fact]
    public void The_count_is_digits_only_and_kept_within_what_the_balance_pays_for()
    {
        // 50 cents do not pay for one pack at 100, so the maximum is 0 and whatever is typed falls
        // back to it.
        BaseBusiness mine = m_Player.Found("Mining");
        m_Player.SetBalance(50);
        m_Player.Visit(mine);
        m_Player.Press("mining/buy_resources");
        m_Player.Press("mining/diamonds");
        Assert.Equal("Max: 0", Shown("mining/maximum"));
        m_Player.Type("7");
        Assert.Equal(
            ("0", false),
            (m_Player.Find<AmountField>().Field.Text, ((Button)m_Player.Control("mining/buy")).Interactable)
        );

        m_Player.SetBalance(350);
        Assert.Equal("Max: 3", Shown("mining/maximum"));
        // The minus is dropped and leaves 12, which is then cut to the 3 packs that 350 cents pay
        // for: 3 dollars for 15 carats.
        m_Player.Type("-12");
        Assert.Equal(
            ("3", "$ 3", "15 ct"),
            (
                m_Player.Find<AmountField>().Field.Text,
                Shown("mining/total_price"),
                Shown("mining/total_count")
            )
        );

        // 123 456 789 divided by 100 is cut to 1 234 567.
        m_Player.SetBalance(123_456_789);
        Assert.Equal("Max: 1 234 567", Shown("mining/maximum"));

        // A balance that shrinks leaves the count, and the purchase then fails without a word.
        m_Player.SetBalance(150);
        Assert.Equal("3", m_Player.Find<AmountField>().Field.Text);
        m_Player.Press("mining/buy");
        // Three packs cost 300. The 150 left would pay for one, but the purchase is not cut down
        // to it: no money goes and no diamonds come.
        Assert.Equal((150, 0), (m_Player.Balance(), (long)((Mining)mine).DiamondsMining));
    }

    [Fact]
    public void Time_away_across_the_end_pays_the_old_rate_before_it_and_the_new_after()
    {
        Mining mine = Signing();
        // The end is in Unix seconds, so the absence can be set to last exactly one hour past it.
        long end = ((MiningData)mine.GetData()).EndUpgradeDate;
        m_Player.SetBalance(0);
        m_Player.Away(TimeSpan.FromSeconds(end - UnixTime.Now + 3_600));
        // 240 seconds at a cent, then an hour at two.
        Assert.InRange(m_Player.Balance(), 240 + 7_200, 240 + 7_200 + 10);
        Assert.Equal(2, mine.Level);

        m_Player.Visit(mine);
        // The second contract asks for 2 000 diamonds and 15 000 gold. Signing left 1 000 and 10
        // 000, so two packs of diamonds and one of gold meet it exactly.
        m_Player.SetBalance(1_000);
        BuyResources("mining/diamonds", "2");
        BuyResources("mining/gold", "1");
        m_Player.Press("mining/sign");
        m_Player.SetBalance(0);
        // A new start finishes the contract first, so the whole absence is paid at the new rate.
        m_Player.Restart(TimeSpan.FromHours(1));
        Assert.Equal(3, m_Player.Portfolio().CreatedBusinesses[0].Level);
        // Level 3 earns 4 cents a second, which makes 14 400 in an hour. The margin covers the
        // seconds that pass during the test itself.
        Assert.InRange(m_Player.Balance(), 14_400, 14_400 + 50);
    }

    [Fact]
    public void After_the_last_customer_only_the_end_shows_and_the_badge_never_counts_the_last_contract()
    {
        var mine = (Mining)m_Player.Found("Mining");
        var record = (MiningData)mine.GetData();
        (record.DiamondsMining, record.GoldMining) = (100_000, 100_000);
        // The stock is enough for all three contracts, the last needing 4 000 diamonds and 22 500
        // gold, yet only two are counted.
        Assert.Equal(2, mine.GetAvailableAlertCount());
        // One over, so that the last one spent does not bring the offer of packs over the mine.
        m_Player.Tickets.BuySkipIt(4);
        m_Player.Visit(mine);
        for (int level = 1; level <= 3; level++)
        {
            m_Player.Press("mining/sign");
            m_Player.Press("business_skip");
        }
        Assert.Equal((4, true, 0), (mine.Level, mine.IsAtEnd, mine.GetAvailableAlertCount()));
        Assert.True(m_Player.Sees("mining/no_contracts"));
        Assert.False(m_Player.Sees("mining/sign") || m_Player.Sees("mining/buy_resources"));
        // The button is gone by now, so the signal is sent directly: the mine itself must refuse
        // to start past the end.
        EventManager.Trigger<StartUpgradeMiningSignal, BaseBusiness>(mine);
        Assert.False(mine.Upgrade.IsRunning);
        Assert.Equal(1, m_Player.Reported("mining_upgrade"));
    }

    [Fact]
    public void Both_profits_shown_carry_the_boosts_that_run()
    {
        var mine = (Mining)m_Player.Found("Mining");
        m_Player.Visit(mine);
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("income_boost");
        // The boost is half as much again: 3 600 becomes 5 400, and the 7 200 of the next level
        // becomes 10 800. The view shows the next profit and the gain, 108 and 54 dollars.
        Assert.Equal((5_400, 10_800), ((long)mine.ModifiedProfit, (long)mine.BoostedNextLevelProfit));
        Assert.True(m_Player.Sees("$ 108") && m_Player.Sees("+ $ 54"));
    }

    /// <summary>
    /// The hundredths follow a comma and lose their closing zeros, but a zero in front stays: 150
    /// is "1,5" and 105 is "1,05".
    /// </summary>
    [Theory]
    [InlineData(1_234_567, "12 345,67")]
    [InlineData(150, "1,5")]
    [InlineData(105, "1,05")]
    [InlineData(100, "1")]
    [InlineData(0, "0")]
    public void Amounts_are_shown_in_whole_units_and_hundredths(long hundredths, string text) =>
        Assert.Equal(text, MiningResourcesFormatter.Format(hundredths));

    [Fact]
    public void With_two_mines_every_window_acts_on_the_one_shown()
    {
        var first = (Mining)m_Player.Found("Mining", "First");
        // Signing also visits the second mine, so the views have already shown another mine when
        // the first is opened.
        Mining second = Signing();
        m_Player.SetBalance(100);
        m_Player.Visit(first);
        BuyResources("mining/diamonds", "1");
        m_Player.Press("business_info");
        Assert.True(m_Player.Sees("First"));
        m_Player.CloseWindows();

        Assert.Equal((500, false), ((long)first.DiamondsMining, first.Upgrade.IsRunning));
        Assert.Equal((1_000, true), ((long)second.DiamondsMining, second.Upgrade.IsRunning));
    }

    private string Shown(string name) => m_Player.Find<Label>(label => label.Name == name).Text;

    /// <summary>
    /// Founds a mine and gives it exactly what the first contract asks for, 1 000 diamonds and 10
    /// 000 gold, without paying. The contract is left running and the mine's view open.
    /// </summary>
    private Mining Signing()
    {
        var mine = (Mining)m_Player.Found("Mining");
        var record = (MiningData)mine.GetData();
        (record.DiamondsMining, record.GoldMining) = (1_000, 10_000);
        m_Player.Visit(mine);
        m_Player.Press("mining/sign");
        return mine;
    }

    /// <summary>
    /// Buys packs of one resource from the open view of a mine; a null count takes as many as the
    /// balance allows. Nothing tells the caller whether the purchase went through.
    /// </summary>
    private void BuyResources(string resource, string? count)
    {
        m_Player.Press("mining/buy_resources");
        m_Player.Press(resource);
        if (count is null)
            m_Player.Press("amount_max");
        else
            m_Player.Type(count);
        m_Player.Press("mining/buy");
        m_Player.Settle();
    }
}
