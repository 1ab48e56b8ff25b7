using Newtonsoft.Json;

namespace Brightmill.Game.Network.SupportMail;

/// <summary>The body of the key request.</summary>
[StartReply]
public sealed record UserId(
    [property: JsonProperty("user_id")] string Id,
    [property: JsonProperty("user_name")] string Name = ""
);

/// <summary>The body of the mail request.</summary>
public sealed record ServerRequest([property: JsonProperty("player_id")] string PlayerId);

public sealed class ServerResponse<T> : Response<T>
{
    public T? Info => Data;
}

/// <summary>The player's mailbox.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerRemoteData
{
    [JsonProperty("m_Letters")]
    public List<PlayerRemoteDataMessage>? Letters { get; init; } = [];

    public bool IsEmpty => Letters is not { Count: > 0 };
}
