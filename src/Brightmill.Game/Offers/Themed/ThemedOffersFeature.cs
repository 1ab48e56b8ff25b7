/*
 * Registers the themed offers with a scene through one extension method.
 */
namespace Brightmill.Game.Offers.Themed;

public static class ThemedOffersFeature
{
    /// <summary>The twelve themed bundle offers, which the offer system finds among the scene's offers.</summary>
    public static void AddThemedOffers(this Scene scene)
    {
        // The controllers take no arguments, since each passes its own traits to the base class.
        // Their injected fields are still null when the constructor returns, so nothing may use
        // those services during construction.
        scene.Add(new TheJourneyToPerfectionOfferController());
        scene.Add(new LivingInBrightColorsOfferController());
        scene.Add(new LifeInDynamicsOfferController());
        scene.Add(new DiscoveringNewFacetsOfferController());
        scene.Add(new TheSuccessStageOfferController());
        scene.Add(new AestheticsEveryDayOfferController());
        scene.Add(new LivingWithCharmOfferController());
        scene.Add(new LiveWithPleasureOfferController());
        scene.Add(new InspirationLiesInSimplicityOfferController());
        scene.Add(new EmotionsInColorOfferController());
        scene.Add(new PossibilitiesOfferController());
        scene.Add(new AchievementsOfferController());
    }
}
