using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Game.StockCompetition.Config;

/// <summary>The contest's table. A missing key leaves its field at false, 0 or nothing.</summary>
[StartTable]
public sealed class StockCompetitionDto : ICheckedConfig
{
    [JsonProperty("enabled")]
    public bool IsEnabled { get; init; }

    [JsonProperty("tutorial_enabled")]
    public bool IsTutorialEnabled { get; init; }

    /// <summary>Needed to start an event and to join it.</summary>
    [JsonProperty("min_clicker_level_requirement")]
    public int MinClickerLevelRequirement { get; init; }

    /// <summary>Seconds after the live event's start during which the leaderboard is not yet shown.</summary>
    [JsonProperty("time_since_start_to_load_leaderboard_in_seconds")]
    public int TimeSinceStartToLoadLeaderboard { get; init; }

    /// <summary>Offer the local first event until its reward is taken.</summary>
    [JsonProperty("first_local_event_enabled")]
    public bool IsFirstLocalEventEnabled { get; init; }

    [JsonProperty("first_duration_in_seconds")]
    public int FirstEventDurationInSeconds { get; init; }

    [JsonProperty("points")]
    public StockCompetitionPointsDto? PointsDto { get; init; }

    [JsonProperty("energy")]
    public StockCompetitionEnergyDto? EnergyDto { get; init; }

    [JsonProperty("bots")]
    public StockCompetitionBotsDto? BotsDto { get; init; }

    [JsonProperty("shop")]
    public StockCompetitionShopDto? ShopDto { get; init; }

    /// <summary>In rising order of place, the open tier last.</summary>
    [JsonProperty("place_rewards")]
    public List<StockCompetitionPlaceRewardDto> PlaceRewards { get; init; } = [];

    /// <summary>The event reads all four objects, so a table without one of them leaves the event off.</summary>
    public bool IsComplete =>
        PointsDto is not null && EnergyDto is not null && BotsDto is not null && ShopDto is not null;

    public void Describe(ConfigCheck check)
    {
        check.Switch("enabled", IsEnabled);
        check.Switch("tutorial_enabled", IsTutorialEnabled);
        check.Amount("min_clicker_level_requirement", MinClickerLevelRequirement, least: 1);
        check.Seconds(
            "time_since_start_to_load_leaderboard_in_seconds",
            TimeSinceStartToLoadLeaderboard,
            true
        );
        check.Switch("first_local_event_enabled", IsFirstLocalEventEnabled);
        check.Seconds("first_duration_in_seconds", FirstEventDurationInSeconds);
        check.One(
            "points",
            PointsDto,
            points =>
            {
                check.Amount("player_start_points", points.PlayerStartPoints, least: 1);
                check.Amount("ad_restore_points_limit", points.AdRestorePointsLimit);
                check.Amount("points_restored_per_ad", points.PointsRestoredPerAd, least: 1);
            }
        );
        check.One(
            "energy",
            EnergyDto,
            energy =>
            {
                check.Amount("player_start_energy", energy.PlayerStartEnergy, least: 1);
                check.Seconds(
                    "energy_restoration_cooldown_in_seconds",
                    energy.EnergyRestorationCooldownInSeconds
                );
                check.Amount("energy_restored_per_timer", energy.EnergyRestoredPerTimer, least: 1);
                check.Each(
                    "energy_restored_per_ad",
                    energy.EnergyRestoredPerAd,
                    ad => check.Amount("", ad),
                    0
                );
                check.Required("ad_restoration_time", energy.AdRestorationTime);
            }
        );
        check.One("bots", BotsDto, bots => bots.Describe(check));
        check.One(
            "shop",
            ShopDto,
            shop =>
            {
                check.Each("rewards", shop.Rewards, lot => DescribeLot(check, lot));
                check.Each("group_rewards", shop.GroupRewards, lot => DescribeLot(check, lot), 0);
            }
        );
        check.Each(
            "place_rewards",
            PlaceRewards,
            tier =>
            {
                check.Amount("place", tier.Place);
                check.Amount("reward_currency_amount", tier.RewardCurrencyAmount);
            }
        );
    }

    private static void DescribeLot(ConfigCheck check, StockCompetitionShopLotDto lot)
    {
        check.Required("item", lot.Item);
        check.Positive("price", lot.Price);
        check.Amount("amount", lot.Amount, kind: $"amount of {lot.Item}");
    }
}

/// <summary>Whole points; the event keeps them in hundredths.</summary>
public sealed class StockCompetitionPointsDto
{
    [JsonProperty("player_start_points")]
    public int PlayerStartPoints { get; init; }

    /// <summary>The balance below which the points-for-ads button is offered.</summary>
    [JsonProperty("ad_restore_points_limit")]
    public int AdRestorePointsLimit { get; init; }

    [JsonProperty("points_restored_per_ad")]
    public int PointsRestoredPerAd { get; init; }
}

