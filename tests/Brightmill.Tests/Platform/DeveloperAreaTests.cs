/*
 * Drives the hidden developer area as a user would: unlocking it by taps on the version and a
 * code, changing money, flipping switches and reading the console. Tests of the panel itself start
 * from OpenPanel, which needs no code, while the unlocking test goes through TapVersion. Restarts
 * then show which settings are stored and when they take effect again.
 */
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Developer;
using Brightmill.Game.Platform.Developer.Views;
using Brightmill.Game.Platform.Settings.Views;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Platform;

public sealed class DeveloperAreaTests
{
    [Fact]
    public void FiveQuickTapsAndTheExactCodeUnlockTheAreaForGood()
    {
        using var player = new Player();
        string code = DeveloperSettings.Current.AccessCode!;
        player.OpenSettings();
        // Four taps, a pause of 5.1 seconds and four more taps must not open the field, so the
        // pause has reset the count. Gaps of 4 seconds do not, and the next tap is the fifth that
        // counts.
        TapVersion(player, 4, secondsApart: 0);
        player.Wait(5.1);
        TapVersion(player, 4, secondsApart: 4);
        Assert.False(player.Sees<TextField>());
        TapVersion(player, 1, secondsApart: 0);

        // The code is compared with its case, so the lower-case form is refused. This only tests
        // something while the configured code contains a capital letter.
        player.Type(code.ToLowerInvariant());
        Assert.False(player.Get<DeveloperOverlay>().ActiveSelf);
        player.Type(code);
        player.Back();
        Assert.True(player.Sees("FPS [50]"));
        Assert.False(DebugConsole.Current.IsEnabled);

        player.Restart();
        // The tags must appear in the console as typed and not be taken as formatting.
        Log.Info("<b>marker</b>");
        player.Press("cheats");
        player.Press("developer_tab_console");
        Assert.Contains("<b>marker</b>", player.Texts);
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains(code));
    }

    [Fact]
    public void AnEmptyCodeUnlocksNothing()
    {
        using var player = new Player(new() { Settings = """{ "developer": { "accessCode": "" } }""" });
        player.OpenSettings();
        TapVersion(player, 5, secondsApart: 0);
        player.Type("x");
        player.Type("");

        Assert.False(TestingController.TestEnable);
    }

    [Fact]
    public void TheMoneyCardAddsWholeDollarsAndZeroesEvenADebt()
    {
        using Player player = OpenPanel();
        // The balance carries over from row to row: +12 with spaces around it gives 1200 cents,
        // abc and 1.5 change nothing, and -20 takes off 2000 and leaves -800.
        foreach (
            (string typed, int cents) in new[]
            {
                (" +12 ", 1200),
                ("abc", 1200),
                ("1.5", 1200),
                ("-20", -800),
            }
        )
        {
            player.Type(typed);
            player.Press("developer_add");
            Assert.Equal(cents, player.Cents());
        }
        // Zeroing clears the debt of 800 first. Otherwise the million dollars would end at
        // 99,999,200 cents.
        player.Press("developer_zero");
        player.Press("developer_add_million");
        Assert.Equal(100_000_000, player.Cents());
        player.Press("developer_zero");
        Assert.Equal(0, player.Cents());
    }

    [Fact]
    public void TheSwitchesAreStoredAndShownAgainAfterARestart()
    {
        using Player player = OpenPanel();
        player.Press("test_bundles");
        player.Press<MergeBusinessCheatToggle>();
        Assert.True(MergeBusinessCheatToggle.IsEnabled);
        player.Press("developer_tab_services");
        player.Press<AdsDebugSwitcher>();
        player.Press<AttributionEnabledToggle>();
        player.Press<SecondAttributionEnabledToggle>();
        player.Press<Picker>();
        player.Press("Sandbox");

        player.Restart();
        var analytics = player.Get<AnalyticsController>();
        // The presses flip the defaults, off for the first switch and on for the second, so the
        // stored pair is the reverse.
        Assert.Equal(
            (true, false, AttributionEnvironment.Sandbox),
            (
                analytics.AttributionEnabled,
                analytics.SecondAttributionEnabled,
                analytics.AttributionEnvironment
            )
        );
        // The stored cheat stays inactive after the restart until the panel is opened, and only
        // then counts as on.
        Assert.False(MergeBusinessCheatToggle.IsEnabled);
        player.Press("cheats");
        Assert.True(MergeBusinessCheatToggle.IsEnabled);
        Assert.True(player.Find<MergeBusinessCheatToggle>().IsOn);
        Assert.True(((Switch)player.Control("test_bundles")).IsOn);
        player.Press("developer_tab_services");
        // Checks the ads switch by its effect: the rewarded ad opens the dummy window.
        player.Press("developer_rewarded");
        Assert.True(player.Sees<DummyAdsWindow>());
    }

    // The simulations' diagnostics would push a week of errors out of the log within hours.
    [Fact]
    public void DiagnosticLinesAreWrittenOnlyWhileTheDeveloperAsksForThem()
    {
        using Player player = OpenPanel();
        Assert.False(player.Host.WritesDebug);
        player.Press("developer_tab_console");
        player.Press<DetailedLogToggle>();
        Assert.True(player.Host.WritesDebug);

        player.Restart();
        // Logged before the panel is opened, so finding the line later proves that the stored
        // setting applies from the start and not only once the console is shown.
        Log.Debug("[BOT_LIMIT] after a restart");
        player.Press("cheats");
        player.Press("developer_tab_console");
        Assert.True(player.Host.WritesDebug);
        Assert.Contains("[BOT_LIMIT] after a restart", player.Texts);
        player.Press<DetailedLogToggle>();
        Assert.False(player.Host.WritesDebug);
    }

    [Fact]
    public void DiagnosticLinesAreNotWrittenWhereTheDeveloperAreaIsClosed()
    {
        using var player = new Player();
        // Sets the stored switch directly, as if left over from an earlier session. With the area
        // closed it must have no effect.
        Application.Current.Preferences.SetInt(DebugConsole.DetailedLogKey, 1);
        player.Restart();

        Assert.False(player.Host.WritesDebug);
    }

    private static Player OpenPanel()
    {
        var player = new Player(new() { Settings = """{ "developer": { "easyCheats": true } }""" });
        player.Press("cheats");
        return player;
    }

    /// <summary>
    /// The wait follows the last tap as well, so it also separates this series from whatever the
    /// caller does next.
    /// </summary>
    private static void TapVersion(Player player, int times, double secondsApart)
    {
        for (int i = 0; i < times; i++)
        {
            player.Tap<VersionView>();
            player.Wait(secondsApart);
        }
    }
}
