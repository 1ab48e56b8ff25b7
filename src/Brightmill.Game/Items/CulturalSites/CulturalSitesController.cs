/*
 * Sells cultural sites for dollars and buys them back, storing owned ids, unlocked ids and prices
 * paid in ItemCulturalSitesData. OnIniting loads the save and the catalogue, then builds windows,
 * row, alert and listeners; if either is missing, Config stays null and none of these exist. Each
 * dollar change runs CheckAvailability, which unlocks sites for good. A tap on a site opens the
 * buy or the sell window, whose press reaches OnAct and from there BuySite or SellSite. Prices in
 * the catalogue and the save are whole dollars, while amounts are 100 times that.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items.CulturalSites.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.CulturalSites;

/// <summary>Places bought once the balance has reached their price and sold for 92 % of what was paid.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class CulturalSitesController
    : ItemKindController,
        IPurchasedItemsCounter,
        IPurchasedItemsCostCounter
{
    public const int SellPercent = 92;
    public const string AlertName = "CulturalSites";
    private const string ConfigKey = "CulturalSitesConfig";
    private static readonly BigInteger s_AlertBalanceCondition = 2_000_000_000;

    /// <summary>
    /// Starts as an empty object, so the ownership and count queries work before or without a
    /// loaded save.
    /// </summary>
    private ItemCulturalSitesData m_Data = new();
    private ManagedWindow<CulturalSitesWindow> m_Window = null!;
    private ManagedWindow<CulturalSiteWindow> m_BuyWindow = null!;
    private ManagedWindow<CulturalSiteWindow> m_SellWindow = null!;
    private ItemsRow? m_Row;

    public CulturalSitesController() =>
        Discounts = new DiscountBook(
            ItemsConstants.CulturalSitesName,
            total =>
            {
                // The sell window isn't refreshed because payouts don't depend on discounts. The
                // null checks cover a call made before CreateWindows.
                EventManager.Trigger<UpdateCulturalSitePricesSignal, float>(total);
                m_BuyWindow?.ViewIfMade?.Refresh();
                m_Window?.ViewIfMade?.Refresh();
            }
        );

    public DiscountBook Discounts { get; }

    public void AddCulturalSiteDiscount(string discountId, float discountValue) =>
        Discounts.Add(discountId, discountValue);

    public void RemoveCulturalSiteDiscount(string discountId) => Discounts.Remove(discountId);

    public float GetTotalCulturalSiteDiscount() => Discounts.Total;

    public BigInteger ApplyCulturalSiteDiscount(BigInteger price) => Discounts.Apply(price);

    /// <summary>Null while the feature is off.</summary>
    public ItemCulturalSitesConfig? Config { get; private set; }

    public NewAlertDataController? NewAlertDataController { get; private set; }

    public BigInteger Balance => Dollars.Value;

    public CulturalSiteConfig? GetConfigById(int id) => Config?.CulturalSites.Find(site => site.Id == id);

    public bool IsOwned(CulturalSiteConfig site) => m_Data.Sites.Contains(site.Id);

    public bool IsUnlocked(CulturalSiteConfig site) => m_Data.AvailableSites.Contains(site.Id);

    /// <summary>
    /// The item is matched to a site by name, as IItem carries no site id here; an unknown name or
    /// a missing catalogue gives false.
    /// </summary>
    public override bool IsItemPurchased(IItem item) =>
        Config?.CulturalSites.Find(site => site.Name == item.Name) is { } site && IsOwned(site);

    public int GetPurchaseItemsCount() => m_Data.Sites.Count;

    /// <summary>
    /// Adds up catalogue prices, not prices paid. An owned id that is no longer in the catalogue
    /// counts as 0 here but still counts in GetPurchaseItemsCount.
    /// </summary>
    public BigInteger GetAllPurchasedItemsCost() =>
        m_Data.Sites.Aggregate(
            BigInteger.Zero,
            (sum, id) => sum + new BigInteger(GetConfigById(id)?.Price ?? 0) * 100
        );

    public BigInteger GetPrice(CulturalSiteConfig site) => Discounts.Apply(new BigInteger(site.Price) * 100);

    /// <summary>The remembered price, or the catalogue's for an older save.</summary>
    public BigInteger GetPaid(CulturalSiteConfig site) =>
        new BigInteger(m_Data.PurchasePrices.TryGetValue(site.Id, out long paid) ? paid : site.Price) * 100;

    /// <summary>
    /// A site bought for 1,000 dollars pays 100,000 * 92 / 100 = 92,000.
    /// </summary>
    public BigInteger GetSalePrice(CulturalSiteConfig site) => GetPaid(site) * SellPercent / 100;

    public void SetNewAlertBadgeStatus(bool isOn) => m_Row?.SetNewAlertBadgeStatus(isOn);

    public void OpenSitesWindow(int tab = CulturalSitesWindow.ShopTab)
    {
        m_Window.View.Show(tab);
        m_Window.Open();
        EventManager.Trigger<UpdateTransportItemNewAlertSignal, string>(AlertName);
    }

    public void OnSitePanelClick(CulturalSiteConfig site)
    {
        // Buying and selling use two windows of the same view class, picked by current ownership.
        ManagedWindow<CulturalSiteWindow> window = IsOwned(site) ? m_SellWindow : m_BuyWindow;
        window.View.UpdateInterface(site, IsOwned(site));
        window.Open();
    }

    /// <summary>The balance of this moment counts; a site once unlocked stays so.</summary>
    public void CheckAvailability(BigInteger balance)
    {
        // Rounds down to whole dollars, so a balance of 99,999 becomes 999 and a site priced 1,000
        // stays locked until 100,000. The price compared is the undiscounted one.
        BigInteger dollars = balance / 100;
        bool isChanged = false;
        // Without a catalogue the loop is empty, so isChanged stays false and the undeclared
        // window is never touched.
        foreach (CulturalSiteConfig site in Config?.CulturalSites ?? [])
        {
            if (site.Price > dollars || m_Data.AvailableSites.Contains(site.Id))
                continue;
            m_Data.AvailableSites.Add(site.Id);
            isChanged = true;
        }
        if (isChanged)
            m_Window.ViewIfMade?.Refresh();
    }

    /// <summary>Nothing changes for a site owned already, or one still locked.</summary>
    public bool BuySite(CulturalSiteConfig site, BigInteger price)
    {
        // Spend is tested last because it takes the money; an owned or locked site is refused
        // before that.
        if (IsOwned(site) || !IsUnlocked(site) || !Dollars.Spend(price))
            return false;
        m_Data.Sites.Add(site.Id);
        // Rounded down to whole dollars, which the later payout is based on. Writing by index
        // replaces a price left from an earlier purchase, since SellSite doesn't delete it.
        m_Data.PurchasePrices[site.Id] = (long)(price / 100);
        return true;
    }

    /// <summary>Nothing changes for a site not owned.</summary>
    public bool SellSite(CulturalSiteConfig site)
    {
        BigInteger payout = GetSalePrice(site);
        // Removing the id doubles as the ownership check: a second sale finds nothing to remove
        // and pays nothing.
        if (!m_Data.Sites.Remove(site.Id))
            return false;
        Dollars.Add(payout);
        return true;
    }

    protected override void OnIniting()
    {
        if (DataManager.GetData(nameof(ItemCulturalSitesData)).Object is not ItemCulturalSitesData data)
        {
            Log.Error("ItemCulturalSitesData == null, cultural sites are off");
            return;
        }
        // Assigned before the catalogue is read, so owned sites are still counted when that read
        // fails.
        m_Data = data;
        if (ConfigLoader.LoadLocalConfig<ItemCulturalSitesConfig>(ConfigKey).Object is not { } config)
        {
            Log.Error($"{ConfigKey} not read, cultural sites are off");
            return;
        }
        Config = config;
        // Reached only with both save and catalogue present, so discounts are registered only
        // while the feature is on.
        Register(ItemsConstants.CulturalSitesName, Discounts);
        CreateWindows();
        m_Row = Page.AddRow(
            ItemsSection.Places,
            "items/sites",
            "Icons/Items/Sites",
            () => OpenSitesWindow(CulturalSitesWindow.OwnedTab),
            () => OpenSitesWindow()
        );
        SetButtonCount();
        NewAlertDataController = CreateAlert(
            data.AlertData,
            s_AlertBalanceCondition,
            config.CulturalSites.Count
        );
        Tab.RegisterTransport(AlertName, NewAlertDataController, SetNewAlertBadgeStatus);
        this.Listen<OpenCulturalSitesSignal>(() => OpenSitesWindow());
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance =>
        {
            // Unlocks come first so that the cards and the buy window refreshed below already see
            // them.
            CheckAvailability(balance);
            m_Window.ViewIfMade?.RefreshCards();
            m_BuyWindow.ViewIfMade?.Refresh();
        });
    }

    private void CreateWindows()
    {
        m_Window = this.DeclareWindow<CulturalSitesWindow>(
                "CulturalSitesWindow",
                window => window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view => view.Init(this));
        m_BuyWindow = this.DeclareWindow<CulturalSiteWindow>("CulturalSiteShopView").Wiring(WireSite);
        m_SellWindow = this.DeclareWindow<CulturalSiteWindow>("CulturalSiteView").Wiring(WireSite);
    }

    private void WireSite(CulturalSiteWindow view)
    {
        view.Init(this);
        view.Acted += OnAct;
    }

    private void OnAct(CulturalSiteWindow window)
    {
        if (window.Site is not { } site)
            return;
        // The price is worked out at the press, so a discount that has just changed is included.
        bool isDone = window.IsOwned ? SellSite(site) : BuySite(site, GetPrice(site));
        SetButtonCount();
        // A refused trade leaves the window open and shows no interstitial.
        if (!isDone)
            return;
        (window.IsOwned ? m_SellWindow : m_BuyWindow).Close();
        m_Window.ViewIfMade?.Refresh();
        ShowInterstitial(window.IsOwned ? "sell_cultural_site" : "buy_cultural_site");
    }

    /// <summary>
    /// Owned out of all sites in the catalogue; does nothing while there is no row.
    /// </summary>
    private void SetButtonCount() =>
        m_Row?.SetCount($"{m_Data.Sites.Count}/{Config?.CulturalSites.Count ?? 0}");
}
