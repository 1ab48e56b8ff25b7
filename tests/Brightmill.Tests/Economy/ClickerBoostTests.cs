/*
 * Plays the tap boost and the auto-clicker through a simulated player, from the ad or ticket that
 * starts a run to its end. Tests start a run, move time on with Wait or Step, and compare the
 * dollars with the taps that should have paid. The sums rest on a plain tap being worth 100 and a
 * boosted one 300. Minimise tells time away from time in front of the player.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Tests.Economy;

public sealed class ClickerBoostTests
{
    [Theory]
    [InlineData("clicker_boost", "reward click ads_boost")]
    [InlineData("auto_clicker_title", "reward autoclicker activate_autoclicker")]
    public void Only_an_ad_watched_to_its_end_starts_a_run(string tile, string reported)
    {
        using var player = new Player();
        List<ClickerBoost> boosts = player.Scene.FindAll<ClickerBoost>();

        player.Press(tile);
        // Going back leaves the ad early, so neither run may start, however long the player then
        // waits. The second press watches the ad to its end.
        player.Back();
        player.WaitOutAd();
        Assert.DoesNotContain(boosts, boost => boost.IsActive);

        player.Press(tile);
        player.WaitOutAd();
        Assert.Single(boosts, boost => boost.IsActive);
        var view = AnalyticMaster.Logs.Single(e => e.EventID == "ad_view");
        Assert.Equal(reported, string.Join(' ', view.Parametres.Values));
    }

    [Fact]
    public void The_boost_lasts_thirty_seconds_in_front_of_the_player()
    {
        using var player = new Player();
        var clicker = player.Get<ClickerController>();
        StartWithTicket(player, "clicker_boost");

        // After 18.5 of 30 seconds, about 11.5 are left, hence the two readings accepted below.
        // The ten minutes away do not count. Another 11.3 seconds make 29.8, so that tap is still
        // boosted, and 0.4 more make 30.2, so the last one pays the plain 100.
        player.Wait(18.5);
        player.Tap<ClickArea>();
        Assert.True(player.Sees("00:11") || player.Sees("00:12"));
        // News of a failed reward must not end a boost that is already running.
        EventManager.Trigger<RewardStatusSignal, bool>(false);
        Assert.True(player.Sees<BoostClickButton>());
        Minimise(player);
        player.Wait(11.3);
        player.Tap<ClickArea>();
        player.Wait(0.4);
        player.Tap<ClickArea>();

        Assert.Equal(300 + 300 + 100, clicker.TotalProfit);
        Assert.True(player.Sees("$ 3 per tap"));
    }

    [Fact]
    public void The_auto_clicker_taps_once_a_tick_pauses_while_away_and_leaves_nothing_over()
    {
        using Player player = WithAutoClicker("""{ "time": 75, "frequency": 2 }""");
        var dollars = player.Dollars;
        int ends = 0;
        player.Get<AutoClickerController>().TimerEndEvent += () => ends++;
        StartWithTicket(player, "auto_clicker_title");

        player.Wait(1);
        Assert.True(player.Sees("1:15"));
        // Asking for the auto-clicker while it runs must not bring up the ticket prompt again.
        EventManager.Trigger<ActiveAutoClickerSignal>();
        player.Wait(1);
        Assert.False(player.Sees("skipit/confirm_yes"));
        Minimise(player);
        // Eighty seconds outlast the run of 75 whatever was left of it. The 38 taps of its
        // two-second ticks pay 3,800, and the end is announced once, though ten minutes away lay
        // in between.
        player.Wait(80);
        Assert.Equal((3_800, 1), ((int)dollars.Value, ends));

        Minimise(player);
        player.Wait(5);
        Assert.Equal(3_800, dollars.Value);
        Assert.Equal(0, player.Saved<AutoClickerData>().RemainingTime);
    }

    [Theory]
    // A hitch of a few intervals, and the longest frame that is not taken for a sleep.
    [InlineData(0.9)]
    [InlineData(29.9)]
    public void A_long_frame_pays_every_tap_of_the_auto_clickers_run_that_it_passes(double frame)
    {
        // Two players start alike. One lives through the time in ordinary frames and the other in
        // a single one, and both must earn the same.
        using var steady = new Player();
        using var stalled = new Player();
        foreach (Player player in new[] { steady, stalled })
            StartWithTicket(player, "auto_clicker_title");

        steady.Wait(frame);
        stalled.Step(TimeSpan.FromSeconds(frame));
        // This lower bound keeps two equal but empty purses from passing: at one tap per 0.2
        // seconds, a frame of 0.9 must bring more than 400.
        Assert.True(stalled.Dollars.Value > 100 * (long)(frame / 0.2));
        Assert.Equal(steady.Dollars.Value, stalled.Dollars.Value);
        // And not a tap more over the rest of the run.
        steady.Wait(60);
        stalled.Wait(60);
        Assert.False(stalled.Get<AutoClickerController>().IsActive);
        Assert.Equal(steady.Dollars.Value, stalled.Dollars.Value);
    }

    [Fact]
    public void A_restart_ends_both_runs()
    {
        using var player = new Player();
        StartWithTicket(player, "clicker_boost");
        StartWithTicket(player, "auto_clicker_title");
        player.Wait(1);
        // The balance is taken just before the restart. Afterwards only the one plain tap may add
        // to it, so neither run has gone on.
        BigInteger earned = player.Dollars.Value;

        player.Restart();
        Minimise(player);
        player.Wait(2);
        player.Tap<ClickArea>();

        Assert.Equal(earned + 100, player.Dollars.Value);
    }

    [Fact]
    public void A_language_change_ends_both_runs_keeps_their_earnings_and_offers_them_again()
    {
        using var player = new Player();
        StartWithTicket(player, "clicker_boost");
        StartWithTicket(player, "auto_clicker_title");
        player.Settle();
        var before = player.Get<ClickerController>();

        player.OpenSettings("settings_language");
        player.Press("Русский");
        player.WaitForCore();
        player.Press("tab_earn");
        // The sum is read from the old controller after the change, so that it includes what the
        // runs still paid on the way through the settings.
        BigInteger earned = before.TotalProfit;
        player.Wait(2);
        player.Tap<ClickArea>();

        Assert.True(before.IsDestroyed && earned > 0);
        Assert.Equal(earned + 100, player.Dollars.Value);
        Assert.True(player.Sees("Уровень 1") && player.Sees("$ 3 за клик") && player.Sees("На 60 с"));
        StartWithTicket(player, "clicker_boost");
        Assert.True(player.Get<ClickerController>().IsActive);
    }

    [Fact]
    public void A_failing_listener_does_not_leave_the_boost_on_for_good()
    {
        using var player = new Player();
        var clicker = player.Get<ClickerController>();
        // Both listeners are added before the run starts, so they throw at its activation and at
        // its ticks. The run must still end on time.
        clicker.ActivationEvent += () => throw new InvalidOperationException("careless");
        clicker.TimerTickEvent += _ => throw new InvalidOperationException("careless");

        StartWithTicket(player, "clicker_boost");
        player.Play(TimeSpan.FromSeconds(ClickerController.BoostDuration + 1));

        player.ExpectError("careless");
        Assert.False(clicker.IsActive);
    }

    [Theory]
    [InlineData("[")]
    [InlineData("""{ "time": 60 }""")]
    public void An_unusable_table_switches_only_the_auto_clicker_off(string table)
    {
        using Player player = WithAutoClicker(table);
        // Both tables are reported under the table's name, but only "[" cannot be parsed and so
        // brings a second error. The other one is valid JSON that lacks the frequency.
        player.ExpectError("AutoClickerConfigJson");
        if (table == "[")
            player.ExpectError("Serialization");
        player.Tap<ClickArea>();

        Assert.False(player.Sees<AutoClickerButton>());
        Assert.Equal(100, player.Dollars.Value);
    }

    private static Player WithAutoClicker(string table) =>
        new(new PlayerOptions { Tables = { ["AutoClickerConfigJson"] = table } });

    private static void StartWithTicket(Player player, string tile)
    {
        player.Tickets.BuySkipIt(2);
        player.Settle();
        player.Press(tile);
        player.Tap("skipit/confirm_yes");
    }

    // Unlike Player.Away, it lets no frame pass in front of the player.
    private static void Minimise(Player player)
    {
        player.Minimise();
        // Ten minutes are longer than any run in these tests, so a timer that counted time away
        // would be over by the return.
        player.Step(TimeSpan.FromMinutes(10));
        player.App.SetFocus(true);
    }
}
