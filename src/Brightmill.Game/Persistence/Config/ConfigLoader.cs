using Brightmill.Game.Network;
using Brightmill.Game.Network.LiveOps;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Persistence.Config;

[Controller]
public sealed class ConfigLoader : IConfigLoader
{
    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly HalvorLiveOpsContainer m_HalvorLiveOpsContainer = null!;

    private readonly Dictionary<(Type, string), PackagedTable> m_Packaged = [];

    public T? LoadConfig<T>(string localKey, string? serverKey)
        where T : class, ICheckedConfig
    {
        if (string.IsNullOrEmpty(serverKey))
            Log.Error("[ConfigLoader] In method LoadConfig, server key is null.");
        else if (LoadConfigFromServer<T>(serverKey) is { IsExist: true } served)
            return served.Object;
        return LoadLocalConfig<T>(localKey).Object;
    }

    public Result<T> LoadConfigFromServer<T>(string serverKey)
        where T : class, ICheckedConfig
    {
        HalvorResult<T> value = m_HalvorLiveOpsContainer.Get<T>(serverKey);
        if (value is { IsExist: true, Object: { } served } && FindFault(served, serverKey) is { } fault)
        {
            Log.Error(
                $"[ConfigLoader] The served {serverKey} fails the checks of {typeof(T).Name}: {Log.Quote(fault)}. The packaged table serves."
            );
            m_HalvorLiveOpsContainer.Drop(serverKey);
            return default;
        }
        if (value.IsExist)
            return new Result<T>(value.Object, true);
        // A value that cannot be read would be read again, and fail again, at every start.
        if (value.Reason is not (HalvorReason.NotSet or HalvorReason.NotContain))
            m_HalvorLiveOpsContainer.Drop(serverKey);
        Log.Warning(
            $"[ConfigLoader] In method LoadConfigFromServer, cant load config {typeof(T).Name} by key {serverKey}, error {value.Reason}."
        );
        return default;
    }

    public bool IsSound<T>(T kept, string key)
        where T : class, ICheckedConfig
    {
        if (FindFault(kept, key) is not { } fault)
            return true;
        Log.Error(
            $"[ConfigLoader] The kept copy of the served {key} fails the checks of {typeof(T).Name}: {Log.Quote(fault)}. The packaged table serves."
        );
        return false;
    }

    /// <summary>A copy of the packaged table, as the local stand-in serves, is trusted as the packaged one is.</summary>
    private string? FindFault<T>(T served, string key)
        where T : class, ICheckedConfig
    {
        PackagedTable? packaged = Packaged<T>(key);
        if (
            packaged is not null
            && JToken.DeepEquals(JToken.FromObject(served, WireJson.Plain()), packaged.Tree)
        )
            return null;
        return ConfigCheck.FindFault(served, packaged?.Grants);
    }

    /// <summary>
    /// The packaged table as the checks use it, read once a run: the alliance's tables, for one, are checked for the
    /// alliance and again for its bots. A table that cannot be read is tried, and reported, again each time.
    /// </summary>
    private PackagedTable? Packaged<T>(string key)
        where T : class, ICheckedConfig
    {
        if (m_Packaged.TryGetValue((typeof(T), key), out PackagedTable? known))
            return known;
        if (LoadLocalConfig<T>(key).Object is not { } table)
            return null;
        var packaged = new PackagedTable(table, JToken.FromObject(table, WireJson.Plain()));
        m_Packaged[(typeof(T), key)] = packaged;
        return packaged;
    }

    /// <summary>What the table grants is learnt only for a served copy that differs from it, the rare case.</summary>
    private sealed class PackagedTable(ICheckedConfig table, JToken tree)
    {
        private ConfigCheck.Grants? m_Grants;

        public JToken Tree => tree;
        public ConfigCheck.Grants Grants => m_Grants ??= ConfigCheck.Learn(table);
    }

    public Result<T> LoadLocalConfig<T>(string localKey)
        where T : class
    {
        if (m_AssetLoader.LoadSync<TextAsset>(localKey).Object is not { } asset)
        {
            Log.Error(
                $"[ConfigLoader] In method LoadLocalConfig, cant load local config {typeof(T).Name} with key {localKey}."
            );
            return default;
        }
        Result<T> config = m_BalanceReader.Deserialize<T>(asset.Text);
        m_AssetLoader.UnloadAsset(localKey);
        if (!config.IsExist)
            Log.Error($"[ConfigLoader] In method LoadLocalConfig, error parsing config {localKey}");
        return config;
    }
}
