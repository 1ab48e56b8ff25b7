using SkiaSharp;

namespace Brightmill.Engine.Drawing;

/// <summary>Draws shapes in points, for one frame or, retargeted, for each frame of a display.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint m_Paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKRoundRect m_RoundRect = new();
    private SKShader? m_Shader;

    internal SKCanvas Canvas { get; private set; } = canvas;

    /// <summary>The drawing will be replayed at a scale that is not known yet.</summary>
    internal bool IsRecording { get; init; }

    /// <summary>The pixels that will be kept, when not all: what is drawn beyond them is spoilt.</summary>
    internal SKRectI? Kept { get; set; }

    /// <summary>
    /// An element whose place in the order of drawing, when it is reached, is announced to
    /// <see cref="ReachedFloater"/>: all that lies behind it is drawn by then, whether it draws there or not.
    /// </summary>
    internal Element? Floater
    {
        get;
        set => (field, m_HasPassedFloater) = (value, false);
    }

    internal Action? ReachedFloater { get; set; }

    private bool m_HasPassedFloater;

    /// <summary>Draws on that canvas from now on, keeping all its pixels: its paints need not be made again.</summary>
    internal void Retarget(SKCanvas canvas)
    {
        Canvas = canvas;
        Kept = null;
        Floater = null;
        ReachedFloater = null;
    }

    /// <summary>The branch is drawn, or passed over, here: it may hold the floating element.</summary>
    internal void Pass(Element branch)
    {
        if (Floater is null || m_HasPassedFloater || !Floater.IsWithin(branch))
            return;
        m_HasPassedFloater = true;
        ReachedFloater?.Invoke();
    }

    public void FillRect(Rect area, Fill fill, Corners corners = default)
    {
        // Where only the flat middle of a round rectangle is kept, it gives the same pixels as a square one.
        if (corners == default || KeptInside(area, corners))
        {
            using (CutsWholePixels(area) ? KeepingOnly() : default)
                Canvas.DrawRect(ToSkia(area), Paint(fill, area));
        }
        else
            Canvas.DrawRoundRect(Rounded(area, corners), Paint(fill, area));
    }

    /// <summary>The stroke lies inside the area.</summary>
    public void StrokeRect(Rect area, Fill fill, float width, Corners corners = default)
    {
        // A dimmed screen or a card around a small change would otherwise be stroked whole for it.
        if (KeptInside(area.Shrink(width), corners))
            return;
        Canvas.DrawRoundRect(Rounded(area.Shrink(width / 2), corners), Paint(fill, area, width));
    }

    public void FillOval(Rect area, Fill fill) => Canvas.DrawOval(ToSkia(area), Paint(fill, area));

    public void FillCircle(Vector2 center, float radius, Fill fill) =>
        FillOval(Rect.Around(center, radius * 2, radius * 2), fill);

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(color, default, width));

    public void DrawPolyline(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        using SKPath path = Polygon(points, close: false);
        Canvas.DrawPath(path, Paint(color, default, width));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Fill fill)
    {
        using SKPath path = Polygon(points, close: true);
        FillPath(path, fill);
    }

    public void FillPath(SKPath path, Fill fill)
    {
        SKRect bounds = path.Bounds;
        Canvas.DrawPath(path, Paint(fill, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height)));
    }

    /// <summary>Transforms what follows. It and any clip last until the matching <see cref="Restore"/>.</summary>
    public void Save(Matrix3x2 m)
    {
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Fades what follows as one picture, until the matching <see cref="Restore"/>.</summary>
    public void SaveFaded(Rect area, float alpha) =>
        Canvas.SaveLayer(ToSkia(area), Paint(Color.Black.WithAlpha(alpha), area));

    public void Restore() => Canvas.Restore();

    public void Clip(Rect area, Corners corners = default)
    {
        if (corners == default)
            Canvas.ClipRect(ToSkia(area));
        else
            Canvas.ClipRoundRect(Rounded(area, corners), antialias: true);
    }

    public void Clip(ReadOnlySpan<Vector2> polygon)
    {
        using SKPath path = Polygon(polygon, close: true);
        Canvas.ClipPath(path, antialias: true);
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        m_RoundRect.Dispose();
        m_Shader?.Dispose();
    }

    /// <summary>
    /// Limits what follows to the kept pixels, until disposed. Only for what a square clip leaves alike on every kept
    /// pixel: squares and letters on whole pixels, which cost by their area, not curves.
    /// </summary>
    internal KeptClip KeepingOnly()
    {
        if (Kept is not { } kept || !IsSquare(Canvas.TotalMatrix))
            return default;
        SKMatrix toPixels = Canvas.TotalMatrix;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(kept);
        Canvas.SetMatrix(toPixels);
        return new KeptClip(Canvas);
    }

    /// <summary>
    /// Whether every kept pixel lies a whole pixel within the flat middle of a round rectangle, where it is
    /// covered fully, as by a square one.
    /// </summary>
    private bool KeptInside(Rect area, Corners corners)
    {
        if (Kept is not { } kept || area.IsEmpty || !IsSquare(Canvas.TotalMatrix))
            return false;
        SKRect box = Canvas.TotalMatrix.MapRect(ToSkia(area));
        float limit = Math.Min(box.Width, box.Height) / 2;
        float scale = Math.Abs(Canvas.TotalMatrix.ScaleY);
        float radius = Math.Min(Math.Max(corners.Top, corners.Bottom) * scale, limit);
        SKRect inner = new(box.Left + 1, box.Top + 1, box.Right - 1, box.Bottom - 1);
        var pixels = new SKRect(kept.Left, kept.Top, kept.Right, kept.Bottom);
        if (!inner.Contains(pixels))
            return false;
        // The shape is convex, so it holds the pixels when it holds their four corners: within a corner's square, a
        // corner must lie within its arc, such as where a small change sits inside a round ring.
        bool Holds(float x, float y)
        {
            float dx = Math.Max(Math.Max(inner.Left + radius - x, x - (inner.Right - radius)), 0);
            float dy = Math.Max(Math.Max(inner.Top + radius - y, y - (inner.Bottom - radius)), 0);
            return dx * dx + dy * dy <= radius * radius;
        }
        return Holds(pixels.Left, pixels.Top)
            && Holds(pixels.Right, pixels.Top)
            && Holds(pixels.Left, pixels.Bottom)
            && Holds(pixels.Right, pixels.Bottom);
    }

    /// <summary>
    /// Whether cutting the square to the kept pixels leaves each kept pixel covered as much: a soft edge that the cut
    /// leaves in the first row or column inside is shaded differently once cut, so that is drawn whole.
    /// </summary>
    private bool CutsWholePixels(Rect area)
    {
        if (Kept is not { } kept)
            return false;
        SKRect box = Canvas.TotalMatrix.MapRect(ToSkia(area));
        static bool Keeps(float from, float to, int start, int end) =>
            (from >= start || to <= start || to >= start + 1)
            && (to <= end || from >= end || from <= end - 1);
        return Keeps(box.Left, box.Right, kept.Left, kept.Right)
            && Keeps(box.Top, box.Bottom, kept.Top, kept.Bottom);
    }

    private static bool IsSquare(SKMatrix m) =>
        m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0 && m.ScaleY > 0;

    internal readonly struct KeptClip(SKCanvas? canvas) : IDisposable
    {
        public void Dispose() => canvas?.Restore();
    }

    internal static SKRect ToSkia(Rect area) => new(area.X, area.Y, area.Right, area.Bottom);

    internal static SKColor ToSkia(Color c) =>
        new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));

    internal SKPaint Paint(Fill fill, Rect area, float strokeWidth = 0)
    {
        bool isFlat = fill.From == fill.To;
        if (!isFlat || m_Shader is not null)
        {
            SKShader? previous = m_Shader;
            m_Paint.Shader = m_Shader = isFlat
                ? null
                : Blend(area, fill.Direction, [ToSkia(fill.From), ToSkia(fill.To)]);
            previous?.Dispose();
        }
        m_Paint.Color = isFlat ? ToSkia(fill.From) : SKColors.Black;
        m_Paint.IsStroke = strokeWidth > 0;
        m_Paint.StrokeWidth = strokeWidth;
        return m_Paint;
    }

    internal static SKShader Blend(
        Rect area,
        GradientDirection direction,
        SKColor[] colors,
        float[]? places = null
    ) =>
        SKShader.CreateLinearGradient(
            new SKPoint(area.X, area.Y),
            new SKPoint(
                direction == GradientDirection.Down ? area.X : area.Right,
                direction == GradientDirection.Right ? area.Y : area.Bottom
            ),
            colors,
            places,
            SKShaderTileMode.Clamp
        );

    private static SKPath Polygon(ReadOnlySpan<Vector2> points, bool close)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < points.Length; i++)
        {
            if (i == 0)
                builder.MoveTo(points[i].X, points[i].Y);
            else
                builder.LineTo(points[i].X, points[i].Y);
        }
        if (close)
            builder.Close();
        return builder.Detach();
    }

    private SKRoundRect Rounded(Rect area, Corners corners)
    {
        float limit = Math.Min(area.Width, area.Height) / 2;
        var top = new SKPoint(Math.Min(corners.Top, limit), Math.Min(corners.Top, limit));
        var bottom = new SKPoint(Math.Min(corners.Bottom, limit), Math.Min(corners.Bottom, limit));
        m_RoundRect.SetRectRadii(ToSkia(area), [top, top, bottom, bottom]);
        return m_RoundRect;
    }
}
