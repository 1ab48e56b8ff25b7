/*
 * Reads and changes the alpha of images and labels alike.
 */
namespace Brightmill.Game.Framework.Utils;

public static class ImageExtention
{
    /// <summary>
    /// An image without a tint reads as opaque, and SetAlpha starts such an image from white.
    /// </summary>
    public static float GetAlpha(this Image image) => image.Tint?.A ?? 1;

    public static void SetAlpha(this Image image, float alpha) =>
        image.Tint = (image.Tint ?? Color.White).WithAlpha(alpha);
}

public static class TextEx
{
    public static float GetAlpha(this Label text) => text.Color.A;

    public static void SetAlpha(this Label text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
