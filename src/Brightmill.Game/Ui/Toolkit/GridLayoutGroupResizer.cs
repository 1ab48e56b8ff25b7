namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Once, after the first layout, shares the parent grid's width out among its columns.</summary>
public sealed class GridLayoutGroupResizer : Node
{
    private bool m_IsResized;

    /// <summary>When set, a width outside it becomes its maximum, and the height follows the width.</summary>
    public (float Min, float Max)? FixedWidthSizes { get; init; }
    public float AspectRatioFactor { get; init; } = 1.01086f;

    protected override void OnEnabled()
    {
        if (!m_IsResized)
            StartRoutine(Resize());
    }

    private IEnumerator Resize()
    {
        yield return Yield.EndOfFrame;
        if (Parent is not CustomGridLayoutGroup grid)
            yield break;
        int columns = grid.ConstraintCount;
        float width =
            (grid.Bounds.Width - grid.Padding.Horizontal - grid.Spacing.X * (columns - 1)) / columns;
        float height = grid.CellSize.Y;
        if (FixedWidthSizes is var (min, max))
        {
            width = width < min || width > max ? max : width;
            height = width * AspectRatioFactor;
        }
        grid.CellSize = new Vector2(width, height);
        m_IsResized = true;
    }
}
