/*
 * Plays the real-estate side of the game on a table of two properties: buying, upgrading, selling,
 * rent, badges, saving and reset. The constructor starts a game for each test and opens the estate
 * tab; the helpers at the end buy through the buttons, while some tests raise the purchase signals
 * themselves to get past the buttons. Amounts are in cents, so 2_400_000 shows as "$ 24 000,00".
 * The options stay in a field so that a test can swap the table and restart, and after a restart
 * the tab must be opened again before its buttons can be pressed.
 */
using System.Text.RegularExpressions;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.RealEstate.Views;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Tests.Investments;

public sealed class EstateTests : IDisposable
{
    private const long CottagePrice = 2_400_000;
    /// <summary>
    /// An upgrade costs the property's start price divided by its coefficient: 2_400_000 / 10 =
    /// 240_000 here, and 2_400_000 / 2 = 1_200_000 for the pool.
    /// </summary>
    private const long GardenPrice = 240_000;

    // The cottage earns $ 240 an hour and its garden $ 24.
    private const string Table = """
        { "sold_taxes": 0.25, "profit_divider": 100, "estates": [
          { "id": 2, "start_price": 9000000, "city": "Hilltown", "country": "Farland" },
          { "id": 1, "start_price": 2400000, "city": "Seatown", "country": "Nearland", "upgrades": [
            { "id": 1, "name_key": "estate/upgrade/garden", "coefficient": 10 },
            { "id": 2, "name_key": "estate/upgrade/pool", "coefficient": 2 } ] } ] }
        """;

    private readonly PlayerOptions m_Options = new()
    {
        HasAchievements = true,
        Tables = { ["EstateConfig"] = Table },
    };
    private readonly Player m_Player;

    public EstateTests()
    {
        m_Player = new Player(m_Options);
        OpenTab();
    }

    /// <summary>
    /// Looked up at each use instead of being kept in a field, because tests go on using it after a
    /// Restart.
    /// </summary>
    private EstateController Estate => m_Player.Get<EstateController>();
    private DollarCurrencyController Dollars => m_Player.Dollars;
    /// <summary>
    /// The index is the property's id, not its place: the table lists the property with id 2 first.
    /// </summary>
    private EstateDto Cottage => Estate.Catalogue.Estates[1];
    /// <summary>
    /// Ids in the order in which the rows are shown, so one comparison checks both the sorting and
    /// which properties are on offer.
    /// </summary>
    private int[] MarketIds => [.. m_Player.InSight<EstateItem>().Select(item => item.Estate.Id)];

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void A_property_is_bought_upgraded_sold_less_tax_and_bought_back_with_its_upgrade()
    {
        BuyCottageWithGarden();
        Assert.Equal(0, Dollars.Value);
        // The two purchases used up exactly the 2_640_000 cents that were added, so the balance is
        // 0 and the value of the holdings equals what was paid.
        Assert.Equal(CottagePrice + GardenPrice, Estate.GetAddEstatePrice());
        Assert.Equal((1, 1, 1), Counts());
        Assert.True(m_Player.Sees("$ 264,00"));
        // The garden's row is gone once bought, which leaves the pool alone; its button is off
        // because the balance is 0.
        Assert.False(Assert.Single(m_Player.InSight<UpgradeView>()).BuyButton.Interactable);

        Assert.True(m_Player.Sees("Sales tax 25%"));
        m_Player.Press("Sell for $ 19 800");
        // The tax takes a quarter of property and garden together: 2_640_000 * 0.75 = 1_980_000.
        Assert.Equal(1_980_000, Dollars.Value);
        Assert.Equal((1, 0, 0), Counts());
        Assert.True(m_Player.Sees("$ 0,00", m_Player.Get<EstatePanel>()));

        m_Player.Press("estate/mine");
        Assert.True(m_Player.Sees("estate/mine_sold_hint"));
        m_Player.Press("estate/open_market");
        // Leaves the balance at 2_639_999, one cent below the price. A sold property returns to
        // the market with its garden included, at 26 400 dollars instead of 24 000.
        Dollars.Add(CottagePrice + GardenPrice - Dollars.Value - 1);
        Assert.False(m_Player.Find<EstateItem>().BuyButton.Interactable);
        Dollars.AddLong(1);
        m_Player.Press("$ 26 400,00");
        Assert.True(m_Player.Sees("Nearland, Seatown") && m_Player.Sees("$ 264,00"));
        m_Player.Press("market/buy");
        Assert.Equal(0, Dollars.Value);
        Assert.Equal((1, 1, 1), Counts());
    }

