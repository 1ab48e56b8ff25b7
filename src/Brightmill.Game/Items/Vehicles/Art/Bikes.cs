namespace Brightmill.Game.Items.Vehicles.Art;

internal static class Bikes
{
    public static void Draw(Pen s, string shape)
    {
        s.GroundShadow(150);
        float wheel = shape == "scooter" ? 16 : 22;
        (float rearX, float frontX) = shape == "cruiser" ? (42f, 162f) : (48f, 152f);
        s.Wheel(rearX, 100 - wheel + 4, wheel);
        s.Wheel(frontX, 100 - wheel + 4, wheel);
        float axle = 100 - wheel + 4;
        switch (shape)
        {
            case "scooter":
                s.Shape(
                    s.Body,
                    new(40, axle - 6),
                    new(70, axle - 34),
                    new(104, axle - 30),
                    new(112, axle - 6)
                );
                s.Line(new(112, axle - 6), new(140, axle - 58), s.Dark, 6);
                s.Box(126, axle - 66, 24, 6, s.Trim, 3);
                s.Box(66, axle - 42, 36, 8, s.Glass, 4);
                break;
            case "cruiser":
                s.Shape(
                    s.Body,
                    new(52, axle - 20),
                    new(84, axle - 40),
                    new(120, axle - 44),
                    new(134, axle - 24),
                    new(96, axle - 14)
                );
                s.Line(new(134, axle - 24), new(162, axle), s.Trim, 4);
                s.Line(new(140, axle - 30), new(132, axle - 68), s.Trim, 4);
                s.Box(58, axle - 38, 32, 8, s.Glass, 4);
                break;
            case "dirt":
                s.Shape(
                    s.Body,
                    new(48, axle - 30),
                    new(90, axle - 48),
                    new(128, axle - 44),
                    new(108, axle - 18),
                    new(72, axle - 14)
                );
                s.Line(new(124, axle - 44), new(152, axle), s.Trim, 4);
                s.Shape(s.Trim, new(128, axle - 46), new(160, axle - 40), new(132, axle - 36));
                break;
            default:
                s.Shape(
                    s.Body,
                    new(44, axle - 30),
                    new(82, axle - 42),
                    new(130, axle - 52),
                    new(150, axle - 30),
                    new(112, axle - 12),
                    new(70, axle - 10)
                );
                s.Shape(s.Glass, new(124, axle - 52), new(140, axle - 64), new(146, axle - 40));
                s.Line(new(138, axle - 30), new(152, axle), s.Trim, 4);
                break;
        }
        if (s.Stripe > 0)
            s.Box(76, axle - 34 + s.Stripe * 4, 34, 4, s.Trim, 2);
    }
}
