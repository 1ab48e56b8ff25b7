using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Offers.BusinessIncrease;

/// <summary>Raises the number of businesses that the player may own.</summary>
[SceneBean]
public sealed class BusinessIncreaseRewardCollector : RewardCollector<BusinessIncreaseReward>
{
    [Inject]
    private readonly BusinessController m_BusinessController = null!;

    protected override void Collect(BusinessIncreaseReward reward) =>
        m_BusinessController.IncreaseMaxCount(reward.Amount);
}
