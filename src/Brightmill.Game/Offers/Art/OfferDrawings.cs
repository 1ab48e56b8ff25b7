/*
 * Draws two offer pictures from plain shapes, with no image behind them. Each sprite takes its
 * colours, and the towers their counts, from the recipe at construction. Draw then derives nearly
 * every measure from the area it is given, so the pictures scale with it. Shapes are painted from
 * back to front, so the order of the calls decides what covers what.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Offers.Art;

/// <summary>
/// A street of towers: those of the first colour stand already, the outlines of the second are the room that
/// the offer adds, and a badge with a plus says so.
/// </summary>
[Drawing("business-capacity")]
public sealed class BusinessCapacityDrawing(ArtRecipe recipe) : Sprite
{
    // Heights as parts of the street's height, so that the skyline does not look drawn with a ruler.
    private static readonly float[] s_Heights =
    [
        0.62f,
        0.9f,
        0.72f,
        1f,
        0.8f,
        0.66f,
        0.56f,
        0.5f,
        0.6f,
        0.54f,
    ];

    /// <summary>
    /// Both counts are held between 1 and 10, so the street has 2 to 20 towers and the division by
    /// their number is never one by zero.
    /// </summary>
    private readonly int m_Owned = Math.Clamp(recipe.Option("owned", 5), 1, 10);
    private readonly int m_Added = Math.Clamp(recipe.Option("added", 5), 1, 10);
    private readonly Color m_Built = recipe.ColorAt(0);
    private readonly Color m_Room = recipe.ColorAt(1);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float corner = Math.Min(area.Height / 5, Radius.Sheet);
        painter.FillRect(
            area,
            new Fill(Theme.Wash(m_Room), Theme.Wash(m_Built), GradientDirection.Down),
            corner
        );
        int count = m_Owned + m_Added;
        float pad = area.Width * 0.08f;
        float ground = area.Bottom - area.Height * 0.16f;
        float street = area.Height * 0.64f;
        // Each tower gets an equal slot and fills 80% of it, centred. In an area 400 wide with ten
        // towers, the padding is 32, a slot 33.6 and a tower 26.88, which leaves 3.36 free on
        // either side.
        float slot = (area.Width - 2 * pad) / count;
        float width = slot * 0.8f;
        float line = Math.Max(1, area.Height / 70);
        for (int i = 0; i < count; i++)
        {
            // The heights repeat after ten towers, so the eleventh is as tall as the first. The
            // tallest reaches 64% of the area's height above a ground line that lies 16% above the
            // bottom.
            float height = street * s_Heights[i % s_Heights.Length];
            var tower = new Rect(
                area.X + pad + i * slot + (slot - width) / 2,
                ground - height,
                width,
                height
            );
            if (i < m_Owned)
            {
                painter.FillRect(
                    tower,
                    new Fill(m_Built, m_Built.WithAlpha(0.7f), GradientDirection.Down),
                    2
                );
                Windows(painter, tower);
            }
            else
                painter.StrokeRect(tower, m_Room.WithAlpha(0.85f), line, 2);
        }
        painter.DrawLine(
            new(area.X + pad, ground),
            new(area.Right - pad, ground),
            Theme.Muted.WithAlpha(0.5f),
            line
        );

        // Painted after the towers because a tall one at the right end can reach up behind the
        // badge.
        float badge = area.Height * 0.13f;
        Vector2 center = new(area.Right - pad - badge, area.Y + area.Height * 0.08f + badge);
        painter.FillCircle(center, badge, m_Room);
        float arm = badge * 0.5f;
        painter.DrawLine(
            center - new Vector2(arm, 0),
            center + new Vector2(arm, 0),
            Theme.OnAccent,
            line * 2.4f
        );
        painter.DrawLine(
            center - new Vector2(0, arm),
            center + new Vector2(0, arm),
            Theme.OnAccent,
            line * 2.4f
        );
    }

    private static void Windows(Painter painter, Rect tower)
    {
        float size = tower.Width * 0.22f;
        Color light = Color.White.WithAlpha(0.5f);
        // Rows of two windows, one window's height apart, stop while at least that much wall is
        // left below. A tower 20 wide and 60 high has windows of 4.4 and six rows. The step comes
        // from the tower's width, so the loop needs a width above zero to advance.
        for (float y = tower.Y + size * 1.2f; y + size < tower.Bottom - size; y += size * 2)
        {
            painter.FillRect(new Rect(tower.X + size, y, size, size), light);
            painter.FillRect(new Rect(tower.Right - 2 * size, y, size, size), light);
        }
    }
}

/// <summary>A phone whose banner at the foot of the screen is struck through.</summary>
[Drawing("no-ads")]
public sealed class NoAdsDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Color m_Accent = recipe.ColorAt(0);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        painter.FillRect(area, Theme.Wash(m_Accent), Math.Min(side / 4, Radius.Sheet));
        float line = Math.Max(1, side / 50);
        var phone = Rect.Around(area.Center, side * 0.42f, side * 0.7f);
        painter.FillRect(phone, Theme.Raised, side * 0.07f);
        painter.StrokeRect(phone, Theme.Muted.WithAlpha(0.7f), line, side * 0.07f);
        float inset = side * 0.05f;
        for (int i = 0; i < 3; i++)
        {
            // Three bars stand for lines of text, the last cut to 60% like the end of a paragraph.
            // They end about 0.3 of the side below the phone's top, clear of the banner, which
            // starts at 0.51.
            float y = phone.Y + inset * 2 + i * side * 0.08f;
            float length = (phone.Width - 2 * inset) * (i == 2 ? 0.6f : 1);
            painter.FillRect(
                new Rect(phone.X + inset, y, length, side * 0.035f),
                Theme.Muted.WithAlpha(0.5f),
                2
            );
        }
        var banner = new Rect(
            phone.X + inset,
            phone.Bottom - inset - side * 0.14f,
            phone.Width - 2 * inset,
            side * 0.14f
        );
        painter.FillRect(banner, m_Accent.WithAlpha(0.55f), side * 0.02f);

        // A sign of prohibition at the phone's corner, beside the banner that it forbids.
        float radius = side * 0.14f;
        Vector2 center = new(phone.Right - radius * 0.2f, phone.Bottom - radius * 0.7f);
        painter.FillCircle(center, radius + line * 1.5f, m_Accent);
        // The smaller disc leaves a ring of the larger one, three lines thick like the stroke
        // across it. With a side of 100 the line is 2 and the ring runs from 11 to 17 around the
        // centre.
        painter.FillCircle(center, radius - line * 1.5f, Theme.Surface);
        // The factor 0.7 is close to one over the square root of two, so the diagonal stroke ends
        // about one radius from the centre, inside the ring.
        Vector2 arm = new Vector2(-radius, -radius) * 0.7f;
        painter.DrawLine(center - arm, center + arm, m_Accent, line * 3);
    }
}
