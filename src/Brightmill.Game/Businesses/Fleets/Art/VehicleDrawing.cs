/*
 * Draws a vehicle chosen by name from simple boxes, ovals and polygons. Draw paints the
 * background, scales a 160 by 100 canvas into the area, and lets one method per body shape paint
 * the vehicle. Those methods return the x positions of the wheels, which Draw then paints on top.
 * Order matters throughout, since later shapes cover earlier ones.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Businesses.Fleets.Art;

/// <summary>
/// A car or lorry seen from the side, on a wash of its colour. The palette is body, trim and load; the options
/// are "body" (a shape below) and "sign" (a taxi sign on the roof).
/// </summary>
[Drawing("vehicle")]
internal sealed class VehicleDrawing(ArtRecipe recipe) : Sprite
{
    private const float Width = 160;
    private const float Height = 100;
    private const float Ground = 82;

    private static readonly Color s_Glass = Color.Parse("#9FC4E8");
    private static readonly Color s_Tyre = Color.Parse("#1B2029");

    /// <summary>
    /// Kept as plain text and checked only in Draw, where a name without a case throws.
    /// </summary>
    private readonly string m_Body = recipe.Option("body", "sedan");
    private readonly bool m_HasSign = recipe.Option("sign", false);
    private readonly Color m_Paint = recipe.ColorAt(0);
    private readonly Color m_Trim = recipe.ColorAt(1);
    private readonly Color m_Load = recipe.ColorAt(2);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // Painted before the transform, in the area's own coordinates, so it fills the whole area
        // even where the vehicle leaves a margin.
        painter.FillRect(
            area,
            new Fill(Color.Lerp(Theme.Raised, m_Paint, 0.28f), Color.Lerp(Theme.Surface, m_Paint, 0.1f)),
            Math.Min(area.Width, area.Height) / 6
        );
        // The smaller ratio keeps the proportions and fits both sides. An area of 320 by 300 gives
        // min(2, 3) = 2.
        float scale = Math.Min(area.Width / Width, area.Height / Height);
        // Scales first, then moves the canvas to the middle of the area. For a 320 by 300 area at
        // the origin, the shift is 160 - 160 = 0 across and 150 - 100 = 50 down.
        painter.Save(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(
                    area.Center.X - Width / 2 * scale,
                    area.Center.Y - Height / 2 * scale
                )
        );
        var pen = new Pen(painter);
        // The shadow goes first so that the vehicle covers its upper part.
        pen.Oval(80, Ground + 1, 140, 8, Color.Black.WithAlpha(0.28f));
        float[] wheels = m_Body switch
        {
            "sedan" => Car(pen, 12, 148, [(40, 50), (58, 32), (102, 32), (124, 50)]),
            "hatch" => Car(pen, 20, 142, [(40, 50), (56, 30), (110, 30), (124, 42), (128, 50)]),
            "wagon" => Car(pen, 12, 148, [(40, 50), (56, 31), (136, 31), (140, 50)]),
            "limo" => Car(pen, 4, 156, [(36, 50), (50, 33), (122, 33), (136, 50)]),
            "minivan" => Minivan(pen),
            "van" => Van(pen),
            "box" => Lorry(pen, () => pen.Box(8, 20, 98, 48, m_Load, 4)),
            "reefer" => Lorry(pen, () => Reefer(pen)),
            "tanker" => Lorry(pen, () => Tanker(pen)),
            "flatbed" => Lorry(pen, () => Flatbed(pen)),
            "tipper" => Lorry(pen, () => Tipper(pen)),
            "semi" => Semi(pen),
            _ => throw new InvalidOperationException($"No vehicle body \"{m_Body}\"."),
        };
        // Wheels come after the body because they are centred on its lower edge, at y 72, and have
        // to cover it.
        foreach (float x in wheels)
            Wheel(pen, x);
        painter.Restore();
    }

    /// <summary>
    /// Here front is the left edge and back the right one; cabin lists the outline from lower left
    /// over the roof to lower right.
    /// </summary>
    private float[] Car(Pen pen, float front, float back, (float X, float Y)[] cabin)
    {
        pen.Polygon(cabin, m_Paint);
        // The smallest y is the roof, as y runs down. The glass is the cabin drawn in by 6 at the
        // sides, 4 below the roof and 1 above the base: for the sedan, (58, 32) becomes (64, 36)
        // and (124, 50) becomes (118, 49). The exact comparison works because roof is copied from
        // one of the points.
        float roof = cabin.Min(point => point.Y);
        (float X, float Y)[] glass =
        [
            .. cabin.Select(point =>
                (point.X + (point.X < 80 ? 6 : -6), point.Y == roof ? roof + 4 : point.Y - 1)
            ),
        ];
        pen.Polygon(glass, s_Glass);
        // A pillar in the body colour splits the glass in two. It ends at y 50, so the body, which
        // starts at 48, hides its foot.
        pen.Box(78, roof + 2, 4, 50 - roof - 2, m_Paint);
        pen.Box(front, 48, back - front, 24, m_Paint, 9);
        pen.Box(front + 4, 58, back - front - 8, 3, m_Trim);
        pen.Box(back - 8, 52, 6, 4, Color.Parse("#FFE9A8"), 2);
        pen.Box(front + 2, 52, 5, 4, Color.Parse("#FF6B6B"), 2);
        if (m_HasSign)
        {
            // The sign stands on the roof, wherever the cabin puts it, with four marks at x 72,
            // 76, 80 and 84 that alternate between dark and body colour.
            pen.Box(70, roof - 8, 20, 8, m_Trim, 2);
            for (int i = 0; i < 4; i++)
                pen.Box(72 + i * 4, roof - 6, 2, 4, i % 2 == 0 ? Color.Black.WithAlpha(0.6f) : m_Paint);
        }
        // Wheels sit 28 in from each end; the sedan, from 12 to 148, gets 40 and 120.
        return [front + 28, back - 28];
    }

    /// <summary>
    /// Has fixed coordinates instead of going through Car, so its sign is placed by hand as well.
    /// </summary>
    private float[] Minivan(Pen pen)
    {
        pen.Polygon([(14, 72), (14, 34), (36, 22), (136, 22), (146, 42), (146, 72)], m_Paint);
        pen.Polygon([(22, 48), (22, 36), (38, 28), (62, 28), (62, 48)], s_Glass);
        pen.Box(66, 28, 30, 20, s_Glass, 2);
        pen.Polygon([(100, 48), (100, 28), (132, 28), (140, 44), (140, 48)], s_Glass);
        pen.Box(18, 58, 124, 3, m_Trim);
        pen.Box(64, 30, 2, 40, Color.Black.WithAlpha(0.25f));
        if (m_HasSign)
            pen.Box(76, 14, 20, 8, m_Trim, 2);
        return [40, 120];
    }

    private float[] Van(Pen pen)
    {
        pen.Box(8, 24, 100, 48, m_Load, 6);
        pen.Box(14, 40, 88, 10, m_Trim, 3);
        Cab(pen, 108, 152, 30);
        return [36, 128];
    }

    /// <summary>
    /// Shared by the five lorry bodies: the chassis goes down first, then the load given by the
    /// caller, which may overlap it, then the cab. A load has to stay left of x 110, where the cab
    /// begins.
    /// </summary>
    private float[] Lorry(Pen pen, Action load)
    {
        pen.Box(8, 66, 100, 6, Color.Parse("#39445C"));
        load();
        Cab(pen, 110, 154, 26);
        return [30, 84, 134];
    }

    private float[] Semi(Pen pen)
    {
        pen.Box(4, 62, 110, 6, Color.Parse("#39445C"));
        pen.Box(4, 18, 108, 44, m_Load, 4);
        pen.Box(10, 30, 96, 8, m_Trim, 3);
        pen.Box(100, 20, 4, 40, Color.Black.WithAlpha(0.18f));
        Cab(pen, 116, 156, 18);
        // Drawn after the cab so that it covers the cab's rear edge at x 116.
        pen.Box(112, 12, 8, 50, m_Paint, 3);
        return [20, 42, 98, 138];
    }

    private void Reefer(Pen pen)
    {
        pen.Box(8, 20, 98, 46, m_Load, 4);
        pen.Box(92, 12, 14, 8, m_Trim, 2);
        // Six faint ribs, 15 apart, from x 16 to 91.
        for (int i = 0; i < 6; i++)
            pen.Box(16 + i * 15, 24, 2, 38, Color.Black.WithAlpha(0.1f));
    }

    private void Tanker(Pen pen)
    {
        pen.Box(8, 28, 98, 36, m_Load, 18);
        pen.Box(20, 36, 74, 4, Color.White.WithAlpha(0.35f), 2);
        pen.Box(50, 22, 14, 6, m_Trim, 2);
    }

    private void Flatbed(Pen pen)
    {
        pen.Box(6, 58, 102, 8, m_Trim, 2);
        pen.Box(12, 38, 28, 20, m_Load, 2);
        pen.Box(44, 30, 28, 28, Color.Lerp(m_Load, Color.Black, 0.2f), 2);
        pen.Box(76, 42, 26, 16, m_Load, 2);
    }

    private void Tipper(Pen pen)
    {
        pen.Polygon([(10, 64), (4, 30), (104, 24), (104, 64)], m_Load);
        // The darker heap is drawn over the body and rises to y 18, above the rim.
        pen.Polygon([(14, 30), (30, 20), (60, 18), (96, 24)], Color.Lerp(m_Load, Color.Black, 0.35f));
        pen.Box(12, 44, 88, 4, Color.Black.WithAlpha(0.2f));
    }

    /// <summary>
    /// Unlike in Car, back is the left edge and front the right one. roof is a y value, so a
    /// smaller number makes a taller cab: 18 for the semi, 30 for the van.
    /// </summary>
    private void Cab(Pen pen, float back, float front, float roof)
    {
        pen.Polygon(
            [(back, 72), (back, roof), (front - 22, roof), (front - 4, 50), (front, 56), (front, 72)],
            m_Paint
        );
        pen.Polygon(
            [(back + 6, 50), (back + 6, roof + 6), (front - 24, roof + 6), (front - 10, 50)],
            s_Glass
        );
        pen.Box(back, 62, front - back, 4, m_Trim);
        pen.Box(front - 5, 58, 5, 5, Color.Parse("#FFE9A8"), 2);
    }

    private static void Wheel(Pen pen, float x)
    {
        // A tyre 22 across, centred at y 72, reaches down to 83, the middle line of the shadow.
        pen.Oval(x, 72, 22, 22, s_Tyre);
        pen.Oval(x, 72, 11, 11, Color.Parse("#C9D3DF"));
        pen.Oval(x, 72, 4, 4, s_Tyre);
    }

    /// <summary>Shapes in the drawing's own units: 160 wide and 100 high, y down.</summary>
    private readonly struct Pen(Painter painter)
    {
        public void Box(float x, float y, float width, float height, Color color, float radius = 0) =>
            painter.FillRect(new Rect(x, y, width, height), color, radius);

        /// <summary>Centred on the point.</summary>
        public void Oval(float x, float y, float width, float height, Color color) =>
            painter.FillOval(Rect.Around(new Vector2(x, y), width, height), color);

        public void Polygon(ReadOnlySpan<(float X, float Y)> points, Color color)
        {
            // The corners are copied to the stack, which suits short outlines; the longest here
            // has six points.
            Span<Vector2> corners = stackalloc Vector2[points.Length];
            for (int i = 0; i < points.Length; i++)
                corners[i] = new Vector2(points[i].X, points[i].Y);
            painter.FillPolygon(corners, color);
        }
    }
}
