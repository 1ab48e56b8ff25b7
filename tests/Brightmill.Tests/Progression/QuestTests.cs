/*
 * Follows the quest list from its five tasks to the single ticket reward. The tasks are reaching
 * clicker level 5, getting a business, and buying a stock, a coin and a car; tests complete them
 * through the interface or by raising purchase signals. Completion is recorded at once, while the
 * banners announcing it appear one after another, so the list can be finished and claimed with
 * banners still waiting. Two helpers at the end prepare the level and the three purchases.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.Quests.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Progression;

public sealed class QuestTests
{
    [Fact]
    public void Five_tasks_each_announced_and_the_reward_claimed_once_while_late_banners_open_nothing()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Press("quests/button");
        Assert.Equal(5, player.InSight<TaskView>().Count);
        Assert.False(player.Get<QuestView>().ClaimButton.Interactable);
        player.Back();

        // The money has to be there before the loop, whose only exit is reaching level 5.
        player.Dollars.AddLong(950_00);
        while (player.Get<Brightmill.Game.Economy.Clicker.ClickerController>().Level < 5)
            player.Press("clicker_upgrade");
        // Gives the first banner time to appear; the longer wait below lets it go before the next
        // task is done.
        player.Wait(0.6);
        Assert.True(player.Sees("Task done: 1/5"), string.Join(" | ", player.Texts));
        player.Wait(5);

        player.Found("MiniShop");
        player.CloseWindows();
        BuyEverythingElse(player);
        // All five tasks are done by now, yet the banner reads 2/5, because announcements are
        // queued and keep their own count.
        player.WaitUntil(() => player.Sees("Task done: 2/5"));

        // Claimed before the last banner has gone, whose end would open the window again.
        player.Press("tab_earn");
        player.Press("quests/button");
        player.Press("quests/claim");
        Assert.Equal(5, player.Tickets.Count);
        Assert.False(player.Sees("quests/button"));
        // Long enough for the remaining banners to play out. With the reward already claimed,
        // their end must not bring the window back.
        player.Wait(20);
        Assert.False(player.Sees<QuestView>());
        // Repeating a finished task after the claim must not pay again, so the tickets stay at 5.
        EventManager.Trigger<ItemBuyCarSignal>();
        Assert.Equal(5, player.Tickets.Count);

        player.Restart();
        Assert.False(player.Sees("quests/button"));
        Assert.True(player.Saved<QuestsData>().IsRewardReceived);
    }

    [Fact]
    public void All_tasks_done_before_a_restart_open_the_window_at_once()
    {
        using Player player = UpgradedClicker();
        player.Found("MiniShop");
        BuyEverythingElse(player);

        // Restarts without waiting for banners or claiming, so the finished list has to be
        // recognised from saved data during loading.
        player.Restart();
        Assert.True(player.Sees<QuestView>());
        Assert.True(player.Get<QuestView>().ClaimButton.Interactable);
    }

    [Fact]
    public void Tasks_done_before_the_window_is_first_made_are_ticked_in_it()
    {
        using Player player = UpgradedClicker();
        EventManager.Trigger<ItemBuyCarSignal>();
        // Guards the premise of the test: both tasks were completed before the window existed, so
        // it must read their state when it is created and cannot rely on having heard the signals.
        Assert.Null(player.App.Display.Root.Find<QuestView>(includeInactive: true));

        player.Wait(5);
        player.Press("quests/button");
        // Sorting puts false before true and the reversal puts the ticked rows first, so the check
        // counts two ticked rows out of five without depending on their order on screen.
        Assert.Equal(
            [true, true, false, false, false],
            player.InSight<TaskView>().Select(row => row.IsCompleted).Order().Reverse()
        );
        Assert.False(player.Get<QuestView>().ClaimButton.Interactable);
        player.Back();
        player.Found("MiniShop");
        BuyEverythingElse(player);
        // Finishing the other three tasks must also reach the window that was created earlier,
        // which enables its claim button.
        Assert.True(player.Get<QuestView>().ClaimButton.Interactable);
    }

    [Fact]
    public void A_car_bought_in_the_car_shop_ticks_its_task()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Dollars.AddLong(100_000_000);
        player.Press("tab_items");
        // The second argument narrows the search to the garage, since the shop button's name alone
        // does not say which category it belongs to.
        player.Press("items/shop", player.Control("items/garage"));
        player.Press(player.InSight<Brightmill.Game.Items.Views.ItemCard>()[0].Button);
        player.Press(player.Find<Brightmill.Game.Items.Vehicles.Views.VehicleBuyWindow>().BuyButton);
        Assert.True(player.Saved<QuestsData>().QuestsMap[QuestsConstants.BuyCar].IsCompleted);
    }

    /// <summary>
    /// One entry, buy_car, is a known task and the other, fly, is not. A single unknown id is
    /// enough to log an error and hide the whole feature, so the valid task is not offered alone.
    /// </summary>
    [Fact]
    public void An_unknown_task_keeps_the_quests_hidden()
    {
        using var player = new Player(
            new PlayerOptions
            {
                IsGuided = true,
                Tables =
                {
                    ["TutorialConfig"] = """{ "enabled": false }""",
                    [QuestsController.QuestConfigKey] = """
                    { "enabled": true, "reward": { "amount": 5 },
                      "quests": [ { "id": "buy_car", "description": "quests/buy_car" }, { "id": "fly", "description": "x" } ] }
                    """,
                },
            }
        );
        player.ExpectError("Unknown task \"fly\"");
        Assert.False(player.Sees("quests/button"));
    }

    /// <summary>
    /// Calls the view's upgrade directly instead of pressing the button, stopping at level 5, which
    /// completes one task. The caller owns the returned player and must dispose it.
    /// </summary>
    private static Player UpgradedClicker()
    {
        var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Dollars.AddLong(10_000_00);
        while (player.Get<Brightmill.Game.Economy.Clicker.ClickerController>().Level < 5)
            player.Get<ClickerView>().Upgrade();
        return player;
    }

    /// <summary>
    /// Completes the stock, coin and car tasks by raising their signals, without opening any shop.
    /// The stock and coin are each funded with the cost of one unit first. The business task is not
    /// covered, so callers found the MiniShop themselves.
    /// </summary>
    private static void BuyEverythingElse(Player player)
    {
        Stock stock = player.Get<StockDataController>().Info.Values.First();
        player.Dollars.Add(stock.CostOf(1));
        EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, 1));
        Crypto coin = player.Get<CryptoDataController>().Info.Values.First();
        player.Dollars.Add(coin.CostOf(1));
        EventManager.Trigger<CryptoBuySignal, CryptoBuyEntity>(new(coin, 1));
        EventManager.Trigger<ItemBuyCarSignal>();
    }
}
