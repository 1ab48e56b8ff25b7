/*
 * Lists a company's projects and lets the player collect or accelerate them. UpdateView sorts the
 * projects and binds one ProjectPanel to each through SetData; a panel's buttons call back into
 * the view, which sends the matching signal to the company. A panel holds the state of the last
 * refresh, so its timer and buttons change only when UpdateView runs again.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>The running and finished projects, finished first, each group by its end.</summary>
[ViewAsset("ProjectsView")]
public sealed class ProjectsView : FullWindow, IBusinessView
{
    private readonly Column m_Panels = new(Space.Medium);
    private readonly EmptyState m_Empty = new(
        Icons.Timer,
        "construction/no_projects",
        "construction/no_projects_hint"
    );

    public ProjectsView()
        : base("construction/projects") => Body = new Column(Space.Medium) { m_Empty, m_Panels };

    public BaseBusiness? Business { get; set; }

    public void UpdateView(Construction business)
    {
        // One reading for sorting and for all panels, so a project cannot be sorted as running and
        // drawn as finished.
        long now = UnixTime.Now;
        // A copy: the company keeps its own order.
        ProjectInfo[] projects =
        [
            .. business
                .Projects.OrderByDescending(project => project.IsComplete(now))
                .ThenBy(project => project.EndDate),
        ];
        m_Empty.SetActive(projects.Length == 0);
        // Read once per refresh, so all panels agree on whether acceleration is offered.
        bool canAccelerate = business.Services.Ads.IsRewardReady;
        m_Panels.ShowEach(
            projects,
            () => new ProjectPanel(CheckProject, SkipTime),
            (panel, project) => panel.SetData(project, business.SkipItKey, canAccelerate, now)
        );
    }

    private void CheckProject(ProjectPanel panel)
    {
        // Project is read from the panel at the click, so the signal carries whichever project the
        // panel is bound to then. Completion is judged by the last SetData.
        if (Business is not null && panel.Project is { } project && panel.IsComplete)
            EventManager.Trigger<CompleteProjectSignal, CompleteProjectInfo>(new(project, Business));
    }

    private void SkipTime(ProjectPanel panel)
    {
        // The mirror of CheckProject, for projects still running; the company tests the clock
        // again before it grants anything.
        if (Business is not null && panel.Project is { } project && !panel.IsComplete)
            EventManager.Trigger<SkipProjectTimeSignal, CompleteProjectInfo>(new(project, Business));
    }
}

/// <summary>One project: its pay, and the time left or the button that collects it.</summary>
public sealed class ProjectPanel : Card
{
    private readonly IconTile m_Icon = new();
    private readonly Label m_NameText = Texts.Name().Wrapped();
    private readonly Label m_TimerText = Texts.Small().Colored(Theme.Event);
    private readonly Label m_ProfitText = Texts.Value().Colored(Theme.Gain);
    private readonly SkipItButton m_RewardButton = new SkipItButton("construction/accelerate").Named(
        "construction/accelerate"
    );
    private readonly Button m_Button = Button.Primary("construction/collect");
    private readonly ProgressBar m_Bar = new(Theme.Event);

    public ProjectPanel(Action<ProjectPanel> onClickAction, Action<ProjectPanel> onSkipTime)
        : base(Space.Medium)
    {
        Add(
            new Row(Space.Medium)
            {
                m_Icon,
                new Column(Space.Tiny) { m_NameText, m_TimerText, m_Bar }.Grow(),
                m_ProfitText,
            }
        );
        Add(m_Button.OnClick(() => onClickAction(this)));
        Add(m_RewardButton);
        m_RewardButton.SetOnClickAction(() => onSkipTime(this));
    }

    /// <summary>
    /// Null until the first SetData, which is why the view's handlers test it.
    /// </summary>
    public ProjectInfo? Project { get; private set; }
    public bool IsComplete { get; private set; }

    public void SetData(ProjectInfo project, string? ticketKey, bool canAccelerate, long now)
    {
        Project = project;
        IsComplete = project.IsComplete(now);
        m_Icon.Sprite = project.IconSprite;
        m_NameText.Text = LocalizeStub.Localize(project.Name);
        // The same rounding to cents as at payment, so the shown pay is the amount received.
        m_ProfitText.Text = DollarStringFormatter.Format(ConstructionMoney.ToCents(project.Price));
        // An end already passed gives 0 rather than a negative time.
        long left = Math.Max(0, project.EndDate - now);
        // Whole hours and minutes, rounded down: 7380 seconds show as 2 and 3, and the last 59
        // seconds as 0 and 0.
        m_TimerText.Text = IsComplete
            ? LocalizeStub.Localize("construction/ready")
            : $"{left / 3600}{LocalizeStub.Localize("hour_short")} {left % 3600 / 60}{LocalizeStub.Localize("minutes_short")}";
        m_TimerText.Color = IsComplete ? Theme.Gain : Theme.Event;
        m_Bar.SetActive(!IsComplete);
        // The share of time elapsed: 900 seconds left of 3600 fill 0.75. Max keeps a project of
        // zero length from dividing by 0. Acceleration moves the end but not the start, so the bar
        // jumps: 2700 left of 3600 is 0.25, and after the cut 900 left of 1800 is 0.5.
        m_Bar.Value = 1 - Math.Clamp((float)left / Math.Max(1, project.EndDate - project.StartDate), 0, 1);
        m_Button.SetActive(IsComplete);
        // A finished project has nothing left to accelerate.
        m_RewardButton.SetActive(!IsComplete && !project.WasAccelerated && canAccelerate);
        m_RewardButton.Tracking(ticketKey);
    }
}
