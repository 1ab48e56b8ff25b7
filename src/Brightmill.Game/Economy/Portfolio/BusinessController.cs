/*
 * Runs the player's businesses for the length of the scene. OnPreInit fetches the saved data,
 * OnIniting loads the catalogue, builds the shared services and turns saved records into running
 * businesses, and OnPostInit updates the alerts once. The records in m_Data and the running
 * businesses in m_CreatedBusinesses are separate: the live state reaches the records through
 * OnSaveData, when the save is serialized or the controller is destroyed. If the catalogue does
 * not load, OnIniting stops early, the list of running businesses stays empty, and Businesses,
 * GetMergeCount and GetCapitalization give empty or zero results.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>Owns the player's businesses. Without its tables it stays off and leaves their records as they are.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 130)]
public sealed partial class BusinessController : StagedController
{
    private const int AlmostMaxMargin = 2;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    [Inject]
    private readonly ISkipItAvailability m_SkipItAvailability = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    [Inject]
    private readonly IBusinessNotificationsScheduler m_NotificationsScheduler = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IRenameBusinessController m_RenameBusinessController = null!;

    [Inject]
    private readonly BusinessNewAlertController m_BusinessNewAlertController = null!;

    [Inject]
    private readonly MergeBusinessNewAlertController m_MergeBusinessNewAlertController = null!;

    [Inject]
    private readonly BusinessView m_View = null!;

    /// <summary>
    /// Holds the businesses that got through Run, in the order they started. It can be shorter than
    /// m_Data.Businesses, which also keeps the records that could not be started.
    /// </summary>
    private readonly List<BaseBusiness> m_CreatedBusinesses = [];
    /// <summary>
    /// An empty object until OnPreInit replaces it, so a value read or changed earlier misses the
    /// saved data.
    /// </summary>
    private BusinessesData m_Data = new();
    private BusinessServices m_Services = null!;

    // These are null while the portfolio is off.
    private BusinessCatalogue? m_Catalogue;
    private TotalIncomePanelController? m_TotalIncomePanelController;
    private BusinessNewAlertManager? m_NewAlertManager;

    public BusinessCatalogue? Catalogue => m_Catalogue;
    public IReadOnlyList<BaseBusiness> CreatedBusinesses => m_CreatedBusinesses;
    public int CountBusinesses => m_CreatedBusinesses.Count;
    /// <summary>
    /// True from two below the limit upwards: with a limit of 10 it turns true at 8 businesses and
    /// stays true at 10.
    /// </summary>
    public bool AlmostMax => CountBusinesses >= m_Data.MaxBusinessCount - AlmostMaxMargin;

    /// <inheritdoc cref="BusinessesData.TotalProfit"/>
    public BigInteger TotalProfit => m_Data.TotalProfit;

    /// <inheritdoc cref="BusinessCatalogue.Businesses"/>
    public IReadOnlyDictionary<string, BaseBusiness> Businesses =>
        m_Catalogue?.Businesses ?? new Dictionary<string, BaseBusiness>();

    /// <summary>The businesses that only merging creates.</summary>
    public HashSet<string> MergeBusinessesNames =>
        [
            .. Businesses
                .Values.Where(business => business.Category.IsHidden)
                .Select(business => business.Name),
        ];

    /// <summary>
    /// Counts saved records, not running businesses, so a merged business that failed to start is
    /// still included as long as its prototype is in the catalogue. The set of names is built once
    /// for the whole count.
    /// </summary>
    public int GetMergeCount() =>
        m_Data.Businesses.Select(record => record.Name).Count(MergeBusinessesNames.Contains);

    /// <summary>
    /// A business that throws while it is valued adds nothing, and the others are still summed.
    /// </summary>
    public BigInteger GetCapitalization() => Sum(business => business.GetCapitalization());

    /// <summary>
    /// The new limit lives in the saved data and outlasts the scene, because OnIniting takes the
    /// larger of the saved and the table's value. With 10 in the table, an increase of 2 saves 12,
    /// and the next start keeps 12.
    /// </summary>
    public void IncreaseMaxCount(int increaseValue)
    {
        m_Data.MaxBusinessCount += increaseValue;
        m_Analytics.SendBusinessIncrease(m_Data.MaxBusinessCount);
        m_View.UpdateMaxBusinessCount(m_Data.MaxBusinessCount);
    }

    public void OpenBusiness(BaseBusiness business) => business.ShowView();

    // Features that start earlier may already set an income multiplier.
    protected override void OnPreInit() => m_Data = m_DataManager.GetData<BusinessesData>();

    protected override void OnIniting()
    {
        // Everything below needs the catalogue. Returning before the first subscription means that
        // a portfolio without tables neither answers signals nor writes to records.
        m_Catalogue = BusinessCatalogue.Load(new BusinessTables(m_AssetLoader, m_BalanceReader));
        if (m_Catalogue is null)
            return;
        m_Data.OnSerialize += OnSaveData;
        // A fresh save holds 0 and so takes the table's limit. Raising the table from 10 to 15
        // lifts a saved 12 to 15, while lowering it takes nothing from the player.
        m_Data.MaxBusinessCount = Math.Max(m_Data.MaxBusinessCount, m_Catalogue.Common.MaxBusinessCount);
        m_View.Init(m_Data.MaxBusinessCount);
        // Has to be set before the records are restored, since Run passes it to each business as
        // it starts.
        m_Services = CreateServices(m_Catalogue.Common);

        // Before the businesses start, since one may pay a prize while it catches up.
        SetUpIncome();
        // Null entries go first, because the code that walks the records, such as Restore and
        // GetMergeCount, reads their members without a check.
        m_Data.Businesses.RemoveAll(record => record is null);
        foreach (BusinessData record in m_Data.Businesses)
            Log.Guard(Restore, record);

        SetUpNames(m_Catalogue);
        SetUpTrade(m_Catalogue);
        SetUpAlerts(m_Catalogue);
        this.Listen<OpenBusinessViewSignal, BaseBusiness>(OpenBusiness);
        this.Listen<UpgradeBusinessSignal, BaseBusiness>(_ => UpdateTotalProfit());
        m_Analytics.BeforeGetUserProperties += DescribeForAnalytics;
        // Comes after the restore, so that the total covers all the businesses that could be
        // started.
        UpdateTotalProfit();
    }

    protected override void OnPostInit() => m_NewAlertManager?.SecondUpdate();

    protected override void OnDestroyed()
    {
        // The businesses write their last state into the records while they are still alive, and
        // only then are they disposed. With the portfolio off the list is empty, and removing
        // handlers that were never added does nothing.
        m_Analytics?.BeforeGetUserProperties -= DescribeForAnalytics;
        OnSaveData();
        m_Data.OnSerialize -= OnSaveData;
        m_CreatedBusinesses.ForEach(business => business.Dispose());
    }

    /// <summary>
    /// Called once per start, so the one BoostInfo made here is the object that all businesses
    /// share. m_Analytics is passed twice because it fills both the common and the business
    /// analytics roles.
    /// </summary>
    private BusinessServices CreateServices(BusinessCommonConfig config) =>
        new(
            config,
            new BoostInfo("Total", IncomeBoostList.TotalBoostForAds, config.TotalBoostForAds),
            m_DollarCurrencyController,
            m_AssetLoader,
            m_AdsController,
            m_InterstitialController,
            m_SkipItAvailability,
            m_Analytics,
            m_Analytics,
            m_NotificationsScheduler,
            m_ConfigLoader
        );

    /// <summary>
    /// The upgrade notice is planned only after Run, when the business has started and caught up. A
    /// record that cannot run is logged and left in m_Data.Businesses, so it is saved again
    /// unchanged.
    /// </summary>
    private void Restore(BusinessData record)
    {
        if (m_Catalogue?.Restore(record) is { } business)
        {
            Run(business);
            (business as IUpgradableBusiness)?.ScheduleUpgradeNotifications();
        }
        else
            Log.Error(
                $"[BusinessController] Saved {record.Name} of category {record.Category} cannot run; it stays in the save"
            );
    }

    /// <summary>
    /// The business must be started before GetProfit brings it up to the current second, and the
    /// view receives it only after that. Joining the list comes last: a business that throws on the
    /// way is not in it, so OnSaveData does not write over its record.
    /// </summary>
    private void Run(BaseBusiness business)
    {
        business.Start(m_Services);
        business.GetProfit(UnixTime.Now);
        m_View.AddBusiness(business);
        m_CreatedBusinesses.Add(business);
    }

    /// <summary>
    /// Walks prototypes, not categories, so a category with three businesses is registered three
    /// times, each time with that prototype's own key evaluator.
    /// </summary>
    private void SetUpNames(BusinessCatalogue catalogue)
    {
        m_RenameBusinessController.SetCategories(catalogue.Categories);
        foreach (BaseBusiness prototype in catalogue.Businesses.Values)
            m_RenameBusinessController.AddNamesConfig(
                prototype.Category.Name,
                prototype.BusinessNamesConfigKeyEvaluator
            );
    }

    /// <summary>
    /// Both alert controllers get their data before the manager that uses them is created.
    /// m_Purchase is read here, so the purchase flow must already exist.
    /// </summary>
    private void SetUpAlerts(BusinessCatalogue catalogue)
    {
        var alerts = new BusinessNewAlertDataController(m_Data.NewAlertsData, catalogue.StockedCategories);
        m_BusinessNewAlertController.Init(alerts.GetDefaultBusinessAlertInfo());
        m_MergeBusinessNewAlertController.Init(alerts.GetMergeBusinessAlertInfo());
        m_NewAlertManager = Add(
            new BusinessNewAlertManager(
                m_BusinessNewAlertController,
                m_MergeBusinessNewAlertController,
                m_View,
                m_Purchase.CategoriesWindow
            )
        );
        this.Listen<UpdateBusinessAvailableAlertsSignal>(AvailableAlertsSecondUpdate);
    }

    private void AvailableAlertsSecondUpdate() =>
        m_View.SetToggleAvailableNewAlertBadgeStatus(m_View.GetAvailableAlertCount());

    /// <summary>
    /// Worked out when analytics asks for the user's properties, so neither figure has to be kept
    /// current in between.
    /// </summary>
    private void DescribeForAnalytics() => m_Analytics.PortfolioInfo = (GetCapitalization(), CountBusinesses);

    // Each business writes into the record that the node already lists, so the other records stay untouched.
    private void OnSaveData() => ForEach(static business => business.GetData());

    // One failing business must not stop the others.
    private void ForEach(Action<BaseBusiness> call)
    {
        // Loops over a copy, so a call that adds or removes a business does not break the
        // enumeration.
        foreach (BaseBusiness business in m_CreatedBusinesses.ToArray())
            Log.Guard(call, business);
    }

    private BigInteger Sum(Func<BaseBusiness, BigInteger> amountOf)
    {
        BigInteger sum = 0;
        ForEach(business => sum += amountOf(business));
        return sum;
    }
}
