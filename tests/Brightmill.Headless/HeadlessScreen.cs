using SkiaSharp;

namespace Brightmill.Headless;

/// <summary>Pixels that keep their picture between frames, as the window's do.</summary>
public sealed class HeadlessScreen : IDisposable
{
    private readonly Display m_Display;
    private readonly SKBitmap m_Bitmap;

    public HeadlessScreen(Display display, float scale = 1)
    {
        m_Display = display;
        (int width, int height) = ((int)(Display.Width * scale), (int)(Display.Height * scale));
        m_Bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(m_Bitmap);
    }

    public SKCanvas Canvas { get; }
    public ReadOnlySpan<byte> Pixels => m_Bitmap.GetPixelSpan();

    public void DrawAll() => m_Display.Draw(Canvas, m_Bitmap.Width, m_Bitmap.Height);

    public SKRectI DrawChanges() => m_Display.DrawChanges(Canvas, m_Bitmap.Width, m_Bitmap.Height);

    public void Dispose()
    {
        Canvas.Dispose();
        m_Bitmap.Dispose();
    }
}
