/*
 * Carries the ids, name and restore key that the server hands out, plus a string that can hold a
 * support letter as JSON. SetDataContainer writes a letter into that string and ParseDataContainer
 * reads it back.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Network.SupportMail;

/// <summary>The keys that the game server assigns. Not a record, whose text form would put the restore key in the log.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartReply]
public sealed class UserNode(
    string? playerId,
    string? userId,
    string? userName,
    string? restoreKey,
    string? data = ""
)
{
    [JsonProperty("user_id")]
    public string? UserID { get; private set; } = userId;

    [JsonProperty("player_id")]
    public string? PlayerID { get; private set; } = playerId;

    [JsonProperty("user_name")]
    public string? UserName { get; private set; } = userName;

    [JsonProperty("data")]
    public string? Data { get; private set; } = data;

    [JsonProperty("restore_key")]
    public string? RestoreKey { get; private set; } = restoreKey;

    public string? Name => UserName;

    /// <summary>
    /// The letter is JSON inside a JSON string, so reading the node leaves it as text and it takes
    /// this second step to decode.
    /// </summary>
    public PlayerRemoteDataMessage? ParseDataContainer() =>
        WireJson.Read<PlayerRemoteDataMessage>(Data ?? "");

    public void SetDataContainer(PlayerRemoteDataMessage message) => Data = WireJson.Write(message);

    /// <summary>
    /// Data is left out, so a letter held here survives when another node's identity is taken over.
    /// </summary>
    public void SetUserValues(UserNode other) =>
        (UserID, PlayerID, UserName, RestoreKey) = (
            other.UserID,
            other.PlayerID,
            other.UserName,
            other.RestoreKey
        );
}
