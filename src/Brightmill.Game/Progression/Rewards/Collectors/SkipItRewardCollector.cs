/*
 * Grants a ticket reward by passing its amount to SkipItController.BuySkipIt, once RewardCollector
 * has checked the class.
 */
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Progression.Rewards.Collectors;

[SceneBean]
public sealed class SkipItRewardCollector : RewardCollector<SkipItReward>
{
    [Inject]
    private readonly SkipItController m_SkipItController = null!;

    protected override void Collect(SkipItReward reward) => m_SkipItController.BuySkipIt(reward.Amount);
}
