/*
 * Draws the picture behind an offer's title from flat shapes and three colours. Draw picks one
 * composition by name, and each composition paints back to front through a Brush, so the order of
 * calls decides what hides what: a sun becomes a half disc because the sea is painted over it
 * later. The scatter of shapes comes from fixed arithmetic on the loop index, not from random
 * numbers, so a scene looks the same at each redraw. OfferBackdropDrawing scales the box to cover
 * its area and clips it, so shapes may run past the edges.
 */
namespace Brightmill.Game.Offers.Themed.Art;

/// <summary>The compositions of the offer backdrops, in a 360 by 150 box, y down.</summary>
internal static class OfferScenes
{
    /// <summary>
    /// Shared with the backdrop's scaling, so both agree on the box. Most positions below are plain
    /// numbers and would not follow a change of size.
    /// </summary>
    private const float W = OfferBackdropDrawing.Width;
    private const float H = OfferBackdropDrawing.Height;

    public static void Draw(Brush b, string scene)
    {
        switch (scene)
        {
            case "confetti":
                Confetti(b);
                break;
            case "speed":
                Speed(b);
                break;
            case "facets":
                Facets(b);
                break;
            case "stage":
                Stage(b);
                break;
            case "clouds":
                Clouds(b);
                break;
            case "boulevard":
                Boulevard(b);
                break;
            case "lagoon":
                Lagoon(b);
                break;
            case "minimal":
                Minimal(b);
                break;
            case "ribbons":
                Ribbons(b);
                break;
            case "rays":
                Rays(b, star: false);
                break;
            case "laurels":
                Rays(b, star: true);
                break;
            // Takes "horizon", the recipe's default, and also a name that matches no case, so a
            // misspelt scene still draws something.
            default:
                Horizon(b);
                break;
        }
    }

    /// <summary>A low sun over the sea, its path on the water and a far sail.</summary>
    private static void Horizon(Brush b)
    {
        b.Circle(250, 92, 34, b.Accent.WithAlpha(0.25f));
        b.Circle(250, 92, 24, b.Accent);
        // Painted after the sun, whose centre lies on the waterline at 92, so the lower half is
        // hidden.
        b.Box(0, 92, W, H - 92, b.Ground);
        // Each strip starts 3 further right and is 6 narrower, which keeps the path centred on
        // 250: the first spans 220 to 280, the last 235 to 265. Alpha falls from 0.6 to 0.2.
        for (int i = 0; i < 6; i++)
            b.Box(250 - 30 + i * 3, 98 + i * 8, 60 - i * 6, 2.5f, b.Accent.WithAlpha(0.6f - i * 0.08f));
        b.Shape(b.Second, new(92, 90), new(104, 52), new(106, 90));
        b.Shape(Brush.Lighter(b.Second, 0.2f), new(108, 90), new(108, 60), new(122, 90));
        b.Shape(Brush.Darker(b.Ground, 0.3f), new(84, 92), new(130, 92), new(124, 98), new(90, 98));
    }

    /// <summary>Bright shapes falling over soft hills.</summary>
    private static void Confetti(Brush b)
    {
        b.Oval(90, 150, 280, 90, b.Ground);
        b.Oval(290, 160, 300, 110, Brush.Darker(b.Ground, 0.15f));
        Color[] colours = [b.Accent, b.Second, Brush.Lighter(b.Accent, 0.4f), Brush.Lighter(b.Second, 0.3f)];
        for (int i = 0; i < 22; i++)
        {
            // The remainder wraps the steps of 67 inside the width: i = 5 gives 348, i = 6 gives
            // 415 - 360 = 55.
            float x = (i * 67 + 13) % W;
            // The remainder is taken before 10 is added, so y stays within 10 to 99; i = 3 gives
            // 10 + 21 = 31.
            float y = 10 + i * 37 % 90;
            Color colour = colours[i % colours.Length];
            // Every third piece is a disc of radius 5 to 8; the others are diamonds 12 across.
            if (i % 3 == 0)
                b.Circle(x, y, 5 + i % 4, colour);
            else
                b.Shape(colour, new(x, y - 6), new(x + 6, y), new(x, y + 6), new(x - 6, y));
        }
    }

