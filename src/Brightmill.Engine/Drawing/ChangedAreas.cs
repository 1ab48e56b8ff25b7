namespace Brightmill.Engine.Drawing;

/// <summary>
/// The parts of the canvas to draw again. Changes far apart stay apart, so that a label at the top and the coin at
/// the bottom do not redraw all that lies between them; near ones are joined, since each area walks the tree.
/// </summary>
internal sealed class ChangedAreas
{
    private const int MaxAreas = 4;

    // Two areas are joined when the rectangle around both is at most this much larger than they are together,
    private const float JoinedWaste = 1.5f;

    // or when it wastes no more square points than this: each area draws whole every element that it touches, so
    // two small ones close together, such as a timer and its bar, would draw their card twice.
    private const float SmallWaste = 48 * 48;

    private readonly List<Rect> m_Areas = [];

    // For each area, the floating element whose changes alone it holds, if it holds no others.
    private readonly List<Element?> m_Floaters = [];

    public IReadOnlyList<Rect> Areas => m_Areas;
    public bool IsEmpty => m_Areas.Count == 0;

    public Rect Bounds => m_Areas.Aggregate(default(Rect), (bounds, area) => bounds.Union(area));

    /// <summary>
    /// Marks that both surveys hold came in another order: what lies behind a floating element may have changed where
    /// none of them did.
    /// </summary>
    public bool IsReordered { get; set; }

    /// <summary>The floating element whose changes alone that area holds, if it holds no others.</summary>
    public Element? FloaterOf(int area) => m_Floaters[area];

    public void Clear()
    {
        m_Areas.Clear();
        m_Floaters.Clear();
        IsReordered = false;
    }

    public void Add(Rect area, Element? floater = null)
    {
        if (area.IsEmpty)
            return;
        for (int i = 0; i < m_Areas.Count; )
        {
            if (!IsWorthJoining(area, m_Areas[i]))
            {
                i++;
                continue;
            }
            // The larger area may now reach one that was passed over.
            area = area.Union(m_Areas[i]);
            if (m_Floaters[i] != floater)
                floater = null;
            RemoveAt(i);
            i = 0;
        }
        m_Areas.Add(area);
        m_Floaters.Add(floater);
        if (m_Areas.Count > MaxAreas)
            JoinClosest();
    }

    private void RemoveAt(int i)
    {
        m_Areas.RemoveAt(i);
        m_Floaters.RemoveAt(i);
    }

    private void JoinClosest()
    {
        (int first, int second, float waste) = (0, 1, float.MaxValue);
        for (int i = 0; i < m_Areas.Count; i++)
        {
            for (int j = i + 1; j < m_Areas.Count; j++)
            {
                float added = Size(m_Areas[i].Union(m_Areas[j])) - Size(m_Areas[i]) - Size(m_Areas[j]);
                if (added < waste)
                    (first, second, waste) = (i, j, added);
            }
        }
        Rect joined = m_Areas[first].Union(m_Areas[second]);
        Element? floater = m_Floaters[first] == m_Floaters[second] ? m_Floaters[first] : null;
        RemoveAt(second);
        RemoveAt(first);
        Add(joined, floater);
    }

    private static bool IsWorthJoining(Rect a, Rect b)
    {
        float joined = Size(a.Union(b));
        return joined <= JoinedWaste * (Size(a) + Size(b)) || joined - Size(a) - Size(b) <= SmallWaste;
    }

    private static float Size(Rect area) => area.Width * area.Height;
}
