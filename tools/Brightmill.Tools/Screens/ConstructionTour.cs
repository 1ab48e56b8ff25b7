/*
 * Founds a construction company, buys resources by hand, starts two projects and collects from one
 * of them. The first project is photographed at each step and the second is only started, so that
 * the list of projects has more than one. Each project needs its quick buy before its start.
 */
using Brightmill.Game.Businesses.Constructions.Views;

namespace Brightmill.Tools.Screens;

public sealed class ConstructionTour : Tour
{
    protected override void Play()
    {
        Player.Tickets.BuySkipIt(2);
        // Two sums in one, 230,000,000 in all, which has to cover the founding, the resources and
        // both projects.
        Player.Dollars.AddLong(80_000_000 + 150_000_000);
        Player.Press("tab_business");
        Player.Press("business_start");
        Player.Press("construction/category");
        Shot("ConstructionCreate");
        Player.Press("business_create");
        Player.Press<ConstructionPanel>();
        Shot("ConstructionHelp");
        Player.Press("help/got_it");
        Shot("ConstructionView");

        Player.Press("construction/buy_resources");
        // Names the control to type into, since the view has a field for each resource.
        Player.Type("300", Player.Control("builder"));
        Player.Type("2000", Player.Control("wood"));
        Shot("BuyResourcesView");
        Player.Press("construction/buy");
        Player.Settle();

        Player.Press("construction/add_project");
        Shot("StartProjectView");
        // Chosen by configuration name, so the order of the panels doesn't matter; a panel without
        // a configuration is passed over.
        Player.Press<StartProjectPanel>(panel => panel.Config?.Name == "construction/project/townhouses");
        Shot("ProjectChosen");
        Player.Press("construction/quick_buy");
        Shot("QuickBuyResourcesView");
        Player.Press("construction/buy");
        Player.Press("construction/start");
        Player.Press("construction/add_project");
        Player.Press<StartProjectPanel>(panel => panel.Config?.Name == "construction/project/garden_cottage");
        Player.Press("construction/quick_buy");
        Player.Press("construction/buy");
        Player.Press("construction/start");
        Player.Press("construction/projects");
        Player.Press("construction/accelerate");
        // A little under 22 minutes, which must be enough for a project to finish, as the collect
        // button is pressed next.
        Player.Wait(1_300);
        Shot("ProjectsView");
        Player.Press("construction/collect");
        Player.Back();
        Player.Press("business_info");
        Shot("ConstructionInfoView");
        // The first Back closes the info and the second the company's view, which leaves its row
        // in sight.
        Player.Back();
        Player.Back();
        Shot("ConstructionRow");
    }
}
