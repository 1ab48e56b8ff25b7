/*
 * Lists an IT company's finished projects and lets the player collect them one by one or all
 * together. UpdateInterface fills the rows; a row's button or the footer button ends in Raise,
 * which hides the rows concerned and triggers EndProjectSignal with the business and its projects.
 * Business has to be set before that, since collecting does nothing while it is null.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>The finished projects, each paid when it is collected.</summary>
[ViewAsset("ProjectsCompleteView")]
public sealed class ProjectsCompleteView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Check,
        "it/no_projects_complete",
        "it/no_projects_complete_hint"
    );
    private readonly Button m_CollectAllButton = Button.Primary("it/collect_all");

    public ProjectsCompleteView()
        : base("it/complete")
    {
        Body = new Column(Space.Medium) { m_Empty, m_Rows };
        Footer = m_CollectAllButton.OnClick(CollectAll);
    }

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(IReadOnlyList<ItProject> projects)
    {
        m_Empty.SetActive(projects.Count == 0);
        m_CollectAllButton.SetActive(projects.Count > 0);
        // The zero fills the clock argument, which ProjectCompletePanel.Init only hands on and
        // ProjectRow.Init does not read.
        m_Rows.ShowEach(
            projects,
            () => new ProjectCompletePanel(Collect),
            (row, project) => row.Init(project, 0)
        );
    }

    private void Collect(ItProject project) => Raise([project]);

    /// <summary>
    /// Raise leaves collected rows in the column, switched off but still holding their project.
    /// Without the ActiveSelf filter, a second press before the next refresh would send those
    /// projects again.
    /// </summary>
    private void CollectAll() =>
        Raise([
            .. m_Rows
                .Children.OfType<ProjectCompletePanel>()
                .Where(row => row.ActiveSelf)
                .Select(row => row.Project!),
        ]);

    // The rows go at once; the company pays for each that it still holds.
    private void Raise(List<ItProject> projects)
    {
        if (Business is null)
            return;
        foreach (ProjectCompletePanel row in m_Rows.Children.OfType<ProjectCompletePanel>())
            if (projects.Contains(row.Project!))
                row.SetActive(false);
        EventManager.Trigger<EndProjectSignal, CompleteItProjectsInfo>(new(Business, projects));
    }
}

public sealed class ProjectCompletePanel : ProjectRow
{
    public ProjectCompletePanel(Action<ItProject> onClick)
        : base(onClick) => Line.Add(Button.Primary("it/collect").Compact().OnClick(Click));

    public override void Init(ItProject project, long now)
    {
        base.Init(project, now);
        Caption = LocalizeStub.Localize("it/ready");
        CaptionLabel.Color = Theme.Gain;
    }
}
