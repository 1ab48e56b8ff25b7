using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Alliances.Art;

/// <summary>
/// An alliance's emblem: a shield shading from the first colour to the second, with its sign in the third and a
/// band whose shape the option "band" (0 to 2) picks.
/// </summary>
[Drawing("emblem")]
internal sealed class EmblemDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Glyph m_Sign = recipe.Icon;
    private readonly Color m_Top = recipe.ColorAt(0);
    private readonly Color m_Bottom = recipe.ColorAt(1);
    private readonly Color m_Ink = recipe.ColorAt(2);
    private readonly int m_Band = recipe.Option("band", 0);

    public override bool StaysInArea => true;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        BoxOf100(painter, area);
        Vector2[] shield = [new(14, 12), new(86, 12), new(86, 50), new(50, 92), new(14, 50)];
        painter.FillPolygon(shield, new Fill(m_Top, m_Bottom, GradientDirection.Down));
        painter.Save(Matrix3x2.Identity);
        painter.Clip(shield);
        Color band = Color.White.WithAlpha(0.14f);
        switch (m_Band)
        {
            case 1:
                painter.FillPolygon([new(14, 12), new(40, 12), new(86, 70), new(86, 92), new(62, 92)], band);
                break;
            case 2:
                painter.FillRect(new Rect(42, 0, 16, 100), band);
                break;
            default:
                painter.FillRect(new Rect(0, 12, 100, 14), band);
                break;
        }
        painter.Restore();
        painter.DrawPolyline(
            [new(14, 12), new(86, 12), new(86, 50), new(50, 92), new(14, 50), new(14, 12)],
            Color.White.WithAlpha(0.35f),
            2.5f
        );
        m_Sign.Draw(painter, new Rect(29, 26, 42, 42), m_Ink);
        painter.Restore();
    }

    /// <summary>Draws what follows in a square of 100 by 100 in the middle of the area, until the next restore.</summary>
    internal static void BoxOf100(Painter painter, Rect area)
    {
        float side = Math.Min(area.Width, area.Height);
        Rect box = Rect.Around(area.Center, side, side);
        painter.Save(Matrix3x2.CreateScale(side / 100) * Matrix3x2.CreateTranslation(box.X, box.Y));
    }
}

/// <summary>The frame that an alliance's level earns: a rounded ring of metal with as many studs as its tier.</summary>
[Drawing("frame")]
internal sealed class FrameDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Fill m_Metal = new(recipe.ColorAt(0), recipe.ColorAt(1), GradientDirection.Down);
    private readonly Color m_Ground = recipe.ColorAt(2);
    private readonly int m_Tier = recipe.Option("tier", 1);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        EmblemDrawing.BoxOf100(painter, area);
        painter.FillRect(new Rect(2, 2, 96, 96), m_Metal, 24);
        painter.FillRect(new Rect(8, 8, 84, 84), m_Ground, 19);
        painter.StrokeRect(new Rect(8, 8, 84, 84), Color.Black.WithAlpha(0.25f), 1.5f, 19);
        float gap = 12;
        float start = 50 - (m_Tier - 1) * gap / 2;
        for (int i = 0; i < m_Tier; i++)
            painter.FillCircle(new(start + i * gap, 95), 3.4f, Color.White.WithAlpha(0.85f));
        painter.Restore();
    }
}

/// <summary>The wheel of the busy screen, at one of its eight steps; the lit spoke is the step.</summary>
internal sealed class SpinnerDrawing(int step) : Sprite
{
    private const int Spokes = 8;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        float radius = Math.Min(area.Width, area.Height) / 2;
        for (int i = 0; i < Spokes; i++)
        {
            float angle = (i + step) * MathF.Tau / Spokes;
            var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            float age = i / (float)Spokes;
            painter.DrawLine(
                area.Center + direction * radius * 0.45f,
                area.Center + direction * radius * 0.95f,
                (tint ?? Theme.Gain).WithAlpha(0.2f + 0.8f * age),
                radius * 0.18f
            );
        }
    }

    public static Sprite[] All { get; } =
    [.. Enumerable.Range(0, Spokes).Select(step => new SpinnerDrawing(step))];
}

/// <summary>A plain disc, for a place in a list that earns no medal and shows its number instead.</summary>
[Drawing("disc")]
internal sealed class DiscDrawing(ArtRecipe recipe) : Sprite
{
    private readonly Color m_Color = recipe.ColorAt(0);

    public override void Draw(Painter painter, Rect area, Color? tint) =>
        painter.FillCircle(area.Center, Math.Min(area.Width, area.Height) / 2, tint ?? m_Color);
}
