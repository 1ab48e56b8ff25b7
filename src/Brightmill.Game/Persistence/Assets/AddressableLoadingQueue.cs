/*
 * Keeps pending loads in a list whose first entry is the next to go, searched by key.
 * AssetLoader's waiting loads poll for their key here, so taking an entry off ends their wait.
 */
namespace Brightmill.Game.Persistence.Assets;

public sealed record LoadingInfo(StringKeyEvaluator Key, IDownloadHandler Handle);

/// <summary>The requested assets in request order, at most one entry per key.</summary>
public sealed class AddressableLoadingQueue
{
    private readonly List<LoadingInfo> m_LoadingQueue = [];

    public int GetCount() => m_LoadingQueue.Count;

    public bool Contains(StringKeyEvaluator key) => GetLoadingInfo(key) is not null;

    public LoadingInfo? GetLoadingInfo(StringKeyEvaluator key) =>
        m_LoadingQueue.Find(info => info.Key == key);

    public LoadingInfo? GetByIndex(int index) => m_LoadingQueue.ElementAtOrDefault(index);

    /// <summary>
    /// On an empty list the first entry is null, nothing is removed and null is returned, which
    /// ends the inner loop of DownloadAll.
    /// </summary>
    public LoadingInfo? Dequeue()
    {
        LoadingInfo? first = GetByIndex(0);
        m_LoadingQueue.Remove(first!);
        return first;
    }

    public void Enqueue(LoadingInfo info)
    {
        // A duplicate is logged and dropped; the first entry and its handle stay.
        if (Contains(info.Key))
            Log.Error(
                $"u have already added this bundle [{info.Key}] to load. U should call contains firstly"
            );
        else
            m_LoadingQueue.Add(info);
    }

    public void Remove(StringKeyEvaluator key) => m_LoadingQueue.RemoveAll(info => info.Key == key);

    public IDownloadHandler? GetHandle(StringKeyEvaluator key)
    {
        LoadingInfo? info = GetLoadingInfo(key);
        if (info is null)
            Log.Error("huh?");
        return info?.Handle;
    }
}
