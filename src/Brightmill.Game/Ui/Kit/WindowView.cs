using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Ui.Kit;

/// <summary>
/// The base of every window: a panel with a header, a body that scrolls when it must, and a footer for the
/// main action. The view covers the canvas, but outside the panel the pointer reaches the backdrop.
/// </summary>
public abstract class WindowView : Stack, IWindowGraphics
{
    private readonly Column m_Body = new Column().Padded(new Insets(Space.Page, 0, Space.Page, Space.Page));
    private readonly Column m_Pinned = new Column().Padded(
        new Insets(Space.Page, 0, Space.Page, Space.Medium)
    );
    private readonly Column m_Footer = new Column().Padded(
        new Insets(Space.Page, Space.Small, Space.Page, Space.Page)
    );

    private protected WindowView(string? titleKey, Label title, Button closeButton)
    {
        TitleLabel = title;
        Title = Texts.Translate(titleKey);
        CloseButton = closeButton.OnClick(RequestClose);
        Header = new Row(Space.Medium)
        {
            Tile,
            new Column { TitleLabel, SubtitleLabel }.Grow(),
            Actions,
            CloseButton,
        }.Padded(Space.Page);
        Scroll = new ScrollView(m_Body);
        Panel = Add(new Column { Header, m_Pinned.Hidden(), Scroll, m_Footer.Hidden() });
    }

    public SignalEventsProducer SignalEvents { get; } = new();
    public Button CloseButton { get; }
    public ScrollView Scroll { get; }
    public Label TitleLabel { get; }

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    public string Subtitle
    {
        get => SubtitleLabel.Text;
        set => SubtitleLabel.ShowOrHide(value);
    }

    /// <summary>The picture before the title.</summary>
    public Sprite? Picture
    {
        get => Tile.Sprite;
        set
        {
            Tile.Sprite = value;
            Tile.SetActive(value is not null);
        }
    }

    protected Column Panel { get; }
    protected Row Header { get; }

    protected Element Body
    {
        set => Place(m_Body, value);
    }

    /// <summary>Stays between the header and the scrolling body.</summary>
    protected Element Pinned
    {
        set => Place(m_Pinned, value);
    }

    protected Element Footer
    {
        set => Place(m_Footer, value);
    }

    private Label SubtitleLabel { get; } = Texts.Caption().Hidden();
    private IconTile Tile { get; } = new IconTile().Hidden();
    private Row Actions { get; } = new Row(Space.Small).Hidden();

    /// <summary>What the close button does.</summary>
    protected virtual void RequestClose() => SignalEvents.ProduceCloseSignal();

    /// <summary>Adds a control to the header's right.</summary>
    protected T AddAction<T>(T action)
        where T : Element
    {
        Actions.SetActive(true);
        return Actions.Add(action);
    }

    private static void Place(Column slot, Element content)
    {
        slot.DestroyChildren();
        slot.Add(content);
        slot.SetActive(true);
    }
}

/// <summary>A small window in the middle of the screen, for one question or message.</summary>
public abstract class Dialog : WindowView
{
    protected Dialog(string? titleKey = null)
        : base(titleKey, Texts.Section().Wrapped(2), Button.Icon(Icons.Close, "close"))
    {
        Padding = Space.Huge;
        TitleLabel.FontSize = 20;
        Panel.Filled(Theme.Surface, Radius.Sheet).Padded(Space.Tiny).Aligned(y: Align.Center);
    }

    protected Dialog(string titleKey, Glyph icon, Color color)
        : this(titleKey) => Picture = new TileDrawing(icon, color);
}

/// <summary>A window that rises from the bottom edge, as high as its content.</summary>
public abstract class Sheet : WindowView
{
    protected Sheet(string? titleKey = null)
        : base(titleKey, Texts.Section().Wrapped(2), Button.Icon(Icons.Close, "close"))
    {
        Padding = new Insets(0, Sizes.Tile, 0, 0);
        TitleLabel.FontSize = 20;
        Panel.Filled(Theme.Surface, new Corners(Radius.Sheet, 0)).Aligned(y: Align.End);
    }
}

/// <summary>A window that takes the whole screen and is left by the arrow at its top left.</summary>
public abstract class FullWindow : WindowView, IFullScreenGraphics
{
    protected FullWindow(string? titleKey = null)
        : base(titleKey, Texts.Title(), Button.Icon(Icons.Back, "close"))
    {
        TitleLabel.FontSize = 22;
        CloseButton.SiblingIndex = 0;
        Panel.Background = Theme.Background;
        Scroll.Grow();
    }
}
