/*
 * Paints a wristwatch from back to front: strap, steel case, dial, hour marks, hands and crown.
 * Every length but the line widths and the crown's corners derives from the shorter side of the
 * area, so the watch stays centred and in proportion. The case option sets the body's shape and
 * corners, and the hands option sets both hand angles and may add a small inner dial.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.Collections.Art;

/// <summary>A wristwatch face on. Palette: dial, hands and markers, strap; "case" is round, square or tonneau.</summary>
[Drawing("watch")]
internal sealed class WatchDrawing(ArtRecipe recipe) : Sprite
{
    private static readonly Color s_Steel = Color.Parse("#D6DCE4");
    private readonly string m_Case = recipe.Option("case", "round");
    private readonly int m_Hands = recipe.Option("hands", 0);
    private readonly Color m_Dial = recipe.ColorAt(0);
    private readonly Color m_Ink = recipe.ColorAt(1);
    private readonly Color m_Strap = recipe.ColorAt(2);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        Vector2 centre = area.Center;
        // Runs the full height and is painted first, so the case covers its middle and leaves a
        // strap end above and below.
        painter.FillRect(Rect.Around(centre, side * 0.34f, side), m_Strap, side * 0.06f);
        float size = side * 0.62f;
        Rect body =
            m_Case == "tonneau"
                ? Rect.Around(centre, size * 0.82f, size * 1.05f)
                : Rect.Around(centre, size, size);
        // Round and square have their own corners; tonneau and any unknown name share the 0.3
        // factor, but only tonneau gets the narrower, taller body.
        Corners corners =
            m_Case == "round" ? Corners.Round : (Corners)(size * (m_Case == "square" ? 0.12f : 0.3f));
        painter.FillRect(body, new Fill(s_Steel, Color.Lerp(s_Steel, Color.Black, 0.35f)), corners);
        // At 84% of the body, the dial leaves a steel rim all round.
        Rect dial = Rect.Around(centre, body.Width * 0.84f, body.Height * 0.84f);
        painter.FillRect(
            dial,
            new Fill(m_Dial, Color.Lerp(m_Dial, Color.Black, 0.3f), GradientDirection.Down),
            corners
        );
        float radius = Math.Min(dial.Width, dial.Height) * 0.4f;
        for (int hour = 0; hour < 12; hour++)
        {
            (float sin, float cos) = MathF.SinCos(hour * MathF.PI / 6);
            // Angles run clockwise from twelve, 30 degrees an hour, with the cosine negated
            // because Y grows downwards. Hour 3 gives (1, 0), the right-hand side. Hours 0, 3, 6
            // and 9 get longer, thicker marks.
            Vector2 outer = centre + new Vector2(sin, -cos) * radius;
            painter.DrawLine(
                outer,
                centre + new Vector2(sin, -cos) * radius * (hour % 3 == 0 ? 0.75f : 0.86f),
                m_Ink,
                hour % 3 == 0 ? 2.2f : 1.2f
            );
        }
        // Angles are in radians, and the two hands turn in opposite directions as the option
        // grows: 0 gives 1.9 and 5.2, 1 gives 3.2 and 4.3.
        float hourAngle = 1.9f + m_Hands * 1.3f;
        float minuteAngle = 5.2f - m_Hands * 0.9f;
        painter.DrawLine(centre, centre + Hand(hourAngle) * radius * 0.55f, m_Ink, 3);
        painter.DrawLine(centre, centre + Hand(minuteAngle) * radius * 0.85f, m_Ink, 2);
        // Painted after the hands, so it covers the part of the minute hand that crosses it.
        if (m_Hands == 2)
            painter.FillCircle(
                centre + new Vector2(0, radius * 0.45f),
                radius * 0.18f,
                Color.Lerp(m_Dial, m_Ink, 0.3f)
            );
        painter.FillCircle(centre, side * 0.02f, m_Ink);
        painter.FillRect(
            Rect.Around(new(body.Right + side * 0.02f, centre.Y), side * 0.05f, side * 0.08f),
            s_Steel,
            2
        );
    }

    /// <summary>
    /// Unit vector for an angle clockwise from twelve: 0 gives (0, -1), straight up.
    /// </summary>
    private static Vector2 Hand(float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return new Vector2(sin, -cos);
    }
}
