/*
 * Splits the width evenly into cells and fills them line by line in child order. Measuring and
 * arranging share CellWidth and LineHeight, so both reach the same lines for the same width. The
 * column count must be at least 1, as the loops step by it.
 */
namespace Brightmill.Engine.Layout;

/// <summary>Children in columns of equal width; each line is as high as its highest child.</summary>
public class Grid(int columns, float gap = 0) : Group
{
    protected override Vector2 MeasureContent(float room)
    {
        float cell = CellWidth(room);
        // Unlimited room gives no finite share, so the widest child sets the cell; without
        // children it is 0.
        if (!float.IsFinite(cell))
            cell = Items.Select(item => item.Measure(room).X).DefaultIfEmpty().Max();
        float height = 0;
        for (int first = 0; first < Items.Count; first += columns)
            height += LineHeight(first, cell) + (first > 0 ? gap : 0);
        return new Vector2(cell * columns + gap * (columns - 1), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        float cell = CellWidth(area.Width);
        float y = area.Y;
        for (int first = 0; first < Items.Count; first += columns)
        {
            float height = LineHeight(first, cell);
            for (int i = first; i < Math.Min(first + columns, Items.Count); i++)
                Items[i].ArrangeIn(new Rect(area.X + (i - first) * (cell + gap), y, cell, height));
            y += height + gap;
        }
    }

    /// <summary>
    /// Three columns with a gap of 10 in 320 get (320 - 20) / 3 = 100 each.
    /// </summary>
    private float CellWidth(float room) => Math.Max(0, (room - gap * (columns - 1)) / columns);

    private float LineHeight(int first, float cell)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + columns, Items.Count); i++)
            height = Math.Max(height, Items[i].Measure(cell).Y);
        return height;
    }
}
