/*
 * Declares the four property windows, opens them on signals and keeps their upgrade badges in line
 * with the balance. CreateWindows has to run once the catalogue is set, as the windows are given
 * it. SecondUpdate leads to CheckUpgradeAvailabilityStatus, whose result feeds the panel's badge,
 * is kept in m_AvailableUpgrades and goes to the list of owned properties.
 */
using Brightmill.Game.Investments.RealEstate.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.RealEstate;

public sealed partial class EstateController
{
    [Inject]
    private readonly EstatePanel m_EstatePanel = null!;

    private ManagedWindow<EstateListWindow> m_MarketWindow = null!;
    private ManagedWindow<EstateBuyWindow> m_BuyWindow = null!;
    private ManagedWindow<MyEstateListWindow> m_MyEstatesWindow = null!;
    private ManagedWindow<MyEstateUpgradeWindow> m_UpgradeWindow = null!;
    /// <summary>
    /// Affordable upgrade ids by property id, without properties that have none. Kept so that a
    /// list window made later can start from the latest result.
    /// </summary>
    private Dictionary<int, HashSet<int>> m_AvailableUpgrades = [];

    // A list that stays up under its detail window is still at the same place on the way back.
    private static void KeepUnderDetails(IWindowBuilder window) =>
        window.SetIsUniqueInStack(true).SetRemainVisibleWhenOverlaid(true);

    private void CreateWindows()
    {
        m_MarketWindow = this.DeclareWindow<EstateListWindow>("EstateListWindow", KeepUnderDetails)
            .Wiring(view => view.Init(Catalogue, m_DollarCurrencyController));
        // A purchase changes the balance and what is owned, so the badges are worked out again as
        // the window closes.
        m_BuyWindow = this.DeclareWindow<EstateBuyWindow>(
            "EstateBuyWindow",
            window => window.OnClosing(SecondUpdate)
        );
        m_MyEstatesWindow = this.DeclareWindow<MyEstateListWindow>("MyEstateListWindow", KeepUnderDetails)
            .Wiring(view =>
            {
                view.Init(Catalogue);
                view.UpdateAlertStatuses(m_AvailableUpgrades);
            });
        m_UpgradeWindow = this.DeclareWindow<MyEstateUpgradeWindow>(
            "MyEstateUpgradeWindow",
            window => window.OnClosing(SecondUpdate)
        );
        this.Listen<EstateMarketOpenSignal>(OpenMarket);
        this.Listen<MyEstateOpenSignal>(OpenMyEstates);
        this.Listen<CurrentEstateWindowOpenSignal, EstateDto>(OpenBuyWindow);
        this.Listen<MyEstateUpgradeWindowOpen, MyEstate>(OpenUpgradeWindow);
    }

    private void OpenMarket()
    {
        m_MarketWindow.Open();
        EventManager.Trigger<UpdateInvestmentsNewAlertSignal, string>(AlertKey);
    }

    private void OpenMyEstates()
    {
        // Comes before opening, so that a list made only now is wired with current badges.
        SecondUpdate();
        m_MyEstatesWindow.Open();
    }

    private void OpenBuyWindow(EstateDto estate)
    {
        m_BuyWindow.View.Init(Catalogue, estate);
        m_BuyWindow.Open();
    }

    private void OpenUpgradeWindow(MyEstate record)
    {
        // A save can hold a property that the table no longer lists, and then there is nothing to
        // show.
        if (!Catalogue.Estates.ContainsKey(record.Id))
            return;
        m_UpgradeWindow.View.Init(Catalogue, record, UpdateUpgradeAlertStatuses);
        SecondUpdate();
        m_UpgradeWindow.Open();
    }

    /// <summary>
    /// Each upgrade is compared with the whole balance on its own. With two affordable at one
    /// property and one at another the badge says 3, even if the balance can't pay for all of them
    /// together.
    /// </summary>
    private void CheckUpgradeAvailabilityStatus(BigInteger balance)
    {
        var available = new Dictionary<int, HashSet<int>>();
        foreach (MyEstate record in m_EstateData.ActiveEstates)
        {
            if (Catalogue.GetAvailableUpgradesId(record, balance) is { Count: > 0 } upgrades)
                available[record.Id] = upgrades;
        }
        m_EstatePanel.SetAvailableAlertBadgeStatus(
            available.Count > 0,
            available.Values.Sum(ids => ids.Count)
        );
        m_AvailableUpgrades = available;
        m_MyEstatesWindow.ViewIfMade?.UpdateAlertStatuses(available);
    }

    /// <summary>
    /// Asks the catalogue directly, because m_AvailableUpgrades has no entry for a property without
    /// affordable upgrades.
    /// </summary>
    private void UpdateUpgradeAlertStatuses(MyEstate record) =>
        m_UpgradeWindow.View.UpdateAlertStatuses(
            Catalogue.GetAvailableUpgradesId(record, m_DollarCurrencyController.Value)
        );
}
