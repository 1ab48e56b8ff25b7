/*
 * Gives each themed offer its own data type, which its controller takes as TData. The classes add
 * no members: the end of the offer and the end of the popup cooldown are reached through
 * TimedOfferData, the constraint on the shared controller. Under OptIn, Json.NET writes only
 * members that are marked for it, so a property added to one of these classes needs [JsonProperty]
 * to be saved.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Offers.Themed;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class TheJourneyToPerfectionOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class LivingInBrightColorsOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class LifeInDynamicsOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class DiscoveringNewFacetsOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class TheSuccessStageOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AestheticsEveryDayOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class LivingWithCharmOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveWithPleasureOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class InspirationLiesInSimplicityOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class EmotionsInColorOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class PossibilitiesOfferData : TimedOfferData;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AchievementsOfferData : TimedOfferData;
