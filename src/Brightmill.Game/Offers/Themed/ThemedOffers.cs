namespace Brightmill.Game.Offers.Themed;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheJourneyToPerfectionOfferController()
    : ThemedOfferController<TheJourneyToPerfectionOfferData>(ThemedOfferSpecs.Journey);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingInBrightColorsOfferController()
    : ThemedOfferController<LivingInBrightColorsOfferData>(ThemedOfferSpecs.BrightColours);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LifeInDynamicsOfferController()
    : ThemedOfferController<LifeInDynamicsOfferData>(ThemedOfferSpecs.Motion);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class DiscoveringNewFacetsOfferController()
    : ThemedOfferController<DiscoveringNewFacetsOfferData>(ThemedOfferSpecs.Facets);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheSuccessStageOfferController()
    : ThemedOfferController<TheSuccessStageOfferData>(ThemedOfferSpecs.Success);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AestheticsEveryDayOfferController()
    : ThemedOfferController<AestheticsEveryDayOfferData>(ThemedOfferSpecs.Beauty);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingWithCharmOfferController()
    : ThemedOfferController<LivingWithCharmOfferData>(ThemedOfferSpecs.Charm);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LiveWithPleasureOfferController()
    : ThemedOfferController<LiveWithPleasureOfferData>(ThemedOfferSpecs.Pleasure);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class InspirationLiesInSimplicityOfferController()
    : ThemedOfferController<InspirationLiesInSimplicityOfferData>(ThemedOfferSpecs.Simplicity);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class EmotionsInColorOfferController()
    : ThemedOfferController<EmotionsInColorOfferData>(ThemedOfferSpecs.Emotions);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class PossibilitiesOfferController()
    : ThemedOfferController<PossibilitiesOfferData>(ThemedOfferSpecs.Possibilities);

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AchievementsOfferController()
    : ThemedOfferController<AchievementsOfferData>(ThemedOfferSpecs.Achievements);
