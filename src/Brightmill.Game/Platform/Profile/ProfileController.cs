/*
 * Collects sums and counts from the currency, business, investment, estate and item controllers
 * into two records, and hands them to the profile view. A balance change redraws the figures, and
 * showing the view redraws the figures and the chosen main items, in both cases only while the
 * view is active. Analytics gets the same records through an event, and that path calculates even
 * while the view is hidden. Nothing is cached: each calculation asks the features anew.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Game.Platform.Settings;
using Brightmill.Game.Progression.BankCards;

namespace Brightmill.Game.Platform.Profile;

/// <summary>Gathers the player's wealth and statistics from the features that own them.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 350)]
public sealed class ProfileController(ProfileView view) : StagedController
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    [Inject]
    private readonly BusinessController m_BusinessController = null!;

    [Inject]
    private readonly InvestmentsController m_InvestmentsController = null!;

    [Inject]
    private readonly EstateController m_EstateController = null!;

    [Inject]
    private readonly ItemCarController m_ItemCarController = null!;

    [Inject]
    private readonly ItemPlaneController m_ItemPlaneController = null!;

    [Inject]
    private readonly ItemYachtController m_ItemYachtController = null!;

    [Inject]
    private readonly ItemApartmentController m_ItemApartmentController = null!;

    /// <summary>
    /// Empty lists are valid: both the cost sum and the item count then come out as zero.
    /// </summary>
    [Inject]
    private readonly List<IPurchasedItemsCostCounter> m_CostCounters = null!;

    [Inject]
    private readonly List<IPurchasedItemsCounter> m_Counters = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    [Inject]
    private readonly BankCardController m_BankCards = null!;

    public void SetActiveView(bool active) => view.SetActive(active);

    /// <summary>
    /// Updates the view as well as returning the record, so the analytics path refreshes a hidden
    /// view too.
    /// </summary>
    public ProfileStateInfo CalculateStateInfo()
    {
        // The arguments are positional and all BigInteger, so two swapped values would compile and
        // show under the wrong heading. The order is that of the record, not of the rows on
        // screen.
        var info = new ProfileStateInfo(
            m_DollarCurrencyController.Value,
            m_BusinessController.GetCapitalization(),
            m_ItemCarController.GetTotalPrice()
                + m_ItemPlaneController.GetTotalPrice()
                + m_ItemYachtController.GetTotalPrice(),
            m_InvestmentsController.GetAllStockCost(),
            m_EstateController.GetAddEstatePrice(),
            m_CostCounters.Aggregate(
                BigInteger.Zero,
                (sum, counter) => sum + counter.GetAllPurchasedItemsCost()
            ),
            m_InvestmentsController.GetAllCryptoCost()
        );
        view.SetStateInfo(info);
        return info;
    }

    public ProfileStatisticsInfo CalculateStatisticsInfo()
    {
        var info = new ProfileStatisticsInfo(
            m_BusinessController.CountBusinesses,
            m_EstateController.GetCountBought(),
            m_InvestmentsController.GetCountYoursCompanies(),
            m_ItemCarController.CarCount + m_ItemCarController.BikesCount,
            m_Counters.Sum(counter => counter.GetPurchaseItemsCount()),
            m_ClickerController.TotalProfit,
            m_BusinessController.TotalProfit,
            m_EstateController.GetIncome(),
            m_InvestmentsController.GetStockIncome(),
            m_InvestmentsController.GetSellProfit(),
            m_InvestmentsController.GetCryptoSellProfit()
        );
        view.SetStatisticInfo(info);
        return info;
    }

    protected override void OnIniting()
    {
        // Redrawn as it is shown: a balance changes on every tap, and the sums ask every feature.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => Redraw());
        view.Init(() => EventManager.Trigger<OpenSettingsSignal>());
        view.Shown += RedrawAll;
        m_Analytics.BeforeGetUserProperties += DescribeForAnalytics;
        // A view that is already active may have raised Shown before the subscription, so it is
        // drawn here; a hidden one is skipped.
        RedrawAll();
    }

    protected override void OnDestroyed()
    {
        // If left subscribed, the event would keep this controller referenced and still call it
        // after destruction. The null check covers a field that was never injected.
        m_Analytics?.BeforeGetUserProperties -= DescribeForAnalytics;
        base.OnDestroyed();
    }

    private void Redraw()
    {
        if (!view.ActiveInHierarchy)
            return;
        CalculateStateInfo();
        CalculateStatisticsInfo();
    }

    private void RedrawAll()
    {
        Redraw();
        // The check is repeated because Redraw returns early without telling its caller that it
        // drew nothing.
        if (!view.ActiveInHierarchy)
            return;
        view.SetHolder(m_BankCards.CardName);
        view.SetMainCar(m_ItemCarController.MainTransport);
        view.SetMainPlane(m_ItemPlaneController.MainPlane);
        view.SetMainYacht(m_ItemYachtController.MainYacht);
        view.SetMainApartment(m_ItemApartmentController.MainApartment);
    }

    private void DescribeForAnalytics() =>
        m_Analytics.SetProfileInfo(CalculateStateInfo(), CalculateStatisticsInfo());
}
