using Newtonsoft.Json;

namespace Brightmill.Game.Network.Internet;

/// <param name="CheckInterval">Seconds of game time between checks.</param>
/// <param name="Timeout">Seconds for each attempt of a check.</param>
public sealed record RequiredInternetDto(
    [property: JsonProperty("enabled")] bool Enabled,
    [property: JsonProperty("server_link")] string? ServerLink,
    [property: JsonProperty("check_interval")] float CheckInterval,
    [property: JsonProperty("timeout")] int Timeout,
    [property: JsonProperty("retries")] int Retries
);
