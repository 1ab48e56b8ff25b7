using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Constructions;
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
    private const int BalanceId = 1;
    private const int BankId = 9;
    private const int ConstructionId = 13;
    private const int SoldOutId = 15;
    private const int CryptoId = 19;

    [Fact]
    public void Projects_done_before_the_count_began_lift_the_grade_by_every_step_they_pass()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        var company = (Construction)player.Found("Construction");
        ((ConstructionBusinessData)company.GetData()).CompletedProjects = 35;
        EventManager.Trigger<ConstructionProjectCompletedSignal>();

        Assert.Equal(2, Grade(player, ConstructionId));
        Assert.Equal(35, player.Saved<AchievementsData>().BusinessesGrades["Construction"]);
        player.Restart();
        Assert.Equal(2, Handler(player, ConstructionId).CurrentGrade);
    }

    [Fact]
    public void A_top_bank_takes_every_step_its_income_passes_and_its_best_rates_earn_the_last()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        BusinessController portfolio = player.Portfolio();
        BaseBusiness kind = portfolio.Businesses["Bank"];
        var bank = (Bank)
            portfolio.Catalogue!.Create(kind.Identity with { Level = ((Bank)kind).Levels.Count })!;
        EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(bank);

        AchievementHandler handler = Handler(player, BankId);
        BigInteger income = player.Saved<AchievementsData>().HighestBankIncome;
        Assert.Equal(income, bank.ModifiedProfit / 100);
        Assert.True(handler.GradeOf(income) >= 2, $"{income} an hour");
        Assert.Equal(handler.GradeOf(income), Grade(player, BankId));

        EventManager.Trigger<ChangeBankPercentsSignal, BankPercentsInfo>(new(bank, 5.2f, 10));
        player.Play(TimeSpan.FromSeconds(Bank.UpdateDelay + 60), frameSeconds: 30);
        Assert.Equal(3, Grade(player, BankId));
        Assert.True(player.Saved<AchievementsData>().HighestBankIncome >= handler.Levels[^1]);
    }

    [Fact]
    public void A_coin_sale_beyond_the_64_bit_range_is_counted_whole()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        Crypto coin = player.Get<CryptoDataController>().Records[0];
        coin.CurrentPrice = 16_000_000;
        const long amount = 1_000_000_000_000;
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
        player.Saved<AchievementsData>().ResetData();
        player.Restart();
        Assert.Equal(2, Grade(player, BalanceId));

        player.Dollars.AddLong(1);
        Assert.Equal(3, Grade(player, BalanceId));
    }

    [Fact]
    public void Buying_out_the_same_company_again_counts_again_while_the_count_shown_follows_the_market()
    {
        using var player = new Player(new PlayerOptions { HasAchievements = true });
        Stock stock = player.Get<StockDataController>().Records.MinBy(record => record.Capitalization)!;
        long shares = stock.StockCount;
        BuyOut(player, stock);
        MyStock holding = player.Get<StockDataController>().FindHolding(stock.Name)!;
        EventManager.Trigger<StockSoldSignal, StockSoldEntity>(new(stock, shares / 2, holding));
        Assert.Equal((BigInteger)0, Handler(player, SoldOutId).GetCurrentStatus().Current);
        BuyOut(player, stock);

        Assert.Equal(2, player.Saved<AchievementsData>().BusinessesGrades["SoldOutStock"]);
        Assert.Equal((BigInteger)1, Handler(player, SoldOutId).GetCurrentStatus().Current);

        static void BuyOut(Player player, Stock stock)
        {
            player.Dollars.Add(stock.CostOf(stock.StockCount));
            EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, stock.StockCount));
        }
    }

    [Theory]
    [InlineData(null, "Конфига не существует", false)]
    [InlineData("{ \"achievements\": [ { \"id\": 0", "Ошибка при парсинге конфига", true)]
    [InlineData(
        """{ "achievements": [ { "id": 0, "category": "achiev/clicker" } ] }""",
        "Ошибка при парсинге конфига",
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
        player.Found("MiniShop");
        player.Press("tab_profile");
        Assert.False(player.Sees<AchievementButton>());
        Assert.False(player.Get<AchievementsController>().IsRunning);
        Assert.Empty(player.Saved<AchievementsData>().Grades);
    }

    private static int Grade(Player player, int id) =>
        player.Saved<AchievementsData>().Grades.GetValueOrDefault(id);

    private static AchievementHandler Handler(Player player, int id) =>
        (AchievementHandler)player.Get<AchievementsHandlersController>().GetHandler(id);
}
