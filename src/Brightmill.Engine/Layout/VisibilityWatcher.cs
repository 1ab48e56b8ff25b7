namespace Brightmill.Engine.Layout;

/// <summary>Reports when its parent element comes into view or leaves it, also by scrolling.</summary>
public class VisibilityWatcher : Node
{
    public event Action<bool>? VisibilityChanged;

    public bool IsVisible { get; private set; }

    internal void Check()
    {
        bool isVisible = ActiveInHierarchy && Parent is Element { VisibleArea.IsEmpty: false };
        if (isVisible == IsVisible)
            return;
        IsVisible = isVisible;
        Log.Guard(VisibilityChanged, isVisible);
    }

    protected override void OnEnabled() => Application.Current.Display.Watch(this);

    protected override void OnDisabled()
    {
        Application.Current.Display.Unwatch(this);
        Check();
    }
}
