/*
 * Defines the contracts of the four analytics services and the holder through which the game
 * reaches them. AnalyticsController starts product, attribution and social through the holder, and
 * has the app service check its dependencies before it sends consent.
 */
namespace Brightmill.Game.Platform.Analytics;

/// <summary>Where analytics go. Unless a host replaces them before the start, all four only write to the log.</summary>
public sealed class AnalyticsServices
{
    /// <summary>
    /// Looked up on each use and not cached, so it follows whichever Application is current.
    /// </summary>
    public static AnalyticsServices Current => Application.Current.State<AnalyticsServices>();

    /// <summary>
    /// Each property gets an instance of its own, so replacing one leaves the other three as they
    /// are.
    /// </summary>
    public IProductAnalytics Product { get; set; } = new LogAnalytics();
    public IAttributionService Attribution { get; set; } = new LogAnalytics();
    public IAppAnalytics App { get; set; } = new LogAnalytics();
    public ISocialService Social { get; set; } = new LogAnalytics();
}

public interface IProductAnalytics
{
    void Start(string apiKey, string userId, bool logging, bool trackSessions);
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
    void SetUserProperties(IReadOnlyDictionary<string, object> properties);
}

/// <summary>
/// AnalyticsController compares the configured text with the name of Sandbox, so renaming that
/// member changes which text selects it.
/// </summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public interface IAttributionService
{
    void Start(string appToken, AttributionEnvironment environment, bool sendInBackground);
    void TrackAdRevenue(string source, double revenue, string currency);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>
/// AnalyticsController sends the same answer for each member, so a member added here is sent as
/// well.
/// </summary>
public enum ConsentType
{
    AdPersonalization,
    AdStorage,
    AnalyticsStorage,
    AdUserData,
}

public interface IAppAnalytics
{
    /// <summary>Answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);
    void SetLogLevel(LogKind level);
    void SetConsent(ConsentType type, bool isGranted);
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

public interface ISocialService
{
    void Start(Action onStarted);
}
