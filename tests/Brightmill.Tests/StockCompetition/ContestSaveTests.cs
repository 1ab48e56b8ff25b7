/*
 * Plays the stock contest through quits, crashes, restarts and changes of the clock and checks
 * what its save holds afterwards. The tests set up a ContestGame, move time on with Restart or
 * Away, and read the contest's status, its saved data or the log. ChangesOfAStartAtOnce serves as
 * a shared yardstick: it compares the save of a game that quits with that of the game started
 * after it, so an empty list means that running on and starting again agree. JoinedInALiveEvent
 * gives those tests a game in a scheduled event instead of the local one.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Platform.ProgressReset.Views;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Game.Ui.Windows;
using Brightmill.Headless.Endurance;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestSaveTests
{
    [Fact]
    public void The_soaks_save_check_lets_the_local_events_id_pass_and_nothing_else_below_zero()
    {
        // The event joined here is the local one, whose id is -1. Four days take the game past its
        // end, so TakeReward can store the same id as the last rewarded event.
        using var game = new ContestGame();
        game.Join();
        game.Player.Restart(TimeSpan.FromDays(4));
        game.Contest.TakeReward();
        SaveContents Save() => new(game.Player.Get<MainDataManager>().CreateSaveData());

        Assert.Equal(
            [-1, -1],
            new[] { game.Data.ParticipatedEvents[0], game.Data.LastEventWhereRewardIsReceived }
        );
        Assert.Empty(Save().NegativeNumbers);

        // A second field below zero shows that the check passes the ids alone and not the whole
        // contest record.
        game.Data.CoreWindowOpenCountOnCurrentEvent = -1;
        Assert.Equal(
            ["StockCompetitionData.m_CoreWindowOpenCountOnCurrentEvent = -1"],
            Save().NegativeNumbers
        );
    }

    [Fact]
    public void An_empty_entry_in_the_contests_lists_is_left_out_and_the_joined_entry_kept()
    {
        using var game = new ContestGame();
        game.Join();
        // Quitting writes the file that is edited below, so it has to come before the edit.
        game.Player.App.Quit();
        string quit = game.Player.SavePath(SaveFolder.FileQuit);
        // One null goes to the end of a list and one in front of the joined id, so the reader must
        // skip an entry and still find -1 behind it.
        JObject record = JObject.Parse(SaveProbe.Records(quit)[nameof(StockCompetitionData)]);
        ((JArray)record["m_EndedEvents"]!).Add(null!);
        ((JArray)record["m_ParticipatedEvents"]!).Insert(0, null!);
        SaveProbe.SetRecord(quit, nameof(StockCompetitionData), record.ToString());

        game.Player.Crash();

        Assert.True(game.Data.IsParticipationStarted);
        Assert.Equal([-1], game.Data.ParticipatedEvents);
        // Only the empty entries may go: neither the log nor the player may be told that the whole
        // record was given up.
        Assert.DoesNotContain(game.Player.Host.Logs, entry => entry.Message.Contains("start anew"));
        Assert.False(game.Player.Sees("could not be read"));
    }

    // Energy grows only by additions, each noted as the latest balance, or is set to the start energy.
    [Theory]
    [InlineData(int.MaxValue, 0, 10)]
    [InlineData(int.MaxValue, 25, 25)]
    [InlineData(19, 19, 19)]
    public void Energy_beyond_the_latest_addition_and_the_start_comes_back_to_the_larger(
        long value,
        long latest,
        long expected
    )
    {
        // MaxValue holds the latest noted balance. With it at 0 the limit is the start energy of
        // 10, with 25 it is 25, and a value of 19 under a limit of 19 stays as it is.
        using var game = new ContestGame();
        (
            game.Player.Saved<StockCompetitionEnergyData>().Value,
            game.Player.Saved<StockCompetitionEnergyData>().MaxValue
        ) = (value, latest);

        game.Player.Restart();

        Assert.Equal(expected, game.Energy.Value);
        // The log entry belongs to a lowered value only, so the row with 19 must leave none.
        Assert.Equal(
            value != expected,
            game.Player.Host.Logs.Any(entry => entry.Message.Contains("lay beyond the latest balance"))
        );
    }

    [Fact]
    public void A_start_at_once_while_the_reward_waits_or_after_it_leaves_the_contests_save_as_it_was()
    {
        using ContestGame game = JoinedInALiveEvent();
        long end = game.Contest.EventConfigs!.LastParticipatedEventConfig!.EndTime;
        // Times are in seconds, so this lands an hour after the joined event's end.
        game.Player.Away(TimeSpan.FromSeconds(end - game.Now + 3600));
        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        // More events end while the reward waits; the next one begins.
        game.Player.Away(TimeSpan.FromDays(7));
        Assert.Empty(ChangesOfAStartAtOnce(game));

        game.Contest.TakeReward();
        // Another event is live by now, so taking the reward leads straight to the live status.
        Assert.Equal(StockCompetitionConstants.LiveStatus, game.Contest.StatusController!.GetStatus());
        Assert.Empty(ChangesOfAStartAtOnce(game));
    }

    [Fact]
    public void A_clock_set_back_before_the_joined_event_holds_it_and_its_end_shows_as_a_start_would()
    {
        using ContestGame game = JoinedInALiveEvent();
        StockCompetitionEventConfig joined = game.Contest.EventConfigs!.LastParticipatedEventConfig!;
        // Game time does not go back with the clock, so the event neither waits for its start again nor moves on.
        game.Player.Restart(TimeSpan.FromSeconds(joined.StartTime - game.Now - 3600));
        Assert.Equal(StockCompetitionConstants.LiveStatus, game.Contest.StatusController!.GetStatus());

        // The wait is measured from the host's clock, which was just set back, so that this clock
        // passes the joined event's end by a minute.
        long clock = game.Player.Host.UtcNow.ToUnixSeconds();
        game.Player.Away(TimeSpan.FromSeconds(joined.EndTime - clock + 60));

        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.True(game.Player.Sees<StockCompetitionEventEndView>());
        Assert.Empty(ChangesOfAStartAtOnce(game));
    }

    [Fact]
    public void While_the_reward_waits_the_running_game_sees_the_next_event_begin_as_a_start_would()
    {
        using ContestGame game = JoinedInALiveEvent();
        // As after a crash that lost the rivals' first step.
        game.Data.SetLastBotPointsCalculationTime(0);
        long end = game.Contest.EventConfigs!.LastParticipatedEventConfig!.EndTime;
        game.Player.Away(TimeSpan.FromSeconds(end - game.Now + 3600));
        // Kept before the second wait, which turns this event from the coming one into the live
        // one.
        StockCompetitionEventConfig next = game.Contest.EventConfigs.SoonEventConfig!;
        Assert.Null(game.Contest.EventConfigs.LiveEventConfig);

        game.Player.Away(TimeSpan.FromSeconds(next.StartTime - game.Now + 3600));

        // The waiting reward decides the status even while another event is live.
        Assert.Equal(StockCompetitionConstants.GetRewardStatus, game.Contest.StatusController!.GetStatus());
        Assert.Equal(next, game.Contest.EventConfigs.LiveEventConfig);
        Assert.Empty(ChangesOfAStartAtOnce(game));
    }

    /// <summary>
    /// Returns the contest's saved paths that differ between a game that quits and the one started
    /// right after it. The first save must be taken before Crash, which starts the game anew. Paths
    /// of other systems are left out, so their changes cannot fail a contest test.
    /// </summary>
    private static List<string> ChangesOfAStartAtOnce(ContestGame game)
    {
        SaveContents Save() => new(game.Player.Get<MainDataManager>().CreateSaveData());
        game.Player.App.Quit();
        SaveContents left = Save();
        game.Player.Crash();
        return
        [
            .. left.ChangesTo(Save())
                .Where(path => path.StartsWith("StockCompetition", StringComparison.Ordinal)),
        ];
    }

    [Fact]
    public void A_progress_reset_leaves_no_event_joined_no_holdings_and_the_contest_to_join_afresh()
    {
        using var game = new ContestGame();
        game.Join();
        // A holding and 70 coins give the reset something to clear; without them the checks below
        // would pass on an untouched game.
        game.Buy("Wren", 3);
        game.Currency.Add(70);
        while (game.Player.Get<IWindowsManager>().WindowsInStackCount > 0)
            game.Player.Back();

        game.Player.OpenSettings("settings_reset");
        game.Player.Wait(10.5);
        game.Player.Tap<ProgressResetButton>();
        game.Player.WaitForCore();
        game.Player.Wait(1.5);

        Assert.False(game.Contest.IsParticipatedOnce || game.Contest.IsParticipating);
        Assert.Null(game.MarketData.FindHolding("Wren"));
        Assert.Equal(0, (long)game.Currency.Value);
        Assert.Equal(StockCompetitionConstants.LiveStatus, game.Contest.StatusController!.GetStatus());
    }

    // A game that waits for the first live event, without the local one that a new game starts with, and joins it.
    private static ContestGame JoinedInALiveEvent()
    {
        var game = new ContestGame(
            ContestGame.ConfigWith(config => config["first_local_event_enabled"] = false)
        );
        // The clock may fall between two events. The game then moves to a minute after the next
        // start, because the callers need a live event to join.
        if (game.Contest.EventConfigs!.LiveEventConfig is null)
            game.Player.Away(
                TimeSpan.FromSeconds(game.Contest.EventConfigs.SoonEventConfig!.StartTime - game.Now + 60)
            );
        game.Join();
        return game;
    }
}
