/*
 * Checks how rivals' points grow, how points become places and reward tiers, and how the rivals'
 * formula is drawn. The place manager writes each place and tier into the participant rows
 * themselves, so a test sets points, calls UpdatePlaces and reads the same objects again. Rows
 * take the tiers in order of rank, and a rival gets the last place of its tier, while the player
 * in a tier of several places is set between his neighbours.
 */
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Ranking;

namespace Brightmill.Tests.StockCompetition;

public sealed class RankingTests
{
    // Tiers 1, 2, 3, 4 to 10, 11 to 50 and the open one.
    private static readonly List<StockCompetitionPlaceRewardConfig> s_Tiers =
    [
        new(1, 1, 500, null, null),
        new(2, 2, 350, null, null),
        new(3, 3, 250, null, null),
        new(4, 10, 150, null, null),
        new(11, 50, 90, null, null),
        new(51, int.MaxValue, 50, null, null),
    ];

    /// <summary>
    /// One plus the rate is cut to whole thousandths before it is applied: 0.002 makes 1002 of them
    /// and turns 100,000 into 100,200.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0.01f, 101_000)]
    // 1.001 times 1000 lies just below 1001 in doubles: an odd thousandth is lost.
    [InlineData(100_000, 0.001f, 100_000)]
    [InlineData(100_000, 0.002f, 100_200)]
    public void A_growth_step_applies_the_rate_in_whole_thousandths(long points, float rate, long grown) =>
        Assert.Equal(grown, (long)StockCompetitionBotsPointsCalculator.Grow(points, rate, 1, out _, out _));

    /// <summary>
    /// Places run evenly from 50 at 1000 points to 10 at 3000, so 2000 gives 30. 1001 works out at
    /// 49.98 and 2999 at 10.02, and the result is held within 49 and 11 so that it never equals a
    /// rival's place, even when the points do.
    /// </summary>
    [Theory]
    [InlineData(2000, 30)]
    [InlineData(1001, 49)]
    [InlineData(2999, 11)]
    [InlineData(1000, 49)]
    public void The_player_between_two_rivals_gets_a_place_in_proportion_never_theirs(
        long score,
        int place
    ) => Assert.Equal(place, StockCompetitionPlaceManager.InterpolatePlace(1000, 50, 3000, 10, score));

    [Fact]
    public void Rivals_stand_for_the_tiers_last_places_and_the_player_shares_his_range_tier_with_the_next()
    {
        var player = new StockCompetitionUserConfig { IsCurrentPlayer = true };
        List<StockCompetitionBotConfig> bots =
        [
            .. new[] { 5000, 4000, 3500, 3000, 1000 }.Select(
                (points, i) => new StockCompetitionBotConfig($"b{i}", points)
            ),
        ];
        List<IStockCompetitionParticipantConfig> rows = [.. bots, player];
        var manager = new StockCompetitionPlaceManager(rows, s_Tiers, player, areBotsEnabled: true);

        // The player stands between 3000 points at place 10 and 1000 at place 50, halfway, so he
        // gets 30. That lies in the tier of 11 to 50, which the rival below him holds too.
        player.SetPoints(2000);
        manager.UpdatePlaces();
        Assert.Equal([1, 2, 3, 10, 50], bots.Select(bot => bot.Place));
        Assert.Equal((30, 11), (player.Place, player.PlaceRewardConfig!.MinPlace));
        Assert.Same(player.PlaceRewardConfig, bots[4].PlaceRewardConfig);

        // Now first, the player takes a tier of his own, and each rival moves down by one, the
        // last into the open tier.
        player.SetPoints(9000);
        manager.UpdatePlaces();
        Assert.Equal((1, 500), (player.Place, player.PlaceRewardConfig!.RewardCurrencyAmount));
        Assert.Equal([2, 3, 10, 50, int.MaxValue], bots.Select(bot => bot.Place));

        // Below all rivals there is no lower neighbour, so he gets the last place of the open
        // tier.
        player.SetPoints(10);
        manager.UpdatePlaces();
        Assert.Equal((int.MaxValue, 50), (player.Place, player.PlaceRewardConfig!.RewardCurrencyAmount));
    }

