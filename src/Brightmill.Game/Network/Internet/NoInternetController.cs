using Brightmill.Game.Network.Internet.Views;

namespace Brightmill.Game.Network.Internet;

/// <summary>What the window's retry button does.</summary>
public delegate void CheckInternetReachability();

/// <summary>Tells, without any request, whether the device reports a connection; an instance shows the window for when it doesn't.</summary>
[SceneBean]
public sealed class NoInternetController(NoInternetWindow window) : StagedController
{
    public static bool HasInternet => Application.Current.Host.Device.IsNetworkReachable;
    public static bool CheckInternet => HasInternet;
    public static bool NoInternet => !HasInternet;

    /// <summary>Without an action the window's button merely closes it.</summary>
    public void ShowNoInternetWindow(CheckInternetReachability? retry = null)
    {
        Log.Info("No internet");
        if (window.IsShowing)
            return;
        window.Show();
        if (retry is null)
            window.SetOk();
        else
            window.SetOnRetry(retry.Invoke);
    }

    protected override void OnPreInit() => Log.Info("NoInternetController preloaded");
}
