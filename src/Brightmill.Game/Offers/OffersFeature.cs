/*
 * Registers the offers in a scene: each controller goes in after the parts placed above it, and
 * the no-ads buttons join the earn page before their controller receives them.
 */
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Offers.NoAds;
using Brightmill.Game.Offers.NoAds.Views;
using Brightmill.Game.Offers.Themed;

namespace Brightmill.Game.Offers;

public static class OffersFeature
{
    /// <summary>The offers and the system that runs them. Each offer is an <see cref="IOfferController"/> bean.</summary>
    public static void AddOffers(this Scene scene, EarnPage earn)
    {
        scene.Add(new BusinessScreenChecker());
        scene.Add(new BusinessIncreaseRewardCollector());
        scene.Add(new BusinessIncreaseOfferController());

        var noAdsButton = new NoAdsButtonView(new HubButton("Icons/Hub/NoAds", "noads/button"));
        earn.HubButtons.Add(noAdsButton);
        // The page's SmallButtonViewHolder must already be a Column here, since the cast fails for
        // another type and null has no Add.
        var noAdsSmallButton = new NoAdsButtonView(Button.Icon(NoAdsWindow.Glyph, "noads_small"));
        ((Column)earn.Anchors.SmallButtonViewHolder!).Add(noAdsSmallButton);
        scene.Add(new NoAdsOfferController(noAdsButton, noAdsSmallButton));

        scene.AddThemedOffers();

        // Goes in after the offer controllers added above.
        scene.Add(new OfferSystemController());
    }
}
