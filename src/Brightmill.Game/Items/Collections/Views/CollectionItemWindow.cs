/*
 * Shows a single item with its price or payout and passes the press of its button on to the owner.
 * Init must supply the market first; UpdateInterface then sets the item and calls Refresh, which
 * recomputes every amount and can be repeated whenever a discount or the balance changes. The
 * window itself moves no money: Act raises Acted, and the listener reads Item, IsOwned and Amount
 * from it.
 */
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Collections.Views;

/// <summary>One item, to buy when it is on sale or to sell when it is owned; a special one only to look at.</summary>
[ViewAsset("ItemView")]
[ViewAsset("NftItemView")]
public sealed class CollectionItemWindow : Sheet
{
    private readonly ItemPicture m_Picture = new(1.4f);
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_Paid = Texts.Value();
    private readonly Row m_PriceRow;
    private readonly Row m_PaidRow;
    private readonly Label m_Balance = Texts.Value();
    private readonly KeyValueTable m_Table;
    private readonly Label m_Note = Texts.Caption().Hidden();
    private ICollectionMarket m_Market = null!;
    /// <summary>
    /// Lets one press through per showing, so a double tap can't trade twice; OnEnabled clears it.
    /// </summary>
    private bool m_IsButtonUsed;

    public CollectionItemWindow()
    {
        m_Table = new KeyValueTable();
        m_PriceRow = m_Table.Add("market/price", m_Price);
        m_PaidRow = m_Table.Add("items/paid", m_Paid);
        m_Table.Add("card_balance", m_Balance);
        Body = new Column(Space.Medium) { m_Picture, m_Table, m_Note };
        Footer = ActionButton.OnClick(Act);
    }

    public Button ActionButton { get; } = Button.Primary();
    public ItemData? Item { get; private set; }
    public string CategoryName { get; private set; } = "";
    public bool IsOwned { get; private set; }

    /// <summary>In the collection's unit: what a purchase charges or a sale pays.</summary>
    public BigInteger Amount { get; private set; }

    /// <summary>Told the item, whether it is owned, and the amount shown.</summary>
    public event Action<CollectionItemWindow>? Acted;

    public void Init(ICollectionMarket market) => m_Market = market;

    /// <summary>
    /// Ownership is fixed here by the caller and not checked again by Refresh.
    /// </summary>
    public void UpdateInterface(string category, ItemData item, bool isOwned)
    {
        (CategoryName, Item, IsOwned) = (category, item, isOwned);
        Title = LocalizeStub.Localize(item.Name);
        Subtitle = LocalizeStub.Localize(RarityLook.TagKey(item.Rarity));
        m_Picture.Show(item.IconSprite, item.Rarity);
        Refresh();
    }

    /// <summary>After a discount or a change of balance.</summary>
    public void Refresh()
    {
        // Refresh may be called on a view that hasn't been given an item yet.
        if (Item is null)
            return;
        bool isForSale = !Item.IsSpecial && m_Market.IsForSale(CategoryName, Item);
        Amount = IsOwned ? m_Market.GetSalePrice(CategoryName, Item) : m_Market.GetPrice(CategoryName, Item);
        m_Price.Text = m_Market.Format(CategoryName, Amount);
        m_Paid.Text = m_Market.Format(CategoryName, m_Market.GetPaid(CategoryName, Item));
        m_PriceRow.SetActive(!IsOwned);
        m_PaidRow.SetActive(IsOwned);
        m_Balance.Text = m_Market.Format(CategoryName, m_Market.GetBalance(CategoryName));
        // Specials lose both table and button, leaving the picture and the note.
        m_Table.SetActive(isForSale);
        ActionButton.SetActive(isForSale);
        ActionButton.Text = LocalizeStub.Localize(
            IsOwned ? "sell_for" : "buy_for",
            m_Market.Format(CategoryName, Amount)
        );
        // Selling is open at any balance. Buying needs an unlocked item and a balance of at least
        // Amount: 5,000 against 5,000 is enough, 4,999 is not.
        ActionButton.Interactable =
            IsOwned
            || (m_Market.GetBalance(CategoryName) >= Amount && !m_Market.IsLocked(CategoryName, Item));
        m_Note.ShowOrHide(Item.IsSpecial ? LocalizeStub.Localize("items/special_note") : "");
    }

    protected override void OnEnabled() => m_IsButtonUsed = false;

    private void Act()
    {
        if (m_IsButtonUsed || Item is null)
            return;
        m_IsButtonUsed = true;
        Acted?.Invoke(this);
    }
}
