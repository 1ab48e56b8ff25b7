/*
 * Paints the ticket pack as rotated tickets, back to front, sized from the shorter side of the
 * area. Each pass of the loop in Draw saves the painter with its own rotation and restores it, so
 * one ticket's turn does not add to the next.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Progression.Art;

/// <summary>A fan of tickets, as many as the recipe's "count", so that bigger packs look bigger.</summary>
[Drawing("ticket-pack")]
public sealed class TicketPackDrawing(ArtRecipe recipe) : Sprite
{
    private readonly int m_Count = Math.Clamp(recipe.Option("count", 1), 1, 5);
    private readonly Fill m_Paper = new(recipe.ColorAt(0), recipe.ColorAt(1));
    private readonly Glyph m_Mark = Icons.Ticket;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        Vector2 size = new(side * 0.62f, side * 0.4f);
        for (int i = 0; i < m_Count; i++)
        {
            // Radians, spread evenly around zero: three tickets turn by -0.28, 0 and 0.28, and a
            // lone one stays level.
            float turn = (i - (m_Count - 1) / 2f) * 0.28f;
            Vector2 center =
                area.Center + new Vector2(turn * side * 0.35f, side * 0.06f * Math.Abs(turn) * 4);
            painter.Save(Matrix3x2.CreateRotation(turn, center));
            Rect ticket = Rect.Around(center, size.X, size.Y);
            painter.FillRect(ticket, m_Paper, size.Y * 0.18f);
            painter.StrokeRect(
                ticket.Shrink(side * 0.03f),
                Color.White.WithAlpha(0.35f),
                Math.Max(1, side / 70),
                size.Y * 0.12f
            );
            // The last ticket lies on top, so it alone carries the mark.
            if (i == m_Count - 1)
                m_Mark.Draw(
                    painter,
                    Rect.Around(center, size.Y * 0.7f, size.Y * 0.7f),
                    Color.White.WithAlpha(0.9f)
                );
            painter.Restore();
        }
    }
}
