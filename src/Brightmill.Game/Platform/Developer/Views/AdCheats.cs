/*
 * Lets a developer show ads and inspect the provider from the cheat panel. AdButtons supplies the
 * layout of a caption and two buttons, and its two subclasses differ only in the caption and in
 * what the buttons call. MediationDebuggerCheat stands apart from them and prints the provider's
 * state on request.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>A button for each kind of ad, under a caption.</summary>
public abstract class AdButtons : Column
{
    protected AdButtons(Label caption, Action showRewarded, Action showInterstitial)
        : base(Space.Small)
    {
        Add(caption);
        Add(
            new Row(Space.Small)
            {
                Button.Secondary("developer_rewarded").Compact().Grow().OnClick(showRewarded),
                Button.Secondary("developer_interstitial").Compact().Grow().OnClick(showInterstitial),
            }
        );
    }
}

/// <summary>
/// Both buttons go straight to the AdsController and log the result each ad reports.
/// </summary>
public sealed class AdsTester(AdsController ads)
    : AdButtons(
        Texts.Caption("developer_ads_direct"),
        () => ads.ShowRewardedVideo(result => Log.Info($"Rewarded result: {result}")),
        () => ads.ShorIrurestitial(result => Log.Info($"Interstitial result: {result}"))
    );

/// <summary>
/// Only the interstitial takes another path here, through the InterstitialController instead of the
/// AdsController. The rewarded button makes the same call as in AdsTester, but ignores the result
/// and logs at error level whatever it was.
/// </summary>
public sealed class TestCanvas(AdsController ads, InterstitialController interstitials)
    : AdButtons(
        Texts.Caption("developer_ads_by_rules"),
        () => ads.ShowRewardedVideo(_ => Log.Error("rewards")),
        () => interstitials.ShorIrurestitial()
    );

/// <summary>Reports the state of the ads provider.</summary>
public sealed class MediationDebuggerCheat : Column
{
    public MediationDebuggerCheat(AdsController ads)
        : base(Space.Small)
    {
        Label report = Texts.Caption().Wrapped().Hidden();
        // The text is built at each click, so it describes the state at that moment and does not
        // follow later changes.
        Add(Button.Quiet("developer_mediation").Compact().OnClick(() => report.ShowOrHide(Describe(ads))));
        Add(report);
    }

    private static string Describe(AdsController ads)
    {
        // The provider is fetched anew for each report rather than kept from construction, whereas
        // the readiness of the ads comes from the controller.
        IAdsProvider provider = AdsService.Provider;
        return $"{provider.GetType().Name}: initialized {provider.IsInitialized}, consent {provider.HasUserConsent}\n"
            + $"Ready: rewarded {ads.IsRewardReady}, interstitial {ads.IsInterAdReady}";
    }
}
