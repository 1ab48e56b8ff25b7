/*
 * Plays the game through a simulated player and checks how a portfolio of businesses earns, is
 * boosted, bought, named, marked with badges and saved. Each test acts through buttons, ads,
 * signals or the portfolio itself, then reads the balance, the texts on show or the save record.
 * One player and its options serve a whole test; Restart starts the game again from its save, and
 * a table changed in the options is followed by a Restart before the test relies on it. Balances
 * and profits are in cents, while the texts on show are in dollars.
 */
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Businesses;

public sealed class PortfolioTests : IDisposable
{
    /// <summary>
    /// Kept apart from the player because some tests replace a table here after the player has been
    /// made.
    /// </summary>
    private readonly PlayerOptions m_Options = BusinessPlay.SmallTables();
    private readonly Player m_Player;

    public PortfolioTests() => m_Player = new Player(m_Options);

    /// <summary>
    /// Asked for at each use rather than held, so that after a Restart a test reads and changes the
    /// data of the new run.
    /// </summary>
    private BusinessesData Save => m_Player.Saved<BusinessesData>();

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// player or save passes from one case to the next.
    /// </summary>
    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void Income_comes_in_whole_steps_and_only_that_counts_towards_the_lifetime_total()
    {
        BaseBusiness shop = m_Player.Found("MiniShop");
        BusinessController portfolio = m_Player.Portfolio();
        portfolio.AddBusinessIncomeMultiplier("perk", 0.5f);
        long now = UnixTime.Now;

        // Of the 44 seconds two steps of 15 are paid and 14 stay owed, hence the new date of now -
        // 14. The shop earns a cent a second and the perk adds half, so a step is worth 22.5 and
        // pays 22; rounding once over both steps would give 45 instead of 44.
        Save.LastGetProfit = now - 44;
        portfolio.Income();
        Assert.Equal((2 * 22, now - 14), (m_Player.Balance(), Save.LastGetProfit));

        // The offline call pays the 14 seconds left over: 14 × 1.5 = 21. The portfolio's lifetime
        // total stays at 44, and the shop's own total grows by 14, the amount without the perk.
        portfolio.OfflineIncome();
        Assert.Equal(
            (44 + 21, 44, 44 + 14),
            (m_Player.Balance(), (int)portfolio.TotalProfit, (int)shop.TotalProfit)
        );

        // A date of 0 means no earlier payment, not one in 1970: the balance has to stay near 65
        // rather than jump by decades of income. The signal raises only the lifetime total, 44 + 1
        // 000, and that sum has to outlive the restart.
        Save.LastGetProfit = 0;
        portfolio.OfflineIncome();
        EventManager.Trigger<AddTotalProfitSignal, BigInteger>(1_000);
        m_Player.Restart();
        // The few cents of room are for seconds that may pass around the restart.
        Assert.InRange(m_Player.Balance(), 65, 70);
        Assert.Equal(1_044, m_Player.Portfolio().TotalProfit);
    }

    [Fact]
    public void The_boosts_compound_survive_a_restart_and_end_on_time()
    {
        BaseBusiness shop = m_Player.Found("MiniShop");
        // The first ad is left before its end, so it must give nothing and the profit stays at 3
        // 600 cents an hour.
        m_Player.Press("income_boost");
        m_Player.Back();
        m_Player.WaitOutAd();
        Assert.Equal(3_600, shop.ModifiedProfit);
        m_Player.WatchAd("income_boost");
        m_Player.Visit(shop);
        m_Player.WatchAd("income_boost");
        // The count is for the shop window's ad place only, so the ad watched on the page does not
        // add to it.
        Assert.Equal(1, m_Player.Reported("ad_view [type, reward] [ad_place, business_boost_shop]"));

        // The page's 30% and the window's 50% multiply: 36 × 1.5 × 1.3 = 70.2, where adding them
        // would give 64.8. After three hours only the page's boost is left, 36 × 1.3 = 46.8, and
        // after four hours the plain 36 is back together with the offer.
        m_Player.Restart(TimeSpan.FromHours(1));
        m_Player.Press("tab_business");
        Assert.True(m_Player.Sees("$ 70,2"));
        m_Player.Away(TimeSpan.FromHours(2));
        Assert.True(m_Player.Sees("$ 46,8"));
        m_Player.Away(TimeSpan.FromHours(1));
        Assert.True(m_Player.Sees("$ 36") && m_Player.Sees("+30% for 4 hours"));
    }

