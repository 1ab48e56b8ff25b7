/*
 * Gathers the player's properties and sends the features' events. Each catalogue method calls
 * Send, which first pushes fresh properties through UpdatePlayerProperties and then submits the
 * event to AnalyticMaster. GetUserProperties merges the player's counters with PortfolioInfo and
 * ProfileInfo, which other code sets and which are left out while null. Ad revenue takes its own
 * path: it goes straight to the attribution and app services, so it does not show up in
 * AnalyticMaster's log.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Platform.PlayerCommon;

namespace Brightmill.Game.Platform.Analytics;

/// <summary>The one sender behind the features' analytics interfaces.</summary>
[Controller]
public sealed partial class AnalyticEvents
    : IAnalyticsEventsCommon,
        IAnalyticsEventsClicker,
        IAnalyticsEventsBusiness,
        IAnalyticsEventsBusinessIncrease,
        IAnalyticsEventsSkipIt,
        IAllianceAnalyticEvents,
        IAnalyticsEventsStockCompetition
{
    private const string AdPlatform = "brightmill_ads";

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly AnalyticsController m_AnalyticsController = null!;

    /// <summary>
    /// Raised at the start of GetUserProperties, before the two info properties are read. A handler
    /// can therefore still set them for the same set of properties. It fires for each event sent
    /// through Send, so handlers should be cheap.
    /// </summary>
    public event Action? BeforeGetUserProperties;

    /// <summary>Null until the portfolio has started.</summary>
    public (BigInteger Capitalization, int Count)? PortfolioInfo { get; set; }

    /// <summary>The profile's last figures; they stay once set.</summary>
    public (Profile.ProfileStateInfo State, Profile.ProfileStatisticsInfo Statistics)? ProfileInfo
    {
        get;
        private set;
    }

    public void SetProfileInfo(
        Profile.ProfileStateInfo stateInfo,
        Profile.ProfileStatisticsInfo statisticsInfo
    ) => ProfileInfo = (stateInfo, statisticsInfo);

    public OrderedDictionary<string, object> GetUserProperties(PlayerCommonData data)
    {
        BeforeGetUserProperties?.Invoke();
        Preferences preferences = Application.Current.Preferences;
        OrderedDictionary<string, object> properties = new()
        {
            ["traffic_source"] = preferences.GetString("media_source"),
            ["campaign"] = preferences.GetString("campaign"),
            [PlayerCommonController.AdViewsProperty] = data.ADViewsCounter,
            [PlayerCommonController.InAppProperty] = data.InAppCounter,
            ["rate"] = data.Rate,
            ["tickets_used"] = data.SkipItUsedCount,
        };
        // The pattern matches only a non-null value, so both keys are absent until the portfolio
        // has reported.
        if (PortfolioInfo is var (capitalization, count))
        {
            properties["business"] = DollarStringFormatter.Format(capitalization);
            properties["number_of_businesses"] = count;
        }
        // Must come after the portfolio block: the profile writes business and
        // number_of_businesses too, and its values win. With 3 businesses from the portfolio and 5
        // from the profile, 5 is sent. The indexer overwrites, where Add would throw on the second
        // write.
        if (ProfileInfo is var (state, statistics))
            AddProfile(properties, state, statistics);
        return properties;
    }

    private static void AddProfile(
        OrderedDictionary<string, object> properties,
        Profile.ProfileStateInfo state,
        Profile.ProfileStatisticsInfo statistics
    )
    {
        // Amounts go out as formatted text and the counts below as plain numbers, so a report
        // cannot add up the amounts without parsing them.
        string Money(BigInteger cents) => DollarStringFormatter.Format(cents);
        properties["balance"] = Money(state.Balance);
        properties["business"] = Money(state.BusinessCapitalization);
        properties["stocks"] = Money(state.Stock);
        properties["estate"] = Money(state.Estate);
        properties["transport"] = Money(state.Transport);
        properties["collections"] = Money(state.Collection);
        properties["crypto"] = Money(state.Crypto);
        properties["number_of_businesses"] = statistics.BusinessesCount;
        properties["purchased_estate"] = statistics.EstateCount;
        properties["companies_bought_out"] = statistics.YoursCompanyCount;
        properties["cars"] = statistics.CarsCount;
        properties["collectible_items"] = statistics.ItemsCount;
        properties["earned_in_clicker"] = Money(statistics.ClickerProfit);
        properties["earned_on_rent"] = Money(statistics.EstateProfit);
        properties["earned_on_dividends"] = Money(statistics.StockProfit);
        properties["earned_on_trading"] = Money(statistics.StockSellProfit);
        properties["earned_on_crypto_trading"] = Money(statistics.CryptoSellProfit);
    }

    public void UpdatePlayerProperties() =>
        AnalyticMaster.UpdatePlayerProps(GetUserProperties(m_PlayerCommonController.GetData()));

    // Neither has anything to do: the properties go out with the next event.
    public void UpdatePlayerProps(IReadOnlyDictionary<string, object> getUserProperties) { }

    public void SendAdsVeiwed() { }

    public void SendReportRevenue(
        string adFormat,
        string adPlacement,
        string adUnitIdentifier,
        string countryCode,
        string networkName,
        double revenue,
        string currency
    )
    {
        AnalyticsServices services = AnalyticsServices.Current;
        // This switch controls a log line and nothing else; the sending below does not depend on
        // it.
        if (m_AnalyticsController.SecondAttributionEnabled)
            Log.Info(
                $"[AnalyticEvents] Ad revenue: {adPlacement} {adUnitIdentifier} {countryCode} {networkName} {currency} {revenue}"
            );
        // The token table serves as a list of the ad formats to attribute. Its token is not passed
        // on, so a format missing from the table skips attribution but still reaches the app
        // events below.
        if (
            m_AnalyticsController.AttributionEnabled
            && KeyMasterHolder.Analytics.AttributionEventTokens.ContainsKey(adFormat)
        )
        {
            Log.Info($"[AnalyticEvents] Attributed ad revenue: {networkName} {currency} {revenue}");
            services.Attribution.TrackAdRevenue(AdPlatform, revenue, currency);
        }

        var impression = new OrderedDictionary<string, object>
        {
            ["ad_platform"] = AdPlatform,
            ["ad_source"] = networkName,
            ["ad_unit_name"] = adUnitIdentifier,
            ["ad_format"] = adFormat,
            ["value"] = revenue,
            ["currency"] = currency,
        };
        // Both events are logged from the callback and share one dictionary, so it must not be
        // changed once it has been handed over here.
        services.App.CheckDependencies(_ =>
        {
            services.App.LogEvent("ad_impression", impression);
            services.App.LogEvent("Report_revenue", impression);
        });
    }

    private void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        // The properties are pushed before the event is submitted, so the event is preceded by the
        // player's current state.
        UpdatePlayerProperties();
        AnalyticMaster.EventNode node = AnalyticMaster.Event(name);
        // Where throws on a repeated key, in which case the event is neither logged nor sent.
        foreach ((string key, object value) in parameters)
            node.Where(key, value);
        node.Submit();
    }
}
