namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>
/// The texts of a fleet's windows that name its vehicles: a taxi service runs cars, a freight company vans and
/// lorries. The rest of a fleet's texts are shared.
/// </summary>
public sealed record FleetWording(
    string Count,
    string Buy,
    string Full,
    string UpgradesHint,
    string ShowroomHint,
    string Empty,
    string EmptyHint
)
{
    public static readonly FleetWording Cars = new(
        "fleet/vehicles",
        "fleet/buy_car",
        "fleet/full",
        "fleet/upgrades_hint",
        "fleet/showroom_hint",
        "fleet/empty",
        "fleet/empty_hint"
    );

    public static readonly FleetWording Vehicles = new(
        "cargo/vehicles",
        "cargo/buy_car",
        "cargo/full",
        "cargo/upgrades_hint",
        "cargo/showroom_hint",
        "cargo/empty",
        "cargo/empty_hint"
    );
}
