/*
 * Checks that the packaged tables for bot alliances hold numbers the simulation can run on. It
 * starts a whole game and reads the tables through the game's own config loader, so they pass
 * through the same parsing as in play. It then compares them with one another: intervals, lists by
 * level, bot counts and names.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void ThePackagedAllianceTablesLetTheBotsRunWithoutStalling()
    {
        using var game = new Player();
        IConfigLoader loader = game.Get<IConfigLoader>();
        AllianceBotsConfigDto bots = loader.LoadLocalConfig<AllianceBotsConfigDto>("Alliance Bots").Object;
        AllianceDto alliance = loader.LoadLocalConfig<AllianceDto>("Alliance").Object;
        List<string> names = loader.LoadLocalConfig<AllianceNamesDto>("AllianceNames").Object.Alliances!;

        Assert.True(bots.Enabled && alliance.Enabled);
        // Exact values, so a change to either number in the table has to be made here too.
        Assert.Equal((20, 5), (bots.MaxAlliances, bots.InitialAllianceCount));
        // A walk over time steps by these, so none may be 0, and a range must not run backwards.
        (int Min, int Max)[] intervals =
        [
            (bots.IncomeFrequency, bots.IncomeFrequencyMax),
            (bots.AllianceCreationInterval, bots.AllianceCreationIntervalMax),
            (bots.BotLeaveIntervalMin, bots.BotLeaveIntervalMax),
            .. bots.BotTypes!.Values.Select(type => (type.InvestFrequencyMin, type.InvestFrequencyMax)),
            .. bots.AllianceSizeJoinIntervals!.Values.Select(size =>
                (size.MinJoinInterval, size.MaxJoinInterval)
            ),
            .. bots.SpeedUpIntervals!.Select(row => (row.Min, row.Max)),
        ];
        // An interval of 60 to 60 passes, while 0 to 5 could stall the walk and 10 to 5 runs
        // backwards.
        Assert.All(intervals, interval => Assert.True(interval.Min > 0 && interval.Max >= interval.Min));
        // Sorted first, so only the set of keys matters and not their order in the table.
        Assert.Equal(["Average", "Economic", "Generous", "Special"], bots.BotTypes.Keys.Order());
        Assert.Equal(["giant", "large", "medium", "small"], bots.AllianceSizeJoinIntervals.Keys.Order());
        // Assert.All passes on an empty list, so a table without these rows would go unnoticed
        // above.
        Assert.NotEmpty(bots.SpeedUpIntervals!);

        Assert.Equal((20, 30), (alliance.MaxLevel, Alliance.MaxCountConst));
        // These lists hold one entry for each step between levels, so 20 levels need 19; a shorter
        // one would leave the last steps without a value.
        Assert.All(
            new[]
            {
                alliance.UpgradePrices!.Count,
                alliance.UpgradeTimes!.Count,
                alliance.RewardedCounts!.Count,
                bots.BaseInvestments!.Count,
            },
            count => Assert.Equal(alliance.MaxLevel - 1, count)
        );
        // The price is stored as text, so one that is not a whole number already fails in the
        // parsing.
        Assert.True(long.Parse(alliance.CreatePrice!) >= 10_000);
        // At 0 every bot alliance would go at once; at the top level or above, none ever would.
        Assert.InRange(alliance.AllianceDeletionLevel, 2, alliance.MaxLevel);
        AllianceBotInitialBotsDto initial = alliance.BotAllianceInitialBots!;
        Assert.InRange(initial.Min, 0, initial.Max);
        // Needed because the check of the cohorts below would pass on an empty list.
        Assert.NotEmpty(alliance.Cohorts!);
        // The cap is drawn above the first bots, and bots alone never fill an alliance.
        Assert.All(
            alliance.Cohorts!,
            cohort => Assert.True(cohort.MinBots > initial.Max && cohort.MaxBots < Alliance.MaxCountConst)
        );

        Assert.InRange(names.Count, 50, 80);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.InRange(name.Length, 1, 18));
    }
}
