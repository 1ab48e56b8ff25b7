/*
 * Shows a sheet with one row per construction resource, the total price and the balance, and asks
 * for everything missing to be bought at once. The constructor builds a row for each name in
 * ConstructionResources.All; UpdateInterface later fills those rows from a BuyResourcesInfo and
 * keeps that object. A click on the button raises BuyResourcesSignal with the kept object, so the
 * view itself neither spends money nor adds stock.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>Buys exactly what the chosen project lacks, in one go.</summary>
[ViewAsset("QuickBuyResourcesView")]
public sealed class QuickBuyResourcesView : Sheet, IBusinessView
{
    private readonly List<QuickBuyResourcePanel> m_BuyResourcePanels = [];
    private readonly Label m_Total = Texts.Value();
    private readonly Label m_Balance = Texts.Value();
    private readonly Button m_BuyButton = Button.Primary("construction/buy");
    /// <summary>
    /// Null until the first UpdateInterface; Buy sends nothing while it is.
    /// </summary>
    private BuyResourcesInfo? m_Info;

    public QuickBuyResourcesView()
        : base("construction/lacking")
    {
        var rows = new Column(Space.Medium);
        foreach (string name in ConstructionResources.All)
            m_BuyResourcePanels.Add(rows.Add(new QuickBuyResourcePanel(name)));
        Body = new Column(Space.Medium)
        {
            rows,
            new KeyValueTable { { "construction/total", m_Total }, { "balance_no_semicolons", m_Balance } },
        };
        Footer = m_BuyButton.OnClick(Buy);
    }

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(Construction business, BuyResourcesInfo info)
    {
        m_Info = info;
        BigInteger balance = business.Services.Dollars.Value;
        m_Balance.Text = DollarStringFormatter.Format(balance);
        m_Total.Text = m_BuyButton.Caption = DollarStringFormatter.Format(info.Price);
        foreach (QuickBuyResourcePanel panel in m_BuyResourcePanels)
        {
            // A resource missing from the dictionary reads as 0, which hides its row, so the info
            // needs to list only what is short.
            int lacking = info.ResourcesCount.GetValueOrDefault(panel.ResourceName);
            panel.SetActive(lacking > 0);
            // Each row's maximum is worked out from the full balance, not from what the other rows
            // would leave over.
            panel.Show(
                lacking,
                BuyResourcePanel.GetMaximum(business.ResourcesConfig.UnitPrice(panel.ResourceName), balance)
            );
        }
        // A price of zero keeps the button off, and a balance equal to the price is enough: with a
        // price of 500, it is on at 500 and off at 499.
        m_BuyButton.Interactable = info.Price.Sign > 0 && balance >= info.Price;
    }

    private void Buy()
    {
        if (m_Info is not null)
            EventManager.Trigger<BuyResourcesSignal, BuyResourcesInfo>(m_Info);
    }
}

public sealed class QuickBuyResourcePanel : Row
{
    private readonly Label m_AmountText = Texts.Value();
    private readonly Label m_AvailableText = Texts.Small();

    public QuickBuyResourcePanel(string resourceName)
        : base(Space.Small)
    {
        ResourceName = resourceName;
        Add(new IconTile(Sizes.Tile) { Sprite = ConstructionResources.LoadIcon(resourceName) });
        Add(
            new Column(2) { Texts.Name(ConstructionResources.TextKey(resourceName)), m_AvailableText }.Grow()
        );
        Add(m_AmountText);
    }

    public string ResourceName { get; }

    public void Show(int amount, int available)
    {
        m_AmountText.Text = $"+ {DollarStringFormatter.FormatWithSpaces($"{amount}")}";
        m_AvailableText.Text = LocalizeStub.Localize(
            "construction/available",
            DollarStringFormatter.FormatWithSpaces($"{available}")
        );
    }
}
