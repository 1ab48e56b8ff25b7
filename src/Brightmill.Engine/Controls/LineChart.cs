/*
 * Draws grid lines with labels on the right, then one curve with a fading fill below it and a dot
 * at its last point. Each draw works everything out anew from the points and the optional range:
 * first the extent, then a round step, the ticks, and the plot left beside the widest label. The
 * extent is never empty in height, which the later divisions by it rely on.
 */
using System.Globalization;

namespace Brightmill.Engine.Controls;

/// <summary>One line over a value axis with round steps. A single point is drawn as a level line.</summary>
public class LineChart(TextStyle axisStyle) : Element
{
    private const int MostSteps = 8;
    private const float DotRadius = 4;

    /// <summary>Ordered by X.</summary>
    public IReadOnlyList<(double X, double Y)> Points { get; private set; } = [];

    /// <summary>The ends of the axis, which only a point beyond them moves; null to fit the points.</summary>
    public (double Min, double Max)? Range
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color LineColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>Shown in the middle while there are no points.</summary>
    public string EmptyText
    {
        get;
        set => SetVisual(ref field, value);
    } = "";

    public Color GridColor { get; init; }

    /// <summary>
    /// Called twice for each grid line in a draw, once to measure and once to show, so it should be
    /// quick and give the same text both times.
    /// </summary>
    public Func<double, string> FormatValue { get; set; } =
        value => value.ToString("0.##", CultureInfo.InvariantCulture);

    public void SetPoints(IEnumerable<(double X, double Y)> points)
    {
        // Draw takes the first and last point as the ends of the X axis, so the order matters.
        Points = [.. points.OrderBy(point => point.X)];
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        (double min, double max) = Extent();
        // For 0 to 100 the least step is 12.5, which becomes 20 and gives six lines.
        double step = RoundStep((max - min) / MostSteps);
        // Ticks are counted in whole steps, so rounding errors do not add up. For 45 to 55 the
        // step is 2 and the ticks run from 23 to 27 steps, that is 46 to 54. The small tolerance
        // keeps an end that misses a multiple only by a rounding error.
        double firstTick = Math.Ceiling(min / step - 1e-9);
        int tickCount = (int)(Math.Floor(max / step + 1e-9) - firstTick) + 1;
        double[] ticks = [.. Enumerable.Range(0, tickCount).Select(n => (firstTick + n) * step)];

        Rect area = LocalArea.Shrink(Padding).Shrink(new Insets(0, axisStyle.Size));
        float axisWidth = ticks.Select(tick => axisStyle.WidthOf(FormatValue(tick))).DefaultIfEmpty().Max();
        // The dot reaches one radius past the plot, which leaves two more before the labels.
        Rect plot = area with { Width = area.Width - axisWidth - 3 * DotRadius };
        // Y grows downwards, so the lowest value lies on the bottom edge.
        float YOf(double value) => plot.Bottom - (float)((value - min) / (max - min)) * plot.Height;
        foreach (double tick in ticks)
        {
            Rect line = plot with { Y = MathF.Round(YOf(tick)), Height = 1 };
            painter.FillRect(line, GridColor);
            // The line's box is widened to the whole area, so the end-aligned text lands right of
            // the plot.
            painter.DrawText(FormatValue(tick), axisStyle, line with { Width = area.Width }, Align.End);
        }
        if (Points.Count == 0)
        {
            // Between two grid lines, so that none strikes it through.
            float middle = YOf(ticks[ticks.Length / 2] - step / 2);
            painter.DrawText(EmptyText, axisStyle, plot with { Y = middle, Height = 1 }, Align.Center);
            return;
        }

        double first = Points[0].X;
        // Zero for a single point or when all share one X, where dividing by it would fail; the
        // first point then gives the level line.
        double span = Points[^1].X - first;
        Vector2[] curve =
            span > 0
                ?
                [
                    .. Points.Select(p => new Vector2(
                        plot.X + (float)((p.X - first) / span) * plot.Width,
                        YOf(p.Y)
                    )),
                ]
                : [new(plot.X, YOf(Points[0].Y)), new(plot.Right, YOf(Points[0].Y))];
        // The two bottom corners close the curve into an area. It is filled first so that the line
        // and dot lie on top.
        painter.FillPolygon(
            [.. curve, new(plot.Right, plot.Bottom), new(plot.X, plot.Bottom)],
            new Fill(LineColor.WithAlpha(0.28f), LineColor.WithAlpha(0.02f), GradientDirection.Down)
        );
        painter.DrawPolyline(curve, LineColor, 2);
        painter.FillCircle(curve[^1], DotRadius, LineColor);
    }

    private static double RoundStep(double least)
    {
        // The power of ten at or below the least step, so the ratio to it runs from 1 up to 10.
        // The switch binds tighter than the multiplication: for 12.5 the power is 10, the ratio
        // 1.25 picks 2, and the result is 20.
        double power = Math.Pow(10, Math.Floor(Math.Log10(least)));
        return power
            * (least / power) switch
            {
                <= 1 => 1,
                <= 2 => 2,
                <= 5 => 5,
                _ => 10,
            };
    }

    private (double Min, double Max) Extent()
    {
        List<double> values = [.. Points.Select(point => point.Y)];
        if (Range is var (low, high))
            values.AddRange(low, high);
        (double min, double max) = (values.DefaultIfEmpty().Min(), values.DefaultIfEmpty().Max());
        // Equal ends are spread apart: a lone value of 50 gives 45 to 55, and no values at all
        // give -1 to 1.
        double margin = max > min ? 0 : Math.Max(1, Math.Abs(max) / 10);
        return (min - margin, max + margin);
    }
}
