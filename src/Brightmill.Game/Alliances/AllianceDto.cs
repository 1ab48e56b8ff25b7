/*
 * Holds the alliance settings as read from JSON, together with the rules their values are checked
 * against. AllianceTables puts one instance, served, kept or packaged, into AllianceData, which
 * saves it under these same keys, so renaming a key also loses the value in existing saves.
 * Describe walks the values and hands each to the ConfigCheck it is given; the two small types
 * below are checked there as well, through callbacks, and have no check of their own.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>The "Alliance" table. It has no defaults of its own: a missing key reads as false, 0 or absent.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class AllianceDto : ICheckedConfig
{
    [JsonProperty("enabled")]
    public bool Enabled { get; init; }

    /// <summary>Whole dollars.</summary>
    [JsonProperty("create_price")]
    public string? CreatePrice { get; init; }

    /// <summary>
    /// Also sets how many upgrades the three lists are checked for, caps the deletion level, and
    /// decides in AllianceInfo when an alliance counts as fully upgraded.
    /// </summary>
    [JsonProperty("max_level")]
    public int MaxLevel { get; init; }

    [JsonProperty("speed_up_seconds")]
    public long SpeedUpSeconds { get; init; }

    [JsonProperty("min_clicker_level")]
    public int MinClickerLevel { get; init; }

    /// <summary>Entry L - 1, in whole dollars: the upgrade from level L.</summary>
    [JsonProperty("upgrade_prices")]
    public List<string>? UpgradePrices { get; init; }

    /// <summary>
    /// Seconds, checked against the same number of upgrades as the prices.
    /// </summary>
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

    public void Describe(ConfigCheck check)
    {
        check.Switch("enabled", Enabled);
        check.Amount("create_price", CreatePrice, least: 1);
        check.Amount("max_level", MaxLevel, least: 1);
        check.Seconds("speed_up_seconds", SpeedUpSeconds);
        check.Amount("min_clicker_level", MinClickerLevel, least: 1);
        // The top level has no upgrade, so a table of 10 levels has 9. A missing or zero max_level
        // gives 0 here instead of -1.
        int upgrades = Math.Max(0, MaxLevel - 1);
        check.Each("upgrade_prices", UpgradePrices, price => check.Amount("", price, least: 1), upgrades);
        check.Each("upgrade_times", UpgradeTimes, seconds => check.Seconds("", seconds), upgrades);
        check.Each("rewarded_counts", RewardedCounts, count => check.Amount("", count), upgrades);
        check.Each(
            "cohorts",
            Cohorts,
            cohort =>
            {
                check.Amount("max_bots", cohort.MaxBots, least: 1);
                // The upper bound is the cohort's own max_bots, so the two values have to be
                // changed together.
                check.Range("min_bots", cohort.MinBots, 1, cohort.MaxBots);
            }
        );
        check.One(
            "bot_alliance_initial_bots",
            BotAllianceInitialBots,
            bots =>
            {
                check.Amount("max", bots.Max, least: 1);
                check.Range("min", bots.Min, 1, bots.Max);
            }
        );
        // Unlike the other levels here, this one may be 0.
        check.Range("alliance_deletion_level", AllianceDeletionLevel, 0, MaxLevel);
    }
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
