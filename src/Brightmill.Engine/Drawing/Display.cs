using SkiaSharp;

namespace Brightmill.Engine.Drawing;

/// <summary>The canvas: the root of the tree, its layout and its picture.</summary>
public sealed class Display
{
    public const float Width = 428;
    public const float Height = 856;

    public static readonly Rect Area = new(0, 0, Width, Height);

    // Arranging a pooled list fills rows, which can ask for one more pass.
    private const int MaxLayoutPasses = 4;

    private readonly List<VisibilityWatcher> m_Watchers = [];
    private Survey m_Drawn = new();
    private Survey m_Latest = new();

    // The survey taken last, when it is not the one drawn: the next one copies its unchanged branches.
    private Survey m_Spare = new();
    private Survey? m_Taken;
    private readonly ChangedAreas m_Changed = new();

    // Made once: its native paint and shapes would otherwise be made and freed in every frame.
    private Painter? m_Painter;
    private bool m_IsAllStale = true;
    private long m_SurveyedVersion;
    private long m_WatchedVersion;

    // The pixels of all that lies behind the floating element, as last drawn, while one shows; and whether they
    // hold all of it, which they do once a whole picture has been drawn since they were made.
    private SKBitmap? m_Backdrop;
    private SKPixmap? m_BackdropPixels;
    private Element? m_BackdropOf;
    private bool m_IsBackdropWhole;

    // The area being drawn into the target's pixels, and whether the floating element was reached in it.
    private SKPixmap? m_Target;
    private SKRectI m_Drawing;
    private bool m_HasReachedFloater;
    private readonly Action m_CaptureBackdrop;

    internal Display()
    {
        m_CaptureBackdrop = CaptureBackdrop;
        Root = new Stack { Name = nameof(Root) };
        Overlay = Root.Add(new Stack { Name = nameof(Overlay) });
        Root.BecomeRoot();
    }

    public Stack Root { get; }

    /// <summary>Above every scene; for open drop-down lists.</summary>
    public Stack Overlay { get; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether something that can be seen differs from what was last drawn.</summary>
    public bool NeedsDraw => !FindChanges().IsEmpty || m_IsAllStale;

    /// <summary>Pixels of the screen to a canvas point, as last drawn.</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    /// <summary>Grows with every change to an active element, in sight or not.</summary>
    public long Version { get; private set; } = 1;

    /// <summary>From canvas points to a surface of that size: as large as fits, centred.</summary>
    public static Matrix3x2 Fit(float surfaceWidth, float surfaceHeight)
    {
        float scale = Math.Min(surfaceWidth / Width, surfaceHeight / Height);
        return Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(
                MathF.Floor((surfaceWidth - Width * scale) / 2),
                MathF.Floor((surfaceHeight - Height * scale) / 2)
            );
    }

    /// <summary>The surface has lost its picture, so all of it must be drawn again.</summary>
    public void Invalidate() => m_IsAllStale = true;

    /// <summary>Brings every visible element's bounds up to date. It costs nothing when they already are.</summary>
    public void UpdateLayout()
    {
        for (int pass = 0; pass < MaxLayoutPasses && Root.NeedsArrange; pass++)
            Log.Guard(static root => root.Arrange(Area), Root);
        if (m_WatchedVersion == Version)
            return;
        m_WatchedVersion = Version;
        for (int i = 0; i < m_Watchers.Count; i++)
            m_Watchers[i].Check();
    }

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Invalidate();
        DrawChanges(canvas, pixelWidth, pixelHeight, static _ => { });
    }

