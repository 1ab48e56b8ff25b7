using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Platform.SkipTickets;

[JsonObject(
    NamingStrategyType = typeof(SnakeCaseNamingStrategy),
    ItemNullValueHandling = NullValueHandling.Ignore
)]
public sealed class SkipItConfigDto
{
    public bool FeatureEnabled { get; init; }
    public Dictionary<string, bool> ModulesEnabled { get; init; } = [];
    public int FreeTicketsClickerLevel { get; init; }
    public int FreeTicketsAmount { get; init; }

    /// <summary>Where new players get their free tickets: "progress" or "quest".</summary>
    public string FreeTicketsType { get; init; } = "";

    /// <summary>Ads watched without tickets before some are offered for sale.</summary>
    public int RewardAdsAmount { get; init; }

    /// <summary>Seconds between those offers.</summary>
    public List<int> SkipitPopupConfig { get; init; } = [];
}
