/*
 * Lets the player type how many of each resource to buy and sends the order as a signal. Each
 * BuyResourcePanel keeps its own count between 0 and what the whole balance would pay for, and
 * calls back to the sheet on every change. The sheet then totals all panels and enables the button
 * only if the balance covers them together. Construction refreshes the sheet through
 * UpdateInterface and does the spending itself. Unit prices, maxima and totals are worked out in
 * cents.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>Resources bought by typed counts, each capped at what the balance pays for.</summary>
[ViewAsset("BuyResourcesView")]
public sealed class BuyResourcesView : Sheet, IBusinessView
{
    private readonly List<BuyResourcePanel> m_BuyResourcePanels = [];
    private readonly Label m_TotalText = Texts.Value();
    private readonly Label m_Balance = Texts.Value();
    private readonly Button m_BuyButton = Button.Primary("construction/buy");
    /// <summary>
    /// Null until the first UpdateInterface; the button stays disabled and BuyResources does
    /// nothing while it is.
    /// </summary>
    private Construction? m_Business;
    /// <summary>
    /// Recomputed by OnChangeValue, and sent as the price of the order.
    /// </summary>
    private BigInteger m_Total;

    public BuyResourcesView()
        : base("construction/buy_resources")
    {
        var rows = new Column(Space.Medium);
        // The panels follow the order of ConstructionResources.All, one for each name, which also
        // keeps the keys in BuyResources distinct.
        foreach (string name in ConstructionResources.All)
            m_BuyResourcePanels.Add(rows.Add(new BuyResourcePanel(name, OnChangeValue)));
        Body = new Column(Space.Medium)
        {
            rows,
            new KeyValueTable
            {
                { "construction/total", m_TotalText },
                { "balance_no_semicolons", m_Balance },
            },
        };
        Footer = m_BuyButton.OnClick(BuyResources);
    }

    public BaseBusiness? Business { get; set; }

    /// <summary>Every count back to 0, as the window opens.</summary>
    public void Clear()
    {
        // Goes through the text field, whose change handler then resets Count and the total.
        foreach (BuyResourcePanel panel in m_BuyResourcePanels)
            panel.SetCount(0);
    }

    public void UpdateInterface(Construction business)
    {
        m_Business = business;
        BigInteger balance = business.Services.Dollars.Value;
        m_Balance.Text = DollarStringFormatter.Format(balance);
        foreach (BuyResourcePanel panel in m_BuyResourcePanels)
            panel.Show(
                business.Resources.GetValueOrDefault(panel.ResourceName),
                business.ResourcesConfig.UnitPrice(panel.ResourceName),
                balance
            );
        // Needed even if no panel changed its text: a new balance or unit price alters the total
        // or whether it can be paid.
        OnChangeValue();
    }

    private void OnChangeValue()
    {
        // The cast makes the product a BigInteger, since a price times a count can exceed an int.
        // Counts of 3 at 250 and 2 at 400 total 1550.
        m_Total = m_BuyResourcePanels.Aggregate(
            BigInteger.Zero,
            (sum, panel) => sum + (BigInteger)panel.UnitPrice * panel.Count
        );
        m_TotalText.Text = DollarStringFormatter.Format(m_Total);
        m_BuyButton.Caption = DollarStringFormatter.Format(m_Total);
        // Each panel is capped against the whole balance, not against what the others leave. With
        // 1000 cents and prices of 250 and 400 the maxima are 4 and 2, which together cost 1800,
        // so the sum must be checked again here.
        m_BuyButton.Interactable =
            m_Business is not null && m_Total.Sign > 0 && m_Total <= m_Business.Services.Dollars.Value;
    }

    private void BuyResources()
    {
        if (m_Business is null || m_Total.Sign <= 0)
            return;
        // Resources left at 0 are omitted, so the order names only what is bought.
        var counts = m_BuyResourcePanels
            .Where(panel => panel.Count > 0)
            .ToDictionary(panel => panel.ResourceName, panel => panel.Count);
        EventManager.Trigger<BuyResourcesSignal, BuyResourcesInfo>(new(counts, m_Business, m_Total));
    }
}

/// <summary>One resource's count to buy: digits only, from 0 to the most that the balance pays for.</summary>
public sealed class BuyResourcePanel : Column
{
    private readonly AmountField m_InputField = new();
    private readonly Label m_MaximumText = Texts.Small();
    private readonly Label m_HeldText = Texts.Small();
    private readonly Label m_PriceText = Texts.Small();
    private readonly Action m_OnChange;

    public BuyResourcePanel(string resourceName, Action onChange)
        : base(Space.Small)
    {
        (ResourceName, m_OnChange) = (resourceName, onChange);
        // Ten digits are enough for int.MaxValue, 2147483647, the highest possible maximum.
        m_InputField.Field.MaxLength = 10;
        m_InputField.Field.TextChanged += OnChangeValue;
        m_InputField.MaxButton.OnClick(() => SetCount(Maximum));
        m_InputField.Field.Name = resourceName;
        m_InputField.MaxButton.Name = resourceName + "/max";
        Add(
            new Row(Space.Small)
            {
                new IconTile(Sizes.Tile) { Sprite = ConstructionResources.LoadIcon(resourceName) },
                new Column(2) { Texts.Name(ConstructionResources.TextKey(resourceName)), m_HeldText }.Grow(),
                new Column(2) { m_PriceText.RightAligned(), m_MaximumText.RightAligned() },
            }
        );
        Add(m_InputField);
    }

    public string ResourceName { get; }
    /// <summary>
    /// Follows the text field: OnChangeValue is its only writer, and SetCount reaches it by writing
    /// the text.
    /// </summary>
    public int Count { get; private set; }
    public int UnitPrice { get; private set; }
    public int Maximum { get; private set; }

    public void SetCount(int count) => m_InputField.Field.Text = $"{count}";

    /// <param name="unitPrice">In cents.</param>
    public void Show(long held, int unitPrice, BigInteger balance)
    {
        // Price and maximum are set before the count is checked, because SetCount leads back into
        // OnChangeValue, which reads Maximum.
        UnitPrice = unitPrice;
        // Whole units only: 1000 cents at 300 each allow 3.
        Maximum = GetMaximum(unitPrice, balance);
        m_HeldText.Text = LocalizeStub.Localize("construction/held", held);
        m_PriceText.Text = DollarStringFormatter.Format(unitPrice);
        m_MaximumText.Text = LocalizeStub.Localize(
            "construction/available",
            DollarStringFormatter.FormatWithSpaces($"{Maximum}")
        );
        // A balance that has dropped since the count was typed pulls the count down with it.
        if (Count > Maximum)
            SetCount(Maximum);
    }

    /// <summary>Within 0 and the largest count, even for a negative balance or a free resource.</summary>
    public static int GetMaximum(int unitPrice, BigInteger balance) =>
        unitPrice <= 0 ? 0 : (int)BigInteger.Clamp(balance / unitPrice, 0, int.MaxValue);

    // Digits only; the text is set again when it says more than the maximum.
    private void OnChangeValue(string text)
    {
        // Ten typed digits can exceed an int, hence BigInteger; empty or unreadable text counts as
        // 0.
        BigInteger typed = BigInteger.TryParse(text, out BigInteger number) ? number : 0;
        Count = (int)BigInteger.Min(typed, Maximum);
        // The rewritten text equals the maximum, so the handler's next pass does not come back
        // here.
        if (typed > Maximum)
            SetCount(Maximum);
        m_OnChange();
    }
}
