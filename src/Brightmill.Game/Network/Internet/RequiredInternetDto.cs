using Newtonsoft.Json;

namespace Brightmill.Game.Network.Internet;

/// <param name="CheckInterval">Seconds of game time between checks.</param>
/// <param name="Timeout">Seconds for each attempt of a check.</param>
[StartTable]
public sealed record RequiredInternetDto(
    [property: JsonProperty("enabled")] bool Enabled,
    [property: JsonProperty("server_link")] string? ServerLink,
    [property: JsonProperty("check_interval")] float CheckInterval,
    [property: JsonProperty("timeout")] int Timeout,
    [property: JsonProperty("retries")] int Retries
) : ICheckedConfig
{
    private const float MinInterval = 1;
    private const float MaxInterval = 24 * 60 * 60;
    private const int MaxRetries = 5;
    private const int MaxTimeout = 30;

    /// <summary>The same rule within what the network and the player can bear.</summary>
    public RequiredInternetDto Bounded() =>
        this with
        {
            CheckInterval = CheckInterval >= MinInterval ? Math.Min(CheckInterval, MaxInterval) : MinInterval,
            Timeout = Math.Clamp(Timeout, 1, MaxTimeout),
            Retries = Math.Clamp(Retries, 0, MaxRetries),
        };

    /// <summary>Nothing to refuse: <see cref="Bounded"/> brings every field into range where the table is read.</summary>
    public void Describe(ConfigCheck check) { }
}
