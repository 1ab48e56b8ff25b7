namespace Brightmill.Game.Offers.Themed;

/// <summary>What a themed offer shows of its bundle, in the order its popup lists them.</summary>
public enum OfferPreview
{
    Plane,
    Yacht,
    Car,
    Bike,
    Apartment,
    Card,
}