    [Fact]
    public void Rent_arrives_while_playing_and_for_a_day_away_and_outlives_a_restart()
    {
        BuyCottageWithGarden();
        m_Player.Play(TimeSpan.FromSeconds(15));
        // Rent is paid every 15 seconds, 240 times an hour: (24_000 + 2_400) / 240 = 110 cents.
        Assert.Equal(110, Dollars.Value);

        // Added after the first payment, so that the 110 cents already earned stay unraised while
        // the day away, 86_400 / 15 = 5_760 periods, is paid at the higher rate.
        Estate.AddIncomeMultiplier("perk", 0.25f);
        m_Player.Restart(away: TimeSpan.FromDays(1));

        // Each period's 110 cents are raised to 137, not to 137.5.
        Assert.Equal(110 + 137 * 5_760, Dollars.Value);
        Assert.Equal(Dollars.Value, Estate.GetIncome());
        // The hub reports the rent before multipliers, 26_400 cents an hour, whereas the panel
        // below shows it with them: 26_400 * 1.25 = 33_000.
        Assert.Equal(26_400, m_Player.Get<InvestmentsController>().GetProfitPerHour());
        OpenTab();
        Assert.True(m_Player.Sees("$ 330,00"));
    }

    [Fact]
    public void The_market_sorts_by_price_and_loses_a_property_only_when_it_is_paid_for()
    {
        Dollars.AddLong(CottagePrice);
        m_Player.Press("estate/market");
        Assert.Equal([1, 2], MarketIds);
        m_Player.Press("market/sort/price_down");
        Assert.Equal([2, 1], MarketIds);

        m_Player.Press("$ 24 000,00");
        // The cent goes while the purchase window is already open, so the refusal has to come from
        // the purchase itself and not from the list's button. The property must still be on offer
        // afterwards.
        Dollars.Spend(1);
        m_Player.Press("market/buy");
        m_Player.ExpectError("you have no money bro");
        m_Player.Back();
        Assert.Equal([2, 1], MarketIds);

        Dollars.AddLong(1);
        m_Player.Press("$ 24 000,00");
        m_Player.Press("market/buy");
        m_Player.Press("estate/market");
        Assert.Equal([2], MarketIds);
    }

    [Fact]
    public void Requests_that_cannot_be_met_move_no_money()
    {
        // Built before the cottage is owned: an upgrade for a property that the player lacks is
        // refused with an error and costs nothing.
        var garden = new UpgradeBuyEntity(Cottage, Cottage.Upgrades[0]);
        Dollars.AddLong(10_000_000);
        EventManager.Trigger<EstateUpgradeSignal, UpgradeBuyEntity>(garden);
        m_Player.ExpectError("m_EstateData.Estates has no id = 1");
        Assert.Equal(10_000_000, Dollars.Value);

        Twice<EstateBuySignal, EstateDto>(Cottage);
        Twice<EstateUpgradeSignal, UpgradeBuyEntity>(garden);
        Twice<EstateSoldSignal, MyEstate>(new MyEstate { Id = 1 });
        // Each request counts once although it is sent twice: -2_400_000 for the cottage, -240_000
        // for the garden and +1_980_000 for the sale, a net loss of 660_000, which is a quarter of
        // what was paid.
        Assert.Equal(10_000_000 - (CottagePrice + GardenPrice) / 4, Dollars.Value);

        static void Twice<TSignal, TArg>(TArg argument)
            where TSignal : ISignal<TArg>
        {
            EventManager.Trigger<TSignal, TArg>(argument);
            EventManager.Trigger<TSignal, TArg>(argument);
        }
    }

