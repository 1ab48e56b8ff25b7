namespace Brightmill.Game.Persistence.Assets;

// Every asset with a key is packaged, so a preload has nothing to fetch and no progress to report.
// What is downloaded comes in bundles.
public sealed partial class AssetLoader
{
    public IEnumerator NeedToPreload(StringKeyEvaluator key, Action<StringKeyEvaluator, bool> onComplete)
    {
        onComplete(key, false);
        yield break;
    }

    /// <summary>Succeeds, as there is nothing to download; only a load tells whether the key exists.</summary>
    public IEnumerator Preload(
        StringKeyEvaluator key,
        Action<bool, StringKeyEvaluator> onComplete,
        Action<float>? onProgress = null
    )
    {
        onComplete(true, key);
        yield break;
    }

    public Task<bool> NeedToPreloadAsync(StringKeyEvaluator key) => Task.FromResult(false);

    /// <inheritdoc cref="Preload"/>
    public Task<bool> PreloadAsync(StringKeyEvaluator key, Action<float>? onProgress = null) =>
        Task.FromResult(true);
}
