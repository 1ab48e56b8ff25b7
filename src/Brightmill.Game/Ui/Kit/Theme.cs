namespace Brightmill.Game.Ui.Kit;

public static class Theme
{
    public static readonly Color Background = Color.Parse("#0E131B");
    public static readonly Color Surface = Color.Parse("#18202C");
    public static readonly Color Raised = Color.Parse("#222C3B");
    public static readonly Color Text = Color.Parse("#F2F5F9");
    public static readonly Color Muted = Color.Parse("#93A1B5");

    /// <summary>Income, and the main action.</summary>
    public static readonly Color Gain = Color.Parse("#2FD08A");

    /// <summary>Text on any bright accent.</summary>
    public static readonly Color OnAccent = Color.Parse("#08130E");

    /// <summary>Ads and boosts.</summary>
    public static readonly Color Boost = Color.Parse("#F5BE4B");
    public static readonly Color Info = Color.Parse("#5A9BFF");

    /// <summary>Tickets and timers.</summary>
    public static readonly Color Event = Color.Parse("#A583FF");

    /// <summary>Losses and badges.</summary>
    public static readonly Color Loss = Color.Parse("#FF6B6B");

    /// <summary>The faint ground behind an icon or text of that colour.</summary>
    public static Color Wash(Color accent) => accent.WithAlpha(0.16f);

    /// <summary>The colour of a card that stands out from whatever it lies on.</summary>
    public static Color CardOn(Node? parent)
    {
        for (; parent is not null; parent = parent.Parent)
        {
            if (parent is Element { Background.From.A: >= 1 } ground)
                return ground.Background.From == Background ? Surface : Background;
        }
        return Surface;
    }
}

public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 16;
    public const float Huge = 24;
    public const float Page = 16;
}

public static class Radius
{
    public const float Button = 12;
    public const float Card = 16;
    public const float Sheet = 24;
}

public static class Sizes
{
    public const float SmallIcon = 16;
    public const float Icon = 22;
    public const float Tile = 48;
    public const float LargeTile = 72;
    public const float Button = 52;
    public const float CompactButton = 38;
    public const float TabBar = 64;
}
