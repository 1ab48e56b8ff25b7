/*
 * Shows an IT company's running projects, each with its time left and a progress bar, and triggers
 * OpenProjectInfoSignal when a row is clicked. UpdateInterface reads the clock once and measures
 * all the rows against that moment; the times shown move only when it runs again. ProjectRow holds
 * what a running and a finished project's row have in common.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>The projects under way, each with its time left.</summary>
[ViewAsset("ProjectsInProgressView")]
public sealed class ProjectsInProgressView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Timer,
        "it/no_projects_in_progress",
        "it/no_projects_in_progress_hint"
    );

    public ProjectsInProgressView()
        : base("it/in_progress") => Body = new Column(Space.Medium) { m_Empty, m_Rows };

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(IReadOnlyList<ItProject> projects)
    {
        m_Empty.SetActive(projects.Count == 0);
        long now = UnixTime.Now;
        m_Rows.ShowEach(
            projects,
            () => new ProjectInProgressPanel(Open),
            (row, project) => row.Init(project, now)
        );
    }

    private void Open(ItProject project)
    {
        if (Business is not null)
            EventManager.Trigger<OpenProjectInfoSignal, OpenProjectInfo>(new(Business, project));
    }
}

/// <summary>A running or finished project: its name, its payment and the time left.</summary>
public class ProjectRow : ListRow
{
    /// <summary>
    /// Project is read at the click, not at construction, so a row given another project by Init
    /// reports the one it shows now. Before the first Init a click does nothing.
    /// </summary>
    public ProjectRow(Action<ItProject> onClick) =>
        Clicked += () =>
        {
            if (Project is not null)
                onClick(Project);
        };

    public ItProject? Project { get; private set; }

    public virtual void Init(ItProject project, long now)
    {
        Project = project;
        Tile.Sprite = project.IconSprite;
        Title = LocalizeStub.Localize(project.Name);
        Value = DollarStringFormatter.Format(project.PaymentCents);
        ValueLabel.Color = Theme.Gain;
    }
}

public sealed class ProjectInProgressPanel(Action<ItProject> onClick) : ProjectRow(onClick)
{
    private readonly ProgressBar m_Bar = new(Theme.Event);

    public override void Init(ItProject project, long now)
    {
        base.Init(project, now);
        // Init can run more than once on the same row, and the bar must be added only the first
        // time.
        if (m_Bar.Parent is null)
            Details.Add(m_Bar);
        long left = Math.Max(0, project.EndDate - now);
        Caption = ProjectTime.Format(left);
        CaptionLabel.Color = Theme.Event;
        // The bar fills with the time gone: 25 seconds left of 100 give 1 - 25/100 = 0.75. The
        // lower limit of 1 prevents a division by zero when both dates are equal, and the clamp
        // keeps the bar at 0 before the start date.
        m_Bar.Value = 1 - Math.Clamp((float)left / Math.Max(1, project.EndDate - project.StartDate), 0, 1);
    }
}