    /// <summary>
    /// Draws what changed since the last drawing, one area after another, and hands each area's pixels to
    /// <paramref name="show"/> as soon as they are drawn: the pixels around an area are spoilt (a clip would shade
    /// the curves that it cuts differently, and leave seams), so the next area may spoil those of this one.
    /// Returns the pixels around all the areas.
    /// </summary>
    /// <param name="target">
    /// The canvas's own pixels, if it draws straight into them: while a floating element shows, the pixels behind it
    /// are then kept, and a change of it alone is drawn over them.
    /// </param>
    public SKRectI DrawChanges(
        SKCanvas canvas,
        int pixelWidth,
        int pixelHeight,
        Action<SKRectI> show,
        SKPixmap? target = null
    )
    {
        Matrix3x2 fit = Fit(pixelWidth, pixelHeight);
        // The marks' areas reach some pixels beyond what they hold, so another scale is surveyed anew.
        if (fit.M11 != PixelsPerPoint)
        {
            PixelsPerPoint = fit.M11;
            (m_IsAllStale, m_SurveyedVersion) = (true, 0);
        }
        if (!NeedsDraw)
            return SKRectI.Empty;
        var all = new SKRectI(0, 0, pixelWidth, pixelHeight);
        var drawn = SKRectI.Empty;
        Painter painter = m_Painter ??= new Painter(canvas);
        painter.Retarget(canvas);
        Element? floater = KeepBackdrop(target);
        // Drawn alone only while it shows: otherwise what lies in front of it would not be reached.
        Element? shown = floater is not null && floater == m_Taken!.Floater ? floater : null;
        if (floater is not null)
        {
            (m_Target, painter.ReachedFloater) = (target, m_CaptureBackdrop);
            // An element that came in front of it, or went behind it, need not have changed itself.
            if (m_Changed.IsReordered)
                m_IsBackdropWhole = false;
            // Pixels that lack part of what lies behind are all drawn again, once the element can be kept.
            if (!m_IsBackdropWhole && !m_IsAllStale && shown is not null && HasFloaterOnly(shown))
                m_IsAllStale = true;
        }
        if (m_IsAllStale)
        {
            if (floater is not null)
                m_IsBackdropWhole = true;
            DrawArea(all, Area, null);
        }
        else
        {
            // By index: the list's enumerator, reached through the interface, is compiled only by the runtime.
            IReadOnlyList<Rect> areas = m_Changed.Areas;
            for (int i = 0; i < areas.Count; i++)
            {
                Rect area = areas[i];
                // A soft edge touches the pixel beside it: so does what changed, and so do its neighbours.
                SKRect changed = Painter.ToSkia(area.Transform(fit).Shrink(-1));
                Element? alone =
                    m_IsBackdropWhole && shown is not null && m_Changed.FloaterOf(i) == shown ? shown : null;
                DrawArea(
                    SKRectI.Intersect(all, SKRectI.Ceiling(changed, outwards: true)),
                    area.Shrink(-3 / fit.M11),
                    alone
                );
            }
        }
        if (!m_Changed.IsEmpty)
            (m_Drawn, m_Latest) = (m_Latest, m_Drawn);
        m_Changed.Clear();
        m_IsAllStale = false;
        m_Target = null;
        return drawn;

        // Where only the floating element changed, the pixels behind it are copied back and it alone is drawn.
        void DrawArea(SKRectI pixels, Rect wanted, Element? alone)
        {
            if (pixels.IsEmpty)
                return;
            int depth = canvas.Save();
            Element? from;
            if (alone is not null)
            {
                CopyPixels(m_BackdropPixels!, m_Target!, pixels);
                painter.Floater = null;
                from = alone;
            }
            else
            {
                canvas.ClipRect(pixels);
                canvas.Clear(Painter.ToSkia(Background));
                canvas.Restore();
                // A card around a change hides the page behind it, which need not be drawn for it; but not a card
                // of the floating element's own: the pixels kept behind it would lack the page.
                from = m_Taken?.FrontmostHiding(ToCanvas(pixels, fit));
                if (floater is not null && from is not null && from.IsWithin(floater))
                    from = null;
                (m_Drawing, m_HasReachedFloater, painter.Floater) = (pixels, false, floater);
            }
            painter.Kept = pixels;
            painter.Save(fit);
            painter.Clip(Area);
            Log.Guard(root => root.Render(painter, wanted, from), Root);
            canvas.RestoreToCount(depth);
            // Where it is not in the tree, all that was drawn lies behind it.
            if (alone is null && floater is not null && !m_HasReachedFloater)
                CopyPixels(m_Target!, m_BackdropPixels!, pixels);
            show(pixels);
            drawn = drawn.IsEmpty ? pixels : SKRectI.Union(drawn, pixels);
        }
    }

