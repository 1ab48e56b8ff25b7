/*
 * Grants the no-ads reward by disabling interstitials and the banner through their own
 * controllers. The reward carries no data, so its class alone decides what happens.
 */
using Brightmill.Game.Platform.Ads;

namespace Brightmill.Game.Progression.Rewards.Collectors;

/// <summary>Switches interstitials and the banner off for good.</summary>
[SceneBean]
public sealed class NoAdsRewardCollector : RewardCollector<NoAdsReward>
{
    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    [Inject]
    private readonly BannerController m_BannerController = null!;

    protected override void Collect(NoAdsReward reward)
    {
        m_InterstitialController.Disable();
        m_BannerController.DisableBanner();
    }
}
