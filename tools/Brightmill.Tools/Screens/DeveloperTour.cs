/*
 * Presses the version in the settings five times to be asked for the access code, types it and
 * restarts, after which the cheat button opens the developer tabs.
 */
using Brightmill.Game.Platform.Developer;
using Brightmill.Game.Platform.Settings.Views;

namespace Brightmill.Tools.Screens;

public sealed class DeveloperTour : Tour
{
    protected override void Play()
    {
        Player.OpenSettings();
        for (int i = 0; i < 5; i++)
            Player.Press<VersionView>();
        Shot("Access code");
        // Taken from the current settings, which must therefore hold a code.
        Player.Type(DeveloperSettings.Current.AccessCode!);
        Player.Restart();
        Shot("Cheat button");
        Player.Press("cheats");
        Shot();
        Player.Press("developer_tab_services");
        Player.Press("developer_mediation");
        Shot("Services");
        Player.Press("developer_tab_console");
        Shot("Console");
    }
}
