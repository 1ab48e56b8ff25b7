/*
 * Hands each collected bank card reward to BankCardController.UnlockCard, where a card already
 * owned is not added twice.
 */
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Progression.BankCards;

[SceneBean]
public sealed class BankCardRewardCollector : RewardCollector<BankCardReward>
{
    [Inject]
    private readonly BankCardController m_BankCardController = null!;

    protected override void Collect(BankCardReward reward) => m_BankCardController.UnlockCard(reward.Id);
}
