/*
 * Runs the shop for stamps, paintings and watches: it merges the catalogue tables into the saved
 * data, adds a row per category, and trades items between the available and owned lists for
 * dollars. OnIniting does the setup. The windows then read prices and locks back through the
 * ICollectionMarket methods, and a press in the item window arrives at OnItemAction, which buys or
 * sells and redraws. m_Data stays null when the save can't be read, and lookups, counts and costs
 * then give null, false or zero. Item prices are whole dollars, while balances and amounts are 100
 * times that.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Collections;

/// <summary>
/// Stamps, paintings and watches: bought with dollars once the highest balance has reached their price, sold for
/// 86 % of what was paid. Specials are hidden from the shop and only granted.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class ItemsController
    : ItemKindController,
        IPurchasedItemsCounter,
        IPurchasedItemsCostCounter,
        ICollectionMarket,
        ISpecialItemSource
{
    public const int SalePercent = 86;

    /// <summary>
    /// Rows are added in this order. The number is passed on as AlertCondition when the category's
    /// alert is created.
    /// </summary>
    private static readonly ItemCategoryInfo[] s_Categories =
    [
        new(ItemsConstants.StampsName, "ItemStampsConfig", 50_000_000, "Icons/Items/Stamps"),
        new(ItemsConstants.PaintingsName, "ItemPaintingsConfig", 160_000_000, "Icons/Items/Paintings"),
        new(ItemsConstants.WatchesName, "ItemWatchesConfig", 40_000_000, "Icons/Items/Watches"),
    ];

    private readonly Dictionary<string, ItemsConfig> m_Configs = [];
    /// <summary>
    /// Category name, then rarity, to the special item; filled in OnIniting once the tables are
    /// merged.
    /// </summary>
    private readonly Dictionary<string, Dictionary<ItemRarity, ItemData>> m_SpecialItems = [];
    /// <summary>
    /// Holds only names found in m_Data.Categories, which is why UpdateCounters can look them up
    /// without a null check.
    /// </summary>
    private readonly Dictionary<string, ItemsRow> m_Rows = [];
    private readonly NewAlertController m_AlertController = new();
    private ItemsData? m_Data;
    /// <summary>
    /// Null until CreateWindows runs, which happens only after the saved data has loaded.
    /// </summary>
    private ManagedWindow<CollectionWindow> m_Window = null!;
    private ManagedWindow<CollectionItemWindow> m_ItemWindow = null!;

    public ItemsController() =>
        Discounts = new DiscountBook(
            ItemsConstants.CollectionItem,
            total =>
            {
                // The book is usable from construction on, so this may run before the windows are
                // declared; RefreshWindows checks for that.
                EventManager.Trigger<UpdateItemPricesSignal, float>(total);
                RefreshWindows();
            }
        );

    public DiscountBook Discounts { get; }

    public void AddItemDiscount(string discountId, float discountValue) =>
        Discounts.Add(discountId, discountValue);

    public void RemoveItemDiscount(string discountId) => Discounts.Remove(discountId);

    public float GetTotalItemDiscount() => Discounts.Total;

    public BigInteger ApplyItemDiscount(BigInteger price) => Discounts.Apply(price);

    public BigInteger GetBalance(string category) => Dollars.Value;

    public ItemCategoryData? Category(string name) => m_Data?.Categories.GetValueOrDefault(name);

    /// <summary>
    /// Matches by name across all categories, so two items sharing a name count as one here.
    /// </summary>
    public override bool IsItemPurchased(IItem item) =>
        m_Data?.Categories.Values.Any(category =>
            category.PurchasedItems.Any(owned => owned.Name == item.Name)
        )
        ?? false;

    public int GetPurchaseItemsCount() =>
        m_Data?.Categories.Values.Sum(category => category.PurchasedCount) ?? 0;

    /// <summary>Catalogue prices of the ordinary owned items.</summary>
    public BigInteger GetAllPurchasedItemsCost() =>
        (m_Data?.Categories.Values ?? Enumerable.Empty<ItemCategoryData>())
            .SelectMany(category => category.PurchasedItems)
            .Where(item => !item.IsSpecial)
            .Aggregate(BigInteger.Zero, (sum, item) => sum + new BigInteger(item.Price) * 100);

    public bool GetNewAlertStatus() => m_AlertController.IsAnyAlertActive;

    /// <summary>
    /// A new balance changes what the cards show but not which items are listed or their order, so
    /// the cards are refreshed without rebuilding the list.
    /// </summary>
    public void SecondUpdateOnCurrencyChanged()
    {
        m_AlertController.UpdateAlertMoneyConditionStatuses();
        m_Window.ViewIfMade?.RefreshCards();
    }

    public bool TryGetItem(ItemRarity rarity, string categoryName, out ItemData? item)
    {
        // The second lookup is skipped when the category is unknown, so the out value must be set
        // beforehand.
        item = null;
        return m_SpecialItems.TryGetValue(categoryName, out var specials)
            && specials.TryGetValue(rarity, out item);
    }

    /// <summary>The grant of rewards: an item already owned moves nowhere.</summary>
    public void BuySpecialItem(ItemData item, string categoryName)
    {
        // Without data CreateWindows never ran, so this return also keeps the Close below from
        // meeting a null window.
        if (m_Data is null)
            return;
        // While an unowned item has a click action, CollectionWindow sends taps there instead of
        // to the item window; a granted item no longer needs it.
        item.OnClickAction = null;
        Category(categoryName)?.PurchaseItem(item);
        m_ItemWindow.Close();
        UpdateItemsView();
        ShowInterstitial("buy_item");
    }

    /// <summary>
    /// Discounts touch only this price; the lock and the sale price ignore them.
    /// </summary>
    public BigInteger GetPrice(string category, ItemData item) =>
        Discounts.Apply(new BigInteger(item.Price) * 100);

    /// <summary>
    /// Works from the price remembered at purchase, not the catalogue: 50 dollars paid gives 50 *
    /// 100 * 86 / 100 = 4,300. Multiplying before dividing keeps the integer arithmetic exact.
    /// </summary>
    public BigInteger GetSalePrice(string category, ItemData item) =>
        new BigInteger(item.PurchasedPrice) * 100 * SalePercent / 100;

    public BigInteger GetPaid(string category, ItemData item) => new BigInteger(item.PurchasedPrice) * 100;

    public string Format(string category, BigInteger amount) => DollarStringFormatter.Format(amount);

    /// <summary>By the highest balance ever reached, so an item stays open once it was within reach.</summary>
    public bool IsLocked(string category, ItemData item) =>
        BigInteger.Max(Dollars.MaxAvailableCurrency, Dollars.Value) < new BigInteger(item.Price) * 100;

    /// <summary>
    /// Specials are kept out by the windows and by BuyItem, not here.
    /// </summary>
    public bool IsForSale(string category, ItemData item) => true;

    public void ConfigureContestCard(ItemCard card) =>
        EventManager.Trigger<ConfigureStockCompetitionCollectionItemPanelSignal, ItemCard>(card);

    public void OpenItemsWindow(string categoryName, int tab = CollectionWindow.ShopTab)
    {
        // Covers both an unknown name and saved data that failed to load.
        if (Category(categoryName) is not { } category)
            return;
        m_Window.View.Show(categoryName, LocalizeStub.Localize(TitleKey(categoryName)), category, tab);
        m_Window.Open();
        m_AlertController.SetAlertStatusOnClick(categoryName);
        UpdateCounters();
    }

    /// <summary>
    /// Order matters: tables are read, then merged into the saved data, and only then are specials,
    /// windows, rows and alerts built from the result. A missing table costs its category the merge
    /// and the alert, while missing saved data ends the setup.
    /// </summary>
    protected override void OnIniting()
    {
        foreach (ItemCategoryInfo info in s_Categories)
        {
            if (ConfigLoader.LoadLocalConfig<ItemsConfig>(info.CategoryConfigKey).Object is { } table)
                m_Configs[info.CategoryName] = table;
            else
                Log.Error($"{info.CategoryConfigKey} not read, {info.CategoryName} stays as saved");
        }
        if (DataManager.GetData(nameof(ItemsData)).Object is not ItemsData data)
        {
            Log.Error("ItemsData not loaded, collection items are off");
            return;
        }
        m_Data = data;
        foreach ((string name, ItemsConfig table) in m_Configs)
        {
            // A category the save doesn't know yet starts empty and gets its items from the merge.
            if (!data.Categories.TryGetValue(name, out ItemCategoryData? category))
                data.Categories[name] = category = new ItemCategoryData();
            category.Merge(table.Items);
        }
        foreach ((string name, ItemCategoryData category) in data.Categories)
            m_SpecialItems[name] = category.Specials();
        Register(ItemsConstants.CollectionItem, Discounts);
        CreateWindows();
        // A category with neither a table nor saved data gets no row.
        foreach (
            ItemCategoryInfo info in s_Categories.Where(info =>
                data.Categories.ContainsKey(info.CategoryName)
            )
        )
            AddCategory(info, data.Categories[info.CategoryName]);
        m_AlertController.UpdateAlertMoneyConditionStatuses();
        Tab.RegisterSource(GetNewAlertStatus, SecondUpdateOnCurrencyChanged);
        UpdateCounters();
        this.Listen<OpenItemsWindowSignal, string>(name => OpenItemsWindow(name));
    }

    private static string TitleKey(string category) => $"items/{category.ToLowerInvariant()}";

    private void AddCategory(ItemCategoryInfo info, ItemCategoryData category)
    {
        string name = info.CategoryName;
        ItemsRow row = Page.AddRow(
            ItemsSection.Collections,
            TitleKey(name),
            info.PictureKey,
            () => OpenItemsWindow(name, CollectionWindow.OwnedTab),
            () => OpenItemsWindow(name)
        );
        m_Rows[name] = row;
        // The alert needs the table's item count, so a category without a table keeps its row but
        // has no alert.
        if (!m_Configs.TryGetValue(name, out ItemsConfig? table))
            return;
        NewAlertDataController alert = CreateAlert(
            category.AlertData,
            info.AlertCondition,
            table.Items.Count
        );
        m_AlertController.AddAlert(name, new NewAlertInfo(alert, row.SetNewAlertBadgeStatus));
    }

    private void CreateWindows()
    {
        m_Window = this.DeclareWindow<CollectionWindow>(
                "ItemsView",
                window =>
                    window
                        .SetIsUniqueInStack(true)
                        .SetRemainVisibleWhenOverlaid(true)
                        .OnClosing(() => EventManager.Trigger<UpdateItemsNewAlertSignal>())
            )
            .Wiring(view => view.Init(this, new BalancePill(), OpenItemView));
        m_ItemWindow = this.DeclareWindow<CollectionItemWindow>("ItemView")
            .Wiring(view =>
            {
                view.Init(this);
                view.Acted += OnItemAction;
            });
        // Keeps the balance and the buy button current as dollars change; CollectionWindow gets
        // its update through SecondUpdateOnCurrencyChanged.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => m_ItemWindow.ViewIfMade?.Refresh());
    }

    private void OpenItemView(string category, ItemData item)
    {
        m_ItemWindow.View.UpdateInterface(
            category,
            item,
            Category(category)?.PurchasedItems.Contains(item) ?? false
        );
        m_ItemWindow.Open();
    }

    private void OnItemAction(CollectionItemWindow window)
    {
        if (window.Item is not { } item || Category(window.CategoryName) is not { } category)
            return;
        // A purchase charges the amount the window last showed, whereas SellItem works the payout
        // out again.
        bool isDone = window.IsOwned ? SellItem(category, item) : BuyItem(category, item, window.Amount);
        if (!isDone)
            return;
        m_ItemWindow.Close();
        UpdateItemsView();
        // IsOwned keeps its value from the opening of the window, so it still names the action
        // just done although the item has changed lists.
        ShowInterstitial(window.IsOwned ? "sell_item" : "buy_item");
    }

    /// <summary>Only an ordinary item on sale and within reach; false changes nothing.</summary>
    private bool BuyItem(ItemCategoryData category, ItemData item, BigInteger price)
    {
        // Spend comes last because it takes the money; a refusal by an earlier check leaves the
        // balance alone. IsLocked ignores its category argument and compares the undiscounted
        // price, so a discount doesn't open an item sooner.
        if (
            item.IsSpecial
            || !category.AvailableItems.Contains(item)
            || IsLocked("", item)
            || !Dollars.Spend(price)
        )
            return false;
        // Kept in whole dollars, rounded down: a price of 1,050 is stored as 10, and a later sale
        // pays 10 * 100 * 86 / 100 = 860.
        item.PurchasedPrice = (long)(price / 100);
        return category.PurchaseItem(item);
    }

    /// <summary>Pays only for an owned ordinary item.</summary>
    private bool SellItem(ItemCategoryData category, ItemData item)
    {
        if (item.IsSpecial || !category.PurchasedItems.Contains(item))
            return false;
        BigInteger price = GetSalePrice("", item);
        // Money is added only when the category has really given up the item.
        return category.SellItem(item) && Dollars.Add(price);
    }

    private void UpdateItemsView()
    {
        m_Window.ViewIfMade?.Refresh();
        UpdateCounters();
    }

    private void RefreshWindows()
    {
        // A view made later is filled with the prices of its opening.
        m_Window?.ViewIfMade?.Refresh();
        m_ItemWindow?.ViewIfMade?.Refresh();
    }

    /// <summary>The rows' "owned/total", after a reward showed or hid one of its items.</summary>
    public void UpdateCounters()
    {
        foreach ((string name, ItemsRow row) in m_Rows)
            row.SetCount($"{Category(name)!.PurchasedCount}/{Category(name)!.TotalCount}");
    }
}
