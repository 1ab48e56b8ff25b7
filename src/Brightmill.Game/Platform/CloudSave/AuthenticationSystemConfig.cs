/*
 * Describes the cloud save settings read from JSON, with one main switch, the upload interval and
 * a switch per service key, and names each of them for the configuration check.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.CloudSave;

[StartTable]
public sealed record AuthenticationSystemConfig(
    [property: JsonProperty("feature_is_enabled")] bool IsEnabled,
    [property: JsonProperty("cloud_save_interval")] int SaveInterval,
    [property: JsonProperty("authentication_services")] Dictionary<string, bool>? Services
) : ICheckedConfig
{
    /// <summary>
    /// A service that is not listed is off, as is any service when the table itself is missing.
    /// </summary>
    public bool Enables(string serviceKey) => Services?.GetValueOrDefault(serviceKey) ?? false;

    public void Describe(ConfigCheck check)
    {
        check.Switch("feature_is_enabled", IsEnabled);
        check.Seconds("cloud_save_interval", SaveInterval);
        foreach ((string service, bool isOn) in Services ?? [])
            check.Switch($"authentication_services.{service}", isOn);
    }
}

public static class AuthenticationSystemConstants
{
    public const string Google = "Google";
}
