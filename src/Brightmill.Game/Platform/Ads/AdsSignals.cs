namespace Brightmill.Game.Platform.Ads;

/// <summary>A rewarded ad paid out.</summary>
public sealed class RewardAdsShowSignal : ISignal;

/// <summary>Whether a rewarded ad is ready.</summary>
public sealed class RewardStatusSignal : ISignal<bool>;

/// <summary>An interstitial ended.</summary>
public sealed class InterstitialShowSignal : ISignal;

/// <summary>The banner was switched off for good.</summary>
public sealed class BannerDisabledSignal : ISignal;
