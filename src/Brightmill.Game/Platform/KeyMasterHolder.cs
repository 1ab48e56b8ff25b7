using Brightmill.Game.Content;
using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Platform;

/// <summary>The service keys and site addresses that the settings supply. An empty text means "none".</summary>
public static class KeyMasterHolder
{
    public static AdsKeys Ads => BuildSettings.Section<AdsKeys>("ads");
    public static AnalyticsKeys Analytics => BuildSettings.Section<AnalyticsKeys>("analytics");
    public static LegalLinks Legal => BuildSettings.Section<LegalLinks>("legal");
}

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
[StartReply]
public sealed class AdsKeys
{
    public string SdkKey { get; init; } = "";
    public string RewardedUnit { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string BannerUnit { get; init; } = "";
}

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
[StartReply]
public sealed class AnalyticsKeys
{
    public string ApiKey { get; init; } = "";
    public string AttributionAppToken { get; init; } = "";

    /// <summary>By ad format. The revenue of a format without a token is not reported for attribution.</summary>
    public Dictionary<string, string> AttributionEventTokens { get; init; } = [];
}

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
[StartReply]
public sealed class LegalLinks
{
    public string PrivacyPolicy { get; init; } = "";
    public string TermsOfUse { get; init; } = "";
}
