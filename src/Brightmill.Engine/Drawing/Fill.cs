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

    // Compared by hand: the compiler's comparison goes through the framework's comparer of each member's type,
    // which the runtime makes and compiles at start-up for each of the engine's own types.
    public bool Equals(Fill other) =>
        From.Equals(other.From) && To.Equals(other.To) && Direction == other.Direction;

    public override int GetHashCode() => HashCode.Combine(From, To, Direction);

    public bool IsOpaque => From.A >= 1 && To.A >= 1;

    public static implicit operator Fill(Color color) => new(color, color);
}
