/*
 * Tells whether the network can be reached and reports changes by polling. Reads go to the device
 * or, with the developer switch on, to an emulated value in the preferences. The first listener
 * starts WatchConnection and the removal of the last stops it; the listeners and the routine's
 * handle are kept in Shared.
 */
namespace Brightmill.Game.Network.Web;

public sealed partial class WebManager
{
    private const float InternetStatementCheckDelay = 1;
    private const string EmulationKey = "network_reachability_emulation";
    private const string EmulatedValueKey = "emulated_network_reachability";

    /// <summary>Raised when the reachability changes. It is watched only while somebody listens.</summary>
    public static event ConnectionStatementChanged ConnectionObserver
    {
        add
        {
            Shared.ConnectionListeners += value;
            // A further listener joins the running watch, so a change is not announced twice.
            if (!ObservationsInProgress)
                Shared.ConnectionWatch = Instance.StartRoutine(WatchConnection());
        }
        remove
        {
            Shared.ConnectionListeners -= value;
            // A delegate turns null once its last handler is removed.
            if (Shared.ConnectionListeners is null)
                Shared.ConnectionWatch?.Stop();
        }
    }

    public static bool ObservationsInProgress => Shared.ConnectionWatch is { IsDone: false };

    public static NetworkReachability InternetReachability =>
        NetworkReachabilityEmulation ? EmulatedNetworkReachability : DeviceReachability;

    /// <summary>A developer switch: whether <see cref="EmulatedNetworkReachability"/> stands in for the device's.</summary>
    public static bool NetworkReachabilityEmulation
    {
        get => Application.Current.Preferences.GetInt(EmulationKey) == 1;
        set => Store(EmulationKey, value ? 1 : 0);
    }

    public static NetworkReachability EmulatedNetworkReachability
    {
        // Until a value is stored this follows the device, so turning the switch on alone changes
        // nothing.
        get =>
            (NetworkReachability)
                Application.Current.Preferences.GetInt(EmulatedValueKey, (int)DeviceReachability);
        set => Store(EmulatedValueKey, (int)value);
    }

    /// <summary>
    /// The device answers only yes or no, so MobileData can come only from emulation.
    /// </summary>
    private static NetworkReachability DeviceReachability =>
        Application.Current.Host.Device.IsNetworkReachable
            ? NetworkReachability.LocalNetwork
            : NetworkReachability.NotReachable;

    private static void Store(string key, int value)
    {
        Application.Current.Preferences.SetInt(key, value);
        Application.Current.Preferences.Save();
    }

    private static IEnumerator WatchConnection()
    {
        // The starting state is not announced; a listener that needs it must read
        // InternetReachability. A drop that begins and ends between two checks goes unnoticed.
        NetworkReachability known = InternetReachability;
        while (true)
        {
            yield return Yield.Seconds(InternetStatementCheckDelay);
            if (InternetReachability == known)
                continue;
            known = InternetReachability;
            Shared.ConnectionListeners?.Invoke(known);
        }
    }
}
