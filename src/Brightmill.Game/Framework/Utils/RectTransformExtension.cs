/*
 * Lets a caller change an element along one axis and leave the other as it is.
 */
namespace Brightmill.Game.Framework.Utils;

/// <summary>Changes one component of an element's fixed size or of its offset, in canvas points.</summary>
public static class RectTransformExtension
{
    public static void SetSizeX(this Element element, float width) => element.Width = width;

    public static void SetSizeY(this Element element, float height) => element.Height = height;

    /// <summary>
    /// Without a fixed width the current bounds are the base, and the sum becomes a fixed width:
    /// bounds of 100 and 20 extra give 120.
    /// </summary>
    public static void AddSizeX(this Element element, float extra) =>
        element.Width = (element.Width ?? element.Bounds.Width) + extra;

    public static void AddSizeY(this Element element, float extra) =>
        element.Height = (element.Height ?? element.Bounds.Height) + extra;

    /// <summary>
    /// The offset is replaced by a copy with a new X, which keeps its Y.
    /// </summary>
    public static void SetAnchoerdPosX(this Element element, float x) =>
        element.Offset = element.Offset with { X = x };

    public static void SetAnchoerdPosY(this Element element, float y) =>
        element.Offset = element.Offset with { Y = y };

    public static Rect GetWorldRect(this Element element) => element.CanvasArea;
}
