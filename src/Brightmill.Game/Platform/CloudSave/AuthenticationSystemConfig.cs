using Newtonsoft.Json;

namespace Brightmill.Game.Platform.CloudSave;

public sealed record AuthenticationSystemConfig(
    [property: JsonProperty("feature_is_enabled")] bool IsEnabled,
    [property: JsonProperty("cloud_save_interval")] int SaveInterval,
    [property: JsonProperty("authentication_services")] Dictionary<string, bool>? Services
)
{
    public bool Enables(string serviceKey) => Services?.GetValueOrDefault(serviceKey) ?? false;
}

public static class AuthenticationSystemConstants
{
    public const string Google = "Google";
}
