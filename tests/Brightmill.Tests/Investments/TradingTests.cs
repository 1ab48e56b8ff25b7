/*
 * Trades stocks and coins through the real windows and checks money, holdings, sorting, charts and
 * badges after each step. Most tests run on MarketGame, whose prices change only when Move or a
 * direct assignment sets them; a few use the shipped tables, where prices do move. Purchases go
 * through buttons when the window is under test, and through Own or a raised signal when only the
 * holding or the refusal matters.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Coins.Views;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Stocks.Views;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Investments;

public sealed class TradingTests
{
    [Fact]
    public void Shares_are_bought_with_max_pay_dividends_move_in_price_and_are_sold_in_two_goes()
    {
        using var player = new Player();
        var dollars = player.Dollars;
        var stocks = player.Get<StockDataController>();
        Stock stock = stocks.Info["Helio Grid"];
        dollars.AddLong(5_000_000);
        // Noted before the purchase, so the end of the test can check that selling returns every
        // share to the offer.
        long offered = stock.StockCount;
        foreach (
            string caption in (string[])["tab_invest", "stock_market", "market/sort/price_down", stock.Name]
        )
            player.Press(caption);
        // The chart is drawn in dollars, while the history holds cents.
        Assert.Equal(stock.LastPrices[^1] / 100d, player.Find<PriceChart>().Points[^1].Y);

        // Copied because the record's price moves on during the five minutes below, and the profit
        // is measured against what was paid.
        int price = stock.CurrentPrice;
        foreach (string caption in (string[])["market/buy", "amount_max", "market/buy"])
            player.Press(caption);
        MyStock holding = Assert.Single(stocks.MyData.Stocks);
        // The maximum is what the balance covers in whole shares; the remainder of the division
        // stays as money.
        Assert.Equal((5_000_000 / price, 5_000_000 % price), ((int)holding.Count, (int)dollars.Value));

        player.Press("my_stock");
        player.Press(stock.Name);
        player.Play(TimeSpan.FromMinutes(5));
        Assert.NotEqual(price, stock.CurrentPrice);
        // The chart opened with 30 points and gained one for each of the five minutes played.
        Assert.Equal(35, player.Find<PriceChart>().Points.Count);
        Assert.True(stocks.MyData.Income > 0);
        Assert.Equal(5_000_000 % price + stocks.MyData.Income, dollars.Value);

        player.Press("market/sell");
        player.Type("10");
        player.Press("market/sell");
        // Profit is counted per share against the price last noted in the holding. The sale then
        // notes the current price there, so the remaining shares are measured from it.
        Assert.Equal(10 * (stock.CurrentPrice - price), stocks.MyData.SellProfit);
        Assert.Equal(stock.CurrentPrice, holding.LastPrice);
        foreach (
            string caption in (string[])["my_stock", stock.Name, "market/sell", "amount_max", "market/sell"]
        )
            player.Press(caption);
        Assert.Equal((0, offered), (holding.Count, stock.StockCount));
        player.Press("my_stock");
        Assert.True(player.Sees("market/no_shares"));
    }

    [Fact]
    public void An_amount_is_typed_over_the_zero_and_Enter_buys_only_what_can_be_paid()
    {
        using var game = new MarketGame(10_000);
        game.Press("tab_invest", "crypto", "market/crypto_market", "Beryl", "market/buy");

        // Sent as raw keyboard input: the first character has to replace the initial zero, giving
        // "20" and not "020".
        game.Player.App.Input.TextInput("20");
        Assert.Equal("20", game.Player.Find<TextField>().Text);
        // Twenty coins cost 60_000 cents against a balance of 10_000, so this Enter buys nothing.
        // Backspace leaves "2", which costs 6000 and goes through.
        game.Player.PressKey(Key.Enter);
        game.Player.PressKey(Key.Backspace);
        game.Player.PressKey(Key.Enter);

        Assert.Equal(2, game.Coins.GetMyCryptoInfo("Beryl").Object.Count);
    }

    [Fact]
    public void Coins_are_bought_out_topped_up_at_the_mean_price_and_sold_at_a_loss()
    {
        using var game = new MarketGame(1_000_000);
        Crypto coin = game.Coins.Info["Beryl"];
        game.Press("tab_invest", "crypto", "market/crypto_market", "Beryl", "market/buy");
        game.Player.Type("10");
        game.Press("market/buy");

        coin.CurrentPrice = 4000;
        // 970_000 cents would pay for 242 coins at 4000, but only 190 are left, so the maximum is
        // limited by the offer.
        game.Press("Beryl", "market/buy_more", "amount_max", "market/buy");
        MyCrypto holding = game.Coins.GetMyCryptoInfo("Beryl").Object;
        // The noted price is the plain mean of old and new, (3000 + 4000) / 2 = 3500, not weighted
        // by the counts. The balance is 1_000_000 - 30_000 - 760_000 = 210_000.
        Assert.Equal(
            (200, 3500, 0, 210_000),
            (holding.Count, holding.LastPrice, coin.CryptoCount, game.Cents)
        );
        game.Press("market/crypto_market");
        Assert.True(game.Player.Sees("market/sold_out"));
        game.Player.Back();

        coin.CurrentPrice = 3400;
        game.Press("200 BRL", "market/sell");
        game.Player.Type("50");
        game.Press("market/sell", "150 BRL", "market/sell", "amount_max", "market/sell");
        // Both sales bring 200 * 3400 = 680_000. The loss is 50 * (3400 - 3500) = -5000 from the
        // first alone, since that sale moves the noted price to 3400 and the second then breaks
        // even.
        Assert.Equal(
            (890_000, -5000, 200),
            (game.Cents, (int)game.Hub.GetCryptoSellProfit(), coin.CryptoCount)
        );
        Assert.True(game.Player.Sees("market/no_coins"));
    }

    /// <summary>
    /// 50 of 200 shares are owned, so 151 is one more than can be bought and 51 one more than can
    /// be sold. The balance would pay for 151, which leaves the offer as the limit.
    /// </summary>
    [Theory]
    [InlineData("market/buy_more", "market/buy", "151", 1)]
    [InlineData("market/sell", "market/sell", "51", -1)]
    public void An_amount_ends_in_one_valid_trade_or_none(
        string opener,
        string action,
        string tooMany,
        int sign
    )
    {
        using var game = new MarketGame(10_000_000);
        game.Own("Birch", 50);
        // Dividends may arrive while the test runs, so they are taken off the balance to leave
        // just the effect of trades.
        game.Press("tab_invest", "my_stock", "Birch", opener);
        (long, long, long) State() =>
            (
                game.Cents - (long)game.Hub.GetStockIncome(),
                game.Stocks.MyData.Stocks[0].Count,
                game.Stocks.Info["Birch"].StockCount
            );

        // Covers text, signs, fractions, zero, blanks and numbers too large for the count; the
        // typed text is passed to the assertion so that a failure names it.
        foreach (
            string text in (string[])["abc", "-3", "(3)", "2.5", "0", " ", "1e30", new('9', 40), tooMany]
        )
        {
            game.Player.Type(text);
            Assert.False(((Pressable)game.Player.Control(action)).Interactable, text);
        }
        Assert.Equal((10_000_000, 50, 150), State());

        game.Player.Type("2.0");
        // The position is taken before the first tap, because the trade may take the button away;
        // the second tap at the same spot must not trade again.
        Vector2 button = game.Player.Control(action).CanvasArea.Center;
        game.Player.TapAt(button);
        game.Player.TapAt(button);
        // Two shares at 3000 move 6000 cents, out for a purchase (sign 1) and in for a sale (sign
        // -1); "2.0" counts as a whole number.
        Assert.Equal((10_000_000 - sign * 6000, 50 + sign * 2, 150 - sign * 2), State());
    }

    [Fact]
    public void The_buy_button_follows_the_balance_and_a_purchase_without_the_money_changes_nothing()
    {
        using var game = new MarketGame(999);
        game.Press("tab_invest", "stock_market", "Alder", "market/buy", "amount_max");
        var buy = (Pressable)game.Player.Control("market/buy");
        // 999 cents do not cover one share at 1000, so the maximum is 0.
        Assert.Equal("0", game.Player.Find<TextField>().Text);
        game.Player.Type("1");
        Assert.False(buy.Interactable);
        // The button has to react to the balance alone, without the amount being typed again.
        game.Dollars.AddLong(1);
        Assert.True(buy.Interactable);

        // Raised directly because the button would not allow it: two shares cost 2000 against a
        // balance of 1000.
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(game.Stocks.Info["Alder"], 2));
        game.Player.ExpectError("you have no money bro");
        Assert.Equal(
            (1000, 2000, false),
            (game.Cents, game.Stocks.Info["Alder"].StockCount, game.Hub.HasAnyStock)
        );
        Assert.True(game.Player.Sees<StockBuyWindow>());
    }

    [Fact]
    public void Companies_stay_sorted_as_prices_move_and_coins_keep_their_places()
    {
        using var game = new MarketGame();
        // Changes the order by capital, which is shares still on offer times price: Alder falls
        // from 2_000_000 to 900 * 1000 = 900_000, between Cedar's 1_000_000 and Birch's 600_000.
        game.Own("Alder", 1100);
        game.Player.Restart();
        string Initials<TRow>()
            where TRow : ListRow => string.Concat(game.Player.InSight<TRow>().Select(row => row.Title[0]));

        game.Press("tab_invest", "stock_market");
        Assert.Equal("ABC", Initials<StockMiniView>());
        foreach (
            (string sort, string order) in new[]
            {
                ("dividend_down", "CAB"),
                ("dividend_up", "BAC"),
                ("capital_down", "CAB"),
                ("capital_up", "BAC"),
                ("price_down", "BCA"),
                ("price_up", "ACB"),
            }
        )
        {
            game.Press($"market/sort/{sort}");
            Assert.Equal(order, Initials<StockMiniView>());
        }
        // The list is sorted by rising price at this point, so 9000 sends Alder from first to last
        // at once.
        Move(game, game.Stocks.Info["Alder"], 9000);
        Assert.Equal("CBA", Initials<StockMiniView>());

        game.Press("close", "crypto", "market/crypto_market", "market/sort/price_down");
        Move(game, game.Coins.Info["Amber"], 9000);
        // At 9000 Amber would now lead a list sorted by falling price; it keeps its place,
        // although the row shows the new price.
        Assert.Equal("BA", Initials<CryptoMiniView>());
        Assert.True(game.Player.Sees("$ 90,00"));
    }

    [Fact]
    public void A_closed_window_does_no_work_until_it_is_shown_again()
    {
        using var game = new MarketGame();
        game.Press("tab_invest", "stock_market", "Alder");
        var chart = game.Player.Find<PriceChart>();
        game.Press("market/buy");

        game.Player.Away(TimeSpan.FromHours(1));
        // The purchase window covers the chart, which therefore keeps its 30 points through the
        // hour. Closing that window brings it up to date, at the fifty prices that the history
        // holds.
        Assert.Equal(30, chart.Points.Count);
        game.Press("close");
        Assert.Equal(50, chart.Points.Count);
    }

    [Fact]
    public void The_stock_portfolio_follows_the_prices_only_while_its_tab_shows()
    {
        using var game = new MarketGame();
        game.Own("Alder", 10);
        game.Press("tab_invest");
        var card = game.Player.Get<InvestmentView>().StockView.Find<PortfolioCard>()!;
        // Includes inactive labels, because the card is read while another tab hides it.
        string Shown() =>
            string.Join(" ", card.FindAll<Label>(includeInactive: true).Select(label => label.Text));
        string before = Shown();

        game.Press("crypto");
        Move(game, game.Stocks.Info["Alder"], 9000);
        Assert.Equal(before, Shown());
        game.Press("stock");
        string moved = Shown();
        Assert.NotEqual(before, moved);

        // Going back to the first price must bring back the very same text, which shows that the
        // card depends on the current price and not on the moves before it.
        Move(game, game.Stocks.Info["Alder"], 1000);
        Assert.Equal(before, Shown());
        game.Press("tab_earn");
        Move(game, game.Stocks.Info["Alder"], 9000);
        game.Press("tab_invest");
        Assert.Equal(moved, Shown());
    }

    [Fact]
    public void The_market_keeps_its_place_while_a_company_is_looked_at()
    {
        using var player = new Player();
        player.Press("tab_invest");
        player.Press("stock_market");
        string first = player.InSight<StockMiniView>()[3].Title;
        player.Scroll(20);
        string company = player.InSight<StockMiniView>()[3].Title;
        // Makes sure that the list really scrolled; without this the final check could pass on a
        // list that never left the top.
        Assert.NotEqual(first, company);

        player.Press(company);
        player.Back();

        Assert.Equal(company, player.InSight<StockMiniView>()[3].Title);
    }

    [Fact]
    public void A_change_of_language_keeps_the_holdings_and_neither_trades_nor_pays_twice()
    {
        using var game = new MarketGame(5_000_000);
        game.Own("Alder", 1080);
        game.Own("Amber", 5);
        game.Press("tab_invest", "estate", "estate/market", "$ 50 000,00", "market/buy");

        game.Player.Get<LanguageChangeController>().SetLanguage("Russian", reloadScene: true);
        game.Player.Frames(2);
        game.Player.WaitForCore();
        // Taken after the scene has been rebuilt, so that only payments from the new scene are
        // counted.
        long before = game.Cents;
        game.Player.Play(TimeSpan.FromSeconds(16));

        // The 16 seconds hold one payment of 15 and one of 86 cents; listeners left over from the
        // old scene would double them.
        Assert.Equal(before + 15 + 86, game.Cents);
        Assert.Equal(1995, game.Coins.Info["Amber"].CryptoCount);
        game.Press("Инвестиции", "Мои акции", "1 080 шт.", "Продать");
        game.Player.Type("80");
        game.Press("Продать", "Недвижимость", "Моя недвижимость");
        // A sale carried out twice would leave 920.
        Assert.Equal(1000, game.Stocks.MyData.Stocks[0].Count);
        Assert.True(game.Player.Sees("Коттедж «Клевер»"));
    }

    [Fact]
    public void A_market_is_marked_new_from_its_balance_on_until_it_has_been_opened()
    {
        using var game = new MarketGame(1_599_999);
        (bool Tab, bool Stocks, bool Coins) Badges(long cents)
        {
            game.Dollars.AddLong(cents);
            game.Player.Wait(1.1);
            var page = game.Player.Get<InvestmentView>();
            AlertBadge tab = game.Player.Get<MainScreen>()[MainTab.Invest].Find<AlertBadge>()!;
            return (
                tab.IsNewAlertActive,
                page.StockView.ToggleAlertBadge.IsNewAlertActive,
                page.CryptoView.ToggleAlertBadge.IsNewAlertActive
            );
        }

        // Opened one cent below the threshold, so this visit must not count as having seen a badge
        // that has not appeared yet.
        game.Press("tab_invest", "stock_market");
        // The balance has just opened a bank card, whose banner lies over the close button.
        game.Player.Back();
        Assert.Equal((false, false, false), Badges(0));
        Assert.Equal((true, true, false), Badges(1));
        game.Press("stock_market");
        // The visit just made has to be remembered across the restart, or the stock badge would
        // come back.
        game.Player.Restart();
        Assert.Equal((false, false, false), Badges(0));
        // 1_600_000 + 98_400_000 = 100_000_000 cents reaches the coin market's threshold, while
        // the stock badge stays dismissed.
        Assert.Equal((true, false, true), Badges(98_400_000));
    }

    [Fact]
    public void An_interstitial_after_a_trade_is_reported()
    {
        const string rules =
            """{ "ads_interstitial_enabled": true, "interstitial_balance": { "start_delay": 1, "interstitials_cooldown": [1] } }""";
        using var game = new MarketGame(0, (AdsController.BalanceKey, rules));
        // Waits past the start delay and the cooldown, both set to 1 above, so that an
        // interstitial is allowed when the trade happens.
        game.Player.Wait(3);
        game.Own("Amber", 1);
        // Both words must stand in the same log message, which ties the reported view to the coin
        // purchase.
        game.Player.WaitUntil(() =>
            game.Player.Host.Logs.Any(log =>
                log.Message.Contains("ad_view") && log.Message.Contains("buy_crypto")
            )
        );
    }

    [Fact]
    public void Opening_a_market_list_dismisses_that_market_badge_alone()
    {
        // Enough for both markets' badges: $16 000 for stocks, $1 000 000 for coins.
        using var game = new MarketGame(100_000_000);
        // The badges must be up before a list is opened, or there would be nothing to dismiss.
        game.Player.Wait(1.1);
        var page = game.Player.Get<InvestmentView>();
        Assert.True(page.StockView.ToggleAlertBadge.IsNewAlertActive);
        Assert.True(page.CryptoView.ToggleAlertBadge.IsNewAlertActive);

        game.Press("tab_invest", "stock_market");
        game.Player.Back();
        Assert.False(page.StockView.ToggleAlertBadge.IsNewAlertActive);
        Assert.True(page.CryptoView.ToggleAlertBadge.IsNewAlertActive);

        game.Press("crypto", "market/crypto_market");
        Assert.False(page.CryptoView.ToggleAlertBadge.IsNewAlertActive);
    }

    /// <summary>
    /// Assigning the price alone tells no view about it, so the signal is raised by hand and the
    /// frames give the windows time to redraw.
    /// </summary>
    private static void Move(MarketGame game, MarketRecord record, int price)
    {
        record.CurrentPrice = price;
        EventManager.Trigger<UpdateInterfaceSignal>();
        game.Player.Frames();
    }
}
