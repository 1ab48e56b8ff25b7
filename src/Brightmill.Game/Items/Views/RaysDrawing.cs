/*
 * Fans twelve translucent triangles around the centre of the area and lays a faint disc over them,
 * all in one colour and clipped to rounded corners.
 */
namespace Brightmill.Game.Items.Views;

/// <summary>Soft rays from the middle, behind an item that an offer sells with a card.</summary>
public sealed class RaysDrawing(Color colour) : Sprite
{
    private const int Rays = 12;

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        Vector2 centre = area.Center;
        // Half the diagonal is at most 0.71 of the longer side, so the rays pass the corners at
        // any shape and the clip trims them.
        float reach = Math.Max(area.Width, area.Height);
        Color ray = colour.WithAlpha(0.22f);
        Span<Vector2> wedge = stackalloc Vector2[3];
        painter.Save(Matrix3x2.Identity);
        painter.Clip(area, Radius.Button);
        for (int i = 0; i < Rays; i++)
        {
            // The step is about 0.52 radians and a ray spans 0.22, which leaves gaps of about
            // 0.30.
            float angle = i * MathF.Tau / Rays;
            wedge[0] = centre;
            wedge[1] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            wedge[2] = centre + new Vector2(MathF.Cos(angle + 0.22f), MathF.Sin(angle + 0.22f)) * reach;
            painter.FillPolygon(wedge, ray);
        }
        painter.FillCircle(centre, area.Height * 0.3f, colour.WithAlpha(0.18f));
        painter.Restore();
    }
}
