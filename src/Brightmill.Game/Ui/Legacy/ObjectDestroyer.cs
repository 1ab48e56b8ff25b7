using Brightmill.Game.Ui.Pools;

namespace Brightmill.Game.Ui.Legacy;

public sealed class ObjectDestroyer
{
    /// <summary>A pooled node goes back to its pool instead.</summary>
    public void Destroy(Node node)
    {
        if (node is IPoolReturner pooled)
            pooled.ReturnInPool?.Invoke();
        else
            node.Destroy();
    }

    /// <summary>Leaves the node that the behaviour is attached to.</summary>
    public void DestroyComponent(Node component) => component.Destroy();
}
