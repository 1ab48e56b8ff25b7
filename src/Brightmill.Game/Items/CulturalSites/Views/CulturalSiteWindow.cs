/*
 * Shows one cultural site and offers a single deal on it. Init has to supply the controller before
 * UpdateInterface, which stores the site and its ownership, fills in the texts and pictures, and
 * ends in Refresh. Refresh works out the money lines again from the stored site, so it can be
 * called alone when only prices or the balance have moved. A tap reaches Act, which raises Acted
 * and leaves the deal itself to whoever subscribes.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Items.CulturalSites.Views;

/// <summary>One site, with both its pictures: to buy when for sale, to sell when owned.</summary>
[ViewAsset("CulturalSiteShopView")]
[ViewAsset("CulturalSiteView")]
public sealed class CulturalSiteWindow : Sheet
{
    private readonly CachedImage m_Icon = new() { AspectRatio = 1.4f, Corners = Radius.Button };
    private readonly CachedImage m_Icon2 = new() { AspectRatio = 1.4f, Corners = Radius.Button };
    private readonly Label m_Description = Texts.Paragraph();
    private readonly Label m_Price = Texts.Value();
    private Row m_PriceRow = null!;
    private Row m_PaidRow = null!;
    private readonly Label m_Paid = Texts.Value();
    private readonly Label m_Note = Texts.Caption().Hidden();
    private readonly Label m_NotEnoughMoney = Texts.Caption("not_enough_money").Colored(Theme.Loss).Hidden();
    private CulturalSitesController m_Controller = null!;
    /// <summary>
    /// Set by the first tap and cleared only in OnEnabled, so one showing of the window yields at
    /// most one deal.
    /// </summary>
    private bool m_IsButtonUsed;

    public CulturalSiteWindow()
    {
        Body = new Column(Space.Medium)
        {
            new Row(Space.Small) { m_Icon.Grow(), m_Icon2.Grow() },
            m_Description,
            Prices(),
            m_Note,
            m_NotEnoughMoney,
        };
        Footer = ActionButton.OnClick(Act);
    }

    public Button ActionButton { get; } = Button.Primary();
    public CulturalSiteConfig? Site { get; private set; }
    public bool IsOwned { get; private set; }

    public event Action<CulturalSiteWindow>? Acted;

    public void Init(CulturalSitesController controller) => m_Controller = controller;

    public void UpdateInterface(CulturalSiteConfig site, bool isOwned)
    {
        (Site, IsOwned) = (site, isOwned);
        Title = LocalizeStub.Localize(site.Name);
        m_Description.Text = LocalizeStub.Localize(site.Description);
        m_Icon.Sprite = site.IconSprite;
        m_Icon2.Sprite = site.Icon2Sprite;
        Refresh();
    }

    /// <summary>After a discount or a change of balance, so that the price shown is the price charged.</summary>
    public void Refresh()
    {
        // Nothing can be priced until UpdateInterface has stored a site, so an early call does
        // nothing.
        if (Site is null)
            return;
        // One figure goes into both labels because only one of their rows is visible: the sum paid
        // for an owned site, the current price otherwise.
        BigInteger price = IsOwned ? m_Controller.GetPaid(Site) : m_Controller.GetPrice(Site);
        m_Price.Text = DollarStringFormatter.Format(price);
        m_Paid.Text = DollarStringFormatter.Format(price);
        m_PriceRow.SetActive(!IsOwned);
        m_PaidRow.SetActive(IsOwned);
        // The button of an owned site names what a sale brings in, which is a different figure
        // from the paid sum in the row above.
        BigInteger amount = IsOwned ? m_Controller.GetSalePrice(Site) : price;
        ActionButton.Text = LocalizeStub.Localize(
            IsOwned ? "sell_for" : "buy_for",
            DollarStringFormatter.Format(amount)
        );
        // Selling needs no funds, so an owned site passes whatever the balance; a balance exactly
        // equal to the price is enough to buy.
        bool isAffordable = IsOwned || m_Controller.Balance >= price;
        ActionButton.Interactable = isAffordable;
        m_NotEnoughMoney.SetActive(!isAffordable);
        // The tax is what a sale holds back: a SellPercent of 90 would read as 10%.
        m_Note.ShowOrHide(
            IsOwned
                ? LocalizeStub.Localize("sales_tax") + $" {100 - CulturalSitesController.SellPercent}%"
                : ""
        );
    }

    /// <summary>
    /// Keeps the two rows it adds, since Refresh switches between them; the constructor must
    /// therefore run it before any Refresh.
    /// </summary>
    private KeyValueTable Prices()
    {
        var table = new KeyValueTable();
        m_PriceRow = table.Add("market/price", m_Price);
        m_PaidRow = table.Add("items/paid", m_Paid);
        table.Add("card_balance", new BalanceLabel(TextStyles.Value));
        return table;
    }

    protected override void OnEnabled() => m_IsButtonUsed = false;

    private void Act()
    {
        if (m_IsButtonUsed || Site is null)
            return;
        // Set before the event is raised, so a second tap that arrives while a subscriber is still
        // working is dropped.
        m_IsButtonUsed = true;
        Acted?.Invoke(this);
    }
}
