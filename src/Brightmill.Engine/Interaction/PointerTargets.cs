namespace Brightmill.Engine.Interaction;

/// <summary>Positions are canvas points, y down.</summary>
/// <param name="Delta">The movement since the previous event.</param>
/// <param name="Start">Where the button went down.</param>
/// <param name="Clicks">1 for a single click, 2 for the second of a double click, and so on.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 Start,
    int Clicks = 1,
    KeyModifiers Modifiers = KeyModifiers.None
);

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>
/// An element that takes the pointer. Each kind of event goes to the nearest element, from the one that was
/// hit upwards, that handles that kind.
/// </summary>
public interface IPointerTarget;

public interface IPressTarget : IPointerTarget
{
    Cursor Cursor => Cursor.Hand;

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down, also when a drag or a loss of focus cancels the press.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up when the pointer is still over the element.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Unlike the other kinds, every hover target under the pointer is told.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>A drag cancels the press of any other element.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>How far the pointer moves before the drag begins.</summary>
    float DragThreshold => 8;

    /// <summary>False passes the drag on to an ancestor.</summary>
    bool AcceptsDrag(Vector2 movement) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelTarget : IPointerTarget
{
    /// <summary>Notches, positive towards the right and the bottom. False passes them on to an ancestor.</summary>
    bool OnWheel(Vector2 notches);
}
