/*
 * Paints square portraits from a recipe's colours and numeric options, which are read once at
 * construction. Draw is sealed: it lays down the ground, scales the painter so that the square
 * measures 100 by 100, and hands over to DrawFace, where each subclass paints its figure in those
 * units. Later shapes cover earlier ones, so the order of calls inside DrawFace is part of the
 * picture. Each subclass reads the same three options in its own way.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.Nft.Art;

/// <summary>
/// A collectible portrait on a coloured ground. Palette: ground, fur or metal, accent. Options: "hat" (0 to 3),
/// "eyes" (0 to 2) and "mouth" (0 to 2), combined so that no two neighbours look alike.
/// </summary>
internal abstract class PortraitDrawing(ArtRecipe recipe) : Sprite
{
    protected Color Ground { get; } = recipe.ColorAt(0);
    protected Color Body { get; } = recipe.ColorAt(1);
    protected Color Accent { get; } = recipe.ColorAt(2);
    protected int Hat { get; } = recipe.Option("hat", 0);
    protected int Eyes { get; } = recipe.Option("eyes", 0);
    protected int Mouth { get; } = recipe.Option("mouth", 0);

    public sealed override void Draw(Painter painter, Rect area, Color? tint)
    {
        // The shorter side sets the size, so the portrait is centred and never stretched: an area
        // of 200 by 120 gives a square of 120 with 40 free on either side.
        float side = Math.Min(area.Width, area.Height);
        Rect square = Rect.Around(area.Center, side, side);
        painter.FillRect(
            square,
            new Fill(Ground, Color.Lerp(Ground, Color.Black, 0.3f), GradientDirection.Down),
            side * 0.12f
        );
        // Scaling comes first, then the move; the other way round, the offset would be scaled too.
        // With a side of 120 at (40, 0), the point (50, 50) lands on (100, 60), the centre of the
        // square.
        painter.Save(Matrix3x2.CreateScale(side / 100) * Matrix3x2.CreateTranslation(square.X, square.Y));
        DrawFace(painter);
        painter.Restore();
    }

    /// <summary>In a box of 100 by 100.</summary>
    protected abstract void DrawFace(Painter p);

    protected static Rect Box(float x, float y, float width, float height) => new(x, y, width, height);
}

[Drawing("raccoon")]
internal sealed class RaccoonDrawing(ArtRecipe recipe) : PortraitDrawing(recipe)
{
    private static readonly Color s_Mask = Color.Parse("#1E232C");
    private static readonly Color s_Pale = Color.Parse("#F2F0EA");

    protected override void DrawFace(Painter p)
    {
        // The ears go first because their lower corners lie inside the head's oval, which then
        // hides them.
        p.FillPolygon([new(22, 40), new(28, 14), new(44, 32)], Body);
        p.FillPolygon([new(78, 40), new(72, 14), new(56, 32)], Body);
        p.FillOval(Box(16, 26, 68, 62), Body);
        p.FillOval(Box(26, 52, 48, 34), s_Pale);
        // Painted after the muzzle, which starts at 52, so the mask covers its top down to 60.
        p.FillOval(Box(22, 40, 56, 20), s_Mask);
        // Eyes 1 widens the irises and 2 colours them with the accent; the pupils keep their size.
        Color iris = Eyes == 2 ? Accent : s_Pale;
        p.FillCircle(new(38, 50), Eyes == 1 ? 6 : 4.5f, iris);
        p.FillCircle(new(62, 50), Eyes == 1 ? 6 : 4.5f, iris);
        p.FillCircle(new(38, 50), 2, s_Mask);
        p.FillCircle(new(62, 50), 2, s_Mask);
        p.FillOval(Box(45, 62, 10, 7), s_Mask);
        if (Mouth == 1)
            p.DrawLine(new(44, 74), new(56, 74), s_Mask, 2);
        if (Mouth == 2)
            p.FillOval(Box(46, 72, 8, 8), Accent);
        // Drawn last to lie over the head; 0 adds nothing. Case 3 is a band from 44 to 48 that
        // covers the tops of the irises and stops where the pupils begin.
        switch (Hat)
        {
            case 1:
                p.FillRect(Box(30, 20, 40, 6), Accent, 2);
                p.FillRect(Box(36, 4, 28, 18), Accent, 3);
                break;
            case 2:
                p.FillPolygon([new(34, 24), new(50, 0), new(66, 24)], Accent);
                p.FillCircle(new(50, 2), 4, s_Pale);
                break;
            case 3:
                p.FillRect(Box(24, 44, 52, 4), Accent, 2);
                break;
        }
    }
}

[Drawing("robot")]
internal sealed class RobotDrawing(ArtRecipe recipe) : PortraitDrawing(recipe)
{
    private static readonly Color s_Dark = Color.Parse("#151A22");
    private static readonly Color s_Glow = Color.Parse("#7FF5D0");

    protected override void DrawFace(Painter p)
    {
        p.DrawLine(new(50, 26), new(50, 10), Body, 3);
        p.FillCircle(new(50, 9), 5, Accent);
        // This figure wears no hat, so the option shapes its head: 1 is wide, 2 is narrow, and 3
        // keeps the usual width but gets rounder corners below.
        float width = Hat switch
        {
            1 => 64,
            2 => 50,
            _ => 58,
        };
        // Centred on 50, so a width of 64 runs from 18 to 82; the ears, visor and eyes are all
        // placed from this box or its width.
        Rect head = Box(50 - width / 2, 26, width, 56);
        p.FillRect(
            head,
            new Fill(Body, Color.Lerp(Body, Color.Black, 0.3f), GradientDirection.Down),
            Hat == 3 ? 28 : 10
        );
        p.FillRect(Box(head.X - 6, 44, 6, 18), Accent, 2);
        p.FillRect(Box(head.Right, 44, 6, 18), Accent, 2);
        p.FillRect(Box(head.X + 8, 38, width - 16, 22), s_Dark, 6);
        Color glow = Eyes == 2 ? Accent : s_Glow;
        if (Eyes == 1)
            p.FillRect(Box(head.X + 12, 45, width - 24, 7), glow, 3);
        else
        {
            p.FillCircle(new(50 - width / 5, 49), 5, glow);
            p.FillCircle(new(50 + width / 5, 49), 5, glow);
        }
        // Three to five teeth in steps of 8, each 6 wide with 1 spare on both sides, which keeps
        // the row centred. With Mouth 0 they start at 39, 47 and 55, and the last ends at 61.
        for (int i = 0; i < 3 + Mouth; i++)
            p.FillRect(Box(50 - (3 + Mouth) * 4 + i * 8 + 1, 68, 6, 6), s_Dark, 1);
    }
}

/// <summary>A cup on a plinth with a star, for the trading contest's rewards.</summary>
[Drawing("trophy")]
internal sealed class TrophyDrawing(ArtRecipe recipe) : PortraitDrawing(recipe)
{
    protected override void DrawFace(Painter p)
    {
        p.FillRect(Box(32, 78, 36, 10), Color.Lerp(Body, Color.Black, 0.4f), 2);
        p.FillRect(Box(44, 60, 12, 20), Body);
        p.FillOval(Box(22, 30, 14, 20), Color.Clear);
        // The handles start inside the cup's outline, so the cup painted next hides their upper
        // ends.
        p.DrawLine(new(30, 26), new(22, 40), Body, 4);
        p.DrawLine(new(70, 26), new(78, 40), Body, 4);
        p.FillPolygon(
            [new(26, 18), new(74, 18), new(64, 54), new(36, 54)],
            new Fill(Body, Color.Lerp(Body, Color.Black, 0.3f))
        );
        // Hat only enlarges the star here, from a radius of 8 at 0 to 14 at 3.
        float star = 8 + Hat * 2;
        p.FillPolygon(
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        (float sin, float cos) = MathF.SinCos(i * MathF.PI / 5);
                        // Ten points 36 degrees apart alternate between the full radius and 0.45
                        // of it, giving five tips.
                        float radius = i % 2 == 0 ? star : star * 0.45f;
                        // Subtracting the cosine points the first tip upwards, as y grows
                        // downwards: a radius of 8 puts it at (50, 26).
                        return new Vector2(50 + sin * radius, 34 - cos * radius);
                    }),
            ],
            Accent
        );
        // Eyes places an accent stripe on the plinth, at 80 for 1 and at 78, its top edge, for 2;
        // 0 leaves it plain.
        if (Eyes > 0)
            p.FillRect(Box(36, 82 - Eyes * 2, 28, 2), Accent);
    }
}
