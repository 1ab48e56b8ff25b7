/*
 * Opens a packaged bundle from its bytes, either at once or through a routine that ends in the
 * same synchronous call. Either way a bundle that cannot be opened gives null and a log line.
 */
namespace Brightmill.Game.Persistence.Bundles.Loading;

/// <summary>Opens the bundles that ship with the game.</summary>
public interface IStreamingAssetsService
{
    IEnumerator LoadBundleAsync(string bundleName, Action<AssetBundle?, bool> completionCallback);

    AssetBundle? LoadBundleSync(string bundleName);
}

public sealed class StreamingAssetsService : IStreamingAssetsService
{
    public IEnumerator LoadBundleAsync(string bundleName, Action<AssetBundle?, bool> completionCallback)
    {
        Log.Info($"Start to load bundle from StreamingAssets: [{bundleName}]");
        // The first step ends here, so the read and the callback wait until the routine is
        // resumed.
        yield return null;
        AssetBundle? bundle = LoadBundleSync(bundleName);
        completionCallback(bundle, bundle is not null);
    }

    public AssetBundle? LoadBundleSync(string bundleName)
    {
        AssetBundle? bundle = AssetBundle.TryOpen(bundleName, PackagedBundles.Read(bundleName));
        // The logged path names the platform's copy, though Read has tried the shared one too.
        if (bundle is null)
            Log.Info("Loading error in Streaming Assets " + PackagedBundles.PathOf(bundleName));
        return bundle;
    }
}
