namespace Brightmill.Game.Persistence.Assets;

public interface IDestroyStrategy
{
    void Destroy(Node instance);
}

public sealed class CommonDestroyStrategy : IDestroyStrategy
{
    public void Destroy(Node instance) => instance.Destroy();
}

public interface IUnloadStrategy
{
    void UnloadUnused(Dictionary<StringKeyEvaluator, AssetHolder> cachedAssets);
}

/// <summary>Releases the marked assets that have been idle for longer than that many real seconds.</summary>
public class TimeUnloadStrategy(float needTimeElapsed) : IUnloadStrategy
{
    public void UnloadUnused(Dictionary<StringKeyEvaluator, AssetHolder> cachedAssets)
    {
        foreach ((StringKeyEvaluator key, AssetHolder holder) in cachedAssets)
        {
            if (holder.IsMarkedToUnload && holder.IdleSeconds > needTimeElapsed)
                cachedAssets.Remove(key);
        }
    }
}

/// <summary>Releases every marked asset at once.</summary>
public sealed class DefaultUnloadStrategy() : TimeUnloadStrategy(float.NegativeInfinity);
