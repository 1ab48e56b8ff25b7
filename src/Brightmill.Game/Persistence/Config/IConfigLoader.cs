namespace Brightmill.Game.Persistence.Config;

/// <summary>Reads a table anew at every call; the caller keeps what it gets.</summary>
public interface IConfigLoader
{
    /// <summary>The live-ops value, else the packaged table, else null.</summary>
    T? LoadConfig<T>(string localKey, string? serverKey)
        where T : class;

    Result<T> LoadConfigFromServer<T>(string serverKey)
        where T : class;

    Result<T> LoadLocalConfig<T>(string localKey)
        where T : class;
}

/// <summary>A table that can tell whether its feature can run on it. A served one that cannot is not used.</summary>
public interface ICheckedConfig
{
    bool IsUsable { get; }
}

public static class ConfigLoaderExtensions
{
    /// <summary>The live-ops value of the key, else the packaged table of the same key, else null.</summary>
    public static T? LoadConfig<T>(this IConfigLoader loader, string key)
        where T : class => loader.LoadConfig<T>(key, key);
}
