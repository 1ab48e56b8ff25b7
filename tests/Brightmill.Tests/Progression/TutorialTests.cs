/*
 * Walks the start tutorial as a player would, reading the current step from the hint text on
 * screen. A step is left by the continue line, by a tap on the coin or by the button it points at,
 * and the short waits after each let the next hint take the screen before it is checked. The tests
 * cover the full walk, steps passed over, replays after a restart, the hint's animations and an
 * old save that gets no tutorial. They share the guided options, but each builds its own player,
 * so no progress passes between them.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Progression.Booster.Views;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Progression.Tutorial.Views;
using Brightmill.Game.Ui.Localization;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Progression;

public sealed class TutorialTests
{
    /// <summary>
    /// The daily bonus is on as well because the full walk checks that its window appears only once
    /// the tutorial is over.
    /// </summary>
    private static readonly PlayerOptions s_WithTutorial = new() { IsGuided = true, HasDailyBonus = true };

    [Fact]
    public void A_new_game_is_led_from_the_coin_through_the_Business_tab_and_back_with_everything_unlocked_after()
    {
        using var player = new Player(s_WithTutorial);
        var tutorial = player.Get<TutorialController>();
        Assert.True(TutorialController.IsStarted);
        Assert.True(player.Get<TutorialCanvas>().Shadow.ActiveSelf);
        Assert.False(player.Sees<FomoRewardButton>());
        Continue(player);

        Assert.True(player.Sees("tutor/tap"));
        // During a coin step the click area is moved under the tutorial's highlight parent.
        // Comparing parents shows that it is the real coin being highlighted, and the check after
        // the upgrade shows that it was given back.
        Assert.Same(player.Get<TutorialCanvas>().HighlightParent, player.Get<EarnPage>().ClickArea.Parent);
        player.Tap<ClickArea>();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/tap_more"));
        Assert.Same(player.Get<TutorialCanvas>().HighlightParent, player.Get<EarnPage>().ClickArea.Parent);
        // The upgrade waits until it can be paid for.
        while (!player.Sees("tutor/upgrade"))
        {
            player.Tap<ClickArea>();
            player.Wait(0.3);
        }
        Assert.True(player.Dollars.Value >= 40_00);
        player.Press("clicker_upgrade");
        player.Wait(0.6);
        // The coin is back in its row, in its place.
        Assert.NotSame(player.Get<TutorialCanvas>().HighlightParent, player.Get<EarnPage>().ClickArea.Parent);
        Assert.Equal(Vector2.Zero, player.Get<EarnPage>().ClickArea.Offset);

        Assert.True(player.Sees("tutor/boost"));
        Continue(player);
        Assert.True(player.Sees("tutor/business_tab"));
        player.Press("tab_business");
        player.Wait(0.6);
        Continue(player);
        Assert.True(player.Sees("tutor/back_to_earn"));
        // The way back is the only way on, so its hint never floats over a window opened meanwhile.
        player.TapAt(player.Control("business_start").CanvasArea.Center);
        player.Wait(0.6);
        Assert.False(player.Sees<Brightmill.Game.Economy.Portfolio.Views.BusinessCategoriesView>());
        player.Press("tab_earn");
        player.Wait(0.6);
        Continue(player);

        Assert.False(TutorialController.IsStarted);
        Assert.False(player.Get<TutorialCanvas>().Shadow.ActiveSelf);
        Assert.True(tutorial.IsTutorialCompleted(TutorialConstants.StartTutorialKey));
        player.Wait(1.5);
        Assert.True(player.Sees<Brightmill.Game.Progression.DailyBonus.Views.DailyBonusWindow>());
        player.Back();
        Assert.True(player.Sees<FomoRewardButton>());

        // The object from before the reset is kept so that its destruction tells when the old game
        // is gone. Asking the player again could give the new game's dollars, and the wait would
        // then watch the wrong object.
        var dollars = player.Dollars;
        player.OpenSettings("settings_reset");
        player.Wait(10.5);
        player.Press("progress_reset_confirm");
        player.WaitUntil(() => dollars.IsDestroyed);
        player.WaitForCore();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/welcome"), string.Join(" | ", player.Texts));
    }

    [Fact]
    public void A_tab_chosen_before_the_tutorial_took_the_screen_gives_way_to_Earn_so_that_the_coin_is_found()
    {
        using var player = new Player(s_WithTutorial);
        Assert.True(player.Sees("tutor/welcome"));
        // As a tap on the tab in the frame before the welcome came.
        player.Get<MainScreen>().Show(MainTab.Business);
        player.Wait(0.6);

        Continue(player);

        Assert.True(player.Sees("tutor/tap"), string.Join(" | ", player.Texts));
        // The coin sits on the Earn page, so finding it under the highlight shows that the
        // tutorial left the Business tab by itself.
        Assert.Same(player.Get<TutorialCanvas>().HighlightParent, player.Get<EarnPage>().ClickArea.Parent);
    }

    [Fact]
    public void Offline_the_boost_step_is_passed_over_since_its_tile_is_hidden_without_an_ad()
    {
        using var player = new Player(s_WithTutorial);
        // Set before the first hint is answered, so that the game is already offline when the
        // boost step comes up.
        player.Host.Device.IsNetworkReachable = false;
        Continue(player);
        while (!player.Sees("tutor/upgrade"))
        {
            player.Tap<ClickArea>();
            player.Wait(0.3);
        }
        // The tile is looked up by name because it still exists while hidden; the check is on its
        // active state, not on its presence.
        Assert.False(((Element)player.Get<EarnPage>().FindByName(EarnPage.BoostName)!).ActiveInHierarchy);

        player.Press("clicker_upgrade");
        player.Wait(0.6);

        Assert.False(player.Sees("tutor/boost"));
        Assert.True(player.Sees("tutor/business_tab"));
    }

    [Fact]
    public void A_hint_that_asks_for_a_tap_goes_on_with_a_tap_beside_its_bubble_and_the_coin_pays_nothing_meanwhile()
    {
        using var player = new Player(s_WithTutorial);
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/welcome"));
        Vector2 coin = player.Get<EarnPage>().ClickArea.CanvasArea.Center;
        // Makes sure that the tap below really lands beside the bubble. If the layout moved the
        // panel over the coin, the test would otherwise pass without showing anything.
        Assert.False(player.Find<TutorialHintView>().Panel.CanvasArea.Contains(coin));

        player.TapAt(coin);
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/tap"));
        // Still zero although the tap hit the coin's place: the hint took it. The same point pays
        // after the next tap, so the zero does not come from a missed coin.
        Assert.Equal(0, player.Dollars.Value);
        // This hint asks for no tap, so the coin under the shadow's gap takes it.
        player.TapAt(coin);
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/tap_more"));
        Assert.True(player.Dollars.Value > 0);
    }

    [Fact]
    public void The_continue_line_and_the_hand_keep_moving_round_after_round()
    {
        using var player = new Player(s_WithTutorial);
        // Far past any count of pulses, the line still grows and shrinks.
        player.Wait(60.25, 0.05);
        Assert.True(player.Sees("tutor/welcome"));
        // The label is found by the text it shows, so the key is first translated the way the game
        // does it. The search stays within the hint view, where that text belongs to the pulsing
        // line.
        TranslationManager.Translate(
            "tutor/continue",
            TranslationManager.FindTag("tutor/continue"),
            out string tap
        );
        Label line = player.Find<Label>(label => label.Text == tap, within: player.Find<TutorialHintView>());
        // Takes 21 samples a tenth of a second apart, about two seconds in all. That has to span a
        // whole pulse, since both the smallest and the largest size must come within 0.05 of their
        // limits.
        float[] sizes = [.. Enumerable.Range(0, 21).Select(_ => Sampled(player, () => line.Scale.X))];
        Assert.InRange(sizes.Min(), 1, 1.05f);
        Assert.InRange(
            sizes.Max(),
            TutorialHintView.AnimationScaleFactor - 0.05f,
            TutorialHintView.AnimationScaleFactor
        );
        // Round after round it takes the same few sizes, whose letters are rasterised once, not new ones each frame.
        var taken = new HashSet<float>();
        // Covers 120 frames of 0.05 s, six seconds. A new scale in every frame would bring the set
        // near 120 values, while a line that stood still would leave one.
        for (int frame = 0; frame < 120; frame++)
        {
            player.Wait(0.05, 0.05);
            taken.Add(line.Scale.X);
        }
        Assert.InRange(taken.Count, 5, 21);
        // It keeps the loop awake, at a gentle rate: on the tutorial loops' beat, when it would have moved a step,
        // a second at most, but where other work of the game falls due sooner.
        int onBeat = 0;
        for (int wake = 0; wake < 12; wake++)
        {
            TimeSpan rest = player.App.Rest;
            // Turns the rest into beats of the loop: one divided by the frame rate is one beat,
            // and a full second is as many beats as the frame rate. The range below therefore
            // allows anything above zero up to one second.
            double beats = rest.TotalSeconds * TutorialHintView.LoopFrameRate;
            Assert.InRange(beats, 1e-3, TutorialHintView.LoopFrameRate + 1e-3);
            // Counts a wake only when its rest is a whole number of beats, at least one, within a
            // thousandth. Up to three of the twelve may miss the beat because of other work.
            if (beats > 1 - 1e-3 && Math.Abs(beats - Math.Round(beats)) < 1e-3)
                onBeat++;
            player.Step(rest);
        }
        Assert.InRange(onBeat, 9, 12);
        // In steps of two pixels the line wakes the loop some four times a second, against six in steps of one.
        Assert.InRange(player.Rest(4) / 4.0, 2, 5);

        Continue(player);
        player.Tap<ClickArea>();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/tap_more"));
        // Ten rounds on, each round still reaches the coin and leaves it again.
        float round = TutorialArrow.AnimationTime + 0.5f + 0.5f + TutorialArrow.AnimationCooldownTime;
        player.Wait(round * 10, 0.05);
        var arrow = player.Find<TutorialArrow>();
        Vector2 coin = player.Get<EarnPage>().ClickArea.CanvasArea.Center;
        // Samples are a tenth of a second apart, so ten times the round's length covers one round:
        // 3 s would give 30 samples. The distance runs from the coin's centre to the middle of the
        // hand's edge at its area's Y, so it nears zero when that edge touches the coin.
        float[] away =
        [
            .. Enumerable
                .Range(0, (int)(round * 10))
                .Select(_ =>
                    Sampled(
                        player,
                        () =>
                            Vector2.Distance(coin, new Vector2(arrow.CanvasArea.Center.X, arrow.CanvasArea.Y))
                    )
                ),
        ];
        Assert.InRange(away.Min(), 0, 1);
        Assert.True(away.Max() > 30, $"The hand got at most {away.Max()} points from the coin.");
    }

    /// <summary>
    /// Reading a sample moves the game on by 0.1 s in two frames, so calls in a row give values
    /// over time and not the same one again.
    /// </summary>
    private static float Sampled(Player player, Func<float> value)
    {
        player.Wait(0.1, 0.05);
        return value();
    }

    [Fact]
    public void Leaving_half_way_plays_the_whole_group_again()
    {
        using var player = new Player(s_WithTutorial);
        Continue(player);
        player.Tap<ClickArea>();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/tap_more"));

        player.Restart();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/welcome"), string.Join(" | ", player.Texts));
        // The welcome step is saved as complete and yet is shown again: the unfinished group
        // decides where the replay begins, not the state of its single steps.
        Assert.True(player.Saved<TutorialData>().Steps["tutorial_welcome"].IsComplete);
        Assert.True(player.Saved<TutorialData>().Groups[TutorialConstants.StartTutorialKey].IsStarted);
    }

    [Fact]
    public void A_replay_with_the_upgrade_already_affordable_passes_the_waiting_step_and_points_at_the_upgrade()
    {
        using var player = new Player(s_WithTutorial);
        Continue(player);
        player.Tap<ClickArea>();
        player.Wait(0.6);
        // Earns enough for the upgrade before the restart. The balance is kept while the tutorial
        // starts over, which gives the replay its affordable upgrade.
        while (!player.Sees("tutor/upgrade"))
        {
            player.Tap<ClickArea>();
            player.Wait(0.3);
        }

        // The waiting step completes the moment it starts, and the next one must still be running.
        player.Restart();
        player.Wait(0.6);
        Continue(player);
        // In a new game this first tap leads to the hint to tap more. Here that step is already
        // fulfilled, so the upgrade hint has to follow directly.
        player.Tap<ClickArea>();
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/upgrade"), string.Join(" | ", player.Texts));
        Assert.True(TutorialController.IsStarted);
        player.Press("clicker_upgrade");
        player.Wait(0.6);
        Assert.True(player.Sees("tutor/boost"), string.Join(" | ", player.Texts));
    }

    [Fact]
    public void A_save_from_before_the_tutorial_gets_none_and_nothing_waits_for_it()
    {
        // The save must lie in the host's data folder before the player is built, since the game
        // loads it on starting. The guided options stay on, so it is the save that keeps the
        // tutorial away, not a switch.
        var host = new HeadlessHost();
        string folder = Directory.CreateDirectory(host.PathOf("Data")).FullName;
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "Endurance", "Saves", "1.0.0.json"),
            Path.Combine(folder, Brightmill.Game.Persistence.Save.SaveFolder.FileQuit)
        );
        using var player = new Player(s_WithTutorial with { Host = host });
        Assert.False(player.Get<TutorialCanvas>().Shadow.ActiveSelf);
        Assert.False(player.Saved<TutorialData>().IsNewUser);
        Assert.True(player.Get<TutorialController>().IsTutorialCompleted(TutorialConstants.StartTutorialKey));
    }

    /// <summary>
    /// Answers the current hint and waits until the next step has settled. It needs a hint with a
    /// continue line on screen; steps that wait for the coin or a button are left by that action
    /// instead.
    /// </summary>
    private static void Continue(Player player)
    {
        player.Press("tutor/continue");
        player.Wait(0.6);
    }
}
