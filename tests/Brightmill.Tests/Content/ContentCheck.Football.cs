/*
 * Checks the football club's tables through Table: names and icons must exist, and the starting
 * roster and the transfer market must keep to their rules on ids, sale and price.
 */
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Championships;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryPlayerSponsorAndLeagueHasItsTextAndPicture()
    {
        AssertTexts(Table(FootballClub.LeaguesConfigKey, "leagues[*].name"));
        AssertSprites(Table(FootballClub.LeaguesConfigKey, "leagues[*].icon"));
        AssertSprites(Table(FootballClub.ContractsConfigKey, "contracts[*].icon"));
        // A player's country is itself the sprite key, with no folder put before it.
        AssertSprites(Table(FootballClub.PlayersConfigKey, "players[*].country"));
        AssertSprites(Table(FootballClub.ConfigKey, "start_players[*].country"));
        AssertSprites(
            new[] { "Gold", "Silver", "Bronze" }.Select(metal => "Icons/FootballTrophies/" + metal)
        );
    }

    /// <summary>The roster cannot be sold, and the market sells in round dollars, each id once.</summary>
    [Fact]
    public void StartPlayersStayAndMarketPlayersSellForRoundPricesUnderUniqueIds()
    {
        string[] startIds = Table(FootballClub.ConfigKey, "start_players[*].id");
        string[] marketIds = Table(FootballClub.PlayersConfigKey, "players[*].id");
        Assert.NotEmpty(startIds);
        // The count covers both tables together, so an id repeated within one or shared between
        // them fails: 3 and 4 ids with one in common give 6, not 7.
        Assert.Equal(startIds.Length + marketIds.Length, startIds.Concat(marketIds).Distinct().Count());
        // Table turns a JSON boolean into text with a capital letter, hence "False" and "True".
        Assert.All(
            Table(FootballClub.ConfigKey, "start_players[*].can_sold"),
            sold => Assert.Equal("False", sold)
        );
        Assert.All(
            Table(FootballClub.PlayersConfigKey, "players[*].can_sold"),
            sold => Assert.Equal("True", sold)
        );
        Assert.All(
            Table(FootballClub.PlayersConfigKey, "players[*].price"),
            price => Assert.Equal(0, long.Parse(price) % 1_000_000)
        );
        // A league needs enough clubs to fill its rivals' places.
        Assert.True(
            Table(FootballClub.ClubsConfigKey, "clubs[*]").Length
                >= FootballChampionshipController.RivalsPerLeague
        );
    }
}
