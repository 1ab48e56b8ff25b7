/*
 * Holds the category names as compile-time constants, which attributes such as BusinessKind on
 * Transportation can take as arguments.
 */
namespace Brightmill.Game.Businesses;

/// <summary>The categories' names, as tables and saves hold them.</summary>
public static class BusinessConstants
{
    /// <summary>
    /// Stored data is matched by the text, not by the constant's name: the constant can be renamed
    /// freely, but a changed text no longer equals what saves hold.
    /// </summary>
    public const string ShopBusinessName = "Shop";
    public const string FactoryBusinessName = "Factory";
    public const string TaxiBusinessName = "Taxi";
    public const string TransportationBusinessName = "Transportation";
    public const string ConstructionBusinessName = "Construction";
    public const string ItBusinessName = "It";
    public const string BankBusinessName = "Bank";
    public const string FootballClubBusinessName = "FootballClub";
    public const string MiningBusinessName = "Mining";
    public const string MarketplaceBusinessName = "Marketplace";
    public const string HoldingBusinessName = "Holding";
    public const string ColonizationOfMarsBusinessName = "ColonizationOfMars";
}
