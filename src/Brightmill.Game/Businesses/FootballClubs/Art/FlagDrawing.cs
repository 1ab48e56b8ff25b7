using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Businesses.FootballClubs.Art;

/// <summary>A player's flag: three bands of the palette, across or, with "vertical", side by side.</summary>
[Drawing("flag")]
public sealed class FlagDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Color[] m_Bands = [recipe.ColorAt(0), recipe.ColorAt(1), recipe.ColorAt(2)];
    private readonly bool m_IsVertical = recipe.Option("vertical", false);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        var flag = Rect.Around(area.Center, side, side * 0.7f);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(flag, side / 10);
        for (int i = 0; i < m_Bands.Length; i++)
        {
            Rect band = m_IsVertical
                ? new Rect(flag.X + flag.Width * i / 3, flag.Y, flag.Width / 3, flag.Height)
                : new Rect(flag.X, flag.Y + flag.Height * i / 3, flag.Width, flag.Height / 3);
            painter.FillRect(band, tint ?? m_Bands[i]);
        }
        painter.Restore();
        painter.StrokeRect(flag, Color.White.WithAlpha(0.25f), Math.Max(1, side / 48), side / 10);
    }
}
