/*
 * Puts a team together for one project and works out how long it will take. Show sets the project
 * and clears the team; UpdateInterface must follow with the employees, since it is what redraws
 * the panels. Picking by hand, AutoFit and the speed-up all end in SetSelectedEmployees, which
 * decides whether the project can start and sets Time. StartProject then sends the project, the
 * team and the final time as a signal.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>Staffs one project: each role's members must reach its skill, and the developers set the pace.</summary>
[ViewAsset("NewProjectView")]
public sealed class NewProjectView : FullWindow, IBusinessView
{
    private readonly Label m_Payment = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_Duration = Texts.Value().Colored(Theme.Event);
    private readonly ProjectTeamPanel[] m_TeamPanels;
    private readonly Button m_AutoFitButton = Button.Secondary("it/auto_fit");
    private readonly SkipItButton m_BoostButton = new SkipItButton().Named("it/speed_up");
    private readonly Button m_StartButton = Button.Primary("it/start");
    private IReadOnlyList<IEmployee> m_Employees = [];
    /// <summary>
    /// SetSelectedEmployees keeps the list it is given without copying it, so a caller that changes
    /// that list afterwards changes the team without a redraw.
    /// </summary>
    private List<IEmployee> m_SelectedEmployees = [];
    /// <summary>
    /// Written by SetSelectedEmployees alone; the start, the speed-up and the validity of Time
    /// depend on it.
    /// </summary>
    private bool m_IsReadyToStart;

    public NewProjectView()
        : base("it/new_project")
    {
        m_TeamPanels =
        [
            .. EmployeeKinds.Categories.Select(category => new ProjectTeamPanel(category, OpenSelection)),
        ];
        m_BoostButton.Text = LocalizeStub.Localize("rewarded_video_button_it", ProjectTime.AdsBoostPercent);
        m_BoostButton.SetOnClickAction(() => this.Raise<BoostItProjectSignal>());
        var team = new Column(Space.Small);
        foreach (ProjectTeamPanel panel in m_TeamPanels)
            team.Add(panel);
        Body = new Column(Space.Medium)
        {
            new KeyValueTable { { "it/payment", m_Payment }, { "it/duration", m_Duration } },
            new SectionHeader("it/team"),
            team,
            m_AutoFitButton.OnClick(AutoFit),
            m_BoostButton,
        };
        Footer = m_StartButton.OnClick(StartProject);
    }

    public BaseBusiness? Business { get; set; }
    public ProjectDto? Project { get; private set; }
    public IReadOnlyList<IEmployee> SelectedEmployees => m_SelectedEmployees;
    public bool IsBoosted { get; private set; }

    /// <summary>Seconds without the speed-up, from the last calculation.</summary>
    public long Time { get; private set; }

    /// <summary>
    /// A speed-up is refused without a complete team, and a second one until Show clears the first.
    /// </summary>
    public bool CanBoost => m_IsReadyToStart && !IsBoosted;

    /// <summary>As the window opens: the project, nobody chosen, no speed-up.</summary>
    public void Show(ProjectDto project)
    {
        // The panels and buttons keep their old state until UpdateInterface runs; this sets just
        // the project, the header and the payment.
        Project = project;
        (m_SelectedEmployees, IsBoosted) = ([], false);
        (Title, Picture) = (LocalizeStub.Localize(project.Name), project.IconSprite);
        m_Payment.Text = DollarStringFormatter.Format((BigInteger)project.Profit * 100);
    }

    /// <param name="employees">The company's free employees.</param>
    public void UpdateInterface(IReadOnlyList<IEmployee> employees)
    {
        // Stored first, because CanAutoFit reads it below. The selection is applied again since a
        // chosen employee may have joined a project in the meantime.
        m_Employees = employees;
        m_BoostButton.Tracking(Business?.SkipItKey);
        SetSelectedEmployees(m_SelectedEmployees);
        m_AutoFitButton.Interactable = CanAutoFit();
    }

    public void SetSelectedEmployees(List<IEmployee> selectedEmployees)
    {
        m_SelectedEmployees = selectedEmployees;
        // The selection is kept even without a project, but there are no needs to measure it
        // against.
        if (Project is not { } project)
            return;
        // Chosen employees who are busy by now add neither skill nor speed.
        List<IEmployee> free = [.. selectedEmployees.Where(employee => !employee.InProject)];
        // Starts as true and is turned off by any role that falls short. The loop does not stop
        // there, so the remaining panels still get their figures. A role that needs 0 is met by
        // nobody.
        m_IsReadyToStart = true;
        foreach (ProjectTeamPanel panel in m_TeamPanels)
        {
            int sum = EmployeeKinds.SkillOf(free, panel.Category);
            int need = project.Requirement(panel.Category);
            m_IsReadyToStart &= sum >= need;
            panel.Init(sum, need);
        }
        m_StartButton.Interactable = m_IsReadyToStart;
        m_BoostButton.Interactable = m_IsReadyToStart;
        m_BoostButton.SetActive(!IsBoosted && (Business?.Services.Ads.IsRewardReady ?? false));
        // The calculation also stores Time, so with an incomplete team Time keeps an older value;
        // StartProject does not use it then.
        m_Duration.Text = m_IsReadyToStart ? ProjectTime.Format(CalculateProjectTime(free)) : "--";
    }

    /// <summary>Whether each role's free staff together reach its need.</summary>
    public bool CanAutoFit() =>
        Project is { } project
        && EmployeeKinds.Categories.All(category =>
            EmployeeKinds.SkillOf(m_Employees.Where(e => !e.InProject), category)
            >= project.Requirement(category)
        );

    /// <summary>The first free employees of each role in the company's order, until the need is met.</summary>
    public void AutoFit()
    {
        // Does nothing if some role cannot be filled, so the player's present choice is not
        // replaced by a partial team.
        if (Project is not { } project || !CanAutoFit())
            return;
        List<IEmployee> chosen = [];
        foreach (EmployeeCategory category in EmployeeKinds.Categories)
        {
            int need = project.Requirement(category);
            int sum = 0;
            foreach (
                IEmployee employee in m_Employees.Where(e =>
                    !e.InProject && EmployeeKinds.CategoryOf(e) == category
                )
            )
            {
                // Tested before adding, so a role that needs 0 takes nobody. For a need of 50 and
                // skills of 30, 25 and 40, the first two are taken for 55 and the third is left.
                if (sum >= need)
                    break;
                chosen.Add(employee);
                sum += employee.Skill;
            }
        }
        SetSelectedEmployees(chosen);
    }

    public long CalculateProjectTime(IEnumerable<IEmployee> developers)
    {
        // Time keeps the unshortened value and the return value has the speed-up applied. Keeping
        // them apart stops the reduction from being applied twice when the team changes.
        Time = Project is null ? 0 : ProjectTime.Calculate(Project, developers);
        return IsBoosted ? ProjectTime.Shorten(Time) : Time;
    }

    /// <summary>Takes the share off while the window stays open.</summary>
    public void BoostProject()
    {
        // Set before the selection is applied again, which reads the flag to shorten the duration
        // shown and to keep the button hidden.
        IsBoosted = true;
        m_BoostButton.SetActive(false);
        SetSelectedEmployees(m_SelectedEmployees);
    }

    private void StartProject()
    {
        if (Business is null || Project is null || !m_IsReadyToStart)
            return;
        // Worked out from the stored Time, so the reduction counts once however often the team was
        // recalculated.
        long time = IsBoosted ? ProjectTime.Shorten(Time) : Time;
        EventManager.Trigger<StartItProjectSignal, StartProjectInfo>(
            new(Business, Project, time, [.. m_SelectedEmployees])
        );
    }

    private void OpenSelection(EmployeeCategory category)
    {
        if (Business is null)
            return;
        // Offers the free staff of this role, while the signal carries a copy of the whole team.
        // The copy keeps changes made in the selection from reaching this window before
        // SetSelectedEmployees is called.
        List<IEmployee> offered =
        [
            .. m_Employees.Where(e => !e.InProject && EmployeeKinds.CategoryOf(e) == category),
        ];
        EventManager.Trigger<OpenSelectEmployeeViewSignal, SelectEmployeeInfo>(
            new(
                Business,
                [.. m_SelectedEmployees],
                offered,
                LocalizeStub.Localize(EmployeeKinds.TitleKey(category)),
                category
            )
        );
    }
}

/// <summary>One role of the team: the skill chosen against the skill needed.</summary>
public sealed class ProjectTeamPanel : ListRow
{
    /// <summary>
    /// The title key of the category also names the picture to load.
    /// </summary>
    public ProjectTeamPanel(EmployeeCategory category, Action<EmployeeCategory> onClick)
        : base(EmployeeKinds.TitleKey(category))
    {
        Category = category;
        Tile.Sprite = ItIcons.Load(EmployeeKinds.TitleKey(category));
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        Clicked += () => onClick(category);
    }

    public EmployeeCategory Category { get; }

    public void Init(int value, int need)
    {
        Value = value != 0 ? $"{value}" : LocalizeStub.Localize("not_selected");
        // Of a need of 40, 0 is shown as a loss, 25 in the boost colour and 40 as a gain. With
        // nothing needed and nobody chosen the text is muted, since nothing is missing.
        ValueLabel.Color =
            value == 0 ? (need == 0 ? Theme.Muted : Theme.Loss)
            : value >= need ? Theme.Gain
            : Theme.Boost;
        Caption = LocalizeStub.Localize("it/needed", need);
    }
}
