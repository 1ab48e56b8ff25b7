/*
 * Holds the settings that steer alliance bots: their kinds, income and investments, and the times
 * between joins, alliance creations, speed-ups and departures. Only properties marked with a JSON
 * name are read, and a key missing from the table leaves the property's initial value. Describe
 * then states the bounds of the values to a ConfigCheck, with Interval covering each pair of least
 * and most time. The names in Describe repeat those in the attributes by hand, so a renamed key
 * must be changed in both places.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The "Alliance Bots" table. Times are seconds and money whole dollars.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class AllianceBotsConfigDto : ICheckedConfig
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

    /// <summary>
    /// Whole dollars, unlike a player's money, which is held in cents.
    /// </summary>
    [JsonProperty("base_income")]
    public long BaseIncome { get; set; }

    /// <summary>
    /// The lower end of a pair with income_frequency_max, despite the plain name; Describe requires
    /// it to be from 1 up to that value.
    /// </summary>
    [JsonProperty("income_frequency")]
    public int IncomeFrequency { get; set; }

    [JsonProperty("income_frequency_max")]
    public int IncomeFrequencyMax { get; set; }

    /// <summary>One decimal text per alliance level, from level 1.</summary>
    [JsonProperty("base_investments")]
    public List<string>? BaseInvestments { get; set; }

    [JsonProperty("growth_rate")]
    public float GrowthRate { get; set; }

    /// <summary>
    /// Must lie between 0 and random_max.
    /// </summary>
    [JsonProperty("random_min")]
    public float RandomMin { get; set; }

    [JsonProperty("random_max")]
    public float RandomMax { get; set; }

    /// <summary>
    /// A share from 0 to 1, not a percentage.
    /// </summary>
    [JsonProperty("speed_up_limit")]
    public float SpeedUpLimit { get; set; }

    /// <summary>
    /// A probability from 0 to 1: 0.25 is one in four.
    /// </summary>
    [JsonProperty("create_closed_alliance_chance")]
    public float CreateClosedAllianceChance { get; set; }

    /// <summary>Keyed "small", "medium", "large" and "giant".</summary>
    [JsonProperty("alliance_size_join_intervals")]
    public Dictionary<string, AllianceSizeJoinInterval>? AllianceSizeJoinIntervals { get; set; }

    [JsonProperty("max_alliances")]
    public int MaxAlliances { get; set; }

    [JsonProperty("initial_alliance_count")]
    public int InitialAllianceCount { get; set; }

    /// <summary>
    /// The lower end of the time between creations; alliance_creation_interval_max is the upper.
    /// </summary>
    [JsonProperty("alliance_creation_interval")]
    public int AllianceCreationInterval { get; set; }

    [JsonProperty("alliance_creation_interval_max")]
    public int AllianceCreationIntervalMax { get; set; }

    /// <summary>
    /// In seconds; a table without this key gets 172800, which is 48 hours.
    /// </summary>
    [JsonProperty("fast_simulation_threshold")]
    public int FastSimulationThreshold { get; set; } = 172800;

    /// <summary>
    /// On unless the table says otherwise, so leaving the key out does not turn departures off.
    /// </summary>
    [JsonProperty("bot_leave_enabled")]
    public bool BotLeaveEnabled { get; set; } = true;

    /// <summary>
    /// Days, where the other times in this table are seconds.
    /// </summary>
    [JsonProperty("bot_leave_min_days")]
    public int BotLeaveMinDays { get; set; } = 3;

    /// <summary>One row per alliance level; the last serves the levels beyond.</summary>
    [JsonProperty("speed_up_intervals")]
    public List<SpeedUpInterval>? SpeedUpIntervals { get; set; }

    /// <summary>
    /// Seconds: 432000 is 5 days, and the default upper end of 604800 is 7.
    /// </summary>
    [JsonProperty("bot_leave_interval_min")]
    public int BotLeaveIntervalMin { get; set; } = 432000;

    [JsonProperty("bot_leave_interval_max")]
    public int BotLeaveIntervalMax { get; set; } = 604800;

    public void Describe(ConfigCheck check)
    {
        check.Switch("enabled", Enabled);
        check.Amount("bot_count", BotCount);
        check.Amount("max_total_bots", MaxTotalBots);
        check.Each(
            "bot_types",
            BotTypes,
            type =>
            {
                // Both ends belong to the same row, so a fault in one kind's pair does not depend
                // on another kind's values.
                Interval(
                    check,
                    "invest_frequency_min",
                    type.InvestFrequencyMin,
                    "invest_frequency_max",
                    type.InvestFrequencyMax
                );
                check.Amount("income_coefficient", type.IncomeCoefficient);
                check.Amount("investment_coefficient", type.InvestmentCoefficient);
                // At least 1, because a limit of 0 would keep GetAvailableBotTypeForAlliance from
                // ever finding room for the kind.
                check.Amount("limit", type.Limit, least: 1);
            }
        );
        check.Amount("base_income", BaseIncome);
        Interval(check, "income_frequency", IncomeFrequency, "income_frequency_max", IncomeFrequencyMax);
        // The name is empty because each entry is itself the amount and has no field of its own.
        check.Each("base_investments", BaseInvestments, amount => check.Amount("", amount));
        check.Amount("growth_rate", GrowthRate);
        // The upper end is checked by itself first, since the next check uses it as the bound of
        // random_min.
        check.Amount("random_max", RandomMax);
        check.Range("random_min", RandomMin, 0, RandomMax);
        check.Range("speed_up_limit", SpeedUpLimit, 0, 1);
        check.Range("create_closed_alliance_chance", CreateClosedAllianceChance, 0, 1);
        check.Each(
            "alliance_size_join_intervals",
            AllianceSizeJoinIntervals,
            size =>
                Interval(
                    check,
                    "min_join_interval",
                    size.MinJoinInterval,
                    "max_join_interval",
                    size.MaxJoinInterval
                )
        );
        check.Amount("max_alliances", MaxAlliances, least: 1);
        // The bound is the configured maximum, so lowering max_alliances may also require lowering
        // this count.
        check.Range("initial_alliance_count", InitialAllianceCount, 0, MaxAlliances);
        Interval(
            check,
            "alliance_creation_interval",
            AllianceCreationInterval,
            "alliance_creation_interval_max",
            AllianceCreationIntervalMax
        );
        check.Seconds("fast_simulation_threshold", FastSimulationThreshold);
        check.Range("bot_leave_min_days", BotLeaveMinDays, 0, 366);
        // The rows are checked one by one; nothing here compares the number of rows with the
        // number of alliance levels.
        check.Each(
            "speed_up_intervals",
            SpeedUpIntervals,
            row => Interval(check, "min", row.Min, "max", row.Max)
        );
        Interval(
            check,
            "bot_leave_interval_min",
            BotLeaveIntervalMin,
            "bot_leave_interval_max",
            BotLeaveIntervalMax
        );
    }

    /// <summary>A random time between two ends, in seconds.</summary>
    private static void Interval(ConfigCheck check, string leastName, int least, string mostName, int most)
    {
        // The upper end is checked as a time, then the lower must lie from 1 up to it. So 300 with
        // 600 fits, 600 with 300 does not, and equal ends give a fixed time.
        check.Seconds(mostName, most);
        check.Range(leastName, least, 1, most);
    }
}

/// <summary>
/// One row of "bot_types", found through the key that TypeKey gives for a bot's type.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BotTypeConfig
{
    /// <summary>
    /// Seconds, at least 1 and no more than invest_frequency_max.
    /// </summary>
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

/// <summary>
/// One row per alliance size. SetNextBotJoinTime draws between both ends, while CanBotJoin looks at
/// the least interval alone.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AllianceSizeJoinInterval
{
    /// <summary>Least time since the alliance's last join before a bot may join.</summary>
    [JsonProperty("min_join_interval")]
    public int MinJoinInterval { get; set; }

    /// <summary>
    /// The longest wait that can be drawn for the next join; it does not force a join once it has
    /// passed.
    /// </summary>
    [JsonProperty("max_join_interval")]
    public int MaxJoinInterval { get; set; }
}

/// <summary>
/// A pair of times in seconds, both ends checked by Interval; the row's place in the list is its
/// alliance level.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpeedUpInterval
{
    [JsonProperty("min")]
    public int Min { get; set; }

    [JsonProperty("max")]
    public int Max { get; set; }
}
