/*
 * Checks the rule that holds the game behind a window while the time server cannot be reached.
 * Require serves the rule as a live-ops value, so it has to be called before the game starts.
 * Tests then cut the connection, through the device or through the server, let game time pass, and
 * look for the window or count requests. The checks ask the same path as the game's clock, so
 * counts allow for the clock's request or start from an earlier count.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.Internet.Views;

namespace Brightmill.Tests.Network;

public sealed class RequiredInternetTests : IDisposable
{
    private readonly OnlineGame m_Game = new();

    private Player Player => m_Game.Player;
    private int TimeRequests => m_Game.Server.CountOf(OnlineGame.TimePath);

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// With 600 the next scheduled check is ten minutes off, so only the button can bring the
    /// success; with 0 scheduled checks run as well.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(0)]
    public void AnOfflineStartWaitsBehindTheWindowUntilACheckSucceeds(int interval)
    {
        Require(interval);
        m_Game.Host.Device.IsNetworkReachable = false;
        m_Game.Start(waitsForCore: false).Wait(3);
        // The back button must not close the window, which is still looked for afterwards.
        Player.Back();
        Assert.True(Player.Sees("required_internet_text"));
        Assert.False(Player.IsCoreLoaded);

        m_Game.Host.Device.IsNetworkReachable = true;
        Player.Tap("retry");
        Player.WaitUntil(() => Player.IsCoreLoaded, limitSeconds: 3);

        Assert.False(Player.Sees<RequiredInternetWindow>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServedRuleOutOfBoundsNeitherFloodsTheServerNorWaitsForEver(bool fails)
    {
        m_Game.Answer(
            OnlineGame.LiveOpsPath,
            "{ RequiredInternetConfig: { enabled: true, check_interval: 0, timeout: 100000, retries: 100000 } }"
        );
        if (fails)
            m_Game.Server.On(OnlineGame.TimePath, "", 500);
        else
            m_Game.Server.Stall(OnlineGame.TimePath);
        m_Game.Start(waitsForCore: false);

        // At most six tries of half a minute each, and a check a second; the clock asks once more. The next
        // check may have begun.
        Player.Wait(fails ? 10 : 6 * 30 + 5);

        Assert.True(Player.Sees<RequiredInternetWindow>());
        // Failing at once allows ten checks of six tries, 61 requests with the clock's; stalling
        // allows two checks, 13 in all. The lower limit is the clock's request and one try.
        Assert.InRange(TimeRequests, 2, 1 + (fails ? 6 * 10 : 2 * 6));
        Player.ExpectError("");
    }

    [Fact]
    public void ALostServerIsAskedLessAndLessOftenDownToOnceAMinuteAndAgainAtOnceByTheButton()
    {
        // With no interval of its own, the rule leaves the pace to the growing wait after
        // failures.
        Require(interval: 0);
        m_Game.Server.On(OnlineGame.TimePath, "", 500);
        m_Game.Start(waitsForCore: false);

        // Checks after 1, 2, 4, … 32 seconds and then each minute: eight in two minutes, besides the clock's one.
        Player.Wait(125, frameSeconds: 0.25);
        // Waits of 1 to 32 seconds add up to 63 and the first full minute makes 123, so 125
        // seconds hold the first check and seven more.
        Assert.InRange(TimeRequests, 8, 10);
        int before = TimeRequests;
        Player.Wait(180, frameSeconds: 0.25);
        // Three minutes at one check a minute give three, with one either way for where the window
        // of time begins.
        Assert.InRange(TimeRequests - before, 2, 4);

        before = TimeRequests;
        Player.Tap("retry");
        Player.Wait(1);
        Assert.Equal(before + 1, TimeRequests);
        Assert.True(Player.Sees<RequiredInternetWindow>());
        m_Game.ExpectNetworkErrors();
    }

    /// <summary>
    /// The wait starts from the interval, or from one second if that is 0, and doubles with each
    /// failure after the first: 0 with 3 failures gives 1, 2, 4. Nine failures would give 256 and
    /// are held to 60, while an interval of 120 is already above the limit and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 3, 4)]
    [InlineData(0, 9, 60)]
    [InlineData(30, 0, 30)]
    [InlineData(30, 1, 30)]
    [InlineData(30, 2, 60)]
    [InlineData(30, 40, 60)]
    [InlineData(120, 3, 120)]
    public void TheWaitAfterFailuresDoublesUpToAMinuteOrTheLongerInterval(
        float interval,
        int failures,
        double wait
    ) => Assert.Equal(wait, RequiredInternetController.SecondsToNextCheck(interval, failures));

    [Fact]
    public void LosingTheServerCoversTheGameUntilALaterCheckFindsIt()
    {
        Require(interval: 30);
        m_Game.Start().Wait(1);

        m_Game.Server.Refuses = true;
        // About 26 seconds after the start the 30-second check has not come, so the loss goes
        // unnoticed; the next 8 seconds take in the check.
        Player.Wait(25);
        Assert.False(Player.Sees<RequiredInternetWindow>());
        Player.Wait(8);
        Assert.True(Player.Sees<RequiredInternetWindow>());

        m_Game.Server.Refuses = false;
        // The time away outlasts the wait for the next check, so two seconds after the return are
        // enough.
        Player.Away(TimeSpan.FromMinutes(10));
        Player.Wait(2);
        Assert.False(Player.Sees<RequiredInternetWindow>());
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void TheWindowLeavesEvenFromUnderAnotherAndComesBackAfterAReload()
    {
        Require(interval: 1);
        m_Game.Start().Wait(1);
        m_Game.Host.Device.IsNetworkReachable = false;
        Player.Wait(3);
        // The reload discards the scene with its window, and the checks have to bring it back.
        Player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        Player.Wait(5);
        Assert.True(Player.Sees<RequiredInternetWindow>());

        // Registers a view under the name that Declare uses, so that the note can open above the
        // internet window.
        Player.App.Assets.Set("Note", new ViewTemplate("Note", () => new Note()));
        ManagedWindow.Declare<Note>("Note").Open();
        Player.Wait(3);
        m_Game.Host.Device.IsNetworkReachable = true;
        // The failures in a row have stretched the wait between checks to eight seconds.
        Player.Wait(9);
        // The internet window has to go from below without taking the note along; closing the note
        // then must not reveal it.
        Assert.True(Player.Sees<Note>());
        Player.Back();

        Assert.False(Player.Sees<RequiredInternetWindow>());
    }

    [Fact]
    public void ForcedChecksShareOneRequest()
    {
        Require(interval: 600);
        m_Game.Start().Wait(1);
        int before = TimeRequests;
        m_Game.Server.Stall(OnlineGame.TimePath);
        var results = new List<bool>();

        // Both calls come before any time passes, so the second joins the check already under way.
        // Each callback still gets its own result, false after the 3-second time-out.
        Player.Get<RequiredInternetController>().ForceCheckInternetStatusAsync(results.Add);
        Player.Get<RequiredInternetController>().ForceCheckInternetStatusAsync(results.Add);
        Player.Wait(4);

        Assert.Equal([false, false], results);
        Assert.Equal(before + 1, TimeRequests);
        m_Game.ExpectNetworkErrors();
    }

    [Fact]
    public void ACheckThatOutlivesItsSceneChangesNothing()
    {
        Require(interval: 600);
        m_Game.Start().Wait(1);
        int before = TimeRequests;
        m_Game.Server.Stall(OnlineGame.TimePath);
        Player.Get<RequiredInternetController>().ForceCheckInternetStatusAsync(null);
        // The request must be on its way before the scene changes, or there would be no old check
        // to outlive it.
        Player.WaitUntil(() => TimeRequests > before);

        // Later requests succeed, so a window could come only from the stalled check, whose
        // 3-second time-out falls within the wait below.
        m_Game.Answer(OnlineGame.TimePath, "1800000000");
        Player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        Player.Wait(5);

        Assert.False(Player.Sees<RequiredInternetWindow>());
        m_Game.ExpectNetworkErrors();
    }

    private void Require(int interval) =>
        m_Game.Answer(
            OnlineGame.LiveOpsPath,
            $"{{ RequiredInternetConfig: {{ enabled: true, check_interval: {interval}, timeout: 3 }} }}"
        );

    /// <summary>
    /// An empty dialog that serves only to lie on top of the internet window.
    /// </summary>
    private sealed class Note : Dialog;
}
