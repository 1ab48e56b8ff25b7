/*
 * Keeps one interstitial unit loaded and shows it on request. The unit is created in
 * SetUpInterstitial once the provider has started and only if the balance enables it; until then
 * m_Interstitial is null and a request outside debug mode ends without an ad. A shown ad reports
 * back through the unit's events: Hidden runs the pending callback, and both Hidden and
 * DisplayFailed load the next ad and end the show.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Ads;

public sealed partial class AdsController
{
    private IAdUnit? m_Interstitial;
    private Action<bool>? m_PendingInterstitial;

    public bool IsInterstitialAdReady => IsReady(m_Interstitial);
    public bool IsInterAdReady => IsInterstitialAdReady;

    /// <summary>
    /// Shows an interstitial whatever the rules say; features ask <see cref="InterstitialController"/>. The
    /// callback runs only for an ad that was really shown.
    /// </summary>
    public void ShorIrurestitial(Action<bool> callback)
    {
        if (IsShowingAd)
            return;
        if (IsDebug)
        {
            ShowDummyWindow(KeyMasterHolder.Ads.SdkKey, () => callback(true));
            return;
        }
        if (!NoInternetController.HasInternet || m_Interstitial is null)
            return;
        // Helps this request only if the load finishes at once; otherwise the request is dropped
        // and the loaded ad serves a later one.
        if (!m_Interstitial.IsReady)
            m_Interstitial.Load();
        if (!m_Interstitial.IsReady)
            return;
        // Stored before showing, because the Hidden handler is what runs it.
        m_PendingInterstitial = callback;
        Show(m_Interstitial);
        m_Interstitial.Load();
    }

    private void SetUpInterstitial()
    {
        IAdUnit unit = m_Interstitial = CreateUnit(
            AdFormat.Interstitial,
            KeyMasterHolder.Ads.InterstitialUnit
        );
        unit.Loaded += () => Log.Debug("Interstitial ad is ready to be shown");
        unit.LoadFailed += error =>
        {
            Log.Info(
                $"Interstitial ad failed to load. We recommend re-trying in 3 seconds; errorCode {error}"
            );
            StartRoutine(Retry(unit.Load));
        };
        unit.DisplayFailed += error =>
        {
            Log.Info(
                $"Interstitial ad failed to display. We recommend loading the next ad; errorCode {error}"
            );
            // Dropped without a call, since no ad was seen.
            m_PendingInterstitial = null;
            unit.Load();
            EndShow();
        };
        unit.Hidden += () =>
        {
            Log.Debug("Interstitial ad is hidden. Pre-load the next ad");
            unit.Load();
            Log.Guard(m_PendingInterstitial, false);
            m_PendingInterstitial = null;
            EndShow();
        };
        unit.Load();
    }
}
