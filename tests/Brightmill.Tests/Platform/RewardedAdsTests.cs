/*
 * Follows rewarded ads from the request to the callback. Request passes a callback that adds a
 * name to m_Rewards, so the list shows which requests were paid and in what order. Most scenarios
 * use the built-in ad break and move time with Wait or WaitOutAd; the failure test installs a
 * ScriptedAdsProvider and triggers the outcomes by hand. Sound, control and the view counter are
 * checked along with the rewards.
 */
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Platform;

public sealed class RewardedAdsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> m_Rewards = [];

    [Fact]
    public void AWatchedBreakPaysOnceAndASecondRequestMeanwhileIsIgnored()
    {
        using var player = new Player();
        // A volume other than 1 tells restoring the old value from merely setting full volume.
        player.Host.Audio.MasterVolume = 0.7f;

        Request(player, "first");
        Request(player, "second");
        // The click area lies under the break, so this tap must not earn a cent.
        player.TapAt(player.Get<ClickArea>().Bounds.Center);
        Assert.Equal(0, player.Cents());
        player.Wait(4.5);
        Assert.Empty(m_Rewards);
        Assert.True(player.Sees("Your reward arrives in 1 s"));
        Assert.Equal(0, player.Host.Audio.MasterVolume);

        player.Wait(7);
        Assert.Equal(["first"], m_Rewards);
        Assert.False(player.Sees<AdBreakView>());
        Assert.Equal(0.7f, player.Host.Audio.MasterVolume);
        player.Restart();
        // One view counted, not two: the ignored request leaves no trace, and the counter survives
        // the restart.
        Assert.Equal(1, player.Get<PlayerCommonController>().ADViewsCounter);
    }

    [Fact]
    public void ADoubleClickOnAScreensMainButtonDoesNotLeaveTheBreak()
    {
        using var player = new Player();
        Button button = player.Scene.Add(
            Button.Boost("ads/break").Aligned(y: Align.End).OnClick(() => Request(player, "watched"))
        );
        player.Settle();
        Vector2 point = button.Bounds.Center - new Vector2(0, Space.Page);
        // The first tap opens the break and the second lands on the same spot at once. Had it left
        // the break, no reward would follow.
        player.TapAt(point);
        player.TapAt(point);
        player.WaitOutAd();
        Assert.Equal(["watched"], m_Rewards);
    }

    [Fact]
    public void LeavingEarlyOrMinimisingEarnsNothing()
    {
        using var player = new Player();
        player.Get<AdsController>().Windows!.ShowErrorWindow();
        player.Settle();
        Request(player, "escaped");
        // The break hides the error window without closing it, as the window is back once the
        // break is left.
        Assert.False(player.Sees<AdsErrorWindow>());
        player.Back();
        Assert.True(player.Sees<AdsErrorWindow>());
        Request(player, "left");
        // Time away does not count towards the reward, so the button for leaving without one is
        // still there.
        player.Away(TimeSpan.FromMinutes(5));
        player.Press("ads/leave_unrewarded");
        player.WaitOutAd();
        Assert.Empty(m_Rewards);
        Assert.Equal(1, player.Host.Audio.MasterVolume);

        // Two abandoned breaks must not keep the controller busy: the next request is paid as
        // usual.
        Request(player, "watched");
        player.WaitOutAd();
        Assert.Equal(["watched"], m_Rewards);
    }

    [Fact]
    public void WithoutAConnectionReadinessDropsAndARequestOnlyExplains()
    {
        using var player = new Player();
        List<bool> statuses = [];
        player.Scene.Listen<RewardStatusSignal, bool>(statuses.Add);
        player.Host.Device.IsNetworkReachable = false;

        Request(player, "offline");
        player.Settle();
        player.Press("ads/error_ok");

        Assert.False(player.Sees<AdsErrorWindow>());
        // Losing the connection is signalled once, and the request does not repeat it.
        Assert.Equal([false], statuses);
        Assert.Empty(m_Rewards);
        Assert.Equal(0, player.Get<PlayerCommonController>().ADViewsCounter);
    }

    [Fact]
    public void FailuresRetryTheLoadAndGiveBackSoundAndControl()
    {
        var provider = new ScriptedAdsProvider { IsReady = false };
        using var player = new Player(new() { Prepare = provider.Install });
        Request(player, "not ready");
        // The request found no ad ready, so it led to another load and no show.
        Assert.Equal((2, 0), (provider.Loads, provider.Shows));

        provider.FailToLoad();
        // The retry comes three seconds after the failure: not yet at 2.9 s, done by 3.1 s.
        player.Wait(2.9);
        Assert.Equal(2, provider.Loads);
        player.Wait(0.2);
        Assert.Equal(3, provider.Loads);

        provider.IsReady = true;
        Request(player, "broken");
        // A request with a ready ad reaches Show, and the failure then arrives from outside. The
        // sound and the showing flag must be given back although no ad ran.
        provider.FailToDisplay();
        player.Settle();
        Assert.True(player.Sees<AdsErrorWindow>());
        Assert.Equal(1, player.Host.Audio.MasterVolume);
        Assert.False(player.Get<AdsController>().IsShowingAd);
        Assert.Empty(m_Rewards);
    }

    [Fact]
    public void TheDebugWindowPaysOneCallbackPerShowing()
    {
        using var player = new Player();
        player.Get<AdsController>().IsDebug = true;
        Request(player, "first");
        Request(player, "ignored");
        player.Settle();
        player.Press("ads/dummy_finish");
        Request(player, "second");
        player.Settle();
        // Closing the debug window pays just as its finish button does.
        player.Press("close");

        Assert.Equal(["first", "second"], m_Rewards);
        Assert.Equal(2, player.Get<PlayerCommonController>().ADViewsCounter);
    }

    [Fact]
    public void RewardedAdsWorkWithoutAnyRules()
    {
        // The table holds the JSON literal null, so it parses but yields no rules.
        using var player = new Player(new() { Tables = { [AdsController.BalanceKey] = "null" } });
        Request(player, "watched");
        player.WaitOutAd();
        Assert.Equal(["watched"], m_Rewards);
    }

    private void Request(Player player, string name) =>
        player.Get<AdsController>().ShowRewardedVideo(_ => m_Rewards.Add(name));
}