    /// <summary>A road running into the distance under streaks of speed.</summary>
    private static void Speed(Brush b)
    {
        b.Box(0, 96, W, H - 96, b.Ground);
        // The road narrows from 280 wide at the foot to 60 at the horizon, which gives the depth.
        b.Shape(Brush.Darker(b.Ground, 0.35f), new(150, 96), new(210, 96), new(320, H), new(40, H));
        // Dashes of the centre line, 12 apart and wider towards the viewer: the top edge is 4 wide
        // at i = 0 and 16 at i = 3, centred on 180.
        for (int i = 0; i < 4; i++)
            b.Shape(
                b.Accent,
                new(178 - i * 2, 102 + i * 12),
                new(182 + i * 2, 102 + i * 12),
                new(183 + i * 3, 108 + i * 12),
                new(177 - i * 3, 108 + i * 12)
            );
        for (int i = 0; i < 9; i++)
        {
            // Streaks lie 9 apart, while their starts wrap at 200: i = 4 starts at 212 - 200 = 12.
            // Each runs 90 to 125 across and rises 6.
            float y = 14 + i * 9;
            float x = (i * 53) % 200;
            b.Line(new(x, y), new(x + 90 + i * 7 % 40, y - 6), i % 2 == 0 ? b.Accent : b.Second, 3);
        }
    }

    /// <summary>A range of cut-stone mountains.</summary>
    private static void Facets(Brush b)
    {
        (float Peak, float Top, float Half)[] ranges = [(70, 40, 90), (190, 20, 110), (310, 46, 90)];
        // Half is half the base, so the first mountain stands from -20 to 160. The bases overlap,
        // and a later mountain covers the one before it.
        foreach ((float peak, float top, float half) in ranges)
        {
            b.Shape(b.Ground, new(peak - half, H), new(peak, top), new(peak + half, H));
            // The lit right face: its inner edge bends at y 100, 35% of the way out to the foot.
            b.Shape(
                Brush.Lighter(b.Ground, 0.18f),
                new(peak, top),
                new(peak + half * 0.35f, 100),
                new(peak + half, H)
            );
            b.Shape(
                b.Accent.WithAlpha(0.55f),
                new(peak, top),
                new(peak - half * 0.3f, 92),
                new(peak + half * 0.05f, 80)
            );
        }
        b.Circle(300, 26, 10, b.Second);
    }

    /// <summary>Spotlights on a three-step podium before a skyline.</summary>
    private static void Stage(Brush b)
    {
        for (int i = 0; i < 9; i++)
        {
            // Heights run from 40 to 89, as in i = 2: 40 + 58 % 50 = 48. Subtracting the height
            // from 110 stands each tower on the ground line.
            float height = 40 + i * 29 % 50;
            b.Box(i * 42, 110 - height, 34, height, Brush.Darker(b.Ground, 0.35f));
        }
        b.Shape(b.Accent.WithAlpha(0.18f), new(60, 0), new(150, 110), new(120, 110));
        b.Shape(b.Accent.WithAlpha(0.18f), new(300, 0), new(240, 110), new(210, 110));
        b.Box(0, 110, W, H - 110, b.Ground);
        // The three steps share a foot at y 112, 2 below the ground line, so their heights of 30,
        // 18 and 12 set the places. They follow the ground, which would otherwise cover that foot.
        b.Box(150, 82, 60, 30, b.Accent);
        b.Box(100, 94, 50, 18, Brush.Darker(b.Accent, 0.25f));
        b.Box(210, 100, 50, 12, Brush.Darker(b.Accent, 0.4f));
        b.Circle(180, 66, 8, b.Second);
    }

    /// <summary>A bright sun among high clouds.</summary>
    private static void Clouds(Brush b)
    {
        b.Circle(92, 48, 26, b.Accent);
        // The halo has the disc's own colour, so it shows only in the ring between radius 26 and
        // 38.
        b.Circle(92, 48, 38, b.Accent.WithAlpha(0.2f));
        Cloud(b, 180, 60, 1.2f, b.Second);
        Cloud(b, 60, 108, 1.0f, Brush.Lighter(b.Second, 0.1f));
        Cloud(b, 300, 100, 1.4f, b.Second);
        b.Box(0, 130, W, H - 130, b.Ground);
    }

