/*
 * Runs the trade in item collections that are paid for with the player's coins. OnIniting merges
 * the config into the saved data, declares the windows and adds the page row; until it succeeds,
 * m_Dto and m_Data are null and lookups answer with null, zero or false. Control passes from the
 * collections window to one collection, then to one item, whose Acted event reaches OnItemAction
 * and so BuyNftItem or SellNftItem. Prices and balances travel as hundredths of a coin, while
 * holdings and PurchasedPrice count whole coins. Trades, grants and balance changes lead to
 * Refresh, which brings the views, counts and alert up to date.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Collections.Views;
using Brightmill.Game.Items.Nft.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Nft;

/// <summary>
/// Collections bought with whole coins out of the player's holdings and sold back for the coins paid. A collection
/// without a coin is only granted.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class NftController
    : ItemKindController,
        IPurchasedItemsCounter,
        ICollectionMarket,
        ISpecialItemSource
{
    private const string ConfigKey = "NftConfig";
    /// <summary>
    /// Compared with a collection's Rarity in the config, not with its name.
    /// </summary>
    private const string StockCompetitionCollection = "StockCompetition";

    // The holding, in whole coins, at which a collection announces itself.
    private static readonly (string Collection, long Coins)[] s_NewAlertConditions =
    [
        ("raccoon", 1),
        ("robot", 45_000_000),
    ];

    /// <summary>
    /// Collection name, then rarity, to the special item; built once in OnIniting after the merge.
    /// </summary>
    private readonly Dictionary<string, Dictionary<ItemRarity, ItemData>> m_SpecialItems = [];
    /// <summary>
    /// Empty until the collections window is first made, when AddRows fills it with one row for
    /// each configured collection.
    /// </summary>
    private readonly Dictionary<string, ListRow> m_CollectionRows = [];
    private NftDto? m_Dto;
    private NftData? m_Data;
    private ItemsRow? m_Row;
    /// <summary>
    /// Kept between refreshes because the tab asks for it through GetNewAlertStatus;
    /// CheckNewAlertStatus sets it.
    /// </summary>
    private bool m_IsNewAlertOn;

    // The holding of the open collection's coin, where a dollar window shows the balance.
    private readonly Pill m_CoinPill = new(Theme.Event);
    private ManagedWindow<NftCollectionsWindow> m_CollectionsWindow = null!;
    private ManagedWindow<CollectionWindow> m_CollectionWindow = null!;
    private ManagedWindow<CollectionItemWindow> m_ItemWindow = null!;

    /// <summary>
    /// Source of both the coin's own data and the player's holding, read through Coin and Holding.
    /// </summary>
    [Inject]
    private readonly CryptoDataController m_Crypto = null!;

    /// <summary>
    /// A change of the total is announced first, then the views that show prices are redrawn. The
    /// null checks matter because a discount can arrive before CreateWindows has run or before a
    /// view is made.
    /// </summary>
    public NftController() =>
        Discounts = new DiscountBook(
            ItemsConstants.NFTsName,
            total =>
            {
                EventManager.Trigger<UpdateNftPricesSignal, float>(total);
                m_CollectionWindow?.ViewIfMade?.Refresh();
                m_ItemWindow?.ViewIfMade?.Refresh();
            }
        );

    public DiscountBook Discounts { get; }

    public void AddNftDiscount(string discountId, float discountValue) =>
        Discounts.Add(discountId, discountValue);

    public void RemoveNftDiscount(string discountId) => Discounts.Remove(discountId);

    public float GetTotalNftDiscount() => Discounts.Total;

    public BigInteger ApplyNftDiscount(BigInteger hundredths) =>
        ApplyNftDiscount(hundredths, Discounts.Total);

    /// <summary>
    /// Null for an unknown name and also before the data is loaded, so callers handle both in one
    /// check.
    /// </summary>
    public ItemCategoryData? Collection(string name) => m_Data?.Collections.GetValueOrDefault(name);

    /// <summary>
    /// Matches by name across the collections, so a different object with the same name counts as
    /// owned.
    /// </summary>
    public override bool IsItemPurchased(IItem item) =>
        m_Data?.Collections.Values.Any(collection =>
            collection.PurchasedItems.Any(owned => owned.Name == item.Name)
        )
        ?? false;

    public int GetPurchaseItemsCount() =>
        m_Data?.Collections.Values.Sum(collection => collection.PurchasedCount) ?? 0;

    /// <summary>
    /// An unknown collection gives the default result, which a caller can tell from a known
    /// collection with a count of 0.
    /// </summary>
    public Result<int> GetTotalCollectionItemsCount(string name) =>
        Collection(name) is { } collection ? new(collection.TotalCount, true) : default;

    public Result<int> GetPurchaseCollectionItemsCount(string name) =>
        Collection(name) is { } collection ? new(collection.PurchasedCount, true) : default;

    public bool GetNewAlertStatus() => m_IsNewAlertOn;

    public bool TryGetItem(ItemRarity rarity, string collectionName, out ItemData? item)
    {
        // Set first because an unknown collection ends the test below before the second lookup can
        // assign it.
        item = null;
        return m_SpecialItems.TryGetValue(collectionName, out var specials)
            && specials.TryGetValue(rarity, out item);
    }

    /// <summary>The grant of rewards: no coin is paid, and an item already owned moves nowhere.</summary>
    public void BuySpecialItem(ItemData item, string collectionName)
    {
        // Refresh, called below, reads m_Data without a check, so nothing may go on before the
        // data is loaded.
        if (m_Data is null)
            return;
        item.OnClickAction = null;
        Collection(collectionName)?.PurchaseItem(item);
        m_ItemWindow.Close();
        Refresh();
        ShowInterstitial("buy_item");
    }

    /// <summary>A coin with a discount costs at least one whole coin.</summary>
    public static BigInteger ApplyNftDiscount(BigInteger hundredths, float total)
    {
        // With no discount the price passes through untouched, without rounding or a minimum.
        if (total <= 0)
            return hundredths;
        // Dividing and multiplying by 100 drops the part of a coin: a discounted 1,250 becomes
        // 1,200, which is 12 coins. A discounted 70 becomes 0, and the next line raises it to 100,
        // one coin.
        BigInteger price = DiscountBook.Apply(hundredths, total) / 100 * 100;
        return BigInteger.Max(price, 100);
    }

    /// <summary>
    /// Whole coins to hundredths: a holding of 7 gives 700. A missing holding carries null through
    /// the multiplication and ends as 0.
    /// </summary>
    public BigInteger GetBalance(string category) => Holding(category)?.Count * 100 ?? 0;

    public BigInteger GetPrice(string category, ItemData item) =>
        ApplyNftDiscount(new BigInteger(item.Price) * 100, Discounts.Total);

    /// <summary>
    /// Uses the coins stored at purchase, not today's price: an item listed at 100 but bought for
    /// 80 sells for 8,000 hundredths, whatever the discount is now.
    /// </summary>
    public BigInteger GetSalePrice(string category, ItemData item) =>
        new BigInteger(item.PurchasedPrice) * 100;

    public BigInteger GetPaid(string category, ItemData item) => GetSalePrice(category, item);

    public string Format(string category, BigInteger amount) =>
        DollarStringFormatter.CryptoFormat(amount, Coin(category)?.Abbreviation ?? "");

    public bool IsLocked(string category, ItemData item) => false;

    /// <summary>
    /// Without a coin there is nothing to price the item in, so it can only come as a grant.
    /// </summary>
    public bool IsForSale(string category, ItemData item) => Coin(category) is not null;

    public void ConfigureContestCard(ItemCard card) =>
        EventManager.Trigger<ConfigureStockCompetitionNftPanelSignal, ItemCard>(card);

    protected override void OnIniting()
    {
        // A failure here or in the next check leaves no row, windows or listeners, and both fields
        // null.
        if (ConfigLoader.LoadLocalConfig<NftDto>(ConfigKey).Object is not { } dto)
        {
            Log.Error($"[NftController] error while reading config {ConfigKey}");
            return;
        }
        if (DataManager.GetData(nameof(NftData)).Object is not NftData data)
        {
            Log.Error("[NftDataController] Data is null");
            return;
        }
        (m_Dto, m_Data) = (dto, data);
        // Runs over the config, so a collection found only in the save keeps its data but gets no
        // icons and no row.
        foreach ((string name, NftCollectionDto collection) in dto.Collections)
        {
            // A configured collection that the save lacks gets an entry here. AddRows and
            // OpenCollectionWindow index the dictionary by name and rely on it.
            if (!data.Collections.TryGetValue(name, out ItemCategoryData? saved))
                data.Collections[name] = saved = new ItemCategoryData();
            saved.Merge(collection.Items);
            // Icons are set after the merge, on owned items too, because a row's picture may come
            // from either list.
            foreach (ItemData item in saved.AvailableItems.Concat(saved.PurchasedItems))
                item.SetIconSprite(
                    Application.Current.Assets.Load<Sprite>($"{collection.IconAtlas}/{item.Icon}")
                );
        }
        // Must follow the merge, so that specials which come from the config are found.
        foreach ((string name, ItemCategoryData collection) in data.Collections)
            m_SpecialItems[name] = collection.Specials();
        NftHelper.SetNames(data.Collections.Keys);
        Register(ItemsConstants.NFTsName, Discounts);
        CreateWindows();
        m_Row = Page.AddRow(
            ItemsSection.Collections,
            "items/nft",
            "Icons/Items/Nft",
            OpenCollectionsWindow,
            null
        );
        Tab.RegisterSource(GetNewAlertStatus);
        // Needs the windows declared above, since Refresh reads them without a null check.
        Refresh();
        this.Listen<OnCryptoBalanceChangeSignal, MyCrypto>(_ => Refresh());
        this.Listen<OpenNftCollectionsSignal>(OpenCollectionsWindow);
        this.Listen<OpenNftCollectionSignal, string>(name =>
        {
            // OpenCollectionWindow would throw on an unknown name, so a signal that carries one is
            // dropped.
            if (Collection(name) is not null)
                OpenCollectionWindow(name);
        });
    }

    public void OpenCollectionsWindow()
    {
        // Looking at the collections dismisses, for good, the alert of each whose holding has reached it.
        foreach ((string name, long coins) in s_NewAlertConditions)
        {
            // A holding below the threshold keeps its alert for later: robot at 44,999,999 coins
            // is not dismissed.
            if (Collection(name) is { } collection && Holding(name) is { } holding && holding.Count >= coins)
                collection.AlertData.InvokedAfterConditionMet = true;
        }
        // Recomputes the alert from the flags just set, before the signal tells others to look at
        // it.
        Refresh();
        m_CollectionsWindow.Open();
        EventManager.Trigger<UpdateItemsNewAlertSignal>();
    }

    /// <summary>
    /// Null in three cases: the collection is not in the config, it names no coin, or the crypto
    /// controller does not know the coin. Callers take null to mean that nothing can be bought.
    /// </summary>
    private Crypto? Coin(string collection) =>
        m_Dto?.Collections.GetValueOrDefault(collection) is { CryptoCurrency: { Length: > 0 } coin }
        && m_Crypto.GetCryptoInfo(coin) is { IsExist: true } found
            ? found.Object
            : null;

    // A collection whose coin the player never bought has no holding: it counts as none.
    private MyCrypto? Holding(string collection) =>
        m_Dto?.Collections.GetValueOrDefault(collection) is { CryptoCurrency: { Length: > 0 } coin }
        && m_Crypto.GetMyCryptoInfo(coin) is { IsExist: true } found
            ? found.Object
            : null;

    private void CreateWindows()
    {
        // Its rows are made with it, as it is first shown, and show the collections of the moment.
        m_CollectionsWindow = this.DeclareWindow<NftCollectionsWindow>(
                "NftCollectionsWindow",
                window => window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view =>
            {
                // ShowRows walks m_CollectionRows, so the rows must be added before it.
                AddRows(view);
                ShowRows(view);
            });
        // The view gets this controller as its market, for prices, balances and their format, and
        // hands a chosen item to OpenItemWindow.
        m_CollectionWindow = this.DeclareWindow<CollectionWindow>(
                "NftCollectionView",
                window => window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(view => view.Init(this, m_CoinPill, OpenItemWindow));
        m_ItemWindow = this.DeclareWindow<CollectionItemWindow>("NftItemView")
            .Wiring(view =>
            {
                // Wiring belongs to the making of the view, so Acted is subscribed here and not at
                // each opening, which would repeat the trade.
                view.Init(this);
                view.Acted += OnItemAction;
            });
    }

    private void AddRows(NftCollectionsWindow view)
    {
        // Neither m_Dto nor m_Data can be null here, because OnIniting sets both before it
        // declares the windows.
        NftDto dto = m_Dto!;
        foreach (string name in ThemedFirst(dto))
        {
            ItemCategoryData collection = m_Data!.Collections[name];
            // A collection of specials alone, as the contest's is, still shows its first item.
            ItemData[] items = [.. collection.AvailableItems, .. collection.PurchasedItems];
            // The first ordinary item gives the picture, else the first special; a collection
            // without items has none.
            Sprite? picture = (
                items.FirstOrDefault(item => !item.IsSpecial) ?? items.FirstOrDefault()
            )?.IconSprite;
            ListRow row = view.AddRow($"nft/{name}", picture, () => OpenCollectionWindow(name));
            m_CollectionRows[name] = row;
            if (dto.Collections[name].Rarity == StockCompetitionCollection)
                EventManager.Trigger<ConfigureStockCompetitionCollectionGroupPanelSignal, ListRow>(row);
        }
    }

    /// <summary>The contest's and other themed collections first, each part in the table's order.</summary>
    private static List<string> ThemedFirst(NftDto dto)
    {
        // Two passes keep the table's order within each part: A with no rarity, B with one and C
        // with none come out as B, A, C.
        List<string> names = [];
        foreach (var pair in dto.Collections)
        {
            if (pair.Value.Rarity.Length != 0)
                names.Add(pair.Key);
        }
        foreach (var pair in dto.Collections)
        {
            if (pair.Value.Rarity.Length == 0)
                names.Add(pair.Key);
        }
        return names;
    }

    private void OpenCollectionWindow(string name)
    {
        m_CollectionWindow.View.Show(
            name,
            LocalizeStub.Localize($"nft/{name}"),
            m_Data!.Collections[name],
            CollectionWindow.ShopTab
        );
        // Refresh takes the collection's name from the view to fill the coin pill, so Show has to
        // come first.
        Refresh();
        m_CollectionWindow.Open();
    }

    private void OpenItemWindow(string collection, ItemData item)
    {
        // Membership in the purchased list tells the window whether the item is owned, and an
        // unknown collection counts as not owned.
        m_ItemWindow.View.UpdateInterface(
            collection,
            item,
            Collection(collection)?.PurchasedItems.Contains(item) ?? false
        );
        m_ItemWindow.Open();
    }

    private void OnItemAction(CollectionItemWindow window)
    {
        if (window.Item is not { } item || Collection(window.CategoryName) is not { } collection)
            return;
        // The charge is the window's Amount, in hundredths; a sale needs no amount, as the item
        // remembers what was paid.
        bool isDone = window.IsOwned
            ? SellNftItem(window.CategoryName, collection, item)
            : BuyNftItem(window.CategoryName, collection, item, window.Amount);
        // A refused trade leaves the window open and shows no interstitial.
        if (!isDone)
            return;
        m_ItemWindow.Close();
        Refresh();
        ShowInterstitial(window.IsOwned ? "sell_item" : "buy_item");
    }

    /// <summary>Only an ordinary item on sale, in a collection with a coin, paid from the holding; else nothing changes.</summary>
    private bool BuyNftItem(string name, ItemCategoryData collection, ItemData item, BigInteger price)
    {
        if (item.IsSpecial || Coin(name) is null || !collection.AvailableItems.Contains(item))
            return false;
        // Hundredths to whole coins, dropping any remainder: 1,200 gives 12.
        long units = (long)(price / 100);
        MyCrypto? holding = Holding(name);
        // No holding counts as 0 coins, so without one only a price of 0 gets through.
        if ((holding?.Count ?? 0) < units)
            return false;
        if (holding is not null)
            holding.Count -= units;
        // Remembers the coins really paid, after any discount, for GetSalePrice and SellNftItem to
        // give back.
        item.PurchasedPrice = units;
        return collection.PurchaseItem(item);
    }

    /// <summary>Gives back the coins paid, only with a holding to put them in.</summary>
    private bool SellNftItem(string name, ItemCategoryData collection, ItemData item)
    {
        // All the checks come before the first change, so a refused sale leaves item and holding
        // as they were.
        if (item.IsSpecial || Holding(name) is not { } holding || !collection.PurchasedItems.Contains(item))
            return false;
        collection.SellItem(item);
        // Read after SellItem, which therefore has to leave PurchasedPrice in place.
        holding.Count += item.PurchasedPrice;
        return true;
    }

    /// <summary>Rows, counts and the "new" marker after anything changed, a reward's showing included.</summary>
    public void UpdateCounters() => Refresh();

    /// <summary>
    /// Views that were never made are skipped and fill themselves when wired. Needs m_Data and the
    /// declared windows.
    /// </summary>
    private void Refresh()
    {
        if (m_CollectionsWindow.ViewIfMade is { } collections)
            ShowRows(collections);
        m_CollectionWindow.ViewIfMade?.Refresh();
        string open = m_CollectionWindow.ViewIfMade?.CategoryName ?? "";
        // The pill follows the collection last shown and is hidden when that one has no coin.
        m_CoinPill.SetActive(Coin(open) is not null);
        m_CoinPill.Text = Format(open, GetBalance(open));
        // Sums over the collections: 3 owned of 10 and 0 of 5 show as "3/15".
        m_Row?.SetCount(
            $"{GetPurchaseItemsCount()}/{m_Data!.Collections.Values.Sum(collection => collection.TotalCount)}"
        );
        CheckNewAlertStatus();
    }

    private void ShowRows(NftCollectionsWindow view)
    {
        foreach ((string name, ListRow row) in m_CollectionRows)
        {
            ItemCategoryData collection = m_Data!.Collections[name];
            // A collection of hidden items still shows once something of it is owned.
            row.SetActive(
                collection.PurchasedCount > 0 || collection.AvailableItems.Any(item => !item.IsHidden)
            );
            row.Subtitle = Coin(name) is { } coin
                ? $"{coin.Abbreviation} · {Format(name, GetBalance(name))}"
                : LocalizeStub.Localize("items/nft_granted");
            row.Value = $"{collection.PurchasedCount}/{collection.TotalCount}";
        }
        // Comes after the loop because it reads the states set there. With no rows at all, All is
        // true and the empty state shows.
        view.ShowEmpty(m_CollectionRows.Values.All(row => !row.ActiveSelf));
    }

    private void CheckNewAlertStatus()
    {
        foreach ((string name, long coins) in s_NewAlertConditions)
        {
            if (Collection(name) is not { } collection)
                continue;
            // OpenCollectionsWindow sets this flag; from then on the collection's holding is no
            // longer compared.
            if (collection.AlertData.InvokedAfterConditionMet)
                m_IsNewAlertOn = false;
            else if (Holding(name) is { } holding)
                m_IsNewAlertOn = holding.Count >= coins;
        }
        // The tab reads the field through GetNewAlertStatus, so it has to be settled before the
        // toggle is updated.
        m_Row?.SetNewAlertBadgeStatus(m_IsNewAlertOn);
        Tab.UpdateNewAlertToggle();
    }
}
