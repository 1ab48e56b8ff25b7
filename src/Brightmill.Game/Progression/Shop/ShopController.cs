/*
 * Declares the shop window and wires up its ticket module, its offers module, the shop button and
 * the two signals that open it. OnIniting does this in one pass, and the public methods rely on
 * it. Offers buy through Buy, which looks the product up in ProductsController and passes the
 * rewards to LotBuyStrategy. Ticket packs take another path: SkipItShopModuleController hands
 * their rewards to the resolver itself. Calls about features, module views and containers are
 * forwarded to the window.
 */
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Game.Progression.Shop;

/// <summary>The shop window, and the entry by which offers take their catalogue products.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 70)]
public sealed class ShopController(Pressable? shopButton)
    : StagedController,
        IShopFeatureStatusController,
        IShopModuleContainer
{
    public const string ConfigKey = "ShopConfig";
    public const string OfferModuleKey = "Offer";

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IconController m_IconController = null!;

    [Inject]
    private readonly RewardResolver m_RewardResolver = null!;

    [Inject]
    private readonly SkipItController m_SkipItController = null!;

    [Inject]
    private readonly ProductsController m_ProductsController = null!;

    private readonly Dictionary<string, IShopModuleController> m_ModelViewControllers = [];
    /// <summary>
    /// Null until OnIniting declares the window; the forwarding methods then do nothing or return a
    /// default result.
    /// </summary>
    private ManagedWindow<ShopWindow>? m_ShopWindow;
    private LotBuyStrategy m_LotBuyStrategy = null!;
    private ShopDto m_ShopDto = new();

    /// <summary>
    /// Stays null if OnIniting stops early or the window has no offer module, so callers must check
    /// it.
    /// </summary>
    public OffersShopModuleController? OfferModule { get; private set; }

    /// <summary>
    /// Needs a completed OnIniting, which creates the strategy. An unknown id is logged and ends
    /// the call without running completeCallback.
    /// </summary>
    public void Buy(int id, List<RewardDto>? rewards, Action? completeCallback, Action? onCloseWindowAction)
    {
        Result<ProductDto> product = m_ProductsController.GetProduct(id);
        if (!product.IsExist)
        {
            Log.Error($"[ShopController] In method Buy, not found product with id {id}");
            return;
        }
        m_LotBuyStrategy.Buy(id, product.Object.Type, rewards, completeCallback, onCloseWindowAction);
    }

    public void SetFeatureStatus(string key, bool status)
    {
        if (status)
            m_ShopWindow?.View.EnableFeature(key);
        else
            m_ShopWindow?.View.DisableFeature(key);
    }

    public Result<IShopModuleView> GetShopModuleView(string featureKey) =>
        m_ShopWindow?.View.GetShopModuleView(featureKey) ?? default;

    public void AddShopModuleView(IShopModuleView view) => m_ShopWindow?.View.AddShopModuleView(view);

    public Result<Element> GetShopContainer(string featureKey) =>
        m_ShopWindow?.View.GetShopContainer(featureKey) ?? default;

    protected override void OnIniting()
    {
        // Both checks come before anything is declared or listened to, so a failed start leaves no
        // window and no half-wired signals.
        if (m_ConfigLoader.LoadLocalConfig<ShopDto>(ConfigKey) is not { IsExist: true } config)
        {
            Log.Error("ShopConfig not loaded");
            return;
        }
        if (shopButton is null)
        {
            Log.Error($"[{nameof(ShopController)}] In method Init, the shop button is not set");
            return;
        }
        m_ShopDto = config.Object;
        m_LotBuyStrategy = new LotBuyStrategy(m_RewardResolver);
        m_ShopWindow = this.DeclareWindow<ShopWindow>(
            ShopWindow.Key,
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        ShopWindow view = m_ShopWindow.View;
        shopButton.OnClick(Open);
        // Registers the window's module views by key; the two GetShopModuleView lookups below find
        // nothing unless this has run.
        view.Init(m_IconController);

        // A missing module view is logged and passed over, so the rest of the shop still starts.
        if (view.GetShopModuleView(SkipItShopModuleView.ModuleKey) is { IsExist: true } tickets)
        {
            var module = new SkipItShopModuleController();
            module.Init(
                tickets.Object,
                m_ProductsController.ProductsDto,
                m_ShopDto.ShopHardModuleDto,
                m_ProductsController,
                m_RewardResolver,
                m_SkipItController
            );
            // Shows the current count at once, since the signal below only brings later changes.
            module.UpdateSkipItView(m_SkipItController.Count);
            m_ModelViewControllers[SkipItShopModuleView.ModuleKey] = module;
            this.Listen<SkipItValueChangeSignal, int>(module.UpdateSkipItView);
        }
        else
            Log.Error("[ShopController] ShopModule view with key SkipIt is not exist");

        if (view.GetShopModuleView(OfferModuleKey) is { IsExist: true } offers)
        {
            OfferModule = new OffersShopModuleController();
            OfferModule.Init(offers.Object);
            m_ModelViewControllers[OfferModuleKey] = OfferModule;
        }
        else
            Log.Error("[ShopController] ShopModule view with key Offer is not exist");

        this.Listen<OpenShopSignal>(Open);
        this.Listen<OpenShopFeatureSignal, string>(key =>
        {
            // Open resets the window to its main page, so the feature's tab has to be selected
            // after it.
            Open();
            view.OnFeatureOpen(key);
        });
    }

    private void Open()
    {
        // The window opens first because OnOpen tests whether the tabs are active in the
        // hierarchy.
        m_ShopWindow?.Open();
        m_ShopWindow?.View.OnOpen();
    }
}