    [Fact]
    public void The_page_s_boost_counts_down_on_its_panel_and_gives_the_button_back_at_its_end()
    {
        m_Player.Found("MiniShop");
        m_Player.WatchAd("income_boost");
        Assert.True(m_Player.Sees("Boost: 4h"));

        // About 2 h 59 min are left here and the panel still says 3h, so a started hour is not
        // rounded down.
        m_Player.Play(TimeSpan.FromMinutes(61));
        Assert.True(m_Player.Sees("Boost: 3h"));
        // That makes 4 h 1 min in all, just past the end, when the button takes the place of the
        // panel again.
        m_Player.Play(TimeSpan.FromHours(3));
        Assert.True(m_Player.Control("income_boost").ActiveInHierarchy);
    }

    [Fact]
    public void A_purchase_needs_the_money_and_a_free_place_and_is_charged_once()
    {
        // A new game allows 10 businesses, so this leaves a single place.
        m_Player.Portfolio().IncreaseMaxCount(-9);
        m_Player.Choose("MiniShop");
        Assert.Throws<PlayerException>(() => m_Player.Press("business_create"));
        // Twice the price of 250 000, so that a second charge would show in the balance instead of
        // failing for lack of money.
        m_Player.SetBalance(500_000);
        var create = m_Player.Control("business_create");
        m_Player.Tap(create);
        // The second tap goes to the place where the button was, whatever is there by now, as a
        // quick double tap would.
        m_Player.TapAt(create.VisibleArea.Center);
        m_Player.Settle();

        Assert.Equal((250_000, 1), (m_Player.Balance(), m_Player.Portfolio().CountBusinesses));
        Assert.Equal(1, m_Player.Reported("business_buy [type, Shop] [size, small]"));
        // With the only place taken the button cannot be pressed; one more place is enough to open
        // it.
        Assert.Throws<PlayerException>(() => m_Player.Press("business_start"));
        m_Player.Portfolio().IncreaseMaxCount(1);
        m_Player.Press("business_start");
    }

    [Fact]
    public void What_the_balance_cannot_pay_for_is_greyed_with_its_price_and_opens_as_money_comes()
    {
        BigInteger miniShop = m_Player.Portfolio().Businesses["MiniShop"].Price;
        BigInteger shop = m_Player.Portfolio().Businesses["Shop"].Price;
        // Exactly the price of the cheaper shop: an amount equal to the price has to count as
        // enough.
        m_Player.SetBalance((long)miniShop);
        m_Player.Press("tab_business");
        m_Player.Press("business_start");
        bool IsOpen<T>(string name)
            where T : ListRow => m_Player.Find<T>(row => row.Name == name).IsOpen;

        // A category opens as soon as one of its businesses can be paid for, although the dearer
        // shop in it is still out of reach.
        Assert.Equal(
            (true, false),
            (IsOpen<BusinessCategoryView>("Shop"), IsOpen<BusinessCategoryView>("Factory"))
        );
        m_Player.Press(m_Player.Portfolio().Businesses["MiniShop"].Category.DisplayName);
        var dear = m_Player.Find<BusinessChoosePanel>(row => row.Name == "Shop");
        Assert.Equal((true, false), (IsOpen<BusinessChoosePanel>("MiniShop"), dear.IsOpen));
        Assert.Equal((Theme.Muted, DollarStringFormatter.Format(shop)), (dear.ValueLabel.Color, dear.Value));

        // The same row object is checked before and after, so the open list has to follow the
        // balance without being closed and made again.
        m_Player.SetBalance((long)shop);
        m_Player.Settle();
        Assert.True(dear.IsOpen);
        Assert.NotEqual(Theme.Muted, dear.TitleLabel.Color);
    }

