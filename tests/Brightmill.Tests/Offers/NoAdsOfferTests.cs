/*
 * Follows the no-ads offer from its tutorial wait through its showings to the purchase. Running
 * switches the offer on by changing the shipped table, while tests without it use the table as it
 * is and expect a dormant offer. Play passes time in the game and Restart passes time away from
 * it, a difference that matters because the first wait counts play and later ones count the clock.
 * The window also needs the player to be off the Earn page, so the tests switch tabs to let it
 * appear. The last test checks the list of show steps without a player.
 */
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.NoAds;
using Brightmill.Game.Offers.NoAds.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Tests.Offers;

public sealed class NoAdsOfferTests
{
    /// <summary>The shipped table with the no-ads rule taken away, as live-ops would switch it on.</summary>
    private static PlayerOptions Running() => new() { HasOffers = true, Prepare = OfferTables.RunNoAds };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_wait_for_the_tutorial_ends_with_the_tutorial_or_with_the_controller(bool tutorialEnds)
    {
        using var player = new Player(new() { HasOffers = true, IsGuided = true });
        var controller = player.Get<NoAdsOfferController>();
        // The routine is fetched before the controller may be destroyed, so its end can be checked
        // afterwards in both cases.
        Routine wait = controller.TutorialWait!;
        player.Wait(2);
        Assert.False(wait.IsDone);

        if (tutorialEnds)
        {
            // A completed group saved under the start tutorial's key is enough to end the wait; no
            // tutorial is played.
            var group = new TutorialStepData();
            group.Complete();
            player.Saved<TutorialData>().Groups[TutorialConstants.StartTutorialKey] = group;
        }
        else
            controller.Destroy();
        player.Wait(2);
        Assert.True(wait.IsDone);
    }

    [Fact]
    public void The_shipped_offer_stays_dormant_with_its_buttons_hidden()
    {
        // No Prepare here, so the rule in the shipped table stays and holds the offer back through
        // play, days away and page changes.
        using var player = new Player(new() { HasOffers = true });
        player.Press("tab_business");
        player.Play(TimeSpan.FromHours(1), 5);
        player.Restart(TimeSpan.FromDays(3));
        player.Press("tab_business");
        player.Play(TimeSpan.FromHours(1), 5);

        Assert.False(player.Sees<NoAdsWindow>());
        player.Press("tab_earn");
        Assert.False(player.Sees("noads/button"));
        Assert.Equal(OfferStatus.InActive, player.Saved<NoAdsOfferData>().Status);
    }

