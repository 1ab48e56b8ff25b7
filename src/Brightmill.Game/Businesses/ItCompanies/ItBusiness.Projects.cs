/*
 * Runs an IT company's projects from staffing to payment. Windows raise signals, and the handlers
 * here check that the signal is meant for this company, change Data, then rebuild the staff list
 * and redraw. Employees move between two places: starting a project takes them out of
 * Data.Employees and into the project, and collecting or cancelling it puts them back.
 * UseProjectWindows has to run before any handler, because it creates the windows they use and
 * registers them.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.ItCompanies;

// Staffing, starting, speeding up, collecting and cancelling projects.
public sealed partial class ItBusiness
{
    private SharedWindow<NewProjectsView> m_NewProjectsView = null!;
    private SharedWindow<NewProjectView> m_NewProjectView = null!;
    private SharedWindow<SelectEmployeeView> m_SelectEmployeeView = null!;
    private SharedWindow<ProjectsInProgressView> m_InProgressView = null!;
    private SharedWindow<ProjectsCompleteView> m_CompleteView = null!;
    private SharedWindow<ProjectView> m_ProjectView = null!;

    /// <summary>
    /// A project is either running or finished for a given time, so this and FinishedProjects split
    /// the list without overlap only when both get the same time.
    /// </summary>
    public List<ItProject> RunningProjects(long now) =>
        [.. Data.Projects.Where(project => project.IsRunning(now))];

    public List<ItProject> FinishedProjects(long now) =>
        [.. Data.Projects.Where(project => !project.IsRunning(now))];

    /// <summary>The free employees' skill by role.</summary>
    public ItResourcesInfo FreeResources() =>
        new(
            EmployeeKinds.SkillOf(Data.Employees, EmployeeCategory.Developers),
            EmployeeKinds.SkillOf(Data.Employees, EmployeeCategory.Designers),
            EmployeeKinds.SkillOf(Data.Employees, EmployeeCategory.ProjectManagers),
            EmployeeKinds.SkillOf(Data.Employees, EmployeeCategory.Testers)
        );

    private void UseProjectWindows()
    {
        m_NewProjectsView = UseWindow<NewProjectsView>(view =>
            view.UpdateInterface(ProjectsDto, FreeResources())
        );
        m_NewProjectView = UseWindow<NewProjectView>(
            view => view.UpdateInterface(Data.Employees),
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        // Every way out keeps the choice, as the confirm button does. The view is the same for every company.
        // A window that closes has its view made.
        SharedWindow<SelectEmployeeView>? first = null;
        // The closing hook needs the window that this very call returns, so it captures a local
        // that is filled in afterwards; the null check covers the time before that.
        m_SelectEmployeeView = first = UseWindow<SelectEmployeeView>(
            view => view.Refresh(),
            window => window.OnClosing(() => first?.View.Confirm())
        );
        // The clock is read at each refill. A project passes from this window to the finished one
        // as time goes by, with no stored state to change.
        m_InProgressView = UseWindow<ProjectsInProgressView>(view =>
            view.UpdateInterface(RunningProjects(UnixTime.Now))
        );
        m_CompleteView = UseWindow<ProjectsCompleteView>(view =>
            view.UpdateInterface(FinishedProjects(UnixTime.Now))
        );
        m_ProjectView = UseWindow<ProjectView>(view => view.UpdateInterface());

        On<OpenNewProjectsViewSignal>(m_NewProjectsView.Open);
        On<OpenInProgressProjectsViewSignal>(m_InProgressView.Open);
        On<OpenCompleteProjectsViewSignal>(m_CompleteView.Open);
        On<BoostItProjectSignal>(BoostProject);
        Listener.Listen<OpenCreateNewProjectViewSignal, CreateNewProjectInfo>(OpenCreateNewProjectView);
        Listener.Listen<OpenSelectEmployeeViewSignal, SelectEmployeeInfo>(OpenSelectEmployeeView);
        Listener.Listen<ConfirmSelectEmployeesSignal, SelectEmployeeInfo>(ConfirmSelectEmployees);
        Listener.Listen<StartItProjectSignal, StartProjectInfo>(StartProject);
        Listener.Listen<OpenProjectInfoSignal, OpenProjectInfo>(OpenProjectInfo);
        Listener.Listen<EndProjectSignal, CompleteItProjectsInfo>(CollectProjects);
        Listener.Listen<CloseItProjectSignal, CloseItProjectInfo>(CancelProject);
    }

    private void OpenCreateNewProjectView(CreateNewProjectInfo info)
    {
        // Other companies may listen to the same signal, so each handler with a payload first
        // checks that it is the one addressed.
        if (info.Business != this)
            return;
        // The view gets its project before the window opens or refills, because the refill
        // callback passes only the employees.
        m_NewProjectView.View.Show(info.Project);
        OpenOrRefresh(m_NewProjectView);
    }

    private void OpenSelectEmployeeView(SelectEmployeeInfo info)
    {
        if (info.Business != this)
            return;
        m_SelectEmployeeView.View.Show(info);
        OpenOrRefresh(m_SelectEmployeeView);
    }

    private void ConfirmSelectEmployees(SelectEmployeeInfo info)
    {
        if (info.Business != this)
            return;
        m_SelectEmployeeView.Close();
        // The choice is passed on only while the project window is still up; otherwise it is
        // dropped.
        if (m_NewProjectView.IsShown)
            m_NewProjectView.View.SetSelectedEmployees(info.SelectedEmployees);
    }

    // The window's company serves the speed-up, whichever company made the window.
    private void BoostProject()
    {
        NewProjectView view = m_NewProjectView.View;
        // Remembered at the time of the request, because the reward may be granted later. If the
        // window has since moved to another project, the comparison below fails and the request no
        // longer counts as valid.
        ProjectDto? project = view.Project;
        bool IsStillValid() =>
            !Listener.IsDestroyed && m_NewProjectView.IsShown && view.Project == project && view.CanBoost;
        Services.Tickets.RequestReward(
            new RewardRequest(SkipItKey, AnalyticsName ?? "", "speed_up", view.BoostProject)
            {
                IsStillValid = IsStillValid,
            }
        );
    }

    private void StartProject(StartProjectInfo info)
    {
        if (info.Business != this)
            return;
        // Only free members of this company, each once.
        List<IEmployee> members = [.. info.SelectedEmployees.Distinct().Where(Data.Employees.Contains)];
        // Nobody eligible was left after the filter, so nothing starts and the windows stay open.
        if (members.Count == 0)
            return;
        // Read once for both dates, so the project lasts exactly info.Time: a start at 1000 with a
        // time of 300 ends at 1300.
        long now = UnixTime.Now;
        ProjectDto dto = info.ProjectDto;
        Data.Projects.Add(
            new ItProject
            {
                Name = dto.Name,
                Icon = dto.Icon,
                StartDate = now,
                EndDate = now + info.Time,
                Payment = dto.Profit,
                Employees = members,
            }
        );
        // The flag and the list change together: firing checks the flag, and the free skill is
        // summed from the list. The loop runs over its own copy, so removing from Data.Employees
        // doesn't disturb it.
        foreach (IEmployee member in members)
        {
            member.InProject = true;
            Data.Employees.Remove(member);
        }
        m_NewProjectView.Close();
        m_NewProjectsView.Close();
        RebuildEmployees();
        UpdateViews();
    }

    private void OpenProjectInfo(OpenProjectInfo info)
    {
        if (info.Business != this)
            return;
        m_ProjectView.View.Show(info.Project);
        OpenOrRefresh(m_ProjectView);
    }

    private void CollectProjects(CompleteItProjectsInfo info)
    {
        if (info.Business != this)
            return;
        // Asked for once per batch, and not at all for an empty one.
        if (info.Projects.Count > 0)
            Services.RequestInterstitial("it", "complete_projects");
        // The batch must be a separate list from Data.Projects, since the loop removes from that
        // one while walking this one.
        foreach (ItProject project in info.Projects)
        {
            // Removal decides whether to pay: a project that is listed twice or already collected
            // isn't found and is skipped, so it pays out once.
            if (!Data.Projects.Remove(project))
                continue;
            // Cents, which the dollar overload of Add would take for dollars.
            BigInteger amount = project.PaymentCents;
            Services.Dollars.Add(amount);
            EventManager.Trigger<AddTotalProfitSignal, BigInteger>(amount);
            AddTotalProfit(amount);
            ReleaseMembers(project);
            Data.CompletedProjects++;
        }
        RebuildEmployees();
        UpdateModifiedProfit();
        UpdateViews();
        // Raised once per batch, not once per project, and after the balance and the views are up
        // to date.
        EventManager.Trigger<ItProjectCompletedSignal>();
    }

    private void CancelProject(CloseItProjectInfo info)
    {
        if (info.Business != this)
            return;
        // Staff go back only if the project was really removed, so a repeated cancel can't add
        // them twice. Nothing is paid and the completed count stays as it was.
        if (Data.Projects.Remove(info.Project))
            ReleaseMembers(info.Project);
        m_ProjectView.Close();
        RebuildEmployees();
        UpdateViews();
    }

    /// <summary>
    /// Call it only after taking the project out of Data.Projects, or its members would be free and
    /// on a project at once. They join the end of the free list.
    /// </summary>
    private void ReleaseMembers(ItProject project)
    {
        foreach (IEmployee member in project.Employees)
        {
            member.InProject = false;
            Data.Employees.Add(member);
        }
    }
}
