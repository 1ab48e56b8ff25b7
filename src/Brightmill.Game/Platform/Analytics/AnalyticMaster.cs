/*
 * Builds events as chained nodes and submits them through one method. Event gives a node the
 * Submit method as its callback; Submit records the node in a bounded history and forwards it to
 * the product service if that is its network. The history lives in the application's state rather
 * than in a static field, so it belongs to the current application.
 */
namespace Brightmill.Game.Platform.Analytics;

/// <summary>The network that an event is meant for.</summary>
public enum AnalyticType
{
    /// <summary>
    /// As the first member this is the default value, so a node without a SetNetwork call goes to
    /// the product service. Putting another member first would change that.
    /// </summary>
    Product,
    App,
    Social,
    SecondAttribution,
}

/// <summary>Builds and submits events: <c>Event(name).Where(key, value).Submit()</c>.</summary>
public static class AnalyticMaster
{
    public const int LogCapacity = 200;

    /// <summary>The latest events of the run, oldest first.</summary>
    public static IReadOnlyCollection<EventNode> Logs => Submitted;

    private static History Submitted => Application.Current.State<History>();

    public static EventNode Event(string id) => new(id, Submit);

    public static void Submit(EventNode node)
    {
        // At 200 entries the oldest is dropped before the new one is added, so the history does
        // not grow beyond LogCapacity.
        if (Submitted.Count == LogCapacity)
            Submitted.Dequeue();
        Submitted.Enqueue(node);
        // Events for another network are kept in the history but not sent from here.
        if (node.AnalyticsNetwork != AnalyticType.Product)
            return;
        Log.Debug($"[AnalyticMaster] Sending event {node.EventID}");
        AnalyticsServices.Current.Product.LogEvent(node.EventID, node.Parametres);
    }

    public static void UpdatePlayerProps(IReadOnlyDictionary<string, object> properties) =>
        AnalyticsServices.Current.Product.SetUserProperties(properties);

    public static void LogLast()
    {
        if (Logs.LastOrDefault() is { } last)
            Log.Info(last.ToString());
    }

    public sealed class EventNode(string id, Action<EventNode> submit)
    {
        public string EventID { get; } = id;
        public OrderedDictionary<string, object> Parametres { get; } = [];
        public AnalyticType AnalyticsNetwork { get; private set; }

        /// <summary>
        /// Builds a new dictionary on each read, so changes to the result do not reach the event.
        /// </summary>
        public Dictionary<string, string> StringParameters =>
            Parametres.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");

        /// <exception cref="ArgumentException">The event already has that key.</exception>
        public EventNode Where(string key, object value)
        {
            Parametres.Add(key, value);
            return this;
        }

        public EventNode SetNetwork(AnalyticType network)
        {
            AnalyticsNetwork = network;
            return this;
        }

        /// <summary>
        /// Hands over the node itself, not a copy. A later Where would also change the entry in the
        /// history, and a second Submit records the event twice.
        /// </summary>
        public void Submit() => submit(this);

        public override string ToString() =>
            $"Key: {EventID} In {AnalyticsNetwork}"
            + string.Concat(Parametres.Select(pair => $", [{pair.Key}: {pair.Value}]"));
    }

    private sealed class History : Queue<EventNode>;
}
