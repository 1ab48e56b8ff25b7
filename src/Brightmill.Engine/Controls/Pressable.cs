/*
 * Turns pointer calls into hover and press state and into events. State changes pass through one
 * setter that calls a hook for subclasses to restyle themselves, while clicks from the pointer or
 * from code meet in one method that checks whether the control is interactable.
 */
namespace Brightmill.Engine.Controls;

/// <summary>The behaviour of a button, without a look.</summary>
public class Pressable : Stack, IPressTarget, IHoverTarget
{
    public event Action? Pressed;
    public event Action? Clicked;

    /// <summary>While false it still takes the pointer, but does nothing with it.</summary>
    public bool Interactable
    {
        get;
        set => SetState(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        private set => SetState(ref field, value);
    }

    public bool IsPressed
    {
        get;
        private set => SetState(ref field, value);
    }

    Cursor IPressTarget.Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        // Set before the event, so handlers already see the pressed state.
        IsPressed = Interactable;
        if (Interactable)
            Pressed?.Invoke();
    }

    /// <summary>
    /// Not tied to Interactable, so a button switched off while held is still released.
    /// </summary>
    void IPressTarget.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressTarget.OnClick(PointerEvent pointer) => Click();

    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    void IHoverTarget.OnPointerEnter() => IsHovered = true;

    void IHoverTarget.OnPointerExit() => IsHovered = false;

    /// <summary>
    /// An override must call this for Clicked to be raised.
    /// </summary>
    protected virtual void OnClicked() => Clicked?.Invoke();

    /// <summary>It was hovered, pressed, released, enabled for input or the reverse.</summary>
    protected virtual void OnStateChanged() { }

    protected void SetState(ref bool field, bool value)
    {
        if (field == value)
            return;
        // Stored before the hook runs, since overrides read the new state from the properties.
        field = value;
        OnStateChanged();
    }
}

public static class PressableExtensions
{
    /// <summary>
    /// Generic, so that a chain keeps the button's own type.
    /// </summary>
    public static T OnClick<T>(this T button, Action handler)
        where T : Pressable => button.With(b => b.Clicked += handler);
}
