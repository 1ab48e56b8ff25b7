/*
 * Starts the contest with altered configuration tables and checks that it either stays off or
 * keeps working without the missing part. Each test passes ContestGame.ConfigWith a lambda that
 * edits the JSON before the game is built, then joins and plays on. The error checks count log
 * messages, so their numbers depend on how often the game has started since the last check.
 */
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.StockCompetition.Resources;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.StockCompetition;

/// <summary>Tables that a live-ops value may serve and that the contest must survive.</summary>
public sealed class ContestTableTests
{
    [Fact]
    public void A_table_without_one_of_its_objects_leaves_the_contest_off_and_its_save_alone()
    {
        using var game = new ContestGame(ContestGame.ConfigWith(config => config.Remove("shop")));

        // Building a ContestGame starts the game twice, and each start logs the error once.
        Assert.Equal(2, game.Player.ExpectError("config misses one of its objects"));
        Assert.False(game.Contest.IsActive || game.Contest.IsParticipating || game.Energy.IsInitialized);
        Assert.Null(game.Contest.EventConfigs);
        // Joining a contest that is off must change nothing, so the flag below stays false.
        game.Join();
        Assert.False(game.Data.IsParticipatedOnce);
    }

    [Fact]
    public void With_the_rivals_off_the_player_is_ranked_alone_at_once_and_paid_by_the_tier_of_his_place()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["bots"]!["enabled"] = false)
        );
        game.Join();

        // Without rivals there is no data to wait for, so the ranking stands as soon as the player
        // has joined.
        Assert.False(game.Contest.StrategyStatus!.DataReceivingInProgress);
        Assert.Single(game.Contest.Participants);
        game.Player.Restart(TimeSpan.FromDays(4));
        // One participant means place 1, and the tier of that place pays 500.
        Assert.Equal((1, 500), (game.Contest.PlayerConfig.Place, game.Contest.RewardCurrencyAmount));
        game.Contest.TakeReward();
        Assert.Equal(500, (long)game.Currency.Value);
    }

    [Fact]
    public void Without_place_rewards_the_reward_is_nothing_and_the_next_event_can_be_joined()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["place_rewards"] = new JArray())
        );
        // Logged at each start, and the game has started twice.
        Assert.Equal(2, game.Player.ExpectError("no place-reward configs found"));
        game.Join();
        game.Player.Restart(TimeSpan.FromDays(4));
        // A single restart lies between the two checks, so the count is 1: messages already
        // expected above are not counted again.
        Assert.Equal(1, game.Player.ExpectError("no place-reward configs found"));

        game.Contest.TakeReward();

        Assert.Equal(0, (long)game.Currency.Value);
        Assert.False(game.Contest.IsParticipating);
        Assert.True(game.Data.AreRewardsReceived);
    }

    [Fact]
    public void Without_ads_for_energy_or_a_positive_cooldown_energy_comes_only_from_joining_and_rewards()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config =>
            {
                config["energy"]!["energy_restored_per_ad"] = new JArray();
                // A cooldown of 0 must switch the refill off and not grant energy at every moment.
                config["energy"]!["energy_restoration_cooldown_in_seconds"] = 0;
            })
        );
        game.Join();
        // Joining has given energy, so it is emptied first; whatever is there at the end would
        // have come from time or the ad signal.
        game.Energy.ResetToZero();

        game.Player.Away(TimeSpan.FromHours(2));
        EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
        game.Player.Play(TimeSpan.FromSeconds(10));

        Assert.Equal(0, game.Energy.Value);
        Assert.Equal(
            (false, 0),
            (
                game.Energy.GetAdsEnergyConfig().IsEnergyForAdsAvailable,
                game.Energy.GetAdsEnergyConfig().NextEnergyForAdsCount
            )
        );
        Assert.Null(game.Energy.GetRestorationPush());
    }

    /// <summary>
    /// Points are kept in hundredths: 30,000,000 whole points become 3,000,000,000, which is more
    /// than the 2,147,483,647 an int can hold. Player and rivals are checked apart because their
    /// start points come from different entries of the table.
    /// </summary>
    [Fact]
    public void Points_and_rivals_above_twenty_one_million_whole_points_do_not_wrap()
    {
        using var game = new ContestGame(
            ContestGame.ConfigWith(config =>
            {
                config["points"]!["player_start_points"] = 30_000_000;
                foreach (JToken entry in config["bots"]!["start_points"]!)
                    entry["start_points"] = 30_000_000;
            })
        );
        game.Join();

        Assert.Equal(3_000_000_000, (long)game.Points.Value);
        Assert.All(
            game.Contest.Participants.OfType<StockCompetitionBotConfig>(),
            bot => Assert.Equal(3_000_000_000, (long)bot.EventPoints)
        );
    }
}
