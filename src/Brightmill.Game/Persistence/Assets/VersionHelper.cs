/*
 * Gives the device's app version and a stored environment name, which reads as "prod" until one is
 * set and is saved on each set.
 */
namespace Brightmill.Game.Persistence.Assets;

public static class VersionHelper
{
    private const string EnvironmentKey = "environment.address";

    public static string BundleVersion => Application.Current.Host.Device.AppVersion;

    public static string Environment
    {
        get => Application.Current.Preferences.GetString(EnvironmentKey, "prod");
        set
        {
            Application.Current.Preferences.SetString(EnvironmentKey, value);
            Application.Current.Preferences.Save();
        }
    }
}
