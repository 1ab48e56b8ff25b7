/*
 * Paints the icon in code; GameWindow runs Draw on a pool thread while video starts, then disposes
 * the buffer it gets.
 */
namespace Brightmill.Desktop.Windowing;

/// <summary>A mill with golden sails on a dark tile.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static PixelBuffer Draw()
    {
        var icon = new PixelBuffer(Side, Side);
        using var painter = new Painter(icon.Canvas);
        var hub = new Vector2(64, 54);
        painter.FillRect(new Rect(0, 0, Side, Side), Color.Parse("#18202C"), new Corners(28, 28));
        painter.FillPolygon([new(56, 54), new(72, 54), new(82, 114), new(46, 114)], Color.Parse("#2FD08A"));
        for (int sail = 0; sail < 4; sail++)
        {
            // The half step puts the sails at 45, 135, 225 and 315 degrees. Rotation comes before
            // translation, so each sail turns about its own origin and then moves to the hub.
            painter.Save(
                Matrix3x2.CreateRotation((sail + 0.5f) * MathF.PI / 2) * Matrix3x2.CreateTranslation(hub)
            );
            painter.FillPolygon([new(0, -3), new(48, -3), new(48, 16), new(12, 10)], Color.Parse("#F5BE4B"));
            painter.Restore();
        }
        painter.FillCircle(hub, 7, Color.White);
        return icon;
    }
}
