/*
 * Checks how special reward items are looked up, shown and withdrawn. A panel factory is bound to
 * an item controller by Init, after which GetItem finds the shared item, CreatePanel puts it on
 * show and RemovePanel hides it again. Showing or tapping an item does not make it owned. The
 * convertor test covers how a car is picked out of a reward list.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Tests.Progression;

public sealed class RewardPanelTests
{
    [Fact]
    public void A_car_reward_shows_its_shared_special_car_in_the_car_shop_until_it_is_taken_away()
    {
        using var player = new Player();
        var factory = new CarRewardPanelFactory();
        factory.Init(player.Get<ItemCarController>());
        int taps = 0;

        // Null covers two separate misses: a rarity that has no special car, and a reward of
        // another kind even though its rarity would match.
        Assert.Null(factory.GetItem(new CarReward(ItemRarity.None)));
        Assert.Null(factory.GetItem(new BikeReward(ItemRarity.PossibilitiesOffer)));
        IItem car = factory.CreatePanel(new CarReward(ItemRarity.PossibilitiesOffer), () => taps++)!;
        Assert.Same(car, factory.GetItem(new CarReward(ItemRarity.PossibilitiesOffer)));

        player.Press("tab_items");
        player.Press("items/shop", player.Control("items/garage"));
        player.Press(player.InSight<ItemCard>().Single(card => ReferenceEquals(card.Item, car)).Button);
        // The tap on the card goes to the callback passed to CreatePanel; the car itself stays
        // unbought.
        Assert.Equal(1, taps);
        Assert.False(factory.IsItemPurchased(car));

        factory.RemovePanel(car);
        Assert.DoesNotContain(player.InSight<ItemCard>(), card => ReferenceEquals(card.Item, car));
    }

    [Fact]
    public void A_convertor_looks_at_the_first_reward_of_its_kind_only()
    {
        using var player = new Player();
        var cars = new CarRewardConvertor(player.Get<ItemCarController>());
        RewardDto Car(string rarity) => new() { Key = RewardConstants.Car, Info = rarity };

        // The first car is Rare, which has no special car, so the result is empty although the
        // second would match. In the next check the SkipIt entry is passed over, because it is not
        // a car.
        Assert.False(
            ((IRewardConvertor<Vehicle>)cars).GetReward([Car("Rare"), Car("PossibilitiesOffer")]).IsExist
        );
        Assert.True(
            ((IRewardConvertor<Vehicle>)cars)
                .GetReward([new RewardDto { Key = "SkipIt" }, Car("PossibilitiesOffer")])
                .IsExist
        );
    }

    [Fact]
    public void A_stamp_reward_lists_its_special_stamp_in_the_category_while_it_shows()
    {
        using var player = new Player();
        var items = player.Get<Brightmill.Game.Items.Collections.ItemsController>();
        var factory = new Brightmill.Game.Items.Collections.ItemRewardPanelFactory();
        factory.Init(items);
        var reward = new ItemReward("Stamps", "StockCompetition8");
        var stamp = (Brightmill.Game.Items.Collections.ItemData)factory.GetItem(reward)!;
        // The stamp can be found while hidden, so GetItem does not depend on its being listed.
        // Common has no special stamp and gives null.
        Assert.True(stamp.IsHidden);
        Assert.Null(factory.GetItem(new ItemReward("Stamps", "Common")));

        // The callback may be null here, and the returned object is the same shared stamp, so the
        // hidden flag can be followed on it directly.
        Assert.Same(stamp, factory.CreatePanel(reward, null));
        Assert.False(stamp.IsHidden);
        factory.RemovePanel(stamp);
        Assert.True(stamp.IsHidden);
        Assert.False(factory.IsItemPurchased(stamp));
    }
}
