/*
 * Shows the projects a company can take on, with the free skill in four roles pinned above them.
 * UpdateInterface fills the pinned figures and gives a ProjectPanel to each project; the panel
 * compares its needs with the same free skill. A tap goes through Choose and leaves as a signal
 * with the business and the project. Figures are matched to roles by position, so the arrays
 * passed to RoleFigures must follow the order of EmployeeKinds.Categories.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>The projects on offer, beside the skill that the free staff have in each role.</summary>
[ViewAsset("NewProjectsView")]
public sealed class NewProjectsView : FullWindow, IBusinessView
{
    private readonly RoleFigures m_Resources = new();
    private readonly Column m_Rows = new(Space.Medium);

    public NewProjectsView()
        : base("it/new_projects")
    {
        Pinned = new Column(Space.Small) { Texts.Caption("it/free_skill"), m_Resources };
        Body = m_Rows;
    }

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(ProjectsDto projects, ItResourcesInfo info)
    {
        m_Resources.Show(info.Developers, info.Designers, info.ProjectManagers, info.Testers);
        m_Rows.ShowEach(
            projects.Projects,
            () => new ProjectPanel(Choose),
            (panel, project) => panel.Init(project, info)
        );
    }

    private void Choose(ProjectDto project)
    {
        if (Business is not null)
            EventManager.Trigger<OpenCreateNewProjectViewSignal, CreateNewProjectInfo>(
                new(Business, project)
            );
    }
}

/// <summary>A skill figure for each of the four roles.</summary>
public sealed class RoleFigures : Grid
{
    /// <summary>
    /// Index n belongs to the nth category; the constructor puts that category's title above it.
    /// </summary>
    private readonly Label[] m_Values = [.. EmployeeKinds.Categories.Select(_ => Texts.Value())];

    public RoleFigures()
        : base(4, Space.Small)
    {
        foreach ((int index, EmployeeCategory category) in EmployeeKinds.Categories.Index())
            Add(new Column(2) { Texts.Small(EmployeeKinds.TitleKey(category)), m_Values[index] });
    }

    /// <summary>
    /// Fewer values than labels leave the remaining texts as they were, and more of them run past
    /// the end of the array.
    /// </summary>
    public void Show(params int[] values)
    {
        foreach ((int index, int value) in values.Index())
            m_Values[index].Text = $"{value}";
    }

    /// <summary>Marks in red the roles whose need is above what is at hand.</summary>
    public void Show(int[] needs, int[] available)
    {
        // A single array goes to the params overload, which sets the texts before the colours are
        // chosen.
        Show(needs);
        // A need equal to what is free is not marked: 30 of 30 stays plain, 31 of 30 turns red.
        // The colour is set either way, so a panel filled again loses an old mark.
        foreach ((int index, int need) in needs.Index())
            m_Values[index].Color = need > available[index] ? Theme.Loss : Theme.Text;
    }
}

/// <summary>A project of the catalogue: what it pays, how long juniors take, and what it needs of each role.</summary>
public sealed class ProjectPanel : TapCard
{
    private readonly IconTile m_Icon = new();
    private readonly Label m_NameText = Texts.Name().Wrapped();
    private readonly Label m_TimeText = Texts.Small();
    private readonly Label m_PaymentText = Texts.Value().Colored(Theme.Gain);
    private readonly RoleFigures m_Needs = new();

    public ProjectPanel(Action<ProjectDto> onClick)
    {
        Add(
            new Column(Space.Small)
            {
                new Row(Space.Medium)
                {
                    m_Icon,
                    new Column(2) { m_NameText, m_TimeText }.Grow(),
                    m_PaymentText,
                },
                m_Needs,
            }
        );
        // Project is read at the tap, so a panel that was given another project opens the current
        // one; before Init a tap does nothing.
        Clicked += () =>
        {
            if (Project is not null)
                onClick(Project);
        };
    }

    public ProjectDto? Project { get; private set; }

    public void Init(ProjectDto project, ItResourcesInfo free)
    {
        Project = project;
        m_Icon.Sprite = project.IconSprite;
        m_NameText.Text = LocalizeStub.Localize(project.Name);
        m_PaymentText.Text = DollarStringFormatter.Format((BigInteger)project.Profit * 100);
        // The range is given with the seniors' time first and the juniors' second.
        m_TimeText.Text = LocalizeStub.Localize(
            "it/time_range",
            ProjectTime.Format(project.SeniorsTime),
            ProjectTime.Format(project.JuniorsTime)
        );
        // Both arrays list the roles in the same order, since needs and free skill are compared
        // index by index.
        m_Needs.Show(
            [project.Developers, project.Designers, project.ProjectManagers, project.Testers],
            [free.Developers, free.Designers, free.ProjectManagers, free.Testers]
        );
    }
}
