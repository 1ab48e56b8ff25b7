/*
 * Holds the rotation's settings as read from JSON, and the records for its slots and for its place
 * when focus is lost. Each key in RewardsKeys is matched to its entry in RewardsInfo, and the pair
 * becomes an offer slot followed by a pause of Delay seconds.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Booster;

[StartTable]
public sealed class FomoRewardsDto : ICheckedConfig
{
    [JsonProperty("is_enabled")]
    public bool IsEnabled { get; init; }

    /// <summary>Seconds of the pause after each booster offered.</summary>
    [JsonProperty("delay")]
    public int Delay { get; init; }

    /// <summary>
    /// Sets the order of the offers; a repeated key gets one slot only.
    /// </summary>
    [JsonProperty("rewards_keys")]
    public List<string> RewardsKeys { get; init; } = [];

    /// <summary>
    /// Searched by key, so the order matters only between entries with the same key, where the
    /// first wins. A reward key without an entry gets no slot.
    /// </summary>
    [JsonProperty("rewards_info")]
    public List<FomoRewardInfoDto> RewardsInfo { get; init; } = [];

    public void Describe(ConfigCheck check)
    {
        check.Switch("is_enabled", IsEnabled);
        check.Seconds("delay", Delay);
        check.Each("rewards_keys", RewardsKeys, key => check.Required("", key));
        check.Each(
            "rewards_info",
            RewardsInfo,
            info =>
            {
                check.Required("key", info.Key);
                check.Seconds("show_time", info.ShowTime);
            }
        );
    }
}

public sealed class FomoRewardInfoDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("key")]
    public string Key { get; init; } = "";

    /// <summary>
    /// Seconds that the offer stays up: 60 here with a delay of 30 makes 90 seconds for this
    /// booster's turn.
    /// </summary>
    [JsonProperty("show_time")]
    public int ShowTime { get; init; }

    [JsonProperty("gradient_top")]
    public string GradientTop { get; init; } = "#FFFFFF";

    [JsonProperty("gradient_bottom")]
    public string GradientBottom { get; init; } = "#FFFFFF";

    [JsonProperty("shadow_color")]
    public string ShadowColor { get; init; } = "#000000";

    [JsonProperty("text_color")]
    public string TextColor { get; init; } = "#000000";
}

/// <summary>One slot of the rotation: a booster offered, or the pause after it.</summary>
public sealed record RewardInfo(string Key, FomoRewardInfoDto? Dto, float TotalTime)
{
    public const string DelayKey = "Delay";

    /// <summary>
    /// Decided by the key alone, so a booster whose key equals DelayKey would be treated as a
    /// pause.
    /// </summary>
    public bool IsPause => Key == DelayKey;
}

/// <summary>Where the rotation stood when the game lost focus.</summary>
public sealed record LostFocusInfo(int Index, int RemainTime, long LostFocusTime);
