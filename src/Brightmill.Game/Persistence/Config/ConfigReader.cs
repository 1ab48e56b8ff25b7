/*
 * Caches each parsed table under its class. GetConfig looks in m_Configs first and on a miss runs
 * the parser that Init filed under the same type, so Init must run before the first GetConfig:
 * until then m_Parsers is empty and its indexer throws.
 */
namespace Brightmill.Game.Persistence.Config;

/// <summary>A table that a parser produces.</summary>
public interface IConfig;

public interface IConfigParser
{
    /// <summary>The key of the text to parse.</summary>
    string GetConfigName();

    Type GetConfigType();

    Result<IConfig> Parse(string config);
}

/// <summary>Parses each text table on first request, with the parser registered for its class.</summary>
[Controller(InitMethod = nameof(Init))]
public sealed class ConfigReader
{
    [Inject]
    private readonly List<IConfigParser> m_InjectedParsers = null!;

    private readonly Dictionary<Type, IConfig> m_Configs = [];
    private Dictionary<Type, IConfigParser> m_Parsers = [];

    /// <summary>
    /// ToDictionary throws when two parsers give the same type, so a class can have one parser at
    /// most.
    /// </summary>
    public void Init() => m_Parsers = m_InjectedParsers.ToDictionary(parser => parser.GetConfigType());

    public Result<T> GetConfig<T>()
        where T : class, IConfig
    {
        // A table that does not load or parse is not cached, so the next request tries it again.
        if ((m_Configs.GetValueOrDefault(typeof(T)) ?? Parse(m_Parsers[typeof(T)])) is not T config)
            return default;
        m_Configs[typeof(T)] = config;
        return new Result<T>(config, true);
    }

    private static IConfig? Parse(IConfigParser parser)
    {
        string path = parser.GetConfigName();
        if (Application.Current.Assets.Load<TextAsset>(path) is { } asset)
            return parser.Parse(asset.Text) is { IsExist: true } parsed ? parsed.Object : null;
        Log.Info($"Could not load the table at [{path}]");
        Log.Info("Could not load the table");
        return null;
    }
}
