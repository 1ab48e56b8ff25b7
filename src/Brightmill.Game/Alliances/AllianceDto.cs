using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>The "Alliance" table. It has no defaults of its own: a missing key reads as false, 0 or absent.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceDto
{
    [JsonProperty("enabled")]
    public bool Enabled { get; init; }

    /// <summary>Whole dollars.</summary>
    [JsonProperty("create_price")]
    public string? CreatePrice { get; init; }

    [JsonProperty("max_level")]
    public int MaxLevel { get; init; }

    [JsonProperty("speed_up_seconds")]
    public long SpeedUpSeconds { get; init; }

    [JsonProperty("min_clicker_level")]
    public int MinClickerLevel { get; init; }

    /// <summary>Entry L - 1, in whole dollars: the upgrade from level L.</summary>
    [JsonProperty("upgrade_prices")]
    public List<string>? UpgradePrices { get; init; }

    [JsonProperty("upgrade_times")]
    public List<long>? UpgradeTimes { get; init; }

    [JsonProperty("rewarded_counts")]
    public List<int>? RewardedCounts { get; init; }

    [JsonProperty("cohorts")]
    public List<AllianceCohortDto>? Cohorts { get; init; }

    [JsonProperty("bot_alliance_initial_bots")]
    public AllianceBotInitialBotsDto? BotAllianceInitialBots { get; init; }

    [JsonProperty("alliance_deletion_level")]
    public int AllianceDeletionLevel { get; init; }
}

/// <summary>The range of a new alliance's bot cap.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceCohortDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("min_bots")]
    public int MinBots { get; init; }

    [JsonProperty("max_bots")]
    public int MaxBots { get; init; }
}

/// <summary>How many bots a bot-made alliance starts with.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceBotInitialBotsDto
{
    [JsonProperty("min")]
    public int Min { get; init; }

    [JsonProperty("max")]
    public int Max { get; init; }
}
