namespace Brightmill.Engine.Controls;

/// <summary>
/// A list or grid of equally high cells that has views only for the items in sight. Place it anywhere inside
/// a vertical <see cref="ScrollView"/>. While it is hidden, new items and refreshes cost nothing.
/// </summary>
/// <param name="bind">Shows an item in a view that may have shown another one before.</param>
public class PooledList<TItem, TView>(
    Func<TView> create,
    Action<TView, TItem> bind,
    float gap = 0,
    int columns = 1
) : Element
    where TView : Element
{
    private readonly Dictionary<int, TView> m_Shown = [];
    private readonly Stack<TView> m_Spare = new();
    private ScrollView? m_Scroll;
    private (int First, int End) m_Range;
    private float m_CellHeight;
    private bool m_IsStale;

    public IReadOnlyList<TItem> Entries { get; private set; } = [];

    /// <summary>The views in use, in the order of their items.</summary>
    public IEnumerable<TView> Views => m_Shown.OrderBy(pair => pair.Key).Select(pair => pair.Value);

    private int Lines => (Entries.Count + columns - 1) / columns;

    /// <summary>Takes a copy of the items.</summary>
    public void SetItems(IEnumerable<TItem> items)
    {
        Entries = [.. items];
        Refresh();
    }

    /// <summary>Binds the items in sight again before they are next drawn.</summary>
    public void Refresh()
    {
        m_IsStale = true;
        InvalidateLayout();
    }

    protected override void OnEnabled()
    {
        m_Scroll = FindInParents<ScrollView>();
        while (m_Scroll is { Axis: ScrollAxis.Horizontal })
            m_Scroll = m_Scroll.Parent?.FindInParents<ScrollView>();
        m_Scroll?.ContentMoved += OnContentMoved;
        // It may have been scrolled past while it was hidden.
        InvalidateLayout();
    }

    protected override void OnDisabled() => m_Scroll?.ContentMoved -= OnContentMoved;

    protected override Vector2 MeasureContent(float room)
    {
        if (!float.IsFinite(room))
            room = Display.Width;
        float cellWidth = CellWidth(room);
        ShowRange(m_Range.First, m_Range.End);
        if (m_Shown.Count == 0)
            ShowRange(0, 1);
        // Only ever growing keeps the rows from jumping as different items scroll by.
        foreach (TView view in m_Shown.Values)
            m_CellHeight = Math.Max(m_CellHeight, view.Measure(cellWidth).Y);
        return new Vector2(room, Math.Max(0, Lines * (m_CellHeight + gap) - gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        MeasureContent(area.Width);
        (int first, int end) = RangeInSight();
        ShowRange(first, end);
        float cellWidth = CellWidth(area.Width);
        foreach ((int index, TView view) in m_Shown)
        {
            float x = area.X + index % columns * (cellWidth + gap);
            float y = area.Y + index / columns * (m_CellHeight + gap);
            view.Arrange(new Rect(x, y, cellWidth, m_CellHeight));
        }
    }

    private float CellWidth(float room) => (room - gap * (columns - 1)) / columns;

    private void OnContentMoved()
    {
        if (RangeInSight() != m_Range)
            InvalidateLayout();
    }

    private (int First, int End) RangeInSight()
    {
        float top = m_Scroll?.Position ?? 0;
        for (
            Element? e = this;
            m_Scroll is not null && e is not null && e != m_Scroll;
            e = e.Parent as Element
        )
            top -= e.Bounds.Y;
        float pitch = Math.Max(1, m_CellHeight + gap);
        // Even far out of sight one line stays, to measure by.
        int first = Math.Max(0, Math.Min((int)(top / pitch), Lines) - 1);
        int end = Math.Max(first + 1, (int)((top + Display.Height) / pitch) + 1);
        return (Math.Min(first * columns, Entries.Count), Math.Min(end * columns, Entries.Count));
    }

    private void ShowRange(int first, int end)
    {
        end = Math.Min(end, Entries.Count);
        if (!m_IsStale && m_Range == (first, end))
            return;
        m_Range = (first, end);
        foreach ((int index, TView view) in m_Shown)
        {
            if (index >= first && index < end)
                continue;
            m_Shown.Remove(index);
            m_Spare.Push(view.Hidden());
        }
        bool rebind = m_IsStale;
        m_IsStale = false;
        for (int index = first; index < end; index++)
        {
            if (m_Shown.TryGetValue(index, out TView? view) && !rebind)
                continue;
            view ??= m_Shown[index] = m_Spare.Count > 0 ? m_Spare.Pop() : Add(create());
            Log.Guard(item => bind(view, item), Entries[index]);
            view.SetActive(true);
        }
        foreach (TView view in Views)
            view.BringToFront();
    }
}
