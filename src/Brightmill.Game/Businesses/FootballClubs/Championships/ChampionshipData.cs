using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs.Championships;

/// <summary>One match of the running league or of the history. Its result is fixed when the league starts.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FootballMatch
{
    /// <summary>The leagues the club had completed when this one started.</summary>
    public int m_LeagueId;
    public FootballClubInfo m_Enemy = new("", 0, 0);
    public ChampionshipStage m_Stage;
    public string m_League = "";
    public long m_StartDate;
    public long m_EndDate;
    public FootballMatchStatus m_Status;

    /// <summary>The club's rating when the match was revealed.</summary>
    public int m_PlayerRating;

    public bool IsWon => m_Status == FootballMatchStatus.Win;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class FootballLeagueRewards
{
    /// <summary>-1, 0 or +1.</summary>
    public int m_RatingReward;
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
    public FootballLeagueDto m_League = new();
    public List<FootballMatch> m_Matches = [];
    public int m_CurrentMatch;
    public long m_StartDate;

    /// <summary>When the current match is revealed.</summary>
    public long m_EndDate;

    /// <summary>1 to 16.</summary>
    public int m_Place;
    public FootballLeagueRewards m_Rewards = new();

    public FootballMatch CurrentMatch => m_Matches[m_CurrentMatch];
}

/// <summary>A club's championship totals, its notice line, its trophies and its copy of the extra points.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CommonChampionshipsData
{
    public const double DefaultScalingFactor = 25.0;

    /// <summary>Leagues completed.</summary>
    public int m_LeaguesCount;

    /// <summary>Leagues in a row finished off the podium.</summary>
    public int m_LeagueLoseCount;
    public int m_NotRelevantLeagueLoseCount;

    /// <summary>The last match revealed while the game ran.</summary>
    public long m_LastMatchDate;
    public ChampionshipNotificationInfo? m_NotificationInfo;
    public LeaguesTrophyData? m_TrophyData;
    public double m_ScalingFactor = DefaultScalingFactor;
    public Dictionary<string, FootballPlayerExtraPoints>? m_PlayerExtraPoints;
    public List<FootballEnemyExtraPoints>? m_EnemyExtraPoints;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class ChampionshipNotificationInfo
{
    public bool m_IsActive;
    public string m_TextLocalizationKey = "";
    public ChampionshipNotificationArgInfo[] m_Args = [];

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    public float[] m_Color = [1, 1, 1, 1];

    public Color Color
    {
        get => m_Color is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Theme.Text;
        set => m_Color = [value.R, value.G, value.B, value.A];
    }

    public string Format() =>
        LocalizeStub.Localize(
            m_TextLocalizationKey,
            [.. m_Args.Select(arg => arg.m_NeedLocalize ? LocalizeStub.Localize(arg.m_Arg) : arg.m_Arg)]
        );
}

[JsonObject(MemberSerialization.Fields)]
public sealed class ChampionshipNotificationArgInfo
{
    public string m_Arg = "";

    /// <summary>The text is a text key.</summary>
    public bool m_NeedLocalize;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class LeaguesTrophyData
{
    public Dictionary<string, LeagueTrophyData>? m_LeaguesTrophies;

    public int Count() => m_LeaguesTrophies?.Values.Sum(trophy => trophy.Count) ?? 0;
}

[JsonObject(MemberSerialization.Fields)]
public sealed class LeagueTrophyData
{
    public int m_BronzeTrophyCount;
    public int m_SilverTrophyCount;
    public int m_GoldTrophyCount;

    public int Count => m_BronzeTrophyCount + m_SilverTrophyCount + m_GoldTrophyCount;
}
