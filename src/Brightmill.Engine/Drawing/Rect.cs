/*
 * Holds an immutable rectangle as a corner and a size, from which the far edges are derived, so
 * methods that work on edges turn them back into a size at the end. Negative sizes are not
 * rejected: IsEmpty counts them as empty, and Intersect relies on that.
 */
namespace Brightmill.Engine.Drawing;

/// <summary>In points, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, float width, float height) =>
        new(center.X - width / 2, center.Y - height / 2, width, height);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two touching rectangles
    /// falls in one.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) =>
        other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>
    /// The size stops at zero but the corner still moves by the whole inset: 10 wide, less 8 on
    /// each side, gives width 0 at X + 8.
    /// </summary>
    public Rect Shrink(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    public Rect Intersect(Rect other)
    {
        float x = Math.Max(X, other.X);
        float y = Math.Max(Y, other.Y);
        // Without overlap the size comes out negative: 0 to 10 against 15 to 20 gives x = 15 and
        // width -5, which IsEmpty reports.
        return new Rect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }

    /// <summary>The smallest rectangle around both; an empty one adds nothing.</summary>
    public Rect Union(Rect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        float x = Math.Min(X, other.X);
        float y = Math.Min(Y, other.Y);
        return new Rect(x, y, Math.Max(Right, other.Right) - x, Math.Max(Bottom, other.Bottom) - y);
    }

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Only the centre takes the translation. The sizes add absolute shares of both sides: a
        // quarter turn makes 10 by 4 into 4 by 10.
        Vector2 center = Vector2.Transform(Center, matrix);
        return Around(
            center,
            Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21),
            Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22)
        );
    }
}
