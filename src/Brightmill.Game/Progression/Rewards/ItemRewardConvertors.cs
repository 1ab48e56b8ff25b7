/*
 * Finds the item behind a reward so that it can be shown before anything is granted. Each
 * convertor picks one model from a list, parses its Info into a rarity and looks that up in the
 * controller it was constructed with. Vehicles and apartments pick the first model with their own
 * key, while collection items and NFTs take the first model and use its key as the category. When
 * nothing is picked or found, the result holds null and false.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>The special vehicle that the first reward of its key names, for an offer to show before it is taken.</summary>
public abstract class VehicleRewardConvertor(VehicleController controller, VehicleKind kind, string key)
    : IRewardConvertor<Vehicle>
{
    /// <summary>
    /// Only the first match counts: if its rarity has no vehicle, a second reward with the same key
    /// is not tried.
    /// </summary>
    public Result<Vehicle> GetReward(IEnumerable<IRewardModel> rewards) =>
        rewards.FirstOrDefault(reward => reward.Key == key) is { } model
            ? GetItem(RarityText.Parse(model.Info))
            : new Result<Vehicle>(null, false);

    /// <summary>The special vehicle of that rarity, ready to be owned.</summary>
    public Result<Vehicle> GetItem(ItemRarity rarity) =>
        controller.Shelf(kind) is { } shelf && shelf.TryGetItem(rarity, out Vehicle? vehicle)
            ? new Result<Vehicle>(vehicle, true)
            : new Result<Vehicle>(null, false);
}

public sealed class CarRewardConvertor(ItemCarController cars)
    : VehicleRewardConvertor(cars, VehicleKind.Cars, RewardConstants.Car)
{
    public Result<Vehicle> GetCar(ItemRarity rarity) => GetItem(rarity);
}

/// <summary>
/// Cars and bikes share one controller; the kind passed to the base picks the shelf, and the key
/// picks the reward.
/// </summary>
public sealed class BikeRewardConvertor(ItemCarController cars)
    : VehicleRewardConvertor(cars, VehicleKind.Bikes, RewardConstants.Bike)
{
    public Result<Vehicle> GetBike(ItemRarity rarity) => GetItem(rarity);
}

public sealed class PlaneRewardConvertor(ItemPlaneController planes)
    : VehicleRewardConvertor(planes, VehicleKind.Planes, RewardConstants.Plane);

public sealed class YachtRewardConvertor(ItemYachtController yachts)
    : VehicleRewardConvertor(yachts, VehicleKind.Yachts, RewardConstants.Yacht);

/// <summary>The special collection item or NFT that the first reward names, whatever its key: pass it that one.</summary>
public abstract class SpecialItemRewardConvertor(Items.Collections.ISpecialItemSource source)
    : IRewardConvertor<Items.Collections.ItemData>
{
    /// <summary>
    /// A first model with the key "Stamps" is looked up in the category "Stamps"; later models are
    /// ignored, and an empty list gives "not found".
    /// </summary>
    public Result<Items.Collections.ItemData> GetReward(IEnumerable<IRewardModel> rewards) =>
        rewards.FirstOrDefault() is { } model
            ? GetItem(model.Key, RarityText.Parse(model.Info))
            : new(null, false);

    protected Result<Items.Collections.ItemData> GetItem(string category, ItemRarity rarity) =>
        source.TryGetItem(rarity, category, out Items.Collections.ItemData? item)
            ? new(item, true)
            : new(null, false);
}

public sealed class ItemRewardConvertor(Items.Collections.ItemsController items)
    : SpecialItemRewardConvertor(items)
{
    /// <summary>
    /// Uses the rarity that ItemReward parsed when it was made, by the same RarityText.Parse as the
    /// list road.
    /// </summary>
    public Result<Items.Collections.ItemData> GetItem(ItemReward reward) =>
        GetItem(reward.Item, reward.Rarity);
}

public sealed class NftRewardConvertor(Items.Nft.NftController nfts) : SpecialItemRewardConvertor(nfts)
{
    public Result<Items.Collections.ItemData> GetItem(NftReward reward) =>
        GetItem(reward.Item, reward.Rarity);
}

/// <summary>The special apartment that the first apartment reward names.</summary>
public sealed class ApartmentRewardConvertor(Items.Apartments.ItemApartmentController apartments)
    : IRewardConvertor<Items.Apartments.Apartment>
{
    /// <summary>
    /// The lookup runs only if an apartment reward was found, and home is returned only when both
    /// steps succeed.
    /// </summary>
    public Result<Items.Apartments.Apartment> GetReward(IEnumerable<IRewardModel> rewards) =>
        rewards.FirstOrDefault(reward => reward.Key == RewardConstants.Apartment) is { } model
        && apartments.TryGetApartment(RarityText.Parse(model.Info), out Items.Apartments.Apartment? home)
            ? new(home, true)
            : new(null, false);
}
