using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs.Championships;

/// <summary>One match of the running league or of the history. Its result is fixed when the league starts.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FootballMatch
{
    /// <summary>The leagues the club had completed when this one started.</summary>
    private int m_LeagueId;

    public int LeagueId
    {
        get => m_LeagueId;
        set => m_LeagueId = value;
    }
    private FootballClubInfo m_Enemy = new("", 0, 0);

    public FootballClubInfo Enemy
    {
        get => m_Enemy;
        set => m_Enemy = value;
    }
    private ChampionshipStage m_Stage;

    public ChampionshipStage Stage
    {
        get => m_Stage;
        set => m_Stage = value;
    }
    private string m_League = "";

    public string League
    {
        get => m_League;
        set => m_League = value;
    }
    private long m_StartDate;

    public long StartDate
    {
        get => m_StartDate;
        set => m_StartDate = value;
    }
    private long m_EndDate;

    public long EndDate
    {
        get => m_EndDate;
        set => m_EndDate = value;
    }
    private FootballMatchStatus m_Status;

    public FootballMatchStatus Status
    {
        get => m_Status;
        set => m_Status = value;
    }

    /// <summary>The club's rating when the match was revealed.</summary>
    private int m_PlayerRating;

    public int PlayerRating
    {
        get => m_PlayerRating;
        set => m_PlayerRating = value;
    }

    public bool IsWon => m_Status == FootballMatchStatus.Win;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class FootballLeagueRewards
{
    /// <summary>-1, 0 or +1.</summary>
    private int m_RatingReward;

    public int RatingReward
    {
        get => m_RatingReward;
        set => m_RatingReward = value;
    }
    private byte[]? m_SoftCurrencyReward;

    /// <summary>In cents.</summary>
    public BigInteger SoftCurrencyReward
    {
        get => m_SoftCurrencyReward is { Length: > 0 } bytes ? new BigInteger(bytes) : 0;
        set => m_SoftCurrencyReward = value.ToByteArray();
    }
}

/// <summary>The running league: every match and the outcome, all decided at its start.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ChampionshipData
{
    private FootballLeagueDto m_League = new();

    public FootballLeagueDto League
    {
        get => m_League;
        set => m_League = value;
    }
    private List<FootballMatch> m_Matches = [];

    public List<FootballMatch> Matches
    {
        get => m_Matches;
        set => m_Matches = value;
    }
    private int m_CurrentMatch;

    public int CurrentMatch
    {
        get => m_CurrentMatch;
        set => m_CurrentMatch = value;
    }
    private long m_StartDate;

    public long StartDate
    {
        get => m_StartDate;
        set => m_StartDate = value;
    }

    /// <summary>When the current match is revealed.</summary>
    private long m_EndDate;

    public long EndDate
    {
        get => m_EndDate;
        set => m_EndDate = value;
    }

    /// <summary>1 to 16.</summary>
    private int m_Place;

    public int Place
    {
        get => m_Place;
        set => m_Place = value;
    }
    private FootballLeagueRewards m_Rewards = new();

    public FootballLeagueRewards Rewards
    {
        get => m_Rewards;
        set => m_Rewards = value;
    }

    /// <summary>The match being played.</summary>
    public FootballMatch PlayingMatch => m_Matches[m_CurrentMatch];
}

/// <summary>A club's championship totals, its notice line, its trophies and its copy of the extra points.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CommonChampionshipsData
{
    public const double DefaultScalingFactor = 25.0;

    /// <summary>Leagues completed.</summary>
    private int m_LeaguesCount;

    public int LeaguesCount
    {
        get => m_LeaguesCount;
        set => m_LeaguesCount = value;
    }

    /// <summary>Leagues in a row finished off the podium.</summary>
    private int m_LeagueLoseCount;

    public int LeagueLoseCount
    {
        get => m_LeagueLoseCount;
        set => m_LeagueLoseCount = value;
    }
    private int m_NotRelevantLeagueLoseCount;

    public int NotRelevantLeagueLoseCount
    {
        get => m_NotRelevantLeagueLoseCount;
        set => m_NotRelevantLeagueLoseCount = value;
    }

    /// <summary>The last match revealed while the game ran.</summary>
    private long m_LastMatchDate;

    public long LastMatchDate
    {
        get => m_LastMatchDate;
        set => m_LastMatchDate = value;
    }
    private ChampionshipNotificationInfo? m_NotificationInfo;

    public ChampionshipNotificationInfo? NotificationInfo
    {
        get => m_NotificationInfo;
        set => m_NotificationInfo = value;
    }
    private LeaguesTrophyData? m_TrophyData;

    public LeaguesTrophyData? TrophyData
    {
        get => m_TrophyData;
        set => m_TrophyData = value;
    }
    private double m_ScalingFactor = DefaultScalingFactor;

    public double ScalingFactor
    {
        get => m_ScalingFactor;
        set => m_ScalingFactor = value;
    }
    private Dictionary<string, FootballPlayerExtraPoints>? m_PlayerExtraPoints;

    public Dictionary<string, FootballPlayerExtraPoints>? PlayerExtraPoints
    {
        get => m_PlayerExtraPoints;
        set => m_PlayerExtraPoints = value;
    }
    private List<FootballEnemyExtraPoints>? m_EnemyExtraPoints;

    public List<FootballEnemyExtraPoints>? EnemyExtraPoints
    {
        get => m_EnemyExtraPoints;
        set => m_EnemyExtraPoints = value;
    }
}

[JsonObject(MemberSerialization.Fields)]
public sealed class ChampionshipNotificationInfo
{
    private bool m_IsActive;

    public bool IsActive
    {
        get => m_IsActive;
        set => m_IsActive = value;
    }
    private string m_TextLocalizationKey = "";

    public string TextLocalizationKey
    {
        get => m_TextLocalizationKey;
        set => m_TextLocalizationKey = value;
    }
    private ChampionshipNotificationArgInfo[] m_Args = [];

    public ChampionshipNotificationArgInfo[] Args
    {
        get => m_Args;
        set => m_Args = value;
    }

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    private float[] m_Color = [1, 1, 1, 1];

    public Color Color
    {
        get => m_Color is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Theme.Text;
        set => m_Color = [value.R, value.G, value.B, value.A];
    }

    public string Format() =>
        LocalizeStub.Localize(
            m_TextLocalizationKey,
            [.. m_Args.Select(arg => arg.NeedLocalize ? LocalizeStub.Localize(arg.Arg) : arg.Arg)]
        );
}

[JsonObject(MemberSerialization.Fields)]
public sealed class ChampionshipNotificationArgInfo
{
    private string m_Arg = "";

    public string Arg
    {
        get => m_Arg;
        set => m_Arg = value;
    }

    /// <summary>The text is a text key.</summary>
    private bool m_NeedLocalize;

    public bool NeedLocalize
    {
        get => m_NeedLocalize;
        set => m_NeedLocalize = value;
    }
}

[JsonObject(MemberSerialization.Fields)]
public sealed class LeaguesTrophyData
{
    private Dictionary<string, LeagueTrophyData>? m_LeaguesTrophies;

    public Dictionary<string, LeagueTrophyData>? LeaguesTrophies
    {
        get => m_LeaguesTrophies;
        set => m_LeaguesTrophies = value;
    }

    public int Count() => m_LeaguesTrophies?.Values.Sum(trophy => trophy.Count) ?? 0;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class LeagueTrophyData
{
    private int m_BronzeTrophyCount;

    public int BronzeTrophyCount
    {
        get => m_BronzeTrophyCount;
        set => m_BronzeTrophyCount = value;
    }
    private int m_SilverTrophyCount;

    public int SilverTrophyCount
    {
        get => m_SilverTrophyCount;
        set => m_SilverTrophyCount = value;
    }
    private int m_GoldTrophyCount;

    public int GoldTrophyCount
    {
        get => m_GoldTrophyCount;
        set => m_GoldTrophyCount = value;
    }

    public int Count => m_BronzeTrophyCount + m_SilverTrophyCount + m_GoldTrophyCount;
}
