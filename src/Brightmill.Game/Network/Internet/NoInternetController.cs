namespace Brightmill.Game.Network.Internet;

/// <summary>Tells, without any request, whether the device reports a connection.</summary>
public sealed class NoInternetController : Node
{
    public static bool HasInternet => Application.Current.Host.Device.IsNetworkReachable;
    public static bool CheckInternet => HasInternet;
    public static bool NoInternet => !HasInternet;
}
