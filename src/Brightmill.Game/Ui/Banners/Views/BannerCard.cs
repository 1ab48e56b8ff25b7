/*
 * Draws the card that PushPopupView slides in: a coloured icon tile beside a title and a message.
 * SetIcon and SetText fill it before each showing, while the view's tween drives ShadowAlpha from
 * 0 to 1 and back, and Draw paints the shadow and then the surface.
 */
using Material.Icons;

namespace Brightmill.Game.Ui.Banners.Views;

/// <summary>The face of a slide-in banner.</summary>
internal sealed class BannerCard : Row
{
    private const int ShadowLayers = 8;

    /// <summary>
    /// Indexed by the PushPopupTypes numbers, so the order matters: 0 is Task and 3 is Notice. A
    /// type beyond the end shows no tile.
    /// </summary>
    private static readonly (Glyph Icon, Color Color)[] s_IconsByType =
    [
        (Icons.Of(MaterialIconKind.CheckDecagram), Theme.Gain),
        (Icons.Of(MaterialIconKind.Trophy), Theme.Boost),
        (Icons.Of(MaterialIconKind.CreditCard), Theme.Info),
        (Icons.Warning, Theme.Loss),
    ];

    private readonly Icon m_Icon = new(color: Theme.OnAccent);
    private readonly Stack m_Tile;
    private readonly Label m_TitleText = Texts.Value();
    private readonly Label m_PushText = Texts.Tag().Wrapped(2);
    private Color m_Surface;

    public BannerCard()
        : base(Space.Medium)
    {
        Padding = new Insets(Space.Large, 0);
        m_Tile = Add(new Stack { m_Icon }.Sized(Sizes.Tile));
        Add(new Column { m_TitleText, m_PushText }.Grow());
    }

    public string Header => m_TitleText.Text;

    public float ShadowAlpha
    {
        get;
        set => SetVisual(ref field, value);
    }

    public void SetIcon(int type)
    {
        m_Tile.SetActive(type >= 0 && type < s_IconsByType.Length);
        if (!m_Tile.ActiveSelf)
            return;
        m_Icon.Sprite = s_IconsByType[type].Icon;
        m_Tile.Filled(s_IconsByType[type].Color, Radius.Button);
    }

    /// <summary>The sender picks the text's colour, so the card takes whichever ground shows it.</summary>
    public void SetText(string body, string header, Color bodyColor)
    {
        // Weighs the colour's brightness, green most. Black gives 0 and gets the light ground with
        // a dark title; pure green gives 0.7152, above 0.45, and gets the raised ground.
        bool isDarkText = 0.2126f * bodyColor.R + 0.7152f * bodyColor.G + 0.0722f * bodyColor.B < 0.45f;
        SetVisual(ref m_Surface, isDarkText ? Theme.Text : Theme.Raised);
        m_TitleText.Color = isDarkText ? Theme.Background : Theme.Text;
        m_TitleText.Text = header;
        m_PushText.Color = bodyColor;
        m_PushText.Text = body;
    }

    protected override void Draw(Painter painter)
    {
        // Each layer reaches one unit further out, so eight overlap next to the card and one at
        // the rim, which fades the edge.
        for (int spread = 1; spread <= ShadowLayers; spread++)
        {
            Rect layer = (LocalArea with { Y = Space.Tiny }).Shrink(-spread);
            painter.FillRect(layer, Color.Black.WithAlpha(0.06f * ShadowAlpha), Radius.Card + spread);
        }
        painter.FillRect(LocalArea, m_Surface, Radius.Card);
    }
}
