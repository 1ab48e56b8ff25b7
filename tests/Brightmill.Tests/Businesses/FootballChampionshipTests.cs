/*
 * Checks football championships on two levels: controllers built directly on a small one-league
 * table, and a club run by a simulated player. The first kind covers drawn leagues, prizes, rating
 * changes and matches caught up after an absence. The second covers what needs the whole club,
 * such as losing streaks, idle decay and trophies over a restart. Controller sets up the direct
 * cases, and PlayLostMatches forces a known outcome on a league started through the interface.
 */
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Businesses.FootballClubs.Championships.Views;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Tests.Businesses;

public sealed class FootballChampionshipTests : IDisposable
{
    private const string Leagues = """
        { "match_duration": 600, "leagues": [ { "icon": "", "name": "football_regional_cup", "min_rating": 50,
          "max_rating": 70, "prize_fund": 100, "1_place_prize": 40, "2_place_prize": 30, "3_place_prize": 20,
          "4_place_prize": 10, "5_8_place_prize": 5, "9_16_place_prize": 1, "lose_streak": 3 } ] }
        """;

    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    private static FootballLeagueDto League =>
        JsonConvert.DeserializeObject<FootballLeaguesDto>(Leagues)!.Leagues[0];

    /// <summary>
    /// Builds a controller with no club around it. The last match is dated now, so the idle rule
    /// does not apply unless a test moves the date back, and leaguesCount decides whether the
    /// favoured first or second league is drawn.
    /// </summary>
    private static FootballChampionshipController Controller(int leaguesCount, int rating)
    {
        var controller = new FootballChampionshipController(
            null,
            new CommonChampionshipsData { LeaguesCount = leaguesCount, LastMatchDate = UnixTime.Now },
            JsonConvert.DeserializeObject<FootballLeaguesDto>(Leagues)!,
            new FootballClubsDto { Clubs = ["A", "B", "C", "D", "E", "F", "G"] },
            _ => null
        );
        controller.SetRating(rating);
        return controller;
    }

    [Fact]
    public void The_first_leagues_favour_the_club_and_later_places_follow_the_matches_played()
    {
        // The draw varies from run to run, so many runs are checked against rules that must hold
        // for whichever result comes up.
        for (int seed = 0; seed < 150; seed++)
        {
            FootballChampionshipController first = Controller(0, 50);
            first.StartLeague(League);
            Assert.Equal(6, first.Data!.Matches.Count);
            Assert.InRange(first.Data.Place, 1, 2);
            Assert.All(first.Data.Matches.Skip(1).SkipLast(1), match => Assert.True(match.IsWon));

            FootballChampionshipController second = Controller(1, 50);
            second.StartLeague(League);
            ChampionshipData data = second.Data!;
            Assert.InRange(data.Place, 1, 3);
            // Losing the fifth match leads to the match for third place, which the second league
            // must let the club win.
            if (!data.Matches[4].IsWon)
                Assert.Equal(
                    (ChampionshipStage.MatchFor3Place, true, 3),
                    (data.Matches[5].Stage, data.Matches[5].IsWon, data.Place)
                );

            FootballChampionshipController later = Controller(2, 60);
            later.StartLeague(League);
            (int count, int place) = (later.Data!.Matches.Count, later.Data.Place);
            (int low, int high) = count switch
            {
                3 => (9, 16),
                4 => (5, 8),
                _ => (1, 4),
            };
            // Going out after three matches means a place from 9 to 16, after four a place from 5
            // to 8, and a longer run one of the first four.
            Assert.InRange(place, low, high);
            Assert.Equal(2, later.Data.Matches[0].LeagueId);
        }
        FootballChampionshipController running = Controller(2, 60);
        running.StartLeague(League);
        ChampionshipData league = running.Data!;
        // A second start is refused with false and one logged error, and the running league stays
        // the same object.
        Assert.False(running.StartLeague(League));
        Assert.Same(league, running.Data);
        Assert.Equal(1, m_Player.ExpectError("The league has already been launched"));
    }

