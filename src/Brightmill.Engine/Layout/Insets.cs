/*
 * Holds four side distances, whose sums Element.Measure adds around the content.
 */
namespace Brightmill.Engine.Layout;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    /// <summary>
    /// Lets a plain 8 stand for 8 on all sides.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);
}
