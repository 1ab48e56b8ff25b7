namespace Brightmill.Headless;

/// <summary>What a person at the screen can see and point at.</summary>
internal static class Sight
{
    private static readonly Vector2[] s_Spots =
    [
        new(0.5f, 0.5f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
    ];

    /// <summary>The nearest element from here upwards that takes presses.</summary>
    public static Element? ControlOf(Element element) => element.FindInParents<IPressTarget>() as Element;

    /// <summary>The middle first; the others are for a card with a button in its middle.</summary>
    public static IEnumerable<Vector2> PointsOn(Element element)
    {
        Rect area = element.VisibleArea;
        return s_Spots.Select(spot => area.Position + spot * area.Size);
    }

    /// <summary>Something scrolled away is in sight when its scroll view is.</summary>
    public static bool IsInSight(Element element)
    {
        for (Element? above = element; above is not null; above = above.Parent as Element)
        {
            if (above.Alpha <= 0)
                return false;
        }
        if (element.VisibleArea.IsEmpty)
            return !element.LocalArea.IsEmpty
                && element.Parent?.FindInParents<ScrollView>() is { } view
                && IsInSight(view);
        return PointsOn(element).Any(point => !IsCovered(element, point));
    }

    private static bool IsCovered(Element element, Vector2 point)
    {
        Element? hit = Application.Current.Input.HitTest(point);
        if (hit is null || hit.IsWithin(element) || element.IsWithin(hit))
            return false;
        Node front = hit;
        bool isPainted = hit.Background.IsVisible;
        for (; !element.IsWithin(front.Parent!); front = front.Parent!)
            isPainted |= front.Parent is Element { Background.IsVisible: true };
        Node back = element;
        while (back.Parent != front.Parent)
            back = back.Parent!;
        if (front.SiblingIndex < back.SiblingIndex)
            return false;
        // An unpainted area that takes taps hides no text, but it does keep the pointer from a control; what
        // it lies over, such as a dimmed page's shade, may still hide the text.
        if (isPainted || element is IPressTarget)
            return true;
        hit.IgnoresPointer = true;
        try
        {
            return IsCovered(element, point);
        }
        finally
        {
            hit.IgnoresPointer = false;
        }
    }
}
