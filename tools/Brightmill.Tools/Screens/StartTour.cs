namespace Brightmill.Tools.Screens;

public sealed class StartTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            WaitsForCore = false,
        };

    protected override void Play()
    {
        Player.Frames(5);
        Shot("Loading");
        Player.WaitForCore();
        Shot("First screen");
    }
}
