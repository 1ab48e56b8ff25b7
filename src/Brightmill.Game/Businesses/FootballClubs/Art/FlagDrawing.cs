using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Businesses.FootballClubs.Art;

/// <summary>
/// A player's flag: three bands of the palette, across or, with "vertical", side by side. With "mark" set to
/// "cross" the first colour is the field under a cross of the second with the third inside it; with "disc" the
/// field bears a disc of the second, so that no flag passes for a striped one it is not.
/// </summary>
[Drawing("flag")]
public sealed class FlagDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Color[] m_Bands = [recipe.ColorAt(0), recipe.ColorAt(1), recipe.ColorAt(2)];
    private readonly bool m_IsVertical = recipe.Option("vertical", false);
    private readonly string m_Mark = recipe.Option("mark", "");

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float side = Math.Min(area.Width, area.Height);
        var flag = Rect.Around(area.Center, side, side * 0.7f);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(flag, side / 10);
        switch (m_Mark)
        {
            case "cross":
                painter.FillRect(flag, tint ?? m_Bands[0]);
                DrawCross(painter, flag, flag.Height * 0.28f, tint ?? m_Bands[1]);
                DrawCross(painter, flag, flag.Height * 0.14f, tint ?? m_Bands[2]);
                break;
            case "disc":
                painter.FillRect(flag, tint ?? m_Bands[0]);
                painter.FillCircle(flag.Center, flag.Height * 0.3f, tint ?? m_Bands[1]);
                break;
            default:
                DrawBands(painter, flag, tint);
                break;
        }
        painter.Restore();
        painter.StrokeRect(flag, Color.White.WithAlpha(0.25f), Math.Max(1, side / 48), side / 10);
    }

    private void DrawBands(Painter painter, Rect flag, Color? tint)
    {
        for (int i = 0; i < m_Bands.Length; i++)
        {
            Rect band = m_IsVertical
                ? new Rect(flag.X + flag.Width * i / 3, flag.Y, flag.Width / 3, flag.Height)
                : new Rect(flag.X, flag.Y + flag.Height * i / 3, flag.Width, flag.Height / 3);
            painter.FillRect(band, tint ?? m_Bands[i]);
        }
    }

    // The upright stands off centre towards the hoist, as on the northern flags.
    private static void DrawCross(Painter painter, Rect flag, float width, Color color)
    {
        float upright = flag.X + flag.Width * 0.36f;
        painter.FillRect(new Rect(upright - width / 2, flag.Y, width, flag.Height), color);
        painter.FillRect(new Rect(flag.X, flag.Center.Y - width / 2, flag.Width, width), color);
    }
}
