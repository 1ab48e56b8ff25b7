/*
 * Pins down the rules that the kinds of item share: how a rarity is read, ranked and coloured, how
 * discounts add up, how a vehicle's options are priced, and how often the items tab checks its
 * badges. Most cases call the helpers directly with small figures worked out by hand. Only the
 * badge test needs a running player, because it depends on time passing.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Tests.Items;

public sealed class ItemFrameworkTests
{
    /// <summary>
    /// The item starts as Epic, so a rejected text shows up as no change. Enum parsing in .NET also
    /// accepts digits, so "3" has to be refused separately.
    /// </summary>
    [Theory]
    [InlineData("Rare", ItemRarity.Rare)]
    [InlineData("3", ItemRarity.Epic)]
    [InlineData("rare", ItemRarity.Epic)]
    [InlineData("Rare-ish", ItemRarity.Epic)]
    public void An_item_takes_only_a_rarity_named_exactly_and_keeps_its_own_otherwise(
        string text,
        ItemRarity rarity
    )
    {
        var item = new ItemData();
        item.SetRarity("Epic");

        item.SetRarity(text);

        Assert.Equal(rarity, item.Rarity);
    }

    /// <summary>
    /// Each upper bound belongs to the lower rank: 14,000 is still Common and 14,001 is UnCommon. A
    /// negative price falls into the lowest rank.
    /// </summary>
    [Theory]
    [InlineData(-5, ItemRarity.Common)]
    [InlineData(14_000, ItemRarity.Common)]
    [InlineData(14_001, ItemRarity.UnCommon)]
    [InlineData(160_000, ItemRarity.Rare)]
    [InlineData(999_000, ItemRarity.Epic)]
    [InlineData(999_001, ItemRarity.Legendary)]
    [InlineData(18_999_000, ItemRarity.Legendary)]
    [InlineData(18_999_001, ItemRarity.Mythical)]
    public void A_vehicle_takes_its_rarity_from_its_price(long price, ItemRarity rarity) =>
        Assert.Equal(rarity, ItemRarityHelper.GetVehicleRarity(price));

    [Fact]
    public void Only_offers_and_the_contest_are_special_and_only_the_contest_outlives_a_reset()
    {
        // Goes through every declared rarity, so a new member is held to these number ranges too:
        // 8 to 31 special, 10 to 19 with the special background, 20 and up kept after a reset.
        ItemRarity[] all = Enum.GetValues<ItemRarity>();
        Assert.Equal(all.Where(r => (int)r is >= 8 and <= 31), all.Where(ItemRarityHelper.IsSpecial));
        Assert.Equal(
            all.Where(r => (int)r is >= 10 and <= 19),
            all.Where(ItemRarityHelper.IsSpecialBackground)
        );
        Assert.Equal(all.Where(r => (int)r >= 20), all.Where(ItemRarityHelper.IsRestorable));
    }

    [Fact]
    public void Each_rarity_has_its_gradient_or_none()
    {
        Color grey = ItemRarityHelper.GetColorFromString("#999EAF");
        foreach (ItemRarity rarity in new[] { ItemRarity.None, ItemRarity.Common, ItemRarity.Reward })
        {
            Assert.True(ItemRarityHelper.GetGradient(rarity, out RarityGradient? gradient));
            Assert.Equal(grey, Assert.Single(gradient!.ColorKeys).Color);
        }
        // Steps through the numeric values, so the first and last names must keep enclosing the
        // offers that have no gradient.
        for (
            var rarity = ItemRarity.TheJourneyToPerfectionOffer;
            rarity <= ItemRarity.EmotionsInColorOffer;
            rarity++
        )
            Assert.False(ItemRarityHelper.GetGradient(rarity, out _));
        for (var rarity = ItemRarity.StockCompetition0; rarity <= ItemRarity.StockCompetition11; rarity++)
        {
            Assert.True(ItemRarityHelper.GetGradient(rarity, out RarityGradient? gradient));
            Assert.Equal(3, gradient!.ColorKeys.Count);
            Assert.Equal((1f, 0f), Assert.Single(gradient.AlphaKeys));
        }
        Assert.True(ItemRarityHelper.GetGradient(ItemRarity.AchievementsOffer, out RarityGradient? fading));
        Assert.Equal([0f, 1f, 0f], fading!.AlphaKeys.Select(key => key.Alpha));
        // Five hex digits do not make a colour, and such text gives fully transparent black
        // instead of an exception.
        Assert.Equal(new Color(0, 0, 0, 0), ItemRarityHelper.GetColorFromString("#12345"));
    }

    [Fact]
    public void A_discount_book_sums_named_cuts_in_whole_percent_and_announces_each_change()
    {
        var announced = new List<float>();
        var book = new DiscountBook("Car", announced.Add);
        book.Add("alliance", 0.1f);
        book.Add("event", 0.05f);
        Assert.Equal(85, book.Apply(100));
        // Adding under a name already in the book replaces that cut, so the total stays at 0.15;
        // removing an unknown name changes nothing.
        book.Add("event", 0.05f);
        book.Remove("unknown");
        Assert.Equal(0.15f, book.Total, 5);
        book.Remove("alliance");
        book.Remove("event");
        Assert.Equal(100, book.Apply(100));
        Assert.Equal(5, announced.Count);
        // The total must come back to exactly 0, with no rounding residue from the removed
        // fractions.
        Assert.Equal(0, announced[^1]);
        // Half a percent is less than one whole percent and takes nothing off.
        Assert.Equal(1000, DiscountBook.Apply(1000, 0.005f));
    }

    [Fact]
    public void An_option_adds_its_whole_percent_of_the_base_and_the_discount_comes_off_the_sum()
    {
        var car = new ItemCarConfig
        {
            Name = "Test",
            Price = 100,
            Engines = [new() { Name = "1.0" }, new() { Name = "2.0", PriceCoefficient = 0.15 }],
            Equipments = [new() { Name = "equipment/base", PriceCoefficient = 0.29 }],
        };
        // Options are cut to whole percents one by one: 0.29 * 100 is slightly under 29 in
        // floating point and counts as 28. With the engine's 15 that makes 143% of $ 100, or
        // 14,300 cents.
        Assert.Equal(14_300, VehicleShelf.GetOptionPrice(car, 1, 0, 0));
        Assert.Equal(12_155, VehicleShelf.GetOptionPrice(car, 1, 0, 0.15f));

        var yacht = new ItemYachtConfig
        {
            Name = "Test",
            Price = 1,
            TeamPriceCoefficient = 0.1,
            Designs = [new() { Name = "design/classic", PriceCoefficient = 0.25 }],
        };
        // On a base of 100 cents the team adds 10 and the design 25. Passing 0 for the team, as in
        // the last case, leaves 125.
        Assert.Equal(135, VehicleShelf.GetOptionPrice(yacht, 1, 0, 0));
        // 15% of 135 is 20.25, and 20 whole cents come off.
        Assert.Equal(115, VehicleShelf.GetOptionPrice(yacht, 1, 0, 0.15f));
        Assert.Equal(125, VehicleShelf.GetOptionPrice(yacht, 0, 0, 0));
    }

    [Fact]
    public void Balance_changes_within_a_second_make_the_tab_look_at_its_badges_once()
    {
        using var player = new Player();
        int looks = 0;
        // The second callback runs at each look and so serves as the counter. The wait lets the
        // looks made at start-up finish before the count is set to zero.
        player.Get<ItemsTabController>().RegisterSource(() => false, () => looks++);
        player.Wait(1.5);
        looks = 0;
        for (int change = 0; change < 10; change++)
            player.Dollars.Add(1L);
        player.Wait(2.5);
        Assert.Equal(1, looks);
    }
}
