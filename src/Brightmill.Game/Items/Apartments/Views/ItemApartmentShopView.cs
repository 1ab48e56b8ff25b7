/*
 * Shows one shop apartment with its price and the balance, and reports the purchase through Bought
 * without taking the money itself. Init must come first, since UpdateInterface asks the shelf for
 * the price. UpdateInterface, OnChangePrice and the balance signal all end in
 * CheckActiveBuyButton, which keeps the button and the warning in step.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Apartments.Views;

/// <summary>Buying one apartment. The price shown is the price charged.</summary>
[ViewAsset("ItemApartmentShopView")]
public sealed class ItemApartmentShopView : Sheet
{
    private readonly ItemPicture m_Picture = new(1.9f);
    private readonly Label m_Description = Texts.Paragraph();
    private readonly Label m_PriceText = Texts.Value();
    private readonly Label m_NotEnoughMoney = Texts.Caption("not_enough_money").Colored(Theme.Loss).Hidden();
    private DollarCurrencyController m_Dollars = null!;
    private ApartmentShelf m_Shelf = null!;
    private bool m_IsButtonUsed;

    public ItemApartmentShopView()
    {
        Body = new Column(Space.Medium)
        {
            m_Picture,
            m_Description,
            new KeyValueTable
            {
                { "market/price", m_PriceText },
                { "card_balance", new BalanceLabel(TextStyles.Value) },
            },
            m_NotEnoughMoney,
        };
        Footer = BuyButton.OnClick(Buy);
    }

    public Button BuyButton { get; } = Button.Primary();
    public Apartment? Apartment { get; private set; }
    public BigInteger Price { get; private set; }
    public event Action<Apartment, BigInteger>? Bought;

    public void Init(ApartmentShelf shelf, DollarCurrencyController dollars)
    {
        (m_Shelf, m_Dollars) = (shelf, dollars);
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => CheckActiveBuyButton());
    }

    public void UpdateInterface(Apartment apartment)
    {
        Apartment = apartment;
        Title = LocalizeStub.Localize(apartment.Name);
        Subtitle = LocalizeStub.Localize(RarityLook.TagKey(apartment.Rarity));
        m_Description.Text = LocalizeStub.Localize(apartment.Description);
        m_Picture.Show(apartment.IconSprite, apartment.Rarity);
        OnChangePrice();
    }

    /// <summary>
    /// Reads the price anew for the apartment already shown; without one it does nothing. Price is
    /// stored once here, so the label, the button, the affordability check and the Bought event use
    /// the same amount.
    /// </summary>
    public void OnChangePrice()
    {
        if (Apartment is null)
            return;
        Price = m_Shelf.GetPrice(Apartment);
        m_PriceText.Text = DollarStringFormatter.Format(Price);
        BuyButton.Text = LocalizeStub.Localize("buy_for", DollarStringFormatter.Format(Price));
        CheckActiveBuyButton();
    }

    /// <summary>
    /// Each time the sheet is enabled, one more purchase is allowed.
    /// </summary>
    protected override void OnEnabled() => m_IsButtonUsed = false;

    private void CheckActiveBuyButton()
    {
        // Both values are in cents, and an exact match counts as affordable.
        bool isAffordable = m_Dollars.Value >= Price;
        BuyButton.Interactable = isAffordable;
        m_NotEnoughMoney.SetActive(!isAffordable);
    }

    private void Buy()
    {
        if (m_IsButtonUsed || Apartment is null)
            return;
        // Set before the event goes out, so a second tap, even during a handler, cannot raise
        // Bought again until the sheet is next enabled.
        m_IsButtonUsed = true;
        Bought?.Invoke(Apartment, Price);
    }
}
