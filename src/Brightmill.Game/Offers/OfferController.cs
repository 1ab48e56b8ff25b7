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

    private Action<string, Action?>? m_BuyAction;
    private Element? m_Banner;

    public abstract string Key { get; }

    public bool IsInitialized => m_BuyAction is not null;

    protected TData? Data { get; private set; }
    protected OfferDto? Config { get; private set; }
    protected ITriggerController? TriggerController { get; private set; }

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
}
