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

    internal Display()
    {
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
    public SKRectI DrawChanges(SKCanvas canvas, int pixelWidth, int pixelHeight, Action<SKRectI> show)
    {
        if (!NeedsDraw)
            return SKRectI.Empty;
        Matrix3x2 fit = Fit(pixelWidth, pixelHeight);
        PixelsPerPoint = fit.M11;
        var all = new SKRectI(0, 0, pixelWidth, pixelHeight);
        var drawn = SKRectI.Empty;
        Painter painter = m_Painter ??= new Painter(canvas);
        painter.Retarget(canvas);
        if (m_IsAllStale)
            DrawArea(all, Area);
        else
        {
            // By index: the list's enumerator, reached through the interface, is compiled only by the runtime.
            IReadOnlyList<Rect> areas = m_Changed.Areas;
            for (int i = 0; i < areas.Count; i++)
            {
                Rect area = areas[i];
                // A soft edge touches the pixel beside it: so does what changed, and so do its neighbours.
                SKRect changed = Painter.ToSkia(area.Transform(fit).Shrink(-1));
                DrawArea(
                    SKRectI.Intersect(all, SKRectI.Ceiling(changed, outwards: true)),
                    area.Shrink(-3 / fit.M11)
                );
            }
        }
        if (!m_Changed.IsEmpty)
            (m_Drawn, m_Latest) = (m_Latest, m_Drawn);
        m_Changed.Clear();
        m_IsAllStale = false;
        return drawn;

        void DrawArea(SKRectI pixels, Rect wanted)
        {
            if (pixels.IsEmpty)
                return;
            int depth = canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(Painter.ToSkia(Background));
            canvas.Restore();
            painter.Kept = pixels;
            // A card around a change hides the page behind it, which need not be drawn for it.
            Element? hiding = m_Taken?.FrontmostHiding(ToCanvas(pixels, fit));
            painter.Save(fit);
            painter.Clip(Area);
            Log.Guard(root => root.Render(painter, wanted, hiding), Root);
            canvas.RestoreToCount(depth);
            show(pixels);
            drawn = drawn.IsEmpty ? pixels : SKRectI.Union(drawn, pixels);
        }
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
            m_Latest.Take(Root, m_Taken);
            m_Taken = m_Latest;
            m_Changed.Clear();
            m_Latest.Difference(m_Drawn, m_Changed);
        }
        return m_Changed;
    }
}