public sealed class StockCompetitionEnergyDto
{
    /// <summary>Set on joining, and the ceiling of the restoration.</summary>
    [JsonProperty("player_start_energy")]
    public int PlayerStartEnergy { get; init; }

    [JsonProperty("energy_restoration_cooldown_in_seconds")]
    public int EnergyRestorationCooldownInSeconds { get; init; }

    [JsonProperty("energy_restored_per_timer")]
    public int EnergyRestoredPerTimer { get; init; }

    /// <summary>By the first, second, ... ad of a cycle; its length is the ads a cycle allows.</summary>
    [JsonProperty("energy_restored_per_ad")]
    public List<int> EnergyRestoredPerAd { get; init; } = [];

    /// <summary>The time of day, as "hh:mm[:ss]", at which a used-up ads cycle starts again.</summary>
    [JsonProperty("ad_restoration_time")]
    public string AdRestorationTime { get; init; } = "";
}

public sealed class StockCompetitionBotsDto
{
    [JsonProperty("enabled")]
    public bool IsEnabled { get; init; }

    [JsonProperty("bot_update_cooldown_in_seconds")]
    public int BotUpdateCooldownInSeconds { get; init; }

    /// <summary>One rival per entry, in this order.</summary>
    [JsonProperty("start_points")]
    public List<StockCompetitionBotStartPointsDto> StartPoints { get; init; } = [];

    [JsonProperty("growth_rate")]
    public List<StockCompetitionBotGrowthRateDto> GrowthRate { get; init; } = [];

    [JsonProperty("extra_points")]
    public List<StockCompetitionBotExtraPointsDto> ExtraPoints { get; init; } = [];

    [JsonProperty("exponent")]
    public int Exponent { get; init; }

    public void Describe(ConfigCheck check)
    {
        check.Switch("enabled", IsEnabled);
        check.Seconds("bot_update_cooldown_in_seconds", BotUpdateCooldownInSeconds);
        check.Each(
            "start_points",
            StartPoints,
            bot =>
            {
                check.Amount("place", bot.Place, least: 1);
                check.Amount("start_points", bot.StartPoints);
            }
        );
        check.Each(
            "growth_rate",
            GrowthRate,
            bot =>
            {
                check.Amount("place", bot.Place, least: 1);
                check.Amount("growth_rate", bot.GrowthRate);
            }
        );
        check.Each(
            "extra_points",
            ExtraPoints,
            range =>
            {
                check.Amount("max_place", range.MaxPlace, least: 1);
                check.Range("min_place", range.MinPlace, 1, range.MaxPlace);
                check.Amount("max_extra_value", range.MaxExtraValue);
                check.Range("min_extra_value", range.MinExtraValue, 0, range.MaxExtraValue);
            },
            0
        );
        check.Amount("exponent", Exponent);
    }
}

/// <summary>A rival's whole points at the start of an event.</summary>
public sealed class StockCompetitionBotStartPointsDto
{
    [JsonProperty("place")]
    public int Place { get; init; }

    [JsonProperty("start_points")]
    public int StartPoints { get; init; }
}

/// <summary>The growth per step of the rival in that place.</summary>
public sealed class StockCompetitionBotGrowthRateDto
{
    [JsonProperty("place")]
    public int Place { get; init; }

    [JsonProperty("growth_rate")]
    public float GrowthRate { get; init; }
}

/// <summary>A random addition to the growth of the rivals in a range of places.</summary>
public sealed class StockCompetitionBotExtraPointsDto
{
    [JsonProperty("min_place")]
    public int MinPlace { get; init; }

    [JsonProperty("max_place")]
    public int MaxPlace { get; init; }

    [JsonProperty("min_extra_value")]
    public float MinExtraValue { get; init; }

    [JsonProperty("max_extra_value")]
    public float MaxExtraValue { get; init; }
}

/// <summary>The lots of the event shop, each with a limit per event.</summary>
public sealed class StockCompetitionShopDto
{
    [JsonProperty("rewards")]
    public List<StockCompetitionShopLotDto> Rewards { get; init; } = [];

    [JsonProperty("group_rewards")]
    public List<StockCompetitionShopLotDto> GroupRewards { get; init; } = [];
}

/// <summary>A lot of the main shop's form with a per-event limit.</summary>
public sealed class StockCompetitionShopLotDto : ShopLotDto
{
    /// <summary>How many of a consumable the player may buy in one event; 0 or less for no limit.</summary>
    [JsonProperty("limit")]
    public int Limit;
}

public sealed class StockCompetitionPlaceRewardDto
{
    /// <summary>The last place of the tier; 0 for the open tier after the previous entry's.</summary>
    [JsonProperty("place")]
    public int Place { get; init; }

    /// <summary>Names the tier's look; empty for a plain tier.</summary>
    [JsonProperty("tier")]
    public string? Tier { get; init; }

    /// <summary>Whole units of event currency for a place in the tier.</summary>
    [JsonProperty("reward_currency_amount")]
    public int RewardCurrencyAmount { get; init; }
}
