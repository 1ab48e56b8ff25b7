/*
 * Runs one club's league from start to payout notice. StartLeague fixes the results, then
 * SecondUpdate reveals matches through CompleteMatch as they fall due, while Init catches up on
 * elapsed ones through CheckOfflineMatches. Both paths end in CompleteLeague, which writes the
 * notice, clears Data and informs listeners. Data and CommonData are the shared state, changed in
 * place. Handlers and ratings should be set before Init, since it can already raise the events.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.FootballClubs.Championships;

/// <summary>
/// One club's leagues. A league is decided whole when it starts; its matches are then revealed one every
/// "match_duration" seconds. The club shows what this holds, and credits the prizes it announces.
/// </summary>
public sealed partial class FootballChampionshipController
{
    /// <summary>
    /// The longest league has six matches: three in the group, a quarterfinal, a semifinal, and a
    /// final or match for third. Each uses its own rival.
    /// </summary>
    public const int RivalsPerLeague = 6;
    public const string ExtraPointsKey = "FootballExtraPoints";
    public const string InternationalTournament = "football_International_tournament";
    /// <summary>
    /// Three days are 3 × 86,400 = 259,200 seconds, plus one.
    /// </summary>
    public const long IdleDecayDelay = 259_201;
    /// <summary>
    /// Decay still applies at exactly 100, so the last step leads to 99.
    /// </summary>
    public const int IdleDecayFloor = 100;

    public static readonly Color Green = new(137 / 255f, 179 / 255f, 46 / 255f);
    public static readonly Color Red = new(243 / 255f, 43 / 255f, 70 / 255f, 191 / 255f);

    private readonly FootballLeaguesDto m_Leagues;
    private readonly FootballClubsDto m_Clubs;
    private readonly List<LeagueInfo> m_LeagueInfos;
    /// <summary>
    /// Looks leagues up by name. When a name is repeated the first entry wins, as it does in
    /// CheckWin.
    /// </summary>
    private readonly Dictionary<string, LeagueInfo> m_LeagueMap = [];
    /// <summary>
    /// Rolls the match results and seeds the generator each league uses for rivals, coin flips and
    /// lower places.
    /// </summary>
    private readonly Random m_Random;

    public FootballChampionshipController(
        ChampionshipData? data,
        CommonChampionshipsData common,
        FootballLeaguesDto leagues,
        FootballClubsDto clubs,
        Func<string, Sprite?> loadIcon
    )
    {
        (Data, CommonData, m_Leagues, m_Clubs) = (data, common, leagues, clubs);
        m_Random = new Random(Rng.Source.Next());
        m_LeagueInfos = [.. leagues.Leagues.Select(league => new LeagueInfo(league, loadIcon(league.Icon)))];
        foreach (LeagueInfo info in m_LeagueInfos)
            m_LeagueMap.TryAdd(info.Config.Name, info);
    }

    /// <summary>
    /// The events start with an empty handler, so they can be raised without a null check.
    /// </summary>
    public event Action<FootballMatch> OnCompleteMatch = delegate { };
    public event Action<FootballLeagueRewards, int, string> OnCompleteLeague = delegate { };

    /// <summary>Always -1: the idle decay.</summary>
    public event Action<int> OnChangRating = delegate { };

    /// <summary>The running league; null while none runs.</summary>
    public ChampionshipData? Data { get; private set; }
    public CommonChampionshipsData CommonData { get; }
    public IReadOnlyList<LeagueInfo> Leagues => m_LeagueInfos;
    public int MatchDuration => m_Leagues.MatchDuration;

    /// <summary>The club's rating, players' and championship's together.</summary>
    public int Rating { get; private set; }
    /// <summary>
    /// Read only when a league ends, to choose between the text for a lost point and the neutral
    /// one.
    /// </summary>
    public int ChampionshipRating { get; private set; }

    public ChampionshipNotificationInfo? Notification =>
        CommonData.NotificationInfo is { IsActive: true } notice ? notice : null;

    /// <summary>
    /// The rating is pushed in from outside and is not changed by the controller itself. It feeds
    /// the odds, the rewards and the idle check, so it must be set again after each change.
    /// </summary>
    public void SetRating(int rating) => Rating = rating;

    public void SetChampionshipRating(int rating) => ChampionshipRating = rating;

    public Result<LeagueInfo> GetLeagueInfo(string name) =>
        m_LeagueMap.TryGetValue(name, out LeagueInfo? info) ? new(info, true) : new(null, false);

    /// <param name="serverExtraPoints">The live-ops table, when there is one.</param>
    /// <param name="localExtraPoints">The packaged table, read only when needed.</param>
    public void Init(
        Result<FootballExtraPointsDto> serverExtraPoints,
        Func<Result<FootballExtraPointsDto>> localExtraPoints
    )
    {
        LoadExtraPoints(serverExtraPoints, localExtraPoints);
        CheckOfflineMatches();
        CreateTrophyTable();
        // The catch-up has left either no league or a match due later, so this only catches one
        // that fell due in the meantime.
        if (Data is not null && UnixTime.Now >= Data.EndDate)
            CompleteMatch();
    }

    /// <summary>Reveals the match that is due, and takes a point a second from a club left idle for three days.</summary>
    public void SecondUpdate()
    {
        if (Data is not null && UnixTime.Now >= Data.EndDate)
            CompleteMatch();
        // Runs after the reveal, so a match completed in this very second renews LastMatchDate
        // before the club is tested for idleness.
        CheckLastMatch();
    }

    /// <summary>False, logged, while a league runs already.</summary>
    public bool StartLeague(FootballLeagueDto league)
    {
        if (Data is not null)
        {
            Log.Error("The league has already been launched");
            return false;
        }
        var random = new Random(m_Random.Next());
        List<FootballClubInfo> rivals = DrawRivals(league, random);
        (List<FootballMatch> matches, int place) = CommonData.LeaguesCount switch
        {
            0 => BuildFirstLeague(league, rivals, random),
            1 => BuildSecondLeague(league, rivals, random),
            _ => BuildLeague(league, rivals, random),
        };
        long now = UnixTime.Now;
        // CreateReward moves the losing counts while this object is built, so a league affects the
        // streak when it starts, not when it ends. It must run once per league.
        Data = new ChampionshipData
        {
            League = league,
            Matches = matches,
            StartDate = now,
            EndDate = now + MatchDuration,
            Place = place,
            Rewards = CreateReward(league, place),
        };
        // Hides the previous league's notice, if there is one.
        CommonData.NotificationInfo?.IsActive = false;
        return true;
    }

    /// <summary>Reveals the current match at once. Nothing happens once the league has ended.</summary>
    public void CompleteMatch()
    {
        if (Data is not { } data)
            return;
        // Taken before CurrentMatch moves on, as PlayingMatch reads that index.
        FootballMatch match = data.PlayingMatch;
        Log.Info("[Championship] Complete Match with " + (match.IsWon ? "Win" : "Lose"));
        OnCompleteMatch(match);
        long now = UnixTime.Now;
        // The next match runs its full duration from now, so a late or skipped reveal shifts the
        // rest of the league. After the last match the index equals the count and the league
        // closes.
        if (++data.CurrentMatch < data.Matches.Count)
            (data.StartDate, data.EndDate) = (now, now + MatchDuration);
        else
            CompleteLeague(data);
        // Set last, so handlers of the match and league events still see the previous date.
        CommonData.LastMatchDate = now;
    }

    /// <summary>
    /// Reveals, each at its own time, the matches that fell due while the game was closed or away. Each counts as
    /// played at that time, so a club that plays its leagues while away is not taken for idle.
    /// </summary>
    public void CheckOfflineMatches()
    {
        // With a duration of 60, an end at 1000 and the clock at 1130, the matches due at 1000,
        // 1060 and 1120 are revealed and the next is due at 1180. Starting each from the previous
        // end, not from now, keeps that schedule. Each pass raises CurrentMatch, so the loop ends
        // at the last match at the latest.
        while (Data is { } data && UnixTime.Now >= data.EndDate)
        {
            OnCompleteMatch(data.PlayingMatch);
            CommonData.LastMatchDate = data.EndDate;
            if (++data.CurrentMatch >= data.Matches.Count)
            {
                CompleteLeague(data);
                return;
            }
            (data.StartDate, data.EndDate) = (data.EndDate, data.EndDate + MatchDuration);
        }
    }

    /// <summary>
    /// Announces the reward fixed at the start. Crediting the money and rating is left to the
    /// OnCompleteLeague handlers.
    /// </summary>
    private void CompleteLeague(ChampionshipData data)
    {
        FootballLeagueRewards rewards = data.Rewards;
        int place = data.Place;
        string prize = DollarStringFormatter.Format(rewards.SoftCurrencyReward);
        Log.Info(
            "[Championship] Complete League\n"
                + $"Place: [{place}]\n"
                + "---------- Rewards ------------\n"
                + $"Rating: [{rewards.RatingReward}]\n"
                + $"Currency: [{prize}]\n--------- End -------------"
        );
        string league = data.League.Name;
        string placeText = place.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Stored without its sign, because the text key already says gained or lost. A loss at
        // championship rating 0 takes the neutral text, which has no change argument, so it gets
        // three arguments instead of four.
        string change = Math.Abs(rewards.RatingReward)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        (string key, Color color, string[] args) = rewards.RatingReward switch
        {
            > 0 => ("football/received", Green, new[] { league, placeText, change, prize }),
            < 0 when ChampionshipRating > 0 => ("football/lost", Red, [league, placeText, change, prize]),
            _ => ("football/lost_received", place < 4 ? Green : Red, [league, placeText, prize]),
        };
        // Only the first argument, the league name, is a text key, translated each time the notice
        // is formatted. The others are finished text.
        CommonData.NotificationInfo = new ChampionshipNotificationInfo
        {
            IsActive = true,
            TextLocalizationKey = key,
            Args =
            [
                .. args.Select(
                    (arg, i) => new ChampionshipNotificationArgInfo { Arg = arg, NeedLocalize = i == 0 }
                ),
            ],
            Color = color,
        };
        // Cleared, and the count raised, before anyone is told, so a handler sees the league as
        // over and may start the next one.
        Data = null;
        CommonData.LeaguesCount++;
        EventManager.Trigger<FootballLeagueFinishedSignal, FootballChampionshipController>(this);
        OnCompleteLeague(rewards, place, league);
    }

    /// <summary>
    /// LastMatchDate is not touched here, so each further call takes another point until a match is
    /// played or the rating drops under the floor. The popup replaces whatever notice was there.
    /// </summary>
    private void CheckLastMatch()
    {
        if (Rating < IdleDecayFloor || UnixTime.Now - CommonData.LastMatchDate < IdleDecayDelay)
            return;
        OnChangRating(-1);
        CommonData.NotificationInfo = new ChampionshipNotificationInfo
        {
            IsActive = true,
            TextLocalizationKey = "football/popup",
            Color = Red,
        };
    }

    private void LoadExtraPoints(
        Result<FootballExtraPointsDto> server,
        Func<Result<FootballExtraPointsDto>> local
    )
    {
        Result<FootballExtraPointsDto> table = server;
        // A server table wins. Without one, the copy saved in CommonData is kept if both lists
        // exist, and only then is the packaged table tried. If that fails too, the stored values
        // stay.
        if (!table.IsExist)
        {
            if (CommonData.PlayerExtraPoints is not null && CommonData.EnemyExtraPoints is not null)
                return;
            table = local();
            if (!table.IsExist)
                return;
        }
        // The factor and both point lists are replaced together, since CheckWin combines them in
        // one formula.
        CommonData.ScalingFactor = table.Object.ScalingFactor;
        CommonData.PlayerExtraPoints = table.Object.PlayerExtraPoints;
        CommonData.EnemyExtraPoints = table.Object.EnemyExtraPoints;
    }

    /// <summary>Every configured league has an entry, also one added to the table after the record was made.</summary>
    private void CreateTrophyTable()
    {
        // Creates the missing containers on the way; TryAdd then leaves the counts of leagues
        // already recorded untouched.
        Dictionary<string, LeagueTrophyData> trophies = (
            CommonData.TrophyData ??= new()
        ).LeaguesTrophies ??= [];
        foreach (FootballLeagueDto league in m_Leagues.Leagues)
            trophies.TryAdd(league.Name, new LeagueTrophyData());
    }
}
