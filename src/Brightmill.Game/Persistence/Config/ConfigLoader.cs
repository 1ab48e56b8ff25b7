using Brightmill.Game.Network.LiveOps;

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

    public T? LoadConfig<T>(string localKey, string? serverKey)
        where T : class
    {
        if (string.IsNullOrEmpty(serverKey))
            Log.Error("[ConfigLoader] In method LoadConfig, server key is null.");
        else if (LoadConfigFromServer<T>(serverKey) is { IsExist: true } served)
            return served.Object;
        return LoadLocalConfig<T>(localKey).Object;
    }

    public Result<T> LoadConfigFromServer<T>(string serverKey)
        where T : class
    {
        HalvorResult<T> value = m_HalvorLiveOpsContainer.Get<T>(serverKey);
        if (value is { IsExist: true, Object: ICheckedConfig { IsUsable: false } })
        {
            Log.Error(
                $"[ConfigLoader] The served {serverKey} fails the checks of {typeof(T).Name}; it is dropped."
            );
            m_HalvorLiveOpsContainer.Drop(serverKey);
            return default;
        }
        if (value.IsExist)
            return new Result<T>(value.Object, true);
        Log.Warning(
            $"[ConfigLoader] In method LoadConfigFromServer, cant load config {typeof(T).Name} by key {serverKey}, error {value.Reason}."
        );
        return default;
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
