/*
 * Drives the contest's windows as a player does, with presses, typed numbers, the back key and
 * waits, and compares what the views show with the contest's data. JoinByClicks is the shared way
 * in and ends with the core window in front; from there the tests go on to the market, the
 * leaderboard, the shop or the reward. States that would take long to reach by play, such as empty
 * energy or many coins, are set straight on the ContestGame. Money is held in hundredths, so 1000
 * shows as "$ 10,00".
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Game.Ui.Windows;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestWindowsTests
{
    /// <summary>
    /// Joins through the same buttons as the player. With isStartOpen the start window must already
    /// be in front, and the presses that open it are skipped. At the end the leaderboard tab is in
    /// sight; windows lying over it are closed one by one, which relies on the core window being
    /// open beneath them.
    /// </summary>
    private static void JoinByClicks(Player player, bool isStartOpen = false)
    {
        if (!isStartOpen)
        {
            player.Wait(1.5);
            player.Press(StockCompetitionButtonView.ButtonName);
        }
        player.Press("event/join");
        player.Wait(3);
        // The help page and the card's name come up over the first showing.
        while (!player.Sees("event/tab_leaderboard"))
        {
            player.Back();
            player.Wait(1);
        }
    }

    [Fact]
    public void The_Earn_button_says_Start_and_joining_opens_the_core_window_with_countdown_energy_and_points()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        player.Wait(1.5);
        Assert.Equal(Texts.Translate("event/start"), player.Find<StockCompetitionButtonView>().StatusText);

        player.Press(StockCompetitionButtonView.ButtonName);
        var start = player.Find<StockCompetitionStartView>();
        // The start window shows one panel for each place reward of the table.
        Assert.Equal(
            game.Contest.PlaceRewardConfigs.Count,
            player.InSight<StockCompetitionStartPanelView>(start).Count
        );
        JoinByClicks(player, isStartOpen: true);

        var core = player.Find<StockCompetitionCoreView>();
        // The time left varies with the moment of the run, so the check asks only for a digit.
        Assert.Matches(@"\d", core.Timer.Text);
        Assert.Equal("10", player.InSight<StockCompetitionEnergyPill>(core)[0].Text);
        // The label has no name to look for, so it is found by its font size. The start points of
        // 1,000,000 hundredths read as 10 000,00.
        Assert.Equal(
            "$ 10 000,00",
            player.InSight<Label>(core.Stocks).Find(label => label.FontSize == 36)!.Text
        );
        Assert.Single(game.Data.ParticipatedEvents);
        // The opening that follows joining counts as the first one.
        Assert.Equal(1, game.Data.CoreWindowOpenCountOnCurrentEvent);
    }

    [Fact]
    public void The_market_shows_the_points_from_its_first_opening()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);

        // Nothing changes the points between joining and this press, so the pill has to fill
        // itself when it is shown and cannot rely on a later change.
        player.Press("event/stock_market");

        Assert.Equal(
            StockCompetitionLook.PointsText(game.Points.Value),
            player.InSight<StockCompetitionPointsPill>().Single().Text
        );
    }

    [Fact]
    public void The_back_key_leaves_the_loader_and_the_core_window_then_waits_for_the_next_tap()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        player.Wait(1.5);
        player.Press(StockCompetitionButtonView.ButtonName);
        player.Press("event/join");
        // Two frames are enough for the loader to appear and too few for the core window to
        // replace it.
        player.Frames(2);
        Assert.True(player.Sees<StockCompetitionLoadingView>());

        player.Back();
        // Three seconds would normally bring up the core window. After the back key the stack must
        // stay empty and the opening uncounted, although the player has joined.
        player.Wait(3);

        Assert.True(game.Contest.IsParticipating);
        Assert.Equal(0, player.Get<IWindowsManager>().WindowsInStackCount);
        Assert.Equal(0, game.Data.CoreWindowOpenCountOnCurrentEvent);
        player.Press(StockCompetitionButtonView.ButtonName);
        player.Wait(3);
        Assert.True(player.Find<StockCompetitionCoreView>().ActiveInHierarchy);
    }

    [Fact]
    public void A_trade_costs_one_energy_its_button_works_only_for_a_possible_deal_and_without_energy_the_popup_opens()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        foreach (string caption in (string[])["event/stock_market", "Wren", "market/buy"])
            player.Press(caption);
        var buy = (Button)player.Control("market/buy", player.Find<StockCompetitionStockBuyView>());
        // Wren costs 1000 hundredths a share, so 100001 shares are far beyond the 10 000,00 at
        // hand and the button must be off.
        player.Type("100001");
        Assert.False(buy.Interactable);
        // Typing replaces the entry, which leaves an order for 3 shares.
        player.Type("3");
        Assert.True(buy.Interactable);
        player.Press("market/buy");

        Assert.Equal(9, game.Energy.Value);
        Assert.Equal(3, game.MarketData.FindHolding("Wren")!.Count);
        // 10_000_00 is the start sum in hundredths; three shares at 1000 leave 997,000.
        Assert.Equal(10_000_00 - 3 * 1000, (long)game.Points.Value);
        player.Back();
        Assert.Equal("$ 30,00", player.Find<StockCompetitionCoreView>().Stocks.PortfolioText);

        // With no energy the same presses must end in the popup, and the holding checked last must
        // still be 3.
        game.Energy.ResetToZero();
        foreach (string caption in (string[])["event/stock_market", "Wren", "market/buy"])
            player.Press(caption);
        player.Type("1");
        player.Press("market/buy");
        Assert.True(player.Sees("event/no_energy"));
        Assert.Equal(
            LocalizeStub.Localize("event/ads_left", 3),
            player.Find<StockCompetitionEnergyPopupView>().AdsLeft.Text
        );
        Assert.Equal(3, game.MarketData.FindHolding("Wren")!.Count);
    }

    [Fact]
    public void With_rivals_off_the_leaderboard_shows_the_players_own_row_rather_than_its_loader()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["bots"]!["enabled"] = false)
        );
        Player player = game.Player;
        JoinByClicks(player);
        // No time is played before this press, whereas a board with rivals loads only a minute
        // into the event. A lone player must therefore get his row at once.
        player.Press("event/tab_leaderboard");

        var core = player.Find<StockCompetitionCoreView>();
        Assert.True(core.Leaderboard.ActiveSelf);
        Assert.False(core.Loader.ActiveSelf);
        StockCompetitionLeaderboardPanelView row = Assert.Single(core.Panels.Panels);
        Assert.True(row.IsPlayerLook);
    }

    /// <summary>
    /// Both numbers are hundredths. A change of -500 on a value of 1000 gives -500 * 100 / 1000 =
    /// -50 percent. 2093 on 1001426 is about 0.2 percent and shows as 0, and a value of 0 gives 0
    /// percent because nothing can be divided by it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "$ 0,00 (0,00%)")]
    [InlineData(-100, 0, "$ -1,00 (0,00%)")]
    [InlineData(-500, 1000, "$ -5,00 (-50,00%)")]
    [InlineData(2093, 1001426, "$ 20,93 (0,00%)")]
    public void The_portfolio_change_is_a_whole_percent_of_its_value_and_0_for_a_value_of_0(
        long change,
        long value,
        string text
    ) => Assert.Equal(text, StockCompetitionStocksView.ChangeTextOf(change, value));

    [Fact]
    public void A_limited_lot_sells_out_and_comes_back_when_the_player_joins_the_next_event()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName);
        player.Wait(1);
        var lots = player.InSight<StockCompetitionShopConsumablePanelView>();
        // The packaged table's three packs of five energy for 40 a piece.
        StockCompetitionShopConsumablePanelView pack = lots.Find(panel => panel.Subtitle == "5 (0/3)")!;
        // A new contest has no coins yet, so no lot can be paid for.
        Assert.All(lots, lot => Assert.False(lot.PriceButton.Interactable));
        game.Currency.Add(1000);
        Assert.True(pack.PriceButton.Interactable);
        long energy = game.Energy.Value;
        for (int i = 0; i < 3; i++)
            player.Press(pack.PriceButton);

        // Three packs at 40 take 120 of the 1000 coins, which leaves 880, and bring 3 * 5 = 15
        // energy.
        Assert.Equal((1000 - 3 * 40, energy + 15), ((long)game.Currency.Value, game.Energy.Value));
        Assert.Equal("5 (3/3)", pack.Subtitle);
        // There are still coins for a fourth pack, so it is the limit of 3 that turns the button
        // off.
        Assert.False(pack.PriceButton.Interactable);
        Assert.Equal(3, player.Reported("stock_competition_event_currency_spent"));

        player.Back();
        player.Back();
        // Three days are enough for the joined event to end. Its reward has to be taken before
        // another event can be joined.
        player.Away(TimeSpan.FromDays(3));
        player.Wait(2);
        game.Contest.TakeReward();
        // The next event of the schedule; at most its day off away.
        for (int day = 0; day < 2 && !game.Contest.StatusController!.IsLiveStatus(); day++)
            player.Away(TimeSpan.FromDays(1));
        // The notice of the ended event may still be open and would cover the Earn button that
        // JoinByClicks presses.
        while (player.Sees("event/ended"))
            player.Back();
        JoinByClicks(player);
        Assert.Equal(2, game.Data.ParticipatedEvents.Count);
        // Joining the second event sets the bought count back from 3 to 0.
        Assert.Equal("5 (0/3)", pack.Subtitle);
        Assert.True(pack.PriceButton.Interactable);
    }

    /// <summary>
    /// The hash is stored in saves, so its value must stay the same from run to run and a changed
    /// formula would no longer match the stored keys. The built-in string.GetHashCode would not do,
    /// because .NET seeds it anew for each process.
    /// </summary>
    [Fact]
    public void A_lots_key_is_the_saved_hash_of_its_item_amount_price_and_limit() =>
        Assert.Equal(1099313834, StockCompetitionShopLotKey.Hash("abc"));

    [Fact]
    public void Below_the_clicker_level_the_button_says_Soon_and_the_upgrade_that_reaches_it_says_Start()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        // Level 4 is one short of what the contest asks for; the restart lets the game begin with
        // it.
        player.Saved<ClickerData>().Level = 4;
        player.Restart();
        player.Wait(1.5);
        var button = player.Find<StockCompetitionButtonView>();
        Assert.Equal(Texts.Translate("event/soon"), button.StatusText);
        // The start window still opens below the level, but it names the requirement and its join
        // button is off.
        player.Press(StockCompetitionButtonView.ButtonName);
        Assert.False(((Button)player.Control("event/join")).Interactable);
        Assert.True(player.Find<StockCompetitionStartView>().RequirementText.ActiveInHierarchy);
        player.Back();

        // The dollars pay for the single upgrade that lifts the clicker to the needed level. The
        // button found earlier must change its text without another restart.
        player.Dollars.Add(BigInteger.Pow(10, 6));
        player.Get<ClickerView>().Upgrade();
        player.Wait(1.5);
        Assert.Equal(Texts.Translate("event/start"), button.StatusText);
    }

    [Fact]
    public void After_weeks_minimised_the_Earn_button_still_offers_the_contest_of_the_moment()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["first_local_event_enabled"] = false)
        );
        Player player = game.Player;

        // The game is not restarted here, so the running one has to catch up with the events that
        // passed while it was minimised.
        player.Away(TimeSpan.FromDays(30));
        player.Wait(1.5);

        // Where the 30 days end in the schedule is left open: an event may be live or still to
        // come, and either is right for a player who never joined.
        Assert.True(
            game.Contest.StatusController!.IsLiveStatus() || game.Contest.StatusController.IsSoonStatus()
        );
        Assert.True(player.Find<StockCompetitionButtonView>().ActiveInHierarchy);
    }

    [Fact]
    public void Between_events_the_start_window_counts_down_to_the_next_without_an_end_or_a_level_to_reach()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["first_local_event_enabled"] = false)
        );
        Player player = game.Player;
        // The level is set too low on purpose. Otherwise the requirement text would be hidden
        // anyway, and its absence below would prove nothing.
        player.Saved<ClickerData>().Level = 4;
        // If an event is live, the game first goes a minute past its end, so that the next one is
        // still to come.
        if (game.Contest.EventConfigs!.LiveEventConfig is { } live)
            player.Away(TimeSpan.FromSeconds(live.EndTime - game.Now + 60));
        player.Restart();
        player.Wait(1.5);
        Assert.Equal(StockCompetitionConstants.SoonStatus, game.Contest.StatusController!.GetStatus());

        player.Press(StockCompetitionButtonView.ButtonName);

        var start = player.Find<StockCompetitionStartView>();
        Assert.True(start.Timer.ActiveInHierarchy);
        Assert.Matches(@"\d", start.Timer.Text);
        Assert.False(start.Timer.Description.ActiveInHierarchy);
        Assert.False(start.RequirementText.ActiveInHierarchy);
        Assert.False(((Button)player.Control("event/join")).Interactable);
    }

    [Theory]
    [InlineData("market/sort/dividend_down")]
    [InlineData("market/sort/dividend_up")]
    [InlineData("market/sort/price_down")]
    [InlineData("market/sort/price_up")]
    [InlineData("market/sort/capital_down")]
    [InlineData("market/sort/capital_up")]
    public void The_market_sorts_six_ways(string sort)
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        player.Press("event/stock_market");
        player.Press(sort);
        var rows = player.InSight<StockCompetitionStockMiniView>();
        // The sort's name picks the value to compare, with capitalization for what is neither
        // dividend nor price. It is cast to long so that the three keys share one type.
        Func<StockCompetitionStockMiniView, long> key =
            sort.Contains("dividend") ? row => row.Record!.Dividend
            : sort.Contains("price") ? row => row.Record!.CurrentPrice
            : row => (long)row.Record!.Capitalization;
        long[] keys = [.. rows.Select(key)];
        Assert.Equal(2, keys.Length);
        // Equal keys would satisfy both directions, so the two rows must differ for the order to
        // mean anything.
        Assert.NotEqual(keys[0], keys[1]);
        // The suffix "_down" stands for the largest value first.
        Assert.Equal(sort.EndsWith("_down") ? keys.OrderDescending() : keys.Order(), keys);
    }

    [Fact]
    public void The_board_names_single_places_ranges_by_their_tier_the_player_and_his_gap_to_the_next()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        // The board loads a minute into the event.
        player.Play(TimeSpan.FromSeconds(70));
        player.Press("event/tab_leaderboard");
        player.Wait(3);

        var core = player.Find<StockCompetitionCoreView>();
        Assert.True(core.Leaderboard.ActiveSelf);
        List<StockCompetitionLeaderboardPanelView> rows = [.. core.Panels.Panels];
        IStockCompetitionParticipantConfig first = game.Contest.Participants.First(entry => entry.Place == 1);
        Assert.Equal(first.Name, rows[0].Title);
        // Places that share a tier appear as one row, titled by the tier's last place.
        Assert.Contains(rows, row => row.Title == LocalizeStub.Localize("event/top", 10));
        StockCompetitionLeaderboardPanelView mine = Assert.Single(rows, row => row.IsPlayerLook);
        Assert.Equal(game.Contest.PlayerConfig.Name, mine.Title);
        List<IStockCompetitionParticipantConfig> byPlace =
        [
            .. game.Contest.Participants.OrderBy(entry => entry.Place),
        ];
        // The list is sorted by place, so the entry before the player is the one to overtake. This
        // needs a player who is not first, or the index would be -1.
        IStockCompetitionParticipantConfig above = byPlace[byPlace.IndexOf(game.Contest.PlayerConfig) - 1];
        string gap = StockCompetitionLook.PointsText(
            above.EventPoints - game.Contest.PlayerConfig.EventPoints
        );
        // The gap is the points of the one above minus the player's own, shown with the place he
        // would reach.
        Assert.Equal(LocalizeStub.Localize("event/lb_info", gap, above.Place), mine.Gap.Text);
    }

    [Fact]
    public void A_special_vehicle_and_a_collection_special_are_bought_for_contest_coins_and_found_owned()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        game.Currency.Add(2000);
        EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName);
        player.Wait(1);

        ItemCard card = player.InSight<ItemCard>()[0];
        var plane = (Vehicle)card.Item!;
        player.Press(card.Button);
        // The second argument names the window in which the caption is looked for, so the press
        // lands on this window's buy button.
        player.Press("market/buy", player.Find<StockCompetitionVehicleShopView>());
        Assert.True(player.Get<ItemPlaneController>().IsItemPurchased(plane));
        Assert.Equal(2000 - plane.Price, (long)game.Currency.Value);
        // A bought vehicle leaves the shop, so its card is hidden at once.
        Assert.False(card.ActiveSelf);

        string stamps = LocalizeStub.Localize("items/stamps");
        // The stamps' cards come into sight only when their row has been pressed.
        player.Press(
            player.InSight<StockCompetitionShopItemGroupSegmentView>().Find(row => row.Title == stamps)!
        );
        player.Wait(1);
        ItemCard stampCard = player
            .InSight<ItemCard>()
            .Find(shown => shown.Item is ItemData { Rarity: ItemRarity.StockCompetition8 })!;
        var stamp = (ItemData)stampCard.Item!;
        // Read after the plane was paid for, so that the difference below is the stamp's price of
        // 250 alone.
        long before = (long)game.Currency.Value;
        player.Press(stampCard.Button);
        player.Press("market/buy", player.Find<StockCompetitionCollectionItemShopView>());
        Assert.True(player.Get<ItemsController>().IsItemPurchased(stamp));
        Assert.Equal(before - 250, (long)game.Currency.Value);
    }

    [Fact]
    public void After_the_end_the_results_lead_to_a_reward_that_pays_its_coins_once()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        player.Back();
        // Three days carry the game past the event's end while no contest window is open.
        player.Away(TimeSpan.FromDays(3));
        player.Wait(2);
        Assert.True(player.Sees("event/ended"));
        player.Back();
        player.Wait(1);
        Assert.Equal(Texts.Translate("event/get"), player.Find<StockCompetitionButtonView>().StatusText);

        player.Press(StockCompetitionButtonView.ButtonName);
        player.Wait(3);
        Assert.Contains(player.Find<StockCompetitionResultsView>().Panels.Panels, row => row.IsPlayerLook);
        player.Press("event/get_reward");
        player.Wait(1);
        // Noted before the reward is taken, so the coins are compared with what was offered.
        int prize = game.Contest.RewardCurrencyAmount;
        Assert.True(prize > 0);
        player.Press("event/take_reward");
        player.Wait(1);
        Assert.Equal(prize, (long)game.Currency.Value);
        Assert.True(game.Data.AreRewardsReceived);
        // The reward is already marked as received, so a second call must leave the coins as they
        // are.
        game.Contest.TakeReward();
        Assert.Equal(prize, (long)game.Currency.Value);
    }

    [Fact]
    public void After_a_restart_the_button_reopens_the_joined_event_with_its_holdings()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        game.Buy("Wren", 4);
        player.Restart();
        player.Wait(1.5);

        // A joined player gets the core window from this press, without the start window in
        // between.
        player.Press(StockCompetitionButtonView.ButtonName);
        player.Wait(3);
        var core = player.Find<StockCompetitionCoreView>();
        Assert.True(core.ActiveInHierarchy);
        // Four Wren shares at 10,00 each make 40,00, so the holding has come through the restart.
        Assert.Equal("$ 40,00", core.Stocks.PortfolioText);
        Assert.True(core.Stocks.MyStocksButton.Interactable);
        Assert.Matches(@"\d", player.Find<StockCompetitionButtonView>().StatusText);
    }

    [Fact]
    public void An_open_buy_window_follows_the_coins()
    {
        using var game = new ContestGame();
        Player player = game.Player;
        JoinByClicks(player);
        EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName);
        player.Wait(1);
        ItemCard card = player.InSight<ItemCard>()[0];
        long price = ((Vehicle)card.Item!).Price;
        player.Press(card.Button);
        var window = player.Find<StockCompetitionVehicleShopView>();
        Assert.False(window.BuyButton.Interactable);
        // Adding exactly the price tests the edge: the full sum turns the button on, and one coin
        // less turns it off again. The window stays open throughout, so it must follow each change
        // itself.
        game.Currency.Add(price);
        Assert.True(window.BuyButton.Interactable);
        game.Currency.Spend(1);
        Assert.False(window.BuyButton.Interactable);
    }
}
