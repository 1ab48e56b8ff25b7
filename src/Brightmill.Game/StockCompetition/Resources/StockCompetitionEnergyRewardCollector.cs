using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>Energy from the shop's lots and from rewards; it may pass the start value.</summary>
[SceneBean]
public sealed class StockCompetitionEnergyRewardCollector : RewardCollector<StockCompetitionEnergyReward>
{
    [Inject]
    private readonly IStockCompetitionEnergyManager m_Energy = null!;

    protected override void Collect(StockCompetitionEnergyReward reward) => m_Energy.Add(reward.Amount);
}
