using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>Pixels that Skia draws and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKSurface m_Skia;

    /// <param name="format">One of <see cref="Layout"/>'s.</param>
    public PixelBuffer(
        int width,
        int height,
        SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
    )
    {
        Surface = SDL_CreateSurface(width, height, Layout(format));
        if (Surface is null)
            throw new InvalidOperationException($"No room for {width} x {height} pixels: {SDL_GetError()}");
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Skia = SKSurface.Create(info, Surface->pixels, Surface->pitch);
        Pixels = m_Skia.PeekPixels();
    }

    public SDL_Surface* Surface { get; }

    /// <summary>
    /// The layout of pixels to copy into a surface of that one: four bytes of blue, green, red and alpha, or a spare
    /// byte in place of alpha where it has one, so that the copy is a plain one, not a change of each pixel.
    /// </summary>
    public static SDL_PixelFormat Layout(SDL_PixelFormat target) =>
        target is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            ? target
            : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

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
