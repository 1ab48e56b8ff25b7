/*
 * Shows the offers in the places where a player meets them: the Earn page, the shop, the no-ads
 * window and a popup. Configure switches offers on and runs the no-ads one through OfferTables.
 */
using Brightmill.Game.Offers.BusinessIncrease.Views;

namespace Brightmill.Tools.Screens;

/// <summary>The business-capacity popup and banner, and the no-ads offer as it looks once switched on.</summary>
public sealed class OffersTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            HasOffers = true,
            Prepare = OfferTables.RunNoAds,
        };

    protected override void Play()
    {
        Player.Wait(0.2);
        Shot("EarnNoAds");
        Player.Press("store/button");
        Shot("ShopOffers");
        Player.Press("expand_info");
        Shot("ShopCapacityInfo");
        Player.Back();

        Player.Press("noads/button");
        Shot("NoAdsWindow");
        Player.Back();

        Player.Press("tab_business");
        // Opened by its key through the windows manager, so the tour need not wait for the game to
        // bring it up.
        Player.Get<IWindowsManager>().Open(BusinessOfferView.Key);
        Player.Settle();
        Shot("BusinessOfferPopup");
    }
}
