/*
 * Starts with a cloud folder in the settings, shows the question before signing out and confirms
 * it, then earns far more and connects again, so that the second picture finds a local game well
 * ahead of the earlier one.
 */
using Brightmill.Game.Platform.CloudSave.Views;

namespace Brightmill.Tools.Screens;

public sealed class CloudSaveTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Settings = """{ "cloud": { "folder": "." } }""",
        };

    protected override void Play()
    {
        var dollars = Player.Dollars;
        dollars.Add(999_999L);
        Player.OpenSettings(GooglePlayAuthenticationButton.DisableKey);
        Shot();
        Player.Press("Synchronization/sign_out_yes");

        dollars.Add(1_000_000_000_000_000L);
        Player.Press(GooglePlayAuthenticationButton.ConnectKey);
        Shot();
    }
}
