using SkiaSharp;

namespace Brightmill.Engine.Drawing;

/// <summary>A blend through any number of colours, where the two of a <see cref="Fill"/> are not enough.</summary>
/// <param name="stops">At least one, in order of their places from 0 to 1.</param>
public sealed class Gradient(GradientDirection direction, params (float Place, Color Color)[] stops) : Sprite
{
    private readonly float[] m_Places = [.. stops.Select(stop => stop.Place)];
    private readonly SKColor[] m_Colors = [.. stops.Select(stop => Painter.ToSkia(stop.Color))];

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        using SKShader shader = Painter.Blend(area, direction, m_Colors, m_Places);
        using var paint = new SKPaint { Shader = shader };
        painter.Canvas.DrawRect(Painter.ToSkia(area), paint);
    }
}
