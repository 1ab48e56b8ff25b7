/*
 * Holds the fixed data that sets one themed offer apart from another, so that a controller can
 * work from an entry instead of its own constants. An entry gives the offer's key, the names of
 * its popup and banner, its title, text and backdrop, and then the kinds of reward to preview.
 * ThemedOfferController's BuildPreview reads the optional settings while it makes those previews.
 * A kind listed here adds a line only if the offer's rewards really hold such a thing.
 */
namespace Brightmill.Game.Offers.Themed;

/// <summary>The twelve themed offers: their keys, looks and previews, in the order their popups list them.</summary>
public static class ThemedOfferCatalogue
{
    public static readonly ThemedOfferTraits Journey = new(
        "offer_3",
        "JourneyToPerfectionOfferPopup",
        "JourneyToPerfectionOfferBanner",
        new("offer/journey/title", "offer/journey/text", "Offers/Backdrops/Journey"),
        OfferPreview.Yacht
    );

    /// <summary>
    /// The description key matters because this entry previews an apartment: BuildPreview passes it
    /// to SetDescription.
    /// </summary>
    public static readonly ThemedOfferTraits BrightColours = new(
        "offer_4",
        "LivingInBrightColorsOfferPopup",
        "LivingInBrightColorsOfferBanner",
        new("offer/bright/title", "offer/bright/text", "Offers/Backdrops/BrightColours"),
        OfferPreview.Plane,
        OfferPreview.Apartment
    )
    {
        ApartmentDescriptionKey = "offer/apartment_text1",
    };

    /// <summary>
    /// The names within an entry need not agree: this one is Motion here and in its backdrop, but
    /// "dynamics" in its text keys. Search by the offer key when tracing one.
    /// </summary>
    public static readonly ThemedOfferTraits Motion = new(
        "offer_5",
        "LifeInDynamicsOfferPopup",
        "LifeInDynamicsOfferBanner",
        new("offer/dynamics/title", "offer/dynamics/text", "Offers/Backdrops/Motion"),
        OfferPreview.Plane,
        OfferPreview.Bike
    );

    public static readonly ThemedOfferTraits Facets = new(
        "offer_6",
        "DiscoveringNewFacetsOfferPopup",
        "DiscoveringNewFacetsOfferBanner",
        new("offer/facets/title", "offer/facets/text", "Offers/Backdrops/Facets"),
        OfferPreview.Car
    );

    /// <summary>
    /// Two kinds are listed, but the description key serves the apartment alone; the card takes its
    /// title from the card itself.
    /// </summary>
    public static readonly ThemedOfferTraits Success = new(
        "offer_7",
        "TheSuccessStageOfferPopup",
        "TheSuccessStageOfferBanner",
        new("offer/success/title", "offer/success/text", "Offers/Backdrops/Success"),
        OfferPreview.Apartment,
        OfferPreview.Card
    )
    {
        ApartmentDescriptionKey = "offer/apartment_text2",
    };

    public static readonly ThemedOfferTraits Beauty = new(
        "offer_8",
        "AestheticsEveryDayOfferPopup",
        "AestheticsEveryDayOfferBanner",
        new("offer/aesthetics/title", "offer/aesthetics/text", "Offers/Backdrops/Beauty"),
        OfferPreview.Plane
    );

    public static readonly ThemedOfferTraits Charm = new(
        "offer_9",
        "LivingWithCharmOfferPopup",
        "LivingWithCharmOfferBanner",
        new("offer/charm/title", "offer/charm/text", "Offers/Backdrops/Charm"),
        OfferPreview.Bike,
        OfferPreview.Car
    );

    public static readonly ThemedOfferTraits Pleasure = new(
        "offer_10",
        "LiveWithPleasureOfferPopup",
        "LiveWithPleasureOfferBanner",
        new("offer/pleasure/title", "offer/pleasure/text", "Offers/Backdrops/Pleasure"),
        OfferPreview.Apartment
    )
    {
        ApartmentDescriptionKey = "offer/apartment_text3",
    };

    public static readonly ThemedOfferTraits Simplicity = new(
        "offer_11",
        "InspirationLiesInSimplicityOfferPopup",
        "InspirationLiesInSimplicityOfferBanner",
        new("offer/simplicity/title", "offer/simplicity/text", "Offers/Backdrops/Simplicity"),
        OfferPreview.Plane,
        OfferPreview.Yacht
    );

    /// <summary>
    /// The one entry in this catalogue that sets ShowsBannerTickets.
    /// </summary>
    public static readonly ThemedOfferTraits Emotions = new(
        "offer_12",
        "EmotionsInColorsOfferPopup",
        "EmotionsInColorsOfferBanner",
        new("offer/emotions/title", "offer/emotions/text", "Offers/Backdrops/Emotions"),
        OfferPreview.Card
    )
    {
        ShowsBannerTickets = false,
    };

    /// <summary>
    /// Both settings act on the car: the label key goes before its equipment in the popup line, and
    /// the colour makes BuildPreview give it rays and the offered card's picture. The colour is
    /// text, parsed only when the car's preview is built, so a malformed value would not show up
    /// before then.
    /// </summary>
    public static readonly ThemedOfferTraits Possibilities = new(
        "possibilities_offer_1",
        "PossibilitiesOfferPopup",
        "PossibilitiesOfferBanner",
        new("offer/possibilities/title", "offer/possibilities/text", "Offers/Backdrops/Possibilities"),
        OfferPreview.Card,
        OfferPreview.Car
    )
    {
        EquipmentLabelKey = OfferBundleLine.PackageTypeKey,
        RaysColor = "#00FFFF",
    };

    /// <summary>
    /// Has the same previews and label as Possibilities, with rays of another colour.
    /// </summary>
    public static readonly ThemedOfferTraits Achievements = new(
        "achievements_offer_2",
        "AchievementsOfferPopup",
        "AchievementsOfferBanner",
        new("offer/achievements/title", "offer/achievements/text", "Offers/Backdrops/Achievements"),
        OfferPreview.Card,
        OfferPreview.Car
    )
    {
        EquipmentLabelKey = OfferBundleLine.PackageTypeKey,
        RaysColor = "#FFEE7F",
    };
}