    [Fact]
    public void Names_are_handed_out_once_and_come_back_by_renaming_or_selling()
    {
        // A is listed twice on purpose: a repeated entry must not let the name be handed out a
        // second time.
        m_Options.Tables["ShopNamesConfig"] = """{ "business_names": ["A", "B", "A"] }""";
        m_Player.Restart();
        m_Player.Found("MiniShop", "A");
        // The new run has to learn from the saved businesses that A is taken.
        m_Player.Restart();
        BaseBusiness second = m_Player.Found("Shop");
        // Found gives the second business B, and the third finds the list used up and falls back
        // to Retail.
        Assert.Equal(("B", "Retail"), (second.DisplayName, m_Player.Found("MiniShop").DisplayName));

        m_Player.Visit(second);
        m_Player.Press("business_info");
        m_Player.Press("business_rename");
        // Nothing is typed, so the game picks the name. A and B are both in use at that moment, B
        // by this very business, which therefore gets Retail and sets B free for the next one.
        m_Player.Press("business_rename_save");
        Assert.Equal("Retail", second.DisplayName);
        m_Player.CloseWindows();
        Assert.Equal("B", m_Player.Found("MiniShop").DisplayName);

        // The first business is the one called A; closing it returns that name to the list.
        m_Player.Portfolio().CloseBusinessAfterMerge(m_Player.Portfolio().CreatedBusinesses[0]);
        Assert.Equal("A", m_Player.Found("MiniShop").DisplayName);
    }

    [Fact]
    public void The_tab_marks_a_category_within_reach_until_it_is_seen_and_then_counts_affordable_upgrades()
    {
        // Looked up at each call, because a restart builds the main screen anew and a kept badge
        // would belong to the old one.
        AlertBadge Tab() => m_Player.Get<MainScreen>()[MainTab.Business].Find<AlertBadge>()!;
        // The wait gives the badge time to follow the new balance before it is read.
        void SetBalance(long cents)
        {
            m_Player.SetBalance(cents);
            m_Player.Wait(1.1);
        }

        // One cent below the cheapest price and then exactly at it, which pins the border at 250
        // 000.
        SetBalance(249_999);
        Assert.False(Tab().IsNewAlertActive);
        SetBalance(250_000);
        Assert.True(Tab().IsNewAlertActive);
        // Opening the list of categories counts as having seen them, so the mark is gone on
        // return.
        m_Player.Press("tab_business");
        m_Player.Press("business_start");
        m_Player.Back();
        Assert.False(Tab().IsNewAlertActive);

        m_Player.Found("MiniShop");
        m_Player.Restart();
        Assert.Equal((false, true), (Tab().IsNewAlertActive, Tab().IsAvailableAlertActive));

        // A category that an update brings is marked even while it is too dear.
        Save.NewAlertsData.DefaultBusinesses!.Remove("Factory");
        m_Player.Restart();
        Assert.True(Tab().IsNewAlertActive);
    }

    [Fact]
    public void A_category_list_first_made_after_one_came_within_reach_marks_only_that_one()
    {
        m_Player.SetBalance(250_000);
        m_Player.Wait(1.1);
        // Proves that the list does not exist yet, not even hidden, so its rows cannot have seen
        // the balance change and must learn of it when they are made.
        Assert.Null(m_Player.App.Display.Root.Find<BusinessCategoriesView>(includeInactive: true));

        m_Player.Press("tab_business");
        m_Player.Press("business_start");
        List<string> marked =
        [
            .. m_Player
                .InSight<BusinessCategoryView>()
                .Where(row => row.Find<AlertBadge>()!.IsNewAlertActive)
                .Select(row => row.Name),
        ];
        Assert.Single(marked);
    }