    /// <summary>Trees and lamps along a city street.</summary>
    private static void Boulevard(Brush b)
    {
        b.Box(0, 112, W, H - 112, b.Ground);
        b.Box(0, 110, W, 4, Brush.Lighter(b.Ground, 0.25f));
        for (int i = 0; i < 6; i++)
        {
            // Trees stand 62 apart and each lamp is 31 to the right of its tree, midway to the
            // next. The sixth lamp falls at 371, outside the box.
            float x = 30 + i * 62;
            b.Box(x - 2, 78, 4, 34, Brush.Darker(b.Ground, 0.4f));
            // The crown spans y 46 to 86 and hides the top of the trunk, which starts at 78.
            b.Circle(x, 66, 20, i % 2 == 0 ? b.Second : Brush.Darker(b.Second, 0.15f));
            float lamp = x + 31;
            b.Box(lamp - 1, 70, 2, 42, Brush.Darker(b.Ground, 0.5f));
            b.Circle(lamp, 68, 4, b.Accent);
            b.Circle(lamp, 68, 9, b.Accent.WithAlpha(0.25f));
        }
    }

    /// <summary>A palm over a calm lagoon at sunset.</summary>
    private static void Lagoon(Brush b)
    {
        b.Circle(200, 98, 30, b.Accent);
        b.Box(0, 98, W, H - 98, b.Ground);
        // Ripples alternate between y 112 and 126, by the remainder of i.
        for (int i = 0; i < 5; i++)
            b.Line(
                new(20 + i * 70, 112 + i % 2 * 14),
                new(60 + i * 70, 112 + i % 2 * 14),
                Brush.Lighter(b.Ground, 0.3f),
                2
            );
        b.Shape(Brush.Darker(b.Second, 0.3f), new(70, 100), new(78, 100), new(92, 30), new(88, 30));
        // Each pair is the offset of a leaf's tip from the crown at (90, 30). The third corner
        // lies at 60% of dx and 8 below the tip, so (-40, 10) gives (50, 40) and (66, 48).
        foreach (
            (float dx, float dy) in new[] { (-40f, 10f), (-30f, -14f), (36f, 8f), (28f, -16f), (0f, -24f) }
        )
            b.Shape(b.Second, new(90, 30), new(90 + dx, 30 + dy), new(90 + dx * 0.6f, 30 + dy + 8));
        // The islet comes last, to cover the foot of the trunk at y 100.
        b.Oval(74, 101, 60, 10, Brush.Lighter(b.Ground, 0.1f));
    }

    /// <summary>One circle above one line.</summary>
    private static void Minimal(Brush b)
    {
        b.Circle(180, 64, 40, b.Accent);
        b.Box(0, 108, W, 2, b.Second);
        b.Box(0, 110, W, H - 110, b.Ground);
        // Radius 54 reaches down to y 118, so the halo also tints the line and the top of the
        // ground.
        b.Circle(180, 64, 40 + 14, b.Accent.WithAlpha(0.12f));
    }

    /// <summary>Wide ribbons of colour waving across.</summary>
    private static void Ribbons(Brush b)
    {
        Color[] colours = [b.Accent, b.Second, b.Ground, Brush.Lighter(b.Accent, 0.3f)];
        // Holds 21 points of the upper edge and 21 of the lower. It is allocated once, outside the
        // loop, and refilled for each ribbon.
        Span<Vector2> band = stackalloc Vector2[42];
        for (int r = 0; r < colours.Length; r++)
        {
            float baseY = 30 + r * 28;
            for (int i = 0; i < 21; i++)
            {
                float x = i * W / 20;
                // The r term shifts the wave of each ribbon, so that they do not run parallel.
                float y = baseY + 14 * MathF.Sin(i * 0.45f + r * 1.3f);
                band[i] = new(x, y);
                // The lower edge is filled from the back, so the outline runs right along the top
                // and returns left below. In the same direction it would cross itself.
                band[41 - i] = new(x, y + 16);
            }
            b.Polygon(band, colours[r].WithAlpha(0.85f));
        }
    }

