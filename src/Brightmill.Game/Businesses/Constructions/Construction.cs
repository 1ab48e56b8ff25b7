/*
 * Ties one construction company to its tables, its saved record and its five shared windows plus
 * an info window. LoadConfigs must succeed before Start, which wires the windows' refresh
 * callbacks and the signals; the handlers live in the class's other parts. Income does not accrue
 * by time: the hourly and offline profits are 0, and money arrives only when a project is
 * collected. Until then the finished projects' pay is kept in ModifiedProfit, refreshed every
 * second and on each profit query.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Constructions.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Constructions;

/// <summary>
/// Earns nothing by the hour: it buys resources, builds any number of projects at once and is paid for each one
/// that the player collects. Its value is its price and what its resources cost.
/// </summary>
[BusinessKind(BusinessConstants.ConstructionBusinessName, AnalyticsName = "construction")]
public sealed partial class Construction(BusinessIdentity identity)
    : BusinessModel<ConstructionBusinessData>(identity),
        IAvailableAlertStatus
{
    public const string ResourcesConfigKey = "ConstructionResourcesConfig";
    public const string ProjectsConfigKey = "ConstructionProjectsConfig";

    /// <summary>An acceleration leaves a third of the time.</summary>
    public const int AccelerationTimes = 3;

    /// <summary>
    /// The windows are assigned in Start, so nothing that opens or refreshes them may run earlier.
    /// </summary>
    private SharedWindow<ConstructionView> m_View = null!;
    private SharedWindow<BuyResourcesView> m_BuyResourcesView = null!;
    private SharedWindow<StartProjectView> m_StartProjectView = null!;
    private SharedWindow<ProjectsView> m_ProjectsView = null!;
    private SharedWindow<QuickBuyResourcesView> m_QuickPopupView = null!;

    public ConstructionResourcesConfig ResourcesConfig { get; private set; } = null!;
    public ConstructionProjectsConfig ProjectsConfig { get; private set; } = null!;
    /// <summary>
    /// Can be read before the record is attached and then gives 0, whereas Resources and Projects
    /// need Data to be present.
    /// </summary>
    public int CompletedProjects => Data?.CompletedProjects ?? 0;
    public IReadOnlyDictionary<string, long> Resources => Data.Resources;
    public IReadOnlyList<ProjectInfo> Projects => Data.Projects;

    /// <summary>The project last chosen in the catalogue; the quick purchase buys what it lacks.</summary>
    public ConstructionProjectConfig? CurrentConfig { get; private set; }

    protected override long AddProfitDate => 0;

    public override bool LoadConfigs(BusinessTables tables)
    {
        ResourcesConfig = tables.Load<ConstructionResourcesConfig>(ResourcesConfigKey)!;
        ProjectsConfig = tables.Load<ConstructionProjectsConfig>(ProjectsConfigKey)!;
        // The null-forgiving loads above can still yield null; false reports that either table is
        // missing.
        return ResourcesConfig is not null && ProjectsConfig is not null;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        // A zero value is taken as not yet set and begins at the purchase price; a record that
        // already carries a value keeps it.
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        m_View = UseMainWindow<ConstructionView>(view => view.UpdateInterface(this));
        m_BuyResourcesView = UseWindow<BuyResourcesView>(view => view.UpdateInterface(this));
        m_StartProjectView = UseWindow<StartProjectView>(
            view => view.UpdateInterface(this),
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        m_ProjectsView = UseWindow<ProjectsView>(
            view => view.UpdateView(this),
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        // The purchase is worked out inside the callback, on each refresh, so it follows the
        // current project, stock and prices rather than those at start-up.
        m_QuickPopupView = UseWindow<QuickBuyResourcesView>(view =>
            view.UpdateInterface(this, GetQuickPurchase())
        );
        SharedWindow<ConstructionInfoView> info = UseInfoWindow<ConstructionInfoView>();

        On<OpenBuyResourcesViewSignal>(OpenBuyResourcesView);
        On<OpenAddProjectsViewSignal>(OpenStartProjectView);
        On<OpenProjectsViewSignal>(m_ProjectsView.Open);
        On<OpenConstructionInfoViewSignal>(info.Open);
        On<OpenQuickBuyResourcesSignal>(OpenQuickResourcesPopup);
        // These signals carry a payload of their own, so their handlers compare its Business with
        // this company themselves. The balance signal names no company and concerns them all.
        Listener.Listen<BuyResourcesSignal, BuyResourcesInfo>(OnBuyResources);
        Listener.Listen<TryStartProjectSignal, StartProjectInfo>(TryStartProject);
        Listener.Listen<CompleteProjectSignal, CompleteProjectInfo>(CompleteProject);
        Listener.Listen<SkipProjectTimeSignal, CompleteProjectInfo>(SkipTime);
        Listener.Listen<ChangeDollarCurrencySignal, BigInteger>(OnBalanceChanged);
        // Projects may have ended while the game was closed, so the waiting money is summed before
        // the first tick.
        UpdateModifiedProfit();
    }

    /// <summary>
    /// In cents: purchases raise it and consumption lowers it. Typing in 3 units at 250 cents adds
    /// 750, and a project that uses those 3 takes 750 off again.
    /// </summary>
    public override BigInteger GetCapitalization() => Data.Capitalization;

    /// <summary>Nothing by the hour; the money waiting to be collected is kept as the shown profit.</summary>
    public override BigInteger GetProfit(long date)
    {
        UpdateModifiedProfit();
        return 0;
    }

    /// <summary>
    /// Time away needs no payment here: end dates are absolute, so a project that ended meanwhile
    /// simply counts as complete at the next check.
    /// </summary>
    public override BigInteger OfflineProfit(
        long now,
        long totalIncomeBoostEndDate,
        long lastGetProfitTime
    ) => 0;

    /// <summary>
    /// A project counts from the very second of its EndDate, and until it is collected.
    /// </summary>
    public int GetAvailableAlertCount() => Data.Projects.Count(project => project.IsComplete(UnixTime.Now));

    public override void ShowView()
    {
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    /// <summary>
    /// A project finishes by the clock alone, without a signal, so the sum is renewed here before
    /// the base update runs.
    /// </summary>
    public override void SecondUpdate()
    {
        UpdateModifiedProfit();
        base.SecondUpdate();
    }

    protected override BigInteger GetBaseProfit(long date) => 0;
}
