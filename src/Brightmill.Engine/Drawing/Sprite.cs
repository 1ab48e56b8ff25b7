using SkiaSharp;

namespace Brightmill.Engine.Drawing;

/// <summary>A picture that draws itself at any size.</summary>
public abstract class Sprite
{
    /// <param name="tint">The colour asked for by whoever shows it; null for the sprite's own colours.</param>
    public abstract void Draw(Painter painter, Rect area, Color? tint);

    /// <summary>Whether it draws only inside the area that it is given, so that a change of it redraws no more.</summary>
    public virtual bool StaysInArea => false;
}

/// <summary>A one-colour shape from SVG path data, centred in its area. The data is parsed on first use.</summary>
public sealed class Glyph(Func<string> pathData, float viewSize = 24) : Sprite
{
    private readonly Lazy<SKPath> m_Path = new(() => SKPath.ParseSvgPathData(pathData()) ?? new SKPath());

    // Icon shapes keep to their view box.
    public override bool StaysInArea => true;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        Rect square = Rect.Around(area.Center, side, side);
        painter.Save(Matrix3x2.CreateScale(side / viewSize) * Matrix3x2.CreateTranslation(square.Position));
        painter.FillPath(m_Path.Value, tint ?? Color.White);
        painter.Restore();
    }
}

/// <summary>An encoded picture, such as a PNG from a downloaded bundle, fitted into its area.</summary>
public sealed class BitmapSprite : Sprite
{
    private readonly SKImage m_Image;

    private BitmapSprite(SKImage image) => m_Image = image;

    public override bool StaysInArea => true;

    /// <summary>Null when the bytes are not a picture.</summary>
    public static BitmapSprite? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? new BitmapSprite(image) : null;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float scale = Math.Min(area.Width / m_Image.Width, area.Height / m_Image.Height);
        Rect fitted = Rect.Around(area.Center, m_Image.Width * scale, m_Image.Height * scale);
        painter.Canvas.DrawImage(m_Image, Painter.ToSkia(fitted), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
