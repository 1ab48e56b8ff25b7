namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>The landscapes that a property can stand in.</summary>
internal static class Backdrops
{
    private static readonly Color s_Grass = Color.Parse("#5DB86B");
    private static readonly Color s_Autumn = Color.Parse("#E8893A");
    private static readonly Color s_Wheat = Color.Parse("#D2B653");
    private static readonly Color s_Sand = Color.Parse("#F0D7A0");
    private static readonly Color s_Dune = Color.Parse("#DB9A5B");
    private static readonly Color s_Snow = Color.Parse("#EDF4FC");
    private static readonly Color s_Rock = Color.Parse("#53679B");
    private static readonly Color s_Sea = Color.Parse("#1A8FCB");
    private static readonly Color s_Pine = Color.Parse("#1F7560");
    private static readonly Color s_Asphalt = Color.Parse("#3A4559");
    private static readonly Color s_Pavement = Color.Parse("#A3AEBF");

    public static Action<Sketch, Sky> Named(string name) =>
        name switch
        {
            "hills" => (s, sky) => Hills(s, sky, s_Grass, Sketch.Leaf),
            "autumn" => (s, sky) => Hills(s, sky, s_Wheat, s_Autumn),
            "mountains" => (s, sky) => Mountains(s, sky, s_Grass),
            "snow" => (s, sky) => Mountains(s, sky, s_Snow),
            "lake" => Lake,
            "beach" => Beach,
            "ocean" => (s, _) => Sea(s),
            "desert" => Desert,
            "city" => City,
            "harbour" => Harbour,
            _ => throw new ArgumentException($"There is no backdrop '{name}'.", nameof(name)),
        };

    private static Color Far(Color color, Sky sky, float haze) => Color.Lerp(color, sky.Horizon, haze);

    private static void Ground(Sketch s, Color color, float level = 2) =>
        s.Box(0, Sketch.Bottom, Sketch.Width, level - Sketch.Bottom, color);

    private static void Meadow(Sketch s, Color color)
    {
        Ground(s, color);
        s.Oval(-70, -42, 190, 34, Sketch.Darker(color, 0.1f));
        s.Oval(95, -40, 150, 30, Sketch.Darker(color, 0.16f));
    }

    private static void Hills(Sketch s, Sky sky, Color grass, Color leaf)
    {
        s.Oval(65, -34, 190, 72, Far(Sketch.Darker(grass), sky, 0.55f));
        s.Oval(-75, -30, 200, 58, Far(Sketch.Darker(grass), sky, 0.25f));
        Meadow(s, grass);
        s.Tree(-70, -1, 34, leaf);
        s.Tree(-94, 0, 25, leaf);
        s.Tree(72, -1, 26, leaf);
        s.Tree(98, -2, 36, leaf);
    }

    private static void Peaks(Sketch s, Sky sky)
    {
        foreach (Vector2 peak in (ReadOnlySpan<Vector2>)[new(-8, 76), new(92, 50), new(42, 62), new(-74, 58)])
        {
            s.Roof(peak.X, 0, peak.Y * 2, peak.Y, Far(s_Rock, sky, peak.Y / 160));
            s.Roof(peak.X, peak.Y - 14, 28, 14, s_Snow);
        }
    }

    private static void Firs(Sketch s)
    {
        s.Fir(-70, -1, 38, s_Pine);
        s.Fir(-88, 0, 27, s_Pine);
        s.Fir(70, 0, 28, s_Pine);
        s.Fir(88, -2, 40, s_Pine);
    }

    private static void Mountains(Sketch s, Sky sky, Color ground)
    {
        Peaks(s, sky);
        Meadow(s, ground);
        Firs(s);
    }

    private static void Lake(Sketch s, Sky sky)
    {
        s.Oval(-60, -40, 210, 86, Far(s_Pine, sky, 0.6f));
        s.Oval(85, -30, 170, 62, Far(s_Pine, sky, 0.35f));
        Ground(s, s_Grass);
        Waves(s, -5);
        Firs(s);
    }

    private static void Waves(Sketch s, float level)
    {
        Ground(s, s_Sea, level);
        for (int i = 0; i < 7; i++)
            s.Box(i * 33 - 100, level - 4 - i * 7 % 11, 12 + i * 5 % 9, 1, Color.White.WithAlpha(0.35f));
    }

    private static void Sea(Sketch s)
    {
        Waves(s, 22);
        Ground(s, Color.Lerp(s_Sea, Sketch.Water, 0.35f), 4);
    }

    private static void Beach(Sketch s, Sky sky)
    {
        Sea(s);
        s.Oval(0, -40, 420, 45, s_Sand);
        s.Palm(-72, -4, 40, 5);
        s.Palm(74, -3, 31, -4);
        s.Palm(98, -7, 42, 6);
    }

    private static void Desert(Sketch s, Sky sky)
    {
        s.Roof(-70, 0, 170, 34, Far(s_Dune, sky, 0.35f));
        s.Roof(75, 0, 160, 26, Far(s_Dune, sky, 0.15f));
        Meadow(s, Color.Lerp(s_Sand, s_Dune, 0.4f));
        s.Palm(-72, -2, 30, -3);
        s.Palm(73, -2, 36, 3);
    }

    private static void Skyline(Sketch s, Sky sky)
    {
        Color far = Color.Lerp(sky.Horizon, sky.Top, 0.5f);
        Color near = Sketch.Darker(Color.Lerp(sky.Horizon, sky.Top, 0.7f), 0.22f);
        for (int i = 0; i < 11; i++)
            s.Unlit.Box(i * 24 - 120, 0, 18, 32 + i * 17 % 29, far);
        for (int i = 0; i < 10; i++)
            s.Unlit.Box(i * 26 - 114, 0, 22, 15 + i * 13 % 23, near);
    }

    private static void City(Sketch s, Sky sky)
    {
        Skyline(s, sky);
        Ground(s, s_Pavement, 1);
        Ground(s, s_Asphalt, -4);
        for (int i = -4; i <= 4; i++)
            s.Box(i * 28, -12, 13, 1.2f, s_Pavement);
        s.Tree(-71, -1, 22, Sketch.Leaf);
        s.Tree(71, -1, 22, Sketch.Leaf);
    }

    private static void Harbour(Sketch s, Sky sky)
    {
        Skyline(s, sky);
        Ground(s, s_Pavement, 1);
        Waves(s, -5);
        s.Shape(Sketch.Trim, new(58, -11), new(61, -15), new(76, -15), new(80, -11));
        s.Roof(69, -10, 15, 21, Sketch.Trim);
    }
}
