using System.Reflection;
using SkiaSharp;

namespace Brightmill.Tools.Touring;

/// <summary>Faults that a picture shows but no single label knows of.</summary>
internal static class ScreenChecks
{
    // Letters that touch by less than this are neighbours, not an overlap: boxes include the line spacing.
    private const float Tolerance = 2;

    public static bool IsBlank(byte[] png)
    {
        using SKBitmap picture = SKBitmap.Decode(png);
        ReadOnlySpan<uint> pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(
            picture.GetPixelSpan()
        );
        return !pixels.ContainsAnyExcept(pixels[0]);
    }

    /// <summary>Pairs of texts of one view whose letters are drawn over each other.</summary>
    public static IEnumerable<(Label First, Label Second)> Overlaps(IEnumerable<Label> labels)
    {
        var inked = labels
            .Select(label => (Label: label, Area: Ink(label), View: ViewOf(label)))
            .Where(text => !text.Area.IsEmpty)
            .ToList();
        for (int i = 0; i < inked.Count; i++)
        for (int j = i + 1; j < inked.Count; j++)
        {
            if (inked[i].View != inked[j].View)
                continue;
            Rect shared = inked[i].Area.Intersect(inked[j].Area);
            if (shared.Width > Tolerance && shared.Height > Tolerance)
                yield return (inked[i].Label, inked[j].Label);
        }
    }

    /// <summary>
    /// Main actions placed in a window's scrolling body, where a longer text above them, as another language has,
    /// pushes them past the window's edge. They belong in the footer, which stays whole. A button of a card in a
    /// list acts on that card and scrolls with it.
    /// </summary>
    public static IEnumerable<Button> MainActionsInBodies(IEnumerable<WindowView> windows) =>
        windows.SelectMany(window =>
            window
                .Scroll.Content.FindAll<Button>()
                .Where(button =>
                    button.ActiveInHierarchy
                    && button.MinHeight >= Sizes.Button
                    && button.Look == ButtonLook.Primary
                    && button.FindInParents<Card>() is null
                )
        );

    // A text in flight, fading or growing, passes over others on purpose.
    private static Rect Ink(Label label) =>
        label.ShownText.Trim() == "" || label.Scale != Vector2.One || label.Alpha < 1 || label.Color.A < 1
            ? default
            : label.InkArea.Transform(label.ToCanvas).Intersect(label.VisibleArea);

    // Texts of a window and of the dimmed page under it may lie over each other by design.
    private static Node? ViewOf(Element element)
    {
        Node? view = element;
        while (view is not null && !view.GetType().IsDefined(typeof(ViewAssetAttribute), false))
            view = view.Parent;
        return view;
    }
}
