using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>Pixels that Skia draws and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKSurface m_Skia;

    public PixelBuffer(int width, int height)
    {
        Surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (Surface is null)
            throw new InvalidOperationException($"No room for {width} x {height} pixels: {SDL_GetError()}");
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Skia = SKSurface.Create(format, Surface->pixels, Surface->pitch);
        Pixels = m_Skia.PeekPixels();
    }

    public SDL_Surface* Surface { get; }
    public SKCanvas Canvas => m_Skia.Canvas;

    /// <summary>The canvas's pixels, which it draws straight into.</summary>
    public SKPixmap Pixels { get; }

    public void Dispose()
    {
        Pixels.Dispose();
        m_Skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
