/*
 * Plays the ticket shop and the popup that offers packs when tickets run out, through a simulated
 * player who presses buttons and lets time pass. Outcomes are read from what is on screen and from
 * the ticket count. The second test is one long story: each restart carries the save on, so its
 * steps depend on their order.
 */
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Tests.Progression;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_gives_its_ticket_packs_for_nothing_and_the_Earn_tile_counts_them()
    {
        using var player = new Player();
        player.Press("store/button");
        Assert.True(player.Sees<ShopWindow>());
        Assert.Equal(3, player.InSight<ShopLotView>().Count(lot => lot.BuyButton.Text == "Free"));

        player.Press(player.InSight<ShopLotView>()[1].BuyButton);
        player.Press(player.InSight<ShopLotView>()[0].BuyButton);
        player.Back();

        // The first pack alone leaves 3 tickets in the test below, so the second one adds 6 here.
        Assert.Equal(9, player.Tickets.Count);
        Assert.True(player.Sees("9", player.Find<Brightmill.Game.Economy.Income.Views.TicketsTile>()));
    }

    [Fact]
    public void Spending_the_last_ticket_offers_packs_but_not_over_a_running_boost_and_then_waits_its_cooldown()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(1);
        player.Press("clicker_boost");
        player.Press("skipit/confirm_yes");
        Assert.False(player.Sees<SkipItPopupBuyView>());

        // Outlasts the boost that held the popup back.
        player.Wait(31);
        Assert.True(player.Sees<SkipItPopupBuyView>());
        player.Press(player.InSight<ShopLotView>()[0].BuyButton);
        Assert.False(player.Sees<SkipItPopupBuyView>());
        Assert.Equal(3, player.Tickets.Count);

        player.Restart();
        for (int i = 0; i < 3; i++)
            EventManager.Trigger<UseSkipItSignal>();
        player.Settle();
        // Paid tickets start the cooldowns over, so the popup comes at once; the next one waits a day.
        Assert.True(player.Sees<SkipItPopupBuyView>());
        player.Back();
        // Twenty hours fall short of the day and five more make 25. The same five ad signals
        // follow both restarts, so only the time passed can account for the popup.
        player.Restart(TimeSpan.FromHours(20));
        WatchAds(player, 5);
        Assert.False(player.Sees<SkipItPopupBuyView>());
        player.Restart(TimeSpan.FromHours(5));
        WatchAds(player, 5);
        Assert.True(player.Sees<SkipItPopupBuyView>());
    }

    private static void WatchAds(Player player, int count)
    {
        for (int i = 0; i < count; i++)
            EventManager.Trigger<Brightmill.Game.Platform.Ads.RewardAdsShowSignal>();
        player.Settle();
    }
}
