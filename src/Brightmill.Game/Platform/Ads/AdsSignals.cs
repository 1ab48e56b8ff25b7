namespace Brightmill.Game.Platform.Ads;

/// <summary>A rewarded ad paid out.</summary>
public sealed class RewardAdsShowSignal : Signal;

/// <summary>Whether a rewarded ad is ready.</summary>
public sealed class RewardStatusSignal : Signal<bool>;

/// <summary>An interstitial ended.</summary>
public sealed class InterstitialShowSignal : Signal;

/// <summary>The banner was switched off for good.</summary>
public sealed class BannerDisabledSignal : Signal;
