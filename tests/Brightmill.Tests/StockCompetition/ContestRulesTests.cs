/*
 * Checks the contest's rules from joining to the reward: trades, dividends, energy, rivals and the
 * change from one event to the next. Time is moved in three ways that take different paths in the
 * game: Play runs it frame by frame, Away leaves and returns, and Restart closes and reopens it.
 * Expected amounts rest on Wren's fixed price, so they can be worked out by hand. Points are held
 * in hundredths and times in Unix seconds.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Tests.Businesses;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.StockCompetition;

// Wren stays at 10.00 and pays 1 % in three hours: 720 shares earn 10 hundredths of a point every 15 s.
public sealed class ContestRulesTests
{
    private const long StartPoints = 1_000_000;

    [Fact]
    public void Joining_gives_the_start_points_and_energy_rivals_and_a_market_with_half_an_hour_of_history()
    {
        using var game = new ContestGame();
        // The event is live before the player has joined: the status tells of the event, and
        // participation is kept apart from it.
        Assert.Equal(StockCompetitionConstants.LiveStatus, game.Contest.StatusController!.GetStatus());
        Assert.False(game.Contest.IsParticipating);

        game.Join();

        Assert.True(game.Contest.IsParticipating);
        Assert.Equal((StartPoints, 10L), ((long)game.Points.Value, game.Energy.Value));
        // One price a minute, so 30 prices are the half hour.
        Assert.Equal(30, game.Stock("Wren").LastPrices.Count);
        Assert.Equal(5, game.Contest.Participants.OfType<StockCompetitionBotConfig>().Count());
        Assert.Equal(5, game.Data.CurrentBotsPoints.Keys.Distinct().Count());
    }

    [Fact]
    public void The_upgrade_that_reaches_the_clicker_level_starts_the_event_once()
    {
        using var player = new Player();
        var contest = player.Get<StockCompetitionController>();
        int starts = 0;
        player.Scene.Add(new Node()).Listen<StockCompetitionStartedSignal>(() => starts++);
        Assert.False(contest.IsStartedOnce);

        // The saved level is set along with the signal, so that both agree whichever of them the
        // contest reads. Level 4 shows the lower side of the limit, and the second signal for
        // level 5 shows that a repeat starts nothing.
        player.Saved<ClickerData>().Level = 4;
        EventManager.Trigger<ClickerUpgradeSignal, int>(4);
        Assert.Equal(0, starts);
        player.Saved<ClickerData>().Level = 5;
        EventManager.Trigger<ClickerUpgradeSignal, int>(5);
        EventManager.Trigger<ClickerUpgradeSignal, int>(5);

        Assert.Equal(1, starts);
        Assert.True(contest.IsStartedOnce && contest.IsTutorialCanBeShown);
    }

    [Fact]
    public void Reaching_the_clicker_level_while_a_reward_waits_shows_the_end_once_and_a_restart_not_again()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Restart(TimeSpan.FromDays(4));
        Assert.True(game.Player.Sees<StockCompetitionEventEndView>());
        game.Player.Back();
        // Below the level again, as after a progress reset, which leaves the contest alone.
        game.Player.Saved<ClickerData>().Level = 1;
        game.Player.Restart();

        game.Player.Saved<ClickerData>().Level = 5;
        EventManager.Trigger<ClickerUpgradeSignal, int>(5);
        game.Player.Settle();
        game.Player.Restart();

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        // The flag is saved with the contest, so it outlasts the restart. The reward still waits,
        // and only the flag keeps the popup from opening again.
        Assert.True(game.Data.EventEndPopupShowed);
        Assert.False(game.Player.Sees<StockCompetitionEventEndView>());
    }

    [Fact]
    public void A_trade_costs_one_energy_and_without_energy_opens_the_popup_and_changes_nothing()
    {
        using var game = new ContestGame();
        game.Join();
        int popups = 0;
        game.Player.Scene.Add(new Node()).Listen<OpenStockCompetitionEnergyPopupSignal>(() => popups++);

        game.Buy("Wren", 720);
        // 720 shares at 1000 cost 720,000 and leave 280,000. The player's ranking points stay at
        // 1,000,000 because they count the portfolio along with the cash, so a purchase alone
        // moves nobody in the table.
        Assert.Equal((StartPoints - 720_000, 9L), ((long)game.Points.Value, game.Energy.Value));
        Assert.Equal((720_000, 7200), ((long)game.Market.StockPortfolioCost, (long)game.Market.DividendCost));
        Assert.Equal(StartPoints, (long)game.Contest.PlayerConfig.EventPoints);

        game.Sell("Wren", 20);
        Assert.Equal((StartPoints - 700_000, 8L), ((long)game.Points.Value, game.Energy.Value));

        // With no energy left, the purchase and the sale each open the popup, hence two. Points
        // and the 700 shares left from before must be the same afterwards, so the check for energy
        // has to come before any change.
        game.Energy.ResetToZero();
        game.Buy("Wren", 1);
        game.Sell("Wren", 1);
        Assert.Equal(2, popups);
        Assert.Equal(StartPoints - 700_000, (long)game.Points.Value);
        Assert.Equal(700, game.MarketData.FindHolding("Wren")!.Count);
    }

    [Fact]
    public void A_sale_without_a_holding_that_covers_it_pays_nothing()
    {
        using var game = new ContestGame();
        game.Join();
        game.Buy("Wren", 10);

        game.Sell("Wren", 11);
        game.Sell("Lark", 1);

        // One error for the 11 shares out of 10 and one for the company not held. The energy stays
        // at 9, so only the purchase was charged and a refused sale costs nothing.
        Assert.Equal(2, game.Player.ExpectError("you have no stocks this type"));
        Assert.Equal((StartPoints - 10_000, 9L), ((long)game.Points.Value, game.Energy.Value));
    }

    [Fact]
    public void Ten_minutes_away_bring_ten_price_steps_and_the_dividends_of_every_whole_slice()
    {
        using var game = new ContestGame();
        game.Join();
        game.Buy("Wren", 720);
        // By the game's own clock, which keeps whole seconds: the machine's would be off by its fraction.
        long last = Brightmill.Game.Network.Clock.UnixTime.Now;
        // Puts the last payout at a known second. Otherwise the part of a slice already run since
        // the purchase could add one to the count.
        game.MarketData.SetTimeLastProfit(last);
        int history = game.Stock("Lark").LastPrices.Count;

        game.Player.Away(TimeSpan.FromMinutes(10));

        // Whole slices only: 600 s give 40 and a remainder is dropped, so 40 slices pay 400. The
        // clock is read again because the return itself may take some seconds.
        long slices = (Brightmill.Game.Network.Clock.UnixTime.Now - last) / 15;
        Assert.Equal(history + 10, game.Stock("Lark").LastPrices.Count);
        Assert.Equal(StartPoints - 720_000 + slices * 10, (long)game.Points.Value);
        // The same dividends on top of the full start points, since the shares still count at
        // their price.
        Assert.Equal(StartPoints + slices * 10, (long)game.Contest.PlayerConfig.EventPoints);
    }

    [Fact]
    public void Energy_comes_back_by_its_cooldown_while_away_closed_and_playing_but_not_past_the_start_value()
    {
        using var game = new ContestGame();
        game.Join();
        game.Energy.ResetToZero();

        // At one point every 15 minutes, 45 minutes give 3, the next 30 bring it to 5 and 15 in
        // play make 6. A whole day would give 96 more, but the count stops at 10.
        game.Player.Away(TimeSpan.FromMinutes(45));
        Assert.Equal(3, game.Energy.Value);

        game.Player.Restart(TimeSpan.FromMinutes(30));
        Assert.Equal(5, game.Energy.Value);

        game.Player.Play(TimeSpan.FromMinutes(15));
        Assert.Equal(6, game.Energy.Value);

        game.Player.Restart(TimeSpan.FromDays(1));
        Assert.Equal((10L, "MAX"), (game.Energy.Value, game.Energy.TimerText));
    }

    // A session an hour ahead leaves game time an hour ahead of the device put right: it goes on from there.
    [Fact]
    public void Energy_comes_back_in_play_while_the_device_clock_reads_earlier_than_the_time_seen()
    {
        using var game = new ContestGame();
        game.Join();
        // The first restart lets the game see a time one hour ahead, and the second sets the
        // device back to where it was. The order matters: the game must have seen the later time
        // first.
        game.Player.Restart(TimeSpan.FromHours(1));
        game.Player.Restart(-TimeSpan.FromHours(1));
        game.Energy.ResetToZero();
        // The text must change within five seconds. This catches a countdown that stands still
        // until the device has caught up, long before the full 15 minutes would show it.
        string shown = game.Energy.TimerText;

        game.Player.Play(TimeSpan.FromSeconds(5));
        Assert.NotEqual(shown, game.Energy.TimerText);
        game.Player.Play(TimeSpan.FromMinutes(15));
        Assert.Equal(1, game.Energy.Value);
    }

    [Fact]
    public void Tickets_give_the_cycles_energy_three_times_and_points_only_below_the_mark()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Tickets.GetFreeSkipIt(5);

        // Four requests, but three are granted: energy goes from 10 to 19 and the tickets from 5
        // to 2. The refused one must not cost a ticket. The total passes 10 because that limit
        // holds for energy restored by time, not for energy got this way.
        for (int i = 0; i < 4; i++)
            EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
        Assert.Equal((19L, 2), (game.Energy.Value, game.Player.Tickets.Count));
        Assert.False(game.Energy.GetAdsEnergyConfig().IsEnergyForAdsAvailable);

        game.Points.GetPointsForAds();
        Assert.Equal((StartPoints, 2), ((long)game.Points.Value, game.Player.Tickets.Count));
        // The request before this was refused without taking a ticket, since the points were still
        // full. Spending 950,000 leaves 50,000, below the mark; the next request then adds 200,000
        // for one ticket and makes 250,000.
        game.Buy("Wren", 950);
        game.Points.GetPointsForAds();
        Assert.Equal(
            (StartPoints - 950_000 + 200_000, 1),
            ((long)game.Points.Value, game.Player.Tickets.Count)
        );

        // The cycle starts again at 04:00 of the game clock.
        game.Player.Away(TimeSpan.FromDays(1));
        Assert.True(game.Energy.GetAdsEnergyConfig().IsEnergyForAdsAvailable);
    }

    [Fact]
    public void Without_tickets_a_watched_ad_gives_the_cycles_next_energy_and_an_unwatched_one_nothing()
    {
        using var game = new ContestGame();
        game.Join();

        EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
        game.Player.FinishAd();
        // The watched ad gives 3 energy and leaves two of the cycle's three offers. Both numbers
        // must be the same after the ad that is left early, so that it uses up no offer.
        Assert.Equal((13L, 2), (game.Energy.Value, game.Energy.GetAdsEnergyConfig().AdsAvailableCount));

        EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
        game.Player.Settle();
        // Leaves the ad before its end.
        game.Player.Back();
        game.Player.WaitOutAd();
        Assert.Equal((13L, 2), (game.Energy.Value, game.Energy.GetAdsEnergyConfig().AdsAvailableCount));
    }

    [Fact]
    public void The_rivals_grow_one_step_a_cooldown_while_playing_and_catch_up_whole_cooldowns_after_hours_away()
    {
        using var game = new ContestGame();
        game.Join();
        // Copied, since the saved points go on changing while the rivals grow and the comparison
        // needs the values from before.
        Dictionary<string, BigInteger> start = new(game.Data.CurrentBotsPoints);

        // One minute more than the 1800 s cooldown, so one step is due. Frames of five seconds
        // keep the number of frames small.
        game.Player.Play(TimeSpan.FromMinutes(31), frameSeconds: 5);

        Assert.All(start, bot => Assert.True(game.Data.CurrentBotsPoints[bot.Key] > bot.Value));
        long last = game.Data.LastBotPointsCalculationTime;
        Dictionary<string, BigInteger> afterOne = new(game.Data.CurrentBotsPoints);

        game.Player.Away(TimeSpan.FromHours(5) + TimeSpan.FromMinutes(10));

        // 5 h 10 min are 18,600 s: ten whole cooldowns and 600 s over. The time moves by the whole
        // ones only, so the rest, together with the minute left from play, counts towards the next
        // step.
        Assert.Equal(last + 10 * 1800, game.Data.LastBotPointsCalculationTime);
        Assert.All(afterOne, bot => Assert.True(game.Data.CurrentBotsPoints[bot.Key] > bot.Value));
        Assert.False(game.Contest.StrategyStatus!.DataReceivingInProgress);
    }

    [Fact]
    public void A_catch_up_cut_short_keeps_the_steps_it_took_and_the_next_one_takes_only_the_rest()
    {
        // Without random extras every step is the same: each rival grows by its rate, in whole thousandths.
        using var game = new ContestGame(
            ContestGame.ConfigWith(config => config["bots"]!["extra_points"] = new JArray())
        );
        game.Join();
        game.Player.Minimise();
        // Read after the game is minimised, so that no step taken in play comes between this time
        // and the points that the expected growth starts from.
        long from = game.Data.LastBotPointsCalculationTime;
        // Works out the 48 steps of 24 hours with the game's own calculator, one at a time. Each
        // step starts from the result of the last, as in the game, so any rounding falls in the
        // same places.
        Dictionary<string, BigInteger> expected = game
            .Contest.Participants.OfType<StockCompetitionBotConfig>()
            .ToDictionary(
                bot => bot.Name,
                bot =>
                    Enumerable
                        .Range(0, 48)
                        .Aggregate(
                            bot.EventPoints,
                            (points, step) =>
                                StockCompetitionBotsPointsCalculator.Grow(
                                    points,
                                    bot.GrowthRate,
                                    1,
                                    out _,
                                    out _
                                )
                        )
            );
        game.Player.Step(TimeSpan.FromHours(24));

        // Comes back just long enough for the catch-up to begin and leaves again, so that it is
        // cut off part of the way.
        game.Player.App.SetFocus(true);
        game.Player.Frames();
        game.Player.Minimise();
        long cut = game.Data.LastBotPointsCalculationTime;
        // The saved time must lie on a step's end. If it fell between steps, the next catch-up
        // would drop or repeat part of one.
        Assert.Equal(0, (cut - from) % 1800);
        // At least one step and at most 47 of the 48: this makes sure that the catch-up was really
        // cut, and neither had not begun nor had already finished.
        Assert.InRange(cut - from, 1800, 47 * 1800);
        Assert.False(game.Contest.StrategyStatus!.DataReceivingInProgress);

        game.Player.Restart();
        game.Player.Play(TimeSpan.FromSeconds(2));
        Assert.Equal(from + 48 * 1800, game.Data.LastBotPointsCalculationTime);
        // Equal points for each rival show that no step was taken twice or left out across the
        // cut.
        Assert.Equal(expected, game.Data.CurrentBotsPoints);
    }

    [Fact]
    public void A_core_reload_leaves_one_growth_loop()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        game.Player.WaitForCore();
        long last = game.Data.LastBotPointsCalculationTime;
        Dictionary<string, BigInteger> start = new(game.Data.CurrentBotsPoints);

        game.Player.Play(TimeSpan.FromMinutes(31), frameSeconds: 5);

        // One step of the fastest growth there is: 0.4 % and at most 0.2 % more.
        Assert.InRange(game.Data.LastBotPointsCalculationTime - last, 1800, 1900);
        Assert.All(
            start,
            bot =>
                Assert.InRange(game.Data.CurrentBotsPoints[bot.Key], bot.Value + 1, bot.Value * 1007 / 1000)
        );
    }

    [Fact]
    public void After_core_reloads_one_ad_for_energy_changes_the_ads_offer_once()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Tickets.GetFreeSkipIt(1);
        // Each load starts the energy's one-second routine on the host that outlives the scene.
        for (int i = 0; i < 2; i++)
        {
            game.Player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
            game.Player.WaitForCore();
        }
        // The listener is added after the last load, because a node of an earlier scene would not
        // hear the signal in this one. More than one running routine would report the same change
        // again, which the three seconds give it time to do.
        int changes = 0;
        game.Player.Scene.Add(new Node())
            .Listen<ChangeStockCompetitionAdsEnergyStatusSignal, StockCompetitionAdsEnergyConfig>(_ =>
                changes++
            );

        EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
        game.Player.Play(TimeSpan.FromSeconds(3));

        Assert.Equal(1, changes);
    }

    [Fact]
    public void Rivals_without_a_start_to_grow_from_wait_for_a_live_event_and_hold_up_no_results()
    {
        using var game = new ContestGame();
        game.Join();
        Dictionary<string, BigInteger> start = new(game.Data.CurrentBotsPoints);
        // Zero means that there is no time to grow from. It has to stay zero through the restart,
        // and the results must not wait for a catch-up that cannot begin.
        game.Data.SetLastBotPointsCalculationTime(0);

        game.Player.Restart(TimeSpan.FromDays(4));
        game.Player.Play(TimeSpan.FromSeconds(5));

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.Null(game.Contest.EventConfigs!.LiveEventConfig);
        Assert.Equal(0, game.Data.LastBotPointsCalculationTime);
        Assert.Equal(start, game.Data.CurrentBotsPoints);
        Assert.False(game.Contest.StrategyStatus!.DataReceivingInProgress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_turns_the_portfolio_into_points_once_and_the_reward_is_taken_once(bool isRestart)
    {
        using var game = new ContestGame();
        game.Join();
        game.Buy("Wren", 720);
        game.Player.Minimise();
        // Read once the game is minimised, so that no further payout moves it before the expected
        // sum is worked out from it.
        long last = game.MarketData.MyData.TimeLastGetProfit;
        long end = game.Data.FakeFirstEndTime;
        // Dividends run to the event's end, not to the player's return days later. The division
        // comes first, so that only whole slices pay: 100 s would give 6 slices and 60 hundredths.
        // The shares come back at the price paid, so they add nothing more.
        long expected = StartPoints + (end - last) / 15 * 10;

        // The end is noticed either by a game starting up or by one coming back, and both must
        // settle it alike.
        if (isRestart)
            game.Player.Restart(TimeSpan.FromDays(4));
        else
            game.Player.Away(TimeSpan.FromDays(4));
        game.Player.Play(TimeSpan.FromSeconds(3));

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.Equal(expected, (long)game.Points.Value);
        Assert.Equal(
            (0L, 0),
            (
                (long)game.Market.StockPortfolioCost,
                game.Player.Saved<StockCompetitionMyStockData>().Stocks.Count
            )
        );
        Assert.Equal(expected, (long)game.Contest.PlayerConfig.EventPoints);

        // The portfolio is already sold and emptied, so another start must not add to the points
        // again.
        game.Player.Restart();
        Assert.Equal(expected, (long)game.Points.Value);
        int prize = game.Contest.RewardCurrencyAmount;
        Assert.True(prize > 0);

        // Taken twice in a row and once more followed by a restart: the prize is paid the first
        // time only, since taking it also ends the participation.
        game.Contest.TakeReward();
        game.Contest.TakeReward();
        Assert.Equal(prize, (long)game.Currency.Value);
        game.Player.Restart();
        Assert.Equal(prize, (long)game.Currency.Value);
        Assert.False(game.Contest.IsParticipating);
        Assert.NotEqual(
            StockCompetitionConstants.GetRewardStatus,
            game.Contest.StatusController!.GetStatus()
        );
    }

    [Fact]
    public void The_next_event_brings_new_rivals_start_points_full_energy_and_an_empty_market()
    {
        using var game = new ContestGame();
        game.Join();
        game.Buy("Wren", 100);
        game.Player.Restart(TimeSpan.FromDays(4));
        game.Contest.TakeReward();
        Dictionary<string, BigInteger> old = new(game.Data.CurrentBotsPoints);
        Assert.Empty(old);

        // The next event may already be running when the reward is taken or may still lie ahead,
        // depending on the calendar. Only in the second case is there something to wait for, with
        // five seconds to be clearly past the start.
        var next = game.Contest.EventConfigs!.LiveEventConfig ?? game.Contest.EventConfigs.SoonEventConfig!;
        if (next.StartTime > game.Now)
            game.Player.Away(TimeSpan.FromSeconds(next.StartTime - game.Now + 5));
        Assert.Equal(StockCompetitionConstants.LiveStatus, game.Contest.StatusController!.GetStatus());
        // Emptied first, so that the 10 found after joining must come from joining and not from
        // what was left over.
        game.Energy.ResetToZero();
        game.Join();

        Assert.True(game.Contest.IsParticipating);
        Assert.Equal(next.CalendarId, game.Contest.EventConfigs.LastParticipatedEventConfig!.CalendarId);
        Assert.Equal((StartPoints, 10L), ((long)game.Points.Value, game.Energy.Value));
        Assert.Null(game.MarketData.FindHolding("Wren"));
        Assert.Equal(5, game.Data.CurrentBotsPoints.Count);
        // New rivals begin at the player's start points or up to 6 % above them.
        Assert.All(
            game.Data.CurrentBotsPoints.Values,
            points => Assert.InRange(points, 1_000_000, 1_060_000)
        );
    }

    [Fact]
    public void An_event_already_running_when_the_last_one_is_over_shows_its_own_end_popup()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Away(TimeSpan.FromDays(4));
        Assert.True(game.Player.Sees<StockCompetitionEventEndView>());
        CloseEndPopup(game);
        // May be null while the old reward waits, so it is asked for again once the reward is
        // taken, with the coming event as the last choice.
        var first = game.Contest.EventConfigs!.LiveEventConfig;
        game.Contest.TakeReward();
        first ??= game.Contest.EventConfigs.LiveEventConfig ?? game.Contest.EventConfigs.SoonEventConfig!;
        if (first.StartTime > game.Now)
            game.Player.Away(TimeSpan.FromSeconds(first.StartTime - game.Now + 5));
        // Read while the first event is live, which makes the coming one its successor.
        var second = game.Contest.EventConfigs.SoonEventConfig!;

        // Away across the first's end into the second: the return sees the first over with the second live.
        game.Player.Away(TimeSpan.FromSeconds(second.StartTime - game.Now + 5));
        Assert.Equal(second.CalendarId, game.Contest.EventConfigs.LiveEventConfig?.CalendarId);
        CloseEndPopup(game);
        // The player joins only this second event, so the popup at its end cannot be one left over
        // from the first.
        game.Join();
        game.Player.Away(TimeSpan.FromSeconds(second.EndTime - game.Now + 5));

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.True(game.Player.Sees<StockCompetitionEventEndView>());
    }

    [Fact]
    public void The_local_event_ended_while_playing_through_its_last_second_shows_its_end_popup_once()
    {
        using var game = new ContestGame();
        game.Join();
        // Leaves three seconds of the event to be played. The 32 quarters below make eight
        // seconds, so they run across the end and some five seconds beyond it, where a second
        // popup would show.
        game.Player.Away(TimeSpan.FromSeconds(game.Data.FakeFirstEndTime - game.Now - 3));
        int popups = 0;
        // In frames of a twentieth of a second, so that a round of the status loop falls in the last second.
        for (int quarter = 0; quarter < 32; quarter++)
        {
            game.Player.Play(TimeSpan.FromSeconds(0.25), 0.05);
            if (!game.Player.Sees<StockCompetitionEventEndView>())
                continue;
            // The popup is closed as soon as it is counted, so one that stays open is not counted
            // twice and one that opens again is.
            popups++;
            CloseEndPopup(game);
        }

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.Equal((1, true), (popups, game.Data.EventEndPopupShowed));
    }

    /// <summary>
    /// Does nothing when the popup is not there, so it can be called where its coming depends on
    /// the calendar. Either way it makes sure that none is open afterwards, so a later sighting is
    /// a new one.
    /// </summary>
    private static void CloseEndPopup(ContestGame game)
    {
        if (game.Player.Sees<StockCompetitionEventEndView>())
            game.Player.Press(game.Player.Find<StockCompetitionEventEndView>().ConfirmButton);
        Assert.False(game.Player.Sees<StockCompetitionEventEndView>());
    }
}
