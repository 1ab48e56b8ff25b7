namespace Brightmill.Game.Persistence.Config;

/// <summary>Reads a table anew at every call; the caller keeps what it gets.</summary>
public interface IConfigLoader
{
    /// <summary>The live-ops value, else the packaged table, else null.</summary>
    T? LoadConfig<T>(string localKey, string? serverKey)
        where T : class, ICheckedConfig;

    /// <summary>The live-ops value once it holds to its checks; a value that fails them is refused and forgotten.</summary>
    Result<T> LoadConfigFromServer<T>(string serverKey)
        where T : class, ICheckedConfig;

    Result<T> LoadLocalConfig<T>(string localKey)
        where T : class;

    /// <summary>
    /// Whether a copy of a served table that a save kept from an earlier run holds to the checks that a served one
    /// must pass now; one that fails is logged, so that its feature takes the packaged table instead.
    /// </summary>
    bool IsSound<T>(T kept, string key)
        where T : class, ICheckedConfig;
}

public static class ConfigLoaderExtensions
{
    /// <summary>The live-ops value of the key, else the packaged table of the same key, else null.</summary>
    public static T? LoadConfig<T>(this IConfigLoader loader, string key)
        where T : class, ICheckedConfig => loader.LoadConfig<T>(key, key);
}
