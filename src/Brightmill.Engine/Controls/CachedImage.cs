using SkiaSharp;

namespace Brightmill.Engine.Controls;

/// <summary>
/// An image that keeps its pixels, for a sprite of many shapes that scrolls, slides or pulses. They are drawn
/// at the element's size without its own animated scale, and stretched while that differs from one, or turned with
/// it by a half turn.
/// </summary>
public class CachedImage(Sprite? sprite = null) : Image(sprite)
{
    private (Sprite?, Color?, float, FillMethod, Corners, Insets, Vector2 Size, Vector2 Scale) m_Key;
    private SKImage? m_Pixels;

    protected override void Draw(Painter painter)
    {
        SKMatrix toPixels = painter.Canvas.TotalMatrix;
        var shown = new Vector2(toPixels.ScaleX, toPixels.ScaleY);
        // Turned half round, as a hand that points down is, it shows the same pixels upside down.
        bool isTurned = shown.X < 0 && shown.Y < 0;
        Vector2 scale = (isTurned ? -shown : shown) / Scale;
        if (painter.IsRecording || toPixels.SkewX != 0 || !(scale.X > 0 && scale.Y > 0) || LocalArea.IsEmpty)
        {
            base.Draw(painter);
            return;
        }
        var key = (Sprite, Tint, FillAmount, FillMethod, Corners, Padding, Bounds.Size, scale);
        if (m_Pixels is null || key != m_Key)
        {
            m_Pixels?.Dispose();
            (m_Key, m_Pixels) = (key, Rasterize(scale));
        }
        painter.Canvas.Save();
        // A copy gives each pixel alike whatever the clip, so only those that are kept need to be drawn.
        if (painter.Kept is { } kept)
        {
            painter.Canvas.ResetMatrix();
            painter.Canvas.ClipRect(kept);
            painter.Canvas.SetMatrix(toPixels);
        }
        if (Scale != Vector2.One || isTurned)
        {
            painter.Canvas.DrawImage(
                m_Pixels,
                Painter.ToSkia(LocalArea),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
            );
        }
        else
        {
            // On whole pixels it is a plain copy, and stays sharp.
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawImage(
                m_Pixels,
                MathF.Round(toPixels.TransX),
                MathF.Round(toPixels.TransY),
                SKSamplingOptions.Default
            );
        }
        painter.Canvas.Restore();
    }

    protected override void OnDisabled()
    {
        m_Pixels?.Dispose();
        m_Pixels = null;
    }

    private SKImage Rasterize(Vector2 scale)
    {
        Vector2 size = Bounds.Size * scale;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y))
        );
        using var painter = new Painter(surface.Canvas);
        painter.Save(Matrix3x2.CreateScale(scale));
        base.Draw(painter);
        return surface.Snapshot();
    }
}
