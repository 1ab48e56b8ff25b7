/*
 * Shows a themed offer's whole bundle in a dialog, with one class serving the popup assets of all
 * the themed offers. The constructor lays out the fixed parts, and Init fills in the texts, the
 * scene, the price and one row for each bundle line, built by Line. After that only the time left
 * changes, through UpdateTimer, while the buy button reports to the callback given to Init.
 */
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Offers.Themed.Views;

/// <summary>The window of a themed offer: its scene, what the bundle holds, the time left and the button that takes it.</summary>
[ViewAsset("JourneyToPerfectionOfferPopup")]
[ViewAsset("LivingInBrightColorsOfferPopup")]
[ViewAsset("LifeInDynamicsOfferPopup")]
[ViewAsset("DiscoveringNewFacetsOfferPopup")]
[ViewAsset("TheSuccessStageOfferPopup")]
[ViewAsset("AestheticsEveryDayOfferPopup")]
[ViewAsset("LivingWithCharmOfferPopup")]
[ViewAsset("LiveWithPleasureOfferPopup")]
[ViewAsset("InspirationLiesInSimplicityOfferPopup")]
[ViewAsset("EmotionsInColorsOfferPopup")]
[ViewAsset("PossibilitiesOfferPopup")]
[ViewAsset("AchievementsOfferPopup")]
public sealed class ThemedOfferPopup : Dialog
{
    private const float BackdropHeight = 132;
    private const float PictureWidth = 124;

    private readonly CachedImage m_Backdrop = new() { Height = BackdropHeight, Corners = Radius.Card };
    private readonly Label m_Timer = Texts.Value().Colored(Theme.Text);
    private readonly Label m_Text = Texts.Paragraph();
    private readonly Column m_Bundle = new(Space.Small);
    private readonly Label m_TicketsCount = Texts.Value().Colored(Theme.Event);
    private readonly Row m_Tickets;

    public ThemedOfferPopup()
    {
        // Lies over the backdrop in the Stack below, at its lower start corner; the
        // part-transparent fill keeps the time readable on any scene.
        var timer = new Row(Space.Tiny)
        {
            new Icon(Icons.Timer, Theme.Event, Sizes.SmallIcon),
            Texts.Small("offer/time_left").Colored(Theme.Text),
            m_Timer,
        }
            .Filled(Theme.Background.WithAlpha(0.72f), Radius.Button)
            .Padded(new Insets(Space.Small, Space.Tiny, Space.Small, Space.Tiny))
            .Aligned(Align.Start, Align.End);
        // Overrides the size that the Value text style gives the label, for this small badge only.
        m_Timer.FontSize = 13;
        m_Tickets = new Row(Space.Medium)
        {
            new IconTile(Icons.Ticket, Theme.Event),
            Texts.Name("offer/tickets").Grow().Aligned(y: Align.Center),
            m_TicketsCount.Aligned(y: Align.Center),
        };
        // The bundle column is empty at this point and holds its place between the section title
        // and the tickets until Init fills it.
        Body = new Column(Space.Medium)
        {
            new Stack { m_Backdrop, timer.Padded(Space.Small) },
            m_Text,
            Texts.Section("offer/bundle"),
            m_Bundle,
            m_Tickets,
        };
        Footer = BuyButton;
    }

    public Button BuyButton { get; } = Button.Primary();

    public string TimerText => m_Timer.Text;

    /// <summary>Fills it once per activation; <paramref name="tickets"/> of 0 hides their line.</summary>
    public void Init(
        Action buyAction,
        string price,
        ThemedOfferLook look,
        IEnumerable<OfferBundleLine> bundle,
        int tickets
    )
    {
        Title = LocalizeStub.Localize(look.TitleKey);
        m_Text.Text = LocalizeStub.Localize(look.TextKey);
        m_Backdrop.Sprite = Application.Current.Assets.Load<Sprite>(look.BackdropKey);
        BuyButton.Text = price;
        BuyButton.OnClick(buyAction);
        // Clears the rows of an earlier activation, which would otherwise stay above the new ones.
        m_Bundle.DestroyChildren();
        // Rows follow the order of the sequence, which is read once.
        foreach (OfferBundleLine line in bundle)
            m_Bundle.Add(Line(line));
        // Written for every count: 0 gives "+0", which the next step keeps out of sight, while 20
        // gives "+20" in a visible row.
        m_TicketsCount.Text = $"+{tickets}";
        m_Tickets.SetActive(tickets > 0);
    }

    public void UpdateTimer(string text) => m_Timer.Text = text;

    /// <summary>
    /// Sends the close signal and leaves the closing itself to whoever handles it.
    /// </summary>
    public void CloseWindow() => SignalEvents.ProduceCloseSignal();

    /// <summary>
    /// Builds one row with the picture at the start and the name above its details. A line without
    /// details gets the name alone.
    /// </summary>
    private static Row Line(OfferBundleLine line)
    {
        Element picture;
        // A card is drawn as a plain rounded image in its own aspect ratio; other items go through
        // ItemPicture, which also takes the rarity.
        if (line.IsCard)
            picture = new CachedImage(line.Picture) { Corners = Radius.Button, AspectRatio = line.Aspect };
        else
        {
            var item = new ItemPicture(line.Aspect);
            item.Show(line.Picture, line.Rarity);
            picture = item;
        }
        // Set after both branches, so cards and items share one width and the texts beside them
        // line up from row to row.
        picture.Width = PictureWidth;
        var texts = new Column(Space.Tiny) { Texts.Name().With(label => label.Text = line.Name).Wrapped() };
        foreach (string detail in line.Details)
            texts.Add(Texts.Caption().Rich().With(label => label.Text = detail).Wrapped());
        return new Row(Space.Medium) { picture, texts.Grow().Aligned(y: Align.Center) };
    }
}
