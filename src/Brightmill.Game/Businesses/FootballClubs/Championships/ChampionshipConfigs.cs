using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs.Championships;

public enum ChampionshipStage
{
    GroupStage = 0,
    Quarterfinal = 1,
    Semifinal = 2,
    MatchFor3Place = 3,
    Final = 4,
}

public enum FootballMatchStatus
{
    InProgress = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>The leagues, in display order, and how long each match takes to be revealed.</summary>
[BusinessTable]
public sealed class FootballLeaguesDto : IBusinessTable
{
    [JsonProperty("match_duration")]
    public int MatchDuration { get; init; }

    [JsonProperty("leagues")]
    public List<FootballLeagueDto> Leagues { get; init; } = [];

    public bool IsValid => MatchDuration > 0 && Leagues.Count > 0;
}

/// <summary>One league. Prizes are whole dollars; the name is also its text key.</summary>
public sealed class FootballLeagueDto
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("min_rating")]
    public int MinRating { get; init; }

    /// <summary>Left out of the range for the extra points and the rating reward.</summary>
    [JsonProperty("max_rating")]
    public int MaxRating { get; init; }

    [JsonProperty("prize_fund")]
    public long PrizeFund { get; init; }

    [JsonProperty("1_place_prize")]
    public long Place1Prize { get; init; }

    [JsonProperty("2_place_prize")]
    public long Place2Prize { get; init; }

    [JsonProperty("3_place_prize")]
    public long Place3Prize { get; init; }

    [JsonProperty("4_place_prize")]
    public long Place4Prize { get; init; }

    [JsonProperty("5_8_place_prize")]
    public long Place5Prize { get; init; }

    [JsonProperty("9_16_place_prize")]
    public long Place9Prize { get; init; }

    /// <summary>Leagues in a row off the podium after which the rating drops.</summary>
    [JsonProperty("lose_streak")]
    public int LoseStreak { get; init; }

    public bool Holds(int rating) => MinRating <= rating && rating < MaxRating;

    /// <summary>In whole dollars; any place outside 1 to 8 takes the last prize.</summary>
    public long GetPrize(int place) =>
        place switch
        {
            1 => Place1Prize,
            2 => Place2Prize,
            3 => Place3Prize,
            4 => Place4Prize,
            >= 5 and <= 8 => Place5Prize,
            _ => Place9Prize,
        };
}

/// <summary>The rivals' names; each league draws six.</summary>
[BusinessTable]
public sealed class FootballClubsDto : IBusinessTable
{
    [JsonProperty("clubs")]
    public List<string> Clubs { get; init; } = [];

    public bool IsValid => Clubs.Count >= FootballChampionshipController.RivalsPerLeague;
}

/// <summary>How ratings weigh in a match, and the points that tilt it.</summary>
[StartTable]
public sealed class FootballExtraPointsDto : ICheckedConfig
{
    [JsonProperty("scaling_factor")]
    public double ScalingFactor { get; init; }

    [JsonProperty("player_extra_points")]
    public Dictionary<string, FootballPlayerExtraPoints>? PlayerExtraPoints { get; init; }

    [JsonProperty("enemy_extra_points")]
    public List<FootballEnemyExtraPoints>? EnemyExtraPoints { get; init; }

    public void Describe(ConfigCheck check)
    {
        check.Amount("scaling_factor", ScalingFactor);
        check.Each(
            "player_extra_points",
            PlayerExtraPoints,
            points =>
            {
                foreach (ChampionshipStage stage in Enum.GetValues<ChampionshipStage>())
                    check.Amount($"{stage}", points.Get(stage));
            }
        );
        check.Each(
            "enemy_extra_points",
            EnemyExtraPoints,
            range =>
            {
                check.Amount("max_rating", range.MaxRating);
                check.Range("min_rating", range.MinRating, 0, range.MaxRating);
                check.Amount("value", range.Value);
            },
            0
        );
    }
}

/// <summary>Points added to the club's rating, by stage.</summary>
public sealed class FootballPlayerExtraPoints
{
    [JsonProperty("group_stage")]
    public int GroupStage { get; init; }

    [JsonProperty("quarterfinal")]
    public int Quarterfinal { get; init; }

    [JsonProperty("semifinal")]
    public int Semifinal { get; init; }

    [JsonProperty("match_for_3_place")]
    public int MatchFor3Place { get; init; }

    [JsonProperty("final")]
    public int Final { get; init; }

    public int Get(ChampionshipStage stage) =>
        stage switch
        {
            ChampionshipStage.GroupStage => GroupStage,
            ChampionshipStage.Quarterfinal => Quarterfinal,
            ChampionshipStage.Semifinal => Semifinal,
            ChampionshipStage.MatchFor3Place => MatchFor3Place,
            ChampionshipStage.Final => Final,
            _ => 0,
        };
}

/// <summary>Points added to every rival of a club rated within both ends.</summary>
public sealed class FootballEnemyExtraPoints
{
    [JsonProperty("min_rating")]
    public int MinRating { get; init; }

    [JsonProperty("max_rating")]
    public int MaxRating { get; init; }

    [JsonProperty("value")]
    public int Value { get; init; }
}
