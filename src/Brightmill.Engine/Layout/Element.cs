namespace Brightmill.Engine.Layout;

/// <summary>
/// A node with a place on the canvas. Its width is settled first and its height follows from that width.
/// By itself it lays its children over each other. Setters only mark what changed.
/// </summary>
public partial class Element : Node
{
    private readonly List<Element> m_Items = [];
    private bool m_AreItemsStale = true;

    // Parents ask for the natural size, the size in the room on offer and the size in the room given.
    private (float Room, Vector2 Size) m_Natural = (float.NaN, default);
    private (float Room, Vector2 Size) m_Newer = (float.NaN, default);
    private (float Room, Vector2 Size) m_Older = (float.NaN, default);
    private bool m_IsMeasured;

    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Width divided by height; the height then follows the width instead of the content.</summary>
    public float? AspectRatio
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>This element's share of the spare room in a row or column.</summary>
    public float GrowWeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Its place across the room that the parent gives it; null leaves that to the parent.</summary>
    public Align? AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The place in the parent as of the last layout, before offset, scale and rotation.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The element's own rectangle, from (0, 0).</summary>
    public Rect LocalArea => new(0, 0, Bounds.Width, Bounds.Height);

    internal bool NeedsArrange { get; private set; } = true;

    /// <summary>Whether a column that is short of height may take it from this element.</summary>
    protected internal virtual bool CanShrink => Height is null && Items.Any(item => item.CanShrink);

    /// <summary>The active child elements, in order.</summary>
    protected IReadOnlyList<Element> Items
    {
        get
        {
            if (m_AreItemsStale)
            {
                m_Items.Clear();
                m_Items.AddRange(Children.OfType<Element>().Where(child => child.ActiveSelf));
                m_AreItemsStale = false;
            }
            return m_Items;
        }
    }

    /// <summary>The size it wants when at most that much width is on offer, which may be infinite.</summary>
    public Vector2 Measure(float room)
    {
        if (room == m_Natural.Room)
            return m_Natural.Size;
        if (room == m_Newer.Room)
            return m_Newer.Size;
        if (room == m_Older.Room)
            return m_Older.Size;

        float limit = Width ?? room;
        Vector2 content = MeasureContent(Math.Max(0, limit - Padding.Horizontal));
        float width = Width ?? Math.Min(room, Math.Max(MinWidth, content.X + Padding.Horizontal));
        if (AspectRatio is not null && float.IsFinite(limit))
            width = limit;
        float height = Height ?? width / AspectRatio ?? Math.Max(MinHeight, content.Y + Padding.Vertical);
        var size = new Vector2(width, height);
        if (float.IsFinite(room))
            (m_Older, m_Newer) = (m_Newer, (room, size));
        else
            m_Natural = (room, size);
        m_IsMeasured = true;
        return size;
    }

    /// <summary>Takes exactly this place in the parent.</summary>
    public void Arrange(Rect bounds)
    {
        bool isResized = bounds.Size != Bounds.Size;
        // What a parent draws between its children, or for their extent, follows their places.
        if (bounds != Bounds)
        {
            MarkSurveyStale();
            if (Parent is Element { Draws: true } parent)
                parent.Invalidate();
        }
        Bounds = bounds;
        if (!isResized && !NeedsArrange)
            return;
        NeedsArrange = false;
        ArrangeContent(LocalArea.Shrink(Padding));
    }

    /// <summary>Takes its place within a cell by its own alignment, or else by the given one.</summary>
    public void ArrangeIn(Rect cell, Align defaultX = Align.Stretch, Align defaultY = Align.Stretch)
    {
        Align x = AlignX ?? defaultX;
        Align y = AlignY ?? defaultY;
        float width = Width ?? (x == Align.Stretch ? cell.Width : Measure(cell.Width).X);
        float height = Height ?? (y == Align.Stretch ? cell.Height : Math.Min(cell.Height, Measure(width).Y));
        float left = cell.X + x.Lead(cell.Width - width);
        float top = cell.Y + y.Lead(cell.Height - height);
        Arrange(new Rect(MathF.Round(left), MathF.Round(top), width, height));
    }

    /// <summary>The size of the content, without padding.</summary>
    protected virtual Vector2 MeasureContent(float room)
    {
        Vector2 size = default;
        for (int i = 0; i < Items.Count; i++)
            size = Vector2.Max(size, Items[i].Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        for (int i = 0; i < Items.Count; i++)
            Items[i].ArrangeIn(area);
    }

    /// <summary>The element's size may have changed.</summary>
    protected void InvalidateLayout()
    {
        Invalidate();
        // An ancestor that is marked already has marked its own ancestors; a hidden one need not.
        for (Element? element = this; element is not null; element = element.Parent as Element)
        {
            if (element != this && element.NeedsArrange && !element.m_IsMeasured)
                break;
            element.NeedsArrange = true;
            element.m_IsMeasured = false;
            element.m_Natural.Room = element.m_Newer.Room = element.m_Older.Room = float.NaN;
            if (!element.ActiveSelf)
                break;
        }
    }

    /// <summary>Stores a value that affects size; true when it differs from the old one.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (Values.Same(field, value))
            return false;
        field = value;
        InvalidateLayout();
        return true;
    }

    private protected override void OnChildrenChanged()
    {
        m_AreItemsStale = true;
        InvalidateLayout();
    }
}
