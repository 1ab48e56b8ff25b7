/*
 * Two abstract bases that lay out an offer for sale, one as a dialog and one as a card in the
 * shop. Each constructor builds the layout and hooks the buy button once, to a lambda that reads
 * m_BuyCallback at the moment of the click. Init then supplies the callback and the price text.
 * Until it has run a click does nothing, and running it again replaces the callback instead of
 * adding a second one.
 */
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers.Views;

/// <summary>An offer's popup: a picture, what it gives, and the button that takes it.</summary>
public abstract class OfferPopupView : Dialog
{
    private Action? m_BuyCallback;

    protected OfferPopupView(string titleKey, string pictureKey, float pictureWidth, params Element[] content)
        : base(titleKey)
    {
        var body = new Column(Space.Medium)
        {
            new Image(Application.Current.Assets.Load<Sprite>(pictureKey))
            {
                Width = pictureWidth,
                Height = 140,
            }.Aligned(Align.Center),
        };
        foreach (Element element in content)
            body.Add(element);
        Body = body;
        BuyButton.OnClick(() => m_BuyCallback?.Invoke());
        Footer = BuyButton;
    }

    public Button BuyButton { get; } = Button.Primary();

    public void Init(Action buyCallback, string price)
    {
        m_BuyCallback = buyCallback;
        BuyButton.Text = price;
    }
}

/// <summary>An offer's banner in the shop: a picture beside its title and lines, over the button that takes it.</summary>
public abstract class OfferBannerView : Card, IOfferBanner
{
    private readonly Row m_Top;
    private Action? m_BuyCallback;

    protected OfferBannerView(string pictureKey, float pictureWidth, params Element[] lines)
        : base(Space.Medium)
    {
        Padding = Space.Medium;
        var text = new Column(Space.Tiny);
        foreach (Element line in lines)
            text.Add(line);
        // Kept in a field so that AddAside can append to this row after construction; the new
        // control then follows the text column, which grows.
        m_Top = Add(
            new Row(Space.Medium)
            {
                new Image(Application.Current.Assets.Load<Sprite>(pictureKey))
                {
                    Width = pictureWidth,
                    Height = 56,
                },
                text.Grow(),
            }.With(row => row.ItemAlign = Align.Center)
        );
        BuyButton.OnClick(() => m_BuyCallback?.Invoke());
        Add(BuyButton);
    }

    public Button BuyButton { get; } = Button.Primary();

    public virtual void Init(Action buyCallback, string price)
    {
        m_BuyCallback = buyCallback;
        BuyButton.Text = price;
    }

    /// <summary>Puts a control at the right of the picture and the text.</summary>
    protected T AddAside<T>(T element)
        where T : Element => m_Top.Add(element);

    protected override void OnDestroyed()
    {
        // From here on a late click does nothing, and the card no longer keeps alive what the
        // callback captured.
        m_BuyCallback = null;
        base.OnDestroyed();
    }
}
