/*
 * Assembles the Items section in one call, placing the page under its tab and adding the
 * controllers to the scene. A controller built on ItemKindController has the page, the registry
 * and the tab controller injected, so those three must stay as long as any such kind does.
 */
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Items;

public static class ItemsFeature
{
    /// <summary>The Items page, the registry of item kinds, each kind's controller and the tab's marker.</summary>
    public static void AddItems(this Scene scene, MainScreen main)
    {
        main.AddPage(MainTab.Items, new ItemsPage(main[MainTab.Items]));
        scene.Add(new ItemControllersContainer());
        scene.Add(new ItemCarController());
        scene.Add(new ItemYachtController());
        scene.Add(new ItemPlaneController());
        scene.Add(new ItemApartmentController());
        scene.Add(new ItemsController());
        scene.Add(new CulturalSitesController());
        scene.Add(new NftController());
        scene.Add(new ItemsTabController());
    }
}
