using System.Collections.Concurrent;

namespace Brightmill.Game.Framework.Services;

/// <summary>Runs actions from any thread on the main one, in order, one per frame.</summary>
[SceneBean]
public sealed class DispatcherSceneController : Node
{
    private readonly ConcurrentQueue<Action?> m_Actions = new();
    private readonly Application m_Application = Application.Current;

    public void BeginInvoke(Action? action)
    {
        m_Actions.Enqueue(action);
        m_Application.Wake();
    }

    protected override double UpdateRest => m_Actions.IsEmpty ? double.PositiveInfinity : 0;

    protected override void OnUpdate()
    {
        if (m_Actions.TryDequeue(out Action? action))
            action?.Invoke();
    }
}
