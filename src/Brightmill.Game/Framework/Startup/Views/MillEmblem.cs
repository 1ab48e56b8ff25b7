/*
 * Paints the windmill from back to front, so that later shapes cover earlier ones: two faint
 * halos, the disc, the tower with its door, the sails and the hub. Shapes are given in unit
 * coordinates, and nested Save calls place them, each needing its own Restore.
 */
namespace Brightmill.Game.Framework.Startup.Views;

/// <summary>The game's mark: a windmill with a golden hub.</summary>
public sealed class MillEmblem : Sprite
{
    private const int Sails = 4;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // Drawn in a square from -1 to 1.
        float radius = Math.Min(area.Width, area.Height) / 2;
        // Scales first and moves second, so the offset stays in the area's own units; the smaller
        // side sets the radius, 120 for an area of 240 by 300.
        painter.Save(Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(area.Center));
        painter.FillCircle(default, 1, Theme.Gain.WithAlpha(0.05f));
        painter.FillCircle(default, 0.82f, Theme.Gain.WithAlpha(0.09f));
        painter.FillCircle(
            default,
            0.64f,
            new Fill(Theme.Gain, Color.Lerp(Theme.Gain, Theme.Background, 0.3f))
        );
        painter.FillPolygon(
            [new(-0.08f, -0.08f), new(0.08f, -0.08f), new(0.17f, 0.47f), new(-0.17f, 0.47f)],
            Theme.OnAccent
        );
        painter.FillRect(new Rect(-0.045f, 0.32f, 0.09f, 0.12f), Theme.Boost, 0.03f);

        painter.Save(Matrix3x2.CreateTranslation(0, -0.1f));
        for (int sail = 0; sail < Sails; sail++)
        {
            // The half step turns the four sails to 45, 135, 225 and 315 degrees, a diagonal
            // cross.
            painter.Save(Matrix3x2.CreateRotation((sail + 0.5f) * MathF.Tau / Sails));
            painter.FillPolygon(
                [new(-0.02f, 0), new(0.02f, 0), new(0.1f, -0.44f), new(-0.1f, -0.44f)],
                Theme.Text
            );
            painter.Restore();
        }
        painter.FillCircle(default, 0.085f, Theme.Text);
        painter.FillCircle(default, 0.055f, Theme.Boost);
        painter.Restore();
        painter.Restore();
    }
}
