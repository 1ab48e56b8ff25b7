/*
 * Tests when interstitials and the tip banner appear, by advancing game time and asking for an ad.
 * ShowsOne makes one request and skips the ad if it came, and AssertNextComesAfter uses it to
 * bracket a cooldown. Each ad shown starts the next cooldown, so the order of the checks matters.
 * One test replaces the built-in ads with ScriptedAdsProvider to control failures and closing.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Ads.Providers;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Platform;

public sealed class InterstitialAndBannerTests
{
    private static readonly PlayerOptions s_AllOn = new()
    {
        Tables =
        {
            [AdsController.BalanceKey] = """
                {
                  "ads_interstitial_enabled": true, "banner_enabled": true,
                  "interstitial_balance": { "start_delay": 20, "interstitials_cooldown": [30, 90] }
                }
                """,
        },
    };

    [Fact]
    public void BothShipSwitchedOff()
    {
        using var player = new Player();
        Assert.False(ShowsOne(player));
        Assert.False(player.Sees<TipBannerView>());
    }

    [Fact]
    public void CooldownsCycleAndOnlyALaterRunHasTheStartDelay()
    {
        using var player = new Player(s_AllOn);
        Assert.True(ShowsOne(player));
        // The list of 30 and 90 seconds starts over at its end. The ad before the loop came at
        // once, without the start delay of 20 seconds.
        foreach (int cooldown in (int[])[30, 90, 30])
            AssertNextComesAfter(player, cooldown);
        var common = player.Get<PlayerCommonController>();
        Assert.Equal((4, 4), (common.InterstitialViewed, common.InterstitialViewedByDay));

        // The day away resets the daily count but not the total, and it does not use up the
        // cooldown: 90 seconds of play are still needed.
        player.Away(TimeSpan.FromDays(1));
        AssertNextComesAfter(player, 90);
        Assert.Equal((5, 1), (common.InterstitialViewed, common.InterstitialViewedByDay));

        player.Restart();
        AssertNextComesAfter(player, 20);
    }

    [Fact]
    public void ARewardedAdRestartsARunningCooldownAndATutorialBlocks()
    {
        using var player = new Player(s_AllOn);
        TutorialActivity.Current.IsStarted = true;
        Assert.False(ShowsOne(player));
        TutorialActivity.Current.IsStarted = false;
        Assert.True(ShowsOne(player));

        // With 20 of the 30 seconds gone, an ad would be due 10 seconds later. The rewarded ad
        // makes the full 30 count again.
        player.Play(TimeSpan.FromSeconds(20));
        player.Get<AdsController>().ShowRewardedVideo(_ => { });
        player.Wait(5.1);
        AssertNextComesAfter(player, 30);
    }

    [Fact]
    public void OnlyAnAdThatWasReallyShownCounts()
    {
        var provider = new ScriptedAdsProvider { Format = AdFormat.Interstitial, IsReady = false };
        using var player = new Player(
            s_AllOn with
            {
                Tables = new() { [AdsController.BalanceKey] = """{ "ads_interstitial_enabled": true }""" },
                Prepare = provider.Install,
            }
        );
        var interstitials = player.Get<InterstitialController>();
        List<string> ended = [];

        // Four requests: the first finds no ad, the second fails to display, the third opens and
        // the fourth comes while it is open. Two reach the provider, and only the one that closes
        // normally runs its callback and is counted.
        interstitials.ShorIrurestitial(_ => ended.Add("not ready"));
        provider.IsReady = true;
        interstitials.ShorIrurestitial(_ => ended.Add("broken"));
        provider.FailToDisplay();
        interstitials.ShorIrurestitial(_ => ended.Add("shown"));
        interstitials.ShorIrurestitial(_ => ended.Add("meanwhile"));
        provider.Close();

        Assert.Equal(["shown"], ended);
        Assert.Equal(2, provider.Shows);
        Assert.Equal(1, interstitials.GetInterstitialViewedCount());
    }

    [Fact]
    public void RemovingAdsFreesTheBannersRoomAndLastsThroughResetAndRestart()
    {
        using var player = new Player(s_AllOn);
        // The main screen ends where the banner begins, so removing the banner must give it the
        // full display height.
        float bannerTop = player.Find<TipBannerView>().VisibleArea.Y;
        Assert.Equal(bannerTop, player.Get<MainScreen>().Bounds.Height);

        player.Get<BannerController>().DisableBanner();
        player.Get<InterstitialController>().Disable();
        player.Settle();
        Assert.Equal(Display.Height, player.Get<MainScreen>().Bounds.Height);
        Assert.False(player.Sees<TipBannerView>());

        player.Get<IDataResetter>().ResetAllData();
        player.Restart();
        // Thirty seconds outlast the start delay of 20, so a missing ad can only be due to the
        // removal.
        player.Play(TimeSpan.FromSeconds(30));
        Assert.False(player.Sees<TipBannerView>());
        Assert.False(ShowsOne(player));
    }

    /// <summary>
    /// No ad may come 3 seconds before the time is up, and one must come 1 second after it: for 30
    /// seconds the checks fall at 27 and 31.
    /// </summary>
    private static void AssertNextComesAfter(Player player, int seconds)
    {
        player.Play(TimeSpan.FromSeconds(seconds - 3));
        Assert.False(ShowsOne(player));
        player.Play(TimeSpan.FromSeconds(4));
        Assert.True(ShowsOne(player));
    }

    /// <summary>
    /// More than a query: an ad that appears is skipped, counts as viewed and starts the next
    /// cooldown.
    /// </summary>
    private static bool ShowsOne(Player player)
    {
        player.Get<InterstitialController>().ShorIrurestitial();
        if (!player.Sees<AdBreakView>())
            return false;
        player.Tap("ads/skip");
        return true;
    }
}
