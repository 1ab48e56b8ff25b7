using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>
/// A building in a landscape. The recipe's palette is wall, roof and accent; its options are "sky", "backdrop",
/// "floors" and "mirrored". The picture fills the height of any area up to twice as wide.
/// </summary>
internal abstract class EstateDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Sky m_Sky = Sky.Named(recipe.Option("sky", "day"));
    private readonly Action<Sketch, Sky> m_Backdrop = Backdrops.Named(recipe.Option("backdrop", "hills"));
    private readonly bool m_IsMirrored = recipe.Option("mirrored", false);

    protected Color Wall { get; } = recipe.ColorAt(0);
    protected Color Roof { get; } = recipe.ColorAt(1);
    protected Color Accent { get; } = recipe.ColorAt(2);
    protected int Floors { get; } = recipe.Option("floors", 1);

    public sealed override void Draw(Painter painter, Rect area, Color? tint)
    {
        float scale = area.Height / (Sketch.Top - Sketch.Bottom);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(area);
        painter.FillRect(
            area with
            {
                Height = Sketch.Top * scale,
            },
            new Fill(m_Sky.Top, m_Sky.Horizon, GradientDirection.Down)
        );
        painter.Save(
            Matrix3x2.CreateScale(m_IsMirrored ? -scale : scale, -scale)
                * Matrix3x2.CreateTranslation(area.Center.X, area.Y + Sketch.Top * scale)
        );
        var sketch = new Sketch(painter, m_Sky);
        DrawHeavens(sketch.Unlit);
        m_Backdrop(sketch, m_Sky);
        DrawBuilding(sketch);
        painter.Restore();
        painter.Restore();
    }

    /// <summary>Stays within 62 of the middle, which is what the narrowest card leaves between the trees.</summary>
    protected abstract void DrawBuilding(Sketch s);

    private void DrawHeavens(Sketch s)
    {
        (float x, float y) = (m_Sky.SunAt.X, m_Sky.SunAt.Y);
        s.Oval(x, y - 13, 26, 26, m_Sky.Sun.WithAlpha(0.18f));
        s.Oval(x, y - 7.5f, 15, 15, m_Sky.Sun);
        if (m_Sky.HasLampsOn)
        {
            for (int i = 0; i < 12; i++)
                s.Box(i * 19 - 106, 68 + i * 37 % 29, 1, 1, Color.White.WithAlpha(0.7f));
            return;
        }
        Color cloud = Color.Lerp(m_Sky.Horizon, Color.White, 0.7f);
        s.Box(-x, 76, 32, 6, cloud, 3);
        s.Oval(-x - 3, 77, 15, 11, cloud);
    }
}
