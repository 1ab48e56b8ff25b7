namespace Brightmill.Engine.Drawing;

/// <summary>Corner radii. A radius larger than the shape allows gives a pill or a circle.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    public static readonly Corners Round = 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius);
}
