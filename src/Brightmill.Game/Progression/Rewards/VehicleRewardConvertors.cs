/*
 * Finds the special vehicle for a reward list or for a bare rarity, and grants nothing. The base
 * class does both lookups against one shelf of its controller, while the subclasses fix the
 * controller, the vehicle kind and the reward key. Cars and bikes share a controller and differ in
 * kind and key.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>The special vehicle that the first reward of its key names, for an offer to show before it is taken.</summary>
public abstract class VehicleRewardConvertor(VehicleController controller, VehicleKind kind, string key)
    : IRewardConvertor<Vehicle>
{
    /// <summary>
    /// Uses the first reward whose key matches, ignores later ones and parses its Info as the
    /// rarity. Without a match the result holds null and false.
    /// </summary>
    public Result<Vehicle> GetReward(IEnumerable<IRewardModel> rewards) =>
        rewards.FirstOrDefault(reward => reward.Key == key) is { } model
            ? GetVehicle(RarityText.Parse(model.Info))
            : new Result<Vehicle>(null, false);

    /// <summary>
    /// A kind without a shelf and a rarity that the shelf lacks end in the same empty result.
    /// </summary>
    public Result<Vehicle> GetVehicle(ItemRarity rarity) =>
        controller.Shelf(kind) is { } shelf && shelf.TryGetItem(rarity, out Vehicle? vehicle)
            ? new Result<Vehicle>(vehicle, true)
            : new Result<Vehicle>(null, false);
}

public sealed class CarRewardConvertor(ItemCarController cars)
    : VehicleRewardConvertor(cars, VehicleKind.Cars, RewardConstants.Car)
{
    public Result<Vehicle> GetCar(ItemRarity rarity) => GetVehicle(rarity);
}

public sealed class BikeRewardConvertor(ItemCarController cars)
    : VehicleRewardConvertor(cars, VehicleKind.Bikes, RewardConstants.Bike)
{
    public Result<Vehicle> GetBike(ItemRarity rarity) => GetVehicle(rarity);
}

public sealed class PlaneRewardConvertor(ItemPlaneController planes)
    : VehicleRewardConvertor(planes, VehicleKind.Planes, RewardConstants.Plane)
{
    public Result<Vehicle> GetItem(ItemRarity rarity) => GetVehicle(rarity);
}

public sealed class YachtRewardConvertor(ItemYachtController yachts)
    : VehicleRewardConvertor(yachts, VehicleKind.Yachts, RewardConstants.Yacht)
{
    public Result<Vehicle> GetItem(ItemRarity rarity) => GetVehicle(rarity);
}
