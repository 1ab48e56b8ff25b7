namespace Brightmill.Game.Platform.Analytics;

/// <summary>Writes analytics to the log at debug level. Nothing leaves the machine, and no key is written.</summary>
public sealed class LogAnalytics : IProductAnalytics, IAttributionService, IAppAnalytics, ISocialService
{
    public void Start(string apiKey, string userId, bool logging, bool trackSessions) =>
        Write("product analytics started");

    public void Start(string appToken, AttributionEnvironment environment, bool sendInBackground) =>
        Write($"attribution started in {environment}");

    public void Start(Action onStarted) => onStarted();

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Write($"event {name} {string.Join(' ', parameters)}");

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        Write($"user {string.Join(' ', properties)}");

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Write($"revenue {revenue} {currency} from {source}");

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        onChecked(DependencyStatus.Available);

    public void SetLogLevel(LogKind level) { }

    // The enum's own ToString: interpolated, its formatting is compiled at start-up for each enum.
    public void SetConsent(ConsentType type, bool isGranted) =>
        Write($"consent {type.ToString()} = {isGranted}");

    private static void Write(string text) => Log.Debug($"[Analytics] {text}");
}
