namespace Brightmill.Game.Persistence.Bundles;

/// <summary>The developer's switches of the bundle service.</summary>
public interface ICheatAssetBundlesFacade
{
    bool IsTestModeEnabled { get; }

    /// <summary>Takes effect at the next start.</summary>
    void SetAssetBundleMode(bool isTestModeEnabled);

    void UnloadAll();

    /// <summary>Also empties the cache on disk.</summary>
    void ClearAll();
}
