/*
 * Groups live instances by a context type, so that a whole group can be ended with one call.
 * AssetLoader adds each instance it makes; clearing a context calls the loader's UnloadInstance
 * for each one, which in turn calls back RemoveInstanceFromContexts. SimpleContextUnloader does
 * this tracking, and EmptyContextUnloader takes its place when the loader is given none.
 */
namespace Brightmill.Game.Persistence.Assets;

/// <summary>A tag, used by class, for instances that are destroyed together.</summary>
public interface IResourceContext;

/// <summary>Cleared by every scene switch.</summary>
public sealed class SceneResourceContext : IResourceContext;

public sealed class GlobalResourceContext : IResourceContext;

public interface IContextUnloader
{
    /// <summary>False when the context holds the instance already.</summary>
    bool AddToContext(Type resourceContext, Node instance, StringKeyEvaluator assetId);

    void ClearAllObjectsByContext(Type resourceContext, AssetLoader assetLoader);

    void RemoveInstanceFromContexts(Node instance);
}

public sealed class SimpleContextUnloader : IContextUnloader
{
    private readonly Dictionary<Type, Dictionary<Node, StringKeyEvaluator>> m_MapContextToKey = [];

    public bool AddToContext(Type resourceContext, Node instance, StringKeyEvaluator assetId)
    {
        m_MapContextToKey.TryAdd(resourceContext, []);
        return m_MapContextToKey[resourceContext].TryAdd(instance, assetId);
    }

    public void ClearAllObjectsByContext(Type resourceContext, AssetLoader assetLoader)
    {
        if (!m_MapContextToKey.TryGetValue(resourceContext, out var instances))
            return;
        // Walks a copy, because each successful unload removes its entry from this same
        // dictionary.
        foreach ((Node instance, StringKeyEvaluator key) in instances.ToArray())
        {
            // A view may unload its own rows while it is being destroyed.
            if (instances.ContainsKey(instance))
                assetLoader.UnloadInstance(key, instance);
        }
        // Entries whose unload was refused go too, so the next clearing does not try them again.
        instances.Clear();
    }

    public void RemoveInstanceFromContexts(Node instance)
    {
        // The caller does not say which context holds the instance, so each one is tried.
        foreach (var instances in m_MapContextToKey.Values)
            instances.Remove(instance);
    }
}

public sealed class EmptyContextUnloader : IContextUnloader
{
    /// <summary>
    /// True keeps the loader from logging a duplicate.
    /// </summary>
    public bool AddToContext(Type resourceContext, Node instance, StringKeyEvaluator assetId) => true;

    public void ClearAllObjectsByContext(Type resourceContext, AssetLoader assetLoader) =>
        Log.Error("[ResourceManager/ContextUnloader] this is empty! So, I do nothing...");

    public void RemoveInstanceFromContexts(Node instance) { }
}
