/*
 * Builds the freight company slot that the factory-and-fleet recipes share, reading the table only
 * when a fleet is judged, as the slot is made before the table loads.
 */
using Brightmill.Game.Businesses.Cargo;

namespace Brightmill.Game.Businesses.Merging;

public static class TransportationSlot
{
    /// <summary>The first fleet with enough cars of both types, or else the one with the most.</summary>
    public static MergeSlot Create(Func<ITransportationConditionDto> config) =>
        new(
            typeof(Transportation),
            BusinessConstants.TransportationBusinessName,
            null,
            business => CarCount((Transportation)business),
            business => Meets((Transportation)business, config()),
            prefersQualified: true
        );

    public static bool Meets(Transportation business, ITransportationConditionDto config) =>
        business.GetCarCount(Transportation.IntercityCarType) >= config.IntercityCarCountCondition
        && business.GetCarCount(Transportation.UrbanCarType) >= config.UrbanCarCountCondition;

    /// <summary>
    /// Ranks the fleets when none qualifies. The two types count alike: against targets of 4 and 4,
    /// a fleet of 6 and 0 beats one of 3 and 2.
    /// </summary>
    private static int CarCount(Transportation business) =>
        business.GetCarCount(Transportation.IntercityCarType)
        + business.GetCarCount(Transportation.UrbanCarType);
}
