using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Progression.Art;

/// <summary>A pointing hand with a dark outline, so that it reads on light and dark ground alike.</summary>
[Drawing("pointer")]
public sealed class PointerDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Glyph m_Hand = recipe.Icon;
    private readonly Color m_Fill = recipe.ColorAt(0);
    private readonly Color m_Outline = recipe.ColorAt(1);

    // The outline keeps within the area, so that a hand that glides redraws only where it is.
    public override bool StaysInArea => true;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        float step = side * 0.04f;
        Rect hand = area.Shrink(step);
        foreach (Vector2 shift in new Vector2[] { new(-step, 0), new(step, 0), new(0, -step), new(0, step) })
            m_Hand.Draw(painter, hand with { X = hand.X + shift.X, Y = hand.Y + shift.Y }, m_Outline);
        m_Hand.Draw(painter, hand, tint ?? m_Fill);
    }
}

/// <summary>The ring of a tap.</summary>
[Drawing("ring")]
public sealed class RingDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Color m_Color = recipe.ColorAt(0);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        Rect ring = Rect.Around(area.Center, side, side);
        painter.FillOval(ring, (tint ?? m_Color).WithAlpha(0.18f));
        painter.StrokeRect(ring, tint ?? m_Color, Math.Max(1.5f, side / 18), Corners.Round);
    }
}
