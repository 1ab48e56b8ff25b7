namespace Brightmill.Game.Ui.Art;

/// <summary>The face of a bank card: a gradient between the first two colours, with two faint discs.</summary>
[Drawing("bank-card")]
public sealed class BankCardDrawing(ArtRecipe recipe) : Sprite
{
    private static readonly Color s_Sheen = Color.White.WithAlpha(0.07f);

    private readonly Fill m_Ground = new(recipe.ColorAt(0), recipe.ColorAt(1));

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        Vector2 At(float x, float y) => area.Position + area.Size * new Vector2(x, y);
        painter.Save(Matrix3x2.Identity);
        painter.Clip(area);
        painter.FillRect(area, m_Ground);
        painter.FillCircle(At(0.91f, 0.08f), area.Height * 0.62f, s_Sheen);
        painter.FillCircle(At(0.99f, 1), area.Height * 0.52f, s_Sheen);
        painter.Restore();
    }
}
