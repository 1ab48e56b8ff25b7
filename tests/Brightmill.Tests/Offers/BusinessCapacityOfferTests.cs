using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Brightmill.Game.Progression.Shop.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Offers;

public sealed class BusinessCapacityOfferTests
{
    [Fact]
    public void Eight_of_ten_open_the_popup_on_the_Business_page_and_taking_it_makes_room_for_twenty_for_good()
    {
        using var player = new Player(BusinessPlay.SmallTables());
        for (int i = 0; i < 7; i++)
            player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_business");
        Assert.False(player.Sees<BusinessOfferView>());

        player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Settle();
        Assert.False(player.Sees<BusinessOfferView>());
        player.Press("tab_business");
        Assert.True(player.Sees<BusinessOfferView>());

        player.Press("expand_buy");
        Assert.False(player.Sees<BusinessOfferView>());
        Assert.Equal(20, player.Saved<BusinessesData>().MaxBusinessCount);
        Assert.Equal(OfferStatus.Bought, player.Saved<BusinessIncreaseOfferData>().Status);

        player.Restart(TimeSpan.FromDays(30));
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
}
