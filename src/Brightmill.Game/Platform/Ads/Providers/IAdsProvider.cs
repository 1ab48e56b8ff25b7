namespace Brightmill.Game.Platform.Ads.Providers;

/// <summary>The service that supplies ads. It raises its events on the main thread.</summary>
public interface IAdsProvider
{
    event Action? Initialized;

    bool IsInitialized { get; }
    bool HasUserConsent { get; }
    string CountryCode { get; }

    void Initialize(string sdkKey, string userId, bool hasUserConsent);
    IAdUnit CreateUnit(AdFormat format, string unitId);
    IBannerAd CreateBanner(string unitId, Color background);
}

public enum AdFormat
{
    Reward,
    Interstitial,
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdRevenue(string Placement, string UnitId, string NetworkName, double Revenue);

/// <summary>A source of full-screen ads. Every show ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<string>? DisplayFailed;
    event Action? RewardReceived;
    event Action? Hidden;
    event Action<AdRevenue>? RevenuePaid;

    bool IsReady { get; }

    void Load();
    void Show();
}

/// <summary>A banner at the bottom centre of the screen.</summary>
public interface IBannerAd
{
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;

    void Show();
    void Hide();
}
