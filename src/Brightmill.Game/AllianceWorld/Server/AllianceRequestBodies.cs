/*
 * Defines what callers hand to the alliance server's routes and what the invest and join-decision
 * routes hand back. FakeAllianceServer.Post passes a body to its handler as the object itself,
 * without turning it into JSON on the way. Ids and amounts are nullable text, so a handler must
 * expect them to be missing.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>Money and price are cents.</summary>
public sealed class AllianceInvestRequestParams
{
    public string? AllianceId { get; set; }
    public string? PlayerId { get; set; }
    public string? Money { get; set; }
    /// <summary>
    /// Cents here but whole dollars in StartUpgradeRequestParams, so a price moved between the two
    /// must be scaled by 100.
    /// </summary>
    public string? UpgradePrice { get; set; }
}

public sealed class AllianceJoinRequestParams
{
    [JsonProperty("alliance_id")]
    public string? AllianceId { get; set; }

    [JsonProperty("player_id")]
    public string? PlayerId { get; set; }
}

/// <param name="PlayerId">The player asking.</param>
/// <param name="KickPlayerId">The player to remove.</param>
public sealed record KickPlayerRequestParams(
    [property: JsonProperty("player_id")] string? PlayerId,
    [property: JsonProperty("alliance_id")] string? AllianceId,
    [property: JsonProperty("kick_player_id")] string? KickPlayerId,
    [property: JsonProperty("force")] bool Force
);

/// <summary>
/// Names one player, the one who leaves; removing somebody else takes KickPlayerRequestParams,
/// which names both.
/// </summary>
public sealed record LeaveAllianceRequestParams(
    [property: JsonProperty("player_id")] string? PlayerId,
    [property: JsonProperty("alliance_id")] string? AllianceId
);

/// <param name="UpgradePrice">Whole dollars, as the "Alliance" table gives them.</param>
public sealed record StartUpgradeRequestParams(
    [property: JsonProperty("alliance_id")] string? AllianceId,
    [property: JsonProperty("upgrade_price")] string? UpgradePrice,
    [property: JsonProperty("upgrade_time")] long UpgradeTime
);

/// <summary>
/// Carries a length of time to take off, not a new end date.
/// </summary>
public sealed record SpeedUpUpgradeRequestParams(
    [property: JsonProperty("alliance_id")] string? AllianceId,
    [property: JsonProperty("seconds")] long Seconds
);

public sealed class ProcessJoinRequestParams
{
    public string? RequestId { get; set; }
    public string? AllianceId { get; set; }
    public string? PlayerId { get; set; }
    /// <summary>
    /// False unless set, so a body that leaves it out reads as a refusal.
    /// </summary>
    public bool IsApproved { get; set; }
}

public sealed class SendJoinRequestParams
{
    public string? AllianceId { get; set; }
    public string? PlayerId { get; set; }
    /// <summary>
    /// May be null, which JoinRequest accepts too.
    /// </summary>
    public string? Message { get; set; }
}

/// <param name="Cashback">Cents that the bank did not need, as decimal text.</param>
public sealed record AllianceInvestResponse(string Cashback, Alliance Alliance);

/// <param name="Alliance">The stored alliance itself.</param>
public sealed record ProcessJoinRequestResponse(
    Alliance? Alliance,
    bool Success,
    string AlertTitle = "",
    string AlertMessage = ""
);
