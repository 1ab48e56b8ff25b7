/*
 * Shows one owned vehicle and decides which actions it allows. UpdateInterface does all the
 * filling and is to be called again after the vehicle changes, since the window listens to
 * nothing. Selling and choosing the main vehicle are left to whoever handles the exposed buttons,
 * with Vehicle telling which record is meant.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Vehicles.Views;

/// <summary>One owned vehicle: what it has and cost, and what a sale would return.</summary>
[ViewAsset("ItemCarView")]
[ViewAsset("ItemBikeView")]
[ViewAsset("ItemYachtView")]
[ViewAsset("ItemPlaneView")]
public sealed class VehicleWindow : Sheet
{
    private readonly ItemPicture m_Picture = new(1.9f);
    private readonly Label m_First = Texts.Value();
    private readonly Label m_Second = Texts.Value();
    private readonly Label m_FirstTitle = Texts.Body().Colored(Theme.Muted);
    private readonly Label m_SecondTitle = Texts.Body().Colored(Theme.Muted);
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_SalePrice = Texts.Value().Colored(Theme.Gain);
    private readonly KeyValueTable m_Prices;
    private readonly ButtonPair m_Actions;

    public VehicleWindow()
    {
        m_Prices = new KeyValueTable { { "items/paid", m_Price }, { "items/sale_price", m_SalePrice } };
        Body = new Column(Space.Medium)
        {
            m_Picture,
            new Card
            {
                new Row { m_FirstTitle.Grow(), m_First },
                new Row { m_SecondTitle.Grow(), m_Second },
            },
            m_Prices,
            SaleTax,
        };
        Footer = m_Actions = new ButtonPair(SellButton, MainButton);
    }

    public Label SaleTax { get; } = Texts.Caption();
    public Button SellButton { get; } = Button.Secondary("sell");
    public Button MainButton { get; } = Button.Primary("items/make_main");
    /// <summary>
    /// Null until the first UpdateInterface. It is the very record passed in, which matters because
    /// a sale looks for its vehicle by reference first.
    /// </summary>
    public Vehicle? Vehicle { get; private set; }

    public void UpdateInterface(VehicleShelf shelf, Vehicle vehicle)
    {
        Vehicle = vehicle;
        // A bike is sold by its price, so a special one with a price can be sold; the others never.
        bool isSellable = shelf.Kind == VehicleKind.Bikes ? vehicle.Price > 0 : !vehicle.IsSpecial;
        Title = vehicle.Name;
        Subtitle = LocalizeStub.Localize(RarityLook.TagKey(vehicle.Rarity));
        m_Picture.Show(vehicle.IconSprite, vehicle.Rarity);
        m_FirstTitle.Text = LocalizeStub.Localize(FirstTitleKey(shelf));
        m_SecondTitle.Text = LocalizeStub.Localize(SecondTitleKey(shelf));
        m_First.Text = vehicle.First?.Text ?? "";
        m_Second.Text = vehicle.Second?.Text ?? "";
        // The recorded price is in whole dollars and the formatter takes cents. GetSalePrice needs
        // no such step, as dollars times a percentage are already cents: at 70 percent, 20,000
        // dollars would give 1,400,000 cents, with a tax of 30%.
        BigInteger paid = new BigInteger(vehicle.PurchasedPrice) * 100;
        m_Price.Text = DollarStringFormatter.Format(paid);
        m_SalePrice.Text = DollarStringFormatter.Format(VehicleShelf.GetSalePrice(vehicle));
        SaleTax.Text = LocalizeStub.Localize("sales_tax") + $" {100 - VehicleKind.SalePercent}%";
        m_Prices.SetActive(isSellable);
        SaleTax.SetActive(isSellable);
        SellButton.SetActive(isSellable);
        MainButton.SetActive(!vehicle.IsMain);
        // The footer goes only when both buttons are hidden, as for a special car that is already
        // the main one.
        m_Actions.SetActive(isSellable || !vehicle.IsMain);
    }

    /// <summary>
    /// Must follow the order of First and Second in the vehicle classes. Any kind other than cars
    /// and bikes is labelled as having a team and a design.
    /// </summary>
    private static string FirstTitleKey(VehicleShelf shelf) =>
        shelf.Kind == VehicleKind.Cars || shelf.Kind == VehicleKind.Bikes ? "engine" : "team";

    private static string SecondTitleKey(VehicleShelf shelf) =>
        shelf.Kind == VehicleKind.Cars || shelf.Kind == VehicleKind.Bikes ? "equipment" : "design";
}
