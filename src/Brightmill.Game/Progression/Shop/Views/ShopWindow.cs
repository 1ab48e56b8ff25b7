/*
 * Lays out the shop's two pages, the main one with its modules and the contest one, and switches
 * between them by tabs. The constructor builds the elements, and Init then registers the module
 * views, containers and tab numbers that the lookups by key depend on. A tab change leads to
 * ShowPage, which shows one page and hides the other. Features switch the tab strip on and off
 * through their statuses.
 */
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Progression.Shop.Views;

/// <summary>The shop: its main page of modules and, once a feature brings one, that feature's page.</summary>
[ViewAsset(Key)]
public sealed class ShopWindow : FullWindow
{
    public const string Key = "ShopWindow";
    public const string StockCompetitionKey = "StockCompetition";

    private readonly Dictionary<string, IShopModuleView> m_ShopModuleViews = [];
    private readonly Dictionary<string, Element> m_ShopContainers = [];
    /// <summary>
    /// Maps a feature key to the index of its tab; index 0 is the main page.
    /// </summary>
    private readonly Dictionary<string, int> m_FeatureToggles = [];
    /// <summary>
    /// Remembers each feature that was ever enabled and whether it is on now; the tab strip shows
    /// while at least one is.
    /// </summary>
    private readonly Dictionary<string, bool> m_FeatureStatuses = [];
    private readonly SegmentedTabs m_Toggles = new("store/tab_main", "store/tab_contest");
    private readonly Column m_MainShop;
    private readonly Column m_StockCompetitionShopContainer = new Column(Space.Medium).Hidden();
    private readonly Card m_InfoPanel;
    private readonly Label m_InfoText = Texts.Body().Wrapped();
    private readonly Image m_InfoIcon = new() { Width = 40, Height = 40 };

    public ShopWindow()
        : base("store/title")
    {
        m_InfoPanel = new Card
        {
            new Row(Space.Medium)
            {
                m_InfoIcon,
                m_InfoText.Grow(),
                Button.Icon(Icons.Close, "shop_info_close").OnClick(CloseInfo),
            }.With(row => row.ItemAlign = Align.Center),
        }.Hidden();
        m_MainShop = new Column(Space.Large)
        {
            m_InfoPanel,
            new SkipItShopModuleView(),
            new ShopModuleView("Offer", "store/offers"),
        };
        Pinned = m_Toggles;
        // The strip starts hidden, as the main page is the only one until a feature is enabled.
        m_Toggles.SetActive(false);
        m_Toggles.Changed += ShowPage;
        Body = new Column { m_MainShop, m_StockCompetitionShopContainer };
    }

    public void Init(IconController icons)
    {
        m_ShopContainers[StockCompetitionKey] = m_StockCompetitionShopContainer;
        m_FeatureToggles[StockCompetitionKey] = 1;
        this.Listen<ShowShopInfoSignal, ShopItemInfo>(info =>
        {
            m_InfoIcon.Sprite = icons.LoadSprite(info.IconKey);
            m_InfoText.Text = info.Text;
            m_InfoPanel.SetActive(true);
        });
        // Inactive views are included so that a module hidden at this moment can still be found by
        // its key.
        foreach (IShopModuleView view in FindAll<IShopModuleView>(includeInactive: true))
            AddShopModuleView(view);
    }

    public void OnOpen()
    {
        if (m_Toggles.ActiveInHierarchy)
            m_Toggles.Selected = 0;
        // Called directly as well, because the selection is not touched while the tabs are hidden
        // and the main page must still show.
        ShowPage(0);
        Scroll.Position = 0;
    }

    public void OnFeatureOpen(string featureKey)
    {
        // An unknown key leaves the current page as it is. For a known one, the page follows from
        // the Changed event of the tabs.
        if (m_FeatureToggles.TryGetValue(featureKey, out int tab))
            m_Toggles.Selected = tab;
    }

    public void EnableFeature(string featureKey)
    {
        m_FeatureStatuses[featureKey] = true;
        m_Toggles.SetActive(true);
    }

    public void DisableFeature(string featureKey)
    {
        // A feature that was never enabled gets no entry here.
        if (m_FeatureStatuses.ContainsKey(featureKey))
            m_FeatureStatuses[featureKey] = false;
        // With two features on, disabling one keeps the strip and disabling the second hides it.
        m_Toggles.SetActive(m_FeatureStatuses.Values.Any(isOn => isOn));
    }

    public Result<IShopModuleView> GetShopModuleView(string featureKey) =>
        new(m_ShopModuleViews.GetValueOrDefault(featureKey), m_ShopModuleViews.ContainsKey(featureKey));

    /// <summary>
    /// The first view under a key is kept, and a later one with the same key is silently ignored.
    /// </summary>
    public void AddShopModuleView(IShopModuleView view) => m_ShopModuleViews.TryAdd(view.GetKey(), view);

    public Result<Element> GetShopContainer(string featureKey) =>
        new(m_ShopContainers.GetValueOrDefault(featureKey), m_ShopContainers.ContainsKey(featureKey));

    private void ShowPage(int index)
    {
        // Any index other than 0 shows the contest page, so a third tab would need a change here.
        m_MainShop.SetActive(index == 0);
        m_StockCompetitionShopContainer.SetActive(index != 0);
    }

    private void CloseInfo() => m_InfoPanel.SetActive(false);
}
