using Newtonsoft.Json;

namespace Brightmill.Game.Network;

/// <summary>The envelope in which all our servers answer.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Response<T>
{
    [JsonProperty("status")]
    public string? Status { get; init; }

    [JsonProperty("error")]
    public string? Error { get; init; }

    [JsonProperty("data")]
    public T? Data { get; init; }

    public bool HasError => !string.IsNullOrEmpty(Error);

    /// <summary>False when the status is not a number.</summary>
    public virtual bool GetStatus(out int statusValue) => int.TryParse(Status, out statusValue);
}
