/*
 * Draws a two-wheeler from the side, front to the right, in the pen's 200 by 120 box where a
 * smaller y is higher. The shape's name first fixes the axles, seat and steering head, and nearly
 * every other point is an offset from these, so moving one moves the parts tied to it. Later parts
 * cover earlier ones: shadow, frame, bodywork, stripe, then wheels.
 */
namespace Brightmill.Game.Items.Vehicles.Art;

internal static class Bikes
{
    public static void Draw(Pen s, string shape)
    {
        s.GroundShadow(150);
        float wheel = shape == "scooter" ? 17 : 22;
        // Puts the foot of the tyre at y 104, the middle of the ground shadow, for either radius:
        // 87 + 17 for the scooter, 82 + 22 for the others.
        float axle = 100 - wheel + 4;
        (float rear, float front) = shape == "cruiser" ? (40f, 162f) : (46f, 154f);
        // The frame joins the axles to the seat and the steering head; the body sits over it.
        Vector2 seat = new(88, axle - (shape == "dirt" ? 44 : 36));
        // X comes to 132 for each shape, as 162 - 30 or 154 - 22. The cruiser's front axle is 8
        // further out, which gives it a longer, flatter fork.
        Vector2 head = new(front - (shape == "cruiser" ? 30 : 22), axle - (shape == "scooter" ? 58 : 50));
        s.Line(new(rear, axle), seat, s.Dark, 5);
        s.Line(new(rear, axle), new(100, axle - 10), s.Dark, 5);
        s.Line(new(100, axle - 10), head, s.Dark, 5);
        s.Line(head, new(front, axle), s.Trim, 4);
        s.Box(head.X - 6, head.Y - 6, 16, 4, s.Trim, 2);
        s.Box(92, axle - 12, 16, 12, Pen.Tyre, 3);
        s.Line(new(100, axle - 4), new(rear - 6, axle - 10), s.Trim, 3);
        switch (shape)
        {
            case "scooter":
                s.Shape(
                    s.Body,
                    new(rear - 4, axle - 4),
                    new(rear + 4, axle - 30),
                    new(seat.X + 18, axle - 30),
                    new(seat.X + 18, axle - 4)
                );
                s.Shape(
                    s.Body,
                    new(head.X - 8, head.Y + 6),
                    new(head.X + 8, head.Y + 4),
                    new(front - 4, axle - 8),
                    new(head.X + 4, axle - 6)
                );
                // Spans axle - 38 to axle - 30, so the seat rests exactly on the top edge of the
                // rear panel.
                s.Box(seat.X - 30, axle - 38, 34, 8, s.Glass, 4);
                break;
            case "cruiser":
                s.Shape(
                    s.Body,
                    new(96, seat.Y + 2),
                    new(104, seat.Y - 8),
                    new(head.X - 4, seat.Y - 8),
                    new(head.X, seat.Y + 4)
                );
                s.Box(seat.X - 30, seat.Y - 2, 40, 8, s.Glass, 4);
                // The mudguard ends where the tyre begins: with the axle at 82 it fills y 54 to
                // 60, and 82 - 22 is 60.
                s.Box(rear - 16, axle - wheel - 6, 34, 6, s.Body, 3);
                break;
            case "dirt":
                s.Shape(
                    s.Body,
                    new(seat.X - 20, seat.Y),
                    new(head.X - 8, seat.Y - 10),
                    new(head.X, seat.Y + 2),
                    new(seat.X + 4, seat.Y + 8)
                );
                s.Shape(
                    s.Trim,
                    new(front - 26, axle - wheel - 8),
                    new(front + 6, axle - wheel - 4),
                    new(front - 20, axle - wheel)
                );
                // Sits higher than the cruiser's mudguard, with a gap of 3 above the tyre.
                s.Box(rear - 14, axle - wheel - 8, 30, 5, s.Body, 2);
                break;
            // "sport" is drawn here, as is any name without a case.
            default:
                s.Shape(
                    s.Body,
                    new(seat.X - 26, seat.Y + 2),
                    new(seat.X, seat.Y - 6),
                    new(head.X + 4, head.Y + 2),
                    new(front - 4, axle - 18),
                    new(100, axle - 8),
                    new(seat.X - 16, seat.Y + 12)
                );
                s.Shape(
                    s.Glass,
                    new(head.X - 2, head.Y + 2),
                    new(head.X + 10, head.Y - 10),
                    new(head.X + 12, head.Y + 6)
                );
                break;
        }
        // Stripe 0 draws no line; 2 lies 2 units lower than 1, which tells the twins apart.
        if (s.Stripe > 0)
            s.Line(
                new(seat.X - 10, seat.Y + 8 + s.Stripe * 2),
                new(head.X - 6, head.Y + 12 + s.Stripe * 2),
                s.Trim,
                2
            );
        // Drawn last so that the tyres cover the frame's ends at the axles.
        s.Wheel(rear, axle, wheel);
        s.Wheel(front, axle, wheel);
    }
}
