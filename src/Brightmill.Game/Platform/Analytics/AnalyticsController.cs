/*
 * Runs the analytics start from OnIniting: it stores any remote switches in the save, settles from
 * them and the developer preferences which attribution reports are on, then starts the product and
 * social services. The app service is asked for its dependencies last and answers through
 * PassOnConsent, which hands it the ad provider's consent. The attribution properties are filled
 * in during this start and can still be set from outside afterwards. The two link methods stand
 * apart from that path.
 */
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Analytics;

/// <summary>Starts the analytics services once a run, and decides which attribution reports are on.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), -20), IgnoreOtherStages]
public sealed class AnalyticsController : StagedController
{
    // Developer preferences; while one exists it overrides the remote switch of the same name.
    public const string AttributionKey = "attribution_enabled";
    public const string SecondAttributionKey = "second_attribution_enabled";
    public const string EnvironmentKey = "attribution_environment";

    private const string ConsentSentKey = "gdpr";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly AnalyticEvents m_AnalyticEvents = null!;

    [Inject]
    private readonly HalvorLiveOpsContainer m_LiveOps = null!;

    [Inject]
    private readonly IUserIdController m_UserIdController = null!;

    public bool AttributionEnabled { get; set; }
    public bool SecondAttributionEnabled { get; set; }
    public AttributionEnvironment AttributionEnvironment { get; set; }

    private static Preferences Preferences => Application.Current.Preferences;

    public void ShowPrivacyPolicy() =>
        Application.Current.Host.Shell.OpenLink(KeyMasterHolder.Legal.PrivacyPolicy);

    public void ShowTermsOfUse() => Application.Current.Host.Shell.OpenLink(KeyMasterHolder.Legal.TermsOfUse);

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        AnalyticsData data = m_DataManager.GetData<AnalyticsData>();
        // Only a remote object that exists replaces the saved switches. Otherwise those of an
        // earlier start stay in use, or null if none were ever stored.
        if (m_LiveOps.Get<AnalyticsLiveOpsDto>("Analytics") is { IsExist: true } remote)
            data.Switches = remote.Object;
        StartAttribution(data.Switches);

        AnalyticsServices services = AnalyticsServices.Current;
        services.Product.Start(
            KeyMasterHolder.Analytics.ApiKey,
            m_UserIdController.GetUserId(),
            logging: true,
            trackSessions: true
        );
        Log.Guard(SendConsentOnce);
        services.Social.Start(() => Log.Info("[AnalyticsController] Social service started"));
        services.App.CheckDependencies(PassOnConsent);
    }

    /// <summary>
    /// Null when the preference is absent, so that ?? falls through to the saved switches; true
    /// only for a stored 1, and false for any other stored number.
    /// </summary>
    private static bool? DeveloperSwitch(string key) =>
        Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : null;

    private static void PassOnConsent(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[AnalyticsController] App analytics dependencies: {status}");
            return;
        }
        IAppAnalytics app = AnalyticsServices.Current.App;
        app.SetLogLevel(LogKind.Warning);
        bool isGranted = AdsService.Provider.HasUserConsent;
        Log.Info($"[AnalyticsController] Consent {(isGranted ? "granted" : "denied")}");
        foreach (ConsentType type in Enum.GetValues<ConsentType>())
            app.SetConsent(type, isGranted);
    }

    private void StartAttribution(AnalyticsLiveOpsDto? saved)
    {
        // With neither a preference nor saved switches this is off, whereas saved switches that
        // merely lack the field read as on.
        AttributionEnabled = DeveloperSwitch(AttributionKey) ?? saved?.AttributionEnabled ?? false;
        // Without a preference this is off only when the saved switches turn it off while the
        // first one is on: first on and second off gives false, both off gives true, and no saved
        // switches give true. The test uses the saved first switch, not the developer's override
        // of it.
        SecondAttributionEnabled =
            DeveloperSwitch(SecondAttributionKey)
            ?? (saved is null || saved.SecondAttributionEnabled || !saved.AttributionEnabled);
        // Leaving here does not touch the environment, which reads Sandbox, the enum's zero value,
        // unless something else has set it.
        if (!AttributionEnabled)
            return;
        string environment = Preferences.GetString(EnvironmentKey, saved?.AttributionEnvironment ?? "");
        // The match is exact and case-sensitive: "Sandbox" selects the sandbox, while "sandbox",
        // an empty text or an unknown one gives Production.
        AttributionEnvironment =
            environment == nameof(AttributionEnvironment.Sandbox)
                ? AttributionEnvironment.Sandbox
                : AttributionEnvironment.Production;
        AnalyticsServices.Current.Attribution.Start(
            KeyMasterHolder.Analytics.AttributionAppToken,
            AttributionEnvironment,
            sendInBackground: true
        );
    }

    private void SendConsentOnce()
    {
        if (Preferences.GetInt(ConsentSentKey) != 0)
            return;
        // Written with the frame's other changes at its end: the start sets several in one frame.
        Preferences.SetInt(ConsentSentKey, 1);
        // Only a stored 1 is reported as consent.
        m_AnalyticEvents.SendGdpr(Preferences.GetInt(AdsController.ConsentAnswerKey) == 1);
    }
}