    // A clock that was ahead when the showing was set would otherwise keep the window away for good.
    [Fact]
    public void A_showing_beyond_the_show_tables_longest_wait_comes_within_it_and_is_saved_so()
    {
        using var player = new Player(Running());
        // Some 4.6e18 ticks, far beyond any real date but still a positive long, so it reads as a
        // showing that would not come.
        player.Saved<NoAdsOfferData>().NextShowDate = 1L << 62;

        player.Restart();

        long longest = OfferClock.Seconds(NoAdsShowConfigLiveOpsDto.Default.LongestWait);
        // The lower bound of 1 rules out a date that was merely reset to zero; the upper one is
        // the longest wait in the table, counted from now.
        Assert.InRange(player.Saved<NoAdsOfferData>().NextShowDate, 1, OfferClock.Now + longest);
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("the next showing"));
        // With the log emptied, a second restart that stays silent shows that the corrected date
        // was saved and needs no correcting again.
        player.Host.Logs.Clear();
        player.Restart();
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains("the next showing"));
    }

    [Fact]
    public void It_comes_after_half_an_hour_of_play_away_from_Earn_then_after_a_day_and_two_interstitials()
    {
        using var player = new Player(Running());
        Assert.True(player.Sees("noads/button"));
        player.Play(TimeSpan.FromMinutes(20), 5);
        player.Restart(TimeSpan.FromHours(5));
        // 20 and 9 minutes of play make 29, one short of the half hour. The five hours away add
        // nothing, or the window would open on the next tab press.
        player.Play(TimeSpan.FromMinutes(9), 5);
        player.Press("tab_business");
        Assert.False(player.Sees<NoAdsWindow>());

        // The first wait counts only playing time: 600 s were left at the restart.
        player.Press("tab_earn");
        // Play now totals 31 minutes, but the player is on Earn, so the window waits for the
        // change of tab.
        player.Play(TimeSpan.FromMinutes(2), 5);
        Assert.False(player.Sees<NoAdsWindow>());
        player.Press("tab_business");
        Assert.True(player.Sees<NoAdsWindow>());
        player.Press("close");

        // One interstitial during the pause counts towards the two that the next showing needs.
        Interstitials(player, 1);
        // 23 hours and one interstitial: both conditions are still short.
        player.Restart(TimeSpan.FromHours(23));
        player.Press("tab_business");
        Assert.False(player.Sees<NoAdsWindow>());
        // A day later the clock counts, not play, and the stored seconds of the first wait stay spent.
        player.Restart(TimeSpan.FromHours(2));
        // 25 hours have now passed since the window was closed, so the missing second interstitial
        // is all that holds the showing back.
        player.Press("tab_business");
        player.Wait(3);
        Assert.Equal(0, player.Saved<NoAdsOfferData>().TimeToFirstShow);
        Assert.False(player.Sees<NoAdsWindow>());
        // The second interstitial brings the window at once, with no change of tab, because the
        // player is already away from Earn.
        Interstitials(player, 1);
        Assert.True(player.Sees<NoAdsWindow>());
    }

    [Fact]
    public void Taken_from_the_window_it_is_bought_for_good_and_the_exit_save_has_its_trigger()
    {
        using var player = new Player(Running());
        player.Press("noads/button");
        Assert.True(player.Sees<NoAdsWindow>());
        player.Press("noads_buy");
        Assert.False(player.Sees<NoAdsWindow>());
        Assert.True(player.Saved<PlayerCommonData>().IsAdsInterstitialDisabled);

        // The run ends here with Crash instead of Restart, and the status, the trigger and the
        // hidden button must all hold in the run that follows.
        player.Crash(TimeSpan.FromDays(3));
        Assert.Equal(OfferStatus.Bought, player.Saved<NoAdsOfferData>().Status);
        Assert.Contains("noads_bought", player.Saved<OffersData>().Triggers);
        Assert.False(player.Sees("noads/button"));
        player.Press("tab_business");
        player.Play(TimeSpan.FromHours(1), 5);
        Assert.False(player.Sees<NoAdsWindow>());

        // A leftover buy grants nothing more.
        player.Get<OfferSystemController>().BuyAction(NoAdsOfferController.OfferKey, null);
        Assert.Equal(OfferStatus.Bought, player.Saved<NoAdsOfferData>().Status);
    }

    [Fact]
    public void The_steps_walk_the_served_list_and_an_empty_one_falls_back_to_the_built_in_steps()
    {
        // The ids run from 1 to 3, so starting at the unlisted step 0 gives the first entry, and
        // the step after 3 wraps round to 1.
        var served = new NoAdsShowConfigLiveOpsDto { NoAdsShowConfigs = [Step(1), Step(2), Step(3)] };
        var empty = new NoAdsShowConfigLiveOpsDto { NoAdsShowConfigs = [] };

        List<int> walked = [];
        NoAdsShowInfo step = Step(0);
        for (int i = 0; i < 5; i++)
            walked.Add((step = served.GetNext(step)).Id);

        Assert.Equal([1, 2, 3, 1, 2], walked);
        // With nothing served, step 4 still gets a successor: the built-in step with id 1, two
        // interstitials and a cooldown of 172800.
        Assert.Equal((1, 2, 172800), Describe(empty.GetNext(Step(4))));
    }

    private static NoAdsShowInfo Step(int id) =>
        new()
        {
            Id = id,
            InterstitialsCount = id,
            CooldownTime = 60,
        };

    private static (int, int, int) Describe(NoAdsShowInfo step) =>
        (step.Id, step.InterstitialsCount, step.CooldownTime);

    /// <summary>
    /// Sends just the signal that an interstitial was shown, without playing an ad, then settles so
    /// that listeners have reacted before the caller asserts.
    /// </summary>
    private static void Interstitials(Player player, int count)
    {
        for (int i = 0; i < count; i++)
            EventManager.Trigger<InterstitialShowSignal>();
        player.Settle();
    }
}
