/*
 * Gives a Display an off-screen bitmap to draw on and keeps a second copy of the bytes, which is
 * what Pixels returns. DrawChanges hands Show to the display, and Show copies a drawn rectangle
 * from the bitmap into that copy, so pixels reach Pixels only through Show.
 */
using SkiaSharp;

namespace Brightmill.Headless;

/// <summary>Pixels that keep their picture between frames, as the window's do.</summary>
public sealed class HeadlessScreen : IDisposable
{
    private readonly Display m_Display;
    private readonly SKBitmap m_Buffer;
    private readonly SKPixmap m_Pixels;
    private readonly byte[] m_Shown;

    public HeadlessScreen(Display display, float scale = 1)
    {
        m_Display = display;
        (int width, int height) = ((int)(Display.Width * scale), (int)(Display.Height * scale));
        m_Buffer = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Pixels = m_Buffer.PeekPixels();
        m_Shown = new byte[m_Buffer.ByteCount];
        Canvas = new SKCanvas(m_Buffer);
    }

    public SKCanvas Canvas { get; }
    public ReadOnlySpan<byte> Pixels => m_Shown;

    public void DrawAll()
    {
        m_Display.Invalidate();
        DrawChanges();
    }

    /// <summary>Returns the pixels around all that was drawn.</summary>
    public SKRectI DrawChanges() =>
        m_Display.DrawChanges(Canvas, m_Buffer.Width, m_Buffer.Height, Show, m_Pixels);

    private void Show(SKRectI drawn)
    {
        for (int y = drawn.Top; y < drawn.Bottom; y++)
        {
            // Both buffers share one layout, so one offset serves both: with 400 bytes a row and 4
            // a pixel, row 2 from column 10 starts at 840.
            int start = y * m_Buffer.RowBytes + drawn.Left * m_Buffer.BytesPerPixel;
            m_Buffer
                .GetPixelSpan()
                .Slice(start, drawn.Width * m_Buffer.BytesPerPixel)
                .CopyTo(m_Shown.AsSpan(start));
        }
    }

    public void Dispose()
    {
        // The canvas and the pixmap point into the bitmap's memory, so they go before it.
        Canvas.Dispose();
        m_Pixels.Dispose();
        m_Buffer.Dispose();
    }
}
