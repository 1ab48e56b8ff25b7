namespace Brightmill.Game.Progression.Rewards;

/// <summary>The one road by which rewards are granted: each goes to the collector of its exact class.</summary>
[SceneBean(InitMethod = nameof(Init))]
public sealed class RewardResolver : Node
{
    [Inject]
    private readonly List<IRewardCollector> m_RewardCollectorList = [];

    private readonly Dictionary<Type, IRewardCollector> m_RewardCollectors = [];

    public void Init()
    {
        foreach (IRewardCollector collector in m_RewardCollectorList)
            AddCollector(collector.GetTypeReward(), collector);
    }

    /// <exception cref="ArgumentException">The class has a collector already.</exception>
    public void AddCollector(Type rewardKey, IRewardCollector collector) =>
        m_RewardCollectors.Add(rewardKey, collector);

    public void Collect(IReward reward)
    {
        if (m_RewardCollectors.TryGetValue(reward.GetType(), out IRewardCollector? collector))
            collector.Collect(reward);
        else
            Log.Error(
                $"$[{nameof(RewardResolver)}] In method Collect, collector for type {reward.GetType().FullName} not found."
            );
    }

    /// <summary>Every reward is converted before any is granted, so an unknown key grants nothing of the list.</summary>
    public void Collect(IEnumerable<RewardDto> rewards) => Collect([.. rewards.Cast<IRewardModel>()]);

    public void Collect(List<IRewardModel> rewardModels) =>
        Collect(rewardModels.Select(RewardModelToRewardConverter.Convert).ToList());

    public void Collect(List<IReward> rewards)
    {
        foreach (IReward reward in rewards)
            Collect(reward);
    }

    public void Collect(IRewardModel rewardModel) =>
        Collect(RewardModelToRewardConverter.Convert(rewardModel));
}