    /// <summary>
    /// The floating element whose backdrop is kept in this drawing, if any: the one that shows, or the last one
    /// while it is still there, hidden for a moment; never where several show or the pixels cannot be read.
    /// </summary>
    private Element? KeepBackdrop(SKPixmap? target)
    {
        Element? floater =
            target is null || m_Taken is null || m_Taken.ShowsManyFloaters ? null
            : m_Taken.Floater is { } shown ? shown
            : m_BackdropOf is { IsFloating: true, ActiveInHierarchy: true } kept ? kept
            : null;
        if (floater is null)
        {
            DropBackdrop();
            return null;
        }
        if (
            m_Backdrop is null
            || m_Backdrop.Width != target!.Width
            || m_Backdrop.Height != target.Height
            || m_Backdrop.ColorType != target.ColorType
        )
        {
            DropBackdrop();
            m_Backdrop = new SKBitmap(target!.Info);
            m_BackdropPixels = m_Backdrop.PeekPixels();
        }
        if (m_BackdropOf != floater)
            (m_BackdropOf, m_IsBackdropWhole) = (floater, false);
        return floater;
    }

    private void DropBackdrop()
    {
        m_BackdropPixels?.Dispose();
        m_Backdrop?.Dispose();
        (m_Backdrop, m_BackdropPixels, m_BackdropOf, m_IsBackdropWhole) = (null, null, null, false);
    }

    private bool HasFloaterOnly(Element floater)
    {
        for (int i = 0; i < m_Changed.Areas.Count; i++)
        {
            if (m_Changed.FloaterOf(i) == floater)
                return true;
        }
        return false;
    }

    /// <summary>
    /// As the drawing reaches the floating element's place, whether it draws in the area or not, the area's pixels
    /// are all that lies behind it.
    /// </summary>
    /// <remarks>
    /// Under a faded element, what it drew before is still in a layer of its own; those pixels are drawn again
    /// when it stops fading, since all that it holds then changes.
    /// </remarks>
    private void CaptureBackdrop()
    {
        m_HasReachedFloater = true;
        CopyPixels(m_Target!, m_BackdropPixels!, m_Drawing);
    }

    private static void CopyPixels(SKPixmap from, SKPixmap to, SKRectI area)
    {
        var info = new SKImageInfo(area.Width, area.Height, to.ColorType, to.AlphaType);
        nint at = to.GetPixels() + area.Top * to.RowBytes + area.Left * to.BytesPerPixel;
        from.ReadPixels(info, at, to.RowBytes, area.Left, area.Top);
    }

    /// <summary>The canvas as a PNG file's bytes, at that many pixels to a point.</summary>
    public byte[] Capture(float scale = 1)
    {
        var size = new SKImageInfo((int)(Width * scale), (int)(Height * scale));
        using SKSurface surface = SKSurface.Create(size);
        Draw(surface.Canvas, size.Width, size.Height);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal void NoteChange() => Version++;

    /// <summary>The canvas points of those pixels and of a pixel around them, which a soft edge may touch.</summary>
    private static Rect ToCanvas(SKRectI pixels, in Matrix3x2 fit)
    {
        Matrix3x2.Invert(fit, out Matrix3x2 toCanvas);
        return new Rect(pixels.Left - 1, pixels.Top - 1, pixels.Width + 2, pixels.Height + 2).Transform(
            toCanvas
        );
    }

    internal void Watch(VisibilityWatcher watcher) => m_Watchers.Add(watcher);

    internal void Unwatch(VisibilityWatcher watcher) => m_Watchers.Remove(watcher);

    private ChangedAreas FindChanges()
    {
        UpdateLayout();
        if (m_SurveyedVersion != Version)
        {
            m_SurveyedVersion = Version;
            if (m_Taken == m_Latest)
                (m_Latest, m_Spare) = (m_Spare, m_Latest);
            m_Latest.Take(Root, m_Taken, PixelsPerPoint);
            m_Taken = m_Latest;
            m_Changed.Clear();
            m_Latest.Difference(m_Drawn, m_Changed);
        }
        return m_Changed;
    }
}
