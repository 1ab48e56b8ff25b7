using Newtonsoft.Json;

namespace Brightmill.Game.Offers.NoAds;

/// <summary>Not reset with progress: ads that were taken away stay away.</summary>
[Controller]
public sealed class NoAdsOfferData : SaveNode, IOfferStatusData, IMendable, IPaysTimeAway
{
    /// <summary>Ticks of game time from which the next showing may come.</summary>
    public long NextShowDate { get; set; }

    public int Status { get; set; }

    /// <summary>The current showing step; null until the first activation.</summary>
    public NoAdsShowInfo? NoAdsShowInfo { get; set; }

    /// <summary>Seconds of playing time left before the first showing; 0 once that wait is over.</summary>
    public float TimeToFirstShow { get; set; }

    /// <summary>Interstitials finished since the current step began.</summary>
    public int InterstitialViewed { get; set; }

    /// <summary>A showing comes no sooner for time that was paid already.</summary>
    public void SkipPaid(long seconds, long until) =>
        NextShowDate = OfferClock.Skipped(NextShowDate, seconds, until);

    /// <summary>How far ahead the next showing may lie is the show table's, which the offer applies as it starts.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Status = OfferStatus.Mended(mending, Status);
        NextShowDate = OfferClock.Mended(mending, "next showing", NextShowDate);
        TimeToFirstShow = mending.Clamp(
            "seconds to the first showing",
            TimeToFirstShow,
            0,
            float.MaxValue,
            0
        );
        InterstitialViewed = mending.Clamp(
            "interstitials of the showing",
            InterstitialViewed,
            0,
            int.MaxValue
        );
        return mending.Changes;
    }
}

/// <summary>One showing: the interstitials it needs, and the pause from it to the earliest next one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class NoAdsShowInfo
{
    /// <summary>Points at the entry of the later steps that follows this one.</summary>
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("InterstitialsCount")]
    public int InterstitialsCount { get; init; }

    /// <summary>Seconds.</summary>
    [JsonProperty("CooldownTime")]
    public int CooldownTime { get; init; }
}

/// <summary>When the no-ads window comes by itself.</summary>
public sealed class NoAdsShowConfigLiveOpsDto
{
    public const string Key = "NoAdsShowConfig";

    /// <summary>Half an hour of play, then a day and two interstitials, then every two days after two more.</summary>
    public static readonly NoAdsShowConfigLiveOpsDto Default = new()
    {
        FirstShowDelay = 1800,
        NoAdsFirstShowConfig = new NoAdsShowInfo
        {
            Id = 0,
            InterstitialsCount = 0,
            CooldownTime = 86400,
        },
        NoAdsShowConfigs =
        [
            new NoAdsShowInfo
            {
                Id = 1,
                InterstitialsCount = 2,
                CooldownTime = 172800,
            },
        ],
    };

    /// <summary>Seconds of play before the first showing.</summary>
    [JsonProperty("firstShowDelay")]
    public int FirstShowDelay { get; init; }

    [JsonProperty("noAdsFirstShowConfig")]
    public NoAdsShowInfo? NoAdsFirstShowConfig { get; init; }

    [JsonProperty("noAdsShowConfigs")]
    public List<NoAdsShowInfo>? NoAdsShowConfigs { get; init; }

    /// <summary>The step after the one with that id; an empty list of later steps falls back to the default's.</summary>
    public NoAdsShowInfo GetNext(NoAdsShowInfo current)
    {
        List<NoAdsShowInfo> steps = Steps;
        return current.Id >= 0 && current.Id < steps.Count ? steps[current.Id] : steps[0];
    }

    public NoAdsShowInfo First => NoAdsFirstShowConfig ?? Default.NoAdsFirstShowConfig!;

    /// <summary>Seconds of the longest wait that the table sets before a showing.</summary>
    public long LongestWait
    {
        get
        {
            long longest = Math.Max(FirstShowDelay, First.CooldownTime);
            // A loop: the framework's maximum over numbers is compiled at start-up, a long method.
            foreach (NoAdsShowInfo step in Steps)
                longest = Math.Max(longest, step.CooldownTime);
            return longest;
        }
    }

    private List<NoAdsShowInfo> Steps =>
        NoAdsShowConfigs is { Count: > 0 } list ? list : Default.NoAdsShowConfigs!;
}

/// <summary>Opens the no-ads window.</summary>
public sealed class NoAdsShowOfferSignal : ISignal;
