/*
 * Makes and destroys instances of cached view templates, and decides when a cached asset may go.
 * The ways to instantiate all end in Clone, which records the instance twice: under its key in
 * m_InstantiateObjects, and under its context in the context unloader. UnloadInstance undoes both,
 * and after a key's last instance it goes on to UnloadAsset, which only marks the cached holder.
 * UnloadUnusedAssets later lets the unload strategy drop marked holders; a cache lookup before
 * then clears the mark.
 */
namespace Brightmill.Game.Persistence.Assets;

public sealed partial class AssetLoader
{
    private readonly Dictionary<StringKeyEvaluator, HashSet<Node>> m_InstantiateObjects = [];
    /// <summary>
    /// Without an unloader the empty one accepts instances but tracks none, so clearing a context
    /// destroys nothing.
    /// </summary>
    private readonly IContextUnloader m_ContextUnloader = contextUnloader ?? new EmptyContextUnloader();

    /// <summary>Whether an asset may be marked for release, so that the release routine has work to look at.</summary>
    public bool HasMarkedAssets { get; private set; }

    /// <summary>The <typeparamref name="T"/> of a new instance, which by default ends with the scene.</summary>
    public T? InstantiateSync<T>(StringKeyEvaluator key, Node? parent, Type? context = null)
        where T : class => InstantiateSync<T>(key, new TransformParams(parent), context);

    public T? InstantiateSync<T>(StringKeyEvaluator key, TransformParams placement, Type? context = null)
        where T : class
    {
        Result<ViewTemplate> template = LoadSync<ViewTemplate>(key);
        if (template.IsExist)
            return Clone<T>(key, template.Object, placement, context);
        Log.Error($"[ResourceManager] asset with id: {key} is not loaded. And cannot be loaded.");
        return null;
    }

    public IEnumerator Instantiate<T>(
        StringKeyEvaluator key,
        Action<T> onComplete,
        TransformParams placement,
        Type? context = null
    )
        where T : class =>
        Load<ViewTemplate>(
            key,
            template =>
            {
                // The callback runs only when the component was found; a failure is logged and the
                // routine just ends, so a caller must not count on being called back.
                if (
                    Clone<T>(
                        key,
                        template,
                        placement,
                        context,
                        $" no component {typeof(T).Name} was found"
                    ) is
                    { } made
                )
                    onComplete(made);
            }
        );

    /// <summary>
    /// A failed load reaches Clone as null, which logs it and gives null back.
    /// </summary>
    public async Task<T?> InstantiateAsync<T>(
        StringKeyEvaluator key,
        TransformParams placement,
        Type? context = null
    )
        where T : class => Clone<T>(key, await LoadAsync<ViewTemplate>(key), placement, context);

    /// <summary>Destroys an instance, and marks the asset for release when it was the last.</summary>
    public void UnloadInstance(StringKeyEvaluator key, Node? instance)
    {
        // A key that never had an instance skips this block, and its asset is marked directly.
        if (m_InstantiateObjects.TryGetValue(key, out HashSet<Node>? instances))
        {
            // With two instances, the first call destroys one and stops here as one is left; the
            // second brings the count to zero and goes on to mark the asset.
            if (!TryDestroy(instances, instance) || instances.Count > 0)
                return;
            // UnloadResourceImmediate can drop the asset while instances live, and the last of
            // them then ends up here.
            if (!m_CachedAssets.ContainsKey(key))
            {
                Log.Error(
                    "[ResourceManager] consistency error: instantiate objects exists but cached is not"
                );
                return;
            }
        }
        UnloadAsset(key);
    }

    /// <summary>Marks the asset for release; it stays usable until then.</summary>
    public void UnloadAsset(StringKeyEvaluator key)
    {
        if (m_CachedAssets.TryGetValue(key, out AssetHolder? holder))
        {
            holder.MarkToUnload();
            // A later lookup clears the holder's mark but not this flag, so it may be true with
            // nothing marked until UnloadUnusedAssets counts again.
            HasMarkedAssets = true;
        }
        else
            Log.Error($"asset with key {key} is not cached. Check names");
    }

    /// <summary>
    /// Passes over both the mark and the strategy; live instances are neither destroyed nor
    /// forgotten.
    /// </summary>
    public void UnloadResourceImmediate(StringKeyEvaluator key) => m_CachedAssets.Remove(key);

    public void ClearAllObjectsByContext(Type context) =>
        m_ContextUnloader.ClearAllObjectsByContext(context, this);

    public void UnloadUnusedAssets()
    {
        // An asset marked while instances of it live keeps its template until the last of them is unloaded, which
        // marks it again: released earlier, the scene's clearing would find the instances without it.
        foreach ((StringKeyEvaluator key, HashSet<Node> instances) in m_InstantiateObjects)
        {
            if (
                instances.Count > 0
                && m_CachedAssets.TryGetValue(key, out AssetHolder? holder)
                && holder.IsMarkedToUnload
            )
                holder.Use();
        }
        unloadStrategy.UnloadUnused(m_CachedAssets);
        // The strategy may keep an asset that was marked too recently, so the flag stays up and
        // the release loop looks again a second later.
        HasMarkedAssets = m_CachedAssets.Values.Any(static holder => holder.IsMarkedToUnload);
    }

    private T? Clone<T>(
        StringKeyEvaluator key,
        ViewTemplate? template,
        TransformParams placement,
        Type? context,
        string detail = ""
    )
        where T : class
    {
        if (template is null)
        {
            Log.Error("I think you want instantiate Sprite/TextAsset object or something like that");
            return null;
        }
        Node instance = template.Instantiate(placement.Parent);
        placement.ApplyTo(instance);
        m_InstantiateObjects.TryAdd(key, []);
        // Recorded before the component is looked for, so an instance without a T is still known
        // under its key.
        m_InstantiateObjects[key].Add(instance);
        if (!m_ContextUnloader.AddToContext(context ?? typeof(SceneResourceContext), instance, key))
            Log.Error(
                "[ResourceManager] this is strange, new instantiate object already exist in context map"
            );

        // The root node itself is preferred, and only then is the tree searched, inactive nodes
        // included.
        T? component = instance as T ?? instance.Find<T>(includeInactive: true);
        if (component is null)
            Log.Error($"[ResourceManager] error with load asset with id: {key}{detail}");
        return component;
    }

    private bool TryDestroy(HashSet<Node> instances, Node? instance)
    {
        if (instance is null)
        {
            Log.Error(
                "[ResourceManager] I cant let you unload objects without reference. If u want unload resource, u must call UnloadResourceImmediate(assetId)"
            );
            return false;
        }
        // A behaviour stands for the view that it is attached to.
        Node? made = instance is Element || instances.Contains(instance) ? instance : instance.Parent;
        // Remove is both the test and the update: a node that was not made under this key, or was
        // already unloaded, is refused.
        if (made is null || !instances.Remove(made))
        {
            Log.Error("[ResourceManager] This object cannot be unload cause it is not exists in cache");
            return false;
        }
        // Taken out of the contexts before it is destroyed, so that a context being cleared at the
        // time does not unload it again.
        m_ContextUnloader.RemoveInstanceFromContexts(made);
        destroyStrategy.Destroy(made);
        return true;
    }
}
