using Brightmill.Game.Platform.ProgressReset;

namespace Brightmill.Tools.Screens;

public sealed class ProgressResetTour : Tour
{
    protected override void Play()
    {
        EventManager.Trigger<OpenResetProgressSignal>();
        Player.Settle();
        Shot();
        Player.Wait(10);
        Shot("Ready to reset");
    }
}
