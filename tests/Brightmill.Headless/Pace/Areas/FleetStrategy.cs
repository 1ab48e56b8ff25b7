using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Kit;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds the taxi and freight fleets, fills their free places with the car that pays back soonest, and buys room for
/// more. A car runs until its lifetime ends, so every visit fills the places of those that left.
/// </summary>
public sealed class FleetStrategy : IBusinessKindStrategy
{
    // Its cars' income is a business's lifetime profit, which the portfolio counts.
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    // Its room for cars grows without end.
    public bool IsGrown(BaseBusiness business) => false;

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        BusinessController portfolio = Portfolio.Of(game);
        foreach (BaseBusiness kind in portfolio.Businesses.Values)
        {
            if (
                kind is not IFleetBusiness prototype
                || kind.Category.IsHidden
                || BestCar(prototype) is not { } car
            )
                continue;
            if (Portfolio.Founding(game, kind, Ladder(kind, prototype, car)) is { } founding)
                yield return founding;
        }
        foreach (BaseBusiness business in portfolio.CreatedBusinesses)
        {
            // The fleet that a recipe will take gets the lorries that the recipe asks for instead.
            if (
                business is not IFleetBusiness fleet
                || BestCar(fleet) is not { } car
                || MergePlan.Takes(game, business)
            )
                continue;
            if (fleet.FreePlaces > 0)
                yield return new Purchase(
                    $"{fleet.FreePlaces} cars {car.Name} for {business.DisplayName}",
                    fleet.FreePlaces * Price(car),
                    fleet.FreePlaces * Rate(car),
                    spare => BuyCars(game, business, car, spare),
                    Least: Price(car)
                );
            if (fleet.Upgrade.IsRunning)
                continue;
            foreach (FleetUpgradeConfig upgrade in fleet.Upgrades)
            {
                yield return new Purchase(
                    $"room for {upgrade.Count} more cars at {business.DisplayName}",
                    fleet.ShownPrice(upgrade) + upgrade.Count * Price(car),
                    upgrade.Count * Rate(car),
                    _ => Upgrade(game, business, fleet, upgrade),
                    DelayHours: upgrade.Time / 3600.0
                );
            }
        }
    }

    /// <summary>A new fleet full of that car, and then grown by the largest upgrade a few times over.</summary>
    private static IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> Ladder(
        BaseBusiness kind,
        IFleetBusiness fleet,
        FleetCarConfig car
    )
    {
        const int growths = 5;
        FleetUpgradeConfig? largest = fleet.Upgrades.MaxBy(upgrade => upgrade.Count);
        for (int growth = 0; growth <= (largest is null ? 0 : growths); growth++)
        {
            int cars = FleetBusinessData<FleetCar>.StartCapacity + growth * (largest?.Count ?? 0);
            BigInteger upgrades = largest is null ? 0 : growth * FleetPrices.Truncated(largest.Price);
            double hours = largest is null ? 0 : growth * largest.Time / 3600.0;
            yield return (kind.Price + upgrades + cars * Price(car), cars * Rate(car), hours);
        }
    }

    /// <summary>The car that pays back soonest, of those that earn more than they cost before they leave.</summary>
    private static FleetCarConfig? BestCar(IFleetBusiness fleet) =>
        fleet
            .Catalogue.Where(car => FleetPrices.Truncated(car.Profit) * car.Lifetime / 3600 > Price(car))
            .MinBy(car => (double)Price(car) / (double)Rate(car));

    public static BigInteger Price(FleetCarConfig car) => FleetPrices.Truncated(car.Price);

    /// <summary>What it earns an hour, on average over the time until the next visit replaces it.</summary>
    private static BigInteger Rate(FleetCarConfig car)
    {
        long untilReplaced = (long)(PaceRun.HoursBetweenVisits * 3600);
        return FleetPrices.Truncated(car.Profit) * Math.Min(car.Lifetime, untilReplaced) / untilReplaced;
    }

    /// <param name="most">Fewer than the free places, if given.</param>
    public static void BuyCars(
        PaceGame game,
        BaseBusiness business,
        FleetCarConfig car,
        BigInteger spare,
        int most = int.MaxValue
    )
    {
        int count = (int)
            BigInteger.Min(Math.Min(most, ((IFleetBusiness)business).FreePlaces), spare / Price(car));
        if (count <= 0)
            return;
        Portfolio.Open(game, business);
        game.Player.Press("fleet/buy_car");
        game.Player.Press<FleetBuyPanel>(panel => panel.Config == car);
        for (int added = 1; added < count; added++)
            game.Player.Press("fleet/add");
        game.Player.Press("fleet/buy");
        game.CloseWindows();
    }

    public static void Upgrade(
        PaceGame game,
        BaseBusiness business,
        IFleetBusiness fleet,
        FleetUpgradeConfig upgrade
    )
    {
        if (fleet.Upgrade.IsRunning || game.Balance < fleet.ShownPrice(upgrade))
            return;
        Portfolio.Open(game, business);
        game.Player.Press<Button>(button =>
            button.Name == "fleet/upgrade" && button.Text == $"+{upgrade.Count}"
        );
        Portfolio.SkipLongUpgrade(game, business, fleet.Upgrade);
        game.CloseWindows();
    }
}
