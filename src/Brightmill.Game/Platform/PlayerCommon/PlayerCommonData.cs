using Newtonsoft.Json;

namespace Brightmill.Game.Platform.PlayerCommon;

/// <summary>Facts about the player rather than the progress, so a reset keeps them.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerCommonData : SaveNode, IResettableData
{
    [JsonProperty]
    public RefDateTime? FirstSession { get; private set; }

    [JsonProperty]
    public int Rate { get; set; }

    [JsonProperty]
    public bool IsAdsInterstitialDisabled { get; set; }

    [JsonProperty]
    public bool IsBannerDisabled { get; set; }

    [JsonProperty]
    public int ADViewsCounter { get; set; }

    [JsonProperty]
    public int InAppCounter { get; private set; }

    [JsonProperty]
    public int SkipItUsedCount { get; private set; }

    /// <summary>Whether this run created the save or reset it.</summary>
    public bool IsFirstLaunch { get; private set; }

    public override void WhenCreateNewData()
    {
        FirstSession = RefDateTime.Now;
        IsFirstLaunch = true;
    }

    public void ResetData() => IsFirstLaunch = true;

    public void IncreaseInApp() => InAppCounter++;

    public void IncreaseSkipItUsedCount() => SkipItUsedCount++;
}
