/*
 * Loads the packaged bots, alliance and names tables through a running game's config loader and
 * checks their counts, keys and limits, partly against one another, so that changing one table
 * alone can fail here.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Bots;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceWorldTablesTests
{
    [Fact]
    public void ThePackagedTablesLetTheBotsRunWithoutStalling()
    {
        using var game = new Player();
        IConfigLoader loader = game.Get<IConfigLoader>();
        AllianceBotsConfigDto bots = loader.LoadLocalConfig<AllianceBotsConfigDto>("Alliance Bots").Object;
        AllianceDto alliance = loader.LoadLocalConfig<AllianceDto>("Alliance").Object;
        List<string> names = loader.LoadLocalConfig<AllianceNamesDto>("AllianceNames").Object.Alliances!;

        Assert.True(bots.Enabled);
        Assert.Equal((20, 5), (bots.MaxAlliances, bots.InitialAllianceCount));
        // Of a range only the lower bound is gathered, because that is the shortest wait it
        // allows. A zero in any of these fails the check below.
        int[] intervals =
        [
            bots.IncomeFrequency,
            bots.AllianceCreationInterval,
            bots.BotLeaveIntervalMin,
            .. bots.BotTypes!.Values.Select(type => type.InvestFrequencyMin),
            .. bots.AllianceSizeJoinIntervals!.Values.Select(size => size.MinJoinInterval),
            .. bots.SpeedUpIntervals!.Select(row => row.Min),
        ];
        Assert.All(intervals, interval => Assert.True(interval > 0));
        Assert.Equal(["Average", "Economic", "Generous", "Special"], bots.BotTypes.Keys.Order());
        Assert.Equal(["giant", "large", "medium", "small"], bots.AllianceSizeJoinIntervals.Keys.Order());

        Assert.Equal(20, alliance.MaxLevel);
        // Going from level 1 to level 20 takes 19 upgrades, so these lists hold one row per
        // upgrade and none for the top level.
        Assert.All(
            new[]
            {
                alliance.UpgradePrices!.Count,
                alliance.UpgradeTimes!.Count,
                alliance.RewardedCounts!.Count,
                bots.BaseInvestments!.Count,
            },
            count => Assert.Equal(19, count)
        );
        Assert.True(long.Parse(alliance.CreatePrice!) >= 10_000);
        // The comparison is strict: a cohort's minimum must exceed the most bots a bot alliance
        // can start with, so equal numbers fail.
        Assert.All(
            alliance.Cohorts!,
            cohort => Assert.True(cohort.MinBots > alliance.BotAllianceInitialBots!.Max)
        );

        Assert.InRange(names.Count, 50, 80);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.InRange(name.Length, 1, 18));
    }
}
