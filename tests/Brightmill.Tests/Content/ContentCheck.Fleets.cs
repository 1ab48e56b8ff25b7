/*
 * Checks the car tables of the two fleets for texts and pictures, then takes the fleets from a
 * running player to see that their prices convert to the same amount by rounding and by
 * truncating.
 */
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void FleetCarsHaveTheirTypesAndPictures()
    {
        foreach (string kind in (string[])["Taxi", "Transportation"])
        {
            // The kind names both the table and the icon folder: Taxi gives TaxiCarsConfig and
            // Icons/TaxiCars/.
            AssertTexts(Table($"{kind}CarsConfig", "cars[*].type"));
            AssertSprites(
                Table($"{kind}CarsConfig", "cars[*].icon").Select(icon => $"Icons/{kind}Cars/{icon}")
            );
        }
    }

    /// <summary>A price that single precision cannot hold is shown a cent above what it charges.</summary>
    [Fact]
    public void FleetPricesComeOutInWholeCents()
    {
        using var player = new Player();
        IFleetBusiness[] fleets =
        [
            .. player.Get<BusinessController>().Businesses.Values.OfType<IFleetBusiness>(),
        ];
        // A fleet that no longer implements the interface would otherwise drop out of the loop
        // unnoticed.
        Assert.Equal(2, fleets.Length);
        foreach (IFleetBusiness fleet in fleets)
        {
            float[] dollars =
            [
                .. fleet.Catalogue.SelectMany(car => (float[])[car.Price, car.Profit]),
                .. fleet.Upgrades.Select(upgrade => upgrade.Price),
            ];
            // The amount stands in both pairs only so that a failure shows which price is at
            // fault.
            Assert.All(
                dollars,
                amount =>
                    Assert.Equal(
                        (amount, (long)FleetPrices.Rounded(amount)),
                        (amount, (long)FleetPrices.Truncated(amount))
                    )
            );
        }
    }
}