    /// <summary>
    /// The cases give a table, the bad text for it and how many of the two businesses still run.
    /// Spoiling the shop table costs only the shop, while a bad list of businesses or categories
    /// stops both. The second text is well-formed JSON whose profit is too extreme to accept.
    /// </summary>
    [Theory]
    [InlineData(BusinessPlay.ShopTable, "{ not json", 1)]
    [InlineData(BusinessPlay.ShopTable, """{ "levels": [{ "profit": 1e38, "capitalization": 1 }] }""", 1)]
    [InlineData(BusinessesConfig.Key, "{}", 0)]
    [InlineData(BusinessCategoriesConfig.Key, """{ "categories": [null] }""", 0)]
    public void A_bad_table_is_named_and_stops_only_what_needs_it(string table, string text, int running)
    {
        m_Player.Found("MiniShop", "Kept");
        m_Player.Found("Factory1");
        // Kept so that the table can be mended below and the same save loaded once more.
        string good = m_Player.App.Assets.Load<TextAsset>(table)!.Text;

        m_Options.Tables[table] = text;
        m_Player.Restart();
        // Longer than one 15-second step, so that income is worked out at least once while a
        // business is missing.
        m_Player.Play(TimeSpan.FromSeconds(20));
        Assert.Equal(running, m_Player.Portfolio().CountBusinesses);
        Assert.DoesNotContain("MiniShop", m_Player.Portfolio().Businesses.Keys);
        Assert.Equal(1, m_Player.ExpectError($"table: {table}"));
        Assert.DoesNotContain(m_Player.UnexpectedErrors, error => error.Message.Contains("NullReference"));
        // Other errors may follow from the bad table. They are accepted only after the check above
        // has shown that none of them is a null reference.
        if (m_Player.UnexpectedErrors.Any())
            m_Player.ExpectError("");

        m_Options.Tables[table] = good;
        m_Player.Restart();
        // The business that could not run was still in the save, with its name and its place at
        // the front.
        Assert.Equal("Kept", m_Player.Portfolio().CreatedBusinesses[0].DisplayName);
    }

    [Fact]
    public void A_saved_business_of_an_unknown_category_stays_in_the_save_while_others_are_sold()
    {
        Save.Businesses.Add(new ShopBusinessData { Name = "Ferry", Category = "Shipping" });
        m_Player.Found("MiniShop");
        m_Player.Restart();
        m_Player.Visit(Assert.Single(m_Player.Portfolio().CreatedBusinesses));
        m_Player.Press("business_info");
        m_Player.Press("sell");
        m_Player.Restart();

        Assert.Equal("Ferry", Assert.Single(Save.Businesses).Name);
        // One report for each of the two restarts: the unknown record is skipped on loading, not
        // removed.
        Assert.Equal(2, m_Player.ExpectError("Ferry of category Shipping"));
    }

    [Fact]
    public void A_business_from_a_later_version_is_written_back_as_it_came_while_the_others_run()
    {
        // The type is unknown to the game, and the long number does not fit in 64 bits, so reading
        // it into an ordinary number and writing it back would change its digits.
        JObject later = JObject.Parse(
            """
            { "$type": "Businesses.Ferry.FerryData, Brightmill", "m_Name": "Ferry", "m_Category": "Shipping",
              "m_Boats": [{ "$type": "Boat, Brightmill", "m_Wear": 0.1, "m_Miles": 123456789012345678901234 }] }
            """
        );
        string path = m_Player.SavePath(SaveFolder.FileQuit);
        // Reads the file again at each call, so the last check sees what the game has written and
        // not the node edited here.
        JObject Stored() => JObject.Parse(SaveProbe.Records(path)[nameof(BusinessesData)]);

        m_Player.Found("MiniShop", "Kept");
        m_Player.Minimise();
        JObject node = Stored();
        // Put before the known business, so that a failure on the first record would also cost the
        // one after it.
        node["m_Businesses"]![0]!.AddBeforeSelf(later);
        SaveProbe.SetRecord(path, nameof(BusinessesData), node.ToString());
        // The run ends without a normal quit, so that the edited record is what the next one
        // loads.
        m_Player.Crash();

        Assert.Equal("Kept", Assert.Single(m_Player.Portfolio().CreatedBusinesses).DisplayName);
        Assert.Equal(1, m_Player.ExpectError("Ferry of category Shipping"));
        m_Player.Minimise();
        // Comparing the text covers nested values, the order of the keys and the digits; taking
        // index 0 on both sides covers the place in the list.
        Assert.Equal(node["m_Businesses"]![0]!.ToString(), Stored()["m_Businesses"]![0]!.ToString());
    }

