/*
 * Draws the bank card and reports taps on it as signals, leaving the card list and the rename
 * popup to whoever listens. The constructor builds the layout with default colours. Init then
 * supplies the ids of cards without a border and starts listening, and SetCard applies a card's
 * skin, name, border and text colour. Init belongs before SetCard, which reads those ids.
 */
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Ui.Badges;
using Material.Icons;

namespace Brightmill.Game.Economy.Income.Views;

/// <summary>The bank card that shows the balance, in the skin the player picked and under the card's name.</summary>
public sealed class MainCardView : Tappable
{
    private const float CardHeight = 176;
    private const float ChipSize = 36;

    // Fixed, so that the lines around a long balance stay put while it shrinks to fit.
    private const float BalanceHeight = 46;

    private readonly Label m_BalanceTag = Texts.Tag("card_balance");
    private readonly BalanceLabel m_Balance = new(TextStyles.Hero) { Height = BalanceHeight };
    /// <summary>
    /// Ids of the cards drawn without a border. Empty until Init, so a card set earlier gets one
    /// whatever its id.
    /// </summary>
    private HashSet<int> m_NoShadowIds = [];

    public MainCardView()
    {
        Name = "main_card";
        Height = CardHeight;
        Corners = Radius.Sheet;
        // Added before the column of texts, as the background they stand on.
        Add(Skin);
        Add(
            new Column
            {
                new Row
                {
                    new Icon(Icons.Of(MaterialIconKind.IntegratedCircuitChip), Theme.Boost, ChipSize),
                    new Spacer(),
                    new Icon(
                        Icons.Of(MaterialIconKind.ContactlessPayment),
                        Theme.Text.WithAlpha(0.7f),
                        ChipSize
                    ),
                },
                new Spacer(),
                m_BalanceTag,
                m_Balance,
                new Row(Space.Small) { Holder.Grow(), RenameButton }.With(row =>
                    row.ItemAlign = Align.Center
                ),
            }.Padded(
                new Insets(Space.Large + Space.Tiny, Space.Large, Space.Large + Space.Tiny, Space.Medium)
            )
        );
        // Inside the corner: the card heads the page, whose edge would cut the badge's top.
        Add(Badge.Padded(Space.Small));
        RenameButton.Name = "card_rename";
        // False asks for the popup even when the card already has a name.
        RenameButton.OnClick(() => EventManager.Trigger<OpenRenameCardPopupSignal, bool>(false));
        // Gives the texts a colour until SetCard brings the card's own.
        ShowTextColor(Theme.Text);
    }

    /// <summary>
    /// Shows the default picture until SetCard finds a sprite.
    /// </summary>
    public CachedImage Skin { get; } =
        new(Application.Current.Assets.Load<Sprite>("MainCardDefault")) { Corners = Radius.Sheet };
    public Label Holder { get; } = Texts.Tag("card_holder");
    public Button RenameButton { get; } = Button.Icon(Icons.Edit);
    public AlertBadge Badge { get; } = new(hasAvailableAlert: false);

    /// <summary>
    /// Meant for one call: each further one adds another Clicked handler, and a tap would then
    /// trigger the signal twice.
    /// </summary>
    public void Init(IEnumerable<int> noShadowIndexes, string cardName)
    {
        m_NoShadowIds = [.. noShadowIndexes];
        this.Listen<CardNameChangedSignal, string>(SetCardName);
        Clicked += () => EventManager.Trigger<OpenCardsListSignal>();
        Holder.Text = cardName;
    }

    public void SetCard(ICard card, string cardName)
    {
        // A card without a sprite keeps the skin shown before.
        if (card.GetSprite() is { } sprite)
            Skin.Sprite = sprite;
        // A card that was never named shows its title instead.
        Holder.Text = string.IsNullOrEmpty(cardName) ? card.GetTitle() : cardName;
        // With ids {3}, card 3 loses its border, while card 4 gets one 2 wide in its shadow colour
        // at 0.8 alpha.
        Skin.Border = m_NoShadowIds.Contains(card.GetID())
            ? default
            : (Color.Parse(card.GetShadowColor()).WithAlpha(0.8f), 2);
        ShowTextColor(Color.Parse(card.GetTextColor()));
    }

    public void SetNewAlert(bool isActive) => Badge.SetActiveNewAlert(isActive);

    private void SetCardName(string newName)
    {
        // An empty name is ignored, so the title or name already shown stays.
        if (newName != "")
            Holder.Text = newName;
    }

    /// <summary>
    /// Derives all text shades from one colour, so the tag, balance, holder and rename button
    /// change together.
    /// </summary>
    private void ShowTextColor(Color color)
    {
        m_BalanceTag.Color = color.WithAlpha(0.75f);
        m_Balance.Color = color;
        // Six tenths of the way from the gain colour to the card's: a channel going from 0 to 1
        // ends at 0.6.
        Holder.Color = Color.Lerp(Theme.Gain, color, 0.6f);
        // The with expression makes a copy, so the shared Quiet look keeps its own ink.
        RenameButton.Look = ButtonLook.Quiet with { Ink = color.WithAlpha(0.8f) };
    }
}
