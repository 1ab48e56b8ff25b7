using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Ads;

/// <summary>The ad rules. With none, only rewarded ads are shown.</summary>
[StartTable]
public sealed class AdBalanceDto
{
    [JsonProperty("ads_interstitial_enabled")]
    public bool InterstitialEnabled { get; init; }

    [JsonProperty("banner_enabled")]
    public bool BannerEnabled { get; init; }

    [JsonProperty("ads_interstitial_first_launch_from_task")]
    public int InterstitialFirstLaunchFromTask { get; init; }

    [JsonProperty("ads_interstitial_taps")]
    public int InterstitialTaps { get; init; }

    [JsonProperty("interstitial_balance")]
    public InterstitialBalance? InterstitialBalance { get; init; }
}

/// <summary>Seconds before a run's first interstitial, and the waits after each one, used in a cycle.</summary>
public sealed record InterstitialBalance(
    [JsonProperty("start_delay")] int StartDelay,
    [JsonProperty("interstitials_cooldown")] IReadOnlyList<int> Cooldowns
)
{
    public static readonly InterstitialBalance Default = new(150, [60]);

    public override string ToString() =>
        $"Start delay: {StartDelay}"
        + string.Concat(Cooldowns.Select((seconds, i) => $"\nInterstitial cooldown #{i + 1}: {seconds}"));
}
