/*
 * Shows a themed offer as a card in the shop, with one class serving the banner assets of all the
 * themed offers. The constructor builds the layout with empty texts; Init then sets the price and
 * the purchase callback, Show the title and scene, and UpdateBanner the tickets. UpdateTimer
 * replaces the time left on each tick.
 */
namespace Brightmill.Game.Offers.Themed.Views;

/// <summary>A themed offer in the shop: its scene, title, time left, tickets and the button that takes it.</summary>
[ViewAsset("JourneyToPerfectionOfferBanner")]
[ViewAsset("LivingInBrightColorsOfferBanner")]
[ViewAsset("LifeInDynamicsOfferBanner")]
[ViewAsset("DiscoveringNewFacetsOfferBanner")]
[ViewAsset("TheSuccessStageOfferBanner")]
[ViewAsset("AestheticsEveryDayOfferBanner")]
[ViewAsset("LivingWithCharmOfferBanner")]
[ViewAsset("LiveWithPleasureOfferBanner")]
[ViewAsset("InspirationLiesInSimplicityOfferBanner")]
[ViewAsset("EmotionsInColorsOfferBanner")]
[ViewAsset("PossibilitiesOfferBanner")]
[ViewAsset("AchievementsOfferBanner")]
public sealed class ThemedOfferBanner : Card, Progression.Shop.IOfferBanner
{
    private const float BackdropWidth = 96;
    private const float BackdropHeight = 64;

    private readonly CachedImage m_Backdrop = new()
    {
        Width = BackdropWidth,
        Height = BackdropHeight,
        Corners = Radius.Button,
    };
    private readonly Label m_Header = Texts.Name().Wrapped(2);
    private readonly Label m_Timer = Texts.Caption().Colored(Theme.Event);
    private readonly Label m_TicketsAmount = Texts.Caption().Colored(Theme.Event);
    private readonly Row m_TicketHolder;

    public ThemedOfferBanner()
        : base(Space.Medium)
    {
        Padding = Space.Medium;
        // Starts hidden, so an offer whose traits keep tickets off the banner never shows an empty
        // ticket line.
        m_TicketHolder = new Row(Space.Tiny)
        {
            new Icon(Icons.Ticket, Theme.Event, Sizes.SmallIcon),
            m_TicketsAmount,
        }.Hidden();
        Add(
            new Row(Space.Medium)
            {
                m_Backdrop,
                new Column(Space.Tiny)
                {
                    m_Header,
                    new Row(Space.Tiny) { new Icon(Icons.Timer, Theme.Event, Sizes.SmallIcon), m_Timer },
                    m_TicketHolder,
                }.Grow(),
            }
        );
        Add(BuyButton);
    }

    public Button BuyButton { get; } = Button.Primary();

    public string TimerText => m_Timer.Text;

    /// <summary>
    /// The price serves as the button's label, so there is no separate price text to keep in step.
    /// </summary>
    public void Init(Action buyCallback, string price)
    {
        BuyButton.Text = price;
        BuyButton.OnClick(buyCallback);
    }

    public void Show(ThemedOfferLook look)
    {
        // The look carries a text key, which is turned into the player's text here, once per call;
        // the label does not keep the key.
        m_Header.Text = LocalizeStub.Localize(look.TitleKey);
        m_Backdrop.Sprite = Application.Current.Assets.Load<Sprite>(look.BackdropKey);
    }

    /// <summary>No tickets hides their line; it does not come back for a later count.</summary>
    public void UpdateBanner(int tickets)
    {
        // Zero and negative counts hide the row and leave its old text in place.
        if (tickets <= 0)
        {
            m_TicketHolder.SetActive(false);
            return;
        }
        // A count of 50 reads "+50". The row is made visible each time, also when an earlier call
        // with 0 had hidden it.
        m_TicketsAmount.Text = $"+{tickets}";
        m_TicketHolder.SetActive(true);
    }

    public void UpdateTimer(string text) => m_Timer.Text = text;
}
