/*
 * Holds the text keys that tell item kinds and categories apart. A value may differ from its
 * constant's name, as BikesName is "Bike", so refer to the constant instead of retyping the word.
 */
namespace Brightmill.Game.Items;

/// <summary>Item-type keys and category names.</summary>
public static class ItemsConstants
{
    public const string StampsName = "Stamps";
    public const string PaintingsName = "Paintings";
    public const string WatchesName = "Watches";
    public const string BikesName = "Bike";
    public const string CarsName = "Car";
    public const string YachtsName = "Yacht";
    public const string PlanesName = "Plane";
    public const string ApartmentsName = "Apartment";
    public const string CulturalSitesName = "CulturalSite";
    public const string NFTsName = "NFT";
    public const string CollectionItem = "CollectionItem";
    public const string TransportItem = "TransportItem";
}
