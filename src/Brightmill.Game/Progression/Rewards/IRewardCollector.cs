namespace Brightmill.Game.Progression.Rewards;

/// <summary>Hands one class of reward to the feature that owns it. A scene bean: the resolver finds every one.</summary>
public interface IRewardCollector
{
    void Collect(IReward reward);

    Type GetTypeReward();
}

/// <summary>A collector of <typeparamref name="T"/>, which refuses any other class.</summary>
public abstract class RewardCollector<T> : Node, IRewardCollector
    where T : IReward
{
    public Type GetTypeReward() => typeof(T);

    public void Collect(IReward reward)
    {
        if (reward is T typed)
            Collect(typed);
        else
            Log.Error($"{Name} try to collect wrong type of reward = {reward.GetType().Name}");
    }

    protected abstract void Collect(T reward);
}
