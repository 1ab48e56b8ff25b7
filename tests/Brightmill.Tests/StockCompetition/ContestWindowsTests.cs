using Brightmill.Game.Progression.Shop;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestWindowsTests
{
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
        Assert.Equal(
            game.Contest.PlaceRewardConfigs.Count,
            player.InSight<StockCompetitionStartPanelView>(start).Count
        );
        JoinByClicks(player, isStartOpen: true);

        var core = player.Find<StockCompetitionCoreView>();
        Assert.Matches(@"\d", core.Timer.Text);
        Assert.Equal("10", player.InSight<StockCompetitionEnergyPill>(core)[0].Text);
        Assert.Equal(
            "$ 10 000,00",
            player.InSight<Label>(core.Stocks).Find(label => label.FontSize == 36)!.Text
        );
        Assert.Single(game.Data.ParticipatedEvents);
        Assert.Equal(1, game.Data.CoreWindowOpenCountOnCurrentEvent);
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
        player.Type("100001");
        Assert.False(buy.Interactable);
        player.Type("3");
        Assert.True(buy.Interactable);
        player.Press("market/buy");

        Assert.Equal(9, game.Energy.Value);
        Assert.Equal(3, game.MarketData.FindHolding("Wren")!.Count);
        Assert.Equal(10_000_00 - 3 * 1000, (long)game.Points.Value);
        player.Back();
        Assert.Equal("$ 30,00", player.Find<StockCompetitionCoreView>().Stocks.PortfolioText);

        game.Energy.ResetToZero();
        foreach (string caption in (string[])["event/stock_market", "Wren", "market/buy"])
            player.Press(caption);
        player.Type("1");
        player.Press("market/buy");
        Assert.True(player.Sees("event/no_energy"));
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
        player.Press("event/tab_leaderboard");

        var core = player.Find<StockCompetitionCoreView>();
        Assert.True(core.Leaderboard.ActiveSelf);
        Assert.False(core.Loader.ActiveSelf);
        StockCompetitionLeaderboardPanelView row = Assert.Single(core.Panels.Panels);
        Assert.True(row.IsPlayerLook);
    }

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
        game.Currency.Add(1000);
        EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName);
        player.Wait(1);
        var lots = player.InSight<StockCompetitionShopConsumablePanelView>();
        // The packaged table's three packs of five energy for 40 a piece.
        StockCompetitionShopConsumablePanelView pack = lots.Find(panel => panel.Subtitle == "5 (0/3)")!;
        long energy = game.Energy.Value;
        for (int i = 0; i < 3; i++)
            player.Press(pack.PriceButton);

        Assert.Equal((1000 - 3 * 40, energy + 15), ((long)game.Currency.Value, game.Energy.Value));
        Assert.Equal("5 (3/3)", pack.Subtitle);
        Assert.False(pack.PriceButton.Interactable);

        player.Get<StockCompetitionShopWindowController>().Configure(isNewEvent: true);
        Assert.Equal("5 (0/3)", pack.Subtitle);
        Assert.True(pack.PriceButton.Interactable);
    }

    [Fact]
    public void A_lots_key_is_the_saved_hash_of_its_item_amount_price_and_limit() =>
        Assert.Equal(1099313834, StockCompetitionShopLotKey.Hash("abc"));
}
