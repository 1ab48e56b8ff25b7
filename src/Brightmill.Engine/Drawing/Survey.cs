namespace Brightmill.Engine.Drawing;

/// <summary>What one element paints. Two equal marks give the same pixels.</summary>
/// <param name="Look">Grows whenever the element's own appearance changes.</param>
/// <param name="Area">The part of the canvas that it can touch.</param>
internal readonly record struct Mark(
    long ElementId,
    int Look,
    Matrix3x2 ToCanvas,
    Vector2 Size,
    float Alpha,
    Rect Area
);

/// <summary>All that shows on the canvas, front to back. Comparing two surveys tells what to draw again.</summary>
internal sealed class Survey
{
    private readonly List<Mark> m_Marks = [];
    private readonly Dictionary<long, int> m_Places = [];

    // Only the largest opaque area is kept: the one that matters is a full-screen window.
    private Rect m_Cover;

    public void Take(Element root)
    {
        m_Marks.Clear();
        m_Places.Clear();
        m_Cover = default;
        root.AddTo(this, Matrix3x2.Identity, Display.Area, alpha: 1);
    }

    public void Add(in Mark mark)
    {
        m_Places[mark.ElementId] = m_Marks.Count;
        m_Marks.Add(mark);
    }

    /// <summary>Nothing added from now on shows through that area.</summary>
    public void Cover(Rect area)
    {
        if (!area.IsEmpty && area.Width * area.Height > m_Cover.Width * m_Cover.Height)
            m_Cover = area;
    }

    public bool Shows(Rect area) => !area.IsEmpty && !m_Cover.Contains(area);

    /// <summary>The area around every mark that came, went, changed or lost its place in the order.</summary>
    public void Difference(Survey before, ChangedAreas changed)
    {
        int next = 0;
        foreach (Mark mark in m_Marks)
        {
            int place = before.m_Places.GetValueOrDefault(mark.ElementId, -1);
            if (place >= next && before.m_Marks[place] == mark)
            {
                before.AddAreas(next, place, changed);
                next = place + 1;
            }
            else
                changed.Add(mark.Area);
        }
        before.AddAreas(next, before.m_Marks.Count, changed);
    }

    private void AddAreas(int first, int end, ChangedAreas changed)
    {
        for (int i = first; i < end; i++)
            changed.Add(m_Marks[i].Area);
    }
}