    [Fact]
    public void Badges_announce_the_first_affordable_property_and_then_the_affordable_upgrades()
    {
        var panel = m_Player.Get<EstatePanel>();
        Earn(CottagePrice - 1);
        Assert.Empty(m_Player.InSight<Badge>(panel));
        Earn(1);
        Assert.True(panel.ToggleAlertBadge.IsNewAlertActive);

        // Spends the whole balance, so the next check finds nothing affordable and no badge.
        BuyCottage();
        Earn(0);
        Assert.Empty(m_Player.InSight<Badge>(panel));
        Earn(CottagePrice);
        // With 2_400_000 cents the garden (240_000) and the pool (1_200_000) can both be paid,
        // hence "2"; the other property, at 9_000_000, cannot.
        Assert.Equal("2", Assert.Single(m_Player.InSight<Badge>(panel)).Text);
        Assert.Equal(1, m_Player.Get<InvestmentView>().GetActiveAvailableAlertCount());
        m_Player.Press("estate/mine");
        Assert.Equal("2", m_Player.Find<AvailableAlert>(within: m_Player.Find<MyEstateItem>()).Text);

        // The wait gives the badges time to catch up with the new balance; Earn(0) is used for the
        // wait alone.
        void Earn(long cents)
        {
            Dollars.AddLong(cents);
            m_Player.Wait(1.1);
        }
    }

    [Fact]
    public void Multipliers_add_up_replace_by_id_and_never_lower_the_rent()
    {
        // The sum 1 - 0.5 would halve the rent, but the result is held at the unraised amount.
        Estate.AddIncomeMultiplier("a", -0.5f);
        Assert.Equal(1_000, Estate.ApplyIncomeMultiplier(1_000));
        // Replaces the -0.5 stored under "a". Were it added instead, the next check would see 1 -
        // 0.5 + 0.1 + 0.15 = 0.75 and not 1.25.
        Estate.AddIncomeMultiplier("a", 0.1f);
        Estate.AddIncomeMultiplier("b", 0.15f);
        Assert.Equal(1_250, Estate.ApplyIncomeMultiplier(1_000));
        Estate.RemoveIncomeMultiplier("b");
        Assert.Equal(1_100, Estate.ApplyIncomeMultiplier(1_000));
    }

    [Fact]
    public void Profits_and_upgrade_prices_are_cut_to_dollars_but_upgrade_profits_to_cents()
    {
        var calculator = new EstateUpgradeCalculator(new EstatesDto { ProfitDivider = 1_000 });
        var estate = new EstateDto { StartPrice = 1_234_567 };
        var upgrade = new EstateUpgradeDto { Coefficient = 7 };

        // 1_234_567 / 1_000 = 1_234.5 cents, cut to whole dollars: 1_200.
        Assert.Equal(1_200, calculator.GetEstateProfit(estate));
        // 1_234_567 / 7 = 176_366.7 cents, cut to whole dollars: 176_300.
        Assert.Equal(176_300, calculator.GetUpgradePrice(estate, upgrade));
        // Worked out from the uncut profit: 1_234.5 / 7 = 176.3 gives 176, whereas the cut 1_200
        // would give 171.
        Assert.Equal(176, calculator.GetUpgradeProfit(estate, upgrade));
    }

    [Fact]
    public void Every_shipped_property_sells_for_exactly_its_value_less_the_tax()
    {
        using var player = new Player();
        EstateCatalogue catalogue = player.Get<EstateController>().Catalogue;
        Assert.Equal(108, catalogue.Estates.Count);
        foreach (EstateDto estate in catalogue.Estates.Values)
        {
            // Runs through every set of upgrades as a bit mask: bit i stands for the upgrade at
            // place i, so 0 is the bare property and 5 (binary 101) has the first and third.
            for (int bought = 0; bought < 1 << estate.Upgrades.Count; bought++)
            {
                var record = new MyEstate
                {
                    UpgradeIds =
                    [
                        .. estate.Upgrades.Where((_, i) => (bought >> i & 1) == 1).Select(u => u.Id),
                    ],
                };
                long value = catalogue.Calculator.GetValue(estate, record);
                // Dividing before multiplying keeps the sum in whole numbers: each full dollar of
                // value pays 88 cents. The id stands on both sides only so that a failure names
                // the property.
                Assert.Equal(
                    (estate.Id, value / 100 * 88),
                    (estate.Id, catalogue.Calculator.GetSalePayout(estate, record))
                );
            }
        }
    }

