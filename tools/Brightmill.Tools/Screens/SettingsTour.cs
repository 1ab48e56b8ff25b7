/*
 * Photographs the profile at two balances, then the settings before and after a build settings
 * file is written and the game restarted.
 */
namespace Brightmill.Tools.Screens;

public sealed class SettingsTour : Tour
{
    protected override void Play()
    {
        Player.Press("tab_profile");
        Shot("Profile");
        // Balances are in cents, so this adds ten trillion dollars.
        Player.Dollars.Add(1_000_000_000_000_000L);
        Shot("Profile of a tycoon");
        Player.OpenSettings();
        Shot();

        File.WriteAllText(
            Player.Host.PathOf(Game.Content.BuildSettings.FileName),
            """
            {
              "cloud": { "folder": "." },
              "support": { "address": "help@example.com" },
              "legal": { "privacyPolicy": "https://example.com/privacy", "termsOfUse": "https://example.com/terms" }
            }
            """
        );
        // The file is written first, so the restarted game has it from the start.
        Player.Restart();
        Player.OpenSettings("sound");
        Shot("Settings with every service");
    }
}
