/*
 * Checks the offers table against the running game that has to sell it. Both tests start a player
 * with offers switched on and read the table through the game's own loader, under the key that the
 * offer controller uses. One test compares products and rewards with the controllers and
 * collectors of the scene; the other looks only at the priorities and at the shape of the rule
 * trees.
 */
using Brightmill.Game.Offers;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Tests.Offers;

public sealed class OffersConfigTests
{
    [Fact]
    public void Every_offer_sells_a_product_that_exists_and_every_item_it_grants_is_in_its_catalogue()
    {
        using var player = new Player(new() { HasOffers = true });
        OffersDto config = player
            .Get<IConfigLoader>()
            .LoadLocalConfig<OffersDto>(OfferSystemController.ConfigKey)
            .Object;
        // ToDictionary throws on a repeated key, so this also demands a single collector for each
        // reward type.
        Dictionary<Type, IRewardCollector> collectors = player
            .Scene.FindAll<IRewardCollector>(includeInactive: true)
            .ToDictionary(collector => collector.GetTypeReward());

        // Faults are gathered rather than asserted one by one, so a failing run names each bad
        // offer at once.
        List<string> faults = [];
        foreach (OfferDto offer in config.Offers)
        {
            if (!player.Get<ProductsController>().GetProduct(offer.ProductId).IsExist)
                faults.Add($"{offer.OfferId}: no product {offer.ProductId}");
            foreach (RewardDto dto in offer.Rewards)
            {
                IReward reward = RewardModelToRewardConverter.Convert(dto);
                // The lookup goes by the exact runtime type: a collector registered for a base
                // class would not be found.
                if (!collectors.TryGetValue(reward.GetType(), out IRewardCollector? collector))
                    faults.Add($"{offer.OfferId}: nothing collects {reward}");
                else if (collector is ISpecialRewardLookup lookup && !lookup.Finds(reward))
                    faults.Add($"{offer.OfferId}: no item for {reward}");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Priorities_are_distinct_and_every_rule_has_operands_under_its_operators()
    {
        using var player = new Player(new() { HasOffers = true });
        OffersDto config = player
            .Get<IConfigLoader>()
            .LoadLocalConfig<OffersDto>(OfferSystemController.ConfigKey)
            .Object;
        // Zero is left out and may repeat: 0, 0, 1, 2 passes, while 1, 1 fails as a duplicate and
        // -1 fails the range check.
        List<int> priorities =
        [
            .. config.Offers.Select(offer => offer.Priority).Where(priority => priority != 0),
        ];

        Assert.Equal(priorities.Distinct().Count(), priorities.Count);
        Assert.All(priorities, priority => Assert.True(priority >= 1));
        Assert.All(
            config.Offers.Where(offer => offer.Triggers is not null),
            offer => Assert.True(HasOperands(offer.Triggers!), offer.OfferId)
        );
    }

    /// <summary>
    /// A node whose operands are null is a leaf and passes; an empty list fails at whatever depth
    /// the recursion meets it.
    /// </summary>
    private static bool HasOperands(OperandDto rule) =>
        rule.Operands is not { } operands || (operands.Count > 0 && operands.TrueForAll(HasOperands));
}