    /// <summary>
    /// The league's range is 50 to 70 and its losing streak 3. At rating 60 a fourth place after
    /// two losses is the third in a row, so it costs a point and the count returns to zero; after
    /// one loss it only raises the count to two. At 82, far above the range, a single loss already
    /// costs a point.
    /// </summary>
    [Theory]
    // Rating, place, leagues lost in a row and lost above the range before; change and both counts after.
    [InlineData(60, 1, 2, 0, 1, 0, 0)]
    [InlineData(60, 4, 1, 0, 0, 2, 0)]
    [InlineData(60, 4, 2, 0, -1, 0, 0)]
    [InlineData(70, 2, 2, 3, 0, 2, 0)]
    [InlineData(82, 4, 0, 0, -1, 1, 0)]
    [InlineData(77, 5, 0, 3, 0, 1, 4)]
    [InlineData(77, 5, 0, 4, -1, 1, 5)]
    [InlineData(73, 9, 2, 4, -1, 0, 4)]
    public void The_rating_reward_follows_the_range_the_podium_and_the_counts(
        int rating,
        int place,
        int lost,
        int lostAbove,
        int change,
        int lostAfter,
        int lostAboveAfter
    )
    {
        FootballChampionshipController controller = Controller(2, rating);
        (controller.CommonData.LeagueLoseCount, controller.CommonData.NotRelevantLeagueLoseCount) = (
            lost,
            lostAbove
        );
        // Besides returning the reward, the call updates both counts in the common data, which is
        // why they are set before it and read after it.
        FootballLeagueRewards rewards = controller.CreateReward(League, place);
        Assert.Equal(
            (change, lostAfter, lostAboveAfter),
            (
                rewards.RatingReward,
                controller.CommonData.LeagueLoseCount,
                controller.CommonData.NotRelevantLeagueLoseCount
            )
        );
    }

    /// <summary>
    /// The first prize of 40 dollars is paid as 4 000 cents. Places 0 and 17 are outside the table
    /// and take the prize for places 9 to 16, 1 dollar.
    /// </summary>
    [Theory]
    [InlineData(1, 4_000)]
    [InlineData(4, 1_000)]
    [InlineData(7, 500)]
    [InlineData(0, 100)]
    [InlineData(17, 100)]
    public void A_place_is_paid_in_cents_and_any_place_off_the_table_takes_the_last_prize(
        int place,
        long cents
    ) => Assert.Equal(cents, (long)Controller(2, 60).CreateReward(League, place).SoftCurrencyReward);

    [Fact]
    public void Win_chances_logos_countdowns_and_the_squad_rating_read_as_the_club_expects()
    {
        Assert.Equal(0.5, FootballChampionshipController.GetWinProbability(80, 80, 25));
        // A lead equal to the scale, 25 points, gives 1 / (1 + 1/e), about 0.731.
        Assert.Equal(0.731, FootballChampionshipController.GetWinProbability(105, 80, 25), 3);
        Assert.Equal(
            ["NR", "D", "", "FU", "TB"],
            new[] { "north river club", "Dynamo", "", "fc united stars", " two  blanks" }.Select(
                ChampionshipPanel.GetLogoText
            )
        );
        // Minutes are not carried into hours: 3 725 seconds are 62 minutes and 5 seconds.
        Assert.Equal("62:05", ChampionshipPanel.FormatCountdown(3_725));
        // Averages round to even at a half, so 70.5 gives 70 and 71.5 gives 72, while 71.25 gives
        // 71. An empty squad rates zero.
        Assert.Equal(
            [71, 70, 72, 0],
            new[] { new[] { 70, 71, 72, 72 }, [70, 71], [71, 72], [] }.Select(FootballClub.GetPlayersRating)
        );
    }

