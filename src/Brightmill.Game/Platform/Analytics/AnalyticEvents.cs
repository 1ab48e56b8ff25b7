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

    public event Action? BeforeGetUserProperties;

    /// <summary>Null until the portfolio has started.</summary>
    public (BigInteger Capitalization, int Count)? PortfolioInfo { get; set; }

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
        if (PortfolioInfo is var (capitalization, count))
        {
            properties["business"] = DollarStringFormatter.Format(capitalization);
            properties["number_of_businesses"] = count;
        }
        return properties;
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
        if (m_AnalyticsController.SecondAttributionEnabled)
            Log.Info(
                $"[AnalyticEvents] Ad revenue: {adPlacement} {adUnitIdentifier} {countryCode} {networkName} {currency} {revenue}"
            );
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
        services.App.CheckDependencies(_ =>
        {
            services.App.LogEvent("ad_impression", impression);
            services.App.LogEvent("Report_revenue", impression);
        });
    }

    private void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        UpdatePlayerProperties();
        AnalyticMaster.EventNode node = AnalyticMaster.Event(name);
        foreach ((string key, object value) in parameters)
            node.Where(key, value);
        node.Submit();
    }
}
