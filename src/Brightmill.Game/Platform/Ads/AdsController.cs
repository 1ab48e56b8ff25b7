/*
 * Starts the ads provider and holds what both kinds of ad share: creating units, judging
 * readiness, retrying loads, muting the game and marking an ad as on screen. OnPreInit requests
 * the balance table, OnIniting reads it and initializes the provider, and the provider's
 * Initialized event then sets up the units. Show and EndShow bracket a real ad, with EndShow
 * called from the units' events. If debug mode is on at OnIniting, the provider is not started
 * there.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Ads.Providers;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.PlayerCommon;

namespace Brightmill.Game.Platform.Ads;

/// <summary>The game's one front to the ads provider. It keeps ads loaded and shows one at a time.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartAdsPhase), -20), IgnoreOtherStages]
public sealed partial class AdsController : StagedController
{
    public const string BalanceKey = "AdBalance";
    public const string ConsentAnswerKey = "gdpr_answer";

    private const float RetrySeconds = 3;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly IUserIdController m_UserIdController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    private bool m_IsProviderStarted;
    private bool m_IsAdOnScreen;
    /// <summary>
    /// The volume from before the ad; null when there is nothing to restore.
    /// </summary>
    private float? m_SavedVolume;

    /// <summary>While on, a plain window stands in for every ad.</summary>
    public bool IsDebug { get; set; }

    public bool IsEnabled => true;
    public bool IsSdkInitialized { get; private set; }
    /// <summary>
    /// Follows IsDebug at the moment of asking, whereas IsSdkInitialized takes debug mode into
    /// account only in OnIniting.
    /// </summary>
    public bool IsSdkFullInitialized => m_IsProviderStarted || IsDebug;
    public bool IsShowingAd => m_IsAdOnScreen || Windows is { IsDummyShown: true };
    public AdBalanceDto AdBalanceDto { get; private set; } = new();

    /// <summary>Windows belong to a scene, so each scene hands over its own.</summary>
    public IAdsWindowController? Windows { get; set; }

    /// <summary>
    /// Without a scene's windows nothing opens and the callback is not run.
    /// </summary>
    public void ShowDummyWindow(string key, Action callback) => Windows?.ShowDummyWindow(key, callback);

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(BalanceKey);

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        // A missing or unreadable table gives the defaults, where InterstitialEnabled is false, so
        // OnProviderStarted sets up rewarded ads alone.
        AdBalanceDto = ReadBalance() ?? new();
        if (IsDebug)
        {
            IsSdkInitialized = true;
            Log.Error("[AdsController] debug mode is on");
            return;
        }
        string userId = m_UserIdController.GetUserId();
        Log.Info($"[Ads Controller] Set User Id: [{userId}]");
        // Attached before Initialize, so that an event raised during that call is not missed.
        AdsService.Provider.Initialized += OnProviderStarted;
        AdsService.Provider.Initialize(KeyMasterHolder.Ads.SdkKey, userId, hasUserConsent: true);
    }

    private AdBalanceDto? ReadBalance()
    {
        Result<TextAsset> asset = m_AssetLoader.LoadSync<TextAsset>(BalanceKey);
        if (!asset.IsExist)
        {
            Log.Error("ads balance not loaded");
            return null;
        }
        m_AssetLoader.UnloadAsset(BalanceKey);
        return m_BalanceReader.Deserialize<AdBalanceDto>(asset.Object.Text).Object;
    }

    private void OnProviderStarted()
    {
        IsSdkInitialized = m_IsProviderStarted = true;
        if (AdBalanceDto.InterstitialEnabled)
            SetUpInterstitial();
        SetUpRewarded();
        // Written with the frame's other changes at its end: the start sets several in one frame.
        Application.Current.Preferences.SetInt(ConsentAnswerKey, AdsService.Provider.HasUserConsent ? 1 : 0);
    }

    /// <summary>
    /// Revenue reporting is attached here, so both formats send it in the same form.
    /// </summary>
    private IAdUnit CreateUnit(AdFormat format, string unitId)
    {
        IAdUnit unit = AdsService.Provider.CreateUnit(format, unitId);
        unit.RevenuePaid += ad =>
        {
            string country = AdsService.Provider.CountryCode;
            Log.Info(
                $"ADS >>> {format} {ad.Placement} {ad.UnitId} {country} {ad.NetworkName} {ad.Revenue} USD"
            );
            m_Analytics.SendReportRevenue(
                format.ToString(),
                ad.Placement,
                ad.UnitId,
                country,
                ad.NetworkName,
                ad.Revenue,
                "USD"
            );
        };
        return unit;
    }

    /// <summary>
    /// Internet is checked at each call, so a loaded ad stops counting as ready while offline. In
    /// debug mode even a missing unit is ready, as the dummy window needs none.
    /// </summary>
    private bool IsReady(IAdUnit? unit) =>
        IsDebug || (unit is { IsReady: true } && NoInternetController.HasInternet);

    /// <summary>
    /// A failed load schedules this, and a failure of the new load schedules it again, so attempts
    /// go on without limit, each 3 seconds after the last failure.
    /// </summary>
    private static IEnumerator Retry(Action load)
    {
        yield return Yield.Seconds(RetrySeconds);
        load();
    }

    private void Show(IAdUnit unit)
    {
        IAudioOutput audio = Application.Current.Host.Audio;
        m_IsAdOnScreen = true;
        // Read before muting; the other way round, 0 would be saved and the game would stay
        // silent.
        m_SavedVolume = audio.MasterVolume;
        audio.MasterVolume = 0;
        try
        {
            unit.Show();
        }
        catch (Exception exception)
        {
            Log.Error($"AdsController ListenAdsCallback {exception.Message} source: {exception.Source}");
            // Undone here because a show that threw may raise no closing event, and IsShowingAd
            // would then stay true and block later ads.
            EndShow();
        }
    }

    private void EndShow()
    {
        m_IsAdOnScreen = false;
        RestoreVolume();
    }

    /// <summary>
    /// Restores once per show. With 0.8 saved, the reward event sets 0.8 and clears the field, so
    /// EndShow on closing changes nothing and a volume set in between is kept.
    /// </summary>
    private void RestoreVolume()
    {
        if (m_SavedVolume is { } volume)
            Application.Current.Host.Audio.MasterVolume = volume;
        m_SavedVolume = null;
    }
}
