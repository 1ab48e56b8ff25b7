namespace Brightmill.Game.Platform.Ads;

/// <summary>A rewarded ad paid out.</summary>
public sealed class RewardAdsShowSignal;

/// <summary>Whether a rewarded ad is ready.</summary>
public sealed class RewardStatusSignal;

/// <summary>An interstitial ended.</summary>
public sealed class InterstitialShowSignal;

/// <summary>The banner was switched off for good.</summary>
public sealed class BannerDisabledSignal;
