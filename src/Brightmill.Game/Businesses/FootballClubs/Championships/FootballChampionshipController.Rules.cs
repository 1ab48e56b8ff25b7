/*
 * Builds the complete match list, final place and reward for a league before any match is shown.
 * StartLeague draws the rivals with DrawRivals, hands them to one of three builders chosen by the
 * number of completed leagues, then passes the resulting place to CreateReward. The builders go
 * through Decide, which rolls CheckWin, or call Match directly where the result is forced. The
 * odds and rewards read Rating and CommonData as they stand at that moment, so both must be
 * current beforehand.
 */
namespace Brightmill.Game.Businesses.FootballClubs.Championships;

// How a league is decided at its start. The first two favour a new club.
public sealed partial class FootballChampionshipController
{
    /// <summary>
    /// Floor for drawn rival ratings, even in a league whose own range starts lower.
    /// </summary>
    private const int LowestRivalRating = 50;

    /// <summary>The chance that a club rated <paramref name="player"/> beats one rated <paramref name="enemy"/>.</summary>
    public static double GetWinProbability(int player, int enemy, double scalingFactor) =>
        1 / (1 + Math.Exp(-(player - enemy) / scalingFactor));

    /// <summary>
    /// Shuffles in place by swapping a random entry into the last open slot and shrinking the open
    /// range by one. An empty or single-entry list is left as it is.
    /// </summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        int n = list.Count;
        while (n > 1)
        {
            // The draw comes before n drops, so k may equal the slot being filled and an entry can
            // stay where it is. Drawing after the decrement would rule those orders out.
            int k = random.Next(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// Gives each rival a distinct slot from the shuffled club table and a random rating. The
    /// builders index up to rivals[5], so the table needs at least RivalsPerLeague names.
    /// </summary>
    private List<FootballClubInfo> DrawRivals(FootballLeagueDto league, Random random)
    {
        // Copied because Shuffle reorders its argument, and the configured list must keep its
        // order.
        List<string> names = [.. m_Clubs.Clubs];
        Shuffle(names, random);
        // The upper bound of the draw is exclusive: a league of 80 to 100 gives 80 to 99. One of 0
        // to 40 has low at 50, above its maximum, so each rival gets exactly 50.
        int low = Math.Max(LowestRivalRating, league.MinRating);
        return
        [
            .. names
                .Take(RivalsPerLeague)
                .Select(name => new FootballClubInfo(
                    name,
                    low < league.MaxRating ? random.Next(low, league.MaxRating) : low,
                    0
                )),
        ];
    }

    private (List<FootballMatch>, int) BuildFirstLeague(
        FootballLeagueDto league,
        List<FootballClubInfo> rivals,
        Random random
    )
    {
        List<FootballMatch> matches = BuildFavouredStart(league, rivals, random);
        matches.Add(Match(league, rivals[4], ChampionshipStage.Semifinal, won: true));
        // The only match here that is really rolled; it settles first or second place.
        FootballMatch final = Decide(league, rivals[5], ChampionshipStage.Final);
        matches.Add(final);
        return (matches, final.IsWon ? 1 : 2);
    }

    private (List<FootballMatch>, int) BuildSecondLeague(
        FootballLeagueDto league,
        List<FootballClubInfo> rivals,
        Random random
    )
    {
        List<FootballMatch> matches = BuildFavouredStart(league, rivals, random);
        FootballMatch semifinal = Decide(league, rivals[4], ChampionshipStage.Semifinal);
        matches.Add(semifinal);
        // A lost semifinal leads to a forced win for third, so this league ends in the top three
        // whatever the rolls.
        if (!semifinal.IsWon)
        {
            matches.Add(Match(league, rivals[5], ChampionshipStage.MatchFor3Place, won: true));
            return (matches, 3);
        }
        FootballMatch final = Decide(league, rivals[5], ChampionshipStage.Final);
        matches.Add(final);
        return (matches, final.IsWon ? 1 : 2);
    }

    private (List<FootballMatch>, int) BuildLeague(
        FootballLeagueDto league,
        List<FootballClubInfo> rivals,
        Random random
    )
    {
        // The spread runs the lazy Select once and stores the matches. Counting the bare query
        // instead would roll the results again.
        List<FootballMatch> matches =
        [
            .. rivals.Take(3).Select(rival => Decide(league, rival, ChampionshipStage.GroupStage)),
        ];
        // One win or none ends the league after three matches, with a place from 9 to 16, as the
        // upper bound of Next is exclusive. A lost quarterfinal below likewise gives 5 to 8.
        if (matches.Count(match => match.IsWon) < 2)
            return (matches, random.Next(9, 17));
        FootballMatch quarterfinal = Decide(league, rivals[3], ChampionshipStage.Quarterfinal);
        matches.Add(quarterfinal);
        if (!quarterfinal.IsWon)
            return (matches, random.Next(5, 9));
        FootballMatch semifinal = Decide(league, rivals[4], ChampionshipStage.Semifinal);
        matches.Add(semifinal);
        FootballMatch last = Decide(
            league,
            rivals[5],
            semifinal.IsWon ? ChampionshipStage.Final : ChampionshipStage.MatchFor3Place
        );
        matches.Add(last);
        // Winning both gives 1 + 0 = 1, losing only the final 1 + 1 = 2, winning only the match
        // for third 3 + 0 = 3, and losing both 3 + 1 = 4.
        return (matches, (semifinal.IsWon ? 1 : 3) + (last.IsWon ? 0 : 1));
    }

    /// <summary>A coin flip and two wins in the group, then a won quarterfinal.</summary>
    private List<FootballMatch> BuildFavouredStart(
        FootballLeagueDto league,
        List<FootballClubInfo> rivals,
        Random random
    ) =>
        [
            Match(league, rivals[0], ChampionshipStage.GroupStage, won: random.Next(0, 2) == 1),
            Match(league, rivals[1], ChampionshipStage.GroupStage, won: true),
            Match(league, rivals[2], ChampionshipStage.GroupStage, won: true),
            Match(league, rivals[3], ChampionshipStage.Quarterfinal, won: true),
        ];

    private FootballMatch Decide(FootballLeagueDto league, FootballClubInfo rival, ChampionshipStage stage) =>
        Match(league, rival, stage, CheckWin(rival, league.Name, stage));

    /// <summary>
    /// LeaguesCount rises only in CompleteLeague, so the matches of one league share the same
    /// LeagueId.
    /// </summary>
    private FootballMatch Match(
        FootballLeagueDto league,
        FootballClubInfo rival,
        ChampionshipStage stage,
        bool won
    ) =>
        new()
        {
            LeagueId = CommonData.LeaguesCount,
            Enemy = rival,
            Stage = stage,
            League = league.Name,
            Status = won ? FootballMatchStatus.Win : FootballMatchStatus.Lose,
        };

    private bool CheckWin(FootballClubInfo rival, string leagueName, ChampionshipStage stage)
    {
        FootballLeagueDto? league = m_Leagues.Leagues.FirstOrDefault(entry => entry.Name == leagueName);
        // The band is picked by the club's own rating, not the rival's, with both ends included.
        // The first matching band counts, and no match means no bonus.
        int rivalBonus =
            CommonData
                .EnemyExtraPoints?.FirstOrDefault(entry =>
                    entry.MinRating <= Rating && Rating <= entry.MaxRating
                )
                ?.Value
            ?? 0;
        // The stage bonus applies only while the club's rating belongs to this league, so a club
        // playing outside its range gets none.
        int clubBonus =
            league is not null
            && league.Holds(Rating)
            && CommonData.PlayerExtraPoints?.TryGetValue(leagueName, out FootballPlayerExtraPoints? points)
                == true
                ? points!.Get(stage)
                : 0;
        // With a factor of 25, a total of 105 against 90 gives 1 / (1 + e^-0.6), about 0.65.
        double chance = GetWinProbability(
            Rating + clubBonus,
            rival.GetRating() + rivalBonus,
            CommonData.ScalingFactor
        );
        return m_Random.NextDouble() < chance;
    }

    /// <summary>The prize and rating change of a place, from the club's rating at the start; moves the losing counts.</summary>
    public FootballLeagueRewards CreateReward(FootballLeagueDto league, int place)
    {
        var rewards = new FootballLeagueRewards
        {
            SoftCurrencyReward = league.GetPrize(place) * (BigInteger)100,
        };
        bool podium = place is >= 1 and <= 3;
        CommonChampionshipsData common = CommonData;
        // In its own league a podium place earns a point, and a full losing streak costs one and
        // restarts the count. With LoseStreak 3 and two losses behind it, 2 + 1 reaches 3 and the
        // point goes.
        if (league.Holds(Rating))
        {
            if (podium)
                (common.LeagueLoseCount, rewards.RatingReward) = (0, 1);
            else if (common.LeagueLoseCount + 1 >= league.LoseStreak)
                (common.LeagueLoseCount, rewards.RatingReward) = (0, -1);
            else
                common.LeagueLoseCount++;
            return rewards;
        }
        // Outside its own league a podium place pays the prize but no rating, and leaves
        // LeagueLoseCount untouched.
        if (podium)
        {
            common.NotRelevantLeagueLoseCount = 0;
            return rewards;
        }
        common.LeagueLoseCount++;
        // Negative for a club below the league, which can then lose a point only through the
        // streak. More than 10 above costs a point at once; 6 to 10 above costs one from the fifth
        // counted loss. The increment sits behind the && so that only losses in that 6 to 10 band
        // are counted.
        int above = Rating - league.MaxRating;
        if (above > 10)
            rewards.RatingReward = -1;
        else if (above > 5 && ++common.NotRelevantLeagueLoseCount > 4)
            rewards.RatingReward = -1;
        else if (common.LeagueLoseCount >= league.LoseStreak)
            (common.LeagueLoseCount, rewards.RatingReward) = (0, -1);
        return rewards;
    }
}