    [Fact]
    public void A_record_keeps_its_stored_form_and_goes_with_a_progress_reset()
    {
        m_Player.Found("MiniShop", "Old").AddTotalProfit(77);
        m_Player.Restart();
        JObject node = JObject.Parse(
            SaveProbe.Records(m_Player.SavePath(SaveFolder.FileQuit))[nameof(BusinessesData)]
        );
        var record = (JObject)node["m_Businesses"]![0]!;
        // Saves name the class by this text, so it has to stay the same even if the class is moved
        // or renamed.
        Assert.Equal(
            ("Businesses.Shop.ShopBusinessData, Brightmill", "77"),
            ((string?)record["$type"], (string?)record["m_TotalProfit"])
        );
        // Sorted first, so the order of the keys is free, but a field added, dropped or renamed
        // changes the stored form and fails here.
        Assert.Equal(
            "$type m_AddProfitDate m_Category m_DisplayName m_Icon m_IncomeBoostData m_IsUpgradeStarted m_Level m_Name m_Price m_Size m_TotalProfit m_UpgradeDate",
            string.Join(' ', record.Properties().Select(key => key.Name).Order(StringComparer.Ordinal))
        );

        m_Player.Get<IDataResetter>().ResetAllData();
        m_Player.Restart();
        Assert.Equal((0, 10), (m_Player.Portfolio().CountBusinesses, Save.MaxBusinessCount));
    }

    [Fact]
    public void Names_are_drawn_in_the_language_of_the_game()
    {
        m_Options.Tables["ShopNamesConfig"] =
            """{ "business_names": ["Corner"], "business_names_by_language": { "Russian": ["Угол"] } }""";
        m_Player.Restart();
        // The game still runs in its first language, so the name comes from the plain list and not
        // from the Russian one.
        Assert.Equal("Corner", m_Player.Found("MiniShop").DisplayName);

        m_Player.OpenSettings("settings_language");
        m_Player.Press("Русский");
        m_Player.WaitForCore();
        Assert.Equal("Угол", m_Player.Found("MiniShop").DisplayName);
    }

    [Fact]
    public void A_business_works_on_in_the_scene_that_a_change_of_language_builds()
    {
        m_Player.Found("MiniShop").AddTotalProfit(900);
        m_Player.OpenSettings("settings_language");
        m_Player.Press("Русский");
        m_Player.WaitForCore();

        BaseBusiness shop = Assert.Single(m_Player.Portfolio().CreatedBusinesses);
        // Twice the upgrade's price of 1 250. If the old scene still listened beside the new one,
        // the tap could be charged twice and leave 0.
        m_Player.SetBalance(2_500);
        m_Player.Visit(shop);
        m_Player.Tap("business_upgrade");
        Assert.True(m_Player.Sees("Уровень 1 из 3"));
        Assert.Equal(1_250, m_Player.Balance());
        // The 900 earned before the change have to be carried over once, with room for a few
        // seconds of income.
        Assert.InRange(shop.TotalProfit, 900, 910);
    }

    [Fact]
    public void A_boost_shrinks_a_cost_and_drops_fractions_of_a_cent()
    {
        IncomeBoostController boosts = new IncomeBoostController().AddBoost(
            "ten",
            new BoostInfo("It", "ten", new(10, 60))
        );
        BigInteger Boosted(int cents) =>
            boosts.SetIncome(cents).ApplyIncomeBoostForAds("ten", isOfflineIncome: true).CalculateIncome();
        // A boost of 10 takes a tenth off a cost, -1 000 to -900, instead of raising it to -1 100,
        // and 5 × 1.1 = 5.5 is cut to 5. The same controller serves both calls, so SetIncome has
        // to replace the earlier amount.
        Assert.Equal([-900, 5], [Boosted(-1_000), Boosted(5)]);
    }
}
