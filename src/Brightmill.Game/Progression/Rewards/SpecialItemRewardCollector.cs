namespace Brightmill.Game.Progression.Rewards;

/// <summary>
/// Grants the one shared special item that a reward names, through the lookup and the grant of its item kind. A
/// reward that names none grants nothing. Each instance is a bean of its own, named as the collector of its class.
/// </summary>
[SceneBean(NameBySceneObject = true)]
public sealed class SpecialItemRewardCollector<TReward, TItem>
    : RewardCollector<TReward>,
        ISpecialRewardLookup
    where TReward : IReward
    where TItem : class
{
    private readonly Func<TReward, TItem?> m_Find;
    private readonly Action<TItem, TReward> m_Grant;

    public SpecialItemRewardCollector(Func<TReward, TItem?> find, Action<TItem, TReward> grant)
    {
        (m_Find, m_Grant) = (find, grant);
        Name = typeof(TReward).Name + "Collector";
    }

    public bool Finds(IReward reward) => reward is TReward typed && m_Find(typed) is not null;

    protected override void Collect(TReward reward)
    {
        if (m_Find(reward) is { } item)
            m_Grant(item, reward);
    }
}

/// <summary>Tells whether a reward names an item that the catalogue holds, since granting one that it lacks is silent.</summary>
public interface ISpecialRewardLookup
{
    bool Finds(IReward reward);
}
