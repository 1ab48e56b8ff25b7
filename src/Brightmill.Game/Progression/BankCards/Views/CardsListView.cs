/*
 * Lays out the card tiles in two grids, offers above and the rest below. Init makes tiles for
 * reward and progress cards and for offers already collected; other offers come and go later
 * through GetOfferCard and RemoveOfferCard. Tiles are kept by card id, so badges and states can be
 * refreshed without making them again. Closing is asked for by signal and left to the controller.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>Every card skin: those that offers sell, then those that ads and balances unlock.</summary>
[ViewAsset(Key)]
public sealed class CardsListView : FullWindow
{
    public const string Key = "CardsListView";

    /// <summary>
    /// Tiles of all kinds by card id. Offer tiles are also in m_OfferViews, so adding or removing
    /// one must change both maps.
    /// </summary>
    private readonly Dictionary<int, ICardView> m_CardViews = [];
    private readonly Dictionary<int, OfferCardView> m_OfferViews = [];
    private readonly List<RewardCardView> m_RewardCards = [];
    private readonly Grid m_OfferContainer = new(2, Space.Small);
    private readonly Grid m_CardContainer = new(2, Space.Small);
    private readonly Element m_Delimiter = new Divider();
    private readonly Label m_OffersHeader = Texts.Section("card/offers");
    /// <summary>
    /// Set by Init, which must run before GetOfferCard, as new tiles are given it.
    /// </summary>
    private CardStateResolver m_Resolver = null!;

    public CardsListView()
        : base("cards/title")
    {
        Subtitle = LocalizeStub.Localize("cards/hint");
        Body = new Column(Space.Medium) { m_OffersHeader, m_OfferContainer, m_Delimiter, m_CardContainer };
        UpdateOffersSection();
    }

    public void Init(
        IEnumerable<ICard> cards,
        IReadOnlyDictionary<int, int> rewardCountMap,
        CardStateResolver resolver,
        ISkipItAvailability skipItAvailability,
        IReadOnlyCollection<int> availableCards
    )
    {
        m_Resolver = resolver;
        this.Listen<SkipItValueChangeSignal, int>(_ => UpdateView());
        this.Listen<RewardAdsShowSignal>(UpdateView);
        // Copied because it is gone through twice, and a lazy sequence would build the cards again
        // on each pass.
        List<ICard> list = [.. cards];
        foreach (OfferCardDecorator offer in list.OfType<OfferCardDecorator>())
        {
            // An offer not collected gets no tile here, only when the offer itself is shown.
            if (availableCards.Contains(offer.GetID()))
                GetOfferCard(offer);
        }
        // Plain cards, with no module, match neither branch and get no tile.
        foreach (ICard card in list)
        {
            if (card is RewardCardDecorator)
            {
                var view = m_CardContainer.Add(new RewardCardView());
                view.Init(card, resolver, skipItAvailability, rewardCountMap);
                m_CardViews[card.GetID()] = view;
                m_RewardCards.Add(view);
            }
            else if (card is ProgressCardDecorator)
            {
                var view = m_CardContainer.Add(new ProgressCardView());
                view.Init(card, resolver);
                m_CardViews[card.GetID()] = view;
            }
        }
    }

    /// <summary>
    /// Returns the tile already made for this id, else makes one, so repeated calls do not add a
    /// second.
    /// </summary>
    public OfferCardView GetOfferCard(ICard card)
    {
        if (m_OfferViews.TryGetValue(card.GetID(), out OfferCardView? view))
            return view;
        view = m_OfferContainer.Add(new OfferCardView());
        view.Init(card, m_Resolver);
        m_CardViews[card.GetID()] = m_OfferViews[card.GetID()] = view;
        UpdateOffersSection();
        return view;
    }

    public void RemoveOfferCard(int id)
    {
        m_CardViews.Remove(id);
        if (!m_OfferViews.Remove(id, out OfferCardView? view))
            return;
        view.Destroy();
        UpdateOffersSection();
    }

    /// <summary>
    /// Takes the full set of new ids: a tile whose id is not in it loses its badge.
    /// </summary>
    public void UpdateNewAlert(IReadOnlyCollection<int> indexes)
    {
        foreach ((int id, ICardView view) in m_CardViews)
            view.SetAlert(indexes.Contains(id));
    }

    public void UpdateView()
    {
        foreach (ICardView view in m_CardViews.Values)
            view.UpdateView();
    }

    public void ToggleRewardCards(bool isActive)
    {
        // The tiles are switched together, so the first one's state stands for all and an
        // unchanged value costs nothing.
        if (m_RewardCards.Count == 0 || m_RewardCards[0].ActiveSelf == isActive)
            return;
        foreach (RewardCardView view in m_RewardCards)
            view.SetActive(isActive);
    }

    /// <summary>
    /// BankCardController answers the signal by closing the window, which in turn marks the cards
    /// as seen.
    /// </summary>
    protected override void RequestClose() => EventManager.Trigger<CloseCardsListSignal>();

    /// <summary>
    /// Hides the header, grid and divider while there are no offers; to be called after each change
    /// to m_OfferViews.
    /// </summary>
    private void UpdateOffersSection()
    {
        bool any = m_OfferViews.Count > 0;
        m_OffersHeader.SetActive(any);
        m_OfferContainer.SetActive(any);
        m_Delimiter.SetActive(any);
    }
}
