using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>The contest's energy, its restoration and the ads cycle that gives more.</summary>
[Controller]
public sealed class StockCompetitionEnergyData
    : SaveNode,
        IResettableData,
        IMendable,
        ITimerMendable,
        IPaysTimeAway
{
    /// <summary>Far above what ads, lots and rewards give in any event; only a damaged file holds more.</summary>
    public const long MostEnergy = 1_000_000;

    public long Value { get; set; }

    /// <summary>The balance after the latest addition.</summary>
    public long MaxValue { get; set; }

    /// <summary>Unix seconds at which the running restoration period began; 0 while none runs.</summary>
    public long LastRestoreTime { get; set; }

    /// <summary>Ads for energy taken in the current cycle.</summary>
    public int AdsWatched { get; set; }

    /// <summary>Unix seconds at which a used-up ads cycle starts again.</summary>
    public long NextAdsResetTime { get; set; }

    // Kept for the files that have them; nothing reads them.
    public int AdsWatchedMax { get; set; }

    public long NextEnergyPushTime { get; set; }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => ResetData();

    // Setting the start energy is no addition, so the latest addition's balance may lie below the energy.
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Value = mending.Clamp("energy", Value, 0, MostEnergy);
        MaxValue = mending.Clamp("energy's latest balance", MaxValue, 0, MostEnergy);
        AdsWatched = mending.Clamp("ads for energy", AdsWatched, 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>
    /// Energy grows by additions alone, each noted as the latest balance, and is set only to the start energy: more
    /// than both is a damaged file's, and is brought back to the larger. Says what it changed; null when nothing.
    /// </summary>
    public string? KeepWithin(long startEnergy)
    {
        long most = Math.Max(MaxValue, startEnergy);
        if (Value <= most)
            return null;
        string change = $"energy {Value} lay beyond the latest balance and the start energy, now {most}";
        Value = most;
        return change;
    }

    /// <summary>A restoration period began no later than now, and a used-up ads cycle starts again within a day.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        long unixNow = now.ToUnixSeconds();
        LastRestoreTime = TimerLimit.AtMost(LastRestoreTime, unixNow, 0, "the restoration's start", changes);
        NextAdsResetTime = TimerLimit.AtMost(
            NextAdsResetTime,
            unixNow,
            86400,
            "the ads cycle's end",
            changes
        );
        return changes;
    }

    /// <summary>The energy restored over time away.</summary>
    public void SkipPaid(long seconds, long until) =>
        LastRestoreTime = TimerLimit.Skipped(LastRestoreTime, seconds, until);

    public void ResetData()
    {
        (Value, MaxValue, LastRestoreTime, AdsWatched) = (0, 0, 0, 0);
        (NextAdsResetTime, AdsWatchedMax, NextEnergyPushTime, WasCreatedJustNow) = (0, 0, 0, true);
    }
}

/// <summary>A balance kept as the bytes of a big integer.</summary>
public abstract class StockCompetitionBalanceData : SaveNode, IResettableData, IMendable
{
    private byte[]? m_Value;
    private byte[]? m_MaxValue;

    public BigInteger Value
    {
        get => m_Value is null ? BigInteger.Zero : new(m_Value);
        set => m_Value = value.ToByteArray();
    }

    /// <summary>The highest balance that an addition gave.</summary>
    public BigInteger MaxValue
    {
        get => m_MaxValue is null ? Value : new(m_MaxValue);
        set => m_MaxValue = value.ToByteArray();
    }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData() => (m_Value, m_MaxValue, WasCreatedJustNow) = (null, null, true);

    /// <summary>No spending goes below nothing.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        BigInteger value = mending.Amount($"{GetType().Name} balance", Value);
        BigInteger most = mending.Amount($"{GetType().Name} highest balance", MaxValue);
        if (mending.Changes.Count > 0)
            (Value, MaxValue) = (value, most);
        return mending.Changes;
    }
}

/// <summary>The event points, in hundredths: the market's cash and the player's score.</summary>
[Controller]
public sealed class StockCompetitionPointsData : StockCompetitionBalanceData;

/// <summary>The event currency in whole units; it carries over from event to event.</summary>
[Controller]
public sealed class StockCompetitionCurrencyData : StockCompetitionBalanceData;
