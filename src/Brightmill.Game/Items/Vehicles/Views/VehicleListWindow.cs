/*
 * Lists the vehicles of one shelf at a time, the one under the selected tab, as cards in a chosen
 * order. Init supplies the shelves and the tap handler; Show picks a shelf, and Refresh reads it
 * again, sorts it and hands it to the pooled cards, which Bind fills. Nothing here listens to a
 * shelf's Changed event, so whoever changes a shelf has to have the list refreshed.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Vehicles.Views;

/// <summary>Owned vehicles or a shop, of one kind or, under tabs, of several.</summary>
[ViewAsset("ItemCarsView")]
[ViewAsset("ItemCarsShopView")]
[ViewAsset("ItemYachtsView")]
[ViewAsset("ItemYachtsShopView")]
[ViewAsset("ItemPlanesView")]
[ViewAsset("ItemPlanesShopView")]
public sealed class VehicleListWindow : FullWindow
{
    /// <summary>
    /// Position of the second chip in m_Sort; 0 is the cheapest first.
    /// </summary>
    private const int Dearest = 1;

    private readonly PooledList<Vehicle, ItemCard> m_Cards;
    private readonly SortChips m_Sort = new("items/sort/cheapest", "items/sort/dearest");
    private readonly EmptyState m_Empty = new(Icons.Items, "items/none_owned", "items/none_owned_hint");
    private readonly Column m_Pinned = new(Space.Small);
    private IReadOnlyList<VehicleShelf> m_Shelves = [];
    private SegmentedTabs? m_Tabs;
    private DollarCurrencyController m_Dollars = null!;
    private Action<VehicleShelf, Vehicle> m_Tap = null!;
    private bool m_IsShop;

    public VehicleListWindow()
        : base("tab_items")
    {
        m_Cards = new PooledList<Vehicle, ItemCard>(() => new ItemCard(), Bind, Space.Small, columns: 2);
        Pinned = m_Pinned;
        m_Sort.Changed += _ => Refresh();
        Body = new Column { m_Cards, m_Empty.Hidden() };
    }

    public VehicleShelf Shelf => m_Shelves[m_Tabs?.Selected ?? 0];

    /// <summary>Tabs appear for more than one shelf; a shop shows the balance and the starting prices.</summary>
    public void Init(
        string titleKey,
        IReadOnlyList<VehicleShelf> shelves,
        bool isShop,
        DollarCurrencyController dollars,
        Action<VehicleShelf, Vehicle> tap
    )
    {
        (m_Shelves, m_IsShop, m_Dollars, m_Tap) = (shelves, isShop, dollars, tap);
        Title = LocalizeStub.Localize(titleKey);
        if (shelves.Count > 1)
        {
            m_Tabs = new SegmentedTabs([.. shelves.Select(shelf => shelf.Kind.TitleKey)]);
            m_Tabs.Changed += _ => Refresh();
            m_Pinned.Add(m_Tabs);
        }
        m_Pinned.Add(m_Sort);
        if (isShop)
        {
            AddAction(new BalancePill());
            this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => m_Cards.Refresh());
        }
    }

    public void Show(VehicleShelf shelf)
    {
        // Selected silently, so that the list is read once, by the Refresh below. An unknown shelf
        // gives -1, which becomes the first tab.
        m_Tabs?.SelectWithoutNotify(Math.Max(0, IndexOf(shelf)));
        Refresh();
    }

    /// <summary>Reads the list again in the chosen order: free models lead, then special ones where the kind says so.</summary>
    public void Refresh()
    {
        if (m_Shelves.Count == 0)
            return;
        IEnumerable<Vehicle> vehicles = m_IsShop ? Shelf.ShopItems : Shelf.Owned;
        bool specialsFirst = Shelf.Kind.ListsSpecialsFirst;
        // False sorts before true, so free models lead. With specials first, prices of 100, 0, 200
        // and a special 300 come out as 0, 300, 100, 200 when sorted by cheapest. Equal ones keep
        // the shelf's order.
        IOrderedEnumerable<Vehicle> leading = vehicles
            .OrderBy(vehicle => vehicle.Price > 0)
            .ThenBy(vehicle => specialsFirst && !vehicle.IsSpecial);
        m_Cards.SetItems(
            m_Sort.Selected == Dearest
                ? leading.ThenByDescending(vehicle => vehicle.Price)
                : leading.ThenBy(vehicle => vehicle.Price)
        );
        m_Empty.SetActive(m_Cards.Entries.Count == 0);
    }

    protected override void OnEnabled()
    {
        // Each opening returns to the cheapest first, but keeps the selected tab.
        m_Sort.SelectWithoutNotify(0);
        Refresh();
    }

    private int IndexOf(VehicleShelf shelf) => m_Shelves.ToList().IndexOf(shelf);

    private void Bind(ItemCard card, Vehicle vehicle)
    {
        // Captured for the tap, which then reports the shelf the card was bound for even if the
        // tab has changed.
        VehicleShelf shelf = Shelf;
        // Only catalogue models have a config, so offers and owned vehicles get no price. A null
        // price must be tested by itself below, since comparing a balance with null gives false
        // and would mark those cards as unaffordable.
        BigInteger? price =
            m_IsShop && shelf.ConfigOf(vehicle) is not null
                ? DiscountBook.Apply(new BigInteger(vehicle.Price) * 100, shelf.Discounts.Total)
                : null;
        card.Show(vehicle, m_IsShop, price, price is null || m_Dollars.Value >= price, v => m_Tap(shelf, v));
    }
}
