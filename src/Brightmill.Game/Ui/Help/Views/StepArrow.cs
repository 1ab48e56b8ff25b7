/*
 * Draws the arrow between two help steps as a single polyline: down from the top left, round a
 * bend, across, round a second bend and down to the tip. InfoItemView mirrors it by scale for the
 * other direction.
 */
namespace Brightmill.Game.Ui.Help.Views;

/// <summary>A line that drops from the top left, runs across, and points down at the bottom right.</summary>
internal sealed class StepArrow : Element
{
    private const int BendSteps = 6;
    private const float Bend = 12;
    private const float Head = 5;
    private const float Thickness = 2;

    public StepArrow(float inset)
    {
        Height = 44;
        Padding = new Insets(inset, Space.Tiny);
    }

    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    }

    protected override void Draw(Painter painter)
    {
        Rect area = LocalArea.Shrink(Padding);
        var tip = new Vector2(area.Right, area.Bottom);
        // The height of the level stretch, half a head above the middle. The first bend ends on it
        // and the second starts from it.
        float run = area.Center.Y - Head / 2;
        // One stroke, head included, so that a translucent colour shows no overlaps.
        painter.DrawPolyline(
            [
                area.Position,
                .. QuarterTurn(new Vector2(area.X + Bend, run - Bend), fromDegrees: 180, toDegrees: 90),
                .. QuarterTurn(new Vector2(area.Right - Bend, run + Bend), fromDegrees: -90, toDegrees: 0),
                tip,
                tip + new Vector2(-Head, -Head),
                tip,
                tip + new Vector2(Head, -Head),
            ],
            Color,
            Thickness
        );
    }

    /// <summary>
    /// Yields seven points, both ends included. With y pointing down, 180 to 90 degrees runs from
    /// the circle's left to its bottom, and step 3 lies at 135.
    /// </summary>
    private static IEnumerable<Vector2> QuarterTurn(Vector2 center, float fromDegrees, float toDegrees)
    {
        for (int step = 0; step <= BendSteps; step++)
        {
            // The cast matters: whole-number division would give 0 for every step but the last.
            float angle = float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / BendSteps));
            yield return center + Bend * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
