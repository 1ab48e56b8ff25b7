/*
 * Shows the payment, the team size and the time left of one project, and lets the player cancel
 * it. Show just stores the project; UpdateInterface draws it and can be called again to move the
 * time on. Cancel sends a signal with the business and the project and leaves the window's own
 * state alone.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>One running project, which can be cancelled: its team goes back to work and nothing is paid.</summary>
[ViewAsset("ProjectView")]
public sealed class ProjectView : Sheet, IBusinessView
{
    private readonly Label m_Payment = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_Time = Texts.Value().Colored(Theme.Event);
    private readonly Label m_Team = Texts.Value();

    public ProjectView()
        : base("it/project")
    {
        Body = new Column(Space.Medium)
        {
            new KeyValueTable
            {
                { "it/payment", m_Payment },
                { "it/time_left", m_Time },
                { "it/team", m_Team },
            },
            Texts.Caption("it/cancel_note").Wrapped(),
        };
        Footer = Button.Danger("it/cancel_project").OnClick(Cancel);
    }

    public BaseBusiness? Business { get; set; }
    public ItProject? Project { get; private set; }

    public void Show(ItProject project) => Project = project;

    public void UpdateInterface()
    {
        // Nothing is drawn until Show has supplied a project.
        if (Project is not { } project)
            return;
        (Title, Picture) = (LocalizeStub.Localize(project.Name), project.IconSprite);
        // This amount is already in cents, so it is not multiplied by 100 as a ProjectDto's profit
        // is.
        m_Payment.Text = DollarStringFormatter.Format(project.PaymentCents);
        m_Team.Text = $"{project.Employees.Count}";
        long now = UnixTime.Now;
        // Once it has ended the time stays as it was.
        if (project.EndDate >= now)
            m_Time.Text = ProjectTime.Format(project.EndDate - now);
    }

    private void Cancel()
    {
        // Both are needed for the signal, so without either one the button does nothing.
        if (Business is not null && Project is not null)
            EventManager.Trigger<CloseItProjectSignal, CloseItProjectInfo>(new(Business, Project));
    }
}
