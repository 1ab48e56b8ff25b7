/*
 * Shows an owned apartment with what was paid and what a sale brings, and hides the actions that
 * do not apply to it. UpdateInterface fills everything from the apartment passed in, so call it
 * again after that apartment changes. The two buttons are public and get no handlers here; whoever
 * opens the sheet attaches them.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Apartments.Views;

/// <summary>One owned apartment: sell it or make it the main one.</summary>
[ViewAsset("ItemApartmentView")]
public sealed class ItemApartmentView : Sheet
{
    private readonly ItemPicture m_Picture = new(1.9f);
    private readonly Label m_Description = Texts.Paragraph();
    private readonly Label m_Paid = Texts.Value();
    private readonly Label m_SalePrice = Texts.Value().Colored(Theme.Gain);
    private readonly KeyValueTable m_Prices;
    private readonly Label m_SaleTax = Texts.Caption();
    private readonly ButtonPair m_Actions;

    public ItemApartmentView()
    {
        // Built in the constructor because a field initializer cannot refer to other instance
        // fields such as the labels.
        m_Prices = new KeyValueTable { { "items/paid", m_Paid }, { "items/sale_price", m_SalePrice } };
        Body = new Column(Space.Medium) { m_Picture, m_Description, m_Prices, m_SaleTax };
        Footer = m_Actions = new ButtonPair(SellButton, MainButton);
    }

    public Button SellButton { get; } = Button.Secondary("sell");
    public Button MainButton { get; } = Button.Primary("items/make_main");
    public Apartment? Apartment { get; private set; }

    public void UpdateInterface(Apartment apartment)
    {
        Apartment = apartment;
        Title = LocalizeStub.Localize(apartment.Name);
        Subtitle = LocalizeStub.Localize(RarityLook.TagKey(apartment.Rarity));
        m_Description.Text = LocalizeStub.Localize(apartment.Description);
        m_Picture.Show(apartment.IconSprite, apartment.Rarity);
        BigInteger paid = new BigInteger(apartment.PurchasedPrice) * 100;
        m_Paid.Text = DollarStringFormatter.Format(paid);
        // Multiplying before dividing loses nothing, as paid is a multiple of 100. If SalePercent
        // were 80, 250 dollars would be 25000 cents, selling for 20000 with a tax of 20%.
        m_SalePrice.Text = DollarStringFormatter.Format(paid * ApartmentShelf.SalePercent / 100);
        m_SaleTax.Text = LocalizeStub.Localize("sales_tax") + $" {100 - ApartmentShelf.SalePercent}%";
        // Special apartments cannot be sold, so the prices, the tax line and the sell button go
        // together.
        bool isSellable = !apartment.IsSpecial;
        m_Prices.SetActive(isSellable);
        m_SaleTax.SetActive(isSellable);
        SellButton.SetActive(isSellable);
        MainButton.SetActive(!apartment.IsMain);
        // The pair goes too when both its buttons are hidden, which happens for a special
        // apartment that is already the main one.
        m_Actions.SetActive(isSellable || !apartment.IsMain);
    }
}
