/*
 * Scrolls by shifting the content's offset inside a clipped window. Layout sets how far it can go;
 * wheel and release set a glide target that the update approaches frame by frame, while dragging
 * moves the position directly. All of these end in one method that clamps the position, shifts the
 * content and tells the listeners.
 */
namespace Brightmill.Engine.Controls;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A window onto content that may be longer than it, moved by wheel, drag and fling. It asks for the whole
/// content's size and gives way when a column is short of height. Nest two to scroll both ways.
/// </summary>
public class ScrollView : Element, IDragTarget, IWheelTarget
{
    private const float WheelStep = 72;
    private const float GlideRate = 16;
    private const float FlingSeconds = 0.18f;
    private const float ThumbWidth = 3;
    private const float ShortestThumb = 32;

    private static readonly Color s_ThumbColor = Color.White.WithAlpha(0.16f);

    private float m_Position;
    /// <summary>
    /// Null when nothing glides. Setting Position clears it, whereas MoveTo leaves it alone so that
    /// a glide can go on.
    /// </summary>
    private float? m_GlideTarget;
    /// <summary>
    /// Movement since the last update, from which the update works out the speed.
    /// </summary>
    private float m_DragDistance;
    private float m_DragSpeed;
    private bool m_IsDragged;
    private bool m_IsThumbDragged;

    public ScrollView(Element content, ScrollAxis axis = ScrollAxis.Vertical)
    {
        Axis = axis;
        Content = Add(content);
        ClipsChildren = true;
    }

    public event Action? Scrolled;

    /// <summary>The content moved against the window, by scrolling or by layout.</summary>
    internal event Action? ContentMoved;

    public Element Content { get; }
    public ScrollAxis Axis { get; }

    /// <summary>The furthest <see cref="Position"/> as of the last layout; 0 when everything fits.</summary>
    public float MaxPosition { get; private set; }

    /// <summary>Points scrolled from the start. Setting it jumps there.</summary>
    public float Position
    {
        get => m_Position;
        set
        {
            m_GlideTarget = null;
            MoveTo(value);
        }
    }

    public bool IsMoving => m_GlideTarget is not null;

    protected internal override bool CanShrink => IsVertical;

    private bool IsVertical => Axis == ScrollAxis.Vertical;

    /// <summary>
    /// The window's share of the content: a window of 400 with 1200 left to scroll gives 400 * 400
    /// / 1600 = 100.
    /// </summary>
    private float ThumbLength =>
        Math.Max(ShortestThumb, Bounds.Height * Bounds.Height / (Bounds.Height + MaxPosition));