    /// <summary>
    /// The points 400 and 300 take ranks 1 and 2 in both cases, and the two rivals with 100 tie
    /// with the player. He is last in the list, so by list order he is fifth; going before his
    /// equals he is third and they become 4 and 5.
    /// </summary>
    [Theory]
    // Among equal points the list's order holds; with rivals the player stands before his equals.
    [InlineData(false, new[] { 2, 3, 1, 4 }, 5)]
    [InlineData(true, new[] { 2, 4, 1, 5 }, 3)]
    public void Equal_points_keep_the_list_order_and_with_rivals_the_player_goes_first(
        bool areBotsEnabled,
        int[] botPlaces,
        int playerPlace
    )
    {
        var player = new StockCompetitionUserConfig { IsCurrentPlayer = true };
        List<StockCompetitionBotConfig> bots =
        [
            .. new[] { 300, 100, 400, 100 }.Select(
                (points, i) => new StockCompetitionBotConfig($"b{i}", points)
            ),
        ];
        player.SetPoints(100);
        List<IStockCompetitionParticipantConfig> rows = [bots[0], bots[1], bots[2], bots[3], player];
        // One-place tiers only, so that each row's place is its rank.
        List<StockCompetitionPlaceRewardConfig> tiers =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(at => new StockCompetitionPlaceRewardConfig(at, at, 10, null, null)),
        ];

        new StockCompetitionPlaceManager(rows, tiers, player, areBotsEnabled).UpdatePlaces();

        Assert.Equal(botPlaces, bots.Select(bot => bot.Place));
        Assert.Equal(playerPlace, player.Place);
    }

    [Fact]
    public void Without_enough_tiers_or_rivals_the_player_takes_the_tier_of_his_place_or_none()
    {
        var player = new StockCompetitionUserConfig { IsCurrentPlayer = true };
        var rival = new StockCompetitionBotConfig("b", 100);
        List<IStockCompetitionParticipantConfig> rows = [rival, player];
        player.SetPoints(50);

        // Ranked alone or with rivals turned off, the player still has a tier to be paid by.
        new StockCompetitionPlaceManager(rows, s_Tiers, player, areBotsEnabled: false).UpdatePlaces();
        // The rival's 100 points beat his 50, so he is second and is paid by the second tier.
        Assert.Equal((2, 350), (player.Place, player.PlaceRewardConfig!.RewardCurrencyAmount));

        // A tier that no place reaches, as a table whose first place is above 1 leaves: no tier, so no prize.
        new StockCompetitionPlaceManager(
            rows,
            [new(3, 3, 250, null, null)],
            player,
            areBotsEnabled: true
        ).UpdatePlaces();
        Assert.Null(player.PlaceRewardConfig);

        // A range tier with no row below: no neighbour to interpolate with.
        new StockCompetitionPlaceManager(
            rows,
            [new(1, 1, 9, null, null), new(2, 10, 5, null, null)],
            player,
            true
        ).UpdatePlaces();
        // Without that neighbour he gets the last place of the tier.
        Assert.Equal((10, 5), (player.Place, player.PlaceRewardConfig!.RewardCurrencyAmount));
    }

    [Fact]
    public void A_repeated_formula_makes_the_other_likelier_and_a_switch_resets_the_weights()
    {
        var tracker = new StockCompetitionBotFormulaWeightTracker([]);
        // The fixed seed makes the draws the same from run to run, while the expected weights
        // below are worked out from whatever was drawn.
        var random = new Random(7);
        string? last = null;
        for (int i = 0; i < 40; i++)
        {
            (int pure, int withRandom) = tracker.Weights;
            // The weights are read before the draw because drawing changes them. A repeat adds 10
            // to the other formula, so three pure draws in a row from the start leave 50 and 50,
            // then 50 and 60, then 50 and 70. The first draw counts as a switch, since last is
            // still null.
            string formula = tracker.GetFormulaType(random);
            (int Pure, int WithRandom) expected =
                formula != last ? (50, 50)
                : formula == "pure_percenatage_formula" ? (pure, withRandom + 10)
                : (pure + 10, withRandom);
            Assert.Equal(expected, tracker.Weights);
            last = formula;
        }
    }
}
