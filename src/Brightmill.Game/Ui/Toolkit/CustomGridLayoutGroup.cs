/*
 * Places its items in equal cells, in lines that run along StartAxis. Measuring and arranging both
 * ask Count for the columns and rows that suit the room, and Extent for the size these take up.
 * Cell counts and positions travel as vectors with columns in X and rows in Y.
 */
namespace Brightmill.Game.Ui.Toolkit;

/// <summary>
/// The values serve as vector indexes, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis
{
    Width,
    Height,
}

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>A grid of fixed-size cells whose last, incomplete line is aligned on its own.</summary>
public sealed class CustomGridLayoutGroup : Group
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 Spacing { get; init; }

    /// <summary>The direction in which a line fills.</summary>
    public Axis StartAxis { get; init; }
    public (bool Right, bool Bottom) StartCorner { get; init; }
    public GridConstraint Constraint { get; init; }
    public int ConstraintCount { get; init; } = 1;
    public (Align X, Align Y) ChildAlignment { get; init; } = (Align.Start, Align.Start);

    /// <summary>
    /// Without a set height the vertical room is infinite, so a flexible grid that fills downwards
    /// becomes one column.
    /// </summary>
    protected override Vector2 MeasureContent(float room) =>
        Items.Count == 0
            ? default
            : Extent(Count(new Vector2(room, Height - Padding.Vertical ?? float.PositiveInfinity)));

    protected override void ArrangeContent(Rect area)
    {
        if (Items.Count == 0)
            return;
        Vector2 cells = Count(area.Size);
        int perLine = (int)cells[(int)StartAxis];
        // Gives 1 to the line's length, never 0: with 3 per line, 7 items leave 1 and 6 items
        // leave 3.
        int inLastLine = (Items.Count - 1) % perLine + 1;
        for (int i = 0; i < Items.Count; i++)
        {
            Vector2 own =
                i < Items.Count - inLastLine ? cells : cells.WithElement((int)StartAxis, inLastLine);
            Vector2 spare = area.Size - Extent(own);
            Vector2 cell = Oriented(i % perLine, i / perLine);
            // Mirrored within its own line, so that a short last line stays inside the grid.
            if (StartCorner.Right)
                cell.X = own.X - 1 - cell.X;
            if (StartCorner.Bottom)
                cell.Y = own.Y - 1 - cell.Y;
            Vector2 place =
                area.Position
                + new Vector2(ChildAlignment.X.Lead(spare.X), ChildAlignment.Y.Lead(spare.Y))
                + (CellSize + Spacing) * cell;
            Items[i].Arrange(new Rect(place.X, place.Y, CellSize.X, CellSize.Y));
        }
    }

    /// <summary>The columns and rows in use.</summary>
    private Vector2 Count(Vector2 room)
    {
        int along = (int)StartAxis;
        float step = (CellSize + Spacing)[along];
        // A line of n cells has n - 1 gaps, so one spacing is added to the room: cells of 100 with
        // gaps of 10 fit 3 times in 320, as 330 / 110. The small addition absorbs rounding errors.
        // A constraint across the line fixes the number of lines instead, so 7 items in 3 lines
        // take 3 per line.
        float fitting = Constraint switch
        {
            GridConstraint.Flexible => step > 0
                ? MathF.Floor(((room + Spacing)[along] + 0.001f) / step)
                : Items.Count,
            _ when (Constraint == GridConstraint.FixedColumnCount) == (StartAxis == Axis.Width) =>
                ConstraintCount,
            _ => MathF.Ceiling(Items.Count / (float)ConstraintCount),
        };
        // Callers must rule out an empty grid first, since Clamp throws when its maximum is below
        // its minimum.
        float perLine = Math.Clamp(fitting, 1, Items.Count);
        return Oriented(perLine, MathF.Ceiling(Items.Count / perLine));
    }

    private Vector2 Extent(Vector2 cells) => cells * (CellSize + Spacing) - Spacing;

    private Vector2 Oriented(float along, float across) =>
        StartAxis == Axis.Width ? new(along, across) : new(across, along);
}
