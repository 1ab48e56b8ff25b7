using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers.BusinessIncrease.Views;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers.BusinessIncrease;

/// <summary>
/// Sells room for more businesses. While it runs it keeps a banner in the shop, and once the portfolio is almost
/// full it opens its popup the next time the Business page is shown, then again no sooner than a cooldown later.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class BusinessIncreaseOfferController
    : OfferController<BusinessIncreaseOfferData>,
        ICooldownOfferController
{
    public const string OfferKey = "increase_by_10";
    public const string PopupBackground = "#000000F2";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly ProductsController m_ProductsController = null!;

    [Inject]
    private readonly BusinessController m_BusinessController = null!;

    [Inject]
    private readonly BusinessScreenChecker m_BusinessScreenChecker = null!;

    private ManagedWindow<BusinessOfferView>? m_Popup;
    private OfferPopupCheck m_PopupCheck = null!;

    public override string Key => OfferKey;

    public long GetCooldown() => Config?.Cooldown ?? 0;

    /// <summary>
    /// Nothing is timed while the portfolio has room or a popup already waits for the page: the portfolio's
    /// signal brings the offer back. After a popup, the end is due at once, so that the next moment is taken.
    /// </summary>
    public long GetCooldownEnd() =>
        Data switch
        {
            null => long.MaxValue,
            { WasShown: true } => Data.PopupCooldownEndDate,
            _ when !m_BusinessController.AlmostMax || m_PopupCheck.IsWaiting => long.MaxValue,
            _ => Data.PopupCooldownEndDate,
        };

    public void SetCooldown(long value)
    {
        if (Data is not { WasShown: true })
            return;
        Data.PopupCooldownEndDate = value;
        Data.WasShown = false;
    }

    public void OnCooldownComplete() => CheckToShowOffer();

    public override void Activate()
    {
        if (Data is null || Config is null)
            return;
        if (Data.OfferEndDate <= 0)
        {
            Data.PopupCooldownEndDate = OfferClock.Now;
            Data.OfferEndDate = OfferClock.Now + OfferClock.Seconds(Config.Duration);
        }
        m_Popup = DeclarePopup<BusinessOfferView>(
            BusinessOfferView.Key,
            window => window.SetWindowBackgroundColor(PopupBackground)
        );
        string price = m_ProductsController.GetProductPrice(Config.ProductId);
        AddBanner(() => new BusinessOfferBanner())?.Init(OnBuyClick, price);
        m_Popup.Wiring(view => view.Init(OnBuyClick, price));
    }

    public override void Deactivate() => HideOfferUi();

    public override void OnPurchased()
    {
        m_Popup?.Close();
        SetStatus(OfferStatus.Bought);
        AddBoughtTrigger();
        m_DataManager.SaveByExit();
        HideOfferUi();
    }

    protected override void OnPreInit() => m_PopupCheck = new OfferPopupCheck(this);

    private void CheckToShowOffer()
    {
        if (
            Data is null
            || Data.WasShown
            || !m_BusinessController.AlmostMax
            || OfferClock.Now < Data.PopupCooldownEndDate
        )
            return;
        m_PopupCheck.Request(() => m_BusinessScreenChecker.IsBusinessScreenActive, ShowPopup);
    }

    private void ShowPopup()
    {
        // A business sold meanwhile leaves room again; the portfolio's signal brings the popup back.
        if (GetStatus() != OfferStatus.Active || m_Popup is null || !m_BusinessController.AlmostMax)
            return;
        m_Popup.Open();
        Data!.WasShown = true;
        // The cooldown timer was left unarmed while the popup waited; this arms it to take the next moment.
        EventManager.Trigger<UpdateOffersSignal>();
    }

    private void HideOfferUi()
    {
        m_PopupCheck.Drop();
        if (m_WindowsManager.IsInStack(BusinessOfferView.Key))
            m_WindowsManager.Close(BusinessOfferView.Key);
        RemoveBanner();
    }
}
