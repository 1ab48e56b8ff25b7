/*
 * Paints a vehicle from its recipe into any rectangle. ShowroomDrawing reads the options and
 * colours once, and on each Draw maps a fixed 200 by 120 box onto the area and hands a Pen to
 * Bikes, Boats, Planes or Cars, chosen by the shape's name. Pen carries the painter and palette,
 * so those classes work in box units alone.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.Vehicles.Art;

/// <summary>
/// A car, bike, boat or plane seen from the side. The recipe's palette is body, glass and trim; its options are
/// "shape", "stripe" (0 to 2, a detail that tells twins of a shape apart) and "mirrored".
/// </summary>
[Drawing("showroom")]
internal sealed class ShowroomDrawing(ArtRecipe recipe) : Sprite
{
    private const float Width = 200;
    private const float Height = 120;

    private readonly string m_Shape = recipe.Option("shape", "sedan");
    private readonly int m_Stripe = recipe.Option("stripe", 0);
    private readonly bool m_IsMirrored = recipe.Option("mirrored", false);
    private readonly Color m_Body = recipe.ColorAt(0);
    private readonly Color m_Glass = recipe.ColorAt(1);
    private readonly Color m_Trim = recipe.ColorAt(2);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // The smaller ratio keeps proportions and fits the whole box: an area of 400 by 180 gives
        // 1.5, a picture of 300 by 180.
        float scale = Math.Min(area.Width / Width, area.Height / Height);
        // The box's centre moves to the origin before scaling, so the negative scale mirrors the
        // picture in place instead of throwing it to one side.
        painter.Save(
            Matrix3x2.CreateTranslation(-Width / 2, -Height / 2)
                * Matrix3x2.CreateScale(m_IsMirrored ? -scale : scale, scale)
                * Matrix3x2.CreateTranslation(area.Center.X, area.Center.Y)
        );
        var s = new Pen(painter, m_Body, m_Glass, m_Trim, m_Stripe);
        switch (m_Shape)
        {
            case "scooter" or "sport" or "cruiser" or "dirt":
                Bikes.Draw(s, m_Shape);
                break;
            case "motor" or "sail" or "catamaran" or "mega":
                Boats.Draw(s, m_Shape);
                break;
            case "prop" or "jet" or "bizjet" or "seaplane":
                Planes.Draw(s, m_Shape);
                break;
            // "sedan" and unknown names end here, so a new shape of another kind has to join its
            // list above or it is drawn as a car.
            default:
                Cars.Draw(s, m_Shape);
                break;
        }
        // Pairs with Save; without it the transform would also apply to what is painted next.
        painter.Restore();
    }
}

/// <summary>Shapes in the drawing's 200 by 120 box, y down.</summary>
internal readonly struct Pen(Painter painter, Color body, Color glass, Color trim, int stripe)
{
    public static readonly Color Tyre = Color.Parse("#151A22");
    public static readonly Color Shadow = Color.Parse("#000000").WithAlpha(0.28f);
    public static readonly Color Sea = Color.Parse("#2E7FB8");

    public Color Body => body;
    public Color Glass => glass;
    public Color Trim => trim;
    public int Stripe => stripe;
    /// <summary>
    /// The body colour taken 35% of the way to the tyre's, so shaded parts follow the palette.
    /// </summary>
    public Color Dark => Color.Lerp(body, Tyre, 0.35f);

    public void Shape(Color color, params ReadOnlySpan<Vector2> points) => painter.FillPolygon(points, color);

    public void Box(float x, float y, float width, float height, Color color, float radius = 0) =>
        painter.FillRect(new Rect(x, y, width, height), color, radius);

    /// <summary>
    /// Takes the centre, unlike Box, which takes the top left corner.
    /// </summary>
    public void Oval(float x, float y, float width, float height, Color color) =>
        painter.FillOval(new Rect(x - width / 2, y - height / 2, width, height), color);

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        painter.DrawLine(from, to, color, width);

    /// <summary>
    /// Three discs, largest first so each stays visible: a radius of 20 gives diameters of 40, 22
    /// and 8.
    /// </summary>
    public void Wheel(float x, float y, float radius)
    {
        Oval(x, y, radius * 2, radius * 2, Tyre);
        Oval(x, y, radius * 1.1f, radius * 1.1f, trim);
        Oval(x, y, radius * 0.4f, radius * 0.4f, Tyre);
    }

    /// <summary>
    /// Centred in the box's width, between y 99 and 109.
    /// </summary>
    public void GroundShadow(float width) => Oval(100, 104, width, 10, Shadow);
}
