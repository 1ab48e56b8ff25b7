using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>
/// Ranks the player among the rivals. With rivals, each stands for the last place of a tier and the player, in a
/// range tier, gets a place between the two rivals around him by points.
/// </summary>
/// <param name="participants">The live list, which the event controller fills.</param>
/// <param name="tiers">By last place, the open tier last.</param>
public sealed class StockCompetitionPlaceManager(
    List<IStockCompetitionParticipantConfig> participants,
    IReadOnlyList<StockCompetitionPlaceRewardConfig> tiers,
    StockCompetitionUserConfig playerConfig,
    bool areBotsEnabled
)
{
    public void UpdatePlaces()
    {
        if (areBotsEnabled)
            UpdateTieredPlaces();
        else
            UpdatePlainPlaces();
        // Fewer tiers than rows leave some without one; the player then takes the tier of his place.
        if (playerConfig.PlaceRewardConfig is null)
            playerConfig.SetPlaceRewardConfig(
                tiers.FirstOrDefault(tier => tier.IsPlaceInRange(playerConfig.Place))
            );
    }

    /// <summary>
    /// The place in proportion between two rivals' points and places, never equal to either of theirs.
    /// </summary>
    public static int InterpolatePlace(
        BigInteger scoreLow,
        int placeLow,
        BigInteger scoreHigh,
        int placeHigh,
        BigInteger currentScore
    )
    {
        double span = (double)(scoreHigh - scoreLow);
        double x = span == 0 ? 0 : (double)(currentScore - scoreLow) / span * (placeHigh - (double)placeLow);
        long p = placeLow + (long)Math.Round(x, MidpointRounding.ToEven);
        p = Math.Clamp(p, placeHigh, placeLow);
        if (p == placeLow)
            return currentScore >= scoreLow ? placeLow - 1 : placeLow + 1;
        if (p == placeHigh)
            return currentScore >= scoreHigh ? placeHigh - 1 : placeHigh + 1;
        return (int)p;
    }

    /// <summary>By points, the most first; among equals the player first if so asked, else in the list's order.</summary>
    private List<IStockCompetitionParticipantConfig> ByPoints(bool isPlayerFirstAmongEqual)
    {
        // Records of our own rather than tuples: the framework's sorting over those is compiled at start-up.
        var ranked = new RankedParticipant[participants.Count];
        for (int i = 0; i < ranked.Length; i++)
            ranked[i] = new RankedParticipant(participants[i], i);
        Array.Sort(
            ranked,
            (a, b) =>
            {
                int order = b.Participant.EventPoints.CompareTo(a.Participant.EventPoints);
                if (order == 0)
                    order = Tie(a.Participant).CompareTo(Tie(b.Participant));
                return order == 0 ? a.Index.CompareTo(b.Index) : order;
            }
        );
        var ordered = new List<IStockCompetitionParticipantConfig>(ranked.Length);
        foreach (RankedParticipant entry in ranked)
            ordered.Add(entry.Participant);
        return ordered;

        int Tie(IStockCompetitionParticipantConfig participant) =>
            isPlayerFirstAmongEqual && participant == playerConfig ? 0 : 1;
    }

    private readonly record struct RankedParticipant(
        IStockCompetitionParticipantConfig Participant,
        int Index
    );

    private void UpdatePlainPlaces()
    {
        List<IStockCompetitionParticipantConfig> ordered = ByPoints(isPlayerFirstAmongEqual: false);
        for (int i = 0; i < ordered.Count; i++)
        {
            ordered[i].SetPlace(i + 1);
            ordered[i].SetPlaceRewardConfig(null);
        }
    }

    private void UpdateTieredPlaces()
    {
        List<IStockCompetitionParticipantConfig> ordered = ByPoints(isPlayerFirstAmongEqual: true);
        int tierIndex = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            IStockCompetitionParticipantConfig participant = ordered[i];
            if (tierIndex >= tiers.Count)
            {
                participant.SetPlace(i + 1);
                participant.SetPlaceRewardConfig(null);
                continue;
            }
            StockCompetitionPlaceRewardConfig tier = tiers[tierIndex];
            participant.SetPlaceRewardConfig(tier);
            participant.SetPlace(tier.MaxPlace);
            // The row after the player shares his range tier: the rivals stand for the tiers' lower ends.
            if (participant != playerConfig || !tier.IsRangeConfig)
                tierIndex++;
        }
        RefinePlayerPlace(ordered);
    }

    private void RefinePlayerPlace(List<IStockCompetitionParticipantConfig> ordered)
    {
        if (
            playerConfig.PlaceRewardConfig is not { IsRangeConfig: true } tier
            || tier.MaxPlace == int.MaxValue
        )
            return;
        int index = ordered.IndexOf(playerConfig);
        // Without a row on either side there is nothing to place the player between.
        if (index <= 0 || index >= ordered.Count - 1)
            return;
        IStockCompetitionParticipantConfig above = ordered[index - 1];
        IStockCompetitionParticipantConfig below = ordered[index + 1];
        int placeLow = below.Place == int.MaxValue ? tier.MaxPlace : below.Place;
        int place = InterpolatePlace(
            below.EventPoints,
            placeLow,
            above.EventPoints,
            above.Place,
            playerConfig.EventPoints
        );
        if (place > 0)
            playerConfig.SetPlace(place);
    }
}
