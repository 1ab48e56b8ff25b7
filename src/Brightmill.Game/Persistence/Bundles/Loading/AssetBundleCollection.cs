/*
 * Holds at most one open bundle for a name and unloads it when it leaves. Every removal runs
 * through the private Remove, which takes out the entry and unloads the bundle together.
 */
namespace Brightmill.Game.Persistence.Bundles.Loading;

/// <summary>The bundles in memory, by name.</summary>
public sealed class AssetBundleCollection
{
    private readonly Dictionary<string, AssetBundle> m_LoadedBundlesCollection = [];

    public Result<AssetBundle> GetBundle(string bundleName) =>
        new(m_LoadedBundlesCollection.GetValueOrDefault(bundleName), Contains(bundleName));

    public bool Contains(string bundleName) => m_LoadedBundlesCollection.ContainsKey(bundleName);

    public bool BundleIsLoaded(string bundleName) => Contains(bundleName);

    /// <summary>
    /// A null bundle is logged and ignored. Without reload the bundle already held stays and the
    /// new one is not stored.
    /// </summary>
    public void AddBundle(string bundleName, AssetBundle? bundle, bool reload)
    {
        if (bundle is null)
            Log.Error("u try add null bundle");
        else if (Contains(bundleName) && !reload)
            Log.Info("Bundle already exist in collection");
        else
        {
            // Unloads the bundle being replaced, with its objects; does nothing when the name is
            // new.
            RemoveBundle(bundleName);
            m_LoadedBundlesCollection[bundleName] = bundle;
            Log.Info("add to collection: " + bundleName);
        }
    }

    public bool RemoveBundle(string bundleName) => Remove(bundleName, unloadAllLoadedObjects: true);

    public void UnloadBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        if (!Remove(bundleName, unloadAllLoadedObjects))
            Log.Error("cant unload bundle, because it doesn't exist");
    }

    /// <summary>
    /// Walks a copy of the keys, because RemoveBundle changes the dictionary.
    /// </summary>
    public void UnloadAll() => m_LoadedBundlesCollection.Keys.ToList().ForEach(name => RemoveBundle(name));

    /// <summary>Also empties the cache on disk.</summary>
    public void ClearAll()
    {
        UnloadAll();
        AssetBundleCache.Clear();
    }

    private bool Remove(string bundleName, bool unloadAllLoadedObjects)
    {
        // The entry goes first, so Contains is already false while the bundle unloads.
        m_LoadedBundlesCollection.Remove(bundleName, out AssetBundle? bundle);
        bundle?.Unload(unloadAllLoadedObjects);
        return bundle is not null;
    }
}
