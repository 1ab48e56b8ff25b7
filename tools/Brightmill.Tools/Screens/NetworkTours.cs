/*
 * Two short tours of windows that depend on the network, each of which sets up its condition in
 * Configure or on the device and then waits for the game to notice it.
 */
namespace Brightmill.Tools.Screens;

public sealed class ForceUpdateTour : Tour
{
    /// <summary>
    /// The minimum version of 99 is there to make the running version too old. The entry names
    /// linux only.
    /// </summary>
    private const string Reply = """
        { "data": { "ForceUpdate": { "enabled": true, "platforms": [{ "platform": "linux", "min_version": "99" }] } } }
        """;

    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Settings = """{ "network": { "liveOps": { "default": "tour://live-ops" } } }""",
            Prepare = app => app.Http.Serve("tour://live-ops", _ => HttpResponse.Answer(200, Reply)),
            WaitsForCore = false,
        };

    protected override void Play()
    {
        Player.Wait(3);
        Shot();
    }
}

public sealed class RequiredInternetTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = new() { ["RequiredInternetConfig"] = """{ "enabled": true, "check_interval": 5 }""" },
        };

    protected override void Play()
    {
        Player.Host.Device.IsNetworkReachable = false;
        // Longer than the configured check interval of 5, so a check falls within the time
        // offline.
        Player.Wait(8);
        Shot();
        Player.Host.Device.IsNetworkReachable = true;
        Player.Tap("retry");
        Shot("Checking");
    }
}
