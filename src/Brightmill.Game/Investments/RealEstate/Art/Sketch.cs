namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>
/// Building blocks of a property's picture, lit by its sky. The origin is the middle of the ground line and
/// y runs up; a shape is placed by the middle of its base.
/// </summary>
internal readonly struct Sketch(Painter painter, Sky sky)
{
    public const float Top = 100;
    public const float Bottom = -20;
    public const float Width = 260;

    public static readonly Color Trim = Color.Parse("#FAF7F0");
    public static readonly Color Wood = Color.Parse("#6B4630");
    public static readonly Color Leaf = Color.Parse("#2F9E62");
    public static readonly Color Water = Color.Parse("#45CDE6");

    private static readonly Color s_Lamp = Color.Parse("#FFDC85");
    private static readonly Color s_Glass = Color.Parse("#3C6692");
    private static readonly Color s_Shadow = Color.Parse("#141A3A");

    /// <summary>The same sketch for things that shine by themselves.</summary>
    public Sketch Unlit => new(painter, sky with { Shade = Color.Clear });

    public static Color Darker(Color color, float amount = 0.2f) => Color.Lerp(color, s_Shadow, amount);

    public void Box(float x, float y, float width, float height, Color color, float radius = 0) =>
        painter.FillRect(Standing(x, y, width, height), sky.Light(color), radius);

    public void Oval(float x, float y, float width, float height, Color color) =>
        painter.FillOval(Standing(x, y, width, height), sky.Light(color));

    public void Arch(float x, float y, float width, float height, Color color) =>
        painter.FillRect(Standing(x, y, width, height), sky.Light(color), new Corners(0, width / 2));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        painter.DrawLine(from, to, sky.Light(color), width);

    public void Shape(Color color, params ReadOnlySpan<Vector2> points) =>
        painter.FillPolygon(points, sky.Light(color));

    /// <summary>A wall with a shaded side and a shadow under its eaves.</summary>
    public void Block(float x, float y, float width, float height, Color color)
    {
        float side = Math.Min(width / 5, 7);
        Box(x, y, width, height, color);
        Box(x + (width - side) / 2, y, side, height, Darker(color, 0.14f));
        Box(x, y + height - 2, width, 2, s_Shadow.WithAlpha(0.16f));
    }

    /// <summary>Narrows to its ridge, or to a point, and is shaded on one side.</summary>
    public void Roof(float x, float y, float width, float height, Color color, float ridge = 0)
    {
        Vector2 foot = new(x + width / 2, y);
        Vector2 peak = new(x + ridge / 2, y + height);
        Shape(color, new(x - width / 2, y), new(x - ridge / 2, y + height), peak, foot);
        Shape(Darker(color), peak with { Y = y }, peak, foot);
    }

    /// <summary>The pointed end of a wall under an overhanging roof.</summary>
    public void Gable(
        float x,
        float y,
        float width,
        float height,
        Color wall,
        Color roof,
        float thickness = 3.5f
    )
    {
        Vector2 peak = new(x, y + height);
        Vector2 slope = new Vector2(width / 2, -height) * 1.12f;
        Shape(
            wall,
            new(x - width / 2, y - 2),
            new(x - width / 2, y),
            peak,
            new(x + width / 2, y),
            new(x + width / 2, y - 2)
        );
        painter.DrawPolyline(
            [peak + slope with { X = -slope.X }, peak, peak + slope],
            sky.Light(roof),
            thickness
        );
    }

    public void Window(float x, float y, float width, float height, bool isAwake = true) =>
        painter.FillRect(
            Standing(x, y, width, height),
            sky.HasLampsOn && isAwake ? s_Lamp : sky.Light(s_Glass)
        );

    /// <summary>A window with a frame and a bar down its middle.</summary>
    public void Casement(float x, float y, float width, float height)
    {
        Box(x, y - 1, width + 2, height + 2, Trim);
        Window(x, y, width, height);
        Box(x, y, 0.8f, height, Trim);
    }

    /// <summary>Rows of windows, a few of them dark at night.</summary>
    public void Windows(float x, float y, int columns, int rows, Vector2 size, Vector2 step)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float across = x + (column - (columns - 1) / 2f) * step.X;
                Window(across, y + row * step.Y, size.X, size.Y, (row * row + column * 3 + rows) % 5 != 0);
            }
        }
    }

    public void Flag(float x, float y, Color color)
    {
        Box(x, y, 0.8f, 10, Trim);
        Shape(color, new(x, y + 10), new(x + 8, y + 7.5f), new(x, y + 5));
    }

    public void Tree(float x, float y, float height, Color leaf)
    {
        Box(x, y, height / 11, height / 2, Wood);
        Oval(x, y + height * 0.28f, height * 0.68f, height * 0.72f, Darker(leaf));
        Oval(x - height * 0.06f, y + height * 0.38f, height * 0.54f, height * 0.6f, leaf);
    }

    public void Fir(float x, float y, float height, Color leaf)
    {
        Box(x, y, height / 12, height / 4, Wood);
        Roof(x, y + height * 0.14f, height * 0.56f, height * 0.56f, leaf);
        Roof(x, y + height * 0.45f, height * 0.42f, height * 0.55f, leaf);
    }

    public void Palm(float x, float y, float height, float lean)
    {
        Vector2 crown = new(x + lean, y + height);
        painter.DrawPolyline(
            [new(x, y), new(x + lean * 0.25f, y + height / 2), crown],
            sky.Light(Wood),
            2.2f
        );
        foreach (float angle in (ReadOnlySpan<float>)[-2.1f, 2.1f, -1.3f, 1.3f, -0.45f, 0.45f])
        {
            (float sin, float cos) = MathF.SinCos(angle);
            Vector2 frond = new Vector2(sin, cos * 0.75f) * height * 0.44f;
            Vector2 bulge = new Vector2(-cos * Math.Sign(sin), Math.Abs(sin)) * height * 0.13f;
            Shape(cos < 0 ? Darker(Leaf) : Leaf, crown, crown + frond * 0.55f + bulge, crown + frond);
        }
    }

    private static Rect Standing(float x, float y, float width, float height) =>
        new(x - width / 2, y, width, height);
}
