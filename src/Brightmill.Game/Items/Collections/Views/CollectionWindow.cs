/*
 * Lists a category's items as sortable cards under a shop tab and an owned tab. Init supplies the
 * market and the callback that opens an item, and Show picks the category and resets tab and sort.
 * Refresh rebuilds the list from those choices, while RefreshCards only updates the cards already
 * there. Bind fills each card, and its tap ends in the item's own action or in the callback.
 */
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Collections.Views;

/// <summary>One category or NFT collection: its items on sale and those owned, under two tabs.</summary>
[ViewAsset("ItemsView")]
[ViewAsset("NftCollectionView")]
public sealed class CollectionWindow : FullWindow
{
    public const int ShopTab = 0;
    public const int OwnedTab = 1;
    /// <summary>
    /// Index of the second sort chip; index 0, which Show selects, is cheapest first.
    /// </summary>
    private const int Dearest = 1;

    private readonly SegmentedTabs m_Tabs = new("items/on_sale", "items/owned");
    private readonly SortChips m_Sort = new("items/sort/cheapest", "items/sort/dearest");
    private readonly PooledList<ItemData, ItemCard> m_Cards;
    private readonly EmptyState m_Empty = new(Icons.Items, "items/none_owned", "items/none_owned_hint");
    private ICollectionMarket m_Market = null!;
    private Action<string, ItemData> m_Open = null!;
    private ItemCategoryData? m_Category;
    private string m_Name = "";

    public CollectionWindow()
        : base("tab_items")
    {
        m_Cards = new PooledList<ItemData, ItemCard>(() => new ItemCard(), Bind, Space.Small, columns: 2);
        Pinned = new Column(Space.Small) { m_Tabs, m_Sort };
        Body = new Column { m_Cards, m_Empty.Hidden() };
        m_Tabs.Changed += _ => Refresh();
        m_Sort.Changed += _ => Refresh();
    }

    public string CategoryName => m_Name;

    public void Init(ICollectionMarket market, Element balance, Action<string, ItemData> open)
    {
        (m_Market, m_Open) = (market, open);
        AddAction(balance);
    }

    public void Show(string name, string title, ItemCategoryData category, int tab)
    {
        (m_Name, m_Category, Title) = (name, category, title);
        // Selected silently because a change would call Refresh through the handlers; one Refresh
        // at the end covers both.
        m_Tabs.SelectWithoutNotify(tab);
        m_Sort.SelectWithoutNotify(0);
        Refresh();
    }

    public void Refresh()
    {
        if (m_Category is null)
            return;
        // Hidden items are left out of the shop only, so an owned one still appears under its tab.
        IEnumerable<ItemData> items =
            m_Tabs.Selected == OwnedTab
                ? m_Category.PurchasedItems
                : m_Category.AvailableItems.Where(item => !item.IsHidden);
        // Both sorts are stable, so items of equal price stay in the category's own order.
        m_Cards.SetItems(
            m_Sort.Selected == Dearest
                ? items.OrderByDescending(item => item.Price)
                : items.OrderBy(item => item.Price)
        );
        m_Empty.SetActive(m_Cards.Entries.Count == 0);
    }

    public void RefreshCards() => m_Cards.Refresh();

    private void Bind(ItemCard card, ItemData item)
    {
        bool isOwned = m_Tabs.Selected == OwnedTab;
        string name = LocalizeStub.Localize(item.Name);
        (Sprite?, ItemRarity, bool) picture = (item.IconSprite, item.Rarity, false);
        string view = LocalizeStub.Localize("items/view");
        // These cards only open the item for viewing. An owned ordinary item also shows what its
        // sale would pay.
        if (isOwned || item.IsSpecial || !m_Market.IsForSale(m_Name, item))
        {
            string line =
                isOwned && !item.IsSpecial
                    ? m_Market.Format(m_Name, m_Market.GetSalePrice(m_Name, item))
                    : "";
            card.Show(item, picture, name, line, view, true, false, () => Tap(item));
            return;
        }
        BigInteger price = m_Market.GetPrice(m_Name, item);
        bool isLocked = m_Market.IsLocked(m_Name, item);
        card.Show(
            item,
            picture,
            name,
            isLocked ? LocalizeStub.Localize("locked") : "",
            m_Market.Format(m_Name, price),
            !isLocked && m_Market.GetBalance(m_Name) >= price,
            false,
            () =>
            {
                // The lock is asked again at the tap, since it may have changed after the card was
                // filled. Only the lock is tested here; the item window's button checks the
                // balance.
                if (!m_Market.IsLocked(m_Name, item))
                    Tap(item);
            }
        );
    }

    private void Tap(ItemData item)
    {
        // The category can't be null here, as Refresh makes no cards without one. Once the item is
        // owned its action is passed over and the item window opens.
        if (item.OnClickAction is { } action && !m_Category!.PurchasedItems.Contains(item))
            action(item);
        else
            m_Open(m_Name, item);
    }
}
