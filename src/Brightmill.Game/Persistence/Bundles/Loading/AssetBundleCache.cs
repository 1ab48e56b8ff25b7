/*
 * Stores each bundle version as a file named "__data" in a folder named after the hash, inside the
 * bundle's own folder, so the path alone tells which version is held. Instances carry no state;
 * they and the static methods work on the same folder on disk. Lookups go through CachedFile,
 * which checks the names before it touches the disk. File errors end in Try and come out as a
 * miss, false or an empty list.
 */
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles.Loading;

public interface IAssetBundleCache
{
    /// <summary>
    /// True for any cached version, whatever its hash.
    /// </summary>
    bool IsExistsInCache(string bundleName);

    /// <summary>
    /// Null when that version is missing, unreadable or damaged.
    /// </summary>
    AssetBundle? LoadBundleSync(string hash, string bundleName);

    bool IsExistsInCacheAndHashMatches(string bundleName, string hash);

    IEnumerator LoadBundleAsync(
        string bundleName,
        string hash,
        Action<AssetBundle?, bool> completionCallback
    );
}

/// <summary>Downloaded bundles in the data folder. A disk that fails only makes the cache miss.</summary>
public sealed class AssetBundleCache : IAssetBundleCache
{
    public const string FolderName = "BundleCache";

    private static IFileSystem Files => Application.Current.Host.Files;
    private static string Root => PathHelper.Combine(Application.Current.Host.DataFolder, FolderName);

    /// <summary>Null when the name or the hash would lead out of the cache.</summary>
    public static string? PathInCache(string hash, string fullBundleName) =>
        FolderOf(fullBundleName) is { } folder && PathHelper.IsPlainName(hash)
            ? PathHelper.Combine(folder, hash.ToLowerInvariant(), "__data")
            : null;

    /// <summary>Keeps this version in place of all others of the bundle.</summary>
    public static void Store(string bundleName, Hash128 hash, byte[] zip)
    {
        // The new version is written before the others are deleted, so a failed write leaves the
        // older ones in place.
        if (PathInCache($"{hash}", bundleName) is { } path && Try(() => Files.WriteAtomic(path, zip)))
            Delete(FilesIn(FolderOf(bundleName)).Where(other => PathHelper.Combine(other) != path));
    }

    /// <summary>Whether that version was cached and is gone now.</summary>
    public static bool Remove(string bundleName, Hash128 hash) =>
        CachedFile($"{hash}", bundleName) is { } path && Delete([path]);

    public static void Clear() => Delete(FilesIn(Root));

    public bool IsExistsInCache(string bundleName) =>
        FilesIn(FolderOf(bundleName)).Any(path => Path.GetFileName(path) == "__data");

    public bool IsExistsInCacheAndHashMatches(string bundleName, string hash) =>
        CachedFile(hash, bundleName) is not null;

    public AssetBundle? LoadBundleSync(string hash, string bundleName)
    {
        Log.Info(bundleName + " try found in cache");
        byte[]? zip = null;
        if (CachedFile(hash, bundleName) is not { } path || !Try(() => zip = Files.Read(path)))
            return null;
        AssetBundle? bundle = AssetBundle.TryOpen(bundleName, zip);
        // A file that can't be opened is deleted, so that later lookups miss and the bundle can be
        // downloaded again.
        if (bundle is null)
            Delete([path]);
        return bundle;
    }

    public IEnumerator LoadBundleAsync(
        string bundleName,
        string hash,
        Action<AssetBundle?, bool> completionCallback
    )
    {
        Log.Info($"Start to load bundle from local cache [{bundleName}]");
        // Puts the work off by one step of the coroutine; the read that follows still runs in one
        // go.
        yield return null;
        AssetBundle? bundle = LoadBundleSync(hash, bundleName);
        completionCallback(bundle, bundle is not null);
    }

    internal static string? FolderOf(string bundleName)
    {
        // Drops the variant mark, so "menu.sd" and "menu.hd" both give the folder "menu", and
        // storing one replaces the other.
        string name = PathHelper.LastPart(bundleName).Replace(".sd", "").Replace(".hd", "");
        return PathHelper.IsPlainName(name) ? PathHelper.Combine(Root, name) : null;
    }

    private static string? CachedFile(string hash, string bundleName) =>
        PathInCache(hash, bundleName) is { } path && Files.Exists(path) ? path : null;

    private static IReadOnlyList<string> FilesIn(string? folder)
    {
        // Stays empty when the folder is null or can't be listed.
        IReadOnlyList<string> files = [];
        if (folder is not null)
            Try(() => files = Files.List(folder));
        return files;
    }

    /// <summary>
    /// The first file that fails ends the loop: the paths after it are kept and the result is
    /// false.
    /// </summary>
    private static bool Delete(IEnumerable<string> paths) => Try(() => paths.ToList().ForEach(Files.Delete));

    /// <summary>
    /// Swallows only what IsFileError accepts; other exceptions reach the caller.
    /// </summary>
    private static bool Try(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error("[AssetBundleCache] " + exception.Message);
            return false;
        }
    }
}
