/*
 * Holds the remote settings of the skip tickets and checks them through Describe. SkipItController
 * reads them for its switches, the free grant and the timing of the sale popup. With no config
 * loaded the defaults apply, and they leave the feature off.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Platform.SkipTickets;

/// <summary>
/// A null in the JSON is skipped, so the property keeps its default.
/// </summary>
[JsonObject(
    NamingStrategyType = typeof(SnakeCaseNamingStrategy),
    ItemNullValueHandling = NullValueHandling.Ignore
)]
[StartTable]
public sealed class SkipItConfigDto : ICheckedConfig
{
    public bool FeatureEnabled { get; init; }
    /// <summary>
    /// A module that is missing here counts as switched off.
    /// </summary>
    public Dictionary<string, bool> ModulesEnabled { get; init; } = [];
    public int FreeTicketsClickerLevel { get; init; }
    public int FreeTicketsAmount { get; init; }

    /// <summary>Where new players get their free tickets: "progress" or "quest".</summary>
    public string FreeTicketsType { get; init; } = "";

    /// <summary>Ads watched without tickets before some are offered for sale.</summary>
    public int RewardAdsAmount { get; init; }

    /// <summary>Seconds between those offers.</summary>
    public List<int> SkipitPopupConfig { get; init; } = [];

    public void Describe(ConfigCheck check)
    {
        check.Switch("feature_enabled", FeatureEnabled);
        foreach ((string module, bool isOn) in ModulesEnabled ?? [])
            check.Switch($"modules_enabled.{module}", isOn);
        check.Required("free_tickets_type", FreeTicketsType);
        check.Amount("free_tickets_clicker_level", FreeTicketsClickerLevel, least: 1);
        check.Amount("free_tickets_amount", FreeTicketsAmount);
        check.Amount("reward_ads_amount", RewardAdsAmount);
        // The popup steps through this list: with [0, 60, 300] the first wait is 60 seconds, and
        // later ones are 300 until the step is reset.
        check.Each("skipit_popup_config", SkipitPopupConfig, seconds => check.Seconds("", seconds, true), 0);
    }
}
