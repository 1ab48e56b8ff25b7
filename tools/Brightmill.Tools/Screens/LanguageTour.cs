/*
 * Shows the language settings, the download popup for Russian, a download that fails and one that
 * is under way.
 */
using Brightmill.Game.Ui.Language;

namespace Brightmill.Tools.Screens;

public sealed class LanguageTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        new FakeFontBundles { IsCached = true }.AddTo(options);

    protected override void Play()
    {
        Player.OpenSettings("settings_language");
        Shot();

        Player.Get<LanguageChangeController>().ShowDownloadPopup("Russian");
        Player.Settle();
        Shot();

        // The network is off for the first download press only, which brings up the error; it is
        // back before the second.
        Player.Host.Device.IsNetworkReachable = false;
        Player.Press("language_download");
        Shot();
        Player.Host.Device.IsNetworkReachable = true;
        Player.Press("language_error_back");

        Player.Press("language_download");
        Player.Wait(1.5);
        Shot();
    }
}
