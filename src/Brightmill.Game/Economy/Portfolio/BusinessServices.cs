using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>What the portfolio lends to every business that it starts.</summary>
/// <param name="Configs">For a table that live-ops may replace; the kinds' own tables come from <see cref="BusinessTables"/>.</param>
/// <param name="TotalBoost">Shared, so that a change of its status reaches all businesses at once.</param>
public sealed record BusinessServices(
    BusinessCommonConfig CommonConfig,
    BoostInfo TotalBoost,
    DollarCurrencyController Dollars,
    AssetLoader Assets,
    AdsController Ads,
    InterstitialController Interstitials,
    ISkipItAvailability Tickets,
    IAnalyticsEventsCommon CommonAnalytics,
    IAnalyticsEventsBusiness Analytics,
    IBusinessNotificationsScheduler Notifications,
    IConfigLoader Configs
)
{
    /// <summary>Asks for an interstitial, and reports it if one is shown.</summary>
    public void RequestInterstitial(string place, string reason) =>
        Interstitials.ShorIrurestitial(_ =>
            CommonAnalytics.SendAdView(AdViewTypes.Interstitial, place, reason)
        );
}
