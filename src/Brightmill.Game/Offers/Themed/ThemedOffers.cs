namespace Brightmill.Game.Offers.Themed;

// The twelve themed offers: each names its keys, its look and what it previews, in the popup's order.

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheJourneyToPerfectionOfferController
    : ThemedOfferController<TheJourneyToPerfectionOfferData>
{
    public const string OfferKey = "offer_3";
    public const string WindowKey = "JourneyToPerfectionOfferPopup";
    public const string BannerKey = "JourneyToPerfectionOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/journey/title", "offer/journey/text", "Offers/Backdrops/Journey");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Yacht];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingInBrightColorsOfferController : ThemedOfferController<LivingInBrightColorsOfferData>
{
    public const string OfferKey = "offer_4";
    public const string WindowKey = "LivingInBrightColorsOfferPopup";
    public const string BannerKey = "LivingInBrightColorsOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/bright/title", "offer/bright/text", "Offers/Backdrops/BrightColours");
    protected override IReadOnlyList<OfferPreview> Previews { get; } =
    [OfferPreview.Plane, OfferPreview.Apartment];
    protected override string ApartmentDescriptionKey => "offer/apartment_text1";
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LifeInDynamicsOfferController : ThemedOfferController<LifeInDynamicsOfferData>
{
    public const string OfferKey = "offer_5";
    public const string WindowKey = "LifeInDynamicsOfferPopup";
    public const string BannerKey = "LifeInDynamicsOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/dynamics/title", "offer/dynamics/text", "Offers/Backdrops/Motion");
    protected override IReadOnlyList<OfferPreview> Previews { get; } =
    [OfferPreview.Plane, OfferPreview.Bike];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class DiscoveringNewFacetsOfferController : ThemedOfferController<DiscoveringNewFacetsOfferData>
{
    public const string OfferKey = "offer_6";
    public const string WindowKey = "DiscoveringNewFacetsOfferPopup";
    public const string BannerKey = "DiscoveringNewFacetsOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/facets/title", "offer/facets/text", "Offers/Backdrops/Facets");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Car];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class TheSuccessStageOfferController : ThemedOfferController<TheSuccessStageOfferData>
{
    public const string OfferKey = "offer_7";
    public const string WindowKey = "TheSuccessStageOfferPopup";
    public const string BannerKey = "TheSuccessStageOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/success/title", "offer/success/text", "Offers/Backdrops/Success");
    protected override IReadOnlyList<OfferPreview> Previews { get; } =
    [OfferPreview.Apartment, OfferPreview.Card];
    protected override string ApartmentDescriptionKey => "offer/apartment_text2";
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AestheticsEveryDayOfferController : ThemedOfferController<AestheticsEveryDayOfferData>
{
    public const string OfferKey = "offer_8";
    public const string WindowKey = "AestheticsEveryDayOfferPopup";
    public const string BannerKey = "AestheticsEveryDayOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/aesthetics/title", "offer/aesthetics/text", "Offers/Backdrops/Beauty");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Plane];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LivingWithCharmOfferController : ThemedOfferController<LivingWithCharmOfferData>
{
    public const string OfferKey = "offer_9";
    public const string WindowKey = "LivingWithCharmOfferPopup";
    public const string BannerKey = "LivingWithCharmOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/charm/title", "offer/charm/text", "Offers/Backdrops/Charm");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Bike, OfferPreview.Car];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class LiveWithPleasureOfferController : ThemedOfferController<LiveWithPleasureOfferData>
{
    public const string OfferKey = "offer_10";
    public const string WindowKey = "LiveWithPleasureOfferPopup";
    public const string BannerKey = "LiveWithPleasureOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/pleasure/title", "offer/pleasure/text", "Offers/Backdrops/Pleasure");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Apartment];
    protected override string ApartmentDescriptionKey => "offer/apartment_text3";
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class InspirationLiesInSimplicityOfferController
    : ThemedOfferController<InspirationLiesInSimplicityOfferData>
{
    public const string OfferKey = "offer_11";
    public const string WindowKey = "InspirationLiesInSimplicityOfferPopup";
    public const string BannerKey = "InspirationLiesInSimplicityOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/simplicity/title", "offer/simplicity/text", "Offers/Backdrops/Simplicity");
    protected override IReadOnlyList<OfferPreview> Previews { get; } =
    [OfferPreview.Plane, OfferPreview.Yacht];
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class EmotionsInColorOfferController : ThemedOfferController<EmotionsInColorOfferData>
{
    public const string OfferKey = "offer_12";
    public const string WindowKey = "EmotionsInColorsOfferPopup";
    public const string BannerKey = "EmotionsInColorsOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/emotions/title", "offer/emotions/text", "Offers/Backdrops/Emotions");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Card];

    // Its banner shows the card's colours alone.
    protected override bool ShowsBannerTickets => false;
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class PossibilitiesOfferController : ThemedOfferController<PossibilitiesOfferData>
{
    public const string OfferKey = "possibilities_offer_1";
    public const string WindowKey = "PossibilitiesOfferPopup";
    public const string BannerKey = "PossibilitiesOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/possibilities/title", "offer/possibilities/text", "Offers/Backdrops/Possibilities");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Card, OfferPreview.Car];
    protected override string EquipmentLabelKey => "equipment";
}

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class AchievementsOfferController : ThemedOfferController<AchievementsOfferData>
{
    public const string OfferKey = "achievements_offer_2";
    public const string WindowKey = "AchievementsOfferPopup";
    public const string BannerKey = "AchievementsOfferBanner";

    public override string Key => OfferKey;
    protected override string OfferWindowKey => WindowKey;
    protected override string OfferBannerKey => BannerKey;
    protected override ThemedOfferLook Look { get; } =
        new("offer/achievements/title", "offer/achievements/text", "Offers/Backdrops/Achievements");
    protected override IReadOnlyList<OfferPreview> Previews { get; } = [OfferPreview.Card, OfferPreview.Car];
    protected override string EquipmentLabelKey => "equipment";
}
