/*
 * Lets the player choose one option from each of a model's two groups and reports the purchase
 * through Bought; it spends nothing itself. Init must come before UpdateInterface, which ends by
 * comparing the price with the balance. A changed tab or discount goes through OnChangePrice,
 * which renews the price, the button text and the button's state together, while a changed balance
 * renews only the state.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Vehicles.Views;

/// <summary>A model with its options. The price shown is the price charged; each opening starts from the defaults.</summary>
[ViewAsset("ItemCarShopView")]
[ViewAsset("ItemBikeShopView")]
[ViewAsset("ItemYachtShopView")]
[ViewAsset("ItemPlaneShopView")]
public sealed class VehicleBuyWindow : Sheet
{
    private readonly ItemPicture m_Picture = new(1.9f);
    private readonly Label m_BasePrice = Texts.Value();
    private readonly Column m_Groups = new(Space.Medium);
    private readonly Label m_NotEnoughMoney = Texts.Caption("not_enough_money").Colored(Theme.Loss).Hidden();
    /// <summary>
    /// One slot per option group, in the order of the entry's Groups; the price calculation takes
    /// exactly these two.
    /// </summary>
    private readonly SegmentedTabs?[] m_Choices = new SegmentedTabs?[2];
    private DollarCurrencyController m_Dollars = null!;
    private VehicleConfig? m_Entry;
    private float m_CurrentDiscount;
    /// <summary>
    /// Set by the first tap and cleared when the window is next enabled, so a double tap raises
    /// Bought once.
    /// </summary>
    private bool m_IsButtonUsed;

    public VehicleBuyWindow()
    {
        Body = new Column(Space.Medium)
        {
            m_Picture,
            new KeyValueTable
            {
                { "base_price", m_BasePrice },
                { "card_balance", new BalanceLabel(TextStyles.Value) },
            },
            m_Groups,
            m_NotEnoughMoney,
        };
        Footer = BuyButton.OnClick(Buy);
    }

    public Button BuyButton { get; } = Button.Primary();

    /// <summary>In cents, as it is shown.</summary>
    public BigInteger Price { get; private set; }

    /// <summary>Told the model with the chosen options and the price shown.</summary>
    public event Action<Vehicle, BigInteger>? Bought;

    public void Init(DollarCurrencyController dollars)
    {
        m_Dollars = dollars;
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => CheckActiveBuyButton());
    }

    /// <summary>A discount that changes while the window is open reprices it at once.</summary>
    public void SetDiscount(float total)
    {
        m_CurrentDiscount = total;
        OnChangePrice();
    }

    public void UpdateInterface(VehicleConfig entry, float discount)
    {
        (m_Entry, m_CurrentDiscount) = (entry, discount);
        Title = entry.Name;
        Subtitle = LocalizeStub.Localize(RarityLook.TagKey(entry.Rarity));
        m_Picture.Show(entry.CreateVehicle().IconSprite, entry.Rarity);
        m_BasePrice.Text = DollarStringFormatter.Format(new BigInteger(entry.Price) * 100);
        m_Groups.DestroyChildren();
        foreach ((int index, VehicleOptionGroup group) in entry.Groups.Index())
        {
            // The empty strings only set the number of chips; the loop below writes their texts. A
            // coefficient of 0.25 adds "+25%", and zero adds nothing.
            var tabs = new SegmentedTabs([.. group.Choices.Select(_ => "")]);
            foreach ((Chip chip, VehicleChoice choice) in tabs.Chips.Zip(group.Choices))
                chip.Label.Text =
                    choice.Coefficient > 0
                        ? $"{choice.Option.Text} +{(int)Math.Round(choice.Coefficient * 100)}%"
                        : choice.Option.Text;
            tabs.Changed += _ => OnChangePrice();
            m_Choices[index] = tabs;
            m_Groups.Add(new Column(Space.Small) { Texts.Caption(group.TitleKey), tabs });
        }
        // Priced only now, when both slots hold this entry's tabs and not those of the model shown
        // before.
        OnChangePrice();
    }

    protected override void OnEnabled() => m_IsButtonUsed = false;

    private void OnChangePrice()
    {
        if (m_Entry is null)
            return;
        // For a base of 20,000 dollars and coefficients of 0.25 and 0.5, this is 2,000,000 +
        // 500,000 + 1,000,000 = 3,500,000 cents before the discount.
        Price = VehicleShelf.GetOptionPrice(m_Entry, Chosen(0), Chosen(1), m_CurrentDiscount);
        BuyButton.Text = LocalizeStub.Localize("buy_for", DollarStringFormatter.Format(Price));
        CheckActiveBuyButton();
    }

    /// <summary>
    /// Falls back to the first choice when the group has no tabs or the selection is negative.
    /// </summary>
    private int Chosen(int group) => Math.Max(0, m_Choices[group]?.Selected ?? 0);

    private void CheckActiveBuyButton()
    {
        bool isAffordable = m_Dollars.Value >= Price;
        BuyButton.Interactable = isAffordable;
        m_NotEnoughMoney.SetActive(!isAffordable);
    }

    private void Buy()
    {
        if (m_IsButtonUsed || m_Entry is null)
            return;
        m_IsButtonUsed = true;
        // Creates a fresh vehicle for the purchase, so the owned record is not shared with a
        // catalogue card.
        Bought?.Invoke(m_Entry.CreateVehicle(Chosen(0), Chosen(1)), Price);
    }
}