    /// <summary>Jumps just far enough to show all of a descendant.</summary>
    public void ScrollIntoView(Element target)
    {
        // The areas read below are only right after a finished layout.
        Application.Current.Display.UpdateLayout();
        Rect area = target.CanvasArea;
        float start = Along(ToLocal(area.Position));
        float overshoot = start + Along(area.Size) - Along(Bounds.Size);
        // In a window of 400, a target of 60 at 380 overshoots by 40 and scrolls by 40. Capping at
        // the start keeps the beginning of a target longer than the window in sight.
        Position += start < 0 ? start : Math.Clamp(overshoot, 0, start);
    }

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also moves a sideways strip.
        float step = IsVertical || notches.X == 0 ? notches.Y : notches.X;
        bool hasRoom = step > 0 ? m_Position < MaxPosition : step < 0 && m_Position > 0;
        // False at the end of the way leaves the wheel unused here; during a glide it is still
        // taken.
        if (!hasRoom && !IsMoving)
            return false;
        // Adds to the target and not to the current position, so two quick notches from 0 lead to
        // 144.
        GlideTo((m_GlideTarget ?? m_Position) + step * WheelStep);
        return true;
    }

    /// <summary>
    /// The size comparison is made before the equality: a movement of (3, 10) suits a vertical view
    /// only, and a tie counts as vertical.
    /// </summary>
    bool IDragTarget.AcceptsDrag(Vector2 movement) =>
        MaxPosition > 0 && Math.Abs(movement.Y) >= Math.Abs(movement.X) == IsVertical;

    void IDragTarget.OnDragBegin(PointerEvent pointer)
    {
        (m_IsDragged, m_DragSpeed, m_DragDistance) = (true, 0, 0);
        // The strip that takes hold of the thumb is 12 wide, so the 3 wide thumb need not be hit
        // exactly.
        m_IsThumbDragged = IsVertical && ToLocal(pointer.Start).X > Bounds.Width - 4 * ThumbWidth;
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        // The thumb's free way stands for the whole scroll range: with 300 free and 1200 to
        // scroll, one point moves the content by four. No drag distance is gathered here, so
        // letting go of the thumb does not fling.
        if (m_IsThumbDragged)
            Position += pointer.Delta.Y * MaxPosition / Math.Max(1, Bounds.Height - ThumbLength);
        else
        {
            Position -= Along(pointer.Delta);
            m_DragDistance -= Along(pointer.Delta);
        }
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        m_IsDragged = false;
        // A release at 1000 points a second glides on by 180, or to the end if that is nearer.
        GlideTo(m_Position + m_DragSpeed * FlingSeconds);
    }

    protected internal override double UpdateRest =>
        m_IsDragged || m_GlideTarget is not null ? 0 : double.PositiveInfinity;

    protected internal override void OnUpdate()
    {
        float seconds = FrameClock.UnscaledDeltaTime;
        if (m_IsDragged && seconds > 0)
        {
            // Half of the old speed is kept each frame, which evens out jitter. A pointer held
            // still lets it fall from 1000 to 500 to 250, so a pause before release weakens the
            // fling.
            m_DragSpeed = float.Lerp(m_DragSpeed, m_DragDistance / seconds, 0.5f);
            m_DragDistance = 0;
        }
        else if (m_GlideTarget is { } target)
        {
            // The decay depends on elapsed time, so the glide takes equally long at any frame
            // rate; at 60 frames a second about 77% of the distance remains after each.
            float next = float.Lerp(target, m_Position, MathF.Exp(-GlideRate * seconds));
            // The curve only nears its target, so the last half point is jumped, and the setter
            // ends the glide.
            if (Math.Abs(target - next) < 0.5f)
                Position = target;
            else
                MoveTo(next);
        }
    }

    protected override Vector2 MeasureContent(float room) =>
        Content.Measure(IsVertical ? room : float.PositiveInfinity);

    protected override void ArrangeContent(Rect area)
    {
        // At least the window's length, so MaxPosition is never negative.
        float length = Math.Max(Along(area.Size), Along(MeasureContent(area.Width)));
        MaxPosition = length - Along(area.Size);
        Content.Arrange(IsVertical ? area with { Height = length } : area with { Width = length });
        // Content may have become shorter, so target and position are clamped again, after
        // MaxPosition is known.
        if (m_GlideTarget is { } target)
            GlideTo(target);
        MoveTo(m_Position);
        // Raised even when the position stayed, because layout alone can move what is in sight.
        ContentMoved?.Invoke();
    }

    protected override void DrawOverChildren(Painter painter)
    {
        // Also keeps the division below from dividing by zero.
        if (!IsVertical || MaxPosition < 1)
            return;
        float top = (Bounds.Height - ThumbLength) * m_Position / MaxPosition;
        var thumb = new Rect(Bounds.Width - 2 * ThumbWidth, top, ThumbWidth, ThumbLength);
        painter.FillRect(thumb, s_ThumbColor, Corners.Round);
    }

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private void GlideTo(float position) => m_GlideTarget = Math.Clamp(position, 0, MaxPosition);

    private void MoveTo(float position)
    {
        position = Math.Clamp(position, 0, MaxPosition);
        if (!SetVisual(ref m_Position, position))
            return;
        // Only the offset is rounded; the position keeps its fraction, so slow glides still
        // advance.
        float shift = -MathF.Round(position);
        Content.Offset = IsVertical ? new Vector2(0, shift) : new Vector2(shift, 0);
        ContentMoved?.Invoke();
        Log.Guard(Scrolled);
    }
}
