namespace Brightmill.Game.Persistence.Assets;

/// <summary>Loads assets by key and caches them; a hit in the cache cancels the asset's release.</summary>
public sealed partial class AssetLoader(
    IDestroyStrategy destroyStrategy,
    IUnloadStrategy unloadStrategy,
    IContextUnloader? contextUnloader = null
)
{
    private readonly Dictionary<StringKeyEvaluator, AssetHolder> m_CachedAssets = [];
    private readonly AddressableLoadingQueue m_AddressableLoadingQueue = new();

    public bool IsDownloadingQueueNotEmpty() => m_AddressableLoadingQueue.GetCount() > 0;

    public bool IsAssetLoad(StringKeyEvaluator key) => LookUp(key) is not null;

    /// <summary>Queues the asset; the next stage gate waits for it.</summary>
    public void RequestToLoadAddressableAsset<T>(StringKeyEvaluator key)
        where T : class
    {
        if (!IsAssetLoad(key) && !m_AddressableLoadingQueue.Contains(key))
            m_AddressableLoadingQueue.Enqueue(new LoadingInfo(key, new DownloadHandler<T>(key)));
    }

    /// <summary>A key that is cached as another kind of asset exists but gives no object.</summary>
    public Result<T> LoadSync<T>(StringKeyEvaluator key)
        where T : class
    {
        if (LookUp(key) is { } cached)
            return new Result<T>((cached as T)!, true);
        if (!key.IsValid || Application.Current.Assets.Load<T>(key.Key) is not { } asset)
            return default;
        m_CachedAssets[key] = new AssetHolder(asset);
        m_AddressableLoadingQueue.Remove(key);
        return new Result<T>(asset, true);
    }

    /// <summary>Waits for the download routine, unless the asset is cached; null when it cannot be loaded.</summary>
    public async Task<T?> LoadAsync<T>(StringKeyEvaluator key)
        where T : class
    {
        if (Join<T>(key))
            await FrameTask.Until(() => !m_AddressableLoadingQueue.Contains(key));
        return LookUp(key) as T;
    }

    /// <inheritdoc cref="LoadAsync{T}"/>
    public IEnumerator Load<T>(StringKeyEvaluator key, Action<T?> onComplete)
        where T : class
    {
        if (Join<T>(key))
            yield return Yield.While(() => m_AddressableLoadingQueue.Contains(key));
        onComplete(LookUp(key) as T);
    }

    /// <summary>Loads all that is queued, frame after frame, for as long as its host lives.</summary>
    public IEnumerator DownloadAll()
    {
        while (true)
        {
            // Taken off first, so that a failed load cannot keep the stage gates shut.
            while (m_AddressableLoadingQueue.Dequeue() is { } info)
                Log.Guard(info.Handle.Handle, this);
            yield return Yield.Until(() => m_AddressableLoadingQueue.GetCount() > 0);
        }
    }

    /// <summary>Queues the key or shares its entry; false when there is nothing to wait for.</summary>
    private bool Join<T>(StringKeyEvaluator key)
        where T : class
    {
        if (IsAssetLoad(key))
            return false;
        RequestToLoadAddressableAsset<T>(key);
        if (m_AddressableLoadingQueue.GetHandle(key) is DownloadHandler<T>)
            return true;
        Log.Error("DownloadHandler is null, u're doing something wrong");
        return false;
    }

    private object? LookUp(StringKeyEvaluator key)
    {
        AssetHolder? holder = m_CachedAssets.GetValueOrDefault(key);
        holder?.Use();
        return holder?.Asset;
    }
}
