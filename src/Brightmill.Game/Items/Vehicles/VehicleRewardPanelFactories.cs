/*
 * Turns a reward into the shelf's shared special vehicle and puts that record among the shop's
 * offers. Init has to come first, since without a VehicleController the lookups give null and the
 * removal does nothing. The sealed classes supply only the kind, the item type key and the
 * reward's rarity, by which the shelf finds the record.
 */
using Brightmill.Game.Progression.Rewards;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>Shows the special vehicle of a reward among its kind's shop cards.</summary>
public abstract class VehicleRewardPanelFactory<TReward>(VehicleKind kind, string key) : IItemPanelFactory
    where TReward : IReward
{
    private VehicleController? m_Controller;

    public string ItemType => key;

    public void Init(IItemController controller) => m_Controller = controller as VehicleController;

    public IItem? GetItem(IReward reward) =>
        reward is TReward typed
        && m_Controller?.Shelf(kind) is { } shelf
        && shelf.TryGetItem(RarityOf(typed), out Vehicle? vehicle)
            ? vehicle
            : null;

    public IItem? CreatePanel(IReward reward, Action? onClick)
    {
        if (GetItem(reward) is not Vehicle vehicle || m_Controller?.Shelf(kind) is not { } shelf)
            return null;
        // GetItem comes first because the shelf sets the record's options on its first lookup, and
        // the text is meant to show them. The record is shared, so a later call for the same
        // rarity replaces this description and tap.
        vehicle.Description = vehicle.OptionsText;
        vehicle.OnClickAction = _ => onClick?.Invoke();
        shelf.CreatePanelOffer(vehicle);
        return vehicle;
    }

    public void RemovePanel(IItem item)
    {
        // Takes out one offer per call, the first that equals the vehicle.
        if (item is Vehicle vehicle)
            m_Controller?.Shelf(kind)?.RemovePanel(vehicle);
    }

    public bool IsItemPurchased(IItem item) => m_Controller?.IsItemPurchased(item) ?? false;

    protected abstract ItemRarity RarityOf(TReward reward);
}

public sealed class CarRewardPanelFactory()
    : VehicleRewardPanelFactory<CarReward>(VehicleKind.Cars, RewardConstants.Car)
{
    protected override ItemRarity RarityOf(CarReward reward) => reward.Rarity;
}

public sealed class BikeRewardPanelFactory()
    : VehicleRewardPanelFactory<BikeReward>(VehicleKind.Bikes, RewardConstants.Bike)
{
    protected override ItemRarity RarityOf(BikeReward reward) => reward.Rarity;
}

public sealed class YachtRewardPanelFactory()
    : VehicleRewardPanelFactory<YachtReward>(VehicleKind.Yachts, RewardConstants.Yacht)
{
    protected override ItemRarity RarityOf(YachtReward reward) => reward.Rarity;
}

public sealed class PlaneRewardPanelFactory()
    : VehicleRewardPanelFactory<PlaneReward>(VehicleKind.Planes, RewardConstants.Plane)
{
    protected override ItemRarity RarityOf(PlaneReward reward) => reward.Rarity;
}
