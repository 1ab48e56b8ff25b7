namespace Brightmill.Game.Network.Web;

/// <summary>The numbers are stored in the preferences.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    MobileData = 1,
    LocalNetwork = 2,
}
