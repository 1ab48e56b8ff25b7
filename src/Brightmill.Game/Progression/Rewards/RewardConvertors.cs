namespace Brightmill.Game.Progression.Rewards;

/// <summary>Picks one thing out of a list of rewards to show before any is granted.</summary>
public interface IRewardConvertor<T>
{
    Result<T> GetReward(IEnumerable<RewardDto> rewards) => GetReward(rewards.Cast<IRewardModel>());

    Result<T> GetReward(IEnumerable<IRewardModel> rewards);
}

/// <summary>The id of the first bank card in the list.</summary>
public sealed class CardRewardConvertor : IRewardConvertor<int>
{
    public Result<int> GetReward(IEnumerable<IRewardModel> rewards)
    {
        IRewardModel? model = rewards.FirstOrDefault(reward => reward.Key == RewardConstants.BankCard);
        return int.TryParse(model?.Info, System.Globalization.CultureInfo.InvariantCulture, out int id)
            ? new Result<int>(id, true)
            : new Result<int>(0, false);
    }
}

/// <summary>The count of the first tickets in the list.</summary>
public sealed class SkipItRewardConvertor : IRewardConvertor<int>
{
    public Result<int> GetReward(IEnumerable<IRewardModel> rewards)
    {
        IRewardModel? model = rewards.FirstOrDefault(reward => reward.Key == RewardConstants.SkipIt);
        return new Result<int>(model?.Value ?? 0, model is not null);
    }
}
