namespace Brightmill.Game.Ui.Windows.Service;

/// <summary>One change of a window's state, from its request to its final state.</summary>
internal sealed class AnimationTransition(WindowController controller, string windowKey, string fromState)
{
    public event Action? OnTransitionCompleted;

    public IWindowController WindowController => controller;
    public string WindowKey { get; } = windowKey;

    /// <summary>The transitional state that was asked for.</summary>
    public string FromState { get; } = fromState;
    public bool IsCompleted { get; private set; }
    public bool IsValid { get; init; }
    public float Duration { get; init; }

    /// <summary>Takes the window to its final state now.</summary>
    public void BreakCurrentAnimation()
    {
        controller.Finish(this);
        Complete();
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        OnTransitionCompleted?.Invoke();
    }
}
