/*
 * Checks how achievements count progress and turn it into grades. The tests bring about progress
 * by raising the game's signals, or by writing into its data where it must be found at the next
 * start, and then compare the saved AchievementsData with the live handlers. Grade reads the saved
 * side and Handler the live side. Restart loads the game from its save, which shows whether a
 * count is kept and not made twice. Several tests depend on whether the achievement or the
 * business hears a signal first, so their order of steps matters.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.Achievements.Handlers;
using Brightmill.Game.Progression.Achievements.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Progression;

public sealed class AchievementRuleTests
{
    /// <summary>
    /// These ids must match the achievement table, since saved grades and handlers are both looked
    /// up by them.
    /// </summary>
    private const int BalanceId = 1;
    private const int BankId = 9;
    private const int ItStaffId = 11;
    private const int ConstructionId = 13;
    private const int SoldOutId = 15;
    private const int CryptoId = 19;

    [Fact]
    public void Projects_done_before_the_count_began_lift_the_grade_by_every_step_they_pass()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        var company = (Construction)player.Found("Construction");
        ((ConstructionBusinessData)company.GetData()).CompletedProjects = 35;
        // The signal reports one project but the company already holds 35. The count takes over
        // the company's total, and the grade rises by two steps at once.
        EventManager.Trigger<ConstructionProjectCompletedSignal>();

        Assert.Equal(2, Grade(player, ConstructionId));
        Assert.Equal(35, player.Saved<AchievementsData>().BusinessesGrades["Construction"]);
        // After the restart the handler is a new object, so its grade has to come from the save.
        player.Restart();
        Assert.Equal(2, Handler(player, ConstructionId).CurrentGrade);
    }

    [Fact]
    public void A_top_bank_takes_every_step_its_income_passes_and_its_best_rates_earn_the_last()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        BusinessController portfolio = player.Portfolio();
        BaseBusiness kind = portfolio.Businesses["Bank"];
        // The catalogue's bank serves as the pattern. Its identity is copied with the level set to
        // the number of levels, which gives a bank at the top.
        var bank = (Bank)
            portfolio.Catalogue!.Create(kind.Identity with { Level = ((Bank)kind).Levels.Count })!;
        EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(bank);

        AchievementHandler handler = Handler(player, BankId);
        BigInteger income = player.Saved<AchievementsData>().HighestBankIncome;
        // The bank's profit is in cents and the record in dollars, hence the division by 100.
        Assert.Equal(income, bank.ModifiedProfit / 100);
        // Requires at least two steps, as the test would otherwise not show that several are taken
        // at once. The message gives the income if the table or the bank changes.
        Assert.True(handler.GradeOf(income) >= 2, $"{income} an hour");
        Assert.Equal(handler.GradeOf(income), Grade(player, BankId));

        EventManager.Trigger<ChangeBankPercentsSignal, BankPercentsInfo>(new(bank, 5.2f, 10));
        // New rates reach the income at the bank's next update, so play has to run past
        // UpdateDelay, here by a minute. Long frames keep the number of steps small.
        player.Play(TimeSpan.FromSeconds(Bank.UpdateDelay + 60), frameSeconds: 30);
        Assert.Equal(3, Grade(player, BankId));
        Assert.True(player.Saved<AchievementsData>().HighestBankIncome >= handler.Levels[^1]);
    }

    /// <summary>
    /// Names the kind of progress that the theory below plants before it restarts the game.
    /// </summary>
    public enum Progress
    {
        ItProjects,
        Leagues,
        MineCustomers,
        SharesHeld,
    }

    /// <summary>
    /// After the id come the grade saved beforehand and the grade expected at start. The two
    /// Leagues rows expect the same grade: from 1 nothing is new, while from 0 there is a step to
    /// announce.
    /// </summary>
    [Theory]
    [InlineData(Progress.ItProjects, 12, 0, 2)]
    [InlineData(Progress.Leagues, 20, 1, 1)]
    [InlineData(Progress.Leagues, 20, 0, 1)]
    [InlineData(Progress.MineCustomers, 8, 0, 2)]
    [InlineData(Progress.SharesHeld, 16, 1, 3)]
    public void Progress_made_while_the_game_was_closed_is_graded_at_start_and_announced_once(
        Progress progress,
        int id,
        int saved,
        int expected
    )
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        // The progress is written into the data without a signal, so nothing grades it until the
        // restart.
        switch (progress)
        {
            case Progress.ItProjects:
                ((ItBusinessData)player.Found("It").GetData()).CompletedProjects = 35;
                break;
            case Progress.Leagues:
                ((FootballClub)player.Found("FootballClub")).Championship.CommonData.LeaguesCount = 12;
                break;
            case Progress.MineCustomers:
                player.Found("Mining").GetData().Level = 32;
                break;
            case Progress.SharesHeld:
                // Every company's whole issue: no holding can be more than there are.
                StockDataController stocks = player.Get<StockDataController>();
                foreach (Stock stock in stocks.Records)
                    stocks.MyData.Holdings.Add(
                        new MyStock { CompanyName = stock.Name, Count = stock.StockCount }
                    );
                break;
        }
        // Setting the three grades alike means that the earlier step counts as already announced.
        // An alert after the restart can then come just from a new step.
        AchievementsData data = player.Saved<AchievementsData>();
        (data.Grades[id], data.PushedGrades[id], data.AlertedGrades[id]) = (saved, saved, saved);

        player.Restart();
        data = player.Saved<AchievementsData>();
        Assert.Equal((expected, expected), (data.Grades[id], data.PushedGrades[id]));
        Assert.Equal(expected, Handler(player, id).CurrentGrade);
        // An alert is due when the grade rose and must be absent when it did not.
        Assert.Equal(expected > saved, player.Get<AchievementsController>().CheckAlertCount().Contains(id));
    }

    [Fact]
    public void A_company_counts_its_first_staff_as_it_is_founded_also_after_a_progress_reset()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        Assert.Equal(3, FoundCompany().EmployeeCount);
        // The 3 people a new company starts with are counted without any hire signal.
        Assert.Equal(3, Kept());

        // The reset builds the scene anew, and then the count hears of the founding before the company starts.
        player.OpenSettings("settings_reset");
        // Longer than the ten seconds for which the reset button stays disabled.
        player.Wait(12);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        // The reset clears the count, so the 3 found below belong to the new company alone.
        Assert.Equal(0, Kept());
        Assert.Equal(3, FoundCompany().EmployeeCount);
        Assert.Equal(3, Kept());

        ItBusiness FoundCompany() => (ItBusiness)player.Found("It");

        // Fetches the saved data on each call, because the reset rebuilds the scene between calls.
        int Kept() => player.Saved<AchievementsData>().BusinessesGrades["IT1"];
    }

    [Fact]
    public void A_hire_counts_once_whether_the_company_hears_it_before_or_after_the_count_and_only_when_paid()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        // Founded in this run, the company hears a hire after the count does.
        var company = (ItBusiness)player.Found("It");
        ((ItBusinessData)company.GetData()).Capacity = 60;
        // Capacity was raised to 60 so that the hires up to 50 fit. This one stops at 19, one
        // short of the first step at 20.
        Hire(player, company, 19 - company.EmployeeCount, price: 1);
        Assert.Equal((19, 0), (Kept(player), Grade(player, ItStaffId)));
        Hire(player, company, 1, price: 1);
        Assert.Equal((20, 1), (Kept(player), Grade(player, ItStaffId)));

        // Loaded at start, it hears a hire first; counting the hire on top of its staff would pass 50.
        player.Restart();
        company = player.Portfolio().CreatedBusinesses.OfType<ItBusiness>().Single();
        // 20 and 25 make 45, still below the step at 50. Adding the hire to a staff that already
        // includes it would give 70 and a grade too many.
        Hire(player, company, 25, price: 1);
        Assert.Equal((45, 1), (Kept(player), Grade(player, ItStaffId)));

        // A hire the balance cannot pay for hires nobody.
        Hire(player, company, 5, price: 1_000_000_000_000);
        Assert.Equal((45, 45, 1), (company.EmployeeCount, Kept(player), Grade(player, ItStaffId)));
        // The same five people, now paid for, bring the staff to 50 and the second grade, so the
        // refused hire left nothing behind.
        Hire(player, company, 5, price: 1);
        Assert.Equal((50, 2), (Kept(player), Grade(player, ItStaffId)));

        static void Hire(Player player, ItBusiness company, int count, long price)
        {
            // A price of 1 is covered by the 100 cents added here. Any other price has to be met
            // from the balance as it stands, which is how a hire is made to fail.
            if (price == 1)
                player.Dollars.AddLong(100);
            EventManager.Trigger<HireEmployeesSignal, HireEmployeesInfo>(
                new(company, count, typeof(Tester), price)
            );
        }

        static int Kept(Player player) => player.Saved<AchievementsData>().BusinessesGrades["IT1"];
    }

    [Fact]
    public void A_coin_sale_beyond_the_64_bit_range_is_counted_whole()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        Crypto coin = player.Get<CryptoDataController>().Records[0];
        // At 16 000 000 cents a coin, the sale of 10^12 coins comes to 1.6 × 10^19 cents, above
        // the 64-bit limit of about 9.2 × 10^18. In dollars that is the 1.6 × 10^17 expected
        // below.
        coin.CurrentPrice = 16_000_000;
        const long amount = 1_000_000_000_000;
        // The holding is made up for the signal, so no purchase is needed first.
        EventManager.Trigger<CryptoSoldSignal, CryptoSoldEntity>(
            new(coin, amount, new MyCrypto { CryptoName = coin.Name, Count = amount })
        );

        Assert.Equal(
            new BigInteger(160_000_000_000_000_000),
            player.Saved<AchievementsData>().CryptoSellAmount
        );
        Assert.Equal(3, Grade(player, CryptoId));
        player.Restart();
        Assert.Equal(
            new BigInteger(160_000_000_000_000_000),
            player.Saved<AchievementsData>().CryptoSellAmount
        );
        Assert.True(Handler(player, CryptoId).IsDone);

        // Far beyond 64 bits, this shows that the save keeps such numbers whole and that the start
        // does not lower the record.
        BigInteger beyond = BigInteger.Pow(10, 30);
        player.Saved<AchievementsData>().HighestBankIncome = beyond;
        player.Restart();
        Assert.Equal(beyond, player.Saved<AchievementsData>().HighestBankIncome);
    }

    [Fact]
    public void A_fortune_found_at_start_takes_its_last_step_only_at_the_next_balance_change()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        player.Dollars.Add(BigInteger.Pow(10, 17));
        // Adding the money has already been noticed, so the achievements are cleared to let the
        // restart find the fortune by itself.
        player.Saved<AchievementsData>().ResetData();
        player.Restart();
        Assert.Equal(2, Grade(player, BalanceId));

        // A single cent is enough: it is the change that matters, not the amount.
        player.Dollars.AddLong(1);
        Assert.Equal(3, Grade(player, BalanceId));
    }

    [Fact]
    public void Buying_out_the_same_company_again_counts_again_while_the_count_shown_follows_the_market()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        // The company with the lowest capitalization is the cheapest to buy out.
        Stock stock = player.Get<StockDataController>().Records.MinBy(record => record.Capitalization)!;
        // Taken before the purchase, since StockCount is what remains on the market and buying
        // lowers it.
        long shares = stock.StockCount;
        BuyOut(player, stock);
        MyStock holding = player.Get<StockDataController>().FindHolding(stock.Name)!;
        // Half the shares return to the market, so no company is sold out now. The status drops to
        // 0 while the saved count keeps the first buyout.
        EventManager.Trigger<StockSoldSignal, StockSoldEntity>(new(stock, shares / 2, holding));
        Assert.Equal((BigInteger)0, Handler(player, SoldOutId).GetCurrentStatus().Current);
        BuyOut(player, stock);

        // The saved total counts both buyouts, while the status shows the one company sold out at
        // present.
        Assert.Equal(2, player.Saved<AchievementsData>().BusinessesGrades["SoldOutStock"]);
        Assert.Equal((BigInteger)1, Handler(player, SoldOutId).GetCurrentStatus().Current);

        // Pays for and buys what is left on the market: the whole issue the first time, the
        // returned half the second.
        static void BuyOut(Player player, Stock stock)
        {
            player.Dollars.Add(stock.CostOf(stock.StockCount));
            EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, stock.StockCount));
        }
    }

    // A reset builds the scene anew, after which the achievement hears of a purchase before the market makes it.
    [Fact]
    public void A_company_bought_out_after_a_progress_reset_counts_as_it_happens_the_same_as_at_the_next_start()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        player.OpenSettings("settings_reset");
        player.Wait(12);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        Stock stock = player.Get<StockDataController>().Records.MinBy(record => record.Capitalization)!;
        // Too little money: nothing is bought and nothing counts.
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, stock.StockCount));
        player.ExpectError("you have no money bro");
        // The key may not exist before the first buyout, so a missing entry reads as 0.
        Assert.Equal(0, player.Saved<AchievementsData>().BusinessesGrades.GetValueOrDefault("SoldOutStock"));

        // The same order with enough money must count once, although the achievement hears of it
        // before the shares change hands.
        player.Dollars.Add(stock.CostOf(stock.StockCount));
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, stock.StockCount));
        Assert.Equal(0, stock.StockCount);
        Assert.Equal(
            (1, 1),
            (player.Saved<AchievementsData>().BusinessesGrades["SoldOutStock"], Grade(player, SoldOutId))
        );
        // The restart looks at the market again and must not count the same buyout a second time.
        player.Restart();
        Assert.Equal(
            (1, 1),
            (player.Saved<AchievementsData>().BusinessesGrades["SoldOutStock"], Grade(player, SoldOutId))
        );
    }

    /// <summary>
    /// The three tables are one that is missing, one cut off in the middle of the JSON, and one
    /// that is valid JSON with too little in its entry. The flag marks the cut-off one, which logs
    /// a second error from the parser.
    /// </summary>
    [Theory]
    [InlineData(null, "No such table", false)]
    [InlineData("{ \"achievements\": [ { \"id\": 0", "Could not parse table", true)]
    [InlineData(
        """{ "achievements": [ { "id": 0, "category": "achiev/clicker" } ] }""",
        "Could not parse table",
        false
    )]
    public void Without_a_usable_table_the_achievements_stay_off_and_the_game_goes_on(
        string? table,
        string error,
        bool isBroken
    )
    {
        using var player = new Player(
            new PlayerOptions
            {
                HasAchievements = true,
                Prepare = app =>
                {
                    // Null stands for no asset at all, which is a different failure from an asset
                    // with bad text.
                    if (table is null)
                        app.Assets.Remove(AchievementsController.ConfigKey);
                    else
                        app.Assets.Set(
                            AchievementsController.ConfigKey,
                            new TextAsset(AchievementsController.ConfigKey, table)
                        );
                },
            }
        );
        Assert.Equal(1, player.ExpectError(error));
        if (isBroken)
            player.ExpectError("Unexpected end");
        // Founding a business and opening the profile would normally involve achievements, so both
        // must work without them.
        player.Found("MiniShop");
        player.Press("tab_profile");
        Assert.False(player.Sees<AchievementButton>());
        Assert.False(player.Get<AchievementsController>().IsRunning);
        Assert.Empty(player.Saved<AchievementsData>().Grades);
    }

    /// <summary>
    /// Reads the saved grade, with 0 for an achievement that has none yet.
    /// </summary>
    private static int Grade(Player player, int id) =>
        player.Saved<AchievementsData>().Grades.GetValueOrDefault(id);

    /// <summary>
    /// Looks the handler up on each call, because a restart replaces the controllers and an old
    /// reference would show the old game.
    /// </summary>
    private static AchievementHandler Handler(Player player, int id) =>
        (AchievementHandler)player.Get<AchievementsHandlersController>().GetHandler(id);
}
