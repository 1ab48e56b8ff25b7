/*
 * Runs one themed offer, reading what differs between offers from the traits. PreInitialize
 * requests the popup and banner assets, Activate fills both views from the config and the
 * previews, and Deactivate or OnPurchased takes the UI down through HideOfferUi. m_IsShown ties
 * these steps together: Activate sets it last, HideOfferUi clears it first, and the popup's wait
 * checks it both when requested and when it ends. Lengths of time come from Config and end moments
 * from Data, each read as 0 while its source is missing.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers.Themed;

/// <summary>
/// A limited-time bundle of special items, a card skin and tickets. The offer system drives it; while it is shown
/// it has a popup, a shop banner, previews in the item shops and, for a card, an entry in the cards list.
/// </summary>
public abstract partial class ThemedOfferController<TData>(ThemedOfferTraits traits)
    : OfferController<TData>,
        IPriorityOfferController
    where TData : TimedOfferData
{
    private const string TeamKey = "hired_team";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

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

    /// <summary>
    /// HideOfferUi runs each action and then clears the list, so hiding a second time does not run
    /// them again.
    /// </summary>
    private readonly List<Action> m_RemovePreviews = [];
    /// <summary>
    /// Stays set after the offer is hidden, whereas m_OfferBanner goes back to null with the
    /// banner's removal.
    /// </summary>
    private ManagedWindow<ThemedOfferPopup>? m_OfferView;
    private ThemedOfferBanner? m_OfferBanner;
    /// <summary>
    /// Made in OnPreInit and used without a null check, so OnPreInit has to run before a cooldown
    /// completes or the UI is hidden.
    /// </summary>
    private OfferPopupCheck m_PopupCheck = null!;
    private bool m_IsShown;

    public override string Key => traits.Key;

    /// <summary>The popup's window key, which is also its view's.</summary>
    private string OfferWindowKey => traits.WindowKey;

    private string OfferBannerKey => traits.BannerKey;

    private List<RewardDto> Rewards => Config?.Rewards ?? [];

    /// <summary>
    /// The rotation holds one offer per priority: if two offers both answer 0, the second one added
    /// stays out of it.
    /// </summary>
    public int GetPriority() => Config?.Priority ?? 0;

    /// <summary>
    /// In seconds: the duration service converts it with OfferClock.Seconds before adding it to the
    /// current moment, so 3600 makes a slot of one hour.
    /// </summary>
    public long GetDuration() => Config?.Duration ?? 0;

    /// <summary>
    /// Without data the end is 0, which the timing code treats as a moment already past.
    /// </summary>
    public long GetDurationEnd() => Data?.OfferEndDate ?? 0;

    public void SetDuration(long value)
    {
        if (Data is not null)
            Data.OfferEndDate = value;
    }

    public void OnDurationTimerTick(TimerStatus status) => UpdateTimers(status);

    /// <summary>
    /// A view that was not created, or was removed, fails its pattern and counts as out of sight,
    /// so no separate null checks are needed.
    /// </summary>
    public bool IsDurationInSight =>
        m_OfferView?.View is { ActiveInHierarchy: true }
        || m_OfferBanner is { ActiveInHierarchy: true }
        || CardView is { ActiveInHierarchy: true };

    public void OnDurationComplete() { }

    /// <summary>
    /// In seconds, and used twice: as the gap between popup moments and as the pause that follows
    /// the offer's slot in the rotation.
    /// </summary>
    public long GetCooldown() => Config?.Cooldown ?? 0;

    public long GetCooldownEnd() => Data?.PopupCooldownEndDate ?? 0;

    public void SetCooldown(long value)
    {
        if (Data is not null)
            Data.PopupCooldownEndDate = value;
    }

    public void OnCooldownComplete() => CheckToShowOffer();

    /// <summary>
    /// The base call receives the data and config before PreloadResources asks for the offer's
    /// status.
    /// </summary>
    public override void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController)
    {
        base.PreInitialize(data, dto, triggerController);
        PreloadResources();
    }

    public override void OnPurchased()
    {
        AddBoughtTrigger();
        // After the trigger, so that a quit before the next save cannot lose it.
        m_MainDataManager.SaveByExit();
        // The popup and banner are taken down before the assets behind them are unloaded.
        HideOfferUi();
        UnloadResources();
    }

    public override void Activate()
    {
        // Leaves before m_IsShown is set, so without data or config no later cooldown opens a
        // popup.
        if (Data is null || Config is null)
            return;
        if (!Data.IsOfferConfigAvailable)
            Data.SetNewConfig(Config);
        m_OfferView = DeclarePopup<ThemedOfferPopup>(OfferWindowKey);
        // The shop's module replaces, and so destroys, the banner of an earlier activation.
        m_OfferBanner = AddBanner(() =>
            m_AssetLoader.InstantiateSync<ThemedOfferBanner>(OfferBannerKey, null)!
        );
        string price = m_ProductsController.GetProductPrice(Config.ProductId);
        // Collected into a list, so BuildPreview runs once per preview. SelectMany lets a preview
        // give several lines or none and keeps the order of the traits.
        List<OfferBundleLine> bundle = [.. traits.Previews.SelectMany(BuildPreview)];
        int tickets = new SkipItRewardConvertor().GetReward(Rewards).Object;
        m_OfferView.View.Init(OnBuyClick, price, traits.Look, bundle, tickets);
        if (m_OfferBanner is not null)
        {
            m_OfferBanner.Init(OnBuyClick, price);
            m_OfferBanner.Show(traits.Look);
            // Without this call the tickets row keeps the hidden state that the banner's
            // constructor gave it.
            if (traits.ShowsBannerTickets)
                m_OfferBanner.UpdateBanner(tickets);
        }
        m_IsShown = true;
    }

    public override void Deactivate() => HideOfferUi();

    /// <summary>
    /// Opens the popup without looking at m_IsShown or the status; ShowPopup makes those checks for
    /// the timed path.
    /// </summary>
    public void ShowOfferWindow() => m_OfferView?.Open();

    protected override void OnPreInit() => m_PopupCheck = new OfferPopupCheck(this);

    protected override void OnDestroyed()
    {
        UnloadResources();
        base.OnDestroyed();
    }

    // One wait at a time, and only while the offer is shown: a hidden, ended or bought offer opens nothing.
    private void CheckToShowOffer()
    {
        if (m_IsShown)
            m_PopupCheck.Request(() => m_ClickerViewScreenChecker.IsPopupCanBeDisplayed, ShowPopup);
    }

    /// <summary>
    /// The wait for a suitable screen can outlast the active status, so both conditions are tested
    /// again at the moment of opening.
    /// </summary>
    private void ShowPopup()
    {
        if (m_IsShown && GetStatus() == OfferStatus.Active)
            ShowOfferWindow();
    }

    private void HideOfferUi()
    {
        // Cleared before anything is taken down, so a popup check that runs from here on finds the
        // offer hidden.
        m_IsShown = false;
        m_PopupCheck.Drop();
        if (m_WindowsManager.IsInStack(OfferWindowKey))
            m_WindowsManager.Close(OfferWindowKey);
        foreach (Action remove in m_RemovePreviews)
            remove();
        m_RemovePreviews.Clear();
        HideOfferCard();
        RemoveBanner();
        m_OfferBanner = null;
    }

    private void UpdateTimers(TimerStatus status)
    {
        string text = status.TimeLeft.ShortTimeFormat();
        m_OfferView?.View.UpdateTimer(text);
        m_OfferBanner?.UpdateTimer(text);
        UpdateCardTimer(text);
    }

    /// <summary>
    /// Requests both assets ahead of Activate, which instantiates the banner synchronously; a
    /// bought offer requests neither.
    /// </summary>
    private void PreloadResources()
    {
        if (GetStatus() == OfferStatus.Bought)
            return;
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(OfferWindowKey);
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(OfferBannerKey);
    }

    /// <summary>
    /// Runs after a purchase and again on destruction, so each key is tested first and an asset
    /// that is no longer loaded is skipped.
    /// </summary>
    private void UnloadResources()
    {
        if (m_AssetLoader.IsAssetLoad(OfferBannerKey))
            m_AssetLoader.UnloadAsset(OfferBannerKey);
        if (m_AssetLoader.IsAssetLoad(OfferWindowKey))
            m_AssetLoader.UnloadAsset(OfferWindowKey);
    }
}
