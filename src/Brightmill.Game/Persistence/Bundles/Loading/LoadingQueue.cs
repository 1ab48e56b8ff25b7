/*
 * Keeps the bundle downloads that wait their turn, first in, first out, with one entry for each
 * key. Enqueue looks the key up first and adds a repeat request's callback to the waiting entry.
 * Peek shows the head and leaves it findable by its key; Dequeue removes it, after which the same
 * key makes a new entry. Report on the entry then passes the outcome to its callbacks in the order
 * they were added.
 */
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles.Loading;

/// <param name="Key">The bundle's name in the manifest.</param>
public readonly record struct BundleInfo(string Key);

/// <summary>One queued download and all who wait for it. Only the first of them is told the progress.</summary>
public sealed record BundleLoadHolder(
    BundleInfo Info,
    string FullUrl,
    Hash128 Hash,
    Action<DownloadProgress>? OnProgress
)
{
    /// <summary>
    /// Null until a callback is added; adding a null one changes nothing, and Report then has
    /// nothing to call.
    /// </summary>
    private Action<BundleComplete>? m_BundleComplete;

    public void AddCallback(Action<BundleComplete>? callback) => m_BundleComplete += callback;

    /// <summary>A callback that throws holds up neither the others nor the queue.</summary>
    public void Report(AssetBundle? bundle)
    {
        // Invoking the combined delegate at once would stop at the first callback that throws.
        foreach (Action<BundleComplete> callback in Delegate.EnumerateInvocationList(m_BundleComplete))
            Log.Guard(callback, new BundleComplete(bundle, Info.Key));
    }
}

public sealed class LoadingQueue
{
    private readonly Queue<BundleLoadHolder> m_LoadingQueue = [];

    public int GetCount() => m_LoadingQueue.Count;

    public void Enqueue(
        BundleInfo info,
        string fullUrl,
        Hash128 hash128,
        Action<BundleComplete>? completeCallback,
        Action<DownloadProgress>? onProgress
    )
    {
        // For a repeated key the count stays the same, and the new address, hash and progress
        // callback are dropped.
        BundleLoadHolder? holder = GetBundleInfo(info.Key).Object;
        if (holder is null)
            m_LoadingQueue.Enqueue(holder = new BundleLoadHolder(info, fullUrl, hash128, onProgress));
        else
            Log.Error(
                $"u have already added this bundle [{info.Key}] to load. Callback added to loading this bundle"
            );
        holder.AddCallback(completeCallback);
    }

    public Result<BundleLoadHolder> Peek() => Found(m_LoadingQueue.FirstOrDefault());

    /// <summary>
    /// The count is checked first because Queue.Dequeue throws on an empty queue.
    /// </summary>
    public Result<BundleLoadHolder> Dequeue() => Found(GetCount() > 0 ? m_LoadingQueue.Dequeue() : null);

    public Result<BundleLoadHolder> GetBundleInfo(string name) =>
        Found(m_LoadingQueue.FirstOrDefault(holder => holder.Info.Key == name));

    private static Result<BundleLoadHolder> Found(BundleLoadHolder? holder) =>
        new(holder, holder is not null);
}
