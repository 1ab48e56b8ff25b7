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
    private long m_DrawnVersion;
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

    /// <summary>Whether something visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw => m_DrawnVersion != Version;

    /// <summary>Grows with every visible change.</summary>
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

    public void Invalidate() => Version++;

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
        UpdateLayout();
        m_DrawnVersion = Version;
        canvas.Clear(Painter.ToSkia(Background));
        using var painter = new Painter(canvas);
        int depth = canvas.SaveCount;
        painter.Save(Fit(pixelWidth, pixelHeight));
        painter.Clip(Area);
        Log.Guard(Root.Render, painter);
        canvas.RestoreToCount(depth);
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

    internal void Watch(VisibilityWatcher watcher) => m_Watchers.Add(watcher);

    internal void Unwatch(VisibilityWatcher watcher) => m_Watchers.Remove(watcher);
}
