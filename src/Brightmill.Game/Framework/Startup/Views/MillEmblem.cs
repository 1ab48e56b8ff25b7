namespace Brightmill.Game.Framework.Startup.Views;

/// <summary>The game's mark: the sails of a mill around a golden hub.</summary>
public sealed class MillEmblem : Sprite
{
    private const int Sails = 4;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // Drawn in a square from -1 to 1.
        float radius = Math.Min(area.Width, area.Height) / 2;
        painter.Save(Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(area.Center));
        painter.FillCircle(default, 1, Theme.Gain.WithAlpha(0.05f));
        painter.FillCircle(default, 0.82f, Theme.Gain.WithAlpha(0.09f));
        painter.FillCircle(
            default,
            0.64f,
            new Fill(Theme.Gain, Color.Lerp(Theme.Gain, Theme.Background, 0.3f))
        );
        for (int sail = 0; sail < Sails; sail++)
        {
            painter.Save(Matrix3x2.CreateRotation((sail + 0.3f) * MathF.Tau / Sails));
            painter.FillRect(new Rect(-0.018f, -0.5f, 0.036f, 0.5f), Theme.OnAccent);
            painter.FillPolygon(
                [new(0.04f, -0.5f), new(0.22f, -0.46f), new(0.15f, -0.16f), new(0.04f, -0.16f)],
                Theme.Text
            );
            painter.Restore();
        }
        painter.FillCircle(default, 0.105f, Theme.OnAccent);
        painter.FillCircle(default, 0.07f, Theme.Boost);
        painter.Restore();
    }
}
