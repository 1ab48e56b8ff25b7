/*
 * Paints a card face from a recipe whose colours and pattern name are resolved once, when the
 * sprite is built. Each draw lays the gradient, then one pattern in a translucent ink, placed by
 * fractions of the area so that it scales with the card. The caller's tint has no effect.
 */
namespace Brightmill.Game.Ui.Art;

/// <summary>
/// The face of a bank card: a gradient between the first two colours under a faint "pattern" (discs, stripes,
/// waves, dots or rings), so that skins differ at a glance.
/// </summary>
[Drawing("bank-card")]
public sealed class BankCardDrawing(ArtRecipe recipe) : Sprite
{
    private static readonly Color s_Sheen = Color.White.WithAlpha(0.07f);

    private readonly Fill m_Ground = new(recipe.ColorAt(0), recipe.ColorAt(1));
    private readonly string m_Pattern = recipe.Option("pattern", "discs");
    /// <summary>
    /// Tested by length because ColorAt(2) on a two-colour palette would repeat the second ground
    /// colour.
    /// </summary>
    private readonly Color m_Ink = recipe.Palette.Length > 2 ? recipe.ColorAt(2).WithAlpha(0.16f) : s_Sheen;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        Vector2 At(float x, float y) => area.Position + area.Size * new Vector2(x, y);
        painter.Save(Matrix3x2.Identity);
        // Patterns run past the edges, as stripes do from x = -1, so the clip comes first and
        // lasts until Restore.
        painter.Clip(area);
        painter.FillRect(area, m_Ground);
        float line = Math.Max(1, area.Height / 40);
        switch (m_Pattern)
        {
            case "stripes":
                for (float x = -1; x < 1.4f; x += 0.12f)
                    painter.DrawLine(At(x, 1), At(x + 0.5f, 0), m_Ink, line * 2);
                break;
            case "waves":
                Span<Vector2> points = stackalloc Vector2[25];
                for (float y = 0.15f; y < 1.1f; y += 0.16f)
                {
                    for (int i = 0; i < points.Length; i++)
                    {
                        float x = i / 24f;
                        points[i] = At(x, y + 0.05f * MathF.Sin(x * MathF.Tau * 1.5f + y * 9));
                    }
                    painter.DrawPolyline(points, m_Ink, line);
                }
                break;
            case "dots":
                // Rows alternate: y = 0.1 gives 0.7 and stays, y = 0.24 gives 1.68 and shifts by
                // half a column.
                for (float y = 0.1f; y < 1; y += 0.14f)
                for (float x = 0.05f; x < 1; x += 0.08f)
                    painter.FillCircle(At(x + (y * 7 % 2 > 1 ? 0.04f : 0), y), line * 1.2f, m_Ink);
                break;
            case "rings":
                // A radius in card heights, used for both sides, so rings stay circular on a wide
                // card.
                for (float r = 0.2f; r < 1.4f; r += 0.14f)
                    painter.StrokeRect(
                        Rect.Around(At(0.85f, 0.2f), area.Height * r * 2, area.Height * r * 2),
                        m_Ink,
                        line,
                        Corners.Round
                    );
                break;
            // "discs", and any name not matched above.
            default:
                painter.FillCircle(At(0.91f, 0.08f), area.Height * 0.62f, m_Ink);
                painter.FillCircle(At(0.99f, 1), area.Height * 0.52f, m_Ink);
                break;
        }
        painter.Restore();
    }
}
