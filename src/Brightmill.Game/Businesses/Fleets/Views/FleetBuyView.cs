/*
 * Lists the cars on sale and turns a tap on one into a request to buy a number of them.
 * UpdateInterface brings in the business: the cards are built while there are none, and later
 * calls only refresh the source of the balance and the free places. A tap on a card reaches
 * Choose, which opens the footer, and the count then moves through SetCount, which redraws the
 * total and the buttons. Buy hands the car and count to RaiseBuy, which a derived view implements,
 * and then asks for the window to close.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>
/// The catalogue of cars. A chosen car opens the count below, which stays within the free places and the
/// balance. Each opening starts with no car chosen, however the window was left.
/// </summary>
public abstract class FleetBuyView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly Label m_Title = Texts.Section().Wrapped();
    private readonly Label m_Count = Texts.Title().Centered().Named("fleet/count");
    private readonly Label m_Total = Texts.Value().Colored(Theme.Gain).Named("fleet/total_price");
    private readonly Button m_RemoveButton = Button.Icon(
        Icons.Of(Material.Icons.MaterialIconKind.Minus),
        "fleet/remove"
    );
    private readonly Button m_AddButton = Button.Icon(Icons.Add, "fleet/add");
    private readonly Button m_MaxButton = Button.Secondary("amount_max").Compact();
    private readonly Button m_BuyButton = Button.Primary("fleet/buy");
    private readonly Column m_BuyPanel;
    /// <summary>
    /// Filled by Init and kept from then on. A chosen car has to be a key here, since Choose looks
    /// its card up without a check.
    /// </summary>
    private readonly Dictionary<FleetCarConfig, FleetBuyPanel> m_Panels = [];
    private DollarCurrencyController? m_Dollars;
    private FleetCarConfig? m_Chosen;

    /// <param name="wording">The texts that name the vehicles.</param>
    protected FleetBuyView(FleetWording wording)
        : base("fleet/showroom")
    {
        AddAction(new BalancePill());
        Body = new Column(Space.Medium) { Texts.Caption(wording.ShowroomHint).Wrapped(), m_Rows };
        m_BuyPanel = new Column(Space.Medium)
        {
            m_Title,
            new Row(Space.Medium)
            {
                m_RemoveButton.OnClick(Remove),
                m_Count.Grow(),
                m_AddButton.OnClick(Add),
                m_MaxButton.OnClick(SetMax),
            },
            new Row(Space.Medium) { Texts.Name("fleet/total").Grow(), m_Total },
            m_BuyButton.OnClick(Buy),
        };
        Footer = m_BuyPanel;
    }

    public BaseBusiness? Business { get; set; }

    /// <summary>How many cars the fleet has room for.</summary>
    public int AvailableCarCount { get; private set; }

    /// <summary>
    /// Goes back to 1 with each new choice. SetMax can bring it to 0 when the balance covers no
    /// car, and the buy button is then off.
    /// </summary>
    public int Count { get; private set; } = 1;

    public void UpdateInterface(IFleetBusiness business)
    {
        if (m_Panels.Count == 0)
            Init(business.Catalogue);
        // The interface gives no way to the balance, so the business must also derive from
        // BaseBusiness, or this cast throws.
        m_Dollars = ((BaseBusiness)business).Services.Dollars;
        AvailableCarCount = business.FreePlaces;
        // An open choice follows the fleet: a count of 4 drops to 2 when only two places are left.
        if (m_Chosen is not null && Count > AvailableCarCount)
            SetCount(Math.Max(1, AvailableCarCount));
    }

    protected abstract FleetBuyPanel CreatePanel();

    /// <summary>
    /// Called after the choice is cleared and before the close signal, so an override must use its
    /// arguments and not Count.
    /// </summary>
    protected abstract void RaiseBuy(FleetCarConfig car, int count);

    // Esc and the backdrop leave as the close button does.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        ClearChoice();
    }

    private void Init(IReadOnlyList<FleetCarConfig> cars)
    {
        foreach (FleetCarConfig car in cars)
        {
            FleetBuyPanel panel = m_Rows.Add(CreatePanel());
            panel.Init(car);
            panel.OnChooseCar += Choose;
            m_Panels[car] = panel;
        }
    }

    /// <summary>
    /// In cents and rounded as on the cards, so that the total agrees with them; 0 while no car is
    /// chosen.
    /// </summary>
    private BigInteger Price => m_Chosen is null ? 0 : FleetPrices.Rounded(m_Chosen.Price);

    // Read as the player acts, so that a balance change costs the window nothing.
    private BigInteger Balance => m_Dollars?.Value ?? 0;

    private bool IsAffordable(FleetCarConfig car) => FleetPrices.Rounded(car.Price) <= Balance;

    // The balance may have moved since the prices were painted.
    private void PaintPrices()
    {
        foreach ((FleetCarConfig car, FleetBuyPanel panel) in m_Panels)
        {
            // Deactivate would take the highlight off the chosen card.
            if (car != m_Chosen)
                panel.Deactivate(IsAffordable(car));
        }
    }

    private void Choose(FleetCarConfig car)
    {
        if (car == m_Chosen)
            return;
        if (!IsAffordable(car))
        {
            // The refused card may still look affordable from an earlier painting, so the colours
            // are renewed. A car chosen before stays chosen.
            PaintPrices();
            return;
        }
        if (m_Chosen is not null)
            m_Panels[m_Chosen].Deactivate();
        // Must come before SetCount, which works out the total from the chosen car's price.
        m_Chosen = car;
        m_Panels[car].Activate();
        m_Title.Text = $"{LocalizeStub.Localize("purchase")} {car.Name}";
        m_BuyPanel.SetActive(true);
        SetCount(1);
    }

    private void Add()
    {
        // The balance has to cover the whole new count: going from 2 to 3 cars at 300 000 cents
        // needs 900 000.
        if (Count < AvailableCarCount && Balance >= Price * (Count + 1))
            SetCount(Count + 1);
    }

    private void Remove()
    {
        if (Count > 1)
            SetCount(Count - 1);
    }

    private void SetMax()
    {
        // Without a chosen car Price is 0, so the null check also guards the division. With 1 000
        // 000 cents, a price of 300 000 and five places, the balance allows 3 and that is taken; a
        // negative balance counts as 0.
        if (m_Chosen is not null && Count < AvailableCarCount)
            SetCount((int)BigInteger.Min(BigInteger.Max(0, Balance) / Price, AvailableCarCount));
    }

    private void SetCount(int count)
    {
        Count = count;
        m_Count.Text = $"{count}";
        m_Total.Text = DollarStringFormatter.Format(Price * count);
        m_BuyButton.Interactable = count > 0;
        m_RemoveButton.Interactable = count > 1;
        // Looks at the places only; Add checks the balance when it is tapped.
        m_AddButton.Interactable = count < AvailableCarCount;
    }

    private void Buy()
    {
        if (m_Chosen is null || Count <= 0)
            return;
        (FleetCarConfig car, int count) = (m_Chosen, Count);
        // Resets the chosen car and the count, which is why both were copied first.
        ClearChoice();
        RaiseBuy(car, count);
        SignalEvents.ProduceCloseSignal();
    }

    private void ClearChoice()
    {
        // Emptied before PaintPrices, which would otherwise skip the card that was chosen. The
        // count's label and buttons keep their old state behind the hidden footer until Choose
        // calls SetCount.
        m_Chosen = null;
        Count = 1;
        PaintPrices();
        m_BuyPanel.SetActive(false);
        Scroll.Position = 0;
    }
}
