/*
 * Checks the bank's interest, its vault and its upgrades against a small table whose sums can be
 * done by hand. Amounts in code are cents while the table is in dollars, so a capacity of 10000
 * reads as 1_000_000. Every 1,200 seconds a step adds deposits to the vault and works out the
 * profit anew. Tests found a bank through the windows, often by way of Upgraded, then move the
 * clock, restart or edit the saved record and read the bank again.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Banks.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Businesses;

public sealed class BankTests : IDisposable
{
    /// <summary>A vault of $ 10 000, then $ 20 000 and $ 40 000; the multiplier doubles at the top.</summary>
    private const string Levels = """
        { "levels": [
            { "upgrade_price": 100, "upgrade_time": 600, "capacity": 10000, "income_multiplier": 1 },
            { "upgrade_price": 200, "upgrade_time": 600, "capacity": 20000, "income_multiplier": 1 },
            { "capacity": 40000, "income_multiplier": 2 } ],
          "percents": { "min_credit_percent": 5, "max_credit_percent": 15,
            "min_deposit_percent": 5, "max_deposit_percent": 10 } }
        """;

    /// <summary>Of a full first vault at the starting percents: 88.45 % lent at 8.85 %, less 7.04 % paid.</summary>
    private const long StartProfit = 7_878;

    /// <summary>
    /// Initialised before the constructor runs, so the player starts with the small table already
    /// in place.
    /// </summary>
    private readonly PlayerOptions m_Options = new() { Tables = { [Bank.UpgradesConfigName] = Levels } };
    private readonly Player m_Player;

    public BankTests() => m_Player = new Player(m_Options);

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Looked up at each use, because a restart loads the businesses again and a bank held from
    /// before it may be stale. It gives the first one founded.
    /// </summary>
    private Bank TheBank => (Bank)m_Player.Portfolio().CreatedBusinesses[0];

    [Fact]
    public void A_new_bank_has_a_full_vault_and_earns_the_interest_on_its_credits()
    {
        var bank = (Bank)m_Player.Found("Bank");
        Assert.Equal((1_000_000, 1_000_000), ((long)bank.Value, (long)bank.Capacity));
        // Lent: 88.45 % of 1,000,000 is 884,500, which earns 8.85 %, or 78,278 with the fraction
        // cut. Investors are paid 7.04 % of the vault, 70,400, which leaves 7,878. The 39,100 is
        // what a step would bring in, 3.91 % of the vault.
        Assert.Equal(
            (884_500, 78_278, 70_400, 39_100, StartProfit),
            (
                (long)bank.TotalInCredits,
                (long)bank.IncomeFromCredits,
                (long)bank.PayingToInvestors,
                (long)bank.PayingFromInvestors,
                (long)bank.ModifiedProfit
            )
        );
        Assert.Equal(bank.Price, bank.GetCapitalization());
        // A step is 1,200 seconds away at founding; the few seconds of slack cover the time spent
        // in the windows.
        Assert.InRange(bank.NextUpdateDate - UnixTime.Now, 1_195, 1_200);
        m_Player.Visit(bank);
        Assert.True(m_Player.Sees("$ 10 000") && m_Player.Sees("7,04 %") && m_Player.Sees("8,85 %"));
        Assert.True(m_Player.Sees("$ 78,78"));

        Assert.False(m_Player.Sees("bank/how_title"));
        m_Player.Press("bank/how");
        Assert.True(m_Player.Sees("bank/how_title"));
        m_Player.Press("bank/how_close");
        m_Player.Wait(1);
        Assert.False(m_Player.Sees("bank/how_title"));
    }

    [Fact]
    public void Chosen_percents_are_saved_at_once_and_take_effect_at_the_next_step()
    {
        Bank bank = Upgraded();
        m_Player.Visit(bank);
        m_Player.Press("bank/settings");
        var settings = m_Player.Find<BankSettingsView>();
        // Dragging far past either end stops at the limit, so the first slider, for deposits,
        // lands on 5 and the second, for credits, on 15.
        m_Player.Drag(settings.Find<ProgressBar>()!, new Vector2(-1_000, 0));
        m_Player.Drag(settings.FindAll<ProgressBar>()[1], new Vector2(1_000, 0));
        // The window's figures follow the bank every second; the unsaved choice must outlast that.
        m_Player.Wait(2);
        Assert.True(m_Player.Sees("5,00%") && m_Player.Sees("15,00%"));
        m_Player.Press("bank/save");
        Assert.True(m_Player.Sees("5,00 %") && m_Player.Sees("15,00 %"));
        // Saving changes the percents shown, but the profit stays as the last step left it.
        Assert.Equal(StartProfit, (long)bank.Profit);
        m_Player.Restart();
        m_Player.Visit(TheBank);
        Assert.True(m_Player.Sees("5,00 %") && m_Player.Sees("15,00 %"));

        // A start makes them current: the next step adds 3 % of the vault, and the one after works out the
        // profit on what it holds then, 70 % of it lent at 15 % less 5 % paid.
        m_Player.Play(TimeSpan.FromSeconds(TheBank.NextUpdateDate - UnixTime.Now + 1));
        // Past the due time by one second, so exactly one step has run: 1,000,000 plus 3 % of it.
        Assert.Equal(1_030_000, (long)TheBank.Value);
        m_Player.Play(TimeSpan.FromSeconds(1_200));
        // Lent 721,000, earning 108,150, less 51,500 paid, gives 56,650. The divisions are in
        // whole numbers, so their order is part of the expected result.
        Assert.Equal(
            1_030_000L * 7_000 / 10_000 * 1_500 / 10_000 - 1_030_000L * 500 / 10_000,
            (long)TheBank.Profit
        );
    }

    [Fact]
    public void Rates_being_moved_stay_while_the_window_refreshes_until_they_are_saved()
    {
        m_Player.Visit(Upgraded());
        m_Player.Press("bank/settings");
        var settings = m_Player.Find<BankSettingsView>();
        // Only the deposit slider moves before the wait, so a refresh that reset it to the saved
        // percent would show in the final check.
        m_Player.Drag(settings.Find<ProgressBar>()!, new Vector2(-1_000, 0));

        m_Player.Play(TimeSpan.FromSeconds(20));
        m_Player.Drag(settings.FindAll<ProgressBar>()[1], new Vector2(1_000, 0));

        Assert.Equal([5f, 15f], settings.FindAll<ProgressBar>().Select(slider => slider.Value));
    }

    [Fact]
    public void An_upgrade_enlarges_the_vault_that_later_steps_fill()
    {
        Bank bank = Upgraded();
        // The upgrade doubles the room but adds no money, so the vault is now half full.
        Assert.Equal((2, 2_000_000, 1_000_000), (bank.Level, (long)bank.Capacity, (long)bank.Value));
        // The 10,000 is the first upgrade's price of $ 100 in cents.
        Assert.Equal(bank.Price + 10_000, bank.GetCapitalization());
        m_Player.Play(TimeSpan.FromSeconds(1_201));
        // One step adds 39,100, which a full first vault would have had no room for.
        Assert.Equal(1_039_100, (long)bank.Value);
    }

    [Fact]
    public void A_running_upgrade_shows_in_the_banks_row_with_its_time_left_as_the_level_kinds_do()
    {
        var bank = (Bank)m_Player.Found("Bank");
        m_Player.SetBalance(10_000);
        m_Player.Visit(bank);
        m_Player.Press("business_upgrade");
        m_Player.CloseWindows();
        m_Player.Wait(100);
        var row = m_Player.Find<BankPanel>();

        // Of the 600 seconds 100 have passed, leaving 500, or 08:20, and filling a sixth of the
        // bar.
        Assert.True(m_Player.Sees("08:20", row));
        Assert.Equal(1f / 6, m_Player.Find<ProgressBar>(within: row).Value, 2);
        // Together with the first 100 this makes 601, one second past the end.
        m_Player.Wait(501);
        Assert.True(m_Player.Sees("Level 2 of 3", row));
        Assert.Equal(2, bank.Level);
    }

    [Fact]
    public void The_upgrade_button_follows_the_balance_both_ways()
    {
        var bank = (Bank)m_Player.Found("Bank");
        m_Player.SetBalance(9_999);
        m_Player.Visit(bank);
        // The same button is kept throughout, so the checks show it changing in the open window.
        // The waits give the window time to notice the new balance.
        Button upgrade = (Button)m_Player.Control("business_upgrade");
        Assert.False(upgrade.Interactable);
        m_Player.SetBalance(10_000);
        m_Player.Wait(1);
        Assert.True(upgrade.Interactable);
        m_Player.SetBalance(0);
        m_Player.Wait(1);
        Assert.False(upgrade.Interactable);
    }

    /// <summary>
    /// The upgrades cost 10,000 and 20,000, so both together need 30,000. One cent less pays for
    /// the first alone, and 9,999 for neither.
    /// </summary>
    [Theory]
    [InlineData(29_999, 1)]
    [InlineData(30_000, 2)]
    [InlineData(9_999, 0)]
    public void The_badge_counts_the_upgrades_that_the_balance_pays_for_together(long balance, int count)
    {
        var bank = (Bank)m_Player.Found("Bank");
        m_Player.SetBalance(balance);
        Assert.Equal(count, bank.GetAvailableAlertCount());
    }

    // Seconds past the due step at a restart; the vault's growth; seconds to the next step.
    [Theory]
    [InlineData(1_199, 39_100, 1)]
    [InlineData(1_200, 39_100, 0)]
    [InlineData(1_201, 39_100 + 40_628, 1_199)]
    public void A_return_replays_the_steps_that_fell_due(long late, long growth, long nextIn)
    {
        // Upgraded first, because a full vault could not show any growth.
        Bank bank = Upgraded();
        var record = (BankBusinessData)bank.GetData();
        long now = UnixTime.Now;
        record.NextUpdateDate = now - late;
        bank.CheckOfflineUpdates();
        // A step due 1,199 seconds ago runs once and leaves one second to the next. At 1,200 the
        // next falls due right now and is not yet run. At 1,201 it runs too, adding 3.91 % of
        // 1,039,100, which is 40,628.
        Assert.Equal((1_000_000 + growth, nextIn), ((long)bank.Value, record.NextUpdateDate - now));
    }

    // Before any clock, or beyond the calendar: the next step comes within a step of the time paid up to, once.
    [Theory]
    [InlineData(-(1L << 62))]
    [InlineData(1L << 62)]
    public void A_next_step_far_from_any_clock_falls_due_within_a_step_and_is_saved_so(long saved)
    {
        var bank = (Bank)m_Player.Found("Bank");
        ((BankBusinessData)bank.GetData()).NextUpdateDate = saved;

        m_Player.Restart();
        m_Player.Play(TimeSpan.FromSeconds(3));
        bank = (Bank)Assert.Single(m_Player.Portfolio().CreatedBusinesses);

        Assert.InRange(bank.NextUpdateDate - UnixTime.Now, 1, Bank.UpdateDelay);
        Assert.Contains(m_Player.Host.Logs, entry => entry.Message.Contains("the bank's next step"));
        // Cleared so that the last check sees only the second restart, which stays silent if the
        // corrected date was saved.
        m_Player.Host.Logs.Clear();
        m_Player.Restart();
        Assert.DoesNotContain(m_Player.Host.Logs, entry => entry.Message.Contains("the bank's next step"));
    }

    [Fact]
    public void After_hours_away_the_vault_is_replayed_and_the_absence_is_paid()
    {
        Bank bank = Upgraded();
        m_Player.SetBalance(0);
        m_Player.Restart(TimeSpan.FromHours(8));
        // Nineteen steps fill the vault; the absence is paid at the rate of the full one.
        Assert.Equal(2_000_000, (long)TheBank.Value);
        // The full second vault earns twice StartProfit an hour, so eight hours pay 126,048. The
        // margin of 200 covers income from the seconds played around the restart.
        Assert.InRange(m_Player.Balance(), 8 * 2 * StartProfit, 8 * 2 * StartProfit + 200);

        m_Player.SetBalance(0);
        // Read before leaving, since the replay may change it.
        long profit = (long)TheBank.Profit;
        m_Player.Away(TimeSpan.FromHours(1));
        // In the background the rate before the replay holds.
        Assert.InRange(m_Player.Balance(), profit, profit + 200);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void A_saved_level_beyond_the_table_becomes_the_top_one_and_the_bank_opens(int level)
    {
        // The level is written straight into the saved record. The second case is the largest int,
        // where adding one would overflow.
        var bank = (Bank)m_Player.Found("Bank");
        bank.GetData().Level = level;
        m_Player.Restart();
        Assert.Equal((3, 4_000_000), (TheBank.Level, (long)TheBank.Capacity));
        Assert.Contains(
            m_Player.Host.Logs,
            entry => entry.Message.Contains($"level {level} is beyond the table's 3")
        );
        m_Player.Visit(TheBank);
        Assert.True(m_Player.Sees<BankView>());
    }

    [Fact]
    public void With_two_banks_every_window_acts_on_the_one_shown()
    {
        var first = (Bank)m_Player.Found("Bank", "First");
        var second = (Bank)m_Player.Found("Bank", "Second");
        // Enough for exactly one upgrade, which must go to the second bank.
        m_Player.SetBalance(10_000);
        m_Player.Visit(second);
        m_Player.Press("bank/settings");
        m_Player.Drag(m_Player.Find<BankSettingsView>().Find<ProgressBar>()!, new Vector2(-1_000, 0));
        m_Player.Press("bank/save");
        m_Player.Press("business_upgrade");
        m_Player.Press("business_info");
        Assert.True(m_Player.Sees("Second"));
        m_Player.CloseWindows();
        m_Player.Visit(first);
        Assert.True(m_Player.Sees("7,04 %") && m_Player.Sees("business_upgrade"));

        var record = (BankBusinessData)first.GetData();
        // The first bank keeps its starting percent and has no upgrade running, though the windows
        // were used for the other one in between.
        Assert.Equal((7.04f, false), (record.DepositPercent, first.Upgrade.IsRunning));
        Assert.Equal(
            (5f, true),
            (((BankBusinessData)second.GetData()).DepositPercent, second.Upgrade.IsRunning)
        );
    }

    /// <summary>
    /// Founds a bank and takes it to level 2 through the windows, skipping the upgrade's 600
    /// seconds with a ticket. The vault is left holding 1,000,000 of 2,000,000, with the 10,000
    /// spent on the upgrade.
    /// </summary>
    private Bank Upgraded()
    {
        var bank = (Bank)m_Player.Found("Bank");
        m_Player.SetBalance(10_000);
        m_Player.Visit(bank);
        m_Player.Press("business_upgrade");
        // One over, so that the last one spent does not bring the offer of packs over the bank.
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("business_skip");
        m_Player.Settle();
        return bank;
    }
}
