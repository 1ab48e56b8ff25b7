using Newtonsoft.Json;

namespace Brightmill.Game.Network.LiveOps.Requests;

public class DefaultServerResponseDto<T> : Response<T>;

/// <summary>The live-ops values by key, each as generic JSON.</summary>
[StartReply]
public sealed class HalvorLiveOpsResponseDto : Response<Dictionary<string, object?>>;

/// <summary>The envelope of the services whose status is a number.</summary>
public sealed class HalvorServerResponse<T>
{
    [JsonProperty("status")]
    public int Status { get; set; }

    [JsonProperty("error")]
    public string? Error { get; set; }

    [JsonProperty("data")]
    public T? Data { get; set; }

    [JsonIgnore]
    public bool IsSuccess => string.IsNullOrEmpty(Error);
}

/// <summary>The parsed reply, if any, and the try number that the request was sent with.</summary>
public readonly record struct ResponseObject<T>(T? Object, int Tries);
