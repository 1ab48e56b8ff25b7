/*
 * Plays the offer that raises the business limit from ten to twenty, pressing the same buttons as
 * a player. The popup depends on how full the limit is, on the cooldown since it was last shown
 * and on the Business page being open, while the shop banner sells the same offer without the
 * popup. Tests found businesses up to or past the threshold, move between pages and restart after
 * a given absence, then check the views and the saved limit.
 */
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Offers;

public sealed class BusinessCapacityOfferTests
{
    [Fact]
    public void Eight_of_ten_bring_the_popup_to_the_Business_page_once_a_cooldown_and_taking_it_makes_room_for_twenty()
    {
        using var player = new Player(BusinessPlay.SmallTables() with { HasOffers = true });
        // Seven of ten is one short of the threshold, so opening the Business page shows nothing
        // yet. The eighth, founded with that page open, brings the popup at once.
        for (int i = 0; i < 7; i++)
            player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());

        player.Found("MiniShop");
        Assert.True(player.Sees<BusinessOfferView>());
        player.Press("close");
        // Leaving and re-entering the page straight after closing the popup must not bring it
        // back, because the cooldown is running.
        player.Press("tab_earn");
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());

        player.Restart(TimeSpan.FromMinutes(25));
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());

        // The absences add up: 25 minutes were too short, and 35 in total are enough.
        player.Restart(TimeSpan.FromMinutes(10));
        player.Wait(1);
        // With the cooldown over, the popup still holds back until the Business page is opened.
        Assert.False(player.Sees<BusinessOfferView>());
        player.Press("tab_business");
        Assert.True(player.Sees<BusinessOfferView>());
        player.Press("expand_buy");
        Assert.False(player.Sees<BusinessOfferView>());
        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);

        player.Restart(TimeSpan.FromDays(30));
        Assert.Equal(OfferStatus.Bought, player.Saved<BusinessIncreaseOfferData>().Status);
        // Eight and ten make 18 of 20, a larger share than the 8 of 10 that raised the popup
        // before. What keeps it away now is the Bought status, not spare room.
        for (int i = 0; i < 10; i++)
            player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());
        player.Press("tab_earn");
        player.Press("store/button");
        Assert.False(player.Sees("expand_banner_buy"));
    }

    [Fact]
    public void Taken_from_its_shop_banner_it_raises_the_limit_once_and_leaves_the_shop()
    {
        using var player = new Player(BusinessPlay.SmallTables() with { HasOffers = true });
        player.Press("store/button");
        Assert.True(player.Sees("Available: 1"));
        player.Press("expand_info");
        Assert.True(player.Sees(LocalizeStub.Localize(BusinessOfferBanner.InfoTextKey)));
        player.Press("expand_banner_buy");

        Assert.False(player.Sees("expand_banner_buy"));
        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);
        // A popup left open, or a second tap, sells nothing once the offer is taken.
        player.Get<OfferSystemController>().BuyAction(BusinessIncreaseOfferController.OfferKey, null);
        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);

        player.Back();
        // 18 of 20 would again be past the threshold, so this shows that a banner purchase
        // silences the popup too.
        for (int i = 0; i < 18; i++)
            player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());
    }

    [Fact]
    public void A_popup_that_waits_for_the_Business_page_goes_with_a_purchase_and_nothing_is_timed_while_there_is_room()
    {
        using var player = new Player(BusinessPlay.SmallTables() with { HasOffers = true });
        for (int i = 0; i < 7; i++)
            player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Wait(1);
        // The offer runs, but with room to spare its popup waits for nothing, so the game can rest.
        Assert.False(player.App.IsAnimating);

        // The eighth business raises the popup, and closing it starts the cooldown that the
        // restart then outlasts.
        player.Found("MiniShop");
        player.Press("close");
        // A cooldown later, the popup waits for the Business page from the start, and the banner is taken first.
        player.Restart(TimeSpan.FromMinutes(31));
        player.Press("store/button");
        player.Press("expand_banner_buy");
        player.Back();
        // Still eight businesses, now out of twenty, and the offer is bought: the popup that was
        // waiting for this page has to be dropped.
        player.Press("tab_business");

        Assert.False(player.Sees<BusinessOfferView>());
        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);
    }
}
