using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.RateUs;

/// <summary>A progress reset leaves it alone: a player who rated is not asked again.</summary>
[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class RateUsData : SaveNode, IMendable, ITimerMendable
{
    /// <summary>Declines are counted up to this; after as many the player is never asked again.</summary>
    public const int MaxDeclineCount = 3;

    [JsonProperty("m_IsRated")]
    public bool IsRated { get; set; }

    [JsonProperty("m_IsSupportRequested")]
    public bool IsSupportRequested { get; set; }

    /// <summary>Unix seconds of the last request; 0 until the feature first starts.</summary>
    [JsonProperty("m_LastRequestTime")]
    public long LastRequestTime { get; set; }

    [JsonProperty("m_DeclineCount")]
    public int DeclineCount { get; set; }

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        DeclineCount = mending.Clamp("rating declines", DeclineCount, 0, MaxDeclineCount);
        return mending.Changes;
    }

    /// <summary>The last request was never after now, or the next would wait that much longer.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        LastRequestTime = TimerLimit.AtMost(
            LastRequestTime,
            now.ToUnixSeconds(),
            0,
            "the last request",
            changes
        );
        return changes;
    }
}

[StartTable]
public sealed class RateUsDto
{
    /// <summary>The pause before the next request, by the number of declines so far.</summary>
    [JsonProperty("request_delays")]
    public List<int> RequestDelays { get; init; } = [];
}

/// <summary>Carries the stars given, from 1.</summary>
public sealed class RateUsStoreRequestSignal : ISignal<int>;

public sealed class RateUsDeclineSignal : ISignal;

/// <summary>Carries whether the player would write to support.</summary>
public sealed class RateUsRequestSupportSignal : ISignal<bool>;