    /// <summary>Rays from a glowing middle; with a star, for a prize.</summary>
    private static void Rays(Brush b, bool star)
    {
        var centre = new Vector2(W / 2, H * 0.62f);
        // Sixteen thin wedges, 22.5 degrees apart and 0.12 radians wide. Their length of 260
        // exceeds the 203 or so from the centre (180, 93) to a top corner, so the tips stay out of
        // view.
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16;
            float c = MathF.Cos(a);
            float s = MathF.Sin(a);
            float c2 = MathF.Cos(a + 0.12f);
            float s2 = MathF.Sin(a + 0.12f);
            b.Shape(
                b.Accent.WithAlpha(0.22f),
                centre,
                centre + new Vector2(c, s) * 260,
                centre + new Vector2(c2, s2) * 260
            );
        }
        b.Circle(centre.X, centre.Y, 46, b.Accent.WithAlpha(0.25f));
        b.Circle(centre.X, centre.Y, 28, b.Accent.WithAlpha(0.5f));
        // Cuts off the lower rays and the foot of the outer glow, which reaches y 139.
        b.Box(0, 126, W, H - 126, b.Ground);
        if (!star)
        {
            b.Circle(centre.X, centre.Y, 12, b.Second);
            return;
        }
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts at the top, because y runs down, and turns 36 degrees a step. Even points lie
            // at radius 22 and odd ones at 9, which makes five tips.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? 22 : 9;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        b.Polygon(points, b.Second);
    }

    /// <summary>
    /// The point is the centre of the flat base; both puffs rise from it, and size scales offsets
    /// and radii alike.
    /// </summary>
    private static void Cloud(Brush b, float x, float y, float size, Color colour)
    {
        b.Oval(x, y, 70 * size, 22 * size, colour);
        b.Circle(x - 12 * size, y - 8 * size, 14 * size, colour);
        b.Circle(x + 10 * size, y - 12 * size, 18 * size, colour);
    }

    /// <summary>
    /// Carries the painter and the scene's colours, so compositions need one argument. It keeps no
    /// drawing state: each call goes straight to the painter.
    /// </summary>
    internal readonly struct Brush(Painter painter, Color accent, Color ground, Color second)
    {
        public Color Accent => accent;
        public Color Ground => ground;
        public Color Second => second;

        /// <summary>
        /// Blends towards black by amount, from 0 to 1, then puts the source's alpha back, so that
        /// shading does not change how opaque the colour is.
        /// </summary>
        public static Color Darker(Color colour, float amount) =>
            Color.Lerp(colour, Color.Black, amount) with
            {
                A = colour.A,
            };

        public static Color Lighter(Color colour, float amount) =>
            Color.Lerp(colour, Color.White, amount) with
            {
                A = colour.A,
            };

        public void Box(float x, float y, float width, float height, Color colour) =>
            painter.FillRect(new Rect(x, y, width, height), colour);

        public void Circle(float x, float y, float radius, Color colour) =>
            painter.FillCircle(new(x, y), radius, colour);

        /// <summary>
        /// Takes the centre, unlike Box, which takes the top left corner.
        /// </summary>
        public void Oval(float x, float y, float width, float height, Color colour) =>
            painter.FillOval(new Rect(x - width / 2, y - height / 2, width, height), colour);

        /// <summary>
        /// For corners listed in the call; Polygon takes a span that the caller has filled.
        /// </summary>
        public void Shape(Color colour, params ReadOnlySpan<Vector2> points) =>
            painter.FillPolygon(points, colour);

        public void Polygon(ReadOnlySpan<Vector2> points, Color colour) =>
            painter.FillPolygon(points, colour);

        public void Line(Vector2 from, Vector2 to, Color colour, float width) =>
            painter.DrawLine(from, to, colour, width);
    }
}
