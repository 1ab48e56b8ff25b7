/*
 * Runs one IT company on top of its saved record: staff salaries, timed capacity upgrades and the
 * payments of finished projects. LoadConfigs fills the four tables and Start builds on them, so it
 * has to succeed first. The staff list and the salary sum are caches that RebuildEmployees derives
 * from the record, so a change to staff or project members shows in them only after it has run
 * again. Each second a due upgrade is completed and the payments waiting to be collected are
 * summed anew. Table prices are whole dollars, while amounts handled here are cents.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies;

/// <summary>
/// Earns nothing by the hour and pays its staff's salaries; it is paid for each project that its staff finish and
/// the player collects. Capacity grows by timed upgrades.
/// </summary>
[BusinessKind(BusinessConstants.ItBusinessName, AnalyticsName = "it")]
public sealed partial class ItBusiness(BusinessIdentity identity)
    : BusinessModel<ItBusinessData>(identity),
        IUpgradableBusiness,
        IAvailableAlertStatus
{
    public const string ProjectsConfigKey = "ItProjectsConfigJson";
    public const string EmployeesConfigKey = "ItEmployeesConfigJson";
    public const string UpgradeConfigKey = "ItUpgradeConfigJson";
    public const string EmployeeNamesConfigKey = "ItEmployeeNamesConfigJson";

    /// <summary>A new company's HR pool can first be drawn after this.</summary>
    public const long FirstHrDelay = 300;

    private SharedWindow<ItView> m_View = null!;
    private SharedWindow<ItInfoView> m_InfoView = null!;
    private EmployeeCreator m_EmployeeCreator = null!;
    /// <summary>
    /// Free staff and project members together, built by RebuildEmployees; the record itself keeps
    /// them apart.
    /// </summary>
    private List<IEmployee> m_Employees = [];
    /// <summary>
    /// Cents an hour before boosts, the salaries negated: two employees at 3,000 and 2,000 dollars
    /// give -500,000.
    /// </summary>
    private BigInteger m_Profit;

    /// <summary>
    /// The tables are null until LoadConfigs has run.
    /// </summary>
    public ProjectsDto ProjectsDto { get; private set; } = null!;
    public EmployeesDto EmployeesDto { get; private set; } = null!;
    public ItBusinessUpgradesDto UpgradesDto { get; private set; } = null!;
    public EmployeeNamesDto EmployeeNamesDto { get; private set; } = null!;
    /// <summary>
    /// Null until Start, which hands it the company's record to keep its state in.
    /// </summary>
    public TimedUpgrade Upgrade { get; private set; } = null!;

    /// <summary>The places that the running upgrade adds.</summary>
    public int UpgradeEmployeeCount => Data.UpgradeEmployeeCount;

    /// <summary>The running upgrade's length, for its bar: the record keeps only its end.</summary>
    public long UpgradeDuration =>
        Array.Find(UpgradesDto.Upgrades, option => option.Count == Data.UpgradeEmployeeCount)?.Time
        ?? Upgrade.SecondsLeft;

    /// <summary>Cents an hour, negative: the salaries with the boost of all businesses.</summary>
    public BigInteger Salary => ApplyBoosts(m_Profit);

    public int EmployeeCount => m_Employees.Count;
    /// <summary>
    /// Reads 0 while there is no record yet, where its neighbours need one.
    /// </summary>
    public int CompletedProjects => Data?.CompletedProjects ?? 0;
    public int Capacity => Data.Capacity;
    /// <summary>
    /// People on projects take up places too. Six employees in a company of five places give 0, not
    /// -1.
    /// </summary>
    public int FreePlaces => Math.Max(0, Data.Capacity - EmployeeCount);
    /// <summary>
    /// Each rebuild puts a new list here, so a reference kept from before goes stale.
    /// </summary>
    public IReadOnlyList<IEmployee> AllEmployees => m_Employees;
    public IReadOnlyList<IEmployee> FreeEmployees => Data.Employees;
    public IReadOnlyList<IEmployee> HrEmployees => Data.HrEmployees;
    public long UpdateHrEmployeesDate => Data.UpdateHrEmployeesDate;
    public IReadOnlyList<ItProject> Projects => Data.Projects;

    /// <summary>
    /// False when even one table is missing; the nulls let through by the loads are caught by the
    /// checks at the end.
    /// </summary>
    public override bool LoadConfigs(BusinessTables tables)
    {
        ProjectsDto = tables.Load<ProjectsDto>(ProjectsConfigKey)!;
        EmployeesDto = tables.Load<EmployeesDto>(EmployeesConfigKey)!;
        UpgradesDto = tables.Load<ItBusinessUpgradesDto>(UpgradeConfigKey)!;
        EmployeeNamesDto = tables.Load<EmployeeNamesDto>(EmployeeNamesConfigKey)!;
        return ProjectsDto is not null
            && EmployeesDto is not null
            && UpgradesDto is not null
            && EmployeeNamesDto is not null;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        // Needs the names and employee tables, and has to exist before AddDefaultStaff draws on
        // it.
        m_EmployeeCreator = new EmployeeCreator(EmployeeNamesDto, EmployeesDto);
        // Zero means the value was not set yet: it begins at the purchase price, and upgrade
        // prices are added on top.
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        // Shares the record, so the end date it sets is read from there. Longest falls back to 0
        // when there are no options.
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded)
        {
            OutlastsEndSecond = true,
            Longest = () => UpgradesDto.Upgrades.Select(option => option.Time).DefaultIfEmpty().Max(),
        };
        m_View = UseMainWindow<ItView>(view => view.UpdateInterface(this));
        m_InfoView = UseInfoWindow<ItInfoView>();
        UseStaffWindows();
        UseProjectWindows();

        On<OpenItInfoViewSignal>(m_InfoView.Open);
        On<TrySkipItUpgradeSignal>(Upgrade.Skip);
        // The request names its company, which TryStartUpgrade compares with this one.
        Listener.Listen<TryStartItUpgradeSignal, (ItBusinessUpgradeDto, BaseBusiness)>(TryStartUpgrade);
        // Read before AddDefaultStaff, which clears the flag; the trigger at the end still needs
        // the old value.
        bool isNew = Data.IsNewData;
        if (isNew)
            AddDefaultStaff();
        // After the default staff, so that they are in the first count and salary sum.
        RebuildEmployees();
        // Whoever counts staff may have heard of the founding before these first ones came.
        if (isNew)
            EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(this);
    }

    public override BigInteger GetCapitalization() => Data.Capitalization;

    /// <summary>The salaries for the income tick; the payments waiting to be collected are kept as the shown profit.</summary>
    public override BigInteger GetProfit(long date)
    {
        UpdateModifiedProfit();
        return Salary;
    }

    /// <summary>
    /// Finished projects that still await collection; collected ones are no longer in the list.
    /// </summary>
    public int GetAvailableAlertCount() => Data.Projects.Count(project => !project.IsRunning(UnixTime.Now));

    public override void ShowView()
    {
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    // Every company keeps its row and its upgrade up to date, whichever one the shared windows show.
    public override void SecondUpdate()
    {
        // Done before the base's step, so that it finds this second's capacity and waiting
        // payments.
        Upgrade.CompleteIfDue();
        UpdateModifiedProfit();
        base.SecondUpdate();
    }

    public void ScheduleUpgradeNotifications() => Upgrade.ScheduleNotification();

    public override void Dispose()
    {
        // The upgrade is null if the company is disposed before Start.
        Upgrade?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Without boosts, which Salary applies. The date has no effect, as the sum changes only on a
    /// rebuild.
    /// </summary>
    protected override BigInteger GetBaseProfit(long date) => m_Profit;

    /// <summary>
    /// Writes to the record alone, so RebuildEmployees must follow. Clearing the flag keeps a later
    /// start from adding the staff again.
    /// </summary>
    private void AddDefaultStaff()
    {
        Data.Employees.Add(m_EmployeeCreator.Create<JuniorDeveloper>(3_750, 15));
        Data.Employees.Add(m_EmployeeCreator.Create<JuniorDeveloper>(3_750, 15));
        Data.Employees.Add(m_EmployeeCreator.Create<Designer>(30_000, 20));
        Data.UpdateHrEmployeesDate = UnixTime.Now + FirstHrDelay;
        Data.IsNewData = false;
    }

    /// <summary>
    /// To be called after each change to free staff or project members, or counts and salaries stay
    /// at their old values.
    /// </summary>
    private void RebuildEmployees()
    {
        m_Employees = Data.GetAllEmployees();
        m_Profit = -m_Employees.Aggregate(
            BigInteger.Zero,
            (sum, employee) => sum + (BigInteger)employee.Salary * 100
        );
    }

    private void TryStartUpgrade((ItBusinessUpgradeDto Option, BaseBusiness Business) request)
    {
        (ItBusinessUpgradeDto option, BaseBusiness business) = request;
        // Cents: an option of 2,500 dollars costs 250,000. Widening before the multiplication
        // rules out overflow.
        BigInteger price = (BigInteger)option.Price * 100;
        if (business != this || !Upgrade.TryStart(price, option.Time))
            return;
        // The end date goes back in as it stands; what is new is the number of places, which
        // Data.Upgrade adds at the end.
        Data.StartUpgrade(Data.UpgradeDate, option.Count);
        // The company's value grows when the upgrade starts, not when it completes.
        Data.Capitalization += price;
        UpdateViews();
    }

    private void OnUpgraded()
    {
        // Comes first, so that the report holds the new capacity: 5 places and an upgrade of 10
        // send 10 and 15. The count survives completion.
        Data.Upgrade();
        Services.Analytics.SendItUpgrade(Data.UpgradeEmployeeCount, Data.Capacity);
        UpdateViews();
    }

    private void UpdateModifiedProfit()
    {
        // Read once, so that all projects are judged at the same moment. One that ends at 1,000
        // counts from 1,000 on.
        long now = UnixTime.Now;
        ModifiedProfit = Data
            .Projects.Where(project => !project.IsRunning(now))
            .Aggregate(BigInteger.Zero, (sum, project) => sum + project.PaymentCents);
    }
}
