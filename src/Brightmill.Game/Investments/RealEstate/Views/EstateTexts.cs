/*
 * Builds the display texts of a property from translation keys. Translated returns null when a key
 * has no text, which lets its callers fall back with ??.
 */
namespace Brightmill.Game.Investments.RealEstate.Views;

internal static class EstateTexts
{
    /// <summary>
    /// Without a text for the id, the property goes by its city, translated where possible.
    /// </summary>
    public static string Name(EstateDto estate) =>
        Translated($"estate/name/{estate.Id}") ?? Place(estate.City);

    public static string CityFirst(EstateDto estate) => $"{Place(estate.City)}, {Place(estate.Country)}";

    public static string CountryFirst(EstateDto estate) => $"{Place(estate.Country)}, {Place(estate.City)}";

    // The table's own spelling stands wherever no text is given for it.
    private static string Place(string name) => Translated($"estate/place/{name}") ?? name;

    private static string? Translated(string key) =>
        TranslationManager.Translate(key, TranslationManager.FindTag(key), out string text) ? text : null;
}
