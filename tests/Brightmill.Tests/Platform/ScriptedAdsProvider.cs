/*
 * Acts as both the ads provider and its ad unit, so one object holds the counters and raises the
 * events. Install puts it in AdsService before a test asks for an ad. Load and Show merely count;
 * the outcome comes when the test calls a method such as FailToLoad or Close.
 */
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Tests.Platform;

/// <summary>An ads provider that can do what the local one never does: fail, run dry and earn money.</summary>
internal sealed class ScriptedAdsProvider : IAdsProvider, IAdUnit
{
    public event Action? Initialized;
    /// <summary>
    /// The interface requires this event, but it is not raised here, so handlers are dropped.
    /// </summary>
    public event Action? Loaded
    {
        add { }
        remove { }
    }
    public event Action? RewardReceived
    {
        add { }
        remove { }
    }
    public event Action<string>? LoadFailed;
    public event Action<string>? DisplayFailed;
    public event Action? Hidden;
    public event Action<AdRevenue>? RevenuePaid;

    /// <summary>The one format that is scripted; the other is served by the local provider.</summary>
    public AdFormat Format { get; init; }
    public bool IsReady { get; set; } = true;
    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public bool IsInitialized => true;
    public bool HasUserConsent => true;
    public string CountryCode => "SE";

    public void Install(Application app) => AdsService.Provider = this;

    /// <summary>
    /// Raises the event within the call, so the caller must have subscribed beforehand.
    /// </summary>
    public void Initialize(string sdkKey, string userId, bool hasUserConsent) => Initialized?.Invoke();

    public IAdUnit CreateUnit(AdFormat format, string unitId) =>
        format == Format ? this : new LocalAdsProvider().CreateUnit(format, unitId);

    /// <summary>
    /// A banner request throws, so a test that reaches it fails visibly.
    /// </summary>
    public IBannerAd CreateBanner(string unitId, Color background) => throw new NotSupportedException();

    public void Load() => Loads++;

    public void Show() => Shows++;

    public void FailToLoad() => LoadFailed?.Invoke("no fill");

    public void FailToDisplay() => DisplayFailed?.Invoke("broken");

    public void Close() => Hidden?.Invoke();

    public void Pay(double dollars) => RevenuePaid?.Invoke(new AdRevenue("main", "unit", "net", dollars));
}
