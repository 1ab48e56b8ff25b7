namespace Brightmill.Game.Economy.Portfolio.Catalogue;

public interface IBusinessTable
{
    /// <summary>Whether what was read is enough to run on.</summary>
    bool IsValid { get; }
}

/// <summary>Reads each packaged table once a scene, however many businesses ask for it.</summary>
public sealed class BusinessTables(AssetLoader assets, IBalanceReader reader)
{
    private readonly Dictionary<string, IBusinessTable?> m_Tables = [];

    /// <summary>Null, logged by name, when the table is missing or malformed.</summary>
    public T? Load<T>(string key)
        where T : class, IBusinessTable
    {
        if (!m_Tables.TryGetValue(key, out IBusinessTable? table))
            m_Tables[key] = table = Read<T>(key);
        return (T?)table;
    }

    private T? Read<T>(string key)
        where T : class, IBusinessTable
    {
        if (assets.LoadSync<TextAsset>(key).Object is not { } asset)
        {
            Log.Error($"No such table: {key}");
            return null;
        }
        T? table = reader.Deserialize<T>(asset.Text).Object;
        assets.UnloadAsset(key);
        if (table is { IsValid: true })
            return table;
        Log.Error($"Could not parse table: {key}");
        return null;
    }
}
