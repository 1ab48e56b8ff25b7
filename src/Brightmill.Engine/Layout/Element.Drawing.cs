namespace Brightmill.Engine.Layout;

public partial class Element
{
    /// <summary>Points from the laid-out place, y down. It moves nothing else.</summary>
    public Vector2 Offset
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The point that scale and rotation leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetVisual(ref field, value);
    } = new(0.5f);

    /// <summary>Fades the element and its children as one picture.</summary>
    public float Alpha
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    /// <summary>A visible background also keeps the pointer from what lies under it.</summary>
    public Fill Background
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Corners Corners
    {
        get;
        set => SetVisual(ref field, value);
    }

    public (Color Color, float Width) Border
    {
        get;
        set => SetVisual(ref field, value);
    }

    public bool ClipsChildren
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// Moves over a picture that stays still, as the tutorial's hand does: the display keeps the pixels behind it,
    /// so that a frame in which only it changed copies them back and draws it alone, not all that lies under it.
    /// </summary>
    public bool IsFloating
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Lets the pointer pass through the element and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>From the element's own points to canvas points.</summary>
    public Matrix3x2 ToCanvas => Parent is Element parent ? ToParent * parent.ToCanvas : ToParent;

    public Rect CanvasArea => LocalArea.Transform(ToCanvas);

    /// <summary>What the canvas and clipping ancestors leave of <see cref="CanvasArea"/>.</summary>
    public Rect VisibleArea
    {
        get
        {
            Rect area = CanvasArea.Intersect(Display.Area);
            for (var above = Parent as Element; above is not null; above = above.Parent as Element)
            {
                if (above.ClipsChildren)
                    area = area.Intersect(above.CanvasArea);
            }
            return area;
        }
    }

    private Matrix3x2 ToParent
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Bounds.Position + Offset);
            if (Scale == Vector2.One && Rotation == 0)
                return move;
            Vector2 pivot = Pivot * Bounds.Size;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * move;
        }
    }

    /// <summary>A canvas point in the element's own points.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => Untransform(canvasPoint, ToCanvas);

    /// <summary>Moves to another parent and stays where it is shown: by its offset, and by a fixed size if need be.</summary>
    public void ReparentInPlace(Element parent)
    {
        Display display = Application.Current.Display;
        display.UpdateLayout();
        Vector2 before = CanvasArea.Center;
        Vector2 size = Bounds.Size;
        SetParent(parent);
        display.UpdateLayout();
        if (Bounds.Size != size)
        {
            (Width, Height) = (size.X, size.Y);
            display.UpdateLayout();
        }
        Offset += parent.ToLocal(before) - parent.ToLocal(CanvasArea.Center);
    }

    /// <summary>The topmost element that takes the pointer at a point of the parent.</summary>
    internal Element? HitTest(Vector2 parentPoint)
    {
        if (IgnoresPointer)
            return null;
        Vector2 point = Untransform(parentPoint, ToParent);
        bool isInside = LocalArea.Contains(point);
        for (int i = Items.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if (Items[i].HitTest(point) is { } hit)
                return hit;
        }
        return isInside && (Background.IsVisible || this is IPointerTarget) ? this : null;
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse)
            ? Vector2.Transform(point, inverse)
            : new Vector2(float.NegativeInfinity);
}
