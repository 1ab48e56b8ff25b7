/*
 * Draws the main window of an IT company: project totals, staff by kind, and either the capacity
 * offers or the timer of a running upgrade. UpdateInterface is the way in for a full refresh and
 * hands parts of the business to the setters, which can also be called singly. The staff rows and
 * upgrade buttons are built once in the constructor and refilled on each refresh. Clicks raise
 * signals that carry the kind or the chosen option, and the window changes no company data itself.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>The company: staff by kind, places, the capacity upgrade and the projects.</summary>
[ViewAsset("ItView")]
public sealed class ItView : BusinessMainView
{
    /// <summary>
    /// One row for each entry of EmployeeKinds.All, in that order; a new entry there gets its row
    /// without a change here.
    /// </summary>
    private readonly List<EmployeesPanelView> m_EmployeePanels = [];
    private readonly Label m_EmployeeCount = Texts.Value();
    private readonly Label m_TotalSalary = Texts.Value().Colored(Theme.Loss);
    private readonly Column m_UpgradePanel = new(Space.Small);
    /// <summary>
    /// A button's Index is its position in the company's upgrade table, which ties the two together
    /// on refresh and on click.
    /// </summary>
    private readonly List<UpgradeItButton> m_UpgradeButtons = [];
    private readonly BusinessUpgradePanel m_TimerPanel = new("it/skip_upgrade");
    private readonly Label m_InProgressCount = Texts.Value();
    private readonly Label m_InProgressPayment = Texts.Value();
    private readonly Label m_CompleteCount = Texts.Value();
    private readonly Label m_CompletePayment = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_ProjectsTotal = Texts.Value();
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);

    public ItView()
        : base(InfoWindowKeys.It)
    {
        var staff = new Column(Space.Small);
        foreach (EmployeeKind kind in EmployeeKinds.All)
            m_EmployeePanels.Add(staff.Add(new EmployeesPanelView(kind, ShowEmployees)));
        // The number of buttons is fixed here, before a company is known, so the table read later
        // needs at least ShownOptions entries.
        for (int i = 0; i < ItBusinessUpgradesDto.ShownOptions; i++)
            m_UpgradeButtons.Add(m_UpgradePanel.Add(new UpgradeItButton(i, StartUpgrade)));
        m_TimerPanel.Init(() => this.Raise<TrySkipItUpgradeSignal>());
        Body = new Column(Space.Medium)
        {
            new SectionHeader("it/projects"),
            new KeyValueTable
            {
                { "it/in_progress_count", m_InProgressCount },
                { "it/in_progress_payment", m_InProgressPayment },
                { "it/complete_count", m_CompleteCount },
                { "it/complete_payment", m_CompletePayment },
                { "it/projects_total", m_ProjectsTotal },
            },
            new Row(Space.Small)
            {
                Button
                    .Secondary("it/in_progress")
                    .OnClick(() => this.Raise<OpenInProgressProjectsViewSignal>())
                    .Grow(),
                new Stack
                {
                    Button
                        .Secondary("it/complete")
                        .OnClick(() => this.Raise<OpenCompleteProjectsViewSignal>()),
                    m_AlertBadge,
                }.Grow(),
            },
            new SectionHeader("it/staff"),
            staff,
            new KeyValueTable { { "it/employees", m_EmployeeCount }, { "it/salary_total", m_TotalSalary } },
            Button.Secondary("it/hr").OnClick(() => this.Raise<OpenHrEmployeesViewSignal>()),
            new SectionHeader("it/capacity"),
            m_UpgradePanel,
            m_TimerPanel,
        };
        Footer = Button
            .Primary("it/new_project", Icons.Add)
            .OnClick(() => this.Raise<OpenNewProjectsViewSignal>());
    }

    public void UpdateInterface(ItBusiness business)
    {
        SetEmployees(business.AllEmployees, business.Salary);
        SetEmployeesCount(business.EmployeeCount, business.Capacity);
        SetProjects(business.Projects);
        SetUpgradeStatus(business);
        SetAvailableAlertStatus(business.GetAvailableAlertCount());
    }

    public void SetEmployees(IReadOnlyList<IEmployee> employees, BigInteger salary)
    {
        // The exact type is compared, so an employee of a derived class would not count in the row
        // of its base class. The total below comes from the caller and is not the sum of the rows.
        foreach (EmployeesPanelView panel in m_EmployeePanels)
            panel.Show(employees.Where(employee => employee.GetType() == panel.Kind.Type));
        m_TotalSalary.Text = DollarStringFormatter.Format(salary);
    }

    public void SetEmployeesCount(int count, int capacity) => m_EmployeeCount.Text = $"{count}/{capacity}";

    /// <summary>A project whose end is now counts as finished.</summary>
    public void SetProjects(IReadOnlyList<ItProject> projects)
    {
        // Read once, so that a project ending during the loop cannot be judged against two
        // different times.
        long now = UnixTime.Now;
        (int running, int finished) = (0, 0);
        (BigInteger runningPay, BigInteger finishedPay) = (0, 0);
        // A project falls into exactly one group. Payments of 500 and 300 cents running and 200
        // finished give 2 with 800, 1 with 200, and a total of 1000.
        foreach (ItProject project in projects)
            if (project.IsRunning(now))
                (running, runningPay) = (running + 1, runningPay + project.PaymentCents);
            else
                (finished, finishedPay) = (finished + 1, finishedPay + project.PaymentCents);
        m_InProgressCount.Text = $"{running}";
        m_InProgressPayment.Text = DollarStringFormatter.Format(runningPay);
        m_CompleteCount.Text = $"{finished}";
        m_CompletePayment.Text = DollarStringFormatter.Format(finishedPay);
        m_ProjectsTotal.Text = DollarStringFormatter.Format(runningPay + finishedPay);
    }

    public void SetAvailableAlertStatus(int count) =>
        m_AlertBadge.TrySetActiveAvailableAlert(count > 0, count);

    private void SetUpgradeStatus(ItBusiness business)
    {
        bool running = business.Upgrade.IsRunning;
        // The offers and the running upgrade exclude each other, so the buttons are hidden and
        // left unfilled while one is under way.
        m_UpgradePanel.SetActive(!running);
        // Affordability is judged against the balance at this moment; a later change of the
        // balance reaches the buttons at the next refresh.
        if (!running)
            foreach (UpgradeItButton button in m_UpgradeButtons)
                button.Show(business.UpgradesDto.Upgrades[button.Index], business.Services.Dollars.Value);
        // Called whether or not an upgrade runs, so the panel also learns when it has stopped. The
        // title with the number of places is set after it, and just while one runs.
        m_TimerPanel.Show(business, business.Upgrade, business.UpgradeDuration);
        if (running)
            m_TimerPanel.SetTitleText(
                LocalizeStub.Localize("it/upgrade_places", business.UpgradeEmployeeCount)
            );
    }

    private void ShowEmployees(EmployeeKind kind)
    {
        // Without a business there is nobody to show, so the click does nothing.
        if (Business is { } business)
            EventManager.Trigger<ShowEmployeesPanelSignal, (Type, BaseBusiness)>((kind.Type, business));
    }

    private void StartUpgrade(int index)
    {
        // The option is looked up at the click and not when the button was drawn. An index past
        // the end of the table, or a business of another kind, is ignored.
        if (Business is ItBusiness business && index < business.UpgradesDto.Upgrades.Length)
            EventManager.Trigger<TryStartItUpgradeSignal, (ItBusinessUpgradeDto, BaseBusiness)>(
                (business.UpgradesDto.Upgrades[index], business)
            );
    }

    protected override void OpenInfoWindow() => this.Raise<OpenItInfoViewSignal>();
}

/// <summary>One kind of staff: how many, and what they cost an hour.</summary>
public sealed class EmployeesPanelView : ListRow
{
    /// <summary>
    /// The row hands its own kind back on a click, so one handler in the window serves all the
    /// rows.
    /// </summary>
    public EmployeesPanelView(EmployeeKind kind, Action<EmployeeKind> onClick)
        : base(kind.TextKey)
    {
        Kind = kind;
        Tile.Sprite = ItIcons.Load(kind.DtoKey);
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        Clicked += () => onClick(kind);
    }

    /// <summary>
    /// Show does not check its input against this kind; the caller has to filter the employees by
    /// it.
    /// </summary>
    public EmployeeKind Kind { get; }

    public void Show(IEnumerable<IEmployee> employees)
    {
        (int count, BigInteger salary) = (0, 0);
        // Salaries are whole dollars and are summed as cents: two employees at 30 and 45 give a
        // count of 2 and 7500 cents. An empty sequence gives 0 for both.
        foreach (IEmployee employee in employees)
            (count, salary) = (count + 1, salary + (BigInteger)employee.Salary * 100);
        Subtitle = LocalizeStub.Localize("it/count", count);
        Value = $"{DollarStringFormatter.Format(salary)} / {LocalizeStub.Localize("Hour")}";
    }
}

/// <summary>An offer of places, with its price; greyed while the balance does not pay for it.</summary>
public sealed class UpgradeItButton : Button
{
    /// <summary>
    /// The click passes the index and not an option, because Show can put a different offer on the
    /// same button.
    /// </summary>
    public UpgradeItButton(int index, Action<int> onClick)
        : base(ButtonLook.Secondary)
    {
        Index = index;
        Name = $"it/upgrade/{index}";
        this.OnClick(() => onClick(index));
    }

    public int Index { get; }

    public void Show(ItBusinessUpgradeDto option, BigInteger balance)
    {
        // A price of 2500 dollars becomes 250,000 cents, the unit of the balance. A balance of
        // exactly that much enables the button.
        BigInteger price = (BigInteger)option.Price * 100;
        Text = $"+ {option.Count} {LocalizeStub.Localize("jobs")} · {DollarStringFormatter.Format(price)}";
        Caption = Seconds.ToLabeledString(option.Time, isShort: false, needMinute: true).Trim();
        Interactable = balance >= price;
    }
}
