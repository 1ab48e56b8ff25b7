/*
 * Draws a car from the side, front to the right. Draw only picks the measures of a shape, with
 * extra parts for the pickup and the roadster; Body does the painting and calls GlassOf for the
 * windows. The cabin's points run from the rear over the roof to the front, and their ends meet
 * the lower body at the waist.
 */
namespace Brightmill.Game.Items.Vehicles.Art;

internal static class Cars
{
    public static void Draw(Pen s, string shape)
    {
        s.GroundShadow(170);
        // Lower body, roof line and glass of each shape, as points from the rear.
        switch (shape)
        {
            case "hatch":
                Body(s, 30, 170, 62, 92, [new(46, 62), new(66, 36), new(124, 36), new(146, 62)]);
                break;
            case "suv":
                Body(s, 22, 178, 54, 94, [new(32, 54), new(44, 24), new(140, 24), new(162, 54)]);
                break;
            case "pickup":
                Body(s, 18, 182, 58, 94, [new(96, 58), new(104, 26), new(148, 26), new(164, 58)]);
                // The load bed's side: its foot, 48 + 10, meets the waist at 58, and it ends at x
                // 94, just behind the cabin.
                s.Box(22, 48, 72, 10, s.Dark, 2);
                break;
            case "coupe":
                Body(s, 20, 180, 66, 92, [new(44, 66), new(82, 40), new(122, 40), new(156, 66)]);
                break;
            case "van":
                Body(
                    s,
                    20,
                    180,
                    40,
                    94,
                    [new(24, 40), new(30, 20), new(150, 20), new(176, 52), new(176, 40)]
                );
                break;
            case "roadster":
                Body(s, 22, 178, 70, 92, [new(88, 70), new(104, 52), new(120, 52), new(128, 70)]);
                s.Line(new(60, 70), new(74, 56), s.Trim, 3);
                break;
            case "limo":
                Body(s, 8, 192, 62, 92, [new(34, 62), new(54, 38), new(150, 38), new(170, 62)]);
                break;
            // "sedan" and any name without a case are drawn here.
            default:
                Body(s, 20, 180, 62, 92, [new(42, 62), new(68, 36), new(128, 36), new(156, 62)]);
                break;
        }
    }

    /// <summary>
    /// The cabin and glass go first, so the lower body covers whatever of them reaches below the
    /// waist. Stripe, lamps and wheels then lie on top of it.
    /// </summary>
    private static void Body(
        Pen s,
        float rear,
        float front,
        float waist,
        float sill,
        ReadOnlySpan<Vector2> cabin
    )
    {
        s.Shape(s.Body, cabin);
        GlassOf(s, cabin);
        s.Box(rear, waist, front - rear, sill - waist, s.Body, 10);
        s.Box(rear + 4, sill - 8, front - rear - 8, 6, s.Dark, 3);
        // Stripe 1 runs along nearly the whole side, 2 is a short mark near the front, and 0 draws
        // neither.
        if (s.Stripe == 1)
            s.Box(rear + 6, waist + 8, front - rear - 12, 4, s.Trim, 2);
        if (s.Stripe == 2)
            s.Box(front - 34, waist + 4, 22, 5, s.Trim, 2);
        // The lamps keep fixed colours whatever the palette.
        s.Box(front - 10, waist + 6, 8, 6, Color.Parse("#FFE9A6"), 2);
        s.Box(rear + 2, waist + 6, 6, 6, Color.Parse("#FF6B6B"), 2);
        // Grows with the height of the body up to 17: the roadster's 22 gives 15, the sedan's 30
        // would give 19 and is capped.
        float radius = Math.Min((sill - waist) * 0.5f + 4, 17);
        s.Wheel(rear + (front - rear) * 0.22f, sill, radius);
        s.Wheel(rear + (front - rear) * 0.78f, sill, radius);
    }

    // The glass sits inside the cabin, split by a pillar.
    private static void GlassOf(Pen s, ReadOnlySpan<Vector2> cabin)
    {
        // The average of the corners is the point the glass shrinks towards.
        Vector2 middle = Vector2.Zero;
        foreach (Vector2 point in cabin)
            middle += point;
        middle /= cabin.Length;
        Span<Vector2> inner = stackalloc Vector2[cabin.Length];
        // Pulls each corner 22% towards the middle, leaving a rim of body colour: the sedan's (42,
        // 62) moves to about (54.4, 59.1) around (98.5, 49).
        for (int i = 0; i < cabin.Length; i++)
            inner[i] = middle + (cabin[i] - middle) * 0.78f;
        s.Shape(s.Glass, inner);
        s.Line(new(middle.X, middle.Y - 14), new(middle.X, middle.Y + 14), s.Body, 4);
    }
}
