/*
 * Draws what the tiles of the list have in common and leaves the part under the skin to
 * subclasses, through Details. Init must come before any use of State, as it brings the card and
 * the resolver. After that the owner calls UpdateView whenever the saved data changes, and the
 * tile reads its state anew. A tap only raises CardPickedSignal; the controller makes the choice
 * and has the tiles updated.
 */
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Progression.BankCards.Views;

public interface ICardView
{
    void UpdateView();

    void SetAlert(bool isActive);
}

/// <summary>A card of the list: its skin and type, an outline when picked and a lock while locked.</summary>
public abstract class BaseCardView : TapCard, ICardView
{
    private const float SkinHeight = 96;

    private readonly CachedImage m_Picture = new(null) { Height = SkinHeight, Corners = Radius.Card };
    private readonly Label m_Type = Texts.Tag();
    private readonly Stack m_LockedPanel;
    private readonly AlertBadge m_Badge = new(hasAvailableAlert: false);
    private CardStateResolver m_Resolver = null!;

    protected BaseCardView()
    {
        Padding = Space.Small;
        // The lock keeps to the right, clear of a long name.
        m_LockedPanel = new Stack
        {
            new Stack
            {
                new Icon(Icons.Lock, Theme.Text, Sizes.Icon).Aligned(Align.End, Align.Center),
            }.Padded(Space.Medium),
        }.Filled(Theme.Background.WithAlpha(0.55f), Radius.Card);
        // Details can be used here because its initializer runs before the constructor's body.
        Add(
            new Column(Space.Small)
            {
                new Stack { m_Picture, new Stack { m_Type }.Padded(Space.Medium), m_LockedPanel },
                Details,
            }
        );
        Add(m_Badge);
        Clicked += () =>
        {
            // Taps on a locked card or on the one already picked do nothing.
            if (m_Resolver.GetState(Card) == CardStates.Available)
                EventManager.Trigger<CardPickedSignal, ICard>(Card);
        };
    }

    public ICard Card { get; private set; } = BankCards.Card.Empty;

    /// <summary>Under the skin: what unlocks the card.</summary>
    protected Column Details { get; } = new(Space.Tiny);

    protected string State => m_Resolver.GetState(Card);

    /// <summary>What a collected card says under its skin.</summary>
    protected string StateText =>
        LocalizeStub.Localize(State == CardStates.Picked ? "card/picked" : "card/pick");

    public virtual void Init(ICard card, CardStateResolver resolver)
    {
        (Card, m_Resolver) = (card, resolver);
        Name = $"card_{card.GetID()}";
        m_Picture.Sprite = card.GetSprite();
        m_Type.Text = card.GetTitle();
        m_Type.Color = Color.Parse(card.GetTextColor());
        // Comes after the card and resolver are set, since UpdateView needs both to find the
        // state.
        UpdateView();
    }

    public virtual void UpdateView()
    {
        string state = State;
        // The default value clears the outline when another card is picked.
        Border = state == CardStates.Picked ? (Theme.Gain, 2) : default;
        m_LockedPanel.SetActive(state == CardStates.Locked);
    }

    public void SetAlert(bool isActive) => m_Badge.SetActiveNewAlert(isActive);
}
