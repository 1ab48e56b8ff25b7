/*
 * Reads and changes the player's saved counters and ad switches, and keeps interstitial counts for
 * the current run in memory. Saved values pass through GetData on each access, while the
 * interstitial figures live in this controller and are lost with it. On start it reports the first
 * launch once, guarded by a flag in the application's preferences rather than in the save. Showing
 * an interstitial should go through IncreaseInterstitialViewed, which moves both counts and the
 * time stamp that the daily count depends on.
 */
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Platform.PlayerCommon;

/// <summary>Owns the counters and switches that ads, tickets and analytics share.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), -15), IgnoreOtherStages]
public sealed class PlayerCommonController : StagedController
{
    // The trailing blanks are part of the names that reports are built on.
    public const string AdViewsProperty = "ad_views_counter ";
    public const string InAppProperty = "in_app_counter ";

    private const string FirstLaunchSentKey = "FirstLaunchSend";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_AnalyticsEventsCommon = null!;

    private DateTime m_LastInterstitial;

    public bool IsFirstLaunch => GetData().IsFirstLaunch;
    public int ADViewsCounter => GetData().ADViewsCounter;
    public int SkipItUsedCount => GetData().SkipItUsedCount;

    public bool IsAdsInterstitialDisabled
    {
        get => GetData().IsAdsInterstitialDisabled;
        set => GetData().IsAdsInterstitialDisabled = value;
    }

    public bool IsBannerDisabled
    {
        get => GetData().IsBannerDisabled;
        set => GetData().IsBannerDisabled = value;
    }

    /// <summary>Interstitials shown in this run.</summary>
    public int InterstitialViewed { get; set; }

    /// <summary>Interstitials shown today in this run.</summary>
    public int InterstitialViewedByDay
    {
        // Reading also resets: once the date has passed that of the last interstitial, the stored
        // count drops to 0.
        get => CheckNewDayStarted() ? field = 0 : field;
        set;
    }

    /// <summary>Never kept: taking over a cloud save replaces every node while this controller lives on.</summary>
    public PlayerCommonData GetData() => m_DataManager.GetData<PlayerCommonData>();

    public Dictionary<string, object> GetUserProperties() =>
        new() { [AdViewsProperty] = ADViewsCounter, [InAppProperty] = GetInappCounter() };

    public void IncreaseAddViews()
    {
        GetData().ADViewsCounter++;
        m_AnalyticsEventsCommon.UpdatePlayerProps(GetUserProperties());
    }

    public void SetRate(int rate) => GetData().Rate = rate;

    public int GetInappCounter() => GetData().InAppCounter;

    public void IncreaseInappCounter() => GetData().IncreaseInApp();

    public void IncreaseSkipItUsedCount() => GetData().IncreaseSkipItUsedCount();

    public void IncreaseInterstitialViewed()
    {
        InterstitialViewed++;
        InterstitialViewedByDay++;
        // Stamped last: the line above must still see the old date. With 4 views yesterday it
        // reads 0 and stores 1; stamped first, it would store 5.
        m_LastInterstitial = TimeMaster.Now;
    }

    /// <summary>
    /// Compares calendar dates, so 23:59 to 00:01 is a new day. Before the first interstitial the
    /// stamp is the default date and this is true.
    /// </summary>
    public bool CheckNewDayStarted() => TimeMaster.Now.Date > m_LastInterstitial.Date;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        Preferences preferences = Application.Current.Preferences;
        if (preferences.GetInt(FirstLaunchSentKey) == 1)
            return;
        // No flag is written in this case, so the next run tries again.
        if (GetData().FirstSession is not { } firstSession)
        {
            Log.Info("m_PlayerCommonData.FirstSession == null");
            return;
        }
        m_AnalyticsEventsCommon.SendEventFirstLaunch(firstSession.Value);
        Log.Info("PlayerCommonController >>> FirstLaunchSend");
        preferences.SetInt(FirstLaunchSentKey, 1);
    }
}
