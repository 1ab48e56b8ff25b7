/*
 * Hands a product's rewards to the resolver, logs the purchase and then runs the completion
 * callback, which also runs when the reward list is null or empty.
 */
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Progression.Shop;

/// <summary>Grants a product at once: there is no payment step.</summary>
public sealed class LotBuyStrategy(RewardResolver resolver)
{
    public void Buy(
        int id,
        string type,
        List<RewardDto>? rewards,
        Action? completeCallback,
        Action? onCloseWindowAction
    )
    {
        if (rewards is { Count: > 0 })
            resolver.Collect(rewards);
        Log.Info("buy success: " + type + id);
        completeCallback?.Invoke();
    }
}
