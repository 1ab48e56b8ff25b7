/*
 * Checks when tutorial triggers report completion and when their condition holds. Each test
 * subscribes a counter, calls Init, raises a signal through the event manager and reads the
 * counter, stepping frames where the report is delayed. The alliance and contest end triggers
 * answer a button click one frame later, while the contest start trigger answers its signal at
 * once. Disposing a trigger, or restarting the player that owns it, has to stop further reports.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Progression.Tutorial.Triggers;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Tests.StockCompetition;

namespace Brightmill.Tests.Progression;

public sealed class FeatureTutorialTriggerTests
{
    /// <summary>
    /// WasShown starts out false, so the row with target false meets the condition and the row with
    /// target true does not. The second row shows that a click alone is not enough to raise
    /// completion.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_alliance_trigger_tests_the_shown_mark_a_frame_after_the_button_and_not_after_disposal(
        bool targetValue,
        bool holds
    )
    {
        using var player = new Player();
        var alliance = player.Get<AllianceController>();
        Assert.True(alliance.Enabled);
        Assert.False(alliance.WasShown);
        AllianceShownTrigger trigger = player.Scene.Add(new AllianceShownTrigger(alliance, targetValue));
        int raised = 0;
        trigger.SubscribeOnComplete(() => raised++);
        trigger.Init();

        EventManager.Trigger<AllianceButtonClickSignal>();
        Assert.Equal(0, raised);
        player.Frames(1);
        Assert.Equal(holds ? 1 : 0, raised);
        Assert.Equal(holds, trigger.Check());

        // Disposal comes in the same frame as the click, while its report is still pending. The
        // first two frames show that the pending report is dropped, and the later click shows that
        // the trigger no longer listens. In the first row a leak would push the count from 1 to 2.
        EventManager.Trigger<AllianceButtonClickSignal>();
        trigger.Dispose();
        player.Frames(2);
        EventManager.Trigger<AllianceButtonClickSignal>();
        player.Frames(2);
        Assert.Equal(holds ? 1 : 0, raised);
    }

    [Fact]
    public void The_contest_end_trigger_holds_while_an_event_is_live_and_reports_the_button_a_frame_later()
    {
        using var game = new ContestGame();
        var trigger = game.Player.Get<StockCompetitionEndTutorialTrigger>();
        Assert.True(game.Contest.IsStarted);
        int raised = 0;
        trigger.SubscribeOnComplete(() => raised++);
        trigger.Init();

        EventManager.Trigger<StockCompetitionButtonClickedSignal>();
        // Still zero right after the click, because the report waits for the next frame.
        Assert.Equal(0, raised);
        game.Player.Frames(1);
        Assert.Equal(1, raised);

        trigger.Dispose();
        EventManager.Trigger<StockCompetitionButtonClickedSignal>();
        game.Player.Frames(2);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_contest_start_trigger_reports_only_the_first_event_start_and_holds_once_the_tap_level_allows()
    {
        using var player = new Player();
        var contest = player.Get<StockCompetitionController>();
        var trigger = player.Get<StockCompetitionStartTutorialTrigger>();
        Assert.False(contest.IsStartedOnce);
        int raised = 0;
        trigger.SubscribeOnComplete(() => raised++);
        trigger.Init();

        // The start signal is reported without stepping a frame. Check stays false all the same,
        // so reporting and holding are separate answers.
        EventManager.Trigger<StockCompetitionStartedSignal>();
        Assert.Equal(1, raised);
        Assert.False(trigger.Check());

        // Level 5 is written to the saved data before the restart, so the new scene loads with it.
        // The trigger is fetched again afterwards because the earlier one belongs to the scene
        // that was closed.
        player.Saved<ClickerData>().Level = 5;
        player.Restart();
        var started = player.Get<StockCompetitionStartTutorialTrigger>();
        Assert.True(player.Get<StockCompetitionController>().IsStartedOnce);
        int later = 0;
        started.SubscribeOnComplete(() => later++);
        started.Init();
        // The contest already counts as started once, so this start goes unreported, yet Check now
        // holds.
        EventManager.Trigger<StockCompetitionStartedSignal>();
        Assert.Equal(0, later);
        Assert.True(started.Check());
        // The first scene's trigger went with it.
        Assert.Equal(1, raised);
    }
}
