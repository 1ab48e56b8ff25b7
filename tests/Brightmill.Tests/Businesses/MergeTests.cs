/*
 * Plays the merging of businesses through the game's own windows: sources are founded, a recipe is
 * pressed, the sources shown are confirmed, and then what is owned, paid and saved is checked.
 * xUnit makes a new instance for each test case, so the shared player carries no state between
 * cases; tests that need other options make a player of their own. The merge window must be open
 * before a recipe panel is sought or pressed. The balance is set after stock or trucks are bought,
 * since those helpers add money themselves. Balances are in cents, the tables in dollars.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Businesses.Merging;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Ui.Badges;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Businesses;

public sealed class MergeTests : IDisposable
{
    // Founded businesses are at level 1, so these are met by founding them and buying a truck of each type.
    private const string Marketplace = """
        { "big_shop_level_condition": 1, "small_factory_level_condition": 1,
          "intercity_car_count_condition": 1, "urban_car_count_condition": 1, "price": 3000000000 }
        """;

    /// <summary>
    /// The income is in dollars, so "5000" is met by a total profit of 500 000 cents.
    /// </summary>
    private const string Mars = """
        { "big_factory_level_condition": 1, "intercity_car_count_condition": 1, "urban_car_count_condition": 1,
          "construction_income_for_all_time": "5000", "price": 1000000000000 }
        """;

    // A new bank's vault is full: $ 53 600 000 by the packaged table.
    private const string Holding = """
        { "bank_storage_condition": 50000000, "stock_prices_condition": 1, "price": 50000000000 }
        """;

    private const int MergeAchievementId = 14;

    private readonly Player m_Player;

    public MergeTests() => m_Player = new Player(Options());

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Makes new options at each call, so a test may change the tables of one player without
    /// touching another's. The setting easyCheats goes with the tests that press "cheats" and
    /// "developer_merge".
    /// </summary>
    private static PlayerOptions Options(string marketplace = Marketplace) =>
        new()
        {
            Settings = """{ "developer": { "easyCheats": true } }""",
            Tables =
            {
                ["MergeMarketplaceDtoJson"] = marketplace,
                ["MergeColonizationOfMarsDtoJson"] = Mars,
                ["MergeHoldingDtoJson"] = Holding,
            },
        };

    /// <summary>
    /// Read from the portfolio at each use, because a restart loads the businesses anew; after one,
    /// the tests compare names and not references.
    /// </summary>
    private IReadOnlyList<BaseBusiness> Owned => m_Player.Portfolio().CreatedBusinesses;

    [Fact]
    public void A_marketplace_consumes_exactly_the_sources_shown_even_after_the_chosen_fleet_loses_cars()
    {
        BaseBusiness first = m_Player.Found("BigShop");
        BaseBusiness second = m_Player.Found("BigShop");
        BaseBusiness factory = m_Player.Found("Factory1");
        var fleet = (Transportation)m_Player.Found("Transportation");
        BuyTrucks(fleet);
        // The trucks leave a large sum over. At zero the price is the one condition still unmet,
        // so its tick can be seen to change by itself.
        m_Player.SetBalance(0);

        OpenMergeWindow();
        Assert.False(Panel<MarketplacePanel>().PriceTick.IsOn);
        Assert.Equal("1/1", Panel<MarketplacePanel>().Condition<ShopMergeCondition>().ValueText.Text);
        // Exactly the price is added, so the zero balance at the end proves that it was paid in
        // full and only once.
        m_Player.Dollars.Add(m_Player.Portfolio().Businesses["Marketplace"].Price);
        Assert.True(Panel<MarketplacePanel>().PriceTick.IsOn);

        PressMerge<MarketplacePanel>();
        Assert.Equal([first, factory, fleet], Shown<MergeMarketplaceBusinessView>());
        m_Player.Press("merge_businesses/change");
        // Both shops are at the required level, so both are offered; the older one was put in the
        // slot by default.
        Assert.Equal([first, second], m_Player.InSight<ChooseBusinessPanel>().Select(row => row.Business));
        m_Player.Press<ChooseBusinessPanel>(row => row.Business == second);
        Assert.Equal([second, factory, fleet], Shown<MergeMarketplaceBusinessView>());

        // What a fleet raises when its cars expire; the slots shown must hold, also under the create window.
        EventManager.Trigger<ChangeTransportationCarCountSignal, BaseBusiness>(fleet);
        m_Player.Settle();
        Assert.Equal([second, factory, fleet], Shown<MergeMarketplaceBusinessView>());
        m_Player.Press("continue");
        EventManager.Trigger<ChangeTransportationCarCountSignal, BaseBusiness>(fleet);
        m_Player.Settle();
        m_Player.Type("Open Bazaar");
        m_Player.Press("business_create");

        Assert.Equal(["BigShop", "Marketplace"], Owned.Select(business => business.Name));
        // The shop that was first proposed and then swapped out must survive: the merge takes the
        // sources last shown, not the default ones.
        Assert.Same(first, Owned[0]);
        Assert.Equal("Open Bazaar", Owned[1].DisplayName);
        Assert.Equal(0, m_Player.Balance());
        Assert.Equal(1, m_Player.Reported("merge_buy"));
        // The consumed sources must be gone from the save too, not only from the running
        // portfolio.
        m_Player.Restart();
        Assert.Equal(["BigShop", "Marketplace"], Owned.Select(business => business.Name));
    }

    [Fact]
    public void A_holding_takes_the_bank_but_neither_its_vault_nor_the_stocks()
    {
        var bank = (Bank)m_Player.Found("Bank");
        BuyStock();
        // The value of the stocks is kept from before the merge, to show at the end that they only
        // have to be owned and are not used up.
        BigInteger stocks = m_Player.Get<Game.Investments.InvestmentsController>().GetAllStockCost();
        Assert.True(stocks > 0 && bank.Value > 0);
        BigInteger price = m_Player.Portfolio().Businesses["Holding"].Price;
        m_Player.SetBalance((long)price);

        OpenMergeWindow();
        // A value past its target still gives a full bar and no more: 53 600 000 in the vault
        // against 50 000 000 would be 107 percent.
        Assert.Equal(100, (int)Panel<HoldingPanel>().Condition<HoldingMergeCondition>().Bar.Value);
        PressMerge<HoldingPanel>();
        // The bank is the only row, as the stocks are a condition and not a source.
        Assert.Equal([bank], Shown<MergeHoldingBusinessView>());
        m_Player.Press("continue");
        m_Player.Press("business_create");

        Assert.Equal(["Holding"], Owned.Select(business => business.Name));
        // The balance was the exact price, so zero also shows that the money in the bank's vault
        // was not paid out to the player.
        Assert.Equal(0, m_Player.Balance());
        Assert.Equal(stocks, m_Player.Get<Game.Investments.InvestmentsController>().GetAllStockCost());
    }

    // A reset builds the scene anew, after which the achievement hears of a new business before the portfolio.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_merge_counts_for_its_achievement_as_it_happens_the_same_as_at_the_next_start(
        bool afterReset
    )
    {
        using var player = new Player(Options() with { HasAchievements = true });
        // The reset has to come before anything is founded, as it wipes the progress and the merge
        // must happen in the rebuilt scene.
        if (afterReset)
        {
            player.OpenSettings("settings_reset");
            player.Wait(12);
            player.Press("progress_reset_confirm");
            player.WaitForCore();
        }
        player.Found("Bank");
        BuyStock(player);
        player.SetBalance((long)player.Portfolio().Businesses["Holding"].Price);
        OpenMergeWindow(player);
        PressMerge<HoldingPanel>(player);
        player.Press("continue");
        player.Press("business_create");

        Assert.Equal(["Holding"], player.Portfolio().CreatedBusinesses.Select(business => business.Name));
        // Read before any restart, so the merge must have been counted and saved at once.
        // GetValueOrDefault turns a missing grade into 0, which fails as a plain mismatch and not
        // as a missing key.
        AchievementsData data = player.Saved<AchievementsData>();
        Assert.Equal(
            (1, 1),
            (data.BusinessesGrades["Merge"], data.Grades.GetValueOrDefault(MergeAchievementId))
        );
        // The start reckons the achievement again from what is owned; the figures must still be 1
        // and not 2.
        player.Restart();
        data = player.Saved<AchievementsData>();
        Assert.Equal(
            (1, 1),
            (data.BusinessesGrades["Merge"], data.Grades.GetValueOrDefault(MergeAchievementId))
        );
    }

    [Fact]
    public void The_merge_badge_lights_once_the_holding_is_within_reach_until_its_panel_is_seen()
    {
        // Looks the badge up at each call, because the button from before a restart is not the one
        // shown after it. Single also fails when the button has no badge, or more than one.
        AlertBadge Badge() =>
            m_Player
                .Get<MergeBusinessesController>()
                .OpenButton.Parent!.Children.OfType<AlertBadge>()
                .Single();
        // Brings the holding within reach. The window is opened and closed before the balance is
        // set to the price, so that visit does not count as having seen the offer. The wait gives
        // the badge more than a second to follow the new balance.
        void Reach()
        {
            m_Player.Found("Bank");
            OpenMergeWindow();
            m_Player.CloseWindows();
            m_Player.SetBalance((long)m_Player.Portfolio().Businesses["Holding"].Price);
            m_Player.Wait(1.1);
        }
        // Bought once and outside Reach, since a merge leaves the stocks alone. The bank is
        // consumed, so Reach has to found another one each time.
        BuyStock();
        Reach();
        Assert.True(Badge().IsNewAlertActive);

        OpenMergeWindow();
        Assert.True(m_Player.Find<HoldingPanel>().IsNewAlertActive);
        m_Player.Press("merge_businesses", m_Player.Find<HoldingPanel>());
        m_Player.Press("continue");
        m_Player.Press("business_create");
        Assert.False(Badge().IsNewAlertActive);

        // Seen once, it stays seen.
        m_Player.Restart();
        Reach();
        Assert.False(Badge().IsNewAlertActive);
    }

    [Fact]
    public void Mars_takes_the_construction_company_that_earned_most_the_earliest_on_a_tie()
    {
        // The order of founding matters: richer comes before tied, and with equal profits the
        // earlier one must be taken.
        BaseBusiness poorer = m_Player.Found("Construction");
        BaseBusiness richer = m_Player.Found("Construction");
        BaseBusiness tied = m_Player.Found("Construction");
        BaseBusiness factory = m_Player.Found("Factory2");
        var fleet = (Transportation)m_Player.Found("Transportation");
        BuyTrucks(fleet);
        // One cent short of the 500 000 needed, so this company must not even be offered in the
        // list of choices.
        poorer.AddTotalProfit(499_999);
        richer.AddTotalProfit(500_000);
        tied.AddTotalProfit(500_000);
        m_Player.SetBalance((long)m_Player.Portfolio().Businesses["ColonizationOfMars"].Price);

        OpenMergeWindow();
        Assert.True(Panel<ColonizationOfMarsPanel>().Condition<ConstructionMergeCondition>().Tick.IsOn);
        PressMerge<ColonizationOfMarsPanel>();
        Assert.Equal([richer, factory, fleet], Shown<MergeColonizationOfMarsBusinessView>());
        // Each source row has a change button of the same name, so the row of the construction
        // company is given to say which one is meant.
        m_Player.Press(
            "merge_businesses/change",
            m_Player.Find<MergeSourceRow>(row => row.Business == richer)
        );
        Assert.Equal([richer, tied], m_Player.InSight<ChooseBusinessPanel>().Select(row => row.Business));
        // Leaves the list without choosing, so the default stays in the slot and is the one
        // consumed.
        m_Player.Back();
        m_Player.Press("continue");
        m_Player.Press("business_create");

        Assert.Equal([poorer, tied], Owned.Take(2));
        Assert.Equal("ColonizationOfMars", Owned[^1].Name);
    }

    [Fact]
    public void The_developer_switch_lifts_the_thresholds_but_never_fills_an_empty_slot()
    {
        // The replaced text must match the Marketplace constant to the letter. Replace leaves the
        // string as it is when nothing matches, and the test would then still pass without trying
        // a threshold that is out of reach.
        using var player = new Player(
            Options(
                Marketplace.Replace("\"big_shop_level_condition\": 1", "\"big_shop_level_condition\": 30")
            )
        );
        // No factory is founded yet, so one slot of the recipe stays empty through the first two
        // attempts.
        player.Found("BigShop");
        player.Found("Transportation");
        OpenMergeWindow(player);
        PressMerge<MarketplacePanel>(player);
        Assert.False(player.Sees<MergeMarketplaceBusinessView>());

        player.CloseWindows();
        player.Press("cheats");
        player.Press("developer_merge");
        player.CloseWindows();
        OpenMergeWindow(player);
        PressMerge<MarketplacePanel>(player);
        Assert.False(player.Sees<MergeMarketplaceBusinessView>());

        player.CloseWindows();
        // With the factory the last slot is filled. The merge now opens although the shop is at
        // level 1 of 30 and no truck was bought.
        player.Found("Factory1");
        OpenMergeWindow(player);
        PressMerge<MarketplacePanel>(player);
        Assert.True(player.Sees<MergeMarketplaceBusinessView>());
    }

    [Fact]
    public void A_recipe_whose_category_has_no_business_opens_nothing()
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        JObject catalogue = JObject.Parse(assets.Load<TextAsset>("BusinessConfigJson")!.Text);
        // The matches are copied to a list first, because removing rows from the array while it is
        // being enumerated would throw.
        catalogue["businesses"]!
            .Where(row => (string?)row["name"] == "Marketplace")
            .ToList()
            .ForEach(row => row.Remove());
        PlayerOptions options = Options();
        options.Tables["BusinessConfigJson"] = catalogue.ToString();
        using var player = new Player(options);
        player.Found("BigShop");
        player.Found("Factory1");
        player.Found("Transportation");
        // With the thresholds lifted and the three sources founded, only the missing row of the
        // result can keep the merge from opening.
        player.Press("cheats");
        player.Press("developer_merge");

        OpenMergeWindow(player);
        PressMerge<MarketplacePanel>(player);
        Assert.False(player.Sees<MergeMarketplaceBusinessView>());
        // The press that opened nothing must not have consumed a source either.
        Assert.Equal(3, player.Portfolio().CreatedBusinesses.Count);
    }

    /// <summary>
    /// The share is cut to the range 0 to 100: 2 500 of 10 000 gives 25, 12 000 would give 120 and
    /// stops at 100, and -5 gives 0. A target of zero counts as reached and gives 100, with no
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(2_500, 10_000, false, 25)]
    [InlineData(12_000, 10_000, false, 100)]
    [InlineData(0, 0, false, 100)]
    [InlineData(0, 10_000, true, 0)]
    [InlineData(-5, 10_000, false, 0)]
    public void A_money_bar_shows_the_share_of_its_target(
        long current,
        long target,
        bool emptyAtZero,
        int bar
    ) => Assert.Equal(bar, MergeConditionBase.Percent(current, target, emptyAtZero));

    private void BuyStock() => BuyStock(m_Player);

    /// <summary>
    /// Adds the exact cost of one share and spends it through the signal, so the balance ends where
    /// it began.
    /// </summary>
    private static void BuyStock(Player player)
    {
        Stock stock = player.Get<StockDataController>().Info.Values.First();
        player.Dollars.Add(stock.CostOf(1));
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, 1));
    }

    /// <summary>
    /// Buys two trucks that together meet the urban and the intercity count of 1. The sum added is
    /// 100 000 000 dollars, and what is left stays in the balance, so callers set the balance
    /// afterwards. The names must be those of the game's own fleet table.
    /// </summary>
    private void BuyTrucks(Transportation fleet)
    {
        m_Player.Dollars.AddLong(100_000_000_00);
        m_Player.Visit(fleet);
        foreach (string truck in new[] { "Wren Courier", "Bison Hauler" })
        {
            m_Player.Press("fleet/buy_car");
            m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == truck);
            m_Player.Press("fleet/buy");
        }
        m_Player.CloseWindows();
    }

    private void OpenMergeWindow() => OpenMergeWindow(m_Player);

    /// <summary>
    /// Closes whatever is open first, so that it can be called from any window and the panels are
    /// shown afresh.
    /// </summary>
    private static void OpenMergeWindow(Player player)
    {
        player.CloseWindows();
        player.Press("tab_business");
        player.Press("merge_businesses");
    }

    private void PressMerge<T>()
        where T : MergeRecipePanel => PressMerge<T>(m_Player);

    /// <summary>
    /// Presses the button inside the panel of the given recipe, since the button that opens the
    /// window has the same name. It does not check that the merge went on; callers look for the
    /// recipe's view, also where it must not appear.
    /// </summary>
    private static void PressMerge<T>(Player player)
        where T : MergeRecipePanel
    {
        T panel = player.Find<T>();
        player.Press("merge_businesses", panel);
    }

    private T Panel<T>()
        where T : MergeRecipePanel => m_Player.Find<T>();

    /// <summary>
    /// The sources in the order of their slots, with null for an empty one. The recipe's view must
    /// be open.
    /// </summary>
    private BaseBusiness?[] Shown<T>()
        where T : MergeRecipeView => [.. m_Player.Find<T>().Rows.Select(row => row.Business)];
}
