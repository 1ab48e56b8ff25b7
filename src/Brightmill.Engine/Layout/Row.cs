namespace Brightmill.Engine.Layout;

/// <summary>
/// Children from left to right. Growing ones share the width that the others leave; when it is short, the
/// widest give way first, so that no child is squeezed out by a long neighbour.
/// </summary>
public class Row(float gap = 0) : Group
{
    // Amounts and buttons keep their natural width longer than the growing text beside them.
    private const float SteadyClaim = 1.5f;

    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    /// <summary>Where children stand across the row, unless they say otherwise.</summary>
    public Align ItemAlign
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    private float Gaps => Gap * Math.Max(0, Items.Count - 1);

    protected override Vector2 MeasureContent(float room)
    {
        Span<float> widths = stackalloc float[Items.Count];
        float natural = Distribute(room, widths);
        float height = 0;
        for (int i = 0; i < widths.Length; i++)
            height = Math.Max(height, Items[i].Measure(widths[i]).Y);
        return new Vector2(Math.Min(natural, room), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        Span<float> widths = stackalloc float[Items.Count];
        Distribute(area.Width, widths);
        float x = area.X;
        for (int i = 0; i < widths.Length && i < Items.Count; i++)
        {
            Items[i].ArrangeIn(new Rect(x, area.Y, widths[i], area.Height), Align.Stretch, ItemAlign);
            x += widths[i] + Gap;
        }
    }

    /// <summary>Fills in each child's width and returns the row's natural width.</summary>
    private float Distribute(float room, Span<float> widths)
    {
        float natural = Gaps;
        for (int i = 0; i < widths.Length; i++)
            natural += widths[i] = Items[i].Measure(float.PositiveInfinity).X;
        if (!float.IsFinite(room))
            return natural;
        if (natural > room + 0.01f)
            Squeeze(room - Gaps, widths);

        float spare = room - Gaps;
        float weights = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            weights += Items[i].GrowWeight;
            spare -= Items[i].GrowWeight > 0 ? 0 : widths[i];
        }
        for (int i = 0; i < widths.Length; i++)
        {
            if (Items[i].GrowWeight > 0)
                widths[i] = Math.Max(0, spare) * Items[i].GrowWeight / weights;
        }
        return natural;
    }

    // Children within their fair share keep their width; the rest split what remains.
    private void Squeeze(float room, Span<float> widths)
    {
        Span<float> claims = stackalloc float[widths.Length];
        float total = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            if (Items[i].Width is not null)
                room -= widths[i];
            else
                total += claims[i] = Items[i].GrowWeight > 0 ? 1 : SteadyClaim;
        }
        for (int i = 0; i < widths.Length; i++)
        {
            if (claims[i] == 0 || widths[i] > room * claims[i] / total)
                continue;
            room -= widths[i];
            total -= claims[i];
            claims[i] = 0;
            i = -1;
        }
        for (int i = 0; i < widths.Length; i++)
        {
            if (claims[i] > 0)
                widths[i] = Math.Max(0, room * claims[i] / total);
        }
    }
}
