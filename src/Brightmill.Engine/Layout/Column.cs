/*
 * Stacks children vertically in two steps. MeasureContent reports the widest child and the summed
 * heights with gaps. ArrangeContent first totals the base heights to find the spare room, then
 * places each child, handing out a surplus by GrowWeight or taking a shortage from children that
 * can shrink.
 */
namespace Brightmill.Engine.Layout;

/// <summary>
/// Children from top to bottom. Growing ones share the height that the others leave; when it is short,
/// those that scroll give way.
/// </summary>
public class Column(float gap = 0) : Group
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    /// <summary>Where children stand across the column, unless they say otherwise.</summary>
    public Align ItemAlign
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Gaps lie only between children, so an empty column has none.
    /// </summary>
    private float Gaps => Gap * Math.Max(0, Items.Count - 1);

    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(0, Gaps);
        for (int i = 0; i < Items.Count; i++)
        {
            Vector2 item = Items[i].Measure(room);
            size = new Vector2(Math.Max(size.X, item.X), size.Y + item.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        float spare = area.Height - Gaps;
        float weights = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            weights += Items[i].GrowWeight;
            spare -= BaseHeight(Items[i], area.Width);
        }
        // A shortage of up to half a point is ignored and shrinks nothing.
        float shrinkable = spare < -0.5f ? ShrinkableHeight(area.Width) : 0;

        float y = area.Y;
        for (int i = 0; i < Items.Count; i++)
        {
            Element item = Items[i];
            float height = BaseHeight(item, area.Width);
            // With 90 spare and weights 1 and 2, the children gain 30 and 60 above their
            // MinHeight.
            if (spare > 0 && item.GrowWeight > 0)
                height += spare * item.GrowWeight / weights;
            else if (shrinkable > 0 && item.CanShrink)
                height = Math.Max(0, height + spare * height / shrinkable);
            item.ArrangeIn(new Rect(area.X, y, area.Width, height), ItemAlign);
            y += height + Gap;
        }
    }

    /// <summary>
    /// Both passes must use this same height, or the shares would not add up to the spare room.
    /// </summary>
    private static float BaseHeight(Element item, float width) =>
        item.GrowWeight > 0 ? item.MinHeight : item.Measure(width).Y;

    private float ShrinkableHeight(float width) =>
        Items.Where(item => item.CanShrink).Sum(item => BaseHeight(item, width));
}
