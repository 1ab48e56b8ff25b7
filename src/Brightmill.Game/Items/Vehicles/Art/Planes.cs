/*
 * Draws a plane from the side, nose to the right. The shape sets length and thickness, and the
 * other parts are placed from nose, tail and the fixed top line of the fuselage. Propeller or
 * engine pod, and floats or wheel, are then chosen by name.
 */
namespace Brightmill.Game.Items.Vehicles.Art;

internal static class Planes
{
    public static void Draw(Pen s, string shape)
    {
        bool isSea = shape == "seaplane";
        float length = shape switch
        {
            "jet" => 176,
            "bizjet" => 150,
            _ => 132,
        };
        // Nose and tail lie evenly about x 100: the jet's 176 runs from 12 to 188.
        float nose = 100 + length / 2;
        float tail = 100 - length / 2;
        float thick = shape == "jet" ? 22 : 16;
        const float spine = 56;
        // Tail fin, then the fuselage, the far wing and the windows.
        s.Shape(
            s.Dark,
            new(tail + 4, spine),
            new(tail - 2, spine - 30),
            new(tail + 16, spine - 30),
            new(tail + 30, spine)
        );
        s.Box(tail, spine, length - 14, thick, s.Body, thick / 2);
        s.Oval(nose - 14, spine + thick / 2, 30, thick, s.Body);
        s.Shape(s.Glass, new(nose - 18, spine + 3), new(nose - 4, spine + 7), new(nose - 18, spine + 9));
        s.Shape(
            s.Dark,
            new(96, spine + thick * 0.6f),
            new(120, spine + thick * 0.6f),
            new(84, spine + thick + 30),
            new(70, spine + thick + 30)
        );
        // One window for each full 18 units of length, set 12 apart: 9 on the jet, 8 on the bizjet
        // and 7 on the others.
        int windows = (int)(length / 18);
        for (int i = 0; i < windows; i++)
            s.Oval(tail + 34 + i * 12, spine + thick * 0.4f, 5, 5, s.Glass);
        if (s.Stripe > 0)
            s.Box(tail + 10, spine + thick - 6 - s.Stripe, length - 30, 3, s.Trim, 1);
        if (shape is "prop" or "seaplane")
        {
            s.Box(nose - 2, spine - 6, 4, thick + 12, s.Trim, 2);
            s.Oval(nose, spine + thick / 2, 8, 8, s.Dark);
        }
        else
            s.Box(tail + 26, spine - 8, 30, 10, s.Dark, 5);
        if (isSea)
        {
            s.Line(new(90, spine + thick), new(86, 92), s.Trim, 3);
            s.Line(new(124, spine + thick), new(128, 92), s.Trim, 3);
            s.Box(62, 90, 96, 8, s.Trim, 4);
            // Starts at y 98, exactly where the floats end, so the plane rests on the water.
            s.Box(0, 98, 200, 22, Pen.Sea.WithAlpha(0.5f), 6);
        }
        else
        {
            s.Line(new(112, spine + thick), new(112, 92), s.Dark, 3);
            // The foot of the wheel is at 94 + 6 = 100, within the ground shadow.
            s.Wheel(112, 94, 6);
            s.GroundShadow(length);
        }
    }
}
