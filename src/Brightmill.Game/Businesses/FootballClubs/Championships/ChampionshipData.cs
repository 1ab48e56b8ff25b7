using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs.Championships;

/// <summary>One match of the running league or of the history. Its result is fixed when the league starts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FootballMatch
{
    /// <summary>The leagues the club had completed when this one started.</summary>
    [JsonProperty("m_LeagueId")]
    public int LeagueId { get; set; }

    [JsonProperty("m_Enemy")]
    public FootballClubInfo Enemy { get; set; } = new("", 0, 0);

    [JsonProperty("m_Stage")]
    public ChampionshipStage Stage { get; set; }

    [JsonProperty("m_League")]
    public string League { get; set; } = "";

    [JsonProperty("m_StartDate")]
    public long StartDate { get; set; }

    [JsonProperty("m_EndDate")]
    public long EndDate { get; set; }

    [JsonProperty("m_Status")]
    public FootballMatchStatus Status { get; set; }

    /// <summary>The club's rating when the match was revealed.</summary>
    [JsonProperty("m_PlayerRating")]
    public int PlayerRating { get; set; }

    public bool IsWon => Status == FootballMatchStatus.Win;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FootballLeagueRewards
{
    /// <summary>-1, 0 or +1.</summary>
    [JsonProperty("m_RatingReward")]
    public int RatingReward { get; set; }

    [JsonProperty("m_SoftCurrencyReward")]
    private byte[]? m_SoftCurrencyReward;

    /// <summary>In cents.</summary>
    public BigInteger SoftCurrencyReward
    {
        get => m_SoftCurrencyReward is { Length: > 0 } bytes ? new BigInteger(bytes) : 0;
        set => m_SoftCurrencyReward = value.ToByteArray();
    }
}

/// <summary>The running league: every match and the outcome, all decided at its start.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChampionshipData
{
    [JsonProperty("m_League")]
    public FootballLeagueDto League { get; set; } = new();

    [JsonProperty("m_Matches")]
    public List<FootballMatch> Matches { get; set; } = [];

    [JsonProperty("m_CurrentMatch")]
    public int CurrentMatch { get; set; }

    [JsonProperty("m_StartDate")]
    public long StartDate { get; set; }

    /// <summary>When the current match is revealed.</summary>
    [JsonProperty("m_EndDate")]
    public long EndDate { get; set; }

    /// <summary>1 to 16.</summary>
    [JsonProperty("m_Place")]
    public int Place { get; set; }

    [JsonProperty("m_Rewards")]
    public FootballLeagueRewards Rewards { get; set; } = new();

    /// <summary>The match being played.</summary>
    public FootballMatch PlayingMatch => Matches[CurrentMatch];
}

/// <summary>A club's championship totals, its notice line, its trophies and its copy of the extra points.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CommonChampionshipsData
{
    public const double DefaultScalingFactor = 25.0;

    /// <summary>Leagues completed.</summary>
    [JsonProperty("m_LeaguesCount")]
    public int LeaguesCount { get; set; }

    /// <summary>Leagues in a row finished off the podium.</summary>
    [JsonProperty("m_LeagueLoseCount")]
    public int LeagueLoseCount { get; set; }

    [JsonProperty("m_NotRelevantLeagueLoseCount")]
    public int NotRelevantLeagueLoseCount { get; set; }

    /// <summary>The last match revealed while the game ran.</summary>
    [JsonProperty("m_LastMatchDate")]
    public long LastMatchDate { get; set; }

    [JsonProperty("m_NotificationInfo")]
    public ChampionshipNotificationInfo? NotificationInfo { get; set; }

    [JsonProperty("m_TrophyData")]
    public LeaguesTrophyData? TrophyData { get; set; }

    [JsonProperty("m_ScalingFactor")]
    public double ScalingFactor { get; set; } = DefaultScalingFactor;

    [JsonProperty("m_PlayerExtraPoints")]
    public Dictionary<string, FootballPlayerExtraPoints>? PlayerExtraPoints { get; set; }

    [JsonProperty("m_EnemyExtraPoints")]
    public List<FootballEnemyExtraPoints>? EnemyExtraPoints { get; set; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ChampionshipNotificationInfo
{
    [JsonProperty("m_IsActive")]
    public bool IsActive { get; set; }

    [JsonProperty("m_TextLocalizationKey")]
    public string TextLocalizationKey { get; set; } = "";

    [JsonProperty("m_Args")]
    public ChampionshipNotificationArgInfo[] Args { get; set; } = [];

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    [JsonProperty("m_Color")]
    private float[] m_Color = [1, 1, 1, 1];

    public Color Color
    {
        get => m_Color is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Theme.Text;
        set => m_Color = [value.R, value.G, value.B, value.A];
    }

    public string Format() =>
        LocalizeStub.Localize(
            TextLocalizationKey,
            [.. Args.Select(arg => arg.NeedLocalize ? LocalizeStub.Localize(arg.Arg) : arg.Arg)]
        );
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ChampionshipNotificationArgInfo
{
    [JsonProperty("m_Arg")]
    public string Arg { get; set; } = "";

    /// <summary>The text is a text key.</summary>
    [JsonProperty("m_NeedLocalize")]
    public bool NeedLocalize { get; set; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class LeaguesTrophyData
{
    [JsonProperty("m_LeaguesTrophies")]
    public Dictionary<string, LeagueTrophyData>? LeaguesTrophies { get; set; }

    public int Count() => LeaguesTrophies?.Values.Sum(trophy => trophy.Count) ?? 0;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class LeagueTrophyData
{
    [JsonProperty("m_BronzeTrophyCount")]
    public int BronzeTrophyCount { get; set; }

    [JsonProperty("m_SilverTrophyCount")]
    public int SilverTrophyCount { get; set; }

    [JsonProperty("m_GoldTrophyCount")]
    public int GoldTrophyCount { get; set; }

    public int Count => BronzeTrophyCount + SilverTrophyCount + GoldTrophyCount;
}
