using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Offers.Themed.Art;

/// <summary>
/// The scene behind a themed offer's title. The palette is sky top, sky bottom, then the scene's own colours
/// (accent, ground, a second accent); "scene" picks the composition, so that every offer has one of its own.
/// </summary>
[Drawing("offer-backdrop")]
internal sealed class OfferBackdropDrawing(ArtRecipe recipe) : Sprite
{
    public const float Width = 360;
    public const float Height = 150;

    private readonly string m_Scene = recipe.Option("scene", "horizon");
    private readonly Fill m_Sky = new(recipe.ColorAt(0), recipe.ColorAt(1), GradientDirection.Down);
    private readonly Color m_Accent = recipe.ColorAt(2);
    private readonly Color m_Ground = recipe.ColorAt(3);
    private readonly Color m_Second = recipe.ColorAt(4);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // Fills the area whatever its shape: the middle of the scene stays in view.
        float scale = Math.Max(area.Width / Width, area.Height / Height);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(area);
        painter.Save(
            Matrix3x2.CreateTranslation(-Width / 2, -Height / 2)
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(area.Center.X, area.Center.Y)
        );
        painter.FillRect(new Rect(0, 0, Width, Height), m_Sky);
        OfferScenes.Draw(new OfferScenes.Brush(painter, m_Accent, m_Ground, m_Second), m_Scene);
        // Darkens the foot, where the texts lie over it.
        painter.FillRect(
            new Rect(0, Height * 0.55f, Width, Height * 0.45f),
            new Fill(Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.35f), GradientDirection.Down)
        );
        painter.Restore();
        painter.Restore();
    }
}
