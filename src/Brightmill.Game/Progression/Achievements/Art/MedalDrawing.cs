using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Progression.Achievements.Art;

/// <summary>
/// A medal on two ribbon tails with the achievement's glyph struck in it. The palette is the metal, light then dark,
/// and the ribbon; "step" puts that many studs on the rim, so that the three grades differ also in grey.
/// </summary>
[Drawing("medal")]
public sealed class MedalDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Glyph m_Icon = recipe.Icon;
    private readonly Fill m_Metal = new(recipe.ColorAt(0), recipe.ColorAt(1));
    private readonly Color m_Ribbon = recipe.ColorAt(2);
    private readonly int m_Step = Math.Clamp(recipe.Option("step", 1), 1, 3);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        Vector2 center = area.Center - new Vector2(0, side * 0.08f);
        float radius = side * 0.34f;
        DrawRibbon(painter, center, side, -1);
        DrawRibbon(painter, center, side, 1);
        painter.FillCircle(center, radius, m_Metal);
        painter.StrokeRect(
            Rect.Around(center, radius * 1.62f, radius * 1.62f),
            Color.White.WithAlpha(0.35f),
            Math.Max(1, side / 60),
            Corners.Round
        );
        m_Icon.Draw(
            painter,
            Rect.Around(center, radius * 1.05f, radius * 1.05f),
            tint ?? Theme.OnAccent.WithAlpha(0.8f)
        );
        for (int i = 0; i < m_Step; i++)
        {
            float angle = MathF.PI * (1.5f + (i - (m_Step - 1) / 2f) * 0.22f);
            Vector2 stud = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.9f;
            painter.FillCircle(stud, side * 0.035f, Color.White.WithAlpha(0.9f));
        }
    }

    private void DrawRibbon(Painter painter, Vector2 center, float side, int direction)
    {
        Vector2 top = center + new Vector2(direction * side * 0.1f, side * 0.1f);
        Vector2 foot = center + new Vector2(direction * side * 0.26f, side * 0.5f);
        Span<Vector2> tail =
        [
            top - new Vector2(side * 0.1f, 0),
            top + new Vector2(side * 0.1f, 0),
            foot + new Vector2(side * 0.09f, 0),
            foot + new Vector2(0, -side * 0.06f),
            foot - new Vector2(side * 0.09f, 0),
        ];
        painter.FillPolygon(tail, m_Ribbon);
    }
}
