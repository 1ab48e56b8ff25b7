using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Vehicles.Views;

/// <summary>A vehicle in a list. In a shop a model's starting price is its button; others open their window.</summary>
public static class VehicleCard
{
    /// <param name="price">The starting price of a catalogue model in a shop; null for the owned and for offers.</param>
    public static void Show(
        this ItemCard card,
        Vehicle vehicle,
        bool isShop,
        BigInteger? price,
        bool isAffordable,
        Action<Vehicle> tap
    )
    {
        card.Show(
            vehicle,
            (vehicle.IconSprite, vehicle.Rarity, isShop && vehicle.IsSpecial),
            vehicle.Name,
            price is null ? vehicle.Description : "",
            price is { } cents ? DollarStringFormatter.Format(cents) : LocalizeStub.Localize("items/view"),
            isAffordable,
            !isShop && vehicle.IsMain,
            () => tap(vehicle)
        );
        card.SetNew(isShop && vehicle.Price <= 0);
        card.ShowOffer(vehicle.CardImage, vehicle.RaysColor);
    }
}
