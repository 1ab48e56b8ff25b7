using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tools.Screens;

/// <summary>The business-capacity popup and banner, and the no-ads offer as it looks once switched on.</summary>
public sealed class OffersTour : Tour
{
    // The no-ads offer ships dormant; without its rule it runs from the start.
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            HasOffers = true,
            Prepare = app =>
            {
                const string key = OfferSystemController.ConfigKey;
                JObject table = JObject.Parse(app.Assets.Load<TextAsset>(key)!.Text);
                table["offers"]!.Single(offer => (string?)offer["offer_id"] == "noads")[
                    "triggers"
                ]!.Parent!.Remove();
                app.Assets.Set(key, new TextAsset(key, table.ToString()));
            },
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
        Player.Get<IWindowsManager>().Open(BusinessOfferView.Key);
        Player.Settle();
        Shot("BusinessOfferPopup");
    }
}
