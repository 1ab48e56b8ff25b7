/*
 * Serves one changed configuration table at a time and checks whether the game takes it or falls
 * back to the packaged one. Packaged supplies the table's JSON, a row's path and value alter it,
 * and the result goes into the live-ops container as the served data. Both then loads the table
 * twice, through the loader's usual way and from the package, and the two are compared as JSON
 * trees. A second test does the same for tables that a save has kept, across a restart.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Network;
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Requests;
using Brightmill.Game.Offers;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.Booster;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Tests.Network;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Persistence;

/// <summary>Each served table is the packaged one with some values changed: refused whole, or used as served.</summary>
public sealed class ServedTableTests
{
    /// <summary>
    /// Maps a table's key to a load with the right class, since the type argument must be fixed at
    /// compile time while the rows name tables by string. A row with a new key needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, Func<IConfigLoader, string, (object?, object?)>> s_Tables =
        new()
        {
            ["OffersConfig"] = Both<OffersDto>,
            ["Alliance"] = Both<AllianceDto>,
            ["Alliance Perks"] = Both<AlliancePerksDto>,
            ["Alliance Bots"] = Both<AllianceBotsConfigDto>,
            ["StockCompetitionConfig"] = Both<StockCompetitionDto>,
            ["StockCompetitionStockConfig"] = Both<StockCompetitionStockDto>,
            ["ClickerConfig"] = Both<ClickerConfig>,
            ["SkipIt"] = Both<SkipItConfigDto>,
            ["FomoRewardsConfig"] = Both<FomoRewardsDto>,
            ["QuestConfig"] = Both<QuestsDto>,
        };

    /// <summary>
    /// The last value is a piece of the expected error, or null where the table must be used.
    /// Errors use the checked object's names and values, which can differ from the served ones:
    /// stocks[0] is reported as listings[0], and a click_value of 1e30 as 1E+32, a hundred times as
    /// much. With a [*] path each match is changed, but the error names the first, such as
    /// offers[0].
    /// </summary>
    [Theory]
    [InlineData("OffersConfig", "offers[*].duration", "0", "offers[0].duration is 0, outside 1")]
    [InlineData("OffersConfig", "offers[*].cooldown", "-1", "offers[0].cooldown is -1, outside 1")]
    [InlineData(
        "OffersConfig",
        "offers[*].priority",
        "2147483647",
        "offers[0].priority is 2147483647, outside 0 to 999"
    )]
    [InlineData(
        "OffersConfig",
        "offers[1].rewards[0].amount",
        "1000",
        "above the packaged table's largest, 10"
    )]
    [InlineData("OffersConfig", "offers", "[]", "offers has 0, fewer than 1")]
    [InlineData("OffersConfig", "offers[2].is_enabled", "false", "offers[2].is_enabled is off")]
    [InlineData("OffersConfig", "offers[*].duration", "7200", null)]
    [InlineData("Alliance Perks", "perks[3].effect_value", "1e30", "perks[3].effect_value is 1E+30, above")]
    [InlineData(
        "Alliance Perks",
        "perks[0].effect_type",
        "'gift'",
        "kind that the packaged table never grants"
    )]
    [InlineData("Alliance Perks", "perks[0].effect_value", "0.05", null)]
    [InlineData(
        "Alliance",
        "max_level",
        "2147483647",
        "max_level is 2147483647, above the packaged table's largest, 20"
    )]
    [InlineData("Alliance", "enabled", "false", "enabled is off, which the packaged table has on")]
    [InlineData("Alliance", "upgrade_times[4]", "-5", "upgrade_times[4] is -5")]
    [InlineData("Alliance", "upgrade_prices[2]", "'1e30'", "upgrade_prices[2] is \"1e30\", not a number")]
    [InlineData("Alliance", "speed_up_seconds", "900", null)]
    [InlineData(
        "Alliance Bots",
        "base_income",
        "1000000000000000",
        "base_income is 1E+15, above the packaged table's largest, 2000"
    )]
    [InlineData("Alliance Bots", "max_alliances", "0", "max_alliances is 0, not an amount of at least 1")]
    [InlineData("Alliance Bots", "random_min", "'NaN'", "random_min is NaN")]
    [InlineData("Alliance Bots", "max_alliances", "10", null)]
    [InlineData("StockCompetitionConfig", "energy.player_start_energy", "2147483647", "player_start_energy")]
    [InlineData("StockCompetitionConfig", "first_duration_in_seconds", "0", "first_duration_in_seconds is 0")]
    [InlineData(
        "StockCompetitionConfig",
        "place_rewards[*].reward_currency_amount",
        "1000000000",
        "place_rewards[0]"
    )]
    [InlineData("StockCompetitionConfig", "points", "null", "points missing")]
    [InlineData("StockCompetitionConfig", "bots.enabled", "false", "bots.enabled is off")]
    [InlineData("StockCompetitionConfig", "energy.player_start_energy", "5", null)]
    [InlineData("StockCompetitionStockConfig", "stocks[0].max_price", "1000000000", "listings[0].max_price")]
    [InlineData(
        "ClickerConfig",
        "clicker_config.*.click_value",
        "1e30",
        "levels from 1[0].click_value is 1E+32"
    )]
    [InlineData("ClickerConfig", "clicker_config.1.click_value", "0.5", null)]
    [InlineData("SkipIt", "modules_enabled.Bank", "false", "modules_enabled.Bank is off")]
    [InlineData("FomoRewardsConfig", "rewards_info[*].show_time", "0", "rewards_info[0].show_time is 0")]
    [InlineData("QuestConfig", "reward.amount", "1000000", "reward.amount is 1000000, above")]
    public void A_served_table_out_of_bounds_is_refused_whole_and_a_sound_one_is_used(
        string key,
        string path,
        string value,
        string? fault
    )
    {
        JObject served = Packaged(key);
        // The matches are listed before any is replaced, because SelectTokens walks the tree
        // lazily and replacing would change it underway. Values are JSON, and Json.NET also takes
        // single quotes, so 'gift' becomes a string.
        foreach (JToken token in served.SelectTokens(path).ToList())
            token.Replace(JToken.Parse(value));
        using var player = new Player();
        var values = player.Get<HalvorLiveOpsContainer>();
        values.SetDto(new HalvorLiveOpsResponseDto { Data = new() { [key] = served } });

        (object? loaded, object? packaged) = s_Tables[key](player.Get<IConfigLoader>(), key);

        // A refused table must equal the packaged one in full, with no served value left in. A
        // sound one must differ, so a row without a fault needs a value unlike the packaged one,
        // and a path that matches nothing fails there.
        Assert.Equal(fault is not null, JToken.DeepEquals(Tree(loaded), Tree(packaged)));
        if (fault is null)
            return;
        // One error for the whole table, even where a [*] path spoiled several entries.
        Assert.Equal(1, player.ExpectError(fault));
        // By now the refused table must be gone from the container, and the next check keeps it
        // out of the data to be saved, so that it cannot return from there.
        Assert.Equal(HalvorReason.NotContain, values.Get<JObject>(key).Reason);
        Assert.DoesNotContain(key, values.ConvertToSaveData().Data!.Keys);
    }

    [Fact]
    public void A_copy_of_served_alliance_tables_that_a_save_kept_gives_way_to_the_packaged_ones_once_it_fails()
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        var data = player.Saved<AllianceData>();
        // Both values are noted before the kept copies are spoiled, as the restart is expected to
        // bring them back.
        float packagedTap = data.AlliancePerks![0].EffectValue;
        int packagedLevels = data.AllianceDto!.MaxLevel;
        // Only the effect changes, to the 1e30 that the perks row above has refused; all other
        // fields carry over, so the effect is the one cause of failure.
        data.AlliancePerks =
        [
            .. data.AlliancePerks.Select(perk => new AlliancePerkDto
            {
                Id = perk.Id,
                Description = perk.Description,
                UnlockLevel = perk.UnlockLevel,
                EffectType = perk.EffectType,
                EffectValue = 1e30f,
                Icon = perk.Icon,
            }),
        ];
        // int.MaxValue is far above the packaged largest of 20 levels. Fields not set here stay at
        // their class defaults.
        data.AllianceDto = new AllianceDto { Enabled = true, MaxLevel = int.MaxValue };

        player.Restart();

        // Fetched again after the restart, since the earlier reference belongs to the run before
        // it.
        data = player.Saved<AllianceData>();
        Assert.Equal(
            (packagedTap, packagedLevels),
            (data.AlliancePerks![0].EffectValue, data.AllianceDto!.MaxLevel)
        );
        // The fallback must leave alliances working, not merely hold the right numbers.
        Assert.True(player.Get<AllianceController>().Enabled);
        player.ExpectError("The kept copy of the served Alliance Perks fails the checks");
        player.ExpectError("The kept copy of the served Alliance fails the checks");
        game.ExpectNetworkErrors();
    }

    /// <summary>
    /// The first load may take the served table; the second reads the packaged one whatever was
    /// served.
    /// </summary>
    private static (object?, object?) Both<T>(IConfigLoader loader, string key)
        where T : class, ICheckedConfig => (loader.LoadConfig<T>(key), loader.LoadLocalConfig<T>(key).Object);

    /// <summary>
    /// Parses the asset afresh on each call, so a test can change its tree without touching
    /// another's.
    /// </summary>
    private static JObject Packaged(string key)
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        return JObject.Parse(assets.Load<TextAsset>(key)!.Text);
    }

    /// <summary>
    /// Separately loaded tables are different objects, so they are compared by content. FromObject
    /// throws on null, so a table that did not load fails the test here.
    /// </summary>
    private static JToken Tree(object? table) => JToken.FromObject(table!, WireJson.Plain());
}
