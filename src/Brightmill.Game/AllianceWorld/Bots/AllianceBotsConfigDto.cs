using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The "Alliance Bots" table. Times are seconds and money whole dollars.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceBotsConfigDto
{
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [JsonProperty("bot_count")]
    public int BotCount { get; set; }

    [JsonProperty("max_total_bots")]
    public int MaxTotalBots { get; set; }

    /// <summary>Keyed "Economic", "Average", "Generous" and "Special".</summary>
    [JsonProperty("bot_types")]
    public Dictionary<string, BotTypeConfig>? BotTypes { get; set; }

    [JsonProperty("base_income")]
    public long BaseIncome { get; set; }

    [JsonProperty("income_frequency")]
    public int IncomeFrequency { get; set; }

    [JsonProperty("income_frequency_max")]
    public int IncomeFrequencyMax { get; set; }

    /// <summary>One decimal text per alliance level, from level 1.</summary>
    [JsonProperty("base_investments")]
    public List<string>? BaseInvestments { get; set; }

    [JsonProperty("growth_rate")]
    public float GrowthRate { get; set; }

    [JsonProperty("random_min")]
    public float RandomMin { get; set; }

    [JsonProperty("random_max")]
    public float RandomMax { get; set; }

    [JsonProperty("speed_up_limit")]
    public float SpeedUpLimit { get; set; }

    [JsonProperty("create_closed_alliance_chance")]
    public float CreateClosedAllianceChance { get; set; }

    /// <summary>Keyed "small", "medium", "large" and "giant".</summary>
    [JsonProperty("alliance_size_join_intervals")]
    public Dictionary<string, AllianceSizeJoinInterval>? AllianceSizeJoinIntervals { get; set; }

    [JsonProperty("max_alliances")]
    public int MaxAlliances { get; set; }

    [JsonProperty("initial_alliance_count")]
    public int InitialAllianceCount { get; set; }

    [JsonProperty("alliance_creation_interval")]
    public int AllianceCreationInterval { get; set; }

    [JsonProperty("alliance_creation_interval_max")]
    public int AllianceCreationIntervalMax { get; set; }

    [JsonProperty("fast_simulation_threshold")]
    public int FastSimulationThreshold { get; set; } = 172800;

    [JsonProperty("bot_leave_enabled")]
    public bool BotLeaveEnabled { get; set; } = true;

    [JsonProperty("bot_leave_min_days")]
    public int BotLeaveMinDays { get; set; } = 3;

    /// <summary>One row per alliance level; the last serves the levels beyond.</summary>
    [JsonProperty("speed_up_intervals")]
    public List<SpeedUpInterval>? SpeedUpIntervals { get; set; }

    [JsonProperty("bot_leave_interval_min")]
    public int BotLeaveIntervalMin { get; set; } = 432000;

    [JsonProperty("bot_leave_interval_max")]
    public int BotLeaveIntervalMax { get; set; } = 604800;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class BotTypeConfig
{
    [JsonProperty("invest_frequency_min")]
    public int InvestFrequencyMin { get; set; }

    [JsonProperty("invest_frequency_max")]
    public int InvestFrequencyMax { get; set; }

    [JsonProperty("income_coefficient")]
    public float IncomeCoefficient { get; set; }

    [JsonProperty("investment_coefficient")]
    public float InvestmentCoefficient { get; set; }

    /// <summary>A joining bot passes over this kind once the alliance holds this many of it.</summary>
    [JsonProperty("limit")]
    public int Limit { get; set; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceSizeJoinInterval
{
    /// <summary>Least time since the alliance's last join before a bot may join.</summary>
    [JsonProperty("min_join_interval")]
    public int MinJoinInterval { get; set; }

    [JsonProperty("max_join_interval")]
    public int MaxJoinInterval { get; set; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class SpeedUpInterval
{
    [JsonProperty("min")]
    public int Min { get; set; }

    [JsonProperty("max")]
    public int Max { get; set; }
}
