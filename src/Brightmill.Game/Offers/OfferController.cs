using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers;

/// <summary>A save node that holds an offer's <see cref="OfferStatus"/>.</summary>
public interface IOfferStatusData : IData
{
    int Status { get; set; }
}

/// <summary>
/// What every offer keeps for the offer system: its node, record, triggers and buy action, and its banner in the
/// shop. The offer system drives it, so its start-up steps do nothing of their own.
/// </summary>
public abstract class OfferController<TData> : StagedController, IOfferController
    where TData : class, IOfferStatusData
{
    [Inject]
    private readonly ShopController m_Shop = null!;

    [Inject]
    private readonly BankCardController m_Cards = null!;

    private Action<string, Action?>? m_BuyAction;
    private Element? m_Banner;
    private Func<Node?>? m_PopupView;
    private ShownCard? m_Card;

    public abstract string Key { get; }

    public bool IsInitialized => m_BuyAction is not null;

    protected TData? Data { get; private set; }
    protected OfferDto? Config { get; private set; }
    protected ITriggerController? TriggerController { get; private set; }

    /// <summary>The view of the card shown by <see cref="ShowOfferCard"/>, once the list of cards is made.</summary>
    protected OfferCardView? CardView => m_Card?.View;

    /// <summary>The card shown by <see cref="ShowOfferCard"/>, until it is hidden.</summary>
    protected ICard? OfferedCard => m_Card?.Card;

    public string GetDataName() => typeof(TData).Name;

    public int GetStatus() => Data?.Status ?? OfferStatus.InActive;

    public void SetStatus(int status)
    {
        if (Data is not null)
            Data.Status = status;
    }

    public virtual void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController)
    {
        Data = data as TData;
        (Config, TriggerController) = (dto, triggerController);
    }

    public void Initialize(Action<string, Action?> buyAction) => m_BuyAction = buyAction;

    public abstract void OnPurchased();

    public abstract void Activate();

    public abstract void Deactivate();

    /// <summary>What the buy buttons of the popup and the banner call.</summary>
    protected void OnBuyClick() => m_BuyAction?.Invoke(Key, OnPurchased);

    /// <summary>Tells the other offers' rules that this one was taken.</summary>
    protected void AddBoughtTrigger() => TriggerController?.AddTriggerAndProduceUpdateEvent(Key + "_bought");

    /// <summary>Registers the offer's popup, made as it is first needed; the view of an earlier activation goes.</summary>
    protected ManagedWindow<TView> DeclarePopup<TView>(string key, Action<IWindowBuilder>? configure = null)
        where TView : class, IWindowGraphics
    {
        ManagedWindow<TView> popup = this.DeclareWindow<TView>(key, configure);
        m_PopupView?.Invoke()?.Destroy();
        m_PopupView = () => popup.ViewIfMade as Node;
        return popup;
    }

    /// <summary>Puts the banner into the shop's offers module, replacing an earlier one of this offer.</summary>
    protected T? AddBanner<T>(Func<T> create)
        where T : Element, IOfferBanner
    {
        if (m_Shop.OfferModule is not { ViewTransform: not null } module)
            return null;
        T banner = create();
        module.AddBanner(Key, banner);
        m_Banner = banner;
        return banner;
    }

    protected void RemoveBanner()
    {
        m_Banner?.SetActive(false);
        m_Shop.OfferModule?.RemoveBanner(Key);
        m_Banner = null;
    }

    /// <summary>Puts the card that the offer sells among the bank cards; a tap on it runs the action.</summary>
    protected ICard? ShowOfferCard(int cardId, Action onClick)
    {
        HideOfferCard();
        var offered = new ShownCard(cardId, onClick);
        m_Card = offered;
        ICard? card = m_Cards.ShowOfferCard(
            cardId,
            view =>
            {
                offered.View = view;
                view.SetOnClickAction(onClick);
                if (offered.TimeLeft is { } text)
                    view.UpdateTimer(text);
            }
        );
        offered.Card = card;
        if (card is null)
            m_Card = null;
        return card;
    }

    /// <summary>The card's time left, kept for a list of cards made later.</summary>
    protected void UpdateCardTimer(string text)
    {
        if (m_Card is not { } card)
            return;
        card.TimeLeft = text;
        card.View?.UpdateTimer(text);
    }

    /// <summary>
    /// Takes the card away again. A card that the player owns by now stays in the list, but no longer answers
    /// for this offer.
    /// </summary>
    protected void HideOfferCard()
    {
        if (m_Card is not { } card)
            return;
        card.View?.RemoveOnClickAction(card.OnClick);
        m_Cards.RemoveOfferCard(card.Id);
        m_Card = null;
    }

    private sealed class ShownCard(int id, Action onClick)
    {
        public int Id { get; } = id;
        public Action OnClick { get; } = onClick;
        public ICard? Card { get; set; }
        public OfferCardView? View { get; set; }
        public string? TimeLeft { get; set; }
    }
}
