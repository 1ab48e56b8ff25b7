using System.Runtime.InteropServices;

namespace Brightmill.Engine.Drawing;

/// <summary>What one element paints. Two equal marks give the same pixels.</summary>
/// <param name="Look">Grows whenever the element's own appearance changes.</param>
/// <param name="Area">The part of the canvas that it can touch.</param>
/// <param name="Solid">Where its opaque background hides all behind it, if it has one.</param>
/// <param name="Floater">The floating element that it belongs to, if any, whose pixels behind it may be kept.</param>
internal readonly record struct Mark(
    long ElementId,
    int Look,
    Matrix3x2 ToCanvas,
    Vector2 Size,
    float Alpha,
    Rect Area,
    SolidArea? Solid = null,
    Element? Floater = null
)
{
    // Compared by hand, as Fill is, member by member as the compiler would.
    public bool Equals(Mark other) =>
        ElementId == other.ElementId
        && Look == other.Look
        && ToCanvas.Equals(other.ToCanvas)
        && Size.Equals(other.Size)
        && Alpha.Equals(other.Alpha)
        && Area.Equals(other.Area)
        && Solid == other.Solid
        && Floater == other.Floater;

    public override int GetHashCode() =>
        HashCode.Combine(ElementId, Look, ToCanvas, Size, Alpha, Area, Solid, Floater);
}

/// <summary>
/// The flat middle of an opaque background, wide and tall, on the canvas: what lies behind it within either
/// does not show.
/// </summary>
internal sealed record SolidArea(Element Element, Rect Wide, Rect Tall)
{
    public bool Hides(Rect area) => Wide.Contains(area) || Tall.Contains(area);

    public bool Equals(SolidArea? other) =>
        ReferenceEquals(this, other)
        || other is not null
            && Equals(Element, other.Element)
            && Wide.Equals(other.Wide)
            && Tall.Equals(other.Tall);

    public override int GetHashCode() => HashCode.Combine(Element, Wide, Tall);
}

/// <summary>All that shows on the canvas, front to back. Comparing two surveys tells what to draw again.</summary>
internal sealed class Survey
{
    private static long s_LastNumber;

    private readonly List<Mark> m_Marks = [];

    // Built only when the order of the marks is asked for out of turn: most surveys follow the last one mark for mark.
    private readonly Dictionary<long, int> m_Places = [];
    private bool m_ArePlacesStale;

    // Only the largest opaque area is kept: the one that matters is a full-screen window.
    private Rect m_Cover;

    private Element? m_Floater;
    private bool m_HasFloaters;

    /// <summary>Tells this survey from every other, so that an element knows whose marks it last added.</summary>
    public long Number { get; private set; }

    public int Count => m_Marks.Count;

    /// <summary>The survey whose marks an unchanged branch copies, if that branch added them to it.</summary>
    public Survey? Previous { get; private set; }

    /// <summary>The pixels to a canvas point of the drawing that the marks are for.</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    internal Rect CoverSoFar => m_Cover;

    /// <summary>The one floating element that shows, if no other does.</summary>
    public Element? Floater => m_HasFloaters ? null : m_Floater;

    public bool ShowsManyFloaters => m_HasFloaters;

    /// <param name="previous">The survey taken last of the same tree, whose unchanged branches are copied.</param>
    /// <param name="pixelsPerPoint">
    /// Of the drawing: what an element draws may stray from its place by some pixels, whatever a point is.
    /// </param>
    public void Take(Element root, Survey? previous = null, float pixelsPerPoint = 1)
    {
        if (previous == this)
            throw new ArgumentException("A survey cannot copy from itself.", nameof(previous));
        Number = Interlocked.Increment(ref s_LastNumber);
        // Marks for another scale have areas of another size.
        Previous = previous?.PixelsPerPoint == pixelsPerPoint ? previous : null;
        PixelsPerPoint = pixelsPerPoint;
        m_Marks.Clear();
        m_ArePlacesStale = true;
        m_Cover = default;
        (m_Floater, m_HasFloaters) = (null, false);
        root.AddTo(this, Matrix3x2.Identity, Display.Area, alpha: 1, isClippedSquarely: true);
        Previous = null;
    }

    public void Add(in Mark mark)
    {
        m_Marks.Add(mark);
        if (mark.Floater is { } floater)
            NoteFloater(floater);
    }

    /// <summary>Copies the marks that a branch added to the previous survey, and the cover that it left.</summary>
    public void Copy(int first, int count, Rect cover)
    {
        ReadOnlySpan<Mark> marks = CollectionsMarshal.AsSpan(Previous!.m_Marks).Slice(first, count);
        m_Marks.AddRange(marks);
        foreach (ref readonly Mark mark in marks)
        {
            if (mark.Floater is { } floater)
                NoteFloater(floater);
        }
        m_Cover = cover;
    }

    private void NoteFloater(Element floater)
    {
        if (m_Floater is null)
            m_Floater = floater;
        else if (m_Floater != floater)
            m_HasFloaters = true;
    }

    /// <summary>Nothing added from now on shows through that area.</summary>
    public void Cover(Rect area)
    {
        if (!area.IsEmpty && area.Width * area.Height > m_Cover.Width * m_Cover.Height)
            m_Cover = area;
    }

    public bool Shows(Rect area) => !area.IsEmpty && !m_Cover.Contains(area);

    /// <summary>The frontmost element whose opaque background hides all behind it in that area, if any.</summary>
    public Element? FrontmostHiding(Rect area)
    {
        Element? front = null;
        foreach (Mark mark in m_Marks)
        {
            // A mark comes after those in front of it, but for its ancestors, which lie behind it.
            if (
                mark.Solid is { } solid
                && solid.Hides(area)
                && (front is null || solid.Element.IsWithin(front))
            )
                front = solid.Element;
        }
        return front;
    }

    /// <summary>The area around every mark that came, went, changed or lost its place in the order.</summary>
    public void Difference(Survey before, ChangedAreas changed)
    {
        int next = 0;
        // Where the next mark most likely was before: just after the last one found.
        int guess = 0;
        // The latest place found so far: a mark found before it came in another order.
        int latest = -1;
        foreach (Mark mark in m_Marks)
        {
            int place =
                guess < before.m_Marks.Count && before.m_Marks[guess].ElementId == mark.ElementId
                    ? guess
                    : before.PlaceOf(mark.ElementId);
            if (place >= 0 && place < latest)
                changed.IsReordered = true;
            latest = Math.Max(latest, place);
            if (place >= next && before.m_Marks[place] == mark)
            {
                before.AddAreas(next, place, changed);
                next = place + 1;
            }
            else
                changed.Add(mark.Area, mark.Floater);
            if (place >= 0)
                guess = place + 1;
        }
        before.AddAreas(next, before.m_Marks.Count, changed);
    }

    private int PlaceOf(long elementId)
    {
        if (m_ArePlacesStale)
        {
            m_Places.Clear();
            for (int i = 0; i < m_Marks.Count; i++)
                m_Places[m_Marks[i].ElementId] = i;
            m_ArePlacesStale = false;
        }
        return m_Places.GetValueOrDefault(elementId, -1);
    }

    private void AddAreas(int first, int end, ChangedAreas changed)
    {
        for (int i = first; i < end; i++)
            changed.Add(m_Marks[i].Area, m_Marks[i].Floater);
    }
}
