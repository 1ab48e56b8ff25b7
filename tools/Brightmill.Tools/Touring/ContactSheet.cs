/*
 * Draws screenshots in one row on a grey sheet, each with its name above it, and returns the sheet
 * as PNG bytes.
 */
using SkiaSharp;

namespace Brightmill.Tools.Touring;

/// <summary>A few screens side by side under their names.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// The caller splits its shots by this number; Draw itself takes any length and widens the
    /// sheet.
    /// </summary>
    public const int Capacity = 4;

    private const int Gap = 12;
    private const int CaptionHeight = 32;
    private const int Pitch = (int)Display.Width + Gap;

    public static byte[] Draw(Screenshot[] shots)
    {
        // One gap stands before the first picture and one after each: three shots need 12 + 3 ×
        // (display width + 12) pixels.
        var size = new SKImageInfo(Gap + Pitch * shots.Length, CaptionHeight + (int)Display.Height + Gap);
        using SKSurface surface = SKSurface.Create(size);
        using SKFont font = FontFace.Packaged(FontWeight.Medium).AtSize(16);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x44, 0x48, 0x50));
        foreach ((int index, Screenshot shot) in shots.Index())
        {
            using SKImage picture = SKImage.FromEncodedData(shot.Png);
            // Every picture is fitted to the display's size, whatever scale it was captured at.
            var place = SKRect.Create(Gap + Pitch * index, CaptionHeight, Display.Width, Display.Height);
            surface.Canvas.DrawImage(
                picture,
                place,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            surface.Canvas.DrawText(shot.Name, place.Left, CaptionHeight - 10, SKTextAlign.Left, font, ink);
        }
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
