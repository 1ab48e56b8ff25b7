/*
 * Covers the path from reward data to granted rewards. Converters turn a key, a value and an info
 * text into a typed reward, and the resolver hands each typed reward to the collector for its
 * type. Bad input is treated differently by stage: an unknown key throws, an unreadable rarity
 * becomes None, a missing collector is logged and skipped, and the shop lot converter returns an
 * empty result. Balances and item ownership show what was really granted.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Tests.Progression;

public sealed class RewardTests
{
    /// <summary>
    /// Comparing the printed record checks both the class and its values. Rarity accepts an exact
    /// name or a defined number, so "Rare" and "3" agree, while "rare" fails on case and "99" on
    /// range, both giving None. A card id that is not a number becomes 0.
    /// </summary>
    [Theory]
    [InlineData("Car", 0, "Rare", "CarReward { Rarity = Rare }")]
    [InlineData("Car", 0, "3", "CarReward { Rarity = Rare }")]
    [InlineData("Car", 0, "rare", "CarReward { Rarity = None }")]
    [InlineData("Car", 0, "99", "CarReward { Rarity = None }")]
    [InlineData("Yacht", 0, "StockCompetition3", "YachtReward { Rarity = StockCompetition3 }")]
    [InlineData("BankCard", 0, "12", "BankCardReward { Id = 12 }")]
    [InlineData("BankCard", 0, "x", "BankCardReward { Id = 0 }")]
    [InlineData("SkipIt", 0, null, "SkipItReward { Amount = 0 }")]
    [InlineData(
        "Stamps",
        0,
        "Legendary",
        "ItemReward { Item = Stamps, Info = Legendary, Rarity = Legendary }"
    )]
    public void A_reward_key_names_one_class(string key, int amount, string? info, string expected) =>
        Assert.Equal(
            expected,
            RewardModelToRewardConverter
                .Convert(
                    new RewardDto
                    {
                        Key = key,
                        Value = amount,
                        Info = info,
                    }
                )
                .ToString()
        );

    /// <summary>
    /// Keys are case sensitive, so "car" fails where "Car" works. "Paintings" and "Soft" are item
    /// names that the shop lot converter accepts, but they are not reward keys here.
    /// </summary>
    [Theory]
    [InlineData("car")]
    [InlineData("Paintings")]
    [InlineData("Soft")]
    public void Keys_outside_the_table_are_refused(string key) =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            RewardModelToRewardConverter.Convert(new RewardDto { Key = key })
        );

    [Fact]
    public void A_list_with_an_unknown_key_grants_nothing_and_one_without_a_collector_grants_the_rest()
    {
        using var player = new Player();
        var resolver = player.Get<RewardResolver>();
        RewardDto Tickets(int amount) => new() { Key = RewardConstants.SkipIt, Value = amount };

        // The tickets come first in the list, yet none are granted. The whole list is converted
        // before anything is collected, so a bad key cannot leave a partial payout.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            resolver.Collect([Tickets(3), new RewardDto { Key = "Foo" }])
        );
        Assert.Equal(0, player.Tickets.Count);

        // These rewards are already typed, so conversion cannot fail. The orphan at the front only
        // logs an error, and the 3 tickets and 500 gold behind it still arrive.
        resolver.Collect([new OrphanReward(), new SkipItReward(3), new GoldReward(500)]);
        player.ExpectError($"collector for type {typeof(OrphanReward).FullName} not found");
        Assert.Equal(3, player.Tickets.Count);
        Assert.Equal(500, player.Get<GoldCurrencyController>().GetValue());
    }

    [Fact]
    public void No_ads_switches_off_interstitials_and_the_banner_for_good()
    {
        // The table turns the banner on, so finding it off afterwards must come from the reward
        // and not from a default.
        using var player = new Player(
            new PlayerOptions { Tables = { [AdsController.BalanceKey] = """{ "banner_enabled": true }""" } }
        );
        player.Get<RewardResolver>().Collect(new RewardDto { Key = RewardConstants.NoAds });
        Assert.False(player.Get<BannerController>().BannerIsEnabled);
        Assert.True(
            player
                .Get<Brightmill.Game.Platform.PlayerCommon.PlayerCommonController>()
                .IsAdsInterstitialDisabled
        );
    }

    [Fact]
    public void Every_shop_lot_converts_and_a_bad_one_is_not_found()
    {
        var converter = new LotToRewardConverter();
        Assert.Equal(
            "GoldReward",
            converter.Convert(new ShopLotDto { Item = "Soft", Amount = 250 }).Object.GetType().Name
        );
        Assert.Equal(
            "ItemReward { Item = Paintings, Info = Rare, Rarity = Rare }",
            converter.Convert(new ShopLotDto { Item = "Paintings", ItemId = "Rare" }).Object.ToString()
        );
        // A lot with an unknown item yields an empty result where an unknown reward key would
        // throw, so callers have to check IsExist.
        Assert.False(converter.Convert(new ShopLotDto { Item = "Apartment" }).IsExist);
    }

    /// <summary>
    /// A null info leaves the card out of the list altogether, while "twelve" puts in a card that
    /// cannot be read. Both count as not found, unlike the reward converter, which turns an
    /// unreadable id into card 0.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("twelve", false, 0)]
    [InlineData(null, false, 0)]
    public void An_offer_reads_its_card_from_the_first_card_reward(string? info, bool isFound, int id)
    {
        List<RewardDto> rewards = [new() { Key = RewardConstants.SkipIt, Value = 5 }];
        if (info is not null)
            rewards.Add(new RewardDto { Key = RewardConstants.BankCard, Info = info });
        Result<int> card = ((IRewardConvertor<int>)new CardRewardConvertor()).GetReward(rewards);
        Assert.Equal((isFound, id), (card.IsExist, card.Object));
        // The ticket entry is read from the same list in each case, so a missing or unreadable
        // card does not disturb it.
        Assert.Equal(5, ((IRewardConvertor<int>)new SkipItRewardConvertor()).GetReward(rewards).Object);
    }

    [Fact]
    public void Item_rewards_grant_the_shared_special_item_and_nothing_for_a_rarity_without_one()
    {
        using var player = new Player();
        var resolver = player.Get<RewardResolver>();
        var garage = player.Get<Brightmill.Game.Items.Vehicles.ItemCarController>();

        // Neither rarity has a special car, so both rewards pass without an exception and the
        // garage stays empty.
        resolver.Collect([
            new RewardDto { Key = RewardConstants.Car, Info = "None" },
            new RewardDto { Key = RewardConstants.Car, Info = "Rare" },
        ]);
        Assert.Equal(0, garage.CarCount);
        resolver.Collect(new RewardDto { Key = RewardConstants.Car, Info = "PossibilitiesOffer" });
        Assert.Equal(1, garage.CarCount);
        // Looks the car up by rarity and checks that this shared object is the one now owned, so
        // the reward did not add a separate copy.
        Assert.True(
            garage.TryGetCar(ItemRarity.PossibilitiesOffer, out var car) && garage.IsItemPurchased(car!)
        );

        var stamps = player.Get<Brightmill.Game.Items.Collections.ItemsController>();
        Assert.True(stamps.TryGetItem(ItemRarity.StockCompetition8, "Stamps", out var stamp));
        // The same rule for stamps: the reward key names the category and the info names the
        // rarity, which together pick the shared stamp found above.
        resolver.Collect(new RewardDto { Key = "Stamps", Info = "StockCompetition8" });
        Assert.True(stamps.IsItemPurchased(stamp!));
    }

    /// <summary>A reward that no feature collects.</summary>
    private sealed record OrphanReward : IReward;
}
