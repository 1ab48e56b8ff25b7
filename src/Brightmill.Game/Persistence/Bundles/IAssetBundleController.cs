namespace Brightmill.Game.Persistence.Bundles;

/// <summary>Downloadable content, as the features see it.</summary>
public interface IAssetBundleController
{
    /// <summary>A bundle that is already loaded.</summary>
    Result<IAssetBundle> GetBundle(string bundleName);

    /// <summary>The completion is reported once, also when the load fails.</summary>
    void AddBundleToLoad(
        string bundleName,
        Action<BundleComplete> onComplete,
        Action<DownloadProgress>? onProgress
    );

    bool IsBundleCachedAndHashMatches(string bundleName);
}

public interface IAssetBundle
{
    string Name { get; }

    /// <summary>An unloaded bundle gives no assets; ask for the bundle again.</summary>
    bool IsUnloaded { get; }

    /// <summary>Null when the bundle has no asset of that name and kind. A font is a <see cref="FontFace"/>.</summary>
    T? LoadAsset<T>(string name)
        where T : class;
}

public readonly record struct BundleComplete(IAssetBundle? Bundle, string BundleName)
{
    public bool Result => Bundle is not null;
}

/// <param name="Progress">From 0 to 1.</param>
public readonly record struct DownloadProgress(float Progress, string Name);
