using System.Collections.Concurrent;

namespace Brightmill.Game.Framework.Services;

/// <summary>Runs actions from any thread on the main one, in order, one per frame.</summary>
[SceneBean]
public sealed class DispatcherSceneController : Node
{
    private readonly ConcurrentQueue<Action?> m_Actions = new();

    public void BeginInvoke(Action? action) => m_Actions.Enqueue(action);

    protected override void OnUpdate()
    {
        if (m_Actions.TryDequeue(out Action? action))
            action?.Invoke();
    }
}
