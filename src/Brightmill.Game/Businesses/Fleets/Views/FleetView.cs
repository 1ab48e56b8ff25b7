/*
 * Shows how full a fleet is and offers its capacity upgrades, or the timer of the one under way.
 * UpdateInterface is the way in for data: it makes sure there is a button for each upgrade, then
 * refreshes the car figures, the upgrade section and the alert badge. Taps go out through the
 * abstract methods, so a derived view decides what they do, and the window shows the result at the
 * next UpdateInterface.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Ui.Badges;
using Material.Icons;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A fleet's main window: its cars against its capacity, the way to buy more, and the capacity upgrades.</summary>
public abstract class FleetView : BusinessMainView
{
    private readonly Stat m_Cars;
    private readonly Stat m_Capacity = new("capacity");
    private readonly ProgressBar m_Occupancy = new();
    private readonly Button m_BuyCarButton;
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    private readonly Grid m_UpgradeButtons = new(2, Space.Small);
    private readonly Column m_UpgradePanel;
    private readonly BusinessUpgradePanel m_TimerPanel = new("business_skip");
    private readonly Label m_FullNotice;

    /// <param name="helpKey">The help page.</param>
    /// <param name="wording">The texts that name the vehicles.</param>
    protected FleetView(string helpKey, FleetWording wording)
        : base(helpKey)
    {
        m_Cars = new(wording.Count);
        m_BuyCarButton = Button.Primary(wording.Buy, Icons.Add).Named("fleet/buy_car");
        m_FullNotice = Texts.Caption(wording.Full).Wrapped();
        m_UpgradePanel = new Column(Space.Small)
        {
            new SectionHeader("fleet/upgrades"),
            Texts.Caption(wording.UpgradesHint).Wrapped(),
            m_UpgradeButtons,
        };
        Body = new Column(Space.Medium)
        {
            IncomePanelView,
            new Card(Space.Medium)
            {
                new Row(Space.Medium) { m_Cars.Grow(), m_Capacity.Grow() },
                m_Occupancy,
                m_FullNotice,
                new ButtonPair(
                    Button
                        .Secondary("fleet/garage", Icons.Of(MaterialIconKind.Garage))
                        .OnClick(OpenCarsWindow),
                    m_BuyCarButton.OnClick(BuyCar)
                ),
            },
            m_UpgradePanel,
            m_TimerPanel.Hidden(),
        };
        // The badge sits on the buy button, so it goes out of sight with it when the fleet is
        // full.
        m_BuyCarButton.Add(m_AlertBadge.Aligned(Align.End, Align.Start));
        m_TimerPanel.Init(SkipUpgrade);
    }

    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>
    /// The two constraints give access to both the fleet's figures and the balance without a cast.
    /// </summary>
    public void UpdateInterface<T>(T business)
        where T : BaseBusiness, IFleetBusiness
    {
        // Has to run before SetUpgradeStatus, which finds the buttons by index. Only the number is
        // compared, so a list of equal length keeps the buttons it has.
        if (m_UpgradeButtons.Children.Count != business.Upgrades.Count)
            BuildUpgradeButtons(business.Upgrades);
        SetCarsInfo(business.CarsCount, business.Capacity);
        SetUpgradeStatus(business);
        m_AlertBadge.TrySetActiveAvailableAlert(business.GetAvailableAlertCount() > 0);
    }

    protected abstract void ClickUpgrade(FleetUpgradeConfig upgrade);

    protected abstract void SkipUpgrade();

    protected abstract void BuyCar();

    protected abstract void OpenCarsWindow();

    private void SetCarsInfo(int count, int capacity)
    {
        (m_Cars.Value, m_Capacity.Value) = ($"{count}", $"{capacity}");
        // Four cars in five places give 0.8; a capacity of 0 gives an empty bar instead of a
        // division by zero.
        m_Occupancy.Value = capacity > 0 ? (float)count / capacity : 0;
        // The button and the notice have opposite conditions, so exactly one of them is active. At
        // five cars in five places it is the notice.
        m_BuyCarButton.SetActive(count < capacity);
        m_FullNotice.SetActive(count >= capacity);
    }

    private void SetUpgradeStatus<T>(T business)
        where T : BaseBusiness, IFleetBusiness
    {
        bool isRunning = business.Upgrade.IsRunning;
        // Upgrades are offered one at a time: the section is hidden while one runs, and also when
        // there are none to offer.
        m_UpgradePanel.SetActive(!isRunning && business.Upgrades.Count > 0);
        m_TimerPanel.Show(business, business.Upgrade, business.UpgradeTime);
        // The grid must hold nothing but these buttons, in the order of the upgrades, for the
        // index and the cast to hold. The balance is measured against the business's ShownPrice,
        // in cents.
        foreach ((int i, FleetUpgradeConfig upgrade) in business.Upgrades.Index())
            ((Button)m_UpgradeButtons.Children[i]).Interactable =
                business.Services.Dollars.Value >= business.ShownPrice(upgrade);
    }

    private void BuildUpgradeButtons(IReadOnlyList<FleetUpgradeConfig> upgrades)
    {
        // Old buttons go first, so that the indexes start at 0 again and the number of children
        // equals the number of upgrades.
        m_UpgradeButtons.DestroyChildren();
        foreach (FleetUpgradeConfig upgrade in upgrades)
        {
            // Each pass has its own loop variable, so each button passes on its own upgrade.
            Button button = Button.Secondary().OnClick(() => ClickUpgrade(upgrade));
            button.Text = $"+{upgrade.Count}";
            button.Caption = DollarStringFormatter.Format(FleetPrices.Rounded(upgrade.Price));
            m_UpgradeButtons.Add(button.Named("fleet/upgrade"));
        }
    }
}
