namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Calls back when its parent element comes into view and when it leaves.</summary>
public sealed class VisibleDummyView : VisibilityWatcher
{
    private TwoObjects<Action?> m_Callbacks;

    public VisibleDummyView() => VisibilityChanged += isVisible => m_Callbacks.GetValue(isVisible)?.Invoke();

    public void Init(Action? onBecameVisibleCallback, Action? onBecameInvisibleCallback) =>
        m_Callbacks = new(onBecameVisibleCallback, onBecameInvisibleCallback);
}
