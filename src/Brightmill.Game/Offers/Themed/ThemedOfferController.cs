using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers.Themed;

/// <summary>What a themed offer shows of its bundle, in the order its popup lists them.</summary>
public enum OfferPreview
{
    Plane,
    Yacht,
    Car,
    Bike,
    Apartment,
    Card,
}

/// <summary>
/// A limited-time bundle of special items, a card skin and tickets. The offer system drives it; while it is shown
/// it has a popup, a shop banner, previews in the item shops and, for a card, an entry in the cards list.
/// </summary>
public abstract partial class ThemedOfferController<TData> : StagedController, IPriorityOfferController
    where TData : ThemedOfferData
{
    private const string TeamKey = "hired_team";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly ShopController m_ShopController = null!;

    [Inject]
    private readonly ProductsController m_ProductsController = null!;

    [Inject]
    private readonly IDataManager m_MainDataManager = null!;

    [Inject]
    private readonly ClickerViewScreenChecker m_ClickerViewScreenChecker = null!;

    [Inject]
    private readonly ItemPlaneController m_Planes = null!;

    [Inject]
    private readonly ItemYachtController m_Yachts = null!;

    [Inject]
    private readonly ItemCarController m_Cars = null!;

    [Inject]
    private readonly ItemApartmentController m_Apartments = null!;

    [Inject]
    private readonly BankCardController m_BankCardController = null!;

    private readonly List<Action> m_RemovePreviews = [];
    private TData? m_Data;
    private OfferDto m_OfferDto = new();
    private ITriggerController? m_TriggerController;
    private Action<string, Action>? m_BuyAction;
    private ManagedWindow<ThemedOfferPopup>? m_OfferView;
    private ThemedOfferBanner? m_OfferBanner;
    private OfferCardView? m_CardView;
    private Routine? m_ShowCheck;
    private bool m_IsShown;

    public abstract string Key { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>The popup's window key, which is also its view's.</summary>
    protected abstract string OfferWindowKey { get; }

    protected abstract string OfferBannerKey { get; }

    protected abstract ThemedOfferLook Look { get; }

    protected abstract IReadOnlyList<OfferPreview> Previews { get; }

    /// <summary>The description that the item shop gives the offered apartment: a text key.</summary>
    protected virtual string ApartmentDescriptionKey => "";

    /// <summary>The label of a car's or bike's equipment.</summary>
    protected virtual string EquipmentLabelKey => "decoration";

    /// <summary>Whether the banner tells the tickets.</summary>
    protected virtual bool ShowsBannerTickets => true;

    public bool IsShown => m_IsShown;

    internal ThemedOfferPopup? Popup => m_OfferView?.View;

    internal ThemedOfferBanner? Banner => m_OfferBanner;

    public string GetDataName() => typeof(TData).Name;

    public int GetStatus() => m_Data?.Status ?? OfferStatus.InActive;

    public void SetStatus(int status)
    {
        if (m_Data is not null)
            m_Data.Status = status;
    }

    public int GetPriority() => m_OfferDto.Priority;

    public long GetDuration() => m_OfferDto.Duration;

    public long GetDurationEnd() => m_Data?.OfferEndDate ?? 0;

    public void SetDuration(long value)
    {
        if (m_Data is not null)
            m_Data.OfferEndDate = value;
    }

    public void OnDurationTimerTick(TimerStatus timerStatus) => UpdateTimers(timerStatus);

    public void OnDurationComplete() { }

    public long GetCooldown() => m_OfferDto.Cooldown;

    public long GetCooldownEnd() => m_Data?.PopupCooldownEndDate ?? 0;

    public void SetCooldown(long value)
    {
        if (m_Data is not null)
            m_Data.PopupCooldownEndDate = value;
    }

    public void OnCooldownComplete() => CheckToShowOffer();

    public void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController)
    {
        m_Data = data as TData;
        m_OfferDto = dto;
        m_TriggerController = triggerController;
        PreloadResources();
    }

    public void Initialize(Action<string, Action> buyAction)
    {
        IsInitialized = true;
        m_BuyAction = buyAction;
    }

    public void OnPurchased()
    {
        m_TriggerController?.AddTriggerAndProduceUpdateEvent(Key + OfferTriggers.BoughtSuffix);
        // After the trigger, so that a quit before the next save cannot lose it.
        m_MainDataManager.SaveByExit();
        HideOfferUi();
        UnloadResources();
    }

    public void Activate()
    {
        if (m_Data is null)
            return;
        if (!m_Data.IsOfferConfigAvailable)
            m_Data.SetNewConfig(m_OfferDto);
        DestroyViews();
        m_OfferView = ManagedWindow.Declare<ThemedOfferPopup>(OfferWindowKey);
        if (m_ShopController.OfferModule is { ViewTransform: { } shelf } module)
        {
            m_OfferBanner = m_AssetLoader.InstantiateSync<ThemedOfferBanner>(OfferBannerKey, shelf);
            if (m_OfferBanner is not null)
                module.AddBanner(Key, m_OfferBanner);
        }
        string price = m_ProductsController.GetProductPrice(m_OfferDto.ProductId);
        List<OfferBundleLine> bundle = [.. Previews.SelectMany(BuildPreview)];
        int tickets = new SkipItRewardConvertor().GetReward(m_OfferDto.Rewards).Object;
        m_OfferView.View.Init(OnBuyClick, price, Look, bundle, tickets);
        if (m_OfferBanner is not null)
        {
            m_OfferBanner.Init(OnBuyClick, price);
            m_OfferBanner.Show(Look);
            if (ShowsBannerTickets)
                m_OfferBanner.UpdateBanner(tickets);
        }
        m_IsShown = true;
    }

    public void Deactivate() => HideOfferUi();

    public void ShowOfferWindow() => m_OfferView?.Open();

    protected override void OnDestroyed()
    {
        UnloadResources();
        base.OnDestroyed();
    }

    private void OnBuyClick()
    {
        if (m_BuyAction is null)
            return;
        m_BuyAction(m_OfferDto.OfferId, OnPurchased);
    }

    // One wait at a time, and only while the offer is shown: a hidden, ended or bought offer opens nothing.
    private void CheckToShowOffer()
    {
        if (!m_IsShown || m_ShowCheck is { IsDone: false })
            return;
        m_ShowCheck = StartRoutine(WaitToShow());
    }

    private IEnumerator WaitToShow()
    {
        yield return Yield.Until(() => !m_IsShown || m_ClickerViewScreenChecker.IsPopupCanBeDisplayed);
        if (m_IsShown && GetStatus() != OfferStatus.Bought)
            ShowOfferWindow();
    }

    private void HideOfferUi()
    {
        m_IsShown = false;
        m_ShowCheck?.Stop();
        m_ShowCheck = null;
        if (m_WindowsManager.HasWindow(OfferWindowKey))
            m_WindowsManager.Close(OfferWindowKey);
        m_OfferBanner?.SetActive(false);
        foreach (Action remove in m_RemovePreviews)
            remove();
        m_RemovePreviews.Clear();
        if (m_CardView is not null)
        {
            m_CardView.SetOnClickAction(null);
            m_BankCardController.RemoveOfferCard(m_CardView.Card.GetID());
            m_CardView = null;
        }
        m_ShopController.OfferModule?.RemoveBanner(Key);
    }

    // A new activation builds its views afresh; the old ones would stay behind, hidden, for the rest of the run.
    private void DestroyViews()
    {
        if (m_OfferView is not null)
        {
            m_WindowsManager.Unregister(OfferWindowKey);
            m_OfferView.View.Destroy();
            m_OfferView = null;
        }
        if (m_OfferBanner is { IsDestroyed: false })
            m_OfferBanner.Destroy();
        m_OfferBanner = null;
    }

    private void UpdateTimers(TimerStatus timerStatus)
    {
        string text = timerStatus.TimeLeft.ShortTimeFormat();
        m_OfferView?.View.UpdateTimer(text);
        m_OfferBanner?.UpdateTimer(text);
        m_CardView?.UpdateTimer(text);
    }

    private void PreloadResources()
    {
        if (GetStatus() == OfferStatus.Bought)
            return;
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(OfferWindowKey);
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(OfferBannerKey);
    }

    private void UnloadResources()
    {
        if (m_AssetLoader.IsAssetLoad(OfferBannerKey))
            m_AssetLoader.UnloadAsset(OfferBannerKey);
        if (m_AssetLoader.IsAssetLoad(OfferWindowKey))
            m_AssetLoader.UnloadAsset(OfferWindowKey);
    }
}
