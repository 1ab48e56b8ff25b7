/*
 * Asks for the name of a new business and sets its price against the balance. Init supplies the
 * name source and the callback, and has to come before UpdateInterface, which passes that source
 * on to the name field. UpdateInterface stores the price but leaves the button as it was, so
 * OnChangeCurrency has to follow it to judge the new price.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Names;

namespace Brightmill.Game.Economy.Portfolio.Views;

[ViewAsset(Key)]
public sealed class BusinessCreateView : Sheet
{
    public const string Key = "BusinessCreateWindow";

    private readonly Label m_Description = Texts.Paragraph();
    private readonly BusinessNameField m_Name;
    private readonly Label m_PriceText = Texts.Value();
    private readonly Label m_NotEnoughMoney = Texts
        .Caption("business_not_enough_money")
        .Colored(Theme.Loss)
        .Centered();
    private readonly Button m_CreateButton = Button.Primary("business_create");
    private IBusinessNameRandomizer? m_Names;
    private BigInteger m_Price;

    public BusinessCreateView()
    {
        // The field is given the create button so that confirming the text can act through it. The
        // button's initializer has already run by the time the constructor body starts.
        m_Name = new BusinessNameField(m_CreateButton);
        Body = new Column(Space.Large)
        {
            m_Description,
            m_Name,
            new KeyValueTable
            {
                { "business_price", m_PriceText },
                { "card_balance", new BalanceLabel(TextStyles.Value) },
            },
        };
        Footer = new Column(Space.Small) { m_NotEnoughMoney, m_CreateButton };
    }

    /// <param name="onCreate">Gets the typed name, which may be empty.</param>
    public void Init(IBusinessNameRandomizer names, Action<string> onCreate)
    {
        m_Names = names;
        // The text is read at the click, so the callback gets what the field holds at that moment.
        m_CreateButton.OnClick(() => onCreate(m_Name.Text));
    }

    public void UpdateInterface(BaseBusiness prototype)
    {
        m_Price = prototype.Price;
        Picture = prototype.Icon;
        Title = LocalizeStub.Localize(prototype.DisplayName);
        Subtitle = LocalizeStub.Localize(prototype.Category.DisplayName);
        m_Description.Text = LocalizeStub.Localize(prototype.Category.BusinessCreateDescription);
        m_PriceText.Text = m_CreateButton.Caption = DollarStringFormatter.Format(m_Price);
        // Clears what was typed for an earlier prototype and makes the random button draw from
        // this one's category.
        m_Name.Reset(m_Names, prototype.Category);
    }

    public void OnChangeCurrency(BigInteger balance)
    {
        // The exact price is enough. At a price of 1000, a balance of 1000 enables the button,
        // while 999 disables it, reddens the price and shows the warning.
        bool isAffordable = balance >= m_Price;
        m_CreateButton.Interactable = isAffordable;
        m_PriceText.Color = isAffordable ? Theme.Text : Theme.Loss;
        m_NotEnoughMoney.SetActive(!isAffordable);
    }

    protected override void RequestClose() => EventManager.Trigger<BusinessCreateCloseViewSignal>();
}
