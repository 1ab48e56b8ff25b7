/*
 * Shows rewarded ads and pays for them when the provider reports the reward, not when the ad
 * closes. Both public methods pass AdmitRewardedRequest and then ShowRewarded, which keeps the
 * reward action in m_PendingReward until the RewardReceived handler takes it. ShowRewardedVideo
 * wraps its callback in PayOut, while ShowRewardedInstance passes it on bare.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Ads;

public sealed partial class AdsController
{
    private IAdUnit? m_Rewarded;
    private Action? m_PendingReward;

    public bool IsRewardedAdReady => IsReady(m_Rewarded);
    public bool IsRewardReady => IsRewardedAdReady;

    /// <summary>The callback gets true when the reward is earned, and is not called otherwise.</summary>
    public void ShowRewardedVideo(Action<bool> callback)
    {
        if (!AdmitRewardedRequest())
            return;
        if (IsDebug)
        {
            ShowRewarded(() =>
            {
                m_PlayerCommonController.IncreaseAddViews();
                PayOut(callback);
            });
            return;
        }
        ShowRewarded(() => PayOut(callback));
        m_PlayerCommonController.IncreaseAddViews();
    }

    /// <summary>A rewarded ad that is not counted, not announced and leaves the interstitial cooldown alone.</summary>
    public void ShowRewardedInstance(Action<bool> callback)
    {
        if (AdmitRewardedRequest())
            ShowRewarded(() => callback(true));
    }

    /// <summary>
    /// A request during another ad is refused silently; one without internet also opens the error
    /// window, if the scene has handed over its windows.
    /// </summary>
    private bool AdmitRewardedRequest()
    {
        if (IsShowingAd)
            return false;
        if (NoInternetController.HasInternet)
            return true;
        Windows?.ShowErrorWindow();
        return false;
    }

    private void ShowRewarded(Action onReward)
    {
        if (IsDebug)
        {
            ShowDummyWindow(KeyMasterHolder.Ads.SdkKey, onReward);
            return;
        }
        // A missing unit falls through to the next check and ends the request. An unready one gets
        // a load, which helps this request only if it finishes at once.
        if (m_Rewarded is { IsReady: false })
            LoadRewarded();
        if (m_Rewarded is not { IsReady: true })
            return;
        m_PendingReward = onReward;
        Show(m_Rewarded);
    }

    /// <summary>
    /// The interstitial timer restarts before the callback, and the signal goes out after it, so
    /// listeners run once the callback has been called.
    /// </summary>
    private void PayOut(Action<bool> callback)
    {
        m_InterstitialController.StartNewTimeToShowTimer();
        Log.Guard(callback, true);
        EventManager.Trigger<RewardAdsShowSignal>();
    }

    private void SetUpRewarded()
    {
        string unitId = KeyMasterHolder.Ads.RewardedUnit;
        m_Rewarded = CreateUnit(AdFormat.Reward, unitId);
        m_Rewarded.Loaded += () => Log.Debug("ADS >>> Rewarded video loaded");
        m_Rewarded.LoadFailed += error =>
        {
            Log.Info($"ADS >>> Rewarded video failed to load: {error}");
            StartRoutine(Retry(LoadRewarded));
        };
        m_Rewarded.DisplayFailed += error =>
        {
            Log.Info(
                $"Rewarded ad failed to display. We recommend loading the next ad; adUnitId {unitId}; errorCode {error}"
            );
            // Cleared so that a failed ad cannot pay out later.
            m_PendingReward = null;
            LoadRewarded();
            EndShow();
            Windows?.ShowErrorWindow();
        };
        // The pending reward is left alone here, so a reward event that comes after closing still
        // pays.
        m_Rewarded.Hidden += () =>
        {
            Log.Debug($"Rewarded ad is hidden. Pre-load the next ad; adUnitId = {unitId}");
            LoadRewarded();
            EndShow();
        };
        m_Rewarded.RewardReceived += () =>
        {
            Log.Info($"Rewarded ad was displayed and user should receive the reward; adUnitId = {unitId}");
            RestoreVolume();
            Action? reward = m_PendingReward;
            // Taken out before it runs, so a repeated event has no action left to pay again.
            m_PendingReward = null;
            Log.Guard(reward);
            m_Analytics.SendAdsVeiwed();
        };
        LoadRewarded();
    }

    private void LoadRewarded()
    {
        Log.Debug("ADS >>> Rewarded video loading");
        m_Rewarded?.Load();
    }
}
