using Newtonsoft.Json;

namespace Brightmill.Game.Offers.Themed;

/// <summary>A themed offer's status and its two dates, as game-clock ticks; 0 is unset.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class ThemedOfferData : SaveNode, IOfferStatusData, IResettableData
{
    [JsonProperty("Status")]
    public int Status { get; set; }

    [JsonProperty("PopupCooldownEndDate")]
    public long PopupCooldownEndDate { get; set; }

    [JsonProperty("OfferEndDate")]
    public long OfferEndDate { get; set; }

    public bool IsOfferConfigAvailable => OfferEndDate > 0;

    public void SetNewConfig(OfferDto offerConfig)
    {
        PopupCooldownEndDate = OfferClock.Now;
        OfferEndDate = OfferClock.Now + OfferClock.Seconds(offerConfig.Duration);
    }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData() => (Status, PopupCooldownEndDate, OfferEndDate) = (0, 0, 0);
}

[Controller]
public sealed class TheJourneyToPerfectionOfferData : ThemedOfferData;

[Controller]
public sealed class LivingInBrightColorsOfferData : ThemedOfferData;

[Controller]
public sealed class LifeInDynamicsOfferData : ThemedOfferData;

[Controller]
public sealed class DiscoveringNewFacetsOfferData : ThemedOfferData;

[Controller]
public sealed class TheSuccessStageOfferData : ThemedOfferData;

[Controller]
public sealed class AestheticsEveryDayOfferData : ThemedOfferData;

[Controller]
public sealed class LivingWithCharmOfferData : ThemedOfferData;

[Controller]
public sealed class LiveWithPleasureOfferData : ThemedOfferData;

[Controller]
public sealed class InspirationLiesInSimplicityOfferData : ThemedOfferData;

[Controller]
public sealed class EmotionsInColorOfferData : ThemedOfferData;

[Controller]
public sealed class PossibilitiesOfferData : ThemedOfferData;

[Controller]
public sealed class AchievementsOfferData : ThemedOfferData;
