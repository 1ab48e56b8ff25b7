namespace Brightmill.Engine.Drawing;

public enum GradientDirection
{
    Down,
    Right,
    Diagonal,
}

/// <summary>A flat colour, or a gradient across whatever it fills.</summary>
public readonly record struct Fill(
    Color From,
    Color To,
    GradientDirection Direction = GradientDirection.Diagonal
)
{
    public bool IsVisible => From.A > 0 || To.A > 0;
    public bool IsOpaque => From.A >= 1 && To.A >= 1;

    public static implicit operator Fill(Color color) => new(color, color);
}
