/*
 * Grants gold and diamond rewards by adding their amount to the matching currency controller.
 * RewardCollector checks the class first, so each Collect here receives a reward already typed.
 */
using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Progression.Rewards.Collectors;

[SceneBean]
public sealed class GoldCurrencyRewardCollector : RewardCollector<GoldReward>
{
    [Inject]
    private readonly GoldCurrencyController m_Gold = null!;

    protected override void Collect(GoldReward reward) => m_Gold.Add(reward.GetAmount());
}

[SceneBean]
public sealed class DiamondCurrencyRewardCollector : RewardCollector<DiamondReward>
{
    [Inject]
    private readonly DiamondCurrencyController m_Diamonds = null!;

    protected override void Collect(DiamondReward reward) => m_Diamonds.Add(reward.GetAmount());
}
