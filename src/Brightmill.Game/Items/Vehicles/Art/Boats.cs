/*
 * Draws a boat from the side, bow to the right, on a strip of sea. Each shape lays down one or two
 * hulls with Hull and then adds sails or cabins, so that the later parts lie over the hull.
 */
namespace Brightmill.Game.Items.Vehicles.Art;

internal static class Boats
{
    public static void Draw(Pen s, string shape)
    {
        // Painted first, so the hull covers it. The water starts at y 92 and hulls reach 98, so a
        // boat sits 6 units deep.
        s.Box(0, 92, 200, 28, Pen.Sea.WithAlpha(0.55f), 6);
        switch (shape)
        {
            case "sail":
                Hull(s, 30, 170, 78);
                s.Line(new(98, 78), new(98, 8), s.Trim, 3);
                s.Shape(s.Trim, new(100, 12), new(150, 70), new(100, 70));
                s.Shape(s.Glass, new(96, 20), new(56, 70), new(96, 70));
                break;
            case "catamaran":
                Hull(s, 28, 92, 80);
                Hull(s, 108, 172, 80);
                // Bridges the gap between the two hulls, which runs from x 92 to 108.
                s.Box(40, 62, 120, 14, s.Body, 4);
                s.Box(70, 46, 60, 16, s.Trim, 5);
                s.Box(76, 50, 48, 7, s.Glass, 3);
                break;
            case "mega":
                Hull(s, 8, 192, 74);
                s.Box(36, 52, 132, 20, s.Trim, 6);
                s.Box(56, 34, 92, 18, s.Trim, 6);
                s.Box(80, 20, 46, 14, s.Trim, 5);
                s.Box(44, 58, 116, 7, s.Glass, 3);
                s.Box(62, 40, 80, 6, s.Glass, 3);
                break;
            // "motor" and any name without a case are drawn here.
            default:
                Hull(s, 20, 180, 76);
                s.Shape(s.Trim, new(60, 76), new(74, 50), new(140, 50), new(156, 76));
                s.Shape(s.Glass, new(80, 70), new(88, 56), new(136, 56), new(144, 70));
                break;
        }
    }

    // Lower at the stern, rising to a pointed bow.
    private static void Hull(Pen s, float stern, float bow, float deck)
    {
        // Slopes and lines scale with the length: from 20 to 180 it is 160, so the bow's foot lies
        // 19.2 back, at 160.8.
        float length = bow - stern;
        s.Shape(
            s.Body,
            new(stern, deck),
            new(bow, deck - 6),
            new(bow - length * 0.12f, 98),
            new(stern + 4, 98)
        );
        // Stripe 0 gives a dark line, 1 and 2 one in trim; 2 also adds the short glass line below.
        s.Box(stern + 4, deck + 4, length * 0.82f, 4, s.Stripe == 0 ? s.Dark : s.Trim, 2);
        if (s.Stripe == 2)
            s.Box(stern + length * 0.3f, deck + 10, length * 0.3f, 3, s.Glass, 1);
    }
}
