namespace Brightmill.Engine.Controls;

/// <summary>A value in a range, drawn as a filled track; the pointer sets it while it is interactable.</summary>
public class Slider : Element, IPressTarget, IDragTarget
{
    private float m_Value;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float MaxValue
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    /// <summary>Kept within the range; not a number counts as the minimum.</summary>
    public float Value
    {
        get => Limit(m_Value);
        set
        {
            if (SetValueWithoutNotify(value))
                ValueChanged?.Invoke(m_Value);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public bool WholeNumbers { get; set; }

    /// <summary>While false it has no handle and lets the pointer through.</summary>
    public bool Interactable
    {
        get => !IgnoresPointer;
        set
        {
            IgnoresPointer = !value;
            Invalidate();
        }
    }

    public Color TrackColor
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>A colour, or a gradient across the filled stretch.</summary>
    public Fill FillColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public float TrackHeight { get; init; } = 6;

    float IDragTarget.DragThreshold => 0;

    private float HandleRadius => Interactable ? Bounds.Height / 2 : 0;

    private Rect Track => Rect.Around(LocalArea.Center, Bounds.Width - 2 * HandleRadius, TrackHeight);

    /// <summary>True when the value changed.</summary>
    public bool SetValueWithoutNotify(float value)
    {
        // A bar that creeps by less than anyone can see is not worth a frame.
        float drawn = FilledWidth();
        float previous = m_Value;
        m_Value = Limit(WholeNumbers ? MathF.Round(value) : value);
        if (FilledWidth() != drawn)
            Invalidate();
        return m_Value != previous;
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    // The track may be taller than the bar, and its rounded ends reach beyond a track shorter than they are wide.
    private protected override Rect DrawnArea =>
        Items.Count > 0
            ? base.DrawnArea
            : LocalArea
                .Union(Rect.Around(Track.Center, Math.Max(Track.Width, TrackHeight), TrackHeight))
                .Shrink(-1);

    protected override void Draw(Painter painter)
    {
        Rect track = Track;
        float filled = FilledWidth();
        painter.FillRect(track, TrackColor, Corners.Round);
        if (filled > 0)
            painter.FillRect(track with { Width = Math.Max(filled, TrackHeight) }, FillColor, Corners.Round);
        if (Interactable)
            painter.FillCircle(new Vector2(track.X + filled, track.Center.Y), HandleRadius, FillColor);
    }

    private float FilledWidth() => MathF.Ceiling(Track.Width * NormalizedValue * 2) / 2;

    private float Limit(float value) =>
        value > MinValue ? Math.Max(MinValue, Math.Min(value, MaxValue)) : MinValue;

    private void MoveTo(PointerEvent pointer) =>
        Value = float.Lerp(MinValue, MaxValue, (ToLocal(pointer.Position).X - Track.X) / Track.Width);
}