    [Fact]
    public void Ten_lost_matches_in_the_club_range_raise_its_rating_and_an_unknown_league_counts_none()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        // The tenth loss sets the streak back to zero as it raises the rating, so zero here means
        // completed, not uncounted.
        PlayLostMatches(club, "football_regional_cup");
        Assert.Equal((0, 61), (Streak(club), club.Rating));
        PlayLostMatches(club, "football_unknown_league");
        Assert.Equal((0, 61), (Streak(club), club.Rating));
    }

    [Fact]
    public void An_idle_club_loses_a_point_a_second_down_to_ninety_nine_and_is_told_so()
    {
        var club = (FootballClub)m_Player.Found("FootballClub");
        // The championship part is held by the club and by its controller, so both receive 45
        // before the controller is given the club's resulting rating.
        club.ClubInfo.ChampionshipRating = 45;
        club.Championship.SetChampionshipRating(45);
        club.Championship.SetRating(club.Rating);
        club.Championship.CommonData.LastMatchDate =
            UnixTime.Now - FootballChampionshipController.IdleDecayDelay;
        m_Player.Play(TimeSpan.FromSeconds(20));
        Assert.Equal(99, club.Rating);
        m_Player.Visit(club);
        Assert.True(m_Player.Sees("football/popup"));
    }

    [Fact]
    public void Matches_caught_up_after_time_away_count_as_played_for_the_idle_rule()
    {
        long now = UnixTime.Now;
        FootballChampionshipController controller = Controller(5, 120);
        controller.CommonData.LastMatchDate = now - 5 * 86_400;
        Assert.True(controller.StartLeague(League));
        int matches = controller.Data!.Matches.Count;
        // Started two days ago, and played out while the game was closed.
        controller.Data.EndDate = now - 2 * 86_400;
        int changes = 0;
        controller.OnChangRating += _ => changes++;

        // The first match ended at EndDate and the others follow 600 seconds apart, so with four
        // matches the last one falls 1 800 seconds later. That date replaces the one from five
        // days ago, and the idle rule then finds nothing to take off.
        controller.CheckOfflineMatches();
        Assert.Null(controller.Data);
        Assert.Equal(now - 2 * 86_400 + (matches - 1) * 600, controller.CommonData.LastMatchDate);
        controller.SecondUpdate();
        Assert.Equal(0, changes);
    }

    [Fact]
    public void A_league_added_to_the_table_later_gets_its_trophy_entry_at_the_next_start()
    {
        // Removing the entry imitates a save from before the league was in the table. The restart
        // has to add it again with a count of zero.
        var club = (FootballClub)m_Player.Found("FootballClub");
        ((Dictionary<string, LeagueTrophyData>)club.Trophies).Remove("football_national_league");
        m_Player.Restart();
        var back = (FootballClub)m_Player.Portfolio().CreatedBusinesses[0];
        Assert.Equal(6, back.Trophies.Count);
        Assert.Equal(0, back.Trophies["football_national_league"].Count);
    }

    private static int Streak(FootballClub club) => ((FootballClubData)club.GetData()).MatchesLoseStreak;

    /// <summary>A league of ten lost matches that pays nothing and changes no rating at its end.</summary>
    private void PlayLostMatches(FootballClub club, string league)
    {
        // The league is started through the interface as usual, then its drawn matches are
        // replaced by ten losses under the given league name. Empty rewards keep its end from
        // changing the rating, so a change can only come from the losses. The tenth completed
        // match closes the league and clears its data.
        m_Player.Visit(club);
        m_Player.Press("football/start_league");
        m_Player.Press<ListRow>(row => row.Title == "Regional Cup");
        m_Player.Press("football/start");
        ChampionshipData data = club.Championship.Data!;
        data.Matches =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(_ => new FootballMatch { League = league, Status = FootballMatchStatus.Lose }),
        ];
        data.Rewards = new FootballLeagueRewards();
        for (int i = 0; i < 10; i++)
            club.Championship.CompleteMatch();
        Assert.Null(club.Championship.Data);
    }
}