    /// <summary>
    /// In the first case the table no longer has id 1; the searched text includes "start_price" so
    /// that the garden, whose id is also 1, is left alone. In the second a divider of 0 makes the
    /// whole table unusable.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 1, \"start_price\"", "\"id\": 3, \"start_price\"", null)]
    [InlineData("\"profit_divider\": 100", "\"profit_divider\": 0", "estate balance not read")]
    public void A_property_that_the_table_loses_earns_nothing_but_is_kept(
        string part,
        string change,
        string? error
    )
    {
        BuyCottageWithGarden();
        m_Options.Tables["EstateConfig"] = Table.Replace(part, change);
        m_Player.Restart(away: TimeSpan.FromHours(1));
        if (error is not null)
            m_Player.ExpectError(error);
        OpenTab();
        m_Player.Press("estate/mine");
        Assert.False(m_Player.Sees<MyEstateItem>());
        // The hour away paid no rent, yet the counts below still include the cottage and its
        // garden, because they come from the save and not from the table.
        Assert.Equal(0, Dollars.Value);
        Assert.Equal((1, 1, 1), Counts());

        // With the good table back, the holding has its value again without a new purchase.
        m_Options.Tables["EstateConfig"] = Table;
        m_Player.Restart();
        Assert.Equal(26_400, Estate.GetAllEstateCost());
    }

    [Fact]
    public void The_save_keeps_its_form_is_summed_up_for_a_cloud_conflict_and_a_reset_empties_it()
    {
        BuyCottageWithGarden();
        Estate.AddIncome(128);
        Estate.AddIncomeMultiplier("perk", 0.5f);
        var saves = m_Player.Get<MainDataManager>();
        string text = saves
            .CreateSaveData()
            .ObjectRepositories!.Find(node => node!.Key == nameof(EstateData))!
            .Text!;
        // Pins the names, order and values of the stored fields, since saves already written
        // depend on them; white space is stripped because the layout does not matter.
        Assert.Equal(
            """{"m_Estates":[{"m_Id":1,"m_UpgradeIds":[1],"m_IsSoldOut":false}],"m_IncomeByteArray":"gAA=","m_AlertData":{"m_InvokedAfterConditionMet":true,"m_CurrentEntitiesCount":2},"m_IncomeMultipliers":{"perk":0.5}}""",
            Regex.Replace(text, @"\s", "")
        );
        // The summary gives whole dollars: 128 cents become "1".
        Assert.Equal("1", new ConflictInfoDtoFactory(saves.CreateSaveData()).CreateDto().EstateIncome);

        saves.ResetAllData();
        // The restart shows that the emptied state is what gets saved and loaded, not just what
        // memory holds.
        m_Player.Restart();
        Assert.Equal((0, 0, 0), Counts());
        Assert.Equal(0, Estate.GetIncome());
        Assert.Equal(1, Estate.GetTotalIncomeMultiplier());
    }

    // A change of language builds the scene again and turns the order of the purchase's listeners; the
    // achievements must still count the purchase and its upgrade.
    [Fact]
    public void A_purchase_after_a_change_of_language_counts_for_the_estate_achievements()
    {
        m_Player.OpenSettings("settings_language");
        m_Player.Press("Русский");
        m_Player.WaitForCore();
        OpenTab();
        Dollars.AddLong(CottagePrice + GardenPrice);
        BuyCottage();
        EventManager.Trigger<EstateUpgradeSignal, UpgradeBuyEntity>(new(Cottage, Cottage.Upgrades[0]));

        Dictionary<string, int> kept = m_Player.Saved<AchievementsData>().BusinessesGrades;
        Assert.Equal(
            (1, 1, 1, 1),
            (Counts().Active, Counts().Grades, kept["BoughtEstate"], kept["UpgradeEstate"])
        );
    }

    /// <summary>
    /// A sold property still counts as bought, so a sale turns (1, 1, 1) into (1, 0, 0).
    /// </summary>
    private (int Bought, int Active, int Grades) Counts() =>
        (Estate.GetCountBought(), Estate.GetActiveEstatesCount(), Estate.GetActiveGradesCount());

    private void OpenTab()
    {
        m_Player.Press("tab_invest");
        m_Player.Press("estate");
    }

    private void BuyCottage()
    {
        m_Player.Press("estate/market");
        m_Player.Press("$ 24 000,00");
        m_Player.Press("market/buy");
    }

    /// <summary>
    /// Brings in exactly the money it spends, so the balance ends where it began. It leaves the
    /// cottage's own window open, on which the first test relies when it presses the sale button.
    /// The estate tab must be open beforehand.
    /// </summary>
    private void BuyCottageWithGarden()
    {
        Dollars.AddLong(CottagePrice + GardenPrice);
        BuyCottage();
        m_Player.Press("estate/mine");
        m_Player.Press("Seatown, Nearland");
        m_Player.Press("$ 2 400");
    }
}
