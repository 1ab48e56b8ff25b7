namespace Brightmill.Game.Persistence.Assets;

/// <summary>One queued load. The catalog answers at once, so it is over when <see cref="Handle"/> returns.</summary>
public interface IDownloadHandler
{
    void Handle(AssetLoader assetLoader);
}

public sealed class DownloadHandler<T>(StringKeyEvaluator key) : IDownloadHandler
    where T : class
{
    public void Handle(AssetLoader assetLoader)
    {
        if (!assetLoader.LoadSync<T>(key).IsExist)
            Log.Error($"[ResourceManager] asset with id: {key} is not loaded. And cannot be loaded.");
    }
}
