/*
 * Binds each themed offer's data type to its catalogue entry and leaves the behaviour to
 * ThemedOfferController. The classes differ only in those two choices and share one stage and
 * number. A further offer needs a data type, a catalogue entry and a class here, an Add call in
 * AddThemedOffers, and its asset names on the popup and banner views.
 */
namespace Brightmill.Game.Offers.Themed;

/// <summary>
/// The offer's Key comes from the catalogue entry, and the timing services store their timers by
/// Key. Two controllers with the same key would therefore share the timer of whichever was met
/// first.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheJourneyToPerfectionOfferController()
    : ThemedOfferController<TheJourneyToPerfectionOfferData>(ThemedOfferCatalogue.Journey);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingInBrightColorsOfferController()
    : ThemedOfferController<LivingInBrightColorsOfferData>(ThemedOfferCatalogue.BrightColours);

/// <summary>
/// Class and entry names do not always match, as with LifeInDynamics and Motion here, so the
/// constructor argument is what tells which traits apply.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LifeInDynamicsOfferController()
    : ThemedOfferController<LifeInDynamicsOfferData>(ThemedOfferCatalogue.Motion);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class DiscoveringNewFacetsOfferController()
    : ThemedOfferController<DiscoveringNewFacetsOfferData>(ThemedOfferCatalogue.Facets);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheSuccessStageOfferController()
    : ThemedOfferController<TheSuccessStageOfferData>(ThemedOfferCatalogue.Success);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AestheticsEveryDayOfferController()
    : ThemedOfferController<AestheticsEveryDayOfferData>(ThemedOfferCatalogue.Beauty);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingWithCharmOfferController()
    : ThemedOfferController<LivingWithCharmOfferData>(ThemedOfferCatalogue.Charm);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LiveWithPleasureOfferController()
    : ThemedOfferController<LiveWithPleasureOfferData>(ThemedOfferCatalogue.Pleasure);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class InspirationLiesInSimplicityOfferController()
    : ThemedOfferController<InspirationLiesInSimplicityOfferData>(ThemedOfferCatalogue.Simplicity);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class EmotionsInColorOfferController()
    : ThemedOfferController<EmotionsInColorOfferData>(ThemedOfferCatalogue.Emotions);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class PossibilitiesOfferController()
    : ThemedOfferController<PossibilitiesOfferData>(ThemedOfferCatalogue.Possibilities);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AchievementsOfferController()
    : ThemedOfferController<AchievementsOfferData>(ThemedOfferCatalogue.Achievements);
