/*
 * Turns reward rows that name only their last place into tiers with a first and a last place, and
 * checks which tier a place falls into. The rows go through the real factory, with an icon lookup
 * that knows only two keys, so the look of a tier can be tested apart from its range.
 */
using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Tests.StockCompetition;

public sealed class PlaceRewardTests
{
    private static readonly Sprite s_Icon = new Glyph(() => "M0 0");

    /// <summary>
    /// Amounts fall from 100 by one per row, so an amount tells which row a tier came from. Only
    /// tiers "1" and "9" find an icon; other keys give null.
    /// </summary>
    private static List<StockCompetitionPlaceRewardConfig> Tiers(params (int Place, string Tier)[] entries) =>
        new StockCompetitionPlaceRewardConfigFactory(
            new StockCompetitionDto
            {
                PlaceRewards =
                [
                    .. entries.Select(
                        (entry, index) =>
                            new StockCompetitionPlaceRewardDto
                            {
                                Place = entry.Place,
                                Tier = entry.Tier,
                                RewardCurrencyAmount = 100 - index,
                            }
                    ),
                ],
            },
            key => key is "stock_competition_place_icon_1" or "stock_competition_place_icon_9" ? s_Icon : null
        ).GetAll();

    [Fact]
    public void Each_tier_starts_after_the_one_before_and_the_open_tier_takes_the_rest()
    {
        // A tier begins one above the last place of the tier before, so 10 after 3 covers 4 to 10.
        // Place 0 marks the open tier, here 11 to int.MaxValue.
        List<StockCompetitionPlaceRewardConfig> tiers = Tiers((1, "1"), (2, ""), (3, ""), (10, ""), (0, ""));

        Assert.Equal(
            [(1, 1), (2, 2), (3, 3), (4, 10), (11, int.MaxValue)],
            tiers.Select(tier => (tier.MinPlace, tier.MaxPlace))
        );
        Assert.Equal(
            [1, 2, 3, 4, 4, 4, 4, 4, 4, 4, 5],
            Enumerable.Range(1, 11).Select(place => TierOf(tiers, place))
        );
        Assert.Equal(5, TierOf(tiers, 5000));
        Assert.Equal(100, tiers[0].RewardCurrencyAmount);
        Assert.True(tiers[0].IsTopTierPlace);
    }

    [Fact]
    public void Gaps_and_half_looks_are_left_as_they_are_and_a_lone_open_tier_covers_every_place()
    {
        // The first row starts at its own place 3 rather than at 1, so places 1 and 2 belong to no
        // tier.
        List<StockCompetitionPlaceRewardConfig> late = Tiers((3, "2"), (0, "9"));
        Assert.Equal((0, 0), (TierOf(late, 1), TierOf(late, 2)));
        // Tier 2 has a look but no icon, tier 9 an icon but no look: neither is a top tier.
        Assert.All(late, tier => Assert.False(tier.IsTopTierPlace));
        Assert.NotNull(late[0].PlaceTextMaterial);

        // With no tier before it, the open one starts at 1.
        StockCompetitionPlaceRewardConfig open = Assert.Single(Tiers((0, "")));
        Assert.Equal((1, int.MaxValue), (open.MinPlace, open.MaxPlace));
    }

    // 1-based, 0 for none.
    private static int TierOf(List<StockCompetitionPlaceRewardConfig> tiers, int place) =>
        tiers.FindIndex(tier => tier.IsPlaceInRange(place)) + 1;
}
