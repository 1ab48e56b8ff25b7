/*
 * Lists apartments as cards under an owned tab and a shop tab, drawing both from one
 * ApartmentShelf. Init supplies the shelf, the balance and the two open callbacks; until it has
 * run, Refresh does nothing. Show picks a tab and resets the sort, and both it and the selectors
 * end in Refresh, which orders the list and hands it to the pooled cards. Bind then fills each
 * card by the selected tab, so the tab must be set before the cards are filled.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Apartments.Views;

/// <summary>The owned apartments and the shop, under two tabs.</summary>
[ViewAsset("ItemApartmentsWindow")]
public sealed class ApartmentsView : FullWindow
{
    public const int OwnedTab = 0;
    public const int ShopTab = 1;
    /// <summary>
    /// Position of the second sort chip; position 0 is cheapest first.
    /// </summary>
    private const int Dearest = 1;

    private readonly SegmentedTabs m_Tabs = new("items/owned", "items/shop");
    private readonly SortChips m_Sort = new("items/sort/cheapest", "items/sort/dearest");
    private readonly PooledList<Apartment, ItemCard> m_Cards;
    private readonly EmptyState m_Empty = new(Icons.Items, "items/none_owned", "items/none_owned_hint");
    private ApartmentShelf? m_Shelf;
    private DollarCurrencyController m_Dollars = null!;
    private Action<Apartment> m_OpenOwned = null!;
    private Action<Apartment> m_OpenShop = null!;

    public ApartmentsView()
        : base("items/apartments")
    {
        m_Cards = new PooledList<Apartment, ItemCard>(() => new ItemCard(), Bind, Space.Small, columns: 2);
        Pinned = new Column(Space.Small) { m_Tabs, m_Sort };
        AddAction(new BalancePill());
        Body = new Column { m_Cards, m_Empty.Hidden() };
        m_Tabs.Changed += _ => Refresh();
        m_Sort.Changed += _ => Refresh();
    }

    public void Init(
        ApartmentShelf shelf,
        DollarCurrencyController dollars,
        Action<Apartment> openOwned,
        Action<Apartment> openShop
    )
    {
        (m_Shelf, m_Dollars, m_OpenOwned, m_OpenShop) = (shelf, dollars, openOwned, openShop);
        // A new balance changes which shop buttons are enabled but not the list or its order, so
        // only the cards are refreshed.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => m_Cards.Refresh());
    }

    public void Show(int tab)
    {
        // Selecting without notifying keeps the Changed handlers quiet, so the single Refresh
        // below sees both the new tab and the new sort.
        m_Tabs.SelectWithoutNotify(tab);
        m_Sort.SelectWithoutNotify(0);
        Refresh();
    }

    public void Refresh()
    {
        if (m_Shelf is null)
            return;
        bool isShop = m_Tabs.Selected == ShopTab;
        IEnumerable<Apartment> list = isShop ? m_Shelf.ShopItems : m_Shelf.Data.Apartments;
        // False sorts before true, so apartments priced zero or less lead, then special ones, and
        // the chosen price order applies only within those groups. With dearest first, prices 0,
        // 200, 300 and a special 100 come out as 0, 100, 300, 200.
        IOrderedEnumerable<Apartment> leading = list.OrderBy(apartment => apartment.Price > 0)
            .ThenBy(apartment => !apartment.IsSpecial);
        m_Cards.SetItems(
            m_Sort.Selected == Dearest ? leading.ThenByDescending(a => a.Price) : leading.ThenBy(a => a.Price)
        );
        m_Empty.SetActive(m_Cards.Entries.Count == 0);
    }

    private void Bind(ItemCard card, Apartment apartment)
    {
        bool isShop = m_Tabs.Selected == ShopTab;
        string name = LocalizeStub.Localize(apartment.Name);
        (Sprite?, ItemRarity, bool) picture = (apartment.IconSprite, apartment.Rarity, false);
        if (!isShop)
        {
            // PurchasedPrice is in whole dollars and the formatter takes cents, so 250 becomes
            // 25000. Making the BigInteger first keeps the product from overflowing.
            string paid =
                apartment.IsSpecial && apartment.Price == 0
                    ? LocalizeStub.Localize("unique_apartments")
                    : DollarStringFormatter.Format(new BigInteger(apartment.PurchasedPrice) * 100);
            card.Show(
                apartment,
                picture,
                name,
                paid,
                LocalizeStub.Localize("items/view"),
                true,
                apartment.IsMain,
                () => m_OpenOwned(apartment)
            );
            return;
        }
        // An apartment outside the catalogue shows no price and skips the balance check. Its tap
        // reads OnClickAction at that moment, so a handler set after binding still counts, and
        // null does nothing.
        if (!m_Shelf!.IsCatalogued(apartment))
        {
            card.Show(
                apartment,
                picture,
                name,
                LocalizeStub.Localize("unique_apartments"),
                LocalizeStub.Localize("items/view"),
                true,
                false,
                () => apartment.OnClickAction?.Invoke(apartment)
            );
            card.SetNew(apartment.Price <= 0);
            return;
        }
        BigInteger price = m_Shelf.GetPrice(apartment);
        string priceText = DollarStringFormatter.Format(price);
        // A locked apartment keeps its price on the disabled button, and its tap does nothing.
        if (!m_Shelf.IsAvailable(apartment))
        {
            card.Show(
                apartment,
                picture,
                name,
                LocalizeStub.Localize("locked"),
                priceText,
                false,
                false,
                () => { }
            );
            return;
        }
        // A balance equal to the price is enough to enable the button.
        card.Show(
            apartment,
            picture,
            name,
            "",
            priceText,
            m_Dollars.Value >= price,
            false,
            () => m_OpenShop(apartment)
        );
    }
}
