/*
 * A save node with a single property and the DTO it stores, which is also the shape of the remote
 * answer, so one set of JSON names serves both.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Analytics;

/// <summary>Keeps the last remote switches for the starts on which none arrive.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AnalyticsData : SaveNode
{
    [JsonProperty("m_AnalyticsLiveOpsDto")]
    public AnalyticsLiveOpsDto? Switches { get; set; }
}

/// <summary>
/// A switch missing from the JSON keeps its initializer and reads as on; a missing environment
/// stays null.
/// </summary>
public sealed class AnalyticsLiveOpsDto
{
    [JsonProperty("attribution_enabled")]
    public bool AttributionEnabled { get; init; } = true;

    [JsonProperty("second_attribution_enabled")]
    public bool SecondAttributionEnabled { get; init; } = true;

    [JsonProperty("attribution_environment")]
    public string? AttributionEnvironment { get; init; }
}
