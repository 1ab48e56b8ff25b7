using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[StartTable]
public sealed class AutoClickerDto
{
    /// <summary>Seconds of one run.</summary>
    [JsonProperty("time")]
    public long Time { get; init; }

    /// <summary>Seconds between taps.</summary>
    [JsonProperty("frequency")]
    public float Frequency { get; init; }
}
