/*
 * Runs an IT company from its creation through hiring, one project, an office upgrade and the
 * collected result. Play is a single sequence in which later steps use what earlier ones made: the
 * project is staffed from the people hired before it, and the completed list is filled by the
 * project started above. Empty lists are shot before they are filled.
 */
using Brightmill.Game.Businesses.ItCompanies.Views;

namespace Brightmill.Tools.Screens;

public sealed class ItTour : Tour
{
    protected override void Play()
    {
        Player.Tickets.BuySkipIt(1);
        // In cents, the two parts come to 15,000,000 and 300,000,000 dollars.
        Player.Dollars.AddLong(15_000_000_00L + 300_000_000_00L);
        Player.Press("tab_business");
        Player.Press("business_start");
        Player.Press("it/category");
        Shot("ItCreate");
        Player.Press("business_create");
        Player.Press<ItPanel>();
        Shot("ItHelp");
        Player.Press("help/got_it");
        Shot("ItView");

        Player.Press("it/hr");
        Shot("HrEmployeesEmpty");
        // The candidates list has just been shot empty; 301 seconds, one more than five minutes,
        // go by before update is pressed and the list is shot again.
        Player.Wait(301);
        Player.Press("update");
        Player.Press("it/sort/skill_high");
        Shot("HrEmployeesView");
        Player.Press<EmployeePanel>();
        Shot("HrEmployeeInfoView");
        Player.Press("it/hire");
        Player.Back();

        Player.Press("Tester");
        Shot("EmployeesEmpty");
        Player.Press("it/hire_several");
        Player.Type("1");
        Shot("HireEmployeesView");
        Player.Press("it/hire");
        Shot("EmployeesView");
        Player.Back();

        Player.Press("it/new_project");
        Shot("NewProjectsView");
        Player.Press<ProjectPanel>(panel => panel.Project?.Name == "it/project/bakery_site");
        Shot("NewProjectView");
        Player.Press("developers");
        Shot("SelectEmployeeView");
        Player.Back();
        // Fills the project's places without choosing people one by one, so the selection window
        // above is opened only for its shot.
        Player.Press("it/auto_fit");
        Shot("NewProjectReady");
        Player.Press("it/start");
        Player.Press("it/in_progress");
        Shot("ProjectsInProgressView");
        Player.Press<ProjectInProgressPanel>();
        Shot("ProjectView");
        Player.Back();
        Player.Back();

        Player.Press("JuniorDeveloper");
        Player.Press<EmployeePanel>();
        Shot("EmployeeInfoView");
        Player.Back();
        Player.Back();

        Player.Press("it/upgrade/1");
        Player.Wait(2);
        Shot("ItUpgrade");
        // Ten hours in seconds, to let the project end before it is looked for among the complete
        // ones.
        Player.Wait(36_000);
        Player.Press("it/complete");
        Shot("ProjectsCompleteView");
        Player.Press("it/collect_all");
        Player.Settle();
        Shot("ProjectsCompleteEmpty");
        Player.Back();
        Player.Press("business_info");
        Shot("ItInfoView");
        Player.Back();
        Player.Back();
        Shot("ItRow");
    }
}
