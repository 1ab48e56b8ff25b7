namespace Brightmill.Game.Persistence.Bundles;

public interface IUnloadOperation
{
    /// <summary>Whether the bundle may be unloaded now.</summary>
    bool Check();
}

/// <summary>Unloads a loaded bundle when any one of its strategies agrees.</summary>
public sealed class AssetBundleUnloaderService(AssetBundleMainService assetBundleService)
{
    private readonly OrderedDictionary<string, List<IUnloadOperation>> m_UnloadStrategies = [];

    public void AddUnloadStrategy(string bundleName, IUnloadOperation strategy)
    {
        m_UnloadStrategies.TryAdd(bundleName, []);
        m_UnloadStrategies[bundleName].Add(strategy);
    }

    public void RemoveUnloadStrategy(string bundleName, IUnloadOperation strategy) =>
        m_UnloadStrategies.GetValueOrDefault(bundleName)?.Remove(strategy);

    public void Clear(string bundleName, bool unloadAllLoadedObjects) =>
        assetBundleService.UnloadBundle(bundleName, unloadAllLoadedObjects);

    /// <summary>Returns the names of the bundles that it unloaded.</summary>
    public List<string> UnloadBundlesByUsingStrategies()
    {
        List<string> unloaded = [];
        foreach ((string name, List<IUnloadOperation> strategies) in m_UnloadStrategies)
        {
            if (!assetBundleService.Contains(name) || !strategies.Exists(strategy => strategy.Check()))
                continue;
            Clear(name, unloadAllLoadedObjects: true);
            unloaded.Add(name);
        }
        return unloaded;
    }
}
