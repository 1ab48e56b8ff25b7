/*
 * Walks through a stock competition from joining it to the wait for the next one. The order
 * matters: shares are bought before the portfolio and sale are shown, energy is emptied before the
 * refused purchase that leads to the shop, and the event is left to end before the reward is
 * claimed. Pictures without a name take the front view's key, and a repeated key gets a number.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Views;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Tools.Screens;

public sealed class StockCompetitionTour : Tour
{
    protected override void Play()
    {
        // Ten million dollars, in cents, to pay for the clicker upgrades below and the shares
        // later.
        Player.Dollars.Add(BigInteger.Pow(10, 9));
        var clicker = Player.Get<ClickerView>();
        while (Player.Get<ClickerController>().Level < 5)
            clicker.Upgrade();
        Player.Wait(1.5);
        Shot("EarnButton");

        Player.Press(StockCompetitionButtonView.ButtonName);
        Player.Wait(1);
        Shot();
        Player.Press("event/join");
        // The core window comes after a short load of its own.
        Player.Wait(0.5);
        Shot();
        Player.Wait(2.5);
        Shot("Help");
        Player.Back();
        Player.Wait(1);
        // Goes back one window at a time until the leaderboard tab is in sight, so the tour need
        // not know how many windows opened on joining.
        while (!Player.Sees("event/tab_leaderboard"))
        {
            Player.Back();
            Player.Wait(1);
        }
        Shot();

        Player.Press("event/stock_market");
        Player.Press("market/sort/dividend_down");
        Shot();
        Player.Press("Lumenroot Seeds");
        Shot();
        Player.Press("market/buy");
        Player.Type("500");
        Shot();
        Player.Press("market/buy");
        Player.Wait(1);
        Player.Press("Sunfleck Optics");
        Player.Press("market/buy");
        Player.Press("amount_max");
        Player.Press("market/buy");
        Player.Wait(1);
        Player.Back();
        // Two minutes of play with shares held, before the core is photographed again.
        Player.Play(TimeSpan.FromMinutes(2));
        Shot("CoreWithShares");
        Player.Press("event/my_stocks");
        Shot();
        Player.Press("Lumenroot Seeds");
        Shot();
        Player.Press("market/sell");
        Shot();
        Player.Back();
        Player.Back();
        Player.Back();

        Player.Press("event/tab_leaderboard");
        Player.Wait(2);
        Shot("Leaderboard");

        // With no energy left, even an order for one share brings up the window that leads to the
        // shop.
        Player.Get<StockCompetitionEnergyController>().ResetToZero();
        Player.Press("event/tab_market");
        Player.Press("event/stock_market");
        Player.Press("Lumenroot Seeds");
        Player.Press("market/buy");
        Player.Type("1");
        Player.Press("market/buy");
        Player.Wait(1);
        Shot("NoEnergy");
        Player.Press("event/to_shop");
        Player.Wait(1);
        Shot("ShopBroke");
        // The shop is photographed before and after this grant, to show it both with and without
        // currency to spend.
        Player.Get<StockCompetitionCurrencyController>().Add(5000);
        Player.Wait(1);
        Shot("Shop");
        Player.Scroll(60);
        Player.Wait(0.5);
        Shot("ShopSupplies");
        // Undoes the scroll above, bringing the special cards back to where they were.
        Player.Scroll(-60);
        // One buy window of each kind: plane, yacht, car, bike.
        List<ItemCard> specials =
        [
            .. Player
                .Get<StockCompetitionShopWindowController>()
                .View!.Specials.Panels.Children.OfType<ItemCard>(),
        ];
        // These are positions among the special cards, so the list must hold at least seven, and a
        // new order there changes which kinds are shown.
        foreach (int index in (int[])[0, 1, 4, 6])
        {
            Player.Press(specials[index].Button);
            Shot();
            Player.Back();
        }
        Player.Press(Player.InSight<StockCompetitionShopItemGroupSegmentView>()[0]);
        Player.Wait(1);
        Shot("ContestStamps");
        Player.Press(
            Player.InSight<ItemCard>().Find(card => card.Item is ItemData { IsSpecial: true })!.Button
        );
        Shot();
        Player.Back();
        Player.Back();
        Player.Back();
        Player.Back();
        Player.Back();

        // Three days away carry the game past the end of the event.
        Player.Away(TimeSpan.FromDays(3));
        Player.Wait(2);
        Shot("EventEnd");
        Player.Back();
        Player.Wait(1);
        Player.Press(StockCompetitionButtonView.ButtonName);
        Player.Wait(3);
        Shot();
        Player.Press("event/get_reward");
        Player.Wait(1);
        Shot();
        Player.Press("event/take_reward");
        Player.Wait(1);
        Shot("AfterReward");
        // The same button that opened the event now leads to the notice of the next one.
        Player.Press(StockCompetitionButtonView.ButtonName);
        Player.Wait(1);
        Shot("StartSoon");
    }
}
