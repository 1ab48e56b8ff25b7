/*
 * Shoots the reset page as it opens and again ten seconds later.
 */
namespace Brightmill.Tools.Screens;

public sealed class ProgressResetTour : Tour
{
    protected override void Play()
    {
        Player.OpenSettings("settings_reset");
        Shot();
        Player.Wait(10);
        Shot("Ready to reset");
    }
}
