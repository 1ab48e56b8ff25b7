/*
 * Shows one owned property and sends out its sale. Init stores the record and the callback, fills
 * the parts that stay fixed and calls Repaint for those that an upgrade can change. Repaint ends
 * by asking, through the callback, for UpdateAlertStatuses, which decides the offers that can be
 * pressed. A change in dollars makes the same request, and a press on an offer runs Repaint again.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>One owned property: its figures, its upgrades and the sale.</summary>
[ViewAsset("MyEstateUpgradeWindow")]
public sealed class MyEstateUpgradeWindow : FullWindow
{
    private readonly EstatePicture m_Icon = new(EstatePicture.Banner);
    private readonly Label m_Name = Texts.Title();
    private readonly Label m_Location = Texts.Caption();
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_Profit = Texts.Value().Colored(Theme.Gain);
    private readonly UpgradeIconRow m_Installed = new(Sizes.Icon + Space.Small);
    private readonly Row m_InstalledLine;
    private readonly Column m_Offers = new(Space.Small);
    private readonly Label m_NothingToOffer = Texts.Paragraph("estate/upgrades_done");
    private readonly Button m_SellButton = Button.Danger().Named("sell");
    private EstateCatalogue m_Catalogue = null!;
    /// <summary>
    /// Null until the first Init, which uses that to tell whether its subscriptions exist yet.
    /// </summary>
    private MyEstate? m_Record;
    private Action<MyEstate>? m_UpdateAlerts;
    private bool m_IsSellPressed;

    public MyEstateUpgradeWindow()
        : base("estate/property")
    {
        AddAction(new BalancePill());
        var figures = new KeyValueTable { { "estate/value", m_Price }, { "estate/income", m_Profit } };
        m_InstalledLine = figures.Add("estate/installed", m_Installed);
        Body = new Column(Space.Medium)
        {
            m_Icon,
            new Column(2) { m_Name, m_Location },
            figures,
            new SectionHeader("estate/upgrades"),
            m_NothingToOffer,
            m_Offers,
        };
        Footer = m_SellButton.OnClick(Sell);
    }

    /// <param name="updateAlerts">Asked to call <see cref="UpdateAlertStatuses"/> for the record.</param>
    public void Init(EstateCatalogue catalogue, MyEstate record, Action<MyEstate> updateAlerts)
    {
        // The refresher and the listener are added once, however many properties the window shows
        // in turn. This test must stay ahead of the assignment below. The callback reads the
        // fields when it runs, so it follows the latest record.
        if (m_Record is null)
        {
            var refresher = Add(new ViewRefresher(() => m_UpdateAlerts?.Invoke(m_Record!)));
            this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => refresher.Changed());
        }
        (m_Catalogue, m_Record, m_UpdateAlerts) = (catalogue, record, updateAlerts);
        EstateDto estate = catalogue.Estates[record.Id];
        m_Icon.Sprite = catalogue.GetPicture(estate.Icon);
        m_Name.Text = EstateTexts.Name(estate);
        m_Location.Text = EstateTexts.CountryFirst(estate);
        m_SellButton.Caption =
            LocalizeStub.Localize("sales_tax") + $" {catalogue.Calculator.SaleTaxPercent}%";
        Repaint();
    }

    public void UpdateAlertStatuses(HashSet<int> availableUpgrades)
    {
        // Sets the offers drawn at this moment; one whose id is not in the set is disabled.
        foreach (UpgradeView offer in m_Offers.Children.OfType<UpgradeView>())
            offer.SetAvailable(availableUpgrades.Contains(offer.Offer.EstateUpgradeDto.Id));
    }

    protected override void OnEnabled() => m_IsSellPressed = false;

    private void Repaint()
    {
        MyEstate record = m_Record!;
        EstateDto estate = m_Catalogue.Estates[record.Id];
        // Splits the upgrades into bought and unbought. A lookup yields an empty sequence for a
        // missing key, so both groups can be read even when one has no members.
        ILookup<bool, EstateUpgradeDto> isBought = estate.Upgrades.ToLookup(record.Has);
        m_Price.Text = DollarStringFormatter.StockFormat(m_Catalogue.GetValue(estate));
        m_Profit.Text = DollarStringFormatter.StockFormat(m_Catalogue.GetProfit(estate));
        // The payout is computed from the record, so it is worked out again on each repaint,
        // unlike the tax caption set in Init.
        m_SellButton.Text = LocalizeStub.Localize(
            "estate/sell_for",
            DollarStringFormatter.Format(m_Catalogue.Calculator.GetSalePayout(estate, record))
        );
        m_Installed.Show(m_Catalogue, record, isBought[true]);
        m_InstalledLine.SetActive(isBought.Contains(true));
        // Each offer gets Repaint as its callback, so an upgrade that the record now has leaves
        // this list and joins the installed icons.
        m_Offers.ShowEach(
            isBought[false],
            () => new UpgradeView(Repaint),
            (offer, upgrade) => offer.Init(m_Catalogue, estate, upgrade)
        );
        m_NothingToOffer.SetActive(!isBought.Contains(false));
        // Must follow the filling of m_Offers: UpgradeView.Init does not set whether an offer can
        // be pressed, and the answer reaches only views that are already there.
        m_UpdateAlerts?.Invoke(record);
    }

    private void Sell()
    {
        if (m_IsSellPressed)
            return;
        // Set before the trigger, so one showing of the window sends at most one sale.
        m_IsSellPressed = true;
        EventManager.Trigger<EstateSoldSignal, MyEstate>(m_Record!);
    }
}
